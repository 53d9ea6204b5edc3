using Zephrin.Engine.Animation;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Input;
using Zephrin.Engine.Navigation;
using Zephrin.Engine.Particles;
using Zephrin.Engine.Physics;
using Zephrin.Engine.Sound;
using Zephrin.Engine.Storage;
using Zephrin.Engine.Tweens;
using Zephrin.Engine.UI;

namespace Zephrin.Engine.Hosting;

/// <summary>One run of an application. Whoever owns it feeds it input and steps it: a window, a test or a benchmark.</summary>
public sealed class Host
{
    private static Host? _current;

    private SceneObject? _cover;
    private Action? _resumed;
    private bool _minimised;
    private bool _focused = true;

    private Host(HostSettings settings, AppDefinition app)
    {
        Settings = settings;
        App = app;
        Store = new Store(settings.DataFolder, settings.StartsAfresh);
    }

    public static Host Current => _current ?? throw new InvalidOperationException("No application has been booted.");

    public HostSettings Settings { get; }
    public AppDefinition App { get; }
    public InputQueue Input { get; } = new();

    /// <summary>False once the application has quit or been killed.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>True while minimised or covered.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Set by an application that has done its work, so that its owner quits it.</summary>
    public int? ExitCode { get; set; }

    /// <summary>The frames per second that the window should not exceed.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool WaitsForDisplay { get; set; } = true;

    /// <summary>The overlay beneath which the application is paused, if there is one.</summary>
    public static SceneObject? Covering => _current?._cover;

    internal Store Store { get; }

    /// <summary>Starts an application on fresh static state. One that still runs is killed first.</summary>
    public static Host Boot(HostSettings settings, AppDefinition app)
    {
        _current?.Kill();
        BootScope.Reset();
        if (settings.LogReader is { } reader)
            Log.Written += reader;

        var host = _current = new Host(settings, app);
        Clock.Start(settings.Time);
        Rng.Seed(settings.Seed);

        foreach (var hook in app.StartupHooks)
            Log.Guard(hook);
        if (app.Scenes.Count > 0)
            SceneLoader.LoadNow(0);
        return host;
    }

    /// <summary>
    /// Spawns an overlay that is not part of the game, such as an advert, and pauses the application until it is destroyed.
    /// Only the overlay goes on meanwhile, and on real time: game time stands still.
    /// </summary>
    /// <param name="resumed">Runs before anything else in the first frame in which the application goes on.</param>
    public static void Cover(SceneObject overlay, Action? resumed = null)
    {
        Current._resumed += resumed;
        Current._cover?.Destroy();
        Current._cover = overlay;
        Stage.KeepAcrossLoads(overlay.IsLive ? overlay : Stage.Spawn(overlay));
    }

    /// <summary>Runs one frame that took so many real seconds.</summary>
    public void Step(float seconds)
    {
        if (!IsRunning || _minimised)
            return;

        if (_cover is { IsDestroyed: true })
            _cover = null;
        AnnouncePause();
        Clock.Advance(seconds, gameStandsStill: IsPaused);
        Input.Deliver();
        if (!IsPaused)
        {
            AnnounceResumed();
            SceneLoader.Advance();
        }

        while (Clock.TakeFixedStep())
        {
            ScriptLoop.FixedStep();
            PhysicsWorld.Current.Step(Clock.FixedStep);
        }

        PhysicsWorld.Current.Simulation.Show(Clock.FixedStepProgress);

        PointerRouter.Route();
        ScriptLoop.Frame();

        Routine.ResumeAll();
        TweenRunner.Current.Step();

        Crowd.Current.Step(Clock.DeltaTime);
        Animator.StepAll();
        ParticleEffect.StepAll();
        ScriptLoop.LateFrame();
        CameraRig.StepAll();

        SoundManager.Step();
        Store.Commit();
    }

    public void SetMinimised(bool minimised)
    {
        _minimised = minimised;
        AnnouncePause();
    }

    public void SetFocus(bool focused)
    {
        if (_focused == focused || !IsRunning)
            return;

        _focused = focused;
        ScriptLoop.AnnounceFocus(focused);
    }

    /// <summary>Ends the application in order: the pause notice, then the scene is torn down, then all is saved.</summary>
    public void Quit()
    {
        if (!IsRunning)
            return;

        SetMinimised(true);
        Stage.DestroyAll();
        Store.CommitAll();
        Kill();
    }

    /// <summary>Ends the application without a word to it, as a crash would. Earlier frames' saves stay.</summary>
    public void Kill()
    {
        if (IsRunning)
            Store.Dispose();
        IsRunning = false;
    }

    private void AnnounceResumed()
    {
        if (_resumed is not { } resumed)
            return;

        _resumed = null;
        Log.Guard(resumed);
    }

    private void AnnouncePause()
    {
        var paused = _minimised || _cover is not null;
        if (IsPaused == paused || !IsRunning)
            return;

        IsPaused = paused;
        Mixer.Current.IsPaused = paused;
        ScriptLoop.AnnouncePause(paused);

        // A paused application may never run another frame.
        if (paused)
            Store.CommitAll();
    }
}
