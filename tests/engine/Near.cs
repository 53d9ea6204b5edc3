/*
 * Fails a test when two places lie further apart, or two rotations differ by a larger angle, than
 * the tolerance; a difference equal to it passes.
 */
namespace Zephrin.Engine.Tests;

/// <summary>Assertions on places and rotations that forgive rounding.</summary>
internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.002f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    public static void Equal(Quaternion expected, Quaternion actual, float degrees = 0.1f) =>
        Assert.True(Rotation.Angle(expected, actual) <= degrees, $"Expected {expected.ToEuler()}, but it is {actual.ToEuler()}.");
}
