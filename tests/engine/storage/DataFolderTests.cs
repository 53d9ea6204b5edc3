/*
 * Checks the files an app keeps in its data folder: locking, order of writes, size limits, failed
 * appends and permitted names. The host in _app holds the folder, and most tests go through the
 * static DataFolder, which works on it. The append test uses PlainFiles directly, with a disk made
 * to fail.
 */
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

        // "lock" is a file, so no folder can be made beneath it, which forces the second kind of
        // refusal.
        var belowAFile = Path.Combine(_app.DataFolder, "lock", "saves");
        Assert.Contains("cannot be written", Assert.Throws<StartupException>(() => new Store(belowAFile)).Message);
    }

    [Fact]
    public void A_read_sees_the_writes_before_it_in_their_order()
    {
        Assert.Null(DataFolder.Read("report.txt"));

        DataFolder.Append("report.txt", "lost ");
        // Writing replaces what was appended before it, so "lost " must not come back.
        DataFolder.WriteText("report.txt", "one ");
        DataFolder.Append("report.txt", "two ");
        Assert.Equal("one two ", DataFolder.ReadText("report.txt"));

        DataFolder.Append("report.txt", "·");
        // Starting the app again shows that the last append reached the disk and not just memory.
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

        // Old lines are dropped from the front and never cut: what is left must be whole lines
        // ending with the latest.
        Assert.Matches(@"^(event \d+\n)*event 4999\n$", DataFolder.ReadText("events"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{\"event\":\"level_start\"}\n")]
    public void An_append_that_the_disk_cuts_short_is_taken_back_so_that_trying_again_adds_it_once(string? before)
    {
        var path = Path.Combine(_app.DataFolder, "events.jsonl");
        if (before is not null)
            File.WriteAllText(path, before);
        var line = "{\"event\":\"level_complete\"}\n"u8.ToArray();

        using (new FullDisk())
            Assert.Throws<IOException>(() => PlainFiles.Append(path, line));
        // The part that was written is removed again. A file that did not exist before may stay
        // behind empty.
        Assert.Equal(before ?? "", File.ReadAllText(path));

        PlainFiles.Append(path, line);
        Assert.Equal(before + "{\"event\":\"level_complete\"}\n", File.ReadAllText(path));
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
        // Refused are parent paths, either kind of separator, absolute paths, and the name of the
        // folder's own lock file. Reading applies the same rule as writing.
        Assert.Throws<ArgumentException>(() => DataFolder.WriteText(name, "text"));
        Assert.Throws<ArgumentException>(() => DataFolder.Read(name));
    }
}
