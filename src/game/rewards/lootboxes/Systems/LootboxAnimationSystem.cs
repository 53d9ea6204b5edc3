/*
 * Turns lootbox signals into camera switches and animator triggers on the first room found.
 * Opening a box records its kind, and closing the reward cards uses that record to reset the same
 * chest.
 */
using Modules.Zephrin.LootboxMechanic.Components;
using Zephrin.Engine.Animation;

namespace Modules.Zephrin.LootboxMechanic;

/// <summary>Switches the room's cameras with the screen, opens the chests and replaces them afterwards.</summary>
public sealed class LootboxAnimationSystem : IRunSystem
{
    [Injected] private readonly Filter<LootboxRoom> _rooms = null!;
    [Injected] private readonly Filter<OpenLootboxWindowSignal> _openWindow = null!;
    [Injected] private readonly Filter<CloseLootboxWindowSignal> _closeWindow = null!;
    [Injected] private readonly Filter<OpenLootboxSignal> _requests = null!;
    [Injected] private readonly Filter<LootboxReward, MakeLootboxRewardTag> _justOpened = null!;
    [Injected] private readonly Filter<CloseLootboxRewardScreenSignal> _cardsClosed = null!;

    /// <summary>
    /// Kept between runs, because the tag that tells the kind may be gone when the cards close.
    /// </summary>
    private bool _isFree;

    public void Run()
    {
        if (!_rooms.TryFirst(out var entity))
            return;

        var room = entity.Get<LootboxRoom>();
        // If both signals arrive in one run, closing wins and the cameras go off.
        if (!_openWindow.IsEmpty || !_closeWindow.IsEmpty)
            room.Camera.Enabled = room.PaidCamera.Enabled = _closeWindow.IsEmpty;

        // An unrolled reward alone is not enough, since LootboxInventorySystem also creates one
        // when it restores a save.
        if (!_requests.IsEmpty && !_justOpened.IsEmpty)
        {
            _isFree = _justOpened.Last.Get<LootboxReward>().IsFree;
            LastOpened(room).SetTrigger(LootboxRoom.DoOpen);
        }

        if (!_cardsClosed.IsEmpty)
        {
            LastOpened(room).SetTrigger(LootboxRoom.DoHide);
            LastOpened(room).SetTrigger(LootboxRoom.DoRepeat);
        }
    }

    private Animator LastOpened(in LootboxRoom room) => _isFree ? room.Animator : room.PaidAnimator;
}
