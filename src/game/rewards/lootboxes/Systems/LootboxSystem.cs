/*
 * Moves boxes from arrival through the countdown to opening. Each Run takes in new boxes, advances
 * countdowns and then serves at most one request. Opening keeps the entity but exchanges its
 * Lootbox for a LootboxReward, which takes it out of the owned boxes and hands it to the reward
 * system. The unlock timer passes from one free box to the next as they are opened.
 */
using Modules.Zephrin.LootboxMechanic.Components;

namespace Modules.Zephrin.LootboxMechanic;

/// <summary>Takes new boxes in, counts the first free one down and opens boxes on request.</summary>
public sealed class LootboxSystem : IInitSystem, IRunSystem
{
    [Injected] private readonly Filter<LootboxRoom> _rooms = null!;
    [Injected] private readonly Filter<AddLootboxSignal> _added = null!;
    [Injected] private readonly Filter<Lootbox, FreeLootboxTag> _free = null!;
    [Injected] private readonly Filter<Lootbox, PaidLootboxTag> _paid = null!;
    [Injected] private readonly Filter<LootboxUnlockTimer> _countdowns = null!;
    [Injected] private readonly Filter<LootboxReadyToOpenTag> _ready = null!;
    [Injected] private readonly Filter<OpenLootboxSignal, FreeLootboxTag> _freeRequests = null!;
    [Injected] private readonly Filter<OpenLootboxSignal, PaidLootboxTag> _paidRequests = null!;
    [Injected] private readonly LootboxConfig _config = null!;
    [Injected] private readonly TimeService _time = null!;
    [Injected] private readonly World _world = null!;

    public void Init()
    {
        // The room is built only when the config allows it and none exists yet.
        if (_config.UseLootbox && _rooms.IsEmpty)
            _config.LootboxRoomTemplate().Allocate(_world.NewEntity(), _world);
    }

    public void Run()
    {
        Add();
        CountDown();

        // Free requests go first. A paid request in the same Run is dropped, since both kinds lose
        // their tags below, and several requests of one kind open a single box.
        if (!_freeRequests.IsEmpty)
            OpenFree();
        else if (!_paidRequests.IsEmpty && _paid.TryFirst(out var box))
            Open(box, isFree: false);

        // Without their tags the requests, served or not, end with the pass.
        _freeRequests.RemoveFromAll<FreeLootboxTag>();
        _paidRequests.RemoveFromAll<PaidLootboxTag>();
    }

    private void Add()
    {
        foreach (var box in _added)
        {
            box.Add<Lootbox>().Add<SaveToInventorySignal>().Add<LootboxWasBoughtSignal>();
            // A free box that arrives while another is counting down or ready gets no timer;
            // OpenFree gives it one when its turn comes.
            if (_countdowns.IsEmpty && _ready.IsEmpty && box.Has<FreeLootboxTag>())
                box.Set(new LootboxUnlockTimer(_config.UnlockTime));
        }
    }

    private void CountDown()
    {
        foreach (var box in _countdowns)
        {
            ref var timer = ref box.Get<LootboxUnlockTimer>();
            timer.TimeLeft -= _time.DeltaTime;
            // The tag stays until the box is opened, while the signal announces the change. With
            // 0.01 left and a step of 0.02, TimeLeft becomes -0.01 and the box is ready.
            if (timer.TimeLeft <= 0)
                box.Add<LootboxReadyToOpenTag>().Add<LootboxReadyToOpenSignal>().Remove<LootboxUnlockTimer>();
        }
    }

    /// <summary>
    /// Does not ask whether the box is ready, because a watched advert opens one while the
    /// countdown is still running.
    /// </summary>
    private void OpenFree()
    {
        if (!_free.TryFirst(out var box))
            return;

        Open(box, isFree: true);
        // Open has removed Lootbox from the first box, so this finds a different one. Done before
        // Open, it would give the timer to the box being opened.
        if (_free.TryFirst(out var next))
            next.Set(new LootboxUnlockTimer(_config.UnlockTime));
    }

    private static void Open(Entity box, bool isFree)
    {
        // The empty array only holds the place until the reward system rolls the items.
        box.Set(new LootboxReward(isFree, [])).Add<SaveToInventorySignal>().Add<MakeLootboxRewardTag>();
        box.Remove<Lootbox>();
        box.Remove<LootboxUnlockTimer>();
        box.Remove<LootboxReadyToOpenTag>();
    }
}
