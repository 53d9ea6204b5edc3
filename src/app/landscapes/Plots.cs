/*
 * Tells whether a new circle would overlap one already taken, by comparing it only with circles
 * filed under the same strips of road; IsFree reserves nothing, so Take has to follow it.
 */
namespace Zephrin.App.Landscapes;

/// <summary>The circles of ground that props have taken, filed by how far along the road they lie.</summary>
internal sealed class Plots(float start, float end)
{
    private const float StripLength = 2;

    private readonly List<(Vector2 Center, float Radius)>?[] _strips =
        new List<(Vector2, float)>?[(int)((end - start) / StripLength) + 1];

    public void Take(Vector2 center, float radius)
    {
        for (var strip = StripAt(center.Y - radius); strip <= StripAt(center.Y + radius); strip++)
            (_strips[strip] ??= []).Add((center, radius));
    }

    public bool IsFree(Vector2 center, float radius)
    {
        for (var strip = StripAt(center.Y - radius); strip <= StripAt(center.Y + radius); strip++)
        {
            if (_strips[strip] is not { } plots)
                continue;

            foreach (var plot in plots)
            {
                if (Vector2.Distance(plot.Center, center) < plot.Radius + radius)
                    return false;
            }
        }

        return true;
    }

    /// <summary>
    /// With start at -10, a circle at z = 3 of radius 1 touches strips 6 and 7. Clamping files what
    /// lies beyond either end in the outermost strip, where Take and IsFree still meet.
    /// </summary>
    private int StripAt(float z) => Math.Clamp((int)((z - start) / StripLength), 0, _strips.Length - 1);
}
