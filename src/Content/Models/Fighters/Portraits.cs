namespace CrosswalkClash.Content.Models;

/// <summary>Frames pictures of models.</summary>
internal static class Portraits
{
    private const float Fill = 0.94f;

    /// <summary>A picture that the model fills, leaving out what is lower than <paramref name="cutAt"/>.</summary>
    public static PortraitSprite Of(Func<Mesh> model, string name, Vector2 size, Vector3 viewAngles, float cutAt = float.MinValue)
    {
        // The model is fitted to the frame, not the frame to the model, so that nothing is built until the picture is shown.
        return new(name, size, () => Fitted(model())) { ViewAngles = viewAngles, Focus = Vector3.Zero, ViewSize = size.Y / 2 / size.X };

        Mesh Fitted(Mesh mesh)
        {
            var view = Rotations.Euler(viewAngles);
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var vertex in mesh.Vertices)
            {
                if (vertex.Position.Y >= cutAt)
                {
                    var seen = Vector3.Transform(vertex.Position, Quaternion.Conjugate(view));
                    (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
                }
            }

            var scale = Fill * Math.Min(1 / (max.X - min.X), size.Y / size.X / (max.Y - min.Y));
            return new MeshBuilder().Add(mesh, -Vector3.Transform((min + max) / 2, view) * scale, scale: new(scale)).Build();
        }
    }
}
