/*
 * Checks the battle camera in a running game: its framing of the armies, its shake and its cut
 * back to the board. The first two tests let the game's own systems move the camera, while the
 * last runs a reset system by hand with a request of its own. Positions are read only after some
 * game time, since the camera needs frames to follow a signal.
 */
using Modules.Zephrin.CameraLogic;
using Modules.Zephrin.Combat.Components;
using Modules.Zephrin.Components;
using Modules.Zephrin.Config;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Storage;
using Zephrin.Engine.Tweens;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Levels;

public sealed class BattleCameraTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_camera_keeps_both_armies_in_view_in_every_zone(int camera)
    {
        using var game = TestGame.AtLevel(6, [Tank(tile: 0, level: 6), Sniper(tile: 3, level: 3), Artillery(tile: 7, level: 3)],
            save: () => Prefs.SetInt(PrefKeys.GameplayCamera, camera));
        var fighters = game.World.GetFilter<Filter<ActiveTag, CombatUnit>.Without<DestroyTag>>();
        game.Attack();

        for (var zone = 0; zone < 2; zone++)
        {
            game.WaitUntil(game.World.Any<CombatInProgressTag>, seconds: 20);
            game.Wait(1);

            // Without an enemy among the fighters, the check below could pass on the player's army
            // alone.
            Assert.Contains(fighters, fighter => fighter.Has<EnemyTag>());
            Assert.All(fighters.Select(fighter => Camera.Main.ToScreen(fighter.Transform.Position)), point =>
            {
                Assert.InRange(point.X, 0, Screen.Width);
                Assert.InRange(point.Y, 0, Screen.Height);
            });
            // The next pass waits for combat to be in progress, which would hold at once for the
            // same zone if this one were not over.
            game.WaitUntil(() => !game.World.Any<CombatInProgressTag>(), seconds: 90);
        }
    }

    [Fact]
    public void A_shake_is_served_once_and_dies_down()
    {
        using var game = TestGame.AtLevel(3);
        game.Wait(1);
        var rest = Camera.Main.Transform.Position;

        game.World.Send(new CameraShakeSignal(ShakeType.Strong));
        game.Step(2);
        Assert.True(Vector3.Distance(rest, Camera.Main.Transform.Position) > 0.05f);

        // A signal that was served again in later frames would keep the camera away from its
        // resting place.
        game.Wait(1);
        Assert.True(Vector3.Distance(rest, Camera.Main.Transform.Position) < 0.001f);
    }

    [Fact]
    public void The_reset_cuts_back_to_the_board_and_leaves_the_blend_as_it_was()
    {
        using var game = TestGame.AtLevel(3);
        var reset = game.Unlisted(new CameraResetSytem());
        var rig = Camera.Main.Object.Get<CameraRig>();
        // The blend time is noted before the reset, which has to put it back after the cut, or
        // later camera moves would be cuts as well.
        var (blend, board) = (rig.BlendSeconds, game.Find($"Camera {CameraIds.Merge}").Get<RigCamera>());
        game.Attack();
        game.Wait(2);

        // Inside a frame, as in a pass: the cut lasts only until the next one.
        Tween.After(0, () =>
        {
            // The reset is given one entity that carries both signals. It is destroyed right after
            // the run, so it does not linger for later frames.
            var request = game.World.Send(new SwitchCameraSignal(CameraIds.Merge, Follow: board.Follow));
            request.Add<LevelSpawnedSignal>();
            reset.Run();
            request.Destroy();
        });
        game.Step(3);

        Assert.Equal((board.FieldOfView, blend), (Camera.Main.FieldOfView, rig.BlendSeconds));
    }
}
