using System.Text.Json.Nodes;
using Zephrin.App;

namespace Zephrin.Driver;

/// <summary>The shipped game, played as a player would play it. Each feature adds its player's steps in a file of its own.</summary>
public sealed partial class TestGame : TestHost
{
    /// <summary>Prepares the game on an empty data folder; <see cref="TestHost.Boot"/> starts it.</summary>
    public TestGame(int seed = 1)
        : base(seed)
    {
    }

    public LaunchOptions Options { get; set; } = new();

    /// <summary>Changes a content file, such as "config/ads", for the boots to come.</summary>
    public void EditContent(string name, Action<JsonNode> edit)
    {
        var copy = Path.Combine(DataFolder, "content");
        if (Options.ContentFolder != copy)
        {
            foreach (var shipped in Directory.EnumerateFiles(Options.ContentFolder, "*", SearchOption.AllDirectories))
            {
                var target = Path.Combine(copy, Path.GetRelativePath(Options.ContentFolder, shipped));
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(shipped, target);
            }

            Options = Options with { ContentFolder = copy };
        }

        var file = Path.Combine(copy, $"{name}.json");
        var json = JsonNode.Parse(File.ReadAllText(file))!;
        edit(json);
        File.WriteAllText(file, json.ToJsonString());
    }

    protected override AppDefinition Define() => ZephrinApp.Define(Options);
}
