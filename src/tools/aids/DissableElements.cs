namespace Modules.Zephrin.CheatConsole;

/// <summary>The parts of a screen that the console can hide. A screen has one such list.</summary>
public sealed class DissableElements(params IReadOnlyList<SceneObject> elements) : AUIEntity
{
    public override void Init(World world, Entity screen) => screen.Set(new DissableElementsTag(this));

    public void Toggle(bool value)
    {
        foreach (var element in elements)
            element.SetActive(value);
    }
}
