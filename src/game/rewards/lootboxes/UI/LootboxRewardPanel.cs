using Modules.Zephrin.LootboxMechanic.Components;
using Modules.Zephrin.Rewards;
using Zephrin.Engine.Tweens;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.LootboxMechanic;

/// <summary>Deals an opened box's items as a ring of cards, which the player turns one by one.</summary>
public sealed class LootboxRewardPanel : AUIEntity
{
    private const float FadeAlpha = 0.75f;
    private const float DealTime = 0.25f;
    private const float DealInterval = 0.1f;

    // Seconds for the empty chest to leave.
    private const float RefreshDelay = 1.2f;

    private readonly List<LootboxCard> _cards = [];
    private World _world = null!;
    private int _openedCardAmount;

    public required Image Fade { get; init; }
    public required Template<LootboxCard> Card { get; init; }

    /// <summary>Fills the screen, and keeps the pointer from it while there are cards.</summary>
    public required SceneObject CardsRoot { get; init; }

    /// <summary>Tells the player to turn the cards.</summary>
    public required SceneObject Hint { get; init; }

    public required float OpenDelay { get; init; }
    public required Button CloseButton { get; init; }
    public required float CloseButtonDelay { get; init; }
    public required float Radius { get; init; }

    /// <summary>Stretches the height of a ring of more than four cards.</summary>
    public required float Offset { get; init; }

    public override void Init(World world, Entity screen)
    {
        _world = world;
        screen.Set(new LootboxRewardPanelView(this));
        CloseButton.Clicked.Add(Close);
    }

    public void ShowPanel(UnitsRewards[] rewards, Sprite?[] unitImages)
    {
        // Those of a box that was opened a moment before are paid, and would lie beneath these where nobody can turn them.
        ClearOldCards();
        Fade.Alpha = 0;
        Fade.FadeTo(FadeAlpha, DealTime).Delay(OpenDelay).OnStart(() => Fade.Object.SetActive(true));
        CardsRoot.SetActive(true);
        foreach (var (i, position) in CalculateCardsPosition(rewards.Length).Index())
            _cards.Add(Deal(rewards[i], unitImages[i], position, OpenDelay + DealInterval * i));

        _openedCardAmount = 0;
        Hint.SetActive(true);
        CloseButton.Object.SetActive(false);
    }

    /// <summary>Clockwise from the top.</summary>
    public Vector2[] CalculateCardsPosition(int amount)
    {
        var radii = new Vector2(Radius, amount > 4 ? Radius * Offset : Radius);
        var angles = Enumerable.Range(0, amount).Select(i => 360f * i / amount);
        return [.. angles.Select(angle => radii * new Vector2(Scalar.Sin(angle), Scalar.Cos(angle)))];
    }

    /// <summary>Counts a card as turned.</summary>
    public void OpenCard()
    {
        if (++_openedCardAmount != _cards.Count)
            return;

        Hint.SetActive(false);
        Tween.After(CloseButtonDelay, ShowCloseButton).BoundTo(Object);
    }

    public void ShowCloseButton() => CloseButton.Object.SetActive(true);

    public void Close()
    {
        Fade.FadeTo(0, 0.2f).OnComplete(() => Fade.Object.SetActive(false));
        CloseButton.Object.SetActive(false);
        ClearOldCards();
        _world.Send<CloseLootboxRewardScreenSignal>().Add<UpdateLootboxUIStateTag>().Set(new WaitTimer(RefreshDelay));
    }

    public void ClearOldCards()
    {
        _cards.ForEach(card => card.Object.Destroy());
        _cards.Clear();
        CardsRoot.SetActive(false);
    }

    private LootboxCard Deal(UnitsRewards item, Sprite? picture, Vector2 position, float delay)
    {
        var card = Stage.Spawn(Card(), CardsRoot.Transform);
        card.Transform.LocalScale = Vector3.Zero;
        card.Transform.ScaleTo(1, DealTime).Delay(delay);
        card.Object.Frame.SlideTo(position, DealTime).Delay(delay);
        card.Init(this);

        if (item.ID == LootboxReward.Coins)
        {
            card.SetCoinState();
            card.SetAmount(item.Amount);
        }
        else
        {
            card.SetUnitState();
            card.SetUnitImage(picture);
            card.SetStarsAmount(item.Level);
        }

        return card;
    }
}
