using Modules.MergeMechanic.Rooms;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.UI;

namespace Modules.MergeMechanic.Barracks;

/// <summary>A unit's picture and stars on an icon.</summary>
public sealed class UnitLikeness
{
    public required TextureImage Picture { get; init; }
    public required IReadOnlyList<Image> Stars { get; init; }
    public required IReadOnlyList<Sprite> TierStars { get; init; }

    /// <summary>Gives the picture of a kind at a level.</summary>
    public required Func<int, int, Texture> Portrait { get; init; }

    public void Show(int typeID, int level)
    {
        Picture.Texture = Portrait(typeID, level);
        Stars.ShowLevel(TierStars, level);
    }
}
