namespace Modules.MergeMechanic;

/// <summary>The steps of a merge hint.</summary>
internal static class MergeHints
{
    public static void StartMergeHintTimer(this World world, HintConfig config) =>
        world.NewLevelEntity().Add<MergeHintInitTag>().Set(new WaitTimer(config.HintDelay));

    /// <summary>Marks the first two of the units that could be merged, if there are any.</summary>
    public static void HintMergePair(this Filter units)
    {
        if (units.FindMergePair() is not var (first, second))
            return;

        first.Add<MergeHintTag>().Add<MergeHintAddedSignal>();
        second.Add<MergeHintTag>().Add<MergeHintAddedSignal>();
    }

    public static void ClearMergeHint(this Filter<MergeHintTag> hinted)
    {
        hinted.AddToAll<MergeHintClearSignal>();
        hinted.RemoveFromAll<MergeHintTag>();
    }
}
