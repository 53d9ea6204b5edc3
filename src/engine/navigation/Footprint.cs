namespace Zephrin.Engine.Navigation;

/// <summary>A rectangle on the ground, along the world's axes. Its y is the world's z.</summary>
internal readonly record struct Footprint(Vector2 Min, Vector2 Max)
{
    /// <summary>The footprint around a rectangle that is centred on an object and given in its space.</summary>
    public static Footprint Around(Transform transform, Vector2 size)
    {
        var matrix = transform.WorldMatrix;
        var middle = matrix.Translation.XZ();
        var (across, along) = (matrix.X.AsVector3().XZ(), matrix.Z.AsVector3().XZ());
        var half = (Vector2.Abs(across) * size.X + Vector2.Abs(along) * size.Y) / 2;
        return new Footprint(middle - half, middle + half);
    }

    /// <summary>Grown on every side, or shrunk to no less than its middle.</summary>
    public Footprint Grown(float margin)
    {
        var middle = (Min + Max) / 2;
        var growth = new Vector2(margin);
        return new Footprint(Vector2.MinNative(Min - growth, middle), Vector2.MaxNative(Max + growth, middle));
    }

    public Vector2 Clamp(Vector2 point) => Vector2.ClampNative(point, Min, Max);

    /// <summary>Whether a point is inside; one on the edge is not.</summary>
    public bool Surrounds(Vector2 point) => point.X > Min.X && point.X < Max.X && point.Y > Min.Y && point.Y < Max.Y;

    public bool IsCrossedBy(Vector2 from, Vector2 to)
    {
        var half = (Max - Min) / 2;
        var along = (to - from) / 2;
        var offset = from + along - Min - half;
        var reach = Vector2.Abs(along);
        return MathF.Abs(offset.X) < half.X + reach.X
            && MathF.Abs(offset.Y) < half.Y + reach.Y
            && MathF.Abs(offset.X * along.Y - offset.Y * along.X) <= half.X * reach.Y + half.Y * reach.X;
    }
}
