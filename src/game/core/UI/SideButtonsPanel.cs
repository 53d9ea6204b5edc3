/*
 * Shows or hides the side buttons and plays the flight of a free lootbox into its place. Init
 * hands the panel to the screen entity as a view, and Init and OnOpen both tag that entity for a
 * refresh. A flight runs from AnimLootboxIcon through DoAnim to AddLootbox, which sends the signal
 * for the box only once the icon has landed.
 */
using Modules.Zephrin.LootboxMechanic;
using Zephrin.Engine.Tweens;

namespace Modules.Zephrin.Core;

/// <summary>The buttons at the screen's sides, and the flight of a free lootbox into one of them.</summary>
public sealed class SideButtonsPanel : AUIEntity
{
    private World _world = null!;
    private Entity _screen;

    public required SceneObject ShopButton { get; init; }
    public required SceneObject DailyMissionsButton { get; init; }
    public required SceneObject PiggyBankButton { get; init; }
    public required SceneObject LootboxButton { get; init; }
    public required SceneObject CheatConsoleButton { get; init; }

    /// <summary>The box that flies.</summary>
    public required SceneObject LootboxIcon { get; init; }

    /// <summary>Where it lands.</summary>
    public required Transform Target { get; init; }

    public override void Init(World world, Entity screen)
    {
        (_world, _screen) = (world, screen);
        screen.Set(new SideButtonsPanelView(this)).Add<UpdateSideButtonsPanelViewTag>();
    }

    public void OnOpen() => _screen.Add<UpdateSideButtonsPanelViewTag>();

    public void SwitchShopButton(bool shown) => ShopButton.SetActive(shown);

    public void SwitchDailyMissionsButton(bool shown) => DailyMissionsButton.SetActive(shown);

    public void SwitchPiggyBankButton(bool shown) => PiggyBankButton.SetActive(shown);

    public void SwitchLootboxButton(bool shown) => LootboxButton.SetActive(shown);

    public void SwitchCheatConsoleButton(bool shown) => CheatConsoleButton.SetActive(shown);

    /// <param name="delay">In real seconds.</param>
    public void AnimLootboxIcon(Transform from, float delay)
    {
        // Goes on before the delay, so the tag covers the wait as well as the flight, until
        // AddLootbox removes it.
        _screen.Add<FreeLootboxFlyingTag>();
        Tween.After(delay, () => DoAnim(from)).Unscaled().BoundTo(Object);
    }

    public void DoAnim(Transform from)
    {
        // The path is taken before the source is hidden. From (2, 5, 0) to a target at (-3, 1, 0)
        // it turns at (2, 1, 0).
        var (icon, path) = (LootboxIcon.Transform, CalculatePath(from));
        from.Object.SetActive(false);
        LootboxIcon.SetActive(true);
        (icon.Position, icon.LocalScale) = (path[0], Vector3.One);
        // The icon already stands on path[0], so only the corner and the target remain to be
        // travelled. The last step leaves it tiny, hence the scale reset above for the next
        // flight.
        Tween.Sequence()
            .Append(icon.ScaleTo(1.5f, 0.25f))
            .Append(icon.PunchScale(0.25f, 0.5f))
            .Append(icon.MoveAlong(path[1..], 1))
            .Append(icon.ScaleTo(new Vector3(0.01f, 0.01f, 0), 0.25f))
            .OnComplete(() =>
            {
                LootboxIcon.SetActive(false);
                AddLootbox();
            });
    }

    /// <summary>Straight to the height of the button, then across to it.</summary>
    public Vector3[] CalculatePath(Transform from) =>
        [from.Position, new Vector3(from.Position.X, Target.Position.Y, 0), Target.Position];

    public void AddLootbox()
    {
        _world.Send<AddLootboxSignal>().Add<FreeLootboxTag>();
        // Swaps flying for landed on the screen entity once the signal is sent.
        _screen.Add<FreeLootboxLandedTag>().Remove<FreeLootboxFlyingTag>();
    }

    protected override void OnScreenShown() => OnOpen();
}
