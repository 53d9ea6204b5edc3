/*
 * Holds what the free and paid blocks share: the amount, the open button and the two particle
 * effects. A press goes to the panel, which sends the request and keeps this block's closing
 * effect as a callback until the reward cards are put away. The empty virtual methods let the
 * panel and the UI system treat both kinds alike, though only the free block has a timer and
 * adverts.
 */
using Zephrin.Engine.Particles;
using Zephrin.Engine.Tweens;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.LootboxMechanic;

/// <summary>One kind of box on the lootbox screen: how many there are, and the button that opens one.</summary>
public class LootboxBlock : Script
{
    /// <summary>
    /// Set by Init, which must run before the button can be pressed.
    /// </summary>
    private LootboxPanel _lootboxPanel = null!;

    public required bool IsFree { get; init; }
    public required Label LootboxAmount { get; init; }
    public required Button OpenLootboxButton { get; init; }
    public required float OnOpenDelay { get; init; }
    public required ParticleEffect OnOpen { get; init; }
    public required float OnCloseDelay { get; init; }
    public required ParticleEffect OnClose { get; init; }

    public virtual void Init(LootboxPanel lootboxPanel)
    {
        _lootboxPanel = lootboxPanel;
        OpenLootboxButton.Clicked.Add(OpenLootbox);
    }

    public virtual void Interactable(bool value) => OpenLootboxButton.Interactable = value;

    public virtual void OnShow()
    {
    }

    public virtual void OnHide()
    {
    }

    public virtual void UpdateTimer(float seconds)
    {
    }

    /// <summary>
    /// Hides or shows the button, whereas Interactable leaves it in view and only locks it.
    /// </summary>
    public virtual void SwichOpenLootboxButton(bool value) => OpenLootboxButton.Object.SetActive(value);

    public void OpenLootbox()
    {
        // Passing this block's own method makes the closing effect play on the block that was
        // pressed.
        _lootboxPanel.OpenLootbox(IsFree, PlayOnClosePatricle);
        Tween.After(OnOpenDelay, OnOpen.Play).BoundTo(Object);
    }

    public void SwitchView(bool value) => Object.SetActive(value);

    /// <summary>
    /// A single box needs no number: 0 and 1 give an empty text, 2 gives "x2".
    /// </summary>
    public void SetLootboxAmount(int amount) => LootboxAmount.Text = amount < 2 ? "" : Invariant($"x{amount}");

    public void PlayOnClosePatricle()
    {
        // The opening effect goes at once, the closing one starts after OnCloseDelay.
        OnOpen.Clear();
        Tween.After(OnCloseDelay, () =>
        {
            OnClose.Clear();
            OnClose.Play();
        }).BoundTo(Object);
    }
}
