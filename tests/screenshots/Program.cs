/*
 * Each block starts its own game at a chosen level, brings it to the moment wanted, saves a
 * picture through the shared photographer and disposes of the game before the next one starts. The
 * first argument is the folder that the pictures go into.
 */
using Zephrin.Desktop;
using Zephrin.Driver;
using Zephrin.Engine.Graphics;
using static Zephrin.Driver.BoardUnit;

// Plays the shipped game to each moment that the README shows, and saves what the window would show there.
using var photographer = new Photographer();

using (var game = TestGame.AtLevel(13, Army(level: 2), coins: 2450, tiles: 14))
{
    game.Wait(2);
    Shoot("board");
}

using (var game = TestGame.AtLevel(15, Army(level: 3), coins: 380))
{
    game.Attack();
    // The attack does not start the fight at once, so the 2.5 s are counted from the first
    // fighting.
    game.WaitUntil(() => game.IsFighting);
    game.Wait(2.5f);
    Shoot("battle");
}

using (var game = TestGame.AtLevel(29, Army(level: 5), coins: 1260))
{
    game.Attack();
    game.WaitForBossFight();
    game.Wait(4);
    Shoot("boss");
}

using (var game = TestGame.Saved(8, coins: 940).Start().WaitForMap())
{
    game.Wait(1);
    Shoot("map");
}

using (var game = TestGame.AtLevel(7, Army(level: 1), coins: 720, save: () => TestGame.SaveLootboxes(free: 1, paid: 1)))
{
    game.VisitLootboxes();
    game.Wait(2);
    Shoot("lootboxes");
}

void Shoot(string name)
{
    Quality.Level = QualityLevel.High;
    photographer.Save(Path.Combine(args[0], $"{name}.png"));
}

// Levels are spread by one around the given one: 2 gives units of levels 1 to 3.
static BoardUnit[] Army(int level) =>
[
    Soldier(0, level), Tank(1, level + 1), Tank(2, level), Soldier(3, level + 1),
    Sniper(4, level), Soldier(5, level - 1), Helicopter(6, level), Sniper(7, level + 1),
    Artillery(8, level + 1), Artillery(11, level),
];
