using Modules.Zephrin.LootboxMechanic;
using Zephrin.Engine.Storage;
using Zephrin.Engine.UI;

namespace Zephrin.Driver;

// The player's steps on the lootbox screen.
public sealed partial class TestGame
{
    private const string CollectCardsButton = "Reward/Collect";

    public (int Free, int Paid) Lootboxes =>
        (World.GetFilter<Filter<Lootbox, FreeLootboxTag>>().Count, World.GetFilter<Filter<Lootbox, PaidLootboxTag>>().Count);

    /// <summary>The cards of the box that has been opened, in the order in which they were dealt.</summary>
    public IReadOnlyList<LootboxCard> Cards => Find("Lootboxes/Reward").FindAllInChildren<LootboxCard>();

    /// <summary>Writes an inventory, as part of a save.</summary>
    /// <param name="secondsLeft">Of the first free box's countdown; -1 if it is ready.</param>
    public static void SaveLootboxes(int free = 0, int paid = 0, float secondsLeft = -1)
    {
        TypedArrayPrefs.SetBools(
            "qv_zp_lootbox_inventory", [.. Enumerable.Repeat(true, free), .. Enumerable.Repeat(false, paid)]);
        Prefs.SetFloat("qv_zp_lootbox_time_left", secondsLeft);
    }

    public void VisitLootboxes()
    {
        Tap("Boxes");
        WaitUntil(() => IsShown("Lootboxes"));
        Step();
    }

    /// <summary>Waits for the cards and turns each one.</summary>
    public void TurnCards()
    {
        WaitUntil(() => IsShown("Reward/Fade"));
        Wait(1);
        foreach (var card in Cards)
            Tap(card.Object.Frame.ScreenRect.Center);

        WaitUntil(() => CanTap(CollectCardsButton));
    }

    public void CollectCards() => Tap(CollectCardsButton);
}
