/*
 * Keeps the live particles of one style in a list, fed by bursts, by time and by distance
 * travelled. Play resets the schedule; each Step then ages the list, drops the dead and, once the
 * delay has passed, lets Emit work out how many are due and where. Add builds each particle, with
 * its start and course from Launch and its turn from Face. Stop only ends the supply, so Step must
 * go on being called for the rest to age and go.
 */
using System.Runtime.InteropServices;

namespace Zephrin.Engine.Particles;

/// <summary>Gives off and ages the particles of one style for one effect.</summary>
internal sealed class Emitter(ParticleStyle style, ParticleEffect effect)
{
    private const int MostParticles = 400;
    private const int StreamRoom = 48;

    // Steps of this many radians spread any number of points evenly around a circle.
    private const float GoldenAngle = 2.39996f;

    private readonly List<Particle> _particles = new(style.Burst + (style.PerSecond + style.PerUnit > 0 ? StreamRoom : 0));
    private double _time;
    private double _nextBurst;
    private float _owed;
    private float _heading;
    /// <summary>
    /// Null after Play, so that the first emission counts no travel from wherever the object was
    /// before.
    /// </summary>
    private Vector3? _lastPlace;

    public ParticleStyle Style => style;

    public bool IsEmitting { get; private set; }

    /// <summary>
    /// A view straight into the list's storage: don't add or remove particles while holding it.
    /// </summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    public bool IsLocal => style.Local || effect.IsFlat;

    public void Play()
    {
        if (IsEmitting && float.IsInfinity(style.Duration))
            return;

        (IsEmitting, _time, _nextBurst, _owed, _lastPlace) = (true, -style.Delay, 0, 0, null);
        _heading = Rng.Cosmetic.Range(0, MathF.Tau);
    }

    public void Stop() => IsEmitting = false;

    public void Clear() => _particles.Clear();

    public void Step(float seconds)
    {
        // Ageing comes before emission, because Add gives newcomers their age for this frame
        // already.
        foreach (ref var particle in Particles)
            particle.Age += seconds;
        _particles.RemoveAll(static particle => particle.Age >= particle.Life);

        if (IsEmitting && (_time += seconds) > 0)
            Emit(seconds);
    }

    private void Emit(float seconds)
    {
        var place = effect.Transform.Position;
        var from = _lastPlace ?? place;
        _lastPlace = place;

        // With a duration of 0 the burst at time 0 still comes, once; an infinite interval then
        // ends the loop.
        for (; _nextBurst <= Math.Min(_time, style.Duration); _nextBurst += style.BurstInterval)
        {
            for (var i = 0; i < style.Burst; i++)
                Add(place, age: 0);
        }

        // A steady stream is spread over the frame's time and travel, or it would come in clumps.
        var span = (float)(Math.Min(_time, style.Duration) - Math.Max(_time - seconds, 0));
        var due = style.PerSecond * Math.Max(span, 0) + style.PerUnit * Vector3.Distance(from, place);
        // The fraction left over waits for the next frame. With 0.5 owed and 2 due, particles come
        // at 0.75 and 0.25 of the frame ago, and 0.5 stays owed.
        for (_owed = Math.Min(_owed + due, MostParticles); _owed >= 1; _owed--)
        {
            var ago = Scalar.Clamp01((_owed - 1) / due);
            Add(Vector3.Lerp(place, from, ago), ago * seconds);
        }

        IsEmitting = _time < style.Duration;
    }

    private void Add(Vector3 place, float age)
    {
        if (_particles.Count >= MostParticles)
            return;

        // Local particles are placed by the object's transform when drawn, so applying it here
        // would count it twice. The others take it once, at birth.
        var (origin, turn, scale) = IsLocal
            ? (Vector3.Zero, Quaternion.Identity, 1)
            : (place, effect.Upright ? Quaternion.Identity : effect.Transform.Rotation, effect.Transform.Scale.X);
        var (start, direction) = Launch();
        var (facing, spinAxis) = Face(turn);
        _particles.Add(new Particle
        {
            Age = age,
            Life = style.Life.Draw(),
            Size = (effect.StartSize ?? style.Size.Draw()) * scale,
            Gravity = style.Gravity * scale,
            Spin = style.Spin.Draw() * Scalar.DegreesToRadians * (Rng.Cosmetic.Chance(0.5f) ? 1 : -1),
            Origin = origin + (style.Offset + start * style.Radius).Rotated(turn) * scale,
            Velocity = direction.Rotated(turn) * (style.Speed.Draw() * scale),
            SpinAxis = spinAxis,
            Turn = facing,
            Color = Rng.Cosmetic.Pick(style.Colors),
        });
    }

    /// <summary>A place within a radius of 1, and the direction to fly in.</summary>
    private (Vector3 Start, Vector3 Direction) Launch()
    {
        if (style.Shape is EmitterShape.Sphere or EmitterShape.Dome)
        {
            var outwards = Rng.Cosmetic.OnSphere();
            if (style.Shape == EmitterShape.Dome && Vector3.Dot(outwards, style.Direction) < 0)
                outwards = -outwards;
            // Volume grows with the cube of the radius, so the cube root fills the ball evenly: a
            // draw of 0.125 lands at 0.5.
            return (outwards * MathF.Cbrt(Rng.Cosmetic.Value), outwards);
        }

        _heading = (_heading + GoldenAngle) % MathF.Tau;
        var aside = new Vector3(MathF.Cos(_heading), MathF.Sin(_heading), 0).Rotated(Rotation.Look(style.Direction));
        var reach = style.Shape == EmitterShape.Ring ? 1 : MathF.Sqrt(Rng.Cosmetic.Value);
        // The lean grows with the distance from the axis: at an angle of 25, a start halfway out
        // leaves at 12.5 degrees.
        return (aside * reach, style.Direction * Scalar.Cos(style.Angle * reach) + aside * Scalar.Sin(style.Angle * reach));
    }

    /// <summary>
    /// Flight takes the default case too, but Particle.Place replaces its turn with one along the
    /// velocity.
    /// </summary>
    private (Quaternion Turn, Vector3 SpinAxis) Face(Quaternion emitter)
    {
        var angle = Rng.Cosmetic.Range(0f, 360f);
        return style.Facing switch
        {
            ParticleFacing.Tumbling => (Rotation.About(Rng.Cosmetic.OnSphere(), angle), Rng.Cosmetic.OnSphere()),
            ParticleFacing.Camera => (Rotation.About(Axis.Forward, angle), Axis.Forward),
            _ => (emitter * Rotation.About(style.Direction, angle), style.Direction),
        };
    }
}
