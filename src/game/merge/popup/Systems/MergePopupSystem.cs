using Modules.MergeMechanic;
using Modules.Zephrin.Config;
using Modules.Zephrin.MergePopup.Components;

namespace Modules.Zephrin.MergePopup;

/// <summary>Counts the player's merges, offers an extra level after every few, and grants it once it is paid.</summary>
public sealed class MergePopupSystem : IInitSystem, IRunSystem
{
    [Injected] private readonly Filter<DragEndSignal> _dropped = null!;
    [Injected] private readonly Filter<MergeUnit, MergeTargetSignal> _raised = null!;
    [Injected] private readonly Filter<UpgradeMergeUnitTag> _paid = null!;
    [Injected] private readonly Filter<MarkedToUpgradeMergeUnitTag> _marked = null!;
    [Injected] private readonly MergePopupConfig _config = null!;
    [Injected] private readonly World _world = null!;

    private int _mergeAmount;

    // The first merge that counts brings an offer.
    public void Init() => _mergeAmount = _config.ShowAfterMergeAmount + 1;

    public void Run()
    {
        if (ProgressionInfo.CurrentLevel + 1 < _config.MinLevelToShow)
            return;

        if (_world.IsAttackOrdered())
        {
            Withdraw();
        }
        else if (!_dropped.IsEmpty)
        {
            _marked.RemoveFromAll<MarkedToUpgradeMergeUnitTag>();
            if (!_raised.IsEmpty && ++_mergeAmount > _config.ShowAfterMergeAmount)
                Offer();
        }

        if (!_paid.IsEmpty)
            Upgrade();
    }

    private void Offer()
    {
        _mergeAmount = 0;
        foreach (var entity in _raised)
        {
            var unit = entity.Get<MergeUnit>();
            if (unit.CurrentLevel >= unit.MaxLevel)
                continue;

            entity.Add<MarkedToUpgradeMergeUnitTag>();
            _world.Show(Screens.MergeOffer);
        }
    }

    // The attack can come in the frame that the offer takes to appear, and a unit cannot rise in the middle of a battle.
    private void Withdraw()
    {
        if (_marked.IsEmpty)
            return;

        _marked.RemoveFromAll<MarkedToUpgradeMergeUnitTag>();
        _world.Hide(ScreenLayers.MergeOffer);
    }

    private void Upgrade()
    {
        foreach (var unit in _marked)
            unit.Add<MergeTargetTag>().Remove<MarkedToUpgradeMergeUnitTag>();
        _paid.DestroyAll();
    }
}
