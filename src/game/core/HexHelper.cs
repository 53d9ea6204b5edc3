namespace Modules.Zephrin.Core;

/// <summary>Lays points out on a honeycomb. Cells are given in cube coordinates, of which only x and z count.</summary>
public sealed class HexHelper(float radius, float scale)
{
    private static readonly Vector3[] CubeDirections =
        [new(1, -1, 0), new(1, 0, -1), new(0, 1, -1), new(-1, 1, 0), new(-1, 0, 1), new(0, -1, 1)];

    private readonly float _spacingX = radius * scale * 1.5f;
    private readonly float _spacingZ = radius * scale * 0.8660254f;

    /// <summary>Enough rings for a spiral to hold more than so many points.</summary>
    public static int GetAmointOfSpirals(int n)
    {
        var rings = 0;
        for (; n > 0; rings++)
            n -= 6 * rings;

        return rings;
    }

    /// <summary>The points in a spiral of so many rings.</summary>
    public static int GetCenteredHexagonalNumber(int n) => 3 * n * (n + 1) + 1;

    public static int GetHalfCenteredHexagonalNumber(int n) => GetCenteredHexagonalNumber(n) / 2;

    /// <summary>The origin itself, then each ring around it from the inside out.</summary>
    public List<Vector3> GetSpiral(Vector3 origin, int steps) =>
        [origin, .. Enumerable.Range(1, Math.Max(steps, 0)).SelectMany(distance => GetRing(origin, distance))];

    /// <summary>The cells so many steps away, anticlockwise from the lower left corner.</summary>
    public List<Vector3> GetRing(Vector3 origin, int distance)
    {
        var ring = new List<Vector3>();
        var cell = origin + distance * CubeDirections[4];
        foreach (var direction in CubeDirections)
        {
            for (var step = 0; step < distance; step++, cell += direction)
                ring.Add(ConvertCubeToWorldPosition(cell, 0));
        }

        return ring;
    }

    public Vector3 ConvertCubeToWorldPosition(Vector3 cube, float y) =>
        new(cube.X * _spacingX, y, -(cube.X + 2 * cube.Z) * _spacingZ);

    public float GetDistance(Vector3 a, int distance) =>
        Vector3.Sum(Vector3.Abs(a - ConvertCubeToWorldPosition(a + distance * CubeDirections[3], 0))) / 2;
}
