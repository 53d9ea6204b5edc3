using Zephrin.Engine.UI;

namespace Modules.UICoreECS;

/// <summary>Asks for a screen when the button on its object is clicked.</summary>
public sealed class ShowScreenButton(ScreenId target) : AUIEntity
{
    private World? _world;

    /// <summary>One that hides a layer's screen.</summary>
    public static ShowScreenButton Hiding(int layer) => new(new ScreenId(layer, ShowScreenTag.NoScreen));

    public override void Init(World world, Entity screen) => _world = world;

    public void Action() => _world?.Show(target);

    protected override void OnCreated() => Object.Get<Button>().Clicked.Add(Action);
}
