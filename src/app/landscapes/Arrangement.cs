/*
 * Turns a theme into a list of placements for one level. The constructor reserves the camp's
 * grounds and the castle's room, then Of puts down the fixed pieces, the landmarks and last the
 * plantings, which have to fit into what is left. Later props see earlier ones through the shared
 * plots, so this order decides who gives way. All chance comes from one seeded source, and an
 * added or removed draw therefore changes what follows it.
 */
using Zephrin.App.Levels;

namespace Zephrin.App.Landscapes;

/// <summary>Places a theme's props in one level: out of the armies' way, and clear of the river and each other.</summary>
internal sealed class Arrangement
{
    private const float Start = -32;
    private const float Beyond = 65;
    private const float FirstLandmark = 9;
    private const float CastleRoom = 2.6f;

    /// <summary>Props smaller than this, such as grass, give way to others but keep none away.</summary>
    private const float Slight = 0.3f;

    private readonly List<Placement> _placements = [];
    private readonly Plots _plots;
    private readonly Land _land;
    private readonly RandomSource _random;
    private readonly float _end;

    private Arrangement(Land land, float length, int seed)
    {
        (_land, _end, _random) = (land, length + Beyond, new RandomSource(seed));
        _plots = new Plots(Start, _end);
        foreach (var (center, radius) in Camp.Grounds)
            _plots.Take(center, radius);

        // A castle may close the road, and its towers stand out beyond it.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            _plots.Take(new Vector2(side * (Battlefield.RoadHalfWidth - 1), length - Castle.Depth + 1), CastleRoom);
    }

    public static Placement[] Of(Theme theme, Land land, float length, int seed)
    {
        var arrangement = new Arrangement(land, length, seed);
        arrangement.Put(Camp.Trappings, Vector3.Zero, 0, 1, Color.White);
        // The bridge goes straight to Put, since TryPut would turn it down for standing in the
        // river.
        arrangement.Put(theme.Bridge, Axis.Forward * land.BridgeAt, 0, 1, Color.White);
        arrangement.LineUp(theme.Landmarks, first: seed);
        foreach (var planting in theme.Plantings)
        {
            // A planting bound to neither flank passes both tests and is strewn on both.
            if (planting.Flank != Flank.Shore)
                arrangement.Strew(planting, Flank.Inland);
            if (planting.Flank != Flank.Inland)
                arrangement.Strew(planting, Flank.Shore);
        }

        return [.. arrangement._placements];
    }

    private void LineUp(Landmark[] landmarks, int first)
    {
        // The seed picks the first landmark: 7 with three landmarks starts at index 1, then come 2
        // and 0. Being unsigned, the count gives no negative index for a negative seed.
        var turn = (uint)first;
        var notBefore = new float[landmarks.Length];
        for (var z = FirstLandmark; z < _end; z += _random.Range(4.5f, 6.5f))
        {
            var index = turn++ % landmarks.Length;
            if (z < notBefore[index])
                continue;

            var (prop, distance, side, apart) = landmarks[index];
            // This moves the loop's own z, so the next landmark is spaced from the place found
            // here.
            while (z < _end && (IsInRiver(z, prop.Radius) || !_plots.IsFree(_land.Beside(side, distance, z), prop.Radius)))
                z++;

            // With an apart of 30, a landmark put at 20 sits out its turns until 50.
            notBefore[index] = z + apart;
            var point = _land.Beside(side, distance, z);
            _plots.Take(point, prop.Radius);

            // Nothing grows up just in front of it, either.
            _plots.Take(point - Vector2.UnitY * prop.Radius, prop.Radius * 0.6f);
            Put(prop, point.AtHeight(_land.At(point).Height), MathF.Sign(point.X) * _random.Range(12f, 30f), 1, Color.White);
        }
    }

    private void Strew(Planting planting, Flank side)
    {
        // Density is the number of tries in 10 units: 2 gives one try every 5, at a random point
        // within its step.
        var step = 10 / planting.Density;
        for (var from = Start; from < _end; from += step)
        {
            var (distance, z) = (_random.Range(planting.Near, planting.Far), from + _random.Value * step);
            var size = _random.Range(planting.Size.Least, planting.Size.Most);
            var tint = planting.Tints.Length > 0 ? _random.Pick(planting.Tints) : Color.White;
            var radius = planting.Prop.Radius * size;
            if (planting.Run == 1)
            {
                TryPut(planting.Prop, _land.Beside(side, distance, z), _random.Range(0f, 360f), size, tint, radius);
                continue;
            }

            // What runs along the road is as long as its radius says, but narrow. It keeps away from the camp.
            for (var index = 0; index < planting.Run && z > FirstLandmark / 2; index++)
                TryPut(planting.Prop, _land.Beside(side, distance, z + 2 * radius * index), 0, size, tint, Slight);
        }
    }

    private void TryPut(Prop prop, Vector2 point, float yaw, float size, Color tint, float room)
    {
        // A point's Y is the distance along the road, z in the world.
        if (point.Y > _end || IsInRiver(point.Y, prop.Radius * size) || Camp.Yard.Contains(point))
            return;

        var spot = _land.At(point);
        if (spot.Steep || spot.Liquid != (prop.Footing == Footing.Afloat) || !_plots.IsFree(point, room))
            return;

        // Only props meant for the road may reach into it; others must keep their whole room
        // outside.
        if (prop.Footing != Footing.Road && MathF.Abs(point.X) - room < Battlefield.RoadHalfWidth)
            return;

        if (room >= Slight)
            _plots.Take(point, room);
        Put(prop, point.AtHeight(spot.Height), yaw, size, tint);
    }

    private bool IsInRiver(float z, float radius) => MathF.Abs(z - _land.BridgeAt) < Stretch.RiverReach + radius + 0.3f;

    private void Put(Prop prop, Vector3 position, float yaw, float size, Color tint)
    {
        // Size and turn act about the prop's own origin, and the position is then set unchanged by
        // either.
        var world = Matrix4x4.CreateScale(size) * Matrix4x4.CreateRotationY(yaw * Scalar.DegreesToRadians);
        _placements.Add(new Placement(prop, world with { Translation = position }, tint));
    }
}
