using Zephrin.Engine.UI;

namespace Modules.UICoreECS;

/// <summary>Acts on the world when the button on its object is clicked.</summary>
public abstract class WordEventButton : AUIEntity
{
    protected Button Button => Object.Get<Button>();
    protected World World { get; private set; } = null!;
    protected Entity ScreenEntity { get; private set; }

    public override void Init(World world, Entity screen) => (World, ScreenEntity) = (world, screen);

    public abstract void Do();

    protected override void OnCreated() => Button.Clicked.Add(Do);
}
