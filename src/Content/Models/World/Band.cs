namespace CrosswalkClash.Content.Models;

/// <summary>A stripe of ground along an area. Its ripples and bends die out at both ends, so that any variant joins any other.</summary>
internal sealed record Band(Color Color, float HalfWidth, float Ripple = 0, float Bend = 0)
{
    private const int Steps = 64;

    // Neighbouring pieces overlap this much, so that no crack shows between them.
    private const float Lap = 0.1f;

    /// <summary>The half-width of the straight middle, which neither edge ever enters.</summary>
    private float Core => HalfWidth - 1.5f * Ripple - Bend;

    /// <summary>Adds the band at a height, without the middle that an inner one covers.</summary>
    public void AddTo(MeshBuilder mesh, float y, int variant, Band? inner)
    {
        var hollow = (inner?.Core ?? 0) - Lap;
        foreach (var side in (int[])[-1, 1])
        {
            mesh.Quad(Color, new(side * (Core + hollow) / 2, y, 0), new(Core - hollow, 2 * Plot.HalfDepth));
            if (Core < HalfWidth)
            {
                mesh.Grid(Steps + 1, 2, (row, column) =>
                {
                    var along = 1 - 2f * row / Steps;
                    var x = column * 2 - 1 == side ? Edge(side, along, variant) : side * (Core - Lap);
                    return new(new(x, y, along * Plot.HalfDepth), Vector3.UnitY, Color);
                });
            }
        }
    }

    private float Edge(int side, float along, int variant)
    {
        var shift = side > 0 ? 1 : 0;
        var ripple = float.SinPi((5 + shift) * along) + 0.5f * float.SinPi((11 - variant - shift) * along);
        return side * (HalfWidth + Ripple * ripple) + Bend * float.SinPi((2 + variant % 2) * along);
    }
}
