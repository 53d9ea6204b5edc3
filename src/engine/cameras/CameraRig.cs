using Zephrin.Engine.Tweens;

namespace Zephrin.Engine.Cameras;

/// <summary>
/// Drives the camera on its object from the leading <see cref="RigCamera"/>, blending when another takes the lead.
/// </summary>
/// <remarks>
/// While it is disabled the camera is free. When it takes the camera back, it cuts to the leader's place and lens.
/// </remarks>
public sealed class CameraRig : Script
{
    private Shot _shown;
    private Shot _blendStart;
    private float _blendLength;
    private float _blended;

    /// <summary>How long the blends last that begin from now on; 0 cuts.</summary>
    public float BlendSeconds { get; set; } = 1;

    /// <summary>The camera that is shown or being blended to.</summary>
    public RigCamera? Live { get; private set; }

    public bool IsBlending => _blended < _blendLength;

    private static Roster<CameraRig> Running => BootScoped<Roster<CameraRig>>.Value;

    internal static void StepAll()
    {
        foreach (var rig in Running)
        {
            if (Stage.IsRunning(rig.Object))
                Log.Guard(rig, static rig => rig.Step());
        }
    }

    protected internal override void OnEnabled() => Running.Add(this);

    protected internal override void OnDisabled()
    {
        Running.Remove(this);
        Live = null;
    }

    private void Step()
    {
        if (RigCamera.Leader is not { } leader)
            return;

        var camera = Object.Get<Camera>();
        var shot = leader.Compose(camera, snap: leader != Live);
        if (leader != Live)
        {
            (_blendStart, _blendLength, _blended) = (_shown, Live is null ? 0 : BlendSeconds, 0);
            Live = leader;
        }

        _blended += Clock.DeltaTime;
        _shown = IsBlending ? Shot.Blend(_blendStart, shot, Ease.InOutSine.Evaluate(_blended / _blendLength)) : shot;
        (_shown with { Position = _shown.Position + Impulse.Offset().Rotated(_shown.Rotation) }).ApplyTo(camera);
    }
}
