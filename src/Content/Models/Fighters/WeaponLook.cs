namespace CrosswalkClash.Content.Models;

/// <summary>How a weapon looks on the ground, on a card and in the hand.</summary>
public sealed class WeaponLook
{
    private readonly Action<MeshBuilder> _addShapes;

    internal WeaponLook(int id, string name, Action<MeshBuilder> addShapes, Action<MeshBuilder>? addWorn = null)
    {
        (Id, Name, IsMelee, _addShapes) = (id, name, addWorn is null, addShapes);
        AddHeld = addWorn ?? (arm => arm.Group(Gripped, Joint.Fist, new(88, 0, 0), new(0.88f)));
        Hands = IsMelee ? [Joint.RightArm] : [Joint.LeftArm, Joint.RightArm];
        Icon = Portraits.Of(
            () => new MeshBuilder { Fineness = 3 }.Group(addShapes, angles: new(0, 0, IsMelee ? 40 : 75)).Build(),
            name,
            new(128, 128),
            viewAngles: new(12, 170, 0));
    }

    public int Id { get; }
    public string Name { get; }

    /// <summary>A melee weapon is swung by its handle; any other is worn on both fists.</summary>
    public bool IsMelee { get; }

    public PortraitSprite Icon { get; }

    /// <summary>About 2.4 long along y and centred, with its broad side to z.</summary>
    public Mesh Pickup => field ??= new MeshBuilder().Group(_addShapes).Build();

    internal Joint[] Hands { get; }

    /// <summary>Adds the weapon to an arm, measured from the shoulder.</summary>
    internal Action<MeshBuilder> AddHeld { get; }

    internal Mesh Held => field ??= new MeshBuilder().Group(AddHeld).Build();

    private void Gripped(MeshBuilder mesh) => mesh.Group(_addShapes, new(0, 0.8f, 0));
}
