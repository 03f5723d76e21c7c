namespace CrosswalkClash.Content.Models;

/// <summary>The coin that beaten enemies drop.</summary>
public static class CashLook
{
    /// <summary>Centred and standing on its rim, which is thick enough to show while the coin spins about y.</summary>
    public static Mesh Mesh => field ??= new MeshBuilder().Group(coin => coin.Mirrored(Side), angles: new(0, 90, 0), scale: new(1.3f, 1, 1)).Build();

    private static void Side(MeshBuilder mesh) => mesh.Group(angles: new(0, 0, -90), addShapes: side => side
        .Lathe(Palette.Gold, default, [new(0.75f, 0), new(0.73f, 0.15f), new(0.62f, 0.19f), new(0.55f, 0.11f)], detail: 14)
        .Disc(Color.Hex("#FFA41C"), new(0, 0.12f, 0), 0.58f, detail: 14)
        .Group(star => star.Around(5, Ray), new(0, 0.16f, 0), new(0, -90, 0)));

    private static void Ray(MeshBuilder mesh) =>
        mesh.Face(Color.Hex("#FFF3A6"), Vector3.Zero, new(-0.14f, 0, 0.19f), new(0, 0, 0.49f), new(0.14f, 0, 0.19f));
}
