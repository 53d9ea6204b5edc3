/*
 * Unlocks the locked tile with the lowest ID on request, unless the sell hint is active or no tile
 * is locked. It then raises the counter and sends two signals: OnBuyTileSystem charges on the one,
 * and TileLockedViewUpdateSystem redraws the locks on the other.
 */
using Zephrin.Engine.Input;

namespace Modules.MergeMechanic.Systems;

/// <summary>Unlocks the next tile, at most one a frame.</summary>
/// <param name="hasRelockKey">Whether S locks a row's worth of tiles again, as an aid to developers.</param>
public sealed class TileUnlockSystem(bool hasRelockKey) : IRunSystem
{
    [Injected] private readonly Filter<UnlockTileSignal> _requests = null!;
    [Injected] private readonly Filter<SellPitTutorialActiveTag> _sellHint = null!;
    [Injected] private readonly Filter<TileViewRef>.Without<LockedTag> _unlocked = null!;
    [Injected] private readonly Filter<TileViewRef, LockedTag> _locked = null!;
    [Injected] private readonly TileConfig _config = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        if (hasRelockKey && Keyboard.Pressed(Key.S) && !_unlocked.IsEmpty)
            Relock();
        if (_requests.IsEmpty || !_sellHint.IsEmpty || _locked.IsEmpty)
            return;

        _locked.MinBy(tile => tile.Get<TileViewRef>().ID).Remove<LockedTag>();
        Count(1);
    }

    private void Relock()
    {
        // Worked out before the loop, because locking changes the count. With 12 tiles unlocked
        // and a width of 4, first is 8, and tiles 8 to 11 are locked.
        var first = _unlocked.Count - _config.Width;
        foreach (var tile in _unlocked)
        {
            if (tile.Get<TileViewRef>().ID >= first)
                tile.Add<LockedTag>();
        }

        Count(-1);
    }

    private void Count(int change)
    {
        // The counter has to change before OnBuyTileSystem handles the signal, as that takes the
        // price at the counter less one.
        BoughtTilesRow.Amount += change;
        _world.Send<UnlockedTileSignal>();
        _world.Send<UpdateTileViewSignal>();
    }
}
