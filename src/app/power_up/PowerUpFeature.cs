/*
 * Loads the settings of the missiles, their stock and the reinforcements, and gives them to the
 * scene along with the missile panel. The loaded missile levels receive their object factories
 * from WithTemplates before they are injected. The order in the constructor matters, because the
 * check of the stock measures a missile's fall against the levels already kept in _missiles.
 */
using Modules.Zephrin.Powerup;
using Zephrin.App.Content;
using Zephrin.App.Hud;
using Zephrin.App.Scenes;

namespace Zephrin.App.PowerUp;

/// <summary>The missiles that the player launches during a battle.</summary>
internal sealed class PowerUpFeature : GameFeature
{
    /// <summary>
    /// The frame time, in seconds, at which the fall of a missile is judged.
    /// </summary>
    private const float SlowFrame = 1 / 30f;

    private readonly AdditionalPowerUpViewConfig _missiles;
    private readonly AdditionalPowerUpConfig _stock;
    private readonly ReinforcementsConfig _reinforcements;

    public PowerUpFeature(ContentLoader content)
    {
        var missiles = content.Load<AdditionalPowerUpViewConfig>("config/missiles", Check);
        _missiles = new AdditionalPowerUpViewConfig([.. missiles.Levels.Select(WithTemplates)]);
        // This must follow the assignment of _missiles: the instance overload of Check reads that
        // field, which would still be null.
        _stock = content.Load<AdditionalPowerUpConfig>("config/power_up", Check);
        _reinforcements = content.Load<ReinforcementsConfig>("config/reinforcements");
    }

    public override void AddTo(GameScene scene)
    {
        scene.Inject(_missiles);
        scene.Inject(_stock);
        scene.Inject(_reinforcements);
        scene.Hud.Add(HudSlot.Gameplay, MissilePanel.Build);
    }

    /// <summary>
    /// The marker's factory closes over its level, so each marker is as wide as that level's own
    /// radius. The missile and the blast look the same at every level.
    /// </summary>
    private static AdditionalPowerUpView WithTemplates(AdditionalPowerUpView missile) => missile with
    {
        View = MissileTemplates.Missile,
        ImpactFX = MissileTemplates.Blast,
        TargetObject = () => MissileTemplates.Marker(missile.Radius),
    };

    private static void Check(AdditionalPowerUpViewConfig config, ContentRules rules)
    {
        // The check of the stock asks for view 0 later, so there has to be a first level.
        rules.Require(config.Levels.Count > 0, nameof(config.Levels), "must not be empty");
        rules.Each(config.Levels, nameof(config.Levels), (missile, entry) =>
        {
            entry.Require(missile.EpicenterDamage >= 1, nameof(missile.EpicenterDamage), "must be at least 1");
            entry.Require(missile.Radius > 0, nameof(missile.Radius), "must be above 0");
        });
    }

    private void Check(AdditionalPowerUpConfig config, ContentRules rules)
    {
        rules.Require(config.cooldown > 0, nameof(config.cooldown), "must be above 0");
        rules.Require(config.fallDuration > 0, nameof(config.fallDuration), "must be above 0");

        // It bursts where its last frame left it.
        var step = config.spawnHeight / config.fallDuration * SlowFrame;
        // A fall of 30 units in 1 second makes a step of 1, so the radius must be above 4; exactly
        // 4 is refused.
        rules.Require(step < _missiles.GetView(0).Radius / 4, nameof(config.spawnHeight),
            "must let a missile fall far less in a frame than its radius");
    }
}
