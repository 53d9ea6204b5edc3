/*
 * Takes the waiting requests one by one and turns each into calls on the screens. SwitchExisting
 * goes through the screens already made, and only if the wanted one is not among them does Create
 * build it from the collection. Both ways end in the static Show, which sets the Active flag
 * together with the screen itself.
 */
namespace Modules.UICoreECS;

/// <summary>Serves screen requests: shows the screen, making it the first time, and hides the other of its layer.</summary>
public sealed class ScreenSwitchSystem(ScreensCollection collection, Transform root) : IRunSystem
{
    [Injected] private readonly Filter<ShowScreenTag> _requests = null!;
    [Injected] private readonly Filter<UIScreen> _screens = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        foreach (var entity in _requests)
        {
            // Taken first, so that a screen that throws is not asked for again in every frame.
            var request = entity.Get<ShowScreenTag>();
            entity.Destroy();

            // For NoScreen the pass has only hiding to do, and its false result must not lead to
            // Create.
            if (!SwitchExisting(request) && request.ID != ShowScreenTag.NoScreen)
                Create(request);
            _world.Send<UIUpdate>();
        }
    }

    private bool SwitchExisting(ShowScreenTag request)
    {
        var found = false;
        foreach (var entity in _screens)
        {
            ref var screen = ref entity.Get<UIScreen>();
            if (screen.Layer != request.Layer)
                continue;

            if (screen.ID == request.ID)
            {
                Show(entity);
                // The loop goes on after a match, as the screen to hide may come later.
                found = true;
            }
            else if (screen.Active)
            {
                screen.Active = false;
                screen.Screen.Hide();
            }
        }

        return found;
    }

    private void Create(ShowScreenTag request)
    {
        if (collection.GetScreen(request.ID, request.Layer) is not { } template)
        {
            Log.Warning(Invariant($"There is no screen {request.ID} on layer {request.Layer}."));
            return;
        }

        var screen = Stage.Spawn(template(), root);
        var entity = _world.Send(new UIScreen(request.Layer, request.ID, Active: true, screen));
        // Must come before Show: it gives the switchers their screen and hooks the elements to
        // OnShow.
        screen.Init(_world, entity, request.ID, request.Layer);
        Show(entity);
    }

    private static void Show(Entity entity)
    {
        ref var screen = ref entity.Get<UIScreen>();
        screen.Active = true;
        screen.Screen.Show();
        entity.Add<ScreenUpdateTag>();
    }
}
