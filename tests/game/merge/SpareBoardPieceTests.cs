/*
 * Drives each piece by hand. The first test builds a bare world with its own system group, the
 * second runs a separate group on the world of a started game, and the third calls a layout
 * component without any world. The systems under test act when Run is called, so the order of
 * signal, run and assertion is what the first two tests rest on.
 */
using Modules.MergeMechanic;
using Modules.MergeMechanic.Components;
using Modules.MergeMechanic.Data;
using Modules.MergeMechanic.Systems;
using Modules.Zephrin.Config;
using Modules.Zephrin.Tutorial;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Storage;
using Zephrin.Engine.UI;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Merge;

/// <summary>The pieces of the board that no list registers.</summary>
public sealed class SpareBoardPieceTests
{
    [Fact]
    public void A_spawn_sets_the_width_and_starts_the_wait_for_a_hint_that_a_pick_up_ends()
    {
        using var host = new TestHost();
        var world = new World();
        var systems = new SystemGroup(world, "Spare").Add(new ChangeMergeFieldWidthSystem(), new MergeHintSystem())
            .OneFrame<LevelSpawnedSignal>()
            .Inject(new HintConfig
            {
                HintDelay = 5,
                DefaultColliderSize = Vector3.One,
                OnMergeColliderSize = Vector3.One,
                BuyUnitNumberOfLevelToPass = 0,
                UnlockCellNumberOfLevelToPass = 0,
            });
        systems.Init();
        var field = world.Send<MergeField>();
        // Equal in kind but on no tile, so they must not be taken for a pair.
        Entity[] enemies = [Unit(kind: 5), Unit(kind: 5)];
        Entity[] army = [Unit(kind: 0).Set(new OnTile(0)), Unit(kind: 1).Set(new OnTile(1)), Unit(kind: 0).Set(new OnTile(2))];
        Prefs.SetInt(PrefKeys.BoardWidth, 5);

        world.Send<LevelSpawnedSignal>();
        systems.Run();
        Assert.Equal((2, false), (field.Get<MergeField>().CurrentWidthIndex, world.Any<MergeHintTag>()));

        // Removing the timer stands for the end of the five second wait, so no time has to pass.
        world.All<WaitTimer>().RemoveFromAll<WaitTimer>();
        systems.Run();
        Assert.Equal([army[0], army[2]], enemies.Concat(army).Where(unit => unit.Has<MergeHintTag>()));

        army[1].Add<DragStartSignal>();
        systems.Run();
        Assert.False(world.Any<MergeHintTag>());

        Entity Unit(int kind) => world.Send(new MergeUnit { TypeID = kind, MaxLevel = 8 });
    }

    [Fact]
    public void The_plain_tutorial_starts_its_finger_on_the_second_squad_whatever_its_level()
    {
        // Levels 0 and 3 do not match, and the finger must start on tile 7 all the same.
        using var game = TestGame.AtLevel(1, [Soldier(tile: 0), Soldier(tile: 7, level: 3)]);
        var systems = new SystemGroup(game.World, "Spare").Add(new MergeTutorialSystem());
        systems.Init();
        game.World.All<TutorialOpenerView>().AddToAll<TutorialFingerUpdateTag>();

        systems.Run();
        systems.Run();
        game.Step(3);

        var finger = game.Find("Merge Finger");
        // The finger lives on the screen and the squad in the scene, so the squad's position is
        // projected before the two are compared.
        var squad = Camera.Main.ToScreen(game.UnitOn(7).Transform.Position);
        Assert.True(finger.Get<Image>().Alpha > 0);
        Assert.InRange(Vector2.Distance(squad, finger.Transform.Position.XY()), 0, 2);
    }

    [Fact]
    public void The_positioner_lays_its_children_out_in_rows()
    {
        using var host = new TestHost();
        var grid = new SceneObject("Grid").WithChildren(new SceneObject("A"), new SceneObject("B"), new SceneObject("C"));

        grid.Add(new ObjectPositioner { GridSize = 2, Padding = new(2, 1), LocalOffset = new(10, 1, 0) }).Reposition();

        // Two cells make a row: the columns lie 6 apart and the rows 5, and C wraps to the first
        // column. The offset's height of 1 reaches all three.
        Assert.Equal([new(6, 1, -3), new(12, 1, -3), new(6, 1, 2)], grid.Transform.Children.Select(cell => cell.LocalPosition));
    }
}
