/*
 * Puts the board's MergeField on its entity at spawn, with the saved width as an index.
 */
using Modules.Zephrin.Config;
using Zephrin.Engine.Storage;

namespace Modules.MergeMechanic;

/// <summary>The board's root.</summary>
public sealed class MergeFieldView : ViewElement
{
    private const int NarrowestWidth = 3;
    private const int DefaultWidth = 4;

    /// <summary>
    /// A width of 3 gives index 0. With nothing saved, the default of 4 gives 1.
    /// </summary>
    internal static int SavedWidthIndex => Prefs.GetInt(PrefKeys.BoardWidth, DefaultWidth) - NarrowestWidth;

    public override void OnSpawn(Entity entity, World world)
    {
        base.OnSpawn(entity, world);
        entity.Set(new MergeField(Transform, SavedWidthIndex));
    }
}
