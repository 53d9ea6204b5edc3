/*
 * Checks what a particle effect emits, where its particles go, and when the effect and its object
 * end. A test spawns an effect on a scene object, lets TestHost advance the frames, then reads
 * particle counts or places. Styles are `with` copies of one shared record, so a test alters its
 * own copy and states just the settings it depends on.
 */
using Zephrin.Engine.Graphics;
using Zephrin.Engine.Particles;

namespace Zephrin.Engine.Tests.Particles;

public sealed class ParticleTests : IDisposable
{
    private static readonly ParticleStyle Dot = new(new Mesh([], []), Material.Default) { Life = 1 };

    /// <summary>
    /// 1/64 has an exact binary form, so adding up frames brings no rounding error to the moments
    /// the tests look at.
    /// </summary>
    private readonly TestHost _host = new() { FrameTime = 1 / 64f };

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_effect_played_once_destroys_its_object_after_its_childrens_last_particle()
    {
        // The child's burst comes at 1 s and lives until 2 s, while the parent's own five
        // particles are gone at 1 s. The object must therefore still exist at 1.5 s and be gone at
        // 2.1 s.
        var child = new SceneObject("Smoke").With(new ParticleEffect(Dot with { Delay = 1, Burst = 2 }));
        var blast = Stage.Spawn(new SceneObject("Blast").WithChildren(child)
            .Add(new ParticleEffect(Dot with { Burst = 5 }).Played(EffectMode.Once)));

        _host.Wait(0.5f);
        Assert.Equal(5, blast.ParticleCount);
        _host.Wait(1);
        Assert.False(blast.IsDestroyed);
        _host.Wait(0.6f);
        Assert.True(blast.IsDestroyed);
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.1f)]
    public void Rates_and_repeated_bursts_do_not_depend_on_the_frame_rate(float frame)
    {
        _host.FrameTime = frame;
        // Bursts of 100 fall at 0, 0.4 and 0.8 s, and 30 a second over 0.95 s gives 28 whole
        // particles: 328 in all. A life of 9 s keeps them alive until the count.
        var effect =
            Spawn(new ParticleEffect(Dot with { Life = 9, PerSecond = 30, Burst = 100, BurstInterval = 0.4f, Duration = 0.95f }));

        _host.Wait(2);

        Assert.Equal(328, effect.ParticleCount);
    }

    [Fact]
    public void Stopping_spares_the_particles_and_clearing_does_not()
    {
        var effect =
            Spawn(new ParticleEffect(Dot with { PerSecond = 16, Duration = float.PositiveInfinity }).Played(EffectMode.OnDemand));
        _host.Wait(0.25f);
        Assert.False(effect.IsPlaying);

        effect.Play();
        _host.Wait(0.25f);
        effect.Stop();
        _host.Wait(0.25f);
        // 16 a second for 0.25 s makes 4, which at a life of 1 s are still there 0.25 s after the
        // stop.
        Assert.Equal(4, effect.ParticleCount);

        effect.Play();
        effect.Clear();
        _host.Wait(0.25f);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void A_trail_lies_evenly_along_the_way_and_outlives_its_object()
    {
        var trail = Spawn(new ParticleEffect(Dot with { PerUnit = 1, Duration = float.PositiveInfinity }) { Lingers = true });
        _host.Step();
        // One jump of 4 units within a frame must leave a particle at each unit passed, not a heap
        // at the end.
        trail.Transform.Position = new Vector3(4, 0, 0);
        _host.Step();

        trail.Object.Destroy();
        _host.Wait(0.5f);
        Assert.Equal([1, 2, 3, 4], Places(trail).Select(place => place.X));
        Assert.Contains(trail, Drawing.Sources);
        _host.Wait(0.6f);
        Assert.DoesNotContain(trail, Drawing.Sources);
    }

    [Theory]
    [InlineData(0, 10, -2)]
    [InlineData(10, 1, -0.36f)]
    public void Particles_leave_the_way_their_object_faces_then_fall_and_slow(float drag, float ahead, float fallen)
    {
        // An angle of 0 makes the direction exact, and the yaw of 90 turns forward into +X. After
        // one second without drag that gives 10 ahead and 4/2 = 2 down. With drag 10 the way ahead
        // nears 10/10 = 1, and the fall is 0.4 - 0.04 = 0.36.
        var shot = Dot with { Life = 2, Burst = 1, Shape = EmitterShape.Cone, Angle = 0, Direction = Axis.Forward, Speed = 10 };
        var effect = Spawn(new ParticleEffect(shot with { Gravity = 4, Drag = drag }));
        effect.Object.Turned(yaw: 90);

        _host.Step();
        _host.Wait(1);

        Near.Equal(new Vector3(ahead, fallen, 0), Places(effect).Single());
    }

    private static ParticleEffect Spawn(ParticleEffect effect) => Stage.Spawn(new SceneObject("Effect").Add(effect));

    private static IEnumerable<Vector3> Places(ParticleEffect effect)
    {
        var emitter = effect.Emitters[0];
        return emitter.Particles.ToArray().Select(particle => particle.Place(emitter.Style, Quaternion.Identity).Translation);
    }
}
