/*
 * Check reads the wallets and the running world without changing them, and throws at the first
 * broken rule with the values that broke it.
 */
using Modules.MergeMechanic.Components;
using Modules.Root.ContainerComponentModel;
using Modules.Zephrin.Combat.Components;

namespace Zephrin.Soak;

/// <summary>What must hold between any two frames, whatever the player has done.</summary>
internal static class Invariants
{
    public static void Check(TestGame game)
    {
        foreach (var wallet in AppContainer.Require<WalletsFacade>().Wallets)
        {
            if (wallet.Amount < 0)
                throw new InvalidOperationException($"Wallet {wallet.ID} holds {wallet.Amount}.");
        }

        var taken = new HashSet<int>();
        foreach (var unit in game.World.GetFilter<Filter<MergeUnit, OnTile>.Without<DestroyTag>>())
        {
            // Add returns false for a tile already taken. Units that are Nowhere are left out,
            // since several may be so at once.
            if (unit.Get<OnTile>().TileID is var tile and not OnTile.Nowhere && !taken.Add(tile))
                throw new InvalidOperationException($"Two units stand on tile {tile}.");
        }

        // Such allies may exist before the battle, so they count as a failure only while a
        // BattleStepTag is in the world.
        var unready = game.World.GetFilter<Filter<CombatUnit, AllyTag>.Without<MergeUnit, DestroyTag>>();
        if (game.World.Any<BattleStepTag>() && unready.TryFirst(out var ally))
            throw new InvalidOperationException($"{ally}, at {ally.Transform.Position}, has missed the start of the battle.");
    }
}
