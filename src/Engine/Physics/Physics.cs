namespace Engine;

/// <summary>Questions to the colliders of the run.</summary>
public static class Physics
{
    /// <summary>The nearest collider of those layers, trigger or not, that a ray enters within a distance.</summary>
    public static Collider? Raycast(Ray ray, LayerMask layers, float maxDistance = float.PositiveInfinity)
    {
        Collider? nearest = null;
        foreach (var collider in Run.Current.Physics.Colliders)
        {
            if (layers.Overlaps(collider.SceneObject.LayerBit) && collider.Shape.Intersect(ray) is { } distance && distance <= maxDistance)
            {
                (nearest, maxDistance) = (collider, distance);
            }
        }

        return nearest;
    }
}
