using Modules.Zephrin.Config;
using Zephrin.Engine.Storage;

namespace Modules.Zephrin.AutoPlayer;

/// <summary>Writes the board's width and, if the automatic player is to play, supplies its systems.</summary>
/// <param name="runner">Runs after the steps, and so sees a round's result with its reward paid.</param>
public sealed class AutoPlayerProvider(AutoPlayerConfig config, IRunSystem runner) : ISystemsProvider
{
    public SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems)
    {
        Prefs.SetInt(PrefKeys.BoardWidth, config.Width);
        Prefs.Flush();

        var group = new SystemGroup(world, nameof(AutoPlayerProvider));
        if (!config.UseAutoPlayer)
            return group;

        endFrame.OneFrame<AutoPlayerScreenTapSignal>();
        return group.Inject(config).Add(
            new AutoPlayerStateSystem(),
            new GetUnitsStateSystem(),
            new PurchaseUnitsStateSystem(),
            new MergeUnitsStateSystem(),
            new PurchaseTileStateSystem(),
            new SellUnitsStateSystem(),
            new AddGoldFromPreviousLevelsStateSystem(),
            new PurchaseUnitsFromPreviousLevelsStateSystem(),
            new RepositionUnitsStateSystem(),
            new CombatStateSystem(),
            new WinStateSystem(),
            new LoseStateSystem(),
            new LogStateSystem(),
            new CleanupStateSystem(),
            runner);
    }
}
