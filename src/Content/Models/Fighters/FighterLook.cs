namespace CrosswalkClash.Content.Models;

/// <summary>The meshes of one fighter model, which stands on y = 0 and faces +z. They are built when first asked for.</summary>
public sealed class FighterLook
{
    private const int CloseUpFineness = 3;

    private static readonly Vector3 SkullCentre = new(0, 0.68f, 0.04f);
    private static readonly Vector3 SkullRadii = new(0.82f, 0.76f, 0.77f);

    private readonly Outfit _outfit;
    private readonly Action<MeshBuilder> _addHead;

    /// <summary>The head is described on a skull of radius 1 around the origin.</summary>
    internal FighterLook(Outfit outfit, Action<MeshBuilder> addHead) => (_outfit, _addHead) = (outfit, addHead);

    /// <summary>Degrees by which the head is tipped back, to show its face to a camera high above.</summary>
    internal float ChinUp { get; init; }

    internal Mesh Body => field ??= Build(_outfit.AddBody);

    /// <summary>The limbs that hang on the body.</summary>
    internal (Joint Joint, Mesh Mesh)[] Limbs => field ??= Attach(Build(mesh => AddHead(mesh, ChinUp)), Build(_outfit.AddArm), Build(_outfit.AddLeg));

    /// <summary>The whole fighter as one smooth mesh for a portrait, frozen at a moment of a clip.</summary>
    public Mesh Statue(AnimationClip clip, float time = 0, WeaponLook? weapon = null)
    {
        void AddPosed(MeshBuilder mesh, Joint joint, Action<MeshBuilder> addShapes)
        {
            var pose = clip.Sample(joint.Name, time);
            mesh.Group(addShapes, joint.Position + pose.Shift, pose.Rotation.ToEuler());
        }

        void AddLimbs(MeshBuilder body)
        {
            _outfit.AddBody(body);
            foreach (var (joint, addShapes) in Attach<Action<MeshBuilder>>(mesh => AddHead(mesh, 0), _outfit.AddArm, _outfit.AddLeg))
            {
                AddPosed(body, joint, weapon is not null && weapon.Hands.Contains(joint) ? addShapes + weapon.AddHeld : addShapes);
            }
        }

        return Build(mesh => AddPosed(mesh, Joint.Body, AddLimbs), CloseUpFineness);
    }

    /// <summary>The head alone, smooth, with its skull of radius 1 around the origin.</summary>
    internal Mesh Bust() => Build(_addHead, CloseUpFineness);

    private static Mesh Build(Action<MeshBuilder> addShapes, int fineness = 1) => new MeshBuilder { Fineness = fineness }.Group(addShapes).Build();

    private static (Joint, T)[] Attach<T>(T head, T arm, T leg) =>
        [(Joint.Head, head), (Joint.LeftArm, arm), (Joint.RightArm, arm), (Joint.LeftLeg, leg), (Joint.RightLeg, leg)];

    private void AddHead(MeshBuilder mesh, float chinUp) => mesh.Group(_addHead, SkullCentre, new(-chinUp, 0, 0), SkullRadii);
}
