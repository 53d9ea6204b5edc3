using Zephrin.Engine.Animation;
using Zephrin.Engine.Input;

namespace Modules.Zephrin.RagdollRecording;

/// <summary>Drops a ragdoll at the space bar and samples its fall into curves. Space or Escape stands it up again.</summary>
public sealed class RagdollRecorder(RadgollHolder holder) : Script
{
    public const float CAPTURING_INTERVAL = 1 / 30f;

    // Longer than a physics step, so that the bodies have let go of the bones.
    private const float SettleSeconds = 0.025f;

    private List<RadgollRecordItem> _recorders = [];
    private float _lastCapturedTime;
    private float _recordingTimer;
    private Routine? _restore;
    private bool _recording;

    public float Force { get; init; }
    public float Torque { get; init; }
    public float UpwardForce { get; init; }

    /// <summary>The take so far, a bone at a time. It is discarded when it stops.</summary>
    public IReadOnlyList<RadgollRecordItem> Recorders => _recorders;

    public bool MustCapture => _recordingTimer == 0 || _recordingTimer - _lastCapturedTime >= CAPTURING_INTERVAL;

    private bool Restoring => _restore is { IsRunning: true };

    public void StartRecording()
    {
        holder.Toggle(true);
        if (Force > 0)
            holder.ApplyForce(Force, UpwardForce, Torque);
        _recording = true;
    }

    /// <param name="export">Has no effect: whoever wants the take reads <see cref="Recorders"/> first.</param>
    public void StopRecording(bool export)
    {
        _recording = false;
        _restore?.Stop();
        _restore = Run(Restore());
        Initialize();
    }

    protected override void OnStart() => Initialize();

    protected override void OnFrame()
    {
        if (!_recording)
        {
            if (!Restoring && Keyboard.Pressed(Key.Space))
                StartRecording();
        }
        else if (!Restoring && (Keyboard.Pressed(Key.Space) || Keyboard.Pressed(Key.Escape)))
        {
            StopRecording(export: false);
        }
        else
        {
            Capture();
        }
    }

    private void Initialize()
    {
        var root = holder.Root.Object;
        root.Find<Animator>()?.Enabled = false;
        var bones = root.Tree().Where(bone => bone.IsActive);
        _recorders = [.. bones.Select(bone => new RadgollRecordItem(PathOf(bone), bone.Transform))];
        _lastCapturedTime = _recordingTimer = 0;
    }

    private string PathOf(SceneObject bone) =>
        bone.Transform == holder.Root ? ""
        : bone.Transform.Parent == holder.Root ? bone.Name
        : $"{PathOf(bone.Parent!)}/{bone.Name}";

    private void Capture()
    {
        if (MustCapture)
        {
            foreach (var recorder in _recorders)
                recorder.Record(_recordingTimer);
            _lastCapturedTime = _recordingTimer;
        }

        _recordingTimer += Clock.DeltaTime;
    }

    private IEnumerable<Wait> Restore()
    {
        holder.Toggle(false);
        yield return Wait.Seconds(SettleSeconds);
        holder.Restore();
        yield return Wait.Seconds(SettleSeconds);
    }
}
