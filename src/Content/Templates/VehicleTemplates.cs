/*
 * Builds the vehicles and the triggers they drive through. Assemble gives cars and trains the same
 * kinematic body, box collider, shadow and meshes; CarOf and TrainOf then add the component that
 * drives them, with settings shared by all vehicles of that kind. Tripwire makes the matching
 * trigger, which StreetFurniture also uses along the street.
 */
namespace CrosswalkClash.Content.Templates;

/// <summary>The cars, the wagons and the locomotive.</summary>
public sealed class VehicleTemplates(VoidEventChannelSO bus)
{
    /// <summary>
    /// Shared by vehicles and tripwires, which both stand on the ground, so that they meet over
    /// their full height.
    /// </summary>
    private const float Height = 3;

    private readonly VehicleSettingsSO _carSettings = new() { Speed = TrafficTuning.CarSpeed };
    private readonly VehicleSettingsSO _trainSettings = new() { Speed = TrafficTuning.TrainSpeed };

    /// <summary>
    /// Made on first use, because CarOf is an instance method, and then kept, so later reads give
    /// the same templates.
    /// </summary>
    public IReadOnlyList<Template> Cars => field ??= [.. CarModels.All.Select(CarOf)];
    public IReadOnlyList<Template> Wagons => field ??= [.. TrainModels.Wagons.Select(TrainOf)];
    public Template Locomotive => field ??= TrainOf(TrainModels.Locomotive);

    /// <summary>Makes an object a thin trigger across the street, which only vehicles set off.</summary>
    public static SceneObject Tripwire(SceneObject owner, float offset = 0, float depth = 2 * Layout.StreetHalfDepth)
    {
        // The layers pair up: a tripwire touches cars and trains, and Assemble lets vehicles touch
        // tripwires. Change both masks together.
        owner.Layer = Layers.Tripwire;
        owner.Add(new BoxCollider
        {
            Center = new(offset, Height / 2, 0),
            Size = new(0, Height, depth),
            IsTrigger = true,
            Touches = LayerMask.Of(Car.Layer, Layers.Train),
        });
        return owner;
    }

    /// <summary>
    /// The wheels stay on the vehicle itself and the body becomes a child, whose transform is
    /// returned: a car can make its body jump while the wheels stay down.
    /// </summary>
    private static Transform Assemble(SceneObject vehicle, VehicleModel model, string layer)
    {
        vehicle.Layer = layer;
        vehicle.Add(new Rigidbody { IsKinematic = true });
        vehicle.Add(new BoxCollider
        {
            Center = new(0, Height / 2, 0),
            Size = new(model.Length, Height, VehicleModel.Width),
            Touches = LayerMask.Of(Layers.Tripwire),
        });
        vehicle.Add(new MeshRenderer { Mesh = model.Wheels });
        vehicle.Add(new GroundShadow { Size = new(model.Length + 1.2f, VehicleModel.Width + 1.6f), Opacity = 0.45f });
        return vehicle.Child("Body").Add(new MeshRenderer { Mesh = model.Body }).Transform;
    }

    /// <summary>
    /// The nose is half a length ahead of the centre, at the front face of the collider. The jump's
    /// duration is drawn inside the callback, so each run of it draws anew.
    /// </summary>
    private Template CarOf(VehicleModel model) => new(model.Name, car => car.Add(new Car
    {
        VehicleSettings = _carSettings,
        MinMaxDistance = TrafficTuning.CarGap,
        StoppingDistance = TrafficTuning.StoppingDistance,
        VoidEventChannel = bus,
        RayOrigin = car.Child("Nose", new(model.Length / 2, Height / 2, 0)).Transform,
        CarBody = Assemble(car, model, Car.Layer),
        JumpValue = 0.14f,
        JumpAnimationDuration = Rng.Range(0.28f, 0.4f),
    }));

    /// <summary>
    /// The body's transform is not needed here, since a train has no jump.
    /// </summary>
    private Template TrainOf(VehicleModel model) => new(model.Name, train =>
    {
        Assemble(train, model, Layers.Train);
        train.Add(new Train { VehicleSettings = _trainSettings, MinMaxDistance = Vector2.Zero, IsLocomotive = model == TrainModels.Locomotive });
    });
}
