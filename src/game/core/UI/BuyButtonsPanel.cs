/*
 * Links the buttons of the merge step to the world. A press goes from BuyButton.Do to DoCommand,
 * which sends signals for other systems to carry out; the panel itself neither checks a price nor
 * spends anything. In the other direction, the panel's view component lets systems set costs,
 * enable buttons and show the tutorial.
 */
using Modules.Zephrin.Config;
using Zephrin.Engine.Sound;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.Core;

/// <summary>The buttons of the merge step: buy a unit, buy a tile, attack.</summary>
public sealed class BuyButtonsPanel : AUIEntity
{
    private World _world = null!;

    public required BuyButton CellButton { get; init; }
    public required BuyButton UnitButton { get; init; }
    public required BattleStepTransitionButton StartGame { get; init; }

    /// <summary>What tells a new player to buy a unit.</summary>
    public required SceneObject TutorialRoot { get; init; }
    public required SceneObject TutorialFinger { get; init; }

    /// <summary>
    /// Must come before the screen is shown or a button is used, because OnOpen and DoCommand need
    /// the world. Until it hands itself to the two buy buttons, their presses do nothing.
    /// </summary>
    public override void Init(World world, Entity screen)
    {
        _world = world;
        screen.Set(new BuyButtonsPanelView(this));
        CellButton.Init(this);
        UnitButton.Init(this);
    }

    public void OnOpen() => _world.Send<UpdateMergePanelTag>();

    public void DoCommand(BuyCommand command)
    {
        if (command == BuyCommand.Unit)
        {
            _world.Send<SpawnRandomUnitSignal>();
        }
        else
        {
            // Any command other than Unit ends up here. Only this branch asks for a panel refresh
            // itself, and it plays the unlock sound on top of the shared click.
            _world.Send<UnlockTileSignal>();
            _world.Send<UpdateMergePanelTag>();
            SoundManager.Play(Sounds.UnlockCell);
        }

        SoundManager.Play(Sounds.ClickButtons);
    }

    public void SwitchUnitButton(bool enabled) => UnitButton.SwitchActive(enabled);

    public void SwitchCellButton(bool enabled) => CellButton.SwitchActive(enabled);

    public void UpdateUnitCost(string cost) => UnitButton.UpdateCost(cost);

    public void UpdateCellCost(string cost) => CellButton.UpdateCost(cost);

    /// <summary>Points at the unit button, and locks the attack meanwhile.</summary>
    public void ShowTutorial(bool shown)
    {
        TutorialRoot.SetActive(shown);
        TutorialFinger.SetActive(shown);
        // Hiding the tutorial enables the attack button whatever its state was. Of this call and a
        // direct one to SwitchAttackButon, the later wins.
        SwitchAttackButon(!shown);
    }

    public void SwitchAttackButon(bool enabled) => StartGame.Object.Get<Button>().Interactable = enabled;

    protected override void OnScreenShown() => OnOpen();
}
