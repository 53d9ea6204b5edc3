using System.Text.Json.Nodes;

namespace Zephrin.Driver;

// Numbers and levels of a test's own, so that it holds whatever the campaign is tuned to.
public sealed partial class TestGame
{
    /// <summary>Changes a content file, such as "config/ads", for the boots to come.</summary>
    public void EditContent(string name, Action<JsonNode> edit)
    {
        var file = Path.Combine(OwnContentFolder(), $"{name}.json");
        var json = JsonNode.Parse(File.ReadAllText(file))!;
        edit(json);
        File.WriteAllText(file, json.ToJsonString());
    }

    /// <summary>Replaces the enemies of a level, such as "levels/meadow_3".</summary>
    /// <param name="zones">As in a level's file, without the brackets around them.</param>
    /// <param name="strength">The merge level of the enemies.</param>
    public void EditZones(string level, string zones, int strength = 0) =>
        EditContent(level, plan => (plan["Strength"], plan["Zones"]) = (strength, JsonNode.Parse($"[{zones}]")));

    private string OwnContentFolder()
    {
        var copy = Path.Combine(DataFolder, "content");
        if (Options.ContentFolder == copy)
            return copy;

        foreach (var shipped in Directory.EnumerateFiles(Options.ContentFolder, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(Options.ContentFolder, shipped));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(shipped, target);
        }

        Options = Options with { ContentFolder = copy };
        return copy;
    }
}
