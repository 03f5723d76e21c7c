namespace CrosswalkClash.Content.Models;

/// <summary>The coin that beaten enemies drop.</summary>
public static class CashLook
{
    /// <summary>Centred and leaning back a little, so that it never turns quite edge-on to the camera while it spins about y.</summary>
    public static Mesh Mesh => field ??= new MeshBuilder().Group(coin => coin.Mirrored(Side), angles: new(0, 90, 12)).Build();

    private static void Side(MeshBuilder mesh) => mesh.Group(angles: new(0, 0, -90), addShapes: side => side
        .Lathe(Palette.Gold, default, [new(0.75f, 0), new(0.73f, 0.15f), new(0.62f, 0.19f), new(0.55f, 0.11f)], detail: 14)
        .Disc(Color.Hex("#FFA41C"), new(0, 0.12f, 0), 0.58f, detail: 14)
        .Around(5, ray => ray.Face(Color.Hex("#FFF3A6"), new(0, 0.16f, 0), new(-0.2f, 0.16f, 0.06f), new(0, 0.16f, 0.47f), new(0.2f, 0.16f, 0.06f))));
}
