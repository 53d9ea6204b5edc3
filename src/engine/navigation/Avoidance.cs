namespace Zephrin.Engine.Navigation;

/// <summary>Bends the velocity that a walker wishes for into one that keeps clear of its neighbours.</summary>
internal static class Avoidance
{
    /// <summary>Others are noticed from this gap on, and further off in the direction of travel.</summary>
    public const float Sight = 0.35f;

    /// <summary>A walker looks about from where it will be in this many seconds.</summary>
    public const float Foresight = 0.15f;

    /// <summary>Someone held up for this many seconds slips through whoever bars its way, so that no jam lasts.</summary>
    public const float LongestWait = 6;

    private const float Patience = 2;

    // A gap may be closed, and an overlap is undone, over this many seconds. Shorter is tighter, but nervous.
    private const float Caution = 0.25f;
    private const float SidestepStrength = 1.2f;
    private const float SidestepGap = 1.4f;

    public static Vector2 Steer(
        ReadOnlySpan<Walker> walkers, int index, ReadOnlySpan<int> neighbours, float speed, float heldUpFor)
    {
        ref readonly var self = ref walkers[index];
        var bulk = 1 - Scalar.Clamp01((heldUpFor - Patience) / (LongestWait - Patience));
        var pace = self.Wish.Length();
        var ahead = pace > 0 ? self.Wish / pace : Vector2.Zero;
        var right = new Vector2(ahead.Y, -ahead.X);
        var sidestep = 0f;
        Span<Limit> limits = stackalloc Limit[neighbours.Length];
        var count = 0;

        foreach (var neighbour in neighbours)
        {
            ref readonly var other = ref walkers[neighbour];
            if (other.Rank > self.Rank)
                continue;

            // Only the head of a queue loses patience, or the whole of it would press into one heap.
            var offset = other.Position - self.Position;
            var isQueueing = Vector2.Dot(offset, other.Wish) > 0;
            var touching = (self.Radius + other.Radius) * (isQueueing ? 1 : bulk);
            if (touching == 0)
                continue;

            var distance = offset.Length();
            var toward = distance > 1e-4f ? offset / distance : ApartFrom(index, neighbour);
            var gap = distance - touching;
            limits[count++] = new Limit(toward, ClosingLimit(self, other, toward, gap));

            var closing = pace - Vector2.Dot(other.Velocity, ahead);
            var aside = Vector2.Dot(offset, right);
            if (pace > 0 && closing > 0 && Vector2.Dot(offset, ahead) > 0 && MathF.Abs(aside) < touching)
            {
                // Two who meet exactly head on both keep to their right.
                var squareness = 1 - MathF.Abs(aside) / touching;
                var urgency = MathF.Min(closing / pace, 1) * Scalar.Clamp01(1 - gap / SidestepGap) * squareness;
                sidestep += aside > 0.01f ? -urgency : urgency;
            }
        }

        var velocity = Capped(self.Wish + right * (pace * SidestepStrength * Math.Clamp(sidestep, -1, 1)), pace);
        if (pace == 0)
            velocity = StepOutOfTheWay(walkers, self, neighbours);
        return Capped(Obey(limits[..count], velocity), speed);
    }

    private static float ClosingLimit(in Walker self, in Walker other, Vector2 toward, float gap)
    {
        var retreat = Vector2.Dot(other.Velocity, toward);

        // Equals each see to half of the gap, and neither backs away from the other's mere approach.
        return other.Rank == self.Rank ? MathF.Max(retreat, 0) + gap / (2 * Caution) : retreat + gap / Caution;
    }

    // Without this an idler who stands squarely in the way would be pushed along in front for ever.
    private static Vector2 StepOutOfTheWay(ReadOnlySpan<Walker> walkers, in Walker self, ReadOnlySpan<int> neighbours)
    {
        var velocity = Vector2.Zero;
        foreach (var neighbour in neighbours)
        {
            ref readonly var other = ref walkers[neighbour];
            var offset = self.Position - other.Position;
            var right = new Vector2(other.Wish.Y, -other.Wish.X);
            var aside = Vector2.Dot(offset, right);
            if (Vector2.Dot(offset, other.Wish) > 0 && MathF.Abs(aside) < (self.Radius + other.Radius) * right.Length())
                velocity += aside < 0 ? -right : right;
        }

        return velocity;
    }

    private static Vector2 Obey(ReadOnlySpan<Limit> limits, Vector2 velocity)
    {
        // Ending with half corrections lets limits that contradict each other meet in the middle.
        foreach (var share in (ReadOnlySpan<float>)[1, 1, 0.5f, 0.5f])
        {
            var before = velocity;
            foreach (var (toward, closing) in limits)
            {
                var excess = Vector2.Dot(velocity, toward) - closing;
                if (excess > 0)
                    velocity -= toward * (excess * share);
            }

            if (velocity == before)
                break;
        }

        return velocity;
    }

    /// <summary>Opposite directions for two who stand on the very same spot.</summary>
    private static Vector2 ApartFrom(int index, int other)
    {
        var (sin, cos) = MathF.SinCos(index + other);
        return index < other ? new Vector2(cos, sin) : new Vector2(-cos, -sin);
    }

    private static Vector2 Capped(Vector2 velocity, float speed) =>
        velocity.LengthSquared() > speed * speed ? velocity * (speed / velocity.Length()) : velocity;

    /// <summary>The greatest speed allowed in one direction; below zero it demands a retreat.</summary>
    private readonly record struct Limit(Vector2 Toward, float Closing);
}
