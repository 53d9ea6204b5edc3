/*
 * Takes three pieces of content when the feature is constructed and passes them on to a scene: the
 * sounds by injection, the coin offer and the no-ads product through the screens that show them.
 * The offer and the sounds are loaded with a check of their own. AddTo registers the screens as
 * factories, so scene.Hud is read when a screen is built, not when it is registered.
 */
using Modules.Zephrin.Config;
using Modules.Zephrin.Core;
using Modules.Zephrin.Offers;
using Zephrin.App.Audio;
using Zephrin.App.Content;
using Zephrin.App.Scenes;
using Zephrin.Services.Store;

namespace Zephrin.App.Hud;

/// <summary>The controls around the board and the battle, the settings, the rating prompt and the landscapes' sounds.</summary>
internal sealed class HudFeature(ContentLoader content) : GameFeature
{
    private readonly RewardButtonCoinsConfig _coinOffer = content.Load<RewardButtonCoinsConfig>("config/coin_offer", CheckOffer);
    private readonly Product _noAds = content.Load<Product>("config/no_ads");
    private readonly SoundsConfig _sounds = content.Load<SoundsConfig>("config/sounds", CheckSounds);

    public override void AddTo(GameScene scene)
    {
        scene.Inject(_sounds);
        scene.AddScreen(Screens.Gameplay, () => GameplayScreen.Build(scene.Hud));
        scene.AddScreen(Screens.MergeControls, () => MergeControlsScreen.Build(scene.Hud, _coinOffer));
        scene.AddScreen(Screens.SideButtons, () => SideButtonsScreen.Build(scene.Hud, _noAds));
        scene.AddScreen(Screens.Settings, SettingsScreen.Build);
        scene.AddScreen(Screens.RatePrompt, RatePromptScreen.Build);
    }

    private static void CheckOffer(RewardButtonCoinsConfig offer, ContentRules rules) =>
        rules.Require(offer.RewardButtonCoinsBaseAmount >= 1, nameof(offer.RewardButtonCoinsBaseAmount), "must be at least 1");

    private static void CheckSounds(SoundsConfig sounds, ContentRules rules)
    {
        // The names are gathered once for all biomes. A biome's EnvironmentSoundName has to equal
        // one of them, letter case included, so a renamed clip needs its config entries renamed
        // too.
        var ambiences = Ambiences.All().Select(clip => clip.Name).ToHashSet();
        rules.Each(sounds.Biomes, nameof(sounds.Biomes), (biome, entry) => entry.Require(
            ambiences.Contains(biome.EnvironmentSoundName), nameof(biome.EnvironmentSoundName), "must name an ambient loop"));
    }
}
