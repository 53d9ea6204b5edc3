/*
 * Turns a rolled box into pictures and then into cards, one box at a time. Start takes a waiting
 * box and sends a shoot whose ImagesLeft counts down, and Step advances that shoot once in each
 * Run. At zero, DealCards hands the pictures to the reward panels and marks the box ready, which
 * allows its units to be delivered. The two fields hold the progress between Runs, so they belong
 * to the one shoot in hand.
 */
using Modules.MergeMechanic.Rooms;
using Modules.Zephrin.LootboxMechanic.Components;
using Modules.Zephrin.MergePopup.Components;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.LootboxMechanic;

/// <summary>Photographs an opened box's units in the merge offer's room, a step in each frame, then deals the cards.</summary>
public sealed class LootboxRewardUISystem : IRunSystem
{
    private const int PictureSize = 256;

    [Injected] private readonly Filter<RenderLootboxRewardImage> _shoots = null!;
    [Injected] private readonly Filter<LootboxReward, MakeLootboxRewardImagesTag> _waiting = null!;
    [Injected] private readonly Filter<LootboxReward, LootboxRewardImagesProcessingTag> _processing = null!;
    [Injected] private readonly Filter<MergePopupUnitRoom> _rooms = null!;
    [Injected] private readonly Filter<LootboxRewardPanelView> _panels = null!;
    [Injected] private readonly World _world = null!;

    /// <summary>
    /// Runs parallel to the box's Rewards. An entry stays null for coins, and for a unit that found
    /// no room to pose in.
    /// </summary>
    private Sprite?[] _pictures = [];
    /// <summary>
    /// Set between showing a unit and capturing it; null means that no unit is posed.
    /// </summary>
    private Camera? _posedFor;

    public void Run()
    {
        if (_shoots.TryFirst(out var shoot))
            Step(shoot);

        // The pictures are those of one box, so a second box waits for its turn.
        if (_shoots.IsEmpty && _waiting.TryFirst(out var box))
            Start(box);
    }

    private void Start(Entity box)
    {
        var items = box.Get<LootboxReward>().Rewards;
        _pictures = new Sprite?[items.Length];
        _world.Send(new RenderLootboxRewardImage(items.Length, items));
        box.Add<LootboxRewardImagesProcessingTag>().Remove<MakeLootboxRewardImagesTag>();
    }

    private void Step(Entity entity)
    {
        ref var shoot = ref entity.Get<RenderLootboxRewardImage>();
        // Dealing takes a Run of its own after the last item. A box without items starts at zero
        // and comes straight here.
        if (shoot.ImagesLeft <= 0)
        {
            DealCards();
            entity.Destroy();
            return;
        }

        // Counts from the end so that items are taken in order: with three items, ImagesLeft 3, 2,
        // 1 gives indexes 0, 1, 2.
        var item = shoot.Reward[^shoot.ImagesLeft];
        // A unit needs two Runs. The first poses it and returns without counting down, the second
        // finds _posedFor set and captures. Coins, or a missing room, fall through and use up one
        // Run without a picture.
        if (item.ID != LootboxReward.Coins && _posedFor is null && _rooms.TryFirst(out var roomEntity))
        {
            var room = roomEntity.Get<MergePopupUnitRoom>();
            room.Root.ShowUnit(item.ID, item.Level);
            _posedFor = room.CameraPhoto;
            return;
        }

        if (_posedFor is not null)
            _pictures[^shoot.ImagesLeft] = new Sprite(_posedFor.Capture(PictureSize, PictureSize));

        // If this stayed set, the next unit would be skipped here and photographed as the one
        // still standing in the room.
        _posedFor = null;
        shoot.ImagesLeft--;
    }

    private void DealCards()
    {
        foreach (var box in _processing)
        {
            // With no panel the loop does nothing, yet the box is still marked ready, so its units
            // are not held up.
            foreach (var screen in _panels)
                screen.Get<LootboxRewardPanelView>().View.ShowPanel(box.Get<LootboxReward>().Rewards, _pictures);

            box.Add<LootboxRewardImagesReadyTag>().Remove<LootboxRewardImagesProcessingTag>();
        }
    }
}
