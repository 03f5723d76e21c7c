namespace CrosswalkClash.Content.Models;

/// <summary>How one stage of the player's fighters looks, in the street and on its card.</summary>
public sealed class StageLook(string name, Color color, FighterLook look)
{
    public string Name => name;
    public Color Color => color;
    public FighterLook Look => look;

    public PortraitSprite Portrait { get; } =
        Portraits.Of(() => look.Statue(PortraitPoses.Ready), name, new(256, 256), viewAngles: new(10, 158, 0), cutAt: 1.15f);
}
