using System.Reflection;
using System.Runtime.CompilerServices;
using Modules.Zephrin.Core;
using Zephrin.App.Content;
using Zephrin.App.Landscapes;
using Zephrin.App.Levels;
using Zephrin.App.Merge;
using Zephrin.App.ModelKit;
using Zephrin.App.Title;
using Zephrin.App.Units;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.Storage;
using Zephrin.Engine.UI;

namespace Zephrin.App;

/// <summary>
/// Paints the sprites, builds the meshes and loads the code on threads of its own while the title shows. Each would otherwise
/// hold up the frame that first needs it, as it still does if it is needed sooner, and in a game without a window.
/// </summary>
public static class Preparation
{
    // The title's are needed first.
    private static IEnumerable<Type> Types => typeof(Preparation).Assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters)
        .OrderBy(type => type.Namespace != typeof(TitleScreen).Namespace);

    /// <summary>Whatever fails to be made here fails again, and is reported, where it is needed.</summary>
    public static void Begin(LaunchOptions options)
    {
        foreach (var work in (Action[])[PaintSprites, PaintLetters, BuildModels, () => BuildLevels(options), LoadCode])
            Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);
    }

    private static void PaintSprites()
    {
        foreach (var sprite in Kept<Sprite>())
            _ = sprite.Region;
    }

    private static void PaintLetters() => Font.Prepare(Enumerable.Range(' ', '~' - ' ').Select(code => (char)code));

    private static void BuildModels()
    {
        Build(Kept<Model>().Select(model => model.Mesh));
        Build(
            from level in Enumerable.Range(0, UnitModels.Levels)
            from kind in Enum.GetValues<UnitKind>()
            from part in UnitModels.Build(kind, level, Army.Blue).Renderers
            select part.Mesh);

        // Effects, clips and the like are made along with their classes.
        foreach (var type in Types)
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);

        foreach (var kind in UnitTemplates.Config.UnitViews)
        {
            foreach (var template in kind.LevelViews.Prepend(kind.RootObject))
                template();
        }
    }

    private static void BuildLevels(LaunchOptions options)
    {
        var landscapes = Enum.GetValues<Landscape>();
        Build(landscapes.SelectMany(Scenery.MeshesOf));
        Build(landscapes.SelectMany(landscape => Towers.MeshesOf(landscape).Concat(Castle.MeshesOf(landscape))));
        new LevelsFeature(new ContentLoader(new ContentFolder(options.ContentFolder))).Rehearse();
    }

    private static void LoadCode()
    {
        Type[] oneOfEachAssembly = [typeof(Host), typeof(EcsStartup), typeof(GameInit), typeof(Preparation)];
        var types = oneOfEachAssembly.SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .ToList();
        WorldWarmUp.Run(types);
        ScriptWarmUp.Run(types);
        CodeWarmUp.Run(types);
    }

    private static void Build(IEnumerable<Mesh> meshes)
    {
        foreach (var mesh in meshes)
            _ = mesh.Hull;
    }

    /// <summary>What the application keeps in static fields, alone or in arrays.</summary>
    private static IEnumerable<T> Kept<T>() => Types
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(kept => kept.FieldType == typeof(T) || kept.FieldType == typeof(T[]))
        .Select(kept => kept.GetValue(null))
        .SelectMany(value => value as T[] ?? [(T)value!])
        .Where(kept => kept is not null);
}
