/*
 * Loads and checks the piggy bank's settings, then gives the game scene its room, its screen and
 * its side button. One square render texture ties room and screen together: the room's camera
 * draws the pig into it, and the screen shows it as an image. Both are handed over as factories
 * that close over that texture.
 */
using Modules.Zephrin.Config;
using Modules.Zephrin.PiggyBank;
using Zephrin.App.Content;
using Zephrin.App.Hud;
using Zephrin.App.Rooms;
using Zephrin.App.Scenes;
using Zephrin.App.UiKit;
using Zephrin.Engine.Animation;
using Zephrin.Engine.Graphics;

namespace Zephrin.App.PiggyBank;

/// <summary>The piggy bank.</summary>
internal sealed class PiggyBankFeature(ContentLoader content) : GameFeature
{
    // The mallet and the shards need more room than the pig.
    private const float FrameHeight = 3.7f;

    private readonly PiggyBankConfig _config = content.Load<PiggyBankConfig>("config/piggy_bank", Check);

    public override void AddTo(GameScene scene)
    {
        var picture = new RenderTexture(1000, 1000);
        // The copy carries the room's factory; _config itself stays as loaded, and the screen
        // reads that.
        scene.Inject(_config with { PiggyBankRoom = () => Room(picture) });
        scene.AddScreen(Screens.PiggyBank, () => PiggyBankScreen.Build(_config, picture));
        scene.Hud.Add(
            HudSlot.PiggyBankButton, () => SideButtons.Right("Piggy", Icon.Piggy, parts => new PiggyBankOpenButton(parts)));
    }

    private static ViewElement Room(RenderTexture picture)
    {
        var pig = Pig.Build();
        var room = Showcase.Room(ShowcasePlace.PiggyBank, pig, Showcase.Lens(out var camera, picture));
        // Lens frames a height of 2, so the angle is widened here for 3.7: at a distance of 10
        // that is 2 * atan(0.185), about 21 degrees instead of 11.4.
        camera.FieldOfView = Showcase.FieldOfView(FrameHeight, Showcase.CameraDistance);
        return room.With(new PiggyBankRoomComponent(new PiggyBankRoom(camera, pig.Get<Animator>()))).AsView();
    }

    private static void Check(PiggyBankConfig bank, ContentRules rules)
    {
        rules.Require(bank.MaxAmount >= 1, nameof(bank.MaxAmount), "must be at least 1");
        rules.Require(bank.PercentToFill is > 0 and <= 1, nameof(bank.PercentToFill), "must be above 0 and at most 1");
        rules.Require(bank.Price > 0, nameof(bank.Price), "must be above 0");
    }
}
