/*
 * Saves the IDs of the tiles that are unlocked at that moment, so a tile unlocked for the same
 * request is included only if TileUnlockSystem has already run.
 */
using Zephrin.Engine.Storage;

namespace Modules.MergeMechanic.Systems;

/// <summary>Saves which tiles are unlocked after one has been asked for.</summary>
public sealed class SaveTileState : IRunSystem
{
    [Injected] private readonly Filter<UnlockTileSignal> _requests = null!;
    [Injected] private readonly Filter<TileViewRef>.Without<LockedTag> _unlocked = null!;
    [Injected] private readonly SaveConfig _keys = null!;

    public void Run()
    {
        // With no tile unlocked, the list saved before is kept.
        if (_requests.IsEmpty || _unlocked.IsEmpty)
            return;

        TypedArrayPrefs.SetInts(_keys.UnlockedTileKey, _unlocked.Select(tile => tile.Get<TileViewRef>().ID));
        Prefs.Flush();
    }
}
