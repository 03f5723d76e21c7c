/*
 * Fails a test when two points lie further apart than a tolerance, with the 2D form setting z to 0
 * and using the 3D one.
 */
using Xunit;

namespace Testing;

/// <summary>Compares vectors that have been through floating-point arithmetic.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} but found {actual}.");

    public static void Equal(Vector2 expected, Vector2 actual, float within = 0.01f) => Equal(new Vector3(expected, 0), new(actual, 0), within);
}
