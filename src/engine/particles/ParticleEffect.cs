using Zephrin.Engine.Graphics;
using Zephrin.Engine.UI;

namespace Zephrin.Engine.Particles;

/// <summary>When an effect plays, and what happens after.</summary>
public enum EffectMode
{
    /// <summary>Whenever its object is switched on.</summary>
    WhenShown,

    /// <summary>As soon as it is spawned; it destroys its object after its last particle.</summary>
    Once,

    /// <summary>Only when told to.</summary>
    OnDemand,
}

/// <summary>Particles of one or more styles, given off from an object. Its commands also reach the effects below it.</summary>
public sealed class ParticleEffect : Visual
{
    private readonly Emitter[] _emitters;
    private List<ParticleEffect>? _family;

    public ParticleEffect(params ParticleStyle[] styles) =>
        _emitters = Array.ConvertAll(styles, style => new Emitter(style, this));

    public EffectMode Mode { get; set; }

    /// <summary>Replaces the styles' sizes for the particles born from now on.</summary>
    public float? StartSize { get; set; }

    /// <summary>Whether particles that stay in the world set out as if the object were not turned.</summary>
    public bool Upright { get; init; }

    /// <summary>Whether its particles live on when the object is hidden or destroyed, as a trail should.</summary>
    public bool Lingers { get; init; }

    /// <summary>Whether it runs in real time, whatever the time scale.</summary>
    public bool Unscaled { get; set; }

    /// <summary>It has particles, or is going to give some off.</summary>
    public bool IsPlaying => Array.Exists(_emitters, static emitter => emitter.IsEmitting || !emitter.Particles.IsEmpty);

    public int ParticleCount => _emitters.Sum(static emitter => emitter.Particles.Length);

    /// <summary>On a frame it is drawn by a <see cref="ParticleGraphic"/>, in place of the cameras.</summary>
    internal bool IsFlat => Transform is Frame;

    internal ReadOnlySpan<Emitter> Emitters => _emitters;

    private static Roster<ParticleEffect> Running => BootScoped<Roster<ParticleEffect>>.Value;

    private List<ParticleEffect> Family => _family ??= Object.FindAllInChildren<ParticleEffect>();

    /// <summary>Sets the mode, for use in a template.</summary>
    public ParticleEffect Played(EffectMode mode)
    {
        Mode = mode;
        return this;
    }

    /// <summary>Starts over, keeping the particles that it has. Endless styles that are running just go on.</summary>
    public void Play() => Family.ForEach(static effect => effect.Each(static emitter => emitter.Play()));

    /// <summary>Gives off no more particles; those that it has live out their time.</summary>
    public void Stop() => Family.ForEach(static effect => effect.Each(static emitter => emitter.Stop()));

    /// <summary>Stops and removes all particles.</summary>
    public void Clear()
    {
        Stop();
        Family.ForEach(static effect => effect.Each(static emitter => emitter.Clear()));
    }

    public override void Draw(DrawList list)
    {
        if (IsFlat)
            return;

        foreach (var emitter in _emitters)
        {
            if (emitter.Particles.IsEmpty)
                continue;

            var style = emitter.Style;
            var view = Rotation.Look(list.View.Forward);
            if (emitter.IsLocal)
                view = Quaternion.Conjugate(Transform.Rotation) * view;
            foreach (ref var particle in emitter.Particles)
            {
                var place = particle.Place(style, view);
                list.Add(
                    style.Mesh, style.Material, emitter.IsLocal ? place * Transform.WorldMatrix : place, particle.Shade(style));
            }
        }
    }

    internal static void StepAll()
    {
        foreach (var effect in Running)
        {
            if (Stage.IsRunning(effect.Object))
                effect.Step();
        }
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        Running.Add(this);
        if (Mode != EffectMode.OnDemand)
            Each(static emitter => emitter.Play());
    }

    protected internal override void OnDisabled()
    {
        Each(static emitter => emitter.Stop());
        if (!Lingers)
            Retire();
    }

    private void Step()
    {
        foreach (var emitter in _emitters)
            emitter.Step(Unscaled ? Clock.RealDeltaTime : Clock.DeltaTime);

        if (!IsActive && !IsPlaying)
            Retire();
        else if (Mode == EffectMode.Once && !Family.Exists(static effect => effect.IsPlaying))
            Object.Destroy();
    }

    private void Retire()
    {
        base.OnDisabled();
        Running.Remove(this);
        Each(static emitter => emitter.Clear());
    }

    private void Each(Action<Emitter> action) => Array.ForEach(_emitters, action);
}
