namespace Modules.MergeMechanic.Data;

/// <summary>What units and tiles cost. Each price grows with the number bought so far.</summary>
public sealed record PricesConfig
{
    /// <summary>The share of the present unit price that a sale pays.</summary>
    public required float SellPriceDivider { get; init; }

    public required int MonsterPriceMultiplier { get; init; }
    public required int CellsRowPriceMultiplier { get; init; }

    public int UnitPrice(int unitCounter) => Scalar.ToInt((double)MonsterPriceMultiplier * unitCounter);

    public int TilePrice(int tileCounter) => Scalar.ToInt((double)CellsRowPriceMultiplier * tileCounter);

    public int SalePayout(int unitCounter) => Scalar.ToInt(SellPriceDivider * UnitPrice(unitCounter));
}
