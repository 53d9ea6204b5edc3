/*
 * Shows one unit or one sum of coins and turns over once when pressed. The reward panel calls
 * Init, then sets the coin or unit state and its contents, all before the player can turn the
 * card. A press starts the animation and reports to the panel's OpenCard, which counts turned
 * cards to know when to offer the close button.
 */
using Modules.MergeMechanic.Rooms;
using Modules.Zephrin.Config;
using Zephrin.Engine.Particles;
using Zephrin.Engine.Sound;
using Zephrin.Engine.Tweens;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.LootboxMechanic;

/// <summary>One item of a box, face down until it is pressed.</summary>
public sealed class LootboxCard : Script, IPointerDownListener
{
    /// <summary>
    /// The back takes the first 0.25 seconds and the face the next 0.25, so a whole turn lasts half
    /// a second.
    /// </summary>
    private const float HalfTurnTime = 0.25f;

    /// <summary>
    /// At 90 degrees a flat card is seen from its edge, which hides the exchange of back and face.
    /// </summary>
    private static readonly Quaternion EdgeOn = Rotation.Yaw(90);

    private LootboxRewardPanel _lootboxRewardPanel = null!;
    private bool _isOpen;

    public required IReadOnlyList<Sprite> TierStars { get; init; }
    public required IReadOnlyList<Image> StarsImages { get; init; }
    public required SceneObject UnitBlock { get; init; }
    public required Image UnitImage { get; init; }
    public required SceneObject CoinsBlock { get; init; }
    public required Label CoinsAmount { get; init; }
    public required SceneObject Face { get; init; }
    public required SceneObject Back { get; init; }
    public required ParticleEffect Blick { get; init; }

    public void Init(LootboxRewardPanel lootboxRewardPanel)
    {
        (_lootboxRewardPanel, _isOpen) = (lootboxRewardPanel, false);
        Face.SetActive(false);
        Back.SetActive(true);
    }

    public void SetUnitState()
    {
        SwitchUnitBlock(true);
        SwitchCoinBlock(false);
    }

    public void SetCoinState()
    {
        SwitchUnitBlock(false);
        SwitchCoinBlock(true);
    }

    public void SwitchUnitBlock(bool value) => UnitBlock.SetActive(value);

    public void SwitchCoinBlock(bool value) => CoinsBlock.SetActive(value);

    public void SetAmount(int amount) => CoinsAmount.Text = Invariant($"{amount}");

    /// <summary>
    /// Null when no picture was taken of the unit, as when there was no room to pose it in.
    /// </summary>
    public void SetUnitImage(Sprite? sprite) => UnitImage.Sprite = sprite;

    public void SetStarsAmount(int level) => StarsImages.ShowLevel(TierStars, level);

    public void OnPointerDown(PointerInfo pointer)
    {
        // The panel compares its count with the number of cards, so each card may report only
        // once. With three cards, three presses on one would otherwise bring up the close button
        // with two still unturned.
        if (_isOpen)
            return;

        _isOpen = true;
        Back.Transform.LocalRotateTo(EdgeOn, HalfTurnTime).OnComplete(() => Back.SetActive(false));
        // The face is still inactive here. It has to stand edge on before its tween begins, since
        // the delayed turn runs from there to flat.
        Face.Transform.LocalRotation = EdgeOn;
        Face.Transform.LocalRotateTo(Quaternion.Identity, HalfTurnTime).Delay(HalfTurnTime).OnStart(ShowFace);
        // Reported at the press, not at the end of the turn.
        _lootboxRewardPanel.OpenCard();
        Blick.Clear();
        Blick.Play();
        SoundManager.Play(Sounds.PickUpMerge);
    }

    private void ShowFace()
    {
        Face.SetActive(true);
        // The active block tells coins from a unit, so SetCoinState or SetUnitState must have been
        // called by now.
        SoundManager.Play(CoinsBlock.IsActive ? Sounds.MoneyGot : Sounds.Merge);
    }
}
