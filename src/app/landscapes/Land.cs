namespace Zephrin.App.Landscapes;

/// <summary>A level's ground: stretches end to end, from behind the camp to beyond the haze.</summary>
internal sealed class Land
{
    private const float CampMiddle = (Battlefield.BoardFront + Battlefield.BoardBack) / 2;
    private const int StretchesBehind = 1;
    private const float Horizon = 110;

    /// <summary>Dry road before a level's end, where a castle may stand.</summary>
    private const float LastStand = 12;

    private readonly Stretch[] _stretches;

    /// <summary>1, or -1 where every stretch is turned about, which puts the shore on the left.</summary>
    private readonly int _facing;

    public Land(Terrain terrain, float length, int seed)
    {
        _facing = seed % 2 == 0 ? 1 : -1;
        var crossing = StretchesBehind + (seed % 3 == 0 ? 2 : 1);
        if (MathF.Abs(MiddleOf(crossing) - length + LastStand / 2) < LastStand / 2 + Stretch.RiverReach)
            crossing++;

        BridgeAt = MiddleOf(crossing);
        _stretches = new Stretch[IndexAt(length + Horizon) + 1];
        for (var index = 0; index < _stretches.Length; index++)
        {
            _stretches[index] = terrain[
                index == StretchesBehind ? StretchKind.Camp : index == crossing ? StretchKind.Crossing : StretchKind.Road];
        }
    }

    /// <summary>Where along the road the river crosses it.</summary>
    public float BridgeAt { get; }

    public IEnumerable<(Stretch Stretch, Matrix4x4 World)> Stretches => _stretches.Select((stretch, index) =>
        (stretch, Matrix4x4.CreateScale(_facing, 1, _facing) * Matrix4x4.CreateTranslation(0, 0, MiddleOf(index))));

    /// <summary>The point of the ground plan on one side of the road, moved outwards where the camp needs the room.</summary>
    public Vector2 Beside(Flank side, float distance, float z) =>
        new((int)side * _facing * (distance + _stretches[IndexAt(z)].Widening(distance, z - MiddleOf(IndexAt(z)))), z);

    public Spot At(Vector2 point)
    {
        var index = IndexAt(point.Y);
        return _stretches[index].At(point.X * _facing, (point.Y - MiddleOf(index)) * _facing);
    }

    private static float MiddleOf(int index) => CampMiddle + (index - StretchesBehind) * Stretch.Length;

    private static int IndexAt(float z) => (int)MathF.Round((z - CampMiddle) / Stretch.Length) + StretchesBehind;
}
