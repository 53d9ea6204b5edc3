using System.Globalization;
using Modules.Zephrin.Combat.Components;
using Modules.Zephrin.Components;
using Modules.Zephrin.Powerup;
using Zephrin.Engine.Cameras;

namespace Zephrin.Driver;

// The player's missiles, and the boss that they are best spent on.
public sealed partial class TestGame
{
    /// <summary>The number on the panel.</summary>
    public int Missiles => int.Parse(TextOf("Missile Panel/Stock"), CultureInfo.InvariantCulture);

    public int MissilesInFlight => World.GetFilter<Filter<Powerup>>().Count;

    public Entity Boss => World.GetFilter<Filter<CombatUnit, BossTag>>().Single();

    /// <summary>The enemies, the fallen among them, that are seen at a point of the screen.</summary>
    public IReadOnlyList<Entity> EnemiesSeenAt(Vector2 point) =>
        [.. World.GetFilter<Filter<CombatUnit, EnemyTag>>().Where(enemy => SeenAs(enemy).Contains(point))];

    /// <summary>Waits for a missile to be in stock, and taps where a point of the world is seen.</summary>
    public void LaunchMissile(Vector3 at)
    {
        WaitForMissiles(1);
        Tap(Camera.Main.ToScreen(at));
    }

    public void WaitForMissiles(int count) => WaitUntil(() => IsShown("Missile Panel") && Missiles >= count, seconds: 20);

    public void WaitForImpact() => WaitUntil(() => MissilesInFlight == 0);

    public void WaitForBossFight() => WaitUntil(() => Boss.Has<ActiveTag>(), seconds: 90);
}
