using Zephrin.Desktop.Rendering;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.Sound;
using static SDL.SDL3;

namespace Zephrin.Desktop.Windowing;

/// <summary>Plays an application in a window: feeds it input, steps it in real time, draws it and sounds it.</summary>
public sealed class GameWindow : IDisposable
{
    // How long a minimised game sleeps at a time, and so how late it may notice a signal to stop.
    private const int NapMilliseconds = 200;

    private readonly GlWindow _window = new();
    private readonly FramePacer _pacer = new();
    private readonly Renderer _renderer;
    private readonly bool _isSoftware;
    private Host _host = null!;
    private EventPump _events = null!;
    private Speaker? _speaker;
    private bool? _waitsForDisplay;
    private bool _isDrawn;
    private bool _isLate;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow()
    {
        _isSoftware = _window.IsSoftware;
        _renderer = new Renderer(_window.Gl, _isSoftware);
    }

    public FrameCounts Counts => _renderer.Counts;

    /// <summary>Gives the window a size in pixels, whether or not the desktop has room for it.</summary>
    public void Resize(int width, int height) => _window.Resize(width, height);

    public static void OpenInBrowser(string address)
    {
        if (!SDL_OpenURL(address))
            Log.Warning($"'{address}' could not be opened: {SDL_GetError()}");
    }

    /// <summary>Gives a freshly booted application the window, the sound device and the quality that suits the machine.</summary>
    public void Show(Host host)
    {
        _host = host;
        _events = new EventPump(_window, host);
        _speaker?.Dispose();
        _speaker = new Speaker(Mixer.Current);
        Quality.Level = _isSoftware ? QualityLevel.Low : QualityLevel.High;
        _window.Show();
    }

    /// <summary>Waits for the next frame's turn, runs it and shows it.</summary>
    public void RunFrame()
    {
        var seconds = _pacer.NextFrame(_host.TargetFrameRate);
        _events.Pump(_events.IsMinimised ? NapMilliseconds : 0);
        _host.Step(seconds);
        PresentDrawn();
        if (_events.IsMinimised || !_host.IsRunning)
            return;

        if (_waitsForDisplay != _host.WaitsForDisplay)
        {
            _waitsForDisplay = _host.WaitsForDisplay;
            SDL_GL_SetSwapInterval(_host.WaitsForDisplay ? 1 : 0);
        }

        Log.Guard(this, static window => window.Draw());
    }

    public void Dispose()
    {
        _speaker?.Dispose();
        _window.Dispose();
    }

    private void Draw()
    {
        var (width, height) = _window.PixelSize;
        _renderer.Draw(framebuffer: 0, width, height);
        _isDrawn = true;

        // A software renderer fills the picture in on threads of its own, and presenting waits for them. While frames keep
        // coming late, the next step is taken meanwhile. A single late one, such as the first, is shown at once.
        var wasLate = _isLate;
        _isLate = _pacer.IsLate;
        if (_isSoftware && wasLate && _isLate)
            _window.Gl.Flush();
        else
            PresentDrawn();
    }

    private void PresentDrawn()
    {
        if (_isDrawn)
            _window.Present();
        _isDrawn = false;
    }
}
