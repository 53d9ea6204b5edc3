namespace Zephrin.App.Units;

/// <summary>What differs between the kinds of unit, from which <see cref="UnitModels"/> makes a whole model.</summary>
/// <param name="Figure">The jointed parts, unscaled, with one named <see cref="PartNames.Muzzle"/>.</param>
/// <param name="Pieces">The parts that fall on death, the main one first.</param>
/// <param name="Footprint">Half the width and half the length of the unscaled figure on the ground.</param>
internal sealed record UnitRig(SceneObject Figure, IReadOnlyList<Piece> Pieces, Vector2 Footprint, MuzzleFlash Flash);
