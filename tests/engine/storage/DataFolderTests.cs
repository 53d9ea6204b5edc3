using Zephrin.Engine.Storage;

namespace Zephrin.Engine.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TestHost _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_second_instance_and_a_folder_that_cannot_be_made_are_refused()
    {
        Assert.Contains("is locked", Assert.Throws<StartupException>(() => new Store(_app.DataFolder)).Message);

        var belowAFile = Path.Combine(_app.DataFolder, "lock", "saves");
        Assert.Contains("cannot be written", Assert.Throws<StartupException>(() => new Store(belowAFile)).Message);
    }

    [Fact]
    public void A_read_sees_the_writes_before_it_in_their_order()
    {
        Assert.Null(DataFolder.Read("report.txt"));

        DataFolder.Append("report.txt", "lost ");
        DataFolder.WriteText("report.txt", "one ");
        DataFolder.Append("report.txt", "two ");
        Assert.Equal("one two ", DataFolder.ReadText("report.txt"));

        DataFolder.Append("report.txt", "·");
        _app.Boot();
        Assert.Equal("one two ·", DataFolder.ReadText("report.txt"));
    }

    [Fact]
    public void A_bounded_file_keeps_its_latest_lines_whole()
    {
        for (var line = 0; line < 5000; line++)
        {
            DataFolder.Append("events", $"event {line}\n", maxBytes: 1000);
            if (line % 333 == 0)
                Assert.InRange(DataFolder.Read("events")!.Length, 1, 1000);
        }

        Assert.Matches(@"^(event \d+\n)*event 4999\n$", DataFolder.ReadText("events"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("../outside")]
    [InlineData(@"inner\file")]
    [InlineData("/absolute")]
    [InlineData("lock")]
    public void Only_plain_names_are_taken(string name)
    {
        Assert.Throws<ArgumentException>(() => DataFolder.WriteText(name, "text"));
        Assert.Throws<ArgumentException>(() => DataFolder.Read(name));
    }
}
