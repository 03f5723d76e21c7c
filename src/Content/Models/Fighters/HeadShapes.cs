namespace CrosswalkClash.Content.Models;

/// <summary>Shapes that hair and hats are made of, for a skull of radius 1 around the origin.</summary>
internal static class HeadShapes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>Adds something worn on the head, pushed back by some degrees to clear the brows.</summary>
        public MeshBuilder Worn(float pushedBack, Action<MeshBuilder> addShapes) => mesh.Group(addShapes, angles: new(-pushedBack, 0, 0));

        /// <summary>A shell over the top of the skull, down to a latitude in degrees.</summary>
        public MeshBuilder Shell(Color color, float radius, float downTo) =>
            mesh.Patch(color, radius, new(downTo, 90), new(0, 360), rows: 3, columns: 12);

        /// <summary>Short hair, from the brow to the nape.</summary>
        public MeshBuilder Hair(Color color) => mesh.Worn(42, hair => hair.Shell(color, 1.05f, downTo: 0));

        /// <summary>A thick band round the skull.</summary>
        public MeshBuilder Band(Color color, float y, float radius, float height) => mesh.Lathe(
            color,
            new(0, y, 0),
            [new(radius - 0.16f, -height / 2), new(radius, -height * 0.35f), new(radius - 0.03f, height * 0.35f), new(radius - 0.24f, height / 2)],
            detail: 12);

        /// <summary>A stripe over the top of a shell, between two angles from the front.</summary>
        public MeshBuilder Stripe(Color color, float radius, float halfWidth, float from = 10, float to = 170) =>
            mesh.Group(stripe => stripe.Patch(color, radius, new(-halfWidth, halfWidth), new(from, to), rows: 2, columns: 7), angles: new(0, 0, 90));

        /// <summary>A knot with two loose ends, at the back of the head.</summary>
        public MeshBuilder Knot(Color color, Vector3 at) => mesh
            .Sphere(color, at, 0.2f, detail: 5)
            .Mirrored(side => side.Ellipsoid(color, at + new Vector3(0.3f, -0.14f, -0.2f), new(0.17f, 0.07f, 0.42f), new(-25, -50, 0), detail: 5));

        /// <summary>A part of a sphere, between two latitudes and two longitudes in degrees.</summary>
        public MeshBuilder Patch(Color color, float radius, Vector2 latitudes, Vector2 longitudes, int rows, int columns)
        {
            (rows, columns) = (rows * mesh.Fineness, columns * mesh.Fineness);
            return mesh.Grid(rows + 1, columns + 1, (row, column) =>
            {
                var (y, reach) = float.SinCosPi(float.Lerp(latitudes.X, latitudes.Y, row / (float)rows) / 180);
                var (x, z) = float.SinCosPi(float.Lerp(longitudes.X, longitudes.Y, column / (float)columns) / 180);
                var normal = new Vector3(x * reach, y, z * reach);
                return new(normal * radius, normal, color);
            });
        }

        /// <summary>A cone that stands on a point and leans by some angles.</summary>
        public MeshBuilder Spike(Color color, Vector3 foot, float radius, float length, Vector3 angles = default, int detail = 5) =>
            mesh.Lathe(color, foot, [new(radius, 0), new(radius * 0.75f, length * 0.45f), new(0, length)], angles, detail: detail);
    }
}
