/*
 * Gives each interface test its own engine host with a root canvas, plus helpers to build boxes
 * and collect what is drawn. xUnit constructs the class before each test and disposes it
 * afterwards. Stage and Drawing are static, so the helpers need a live host.
 */
using Zephrin.Engine.Graphics;
using Zephrin.Engine.UI;

namespace Zephrin.Engine.Tests.UI;

/// <summary>A bare engine with one screen canvas.</summary>
public abstract class UITest : IDisposable
{
    /// <summary>
    /// The initialiser of Host runs before this body, so the engine exists by the time the root is
    /// spawned.
    /// </summary>
    protected UITest() => Root = Stage.Spawn(Frame.New("Root", new Canvas()));

    protected TestHost Host { get; } = new();
    protected SceneObject Root { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
    }

    protected static SceneObject Box(float width, float height, params ReadOnlySpan<Script> scripts) =>
        Frame.New("Box", scripts).Sized(width, height);

    protected static Vector2 CenterOf(SceneObject member) => member.Frame.ScreenRect.Center;

    protected static QuadBatch Drawn(QuadBatch? reused = null)
    {
        var batch = reused ?? new QuadBatch();
        // Clearing first lets a batch be reused without keeping the quads of the last frame.
        batch.Clear();
        foreach (var overlay in Drawing.Overlays)
            overlay.Draw(batch);
        return batch;
    }
}
