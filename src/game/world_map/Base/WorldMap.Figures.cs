using Zephrin.Engine.Cameras;
using Zephrin.Engine.Tweens;

namespace Modules.Zephrin.WorldMap;

// The figures that stand on the current region's tiles.
public partial struct WorldMap
{
    private const float RestingHeight = 0.0101f;
    private const float WalkingShare = 0.8f;

    private static readonly Vector3 FullTurn = new(0, 360, 0);

    private readonly Transform CurrentPlace => Here.Subregions[SubregionIndex].PlayerDestination;

    /// <param name="level">The player's level, to leave out a boss or base that is beaten while the map lags behind.</param>
    public readonly void ToggleFigures(bool value, int level = -1)
    {
        var tiles = CurrentRegion?.Subregions.Count ?? 0;
        var end = GetCompletedRegionsLevels() + tiles;
        var firstUnbeaten = Math.Max(Level, level);
        Player.Object.SetActive(value);
        Boss.Object.SetActive(value && firstUnbeaten <= end - 2);
        Base.Object.SetActive(value && firstUnbeaten <= end - 1);
    }

    /// <summary>The player looks to the next tile; the boss and the base look at the viewer.</summary>
    public readonly void PositionFigures()
    {
        var toViewer = -Camera.Main.Transform.Forward;
        Stand(Player, CurrentPlace, CurrentPlace.Forward);
        Stand(Base, Here.BaseSubregion.PlayerDestination, toViewer);
        Stand(Boss, Here.BossSubregion.PlayerDestination, toViewer);
    }

    /// <summary>Has the figures pop up on their tiles, each after its own delay.</summary>
    public readonly void EnableFigures(
        int level, float duration = 0, float playerDelay = 0, float baseDelay = 0, float bossDelay = 0)
    {
        PositionFigures();
        ToggleFigures(true, level);
        PopUp(Player, 1, duration, playerDelay);
        PopUp(Base, Here.IconsScale, duration, baseDelay);
        PopUp(Boss, Here.IconsScale, duration, bossDelay);
    }

    /// <summary>From now on the figures rise and sink with their tiles.</summary>
    public readonly void ParentFigures()
    {
        Player.SetParent(CurrentPlace);
        Base.SetParent(Here.BaseSubregion.PlayerDestination);
        Boss.SetParent(Here.BossSubregion.PlayerDestination);
    }

    public readonly void UnparentFigures()
    {
        foreach (var figure in (Transform[])[Player, Base, Boss])
            figure.SetParent(CameraTarget.Parent);
    }

    /// <summary>Takes the boss and the base away, and has the player twirl into the ground.</summary>
    public readonly void DisableFigures(float duration, float delay)
    {
        UnparentFigures();
        foreach (var figure in (Transform[])[Base, Boss])
        {
            figure.LocalPosition = Axis.Up * RestingHeight;
            figure.LocalRotation = Quaternion.Identity;
            figure.LocalScale = Vector3.Zero;
        }

        Player.LocalMoveYTo(RestingHeight, duration).Delay(delay);
        Player.ScaleTo(0, duration).Delay(delay);
        Player.RotateBy(-FullTurn, duration).Delay(delay);
    }

    /// <summary>Has the player step onto the current tile, which takes its colour meanwhile.</summary>
    public readonly void MovePlayer(float duration, ColorData currentData, float delay)
    {
        var walk = duration * WalkingShare;
        Player.SetParent(CurrentPlace);
        Player.LocalMoveTo(Axis.Up * Region.Clearance, walk).Delay(delay);
        Player.RotateTo(CurrentPlace.Rotation, duration - walk).Delay(delay + walk);
        Here.UpdateColor(SubregionIndex, duration, currentData, delay);
    }

    /// <summary>Twirls the arrow in or out. Without a duration it is switched at once.</summary>
    public readonly void ToggleArrow(bool value, float duration = 0, float delay = 0)
    {
        if (duration <= 0 || value)
            Arrow.Object.SetActive(value);
        if (duration <= 0)
            return;

        if (value)
            Arrow.LocalScale = Vector3.Zero;
        Arrow.ScaleTo(value ? 1 : 0, duration).Delay(delay);
        Arrow.RotateBy(value ? FullTurn : -FullTurn, duration).Delay(delay);
    }

    private static void Stand(Transform figure, Transform place, Vector3 facing)
    {
        figure.Position = place.Position;
        figure.Face(facing.Flat());
    }

    private static void PopUp(Transform figure, float scale, float duration, float delay)
    {
        figure.LocalScale = new Vector3(duration > 0 ? 0 : scale);
        if (duration <= 0)
            return;

        figure.ScaleTo(scale, duration).Delay(delay).Ease(Ease.OutBounce);

        // In the world's terms, because the last figure is still turning when it is given to its tile.
        var facing = figure.Rotation;
        Tween.Value(0, FullTurn.Y, duration, yaw => figure.Rotation = Rotation.Yaw(yaw) * facing)
            .Delay(delay)
            .BoundTo(figure.Object);
    }
}
