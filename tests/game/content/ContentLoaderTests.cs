/*
 * Tests how a JSON file becomes a typed record, and how a fault in it is reported. Load writes the
 * text to camp.json in a temporary folder and reads it back through ContentLoader, with one extra
 * rule on the number of beds. The private records Camp and Tent exist only to give the loader
 * required fields, optional fields and a nested list.
 */
using Zephrin.App.Content;
using Zephrin.Engine.Storage;

namespace Zephrin.Game.Tests.Content;

public sealed class ContentLoaderTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so every case has its own folder and
    /// Dispose removes it afterwards.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zephrin-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Points_and_colours_are_read_from_their_short_forms()
    {
        var camp = Load("""{ "Tents": [{ "At": [1, 2, 3], "Cloth": "#FF000080", "Beds": 2 }] }""");

        // The last two hex digits are the alpha, and 80 is 128 of 255. Records compare by value,
        // so one Equal covers all fields, including the Slope that was left out and stays 0.
        Assert.Equal(new Tent(new Vector3(1, 2, 3), 2) { Cloth = new Color(1, 0, 0, 128 / 255f) }, Assert.Single(camp.Tents));
    }

    [Theory]
    [InlineData("""{ "Tents": [], "Tnets": [] }""", "Tnets: there is no such field")]
    [InlineData("""{ }""", "'Tents' must be given")]
    [InlineData("""{ "Tents": null }""", "Tents: the value must not be null")]
    [InlineData("""{ "Tents": [{ "At": [1, 2], "Beds": 1 }] }""", "Tents[0].At: the value must be a list of 3 numbers")]
    [InlineData("""{ "Tents": [{ "At": [1, 2, 3], "Beds": "two" }] }""", "Tents[0].Beds: the value is of the wrong kind")]
    [InlineData("""{ "Tents": [{ "At": [1, 2, 3], "Beds": 0 }] }""", "Tents[0].Beds: must be at least 1")]
    [InlineData("""{ "Tents": [{ "At": [1, 1e39, 3], "Beds": 1 }] }""", "Tents[0].At: the number must be finite")]
    [InlineData("""{ "Tents": [{ "At": [1, 2, 3], "Beds": 1, "Slope": -1e39 }] }""", "Tents[0].Slope: the number must be finite")]
    [InlineData("""{ "Tents": [""", "(line 1)")]
    [InlineData(null, "the file is missing")]
    public void Invalid_content_is_told_in_one_line_with_file_field_and_reason(string? json, string expected)
    {
        var message = Assert.Throws<StartupException>(() => Load(json)).Message;

        Assert.StartsWith("Invalid content: camp.json: ", message);
        Assert.Contains(expected, message);
        Assert.DoesNotContain('\n', message);
    }

    private Camp Load(string? json)
    {
        // Null writes no file at all, which is how the case of the missing file comes about.
        if (json is not null)
            File.WriteAllText(Path.Combine(_folder.FullName, "camp.json"), json);
        // The rule sees the camp after parsing. Each supplies the index, so a tent without beds is
        // reported as "Tents[0].Beds".
        return new ContentLoader(new ContentFolder(_folder.FullName)).Load<Camp>("camp", (camp, rules) =>
            rules.Each(camp.Tents, "Tents", (tent, entry) => entry.Require(tent.Beds >= 1, "Beds", "must be at least 1")));
    }

    private sealed record Camp
    {
        /// <summary>
        /// Being required is what makes an empty object fail, whereas Cloth and Slope may be left
        /// out.
        /// </summary>
        public required Tent[] Tents { get; init; }
    }

    private sealed record Tent(Vector3 At, int Beds)
    {
        public Color Cloth { get; init; }

        public float Slope { get; init; }
    }
}
