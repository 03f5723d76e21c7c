/*
 * Turns an empty street object into a railway or a road, according to the traffic it will carry.
 * AddTo lays the surface and then works through the left and right sides, placing two tripwires on
 * each: one that starts fights and one that returns vehicles to their pool. A railway gets a
 * barrier with a light at all four corners; a road gets walkers' lights, and a car light with a
 * holding line where cars drive in. All lights report through the one bus and share four
 * materials.
 */
namespace CrosswalkClash.Content.Templates;

/// <summary>Fits out a street: its surface, its lights and barriers, and the triggers along it.</summary>
internal sealed class StreetFurniture(VoidEventChannelSO bus)
{
    /// <summary>
    /// Signals stand one unit outside the arena to the side, and 0.7 short of the waiting line in
    /// depth.
    /// </summary>
    private const float SignalX = Layout.ArenaHalfWidth + 1;
    private const float SignalZ = Layout.WaitingLine - 0.7f;

    /// <summary>
    /// Used as a sign for x, -1 for left and 1 for right; kerb does the same for z.
    /// </summary>
    private static readonly int[] Sides = [-1, 1];

    /// <summary>
    /// The four lamp materials are shared by all lights made by this instance, so recolouring one
    /// recolours the lamps that use it.
    /// </summary>
    private readonly Material _litRed = new() { Color = Color.Hex("#FF3B47"), IsUnlit = true };
    private readonly Material _litGreen = new() { Color = Color.Hex("#4DFF7A"), IsUnlit = true };
    private readonly Material _darkRed = new() { Color = Color.Hex("#4A3048"), IsUnlit = true };
    private readonly Material _darkGreen = new() { Color = Color.Hex("#2B4652"), IsUnlit = true };

    public void AddTo(SceneObject street, VehicleSpawnSettings traffic)
    {
        street.Add(new MeshRenderer { Mesh = Surface(traffic) });
        foreach (var side in Sides)
        {
            // The direction of vehicles that drive out at this side. The street's end is told of
            // it, and the lights below are chosen by it.
            var leavingHere = side > 0 ? FlowDirection.Right : FlowDirection.Left;
            VehicleTemplates.Tripwire(street.Child("Fight Zone Border", new(side * TrafficTuning.FightZoneEdge, 0, 0))).Add(new FightStarter());
            VehicleTemplates.Tripwire(street.Child("Street End", new(side * TrafficTuning.StreetEnd, 0, 0)))
                .Add(new ReturnToPool { VoidEventChannel = bus, FlowDirection = leavingHere });
            // Trains come first and skip the rest, so the flow direction has no say in a railway's
            // lights.
            if (traffic.VehicleType == VehicleType.Train)
            {
                AddBarrier(street, side, kerb: -1);
                AddBarrier(street, side, kerb: 1);
                continue;
            }

            AddWalkersLight(street, side, kerb: -1);
            // With traffic to the right, side 1 is the exit and gets a second walkers' light,
            // while side -1 is the entry and gets the car light. Traffic both ways matches neither
            // side, so both get car lights.
            if (traffic.FlowDirection == leavingHere)
            {
                AddWalkersLight(street, side, kerb: 1);
            }
            else
            {
                AddCarLight(street, side);
            }
        }
    }

    /// <summary>
    /// The train arm must stay first: a train that also has a direction of Right or Left would
    /// otherwise be given a road.
    /// </summary>
    private static Mesh Surface(VehicleSpawnSettings traffic) => traffic switch
    {
        { VehicleType: VehicleType.Train } => StreetModels.Railway,
        { FlowDirection: FlowDirection.Right } => StreetModels.RoadRight,
        { FlowDirection: FlowDirection.Left } => StreetModels.RoadLeft,
        _ => StreetModels.RoadBothWays,
    };

    /// <summary>
    /// Both lamps are separate renderers on the post, returned so that the caller's light component
    /// can swap their materials.
    /// </summary>
    private static (SceneObject Post, MeshRenderer Red, MeshRenderer Green) Signal(SceneObject street, SignalModel model, float x, int kerb)
    {
        var post = street.Child("Signal", new(x, 0, kerb * SignalZ));
        post.Add(new MeshRenderer { Mesh = model.Post });
        post.Add(new GroundShadow { Size = new(1.6f) });
        return (post, post.Add(new MeshRenderer { Mesh = model.RedLamp }), post.Add(new MeshRenderer { Mesh = model.GreenLamp }));
    }

    private void AddWalkersLight(SceneObject street, int side, int kerb)
    {
        var (post, red, green) = Signal(street, SignalModels.ForWalkers, side * SignalX, kerb);
        post.Add(new CarTrafficLight
        {
            VoidEventChannel = bus,
            RedLightMeshRenderer = red,
            GreenLightMeshRenderer = green,
            EnableRedMat = _litRed,
            EnableGreenMat = _litGreen,
            DisableRedMat = _darkRed,
            DisableGreenMat = _darkGreen,
        });
    }

    private void AddCarLight(SceneObject street, int side)
    {
        var (post, red, green) = Signal(street, SignalModels.ForCars, side * SignalX, kerb: 1);
        post.Add(new TrafficLightForVehicle
        {
            VoidEventChannel = bus,
            RedLightMeshRenderer = red,
            GreenLightMeshRenderer = green,
            EnableRedMat = _litRed,
            EnableGreenMat = _litGreen,
            DisableRedMat = _darkRed,
            DisableGreenMat = _darkGreen,
            IsLeft = side < 0,
        });

        // The position is relative to the post, so the post's own offset is taken off again: x
        // comes to side * HoldingLine and z to 0, the middle of the street. Moving the signal
        // therefore leaves the line where it is.
        var line = post.Child("Holding Line", new(side * (TrafficTuning.HoldingLine - SignalX), 0, -SignalZ));
        line.Layer = TrafficLight.Layer;
        // No thickness along the road, but the street's full depth across it, so it spans every
        // lane.
        line.Add(new BoxCollider { Size = new(0, 6, 2 * Layout.StreetHalfDepth), IsTrigger = true, Touches = default });
        line.Add(new VehicleTrafficLight());
    }

    private void AddBarrier(SceneObject street, int side, int kerb)
    {
        var housing = street.Child("Barrier", new(side * (Layout.ArenaHalfWidth + 0.4f), 0, kerb * (Layout.StreetHalfDepth + 0.5f)));
        // A quarter turn, opposite on the two sides, which makes the barriers mirror each other.
        // The arm is a child and turns along.
        housing.Transform.LocalEulerAngles = new(0, side * 90, 0);
        housing.Add(new MeshRenderer { Mesh = SignalModels.BarrierPost });
        housing.Add(new GroundShadow { Size = new(1.8f) });

        // Stands 0.9 further out than a road's signal, which puts it 1.5 beyond the barrier's
        // housing.
        var (post, red, green) = Signal(street, SignalModels.ForWalkers, side * (SignalX + 0.9f), kerb);
        post.Add(new TrainTrafficLight
        {
            VoidEventChannel = bus,
            RedLightMeshRenderer = red,
            GreenLightMeshRenderer = green,
            EnableRedMat = _litRed,
            EnableGreenMat = _litGreen,
            DisableRedMat = _darkRed,
            DisableGreenMat = _darkGreen,
            Barrier = housing.Child("Arm", new(0, 1.6f, 0)).Add(new MeshRenderer { Mesh = SignalModels.BarrierArm }).Transform,
            RotateTime = 0.5f,
        });
    }
}
