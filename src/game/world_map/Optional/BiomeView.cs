using Zephrin.Engine.UI;

namespace Modules.Zephrin.WorldMap;

/// <summary>One biome in the list of all: by its name when it is open, otherwise veiled, with the level that opens it.</summary>
public sealed class BiomeView : Script
{
    private string _name = "";

    public required Image Image { get; init; }
    public required SceneObject Fade { get; init; }

    /// <summary>Leads on to the next cell.</summary>
    public required SceneObject Link { get; init; }

    public required SceneObject LevelObject { get; init; }
    public required Label LevelText { get; init; }
    public required Label BiomeName { get; init; }

    public int Level { get; private set; }
    public int ID { get; private set; }
    public bool Unlocked { get; private set; }

    public void Initialize(Sprite? sprite, int id, int level, string name, bool unlocked)
    {
        (Image.Sprite, ID, Level, _name, Unlocked) = (sprite, id, level, name, unlocked);
        LevelText.Text = Invariant($"{level + 1}");
        Toggle(on: false, unlock: false, last: false);
    }

    public void Toggle(bool on, bool unlock, bool last)
    {
        Unlocked |= unlock;
        BiomeName.Text = on ? _name : "???";
        Fade.SetActive(!on);
        LevelObject.SetActive(!on);
        Link.SetActive(on && !last);
    }
}
