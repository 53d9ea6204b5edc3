/*
 * Checks where log entries end up: on the terminal through ConsoleLog and TerminalStream, in the
 * file through LogFile, and in both during whole runs of the game. Each test case gets its own
 * temporary folder, which Dispose deletes. FillingDisk is handed to LogFile so that a test can
 * fill and free the disk between two entries. Log.Written and the console's streams are shared by
 * the process, so tests that subscribe to the one or replace the others undo it in a finally
 * block.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using Zephrin.App;
using Zephrin.Desktop.Logging;
using Zephrin.Engine.Storage;

namespace Zephrin.Desktop.Tests;

public sealed class LogTests : IDisposable
{
    private const string ModuleLine = "<color=teal>UAnalytics Event:</color> level_start";

    private readonly string _folder = Directory.CreateTempSubdirectory("zephrin-log-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Information goes to the first stream, and only for a developer. Warnings and errors go to
    /// the second either way, with their level in front. Neither stream is a terminal, so the tag
    /// in ModuleLine is stripped.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_terminal_shows_warnings_and_errors_and_the_rest_only_to_a_developer(bool developer)
    {
        var (information, trouble) = (new StringWriter(), new StringWriter());
        var terminal = new ConsoleLog(
            developer, new TerminalStream(information, false, Unexpected), new TerminalStream(trouble, false, Unexpected));

        terminal.Print(new LogEntry(LogLevel.Info, ModuleLine));
        terminal.Print(new LogEntry(LogLevel.Warning, "low"));
        terminal.Print(new LogEntry(LogLevel.Error, "broken"));

        Assert.Equal(developer ? "UAnalytics Event: level_start\n" : "", information.ToString());
        Assert.Equal("Warning: low\nError: broken\n", trouble.ToString());
    }

    /// <summary>
    /// Closing an inner colour resets and then sets the outer one again, so c turns back to red.
    /// #FF8000 becomes 255, 128, 0, and an unknown colour name gives the default colour, code 39. A
    /// tag left open is reset at the end of the line, a closing tag without an opening one
    /// vanishes, and a bare &lt; stays.
    /// </summary>
    [Theory]
    [InlineData(ModuleLine, "\e[36mUAnalytics Event:\e[0m level_start", "UAnalytics Event: level_start")]
    [InlineData("<color=red>a <color=green>b</color> c</color>", "\e[31ma \e[32mb\e[0m\e[31m c\e[0m", "a b c")]
    [InlineData("<color=#FF8000>hot</color>", "\e[38;2;255;128;0mhot\e[0m", "hot")]
    [InlineData("<color=chartreuse>odd</color> end", "\e[39modd\e[0m end", "odd end")]
    [InlineData("<color=red>left open", "\e[31mleft open\e[0m", "left open")]
    [InlineData("closed</color> only, 1 < 2", "closed only, 1 < 2", "closed only, 1 < 2")]
    public void Colour_tags_show_as_colours_on_a_terminal_and_are_stripped_elsewhere(string line, string coloured, string plain)
    {
        var (terminal, file) = (new StringWriter(), new StringWriter());

        new TerminalStream(terminal, isTerminal: true, Unexpected).WriteLine(line);
        new TerminalStream(file, isTerminal: false, Unexpected).WriteLine(line);

        Assert.Equal(coloured + "\n", terminal.ToString());
        Assert.Equal(plain + "\n", file.ToString());
    }

    [Fact]
    public void The_file_holds_the_whole_log_as_plain_text_from_the_first_line_of_the_run()
    {
        using (var log = new LogFile(_folder))
        {
            log.Write(new LogEntry(LogLevel.Info, ModuleLine));
            // Before Open the entry only waits in memory, so no file exists yet. Open then puts it
            // ahead of the warning.
            Assert.False(File.Exists(log.Path));

            log.Open();
            log.Write(new LogEntry(LogLevel.Warning, "<color=darkblue>LevelSpawner:</color> late"));
            Assert.Equal("UAnalytics Event: level_start\nWarning: LevelSpawner: late\n", File.ReadAllText(log.Path));
        }

        // A second run in the same folder: Open moves the first run's file to PreviousPath and
        // starts an empty one.
        using var next = new LogFile(_folder);
        next.Open();
        next.Write(new LogEntry(LogLevel.Error, "again"));
        Assert.Equal("Error: again\n", File.ReadAllText(next.Path));
        Assert.StartsWith("UAnalytics Event: level_start\n", File.ReadAllText(next.PreviousPath));
    }

    [Fact]
    public void A_full_file_is_set_aside_so_that_the_two_never_hold_more_than_twice_the_bound()
    {
        const int bound = 100;
        using var log = new LogFile(_folder, bound);
        log.Open();

        // With their line ends the fifty lines take 10 * 7 + 40 * 8 = 390 bytes, so the file is
        // set aside several times.
        for (var line = 0; line < 50; line++)
            log.Write(new LogEntry(LogLevel.Info, $"line {line}"));
        // A hundred é are 200 bytes in UTF-8, twice the bound, so the entry has to be cut short to
        // fit.
        log.Write(new LogEntry(LogLevel.Info, new string('é', bound)));
        log.Write(new LogEntry(LogLevel.Info, "last"));

        Assert.All(new[] { log.Path, log.PreviousPath }, path => Assert.InRange(new FileInfo(path).Length, 1, bound));
        var lines = File.ReadAllLines(log.Path);
        Assert.Equal("last", lines[^1]);
        Assert.Contains(lines, line => line.StartsWith("éé") && line.Length < bound);
    }

    [Fact]
    public void The_log_never_writes_through_a_link_that_stands_at_its_names()
    {
        var (mine, theirs) = (Path.Combine(_folder, "mine.txt"), Path.Combine(_folder, "theirs.txt"));
        File.WriteAllText(mine, "precious");
        File.WriteAllText(theirs, "precious too");
        // With their line ends the two entries take 16 and 13 bytes, 29 in all. A bound of 20
        // forces a rotation between them, so both names are used, the link at PreviousPath
        // included.
        using var log = new LogFile(_folder, maxBytes: 20);
        File.CreateSymbolicLink(log.Path, mine);
        File.CreateSymbolicLink(log.PreviousPath, theirs);

        log.Open();
        log.Write(new LogEntry(LogLevel.Info, "one line of ten"));
        log.Write(new LogEntry(LogLevel.Info, "and one more"));

        Assert.Equal(("precious", "precious too"), (File.ReadAllText(mine), File.ReadAllText(theirs)));
        Assert.All(new[] { log.Path, log.PreviousPath }, path => Assert.Null(new FileInfo(path).LinkTarget));
        Assert.Equal("and one more\n", File.ReadAllText(log.Path));
    }

    /// <summary>
    /// The warning that the log is not kept passes through Read as well and is lost like the rest.
    /// So 3 counts first, second and the warning, while 2 leaves out first, which Open had already
    /// written. Without room at the end there is no note, and no half line of second remains
    /// either.
    /// </summary>
    [Theory]
    [InlineData(true, true, "3 entries are missing here: the log could not be written.\nafter\n")]
    [InlineData(false, true, "first\n2 entries are missing here: the log could not be written.\nafter\n")]
    [InlineData(false, false, "first\n")]
    public void A_full_disk_costs_the_log_only_the_entries_it_cannot_hold(bool fullAtTheStart, bool roomAgain, string kept)
    {
        var disk = new FillingDisk();
        var heard = new List<LogEntry>();
        var log = new LogFile(_folder, disk: disk.Carry);
        Log.Written += Read;
        try
        {
            Log.Info("first");
            disk.IsFull = fullAtTheStart;
            log.Open();
            disk.IsFull = true;
            Log.Info("second, of which the disk takes half");
            disk.IsFull = !roomAgain;
            Log.Info("after");
        }
        finally
        {
            Log.Written -= Read;
            log.Dispose();
        }

        Assert.Equal(kept, File.ReadAllText(log.Path));
        var warning = Assert.Single(heard, entry => entry.Level == LogLevel.Warning);
        Assert.StartsWith($"The log is not kept in {log.Path} while it cannot be written: No space left", warning.Message);

        void Read(LogEntry entry)
        {
            log.Write(entry);
            heard.Add(entry);
        }
    }

    /// <summary>
    /// The lost warning counts here too. In the first case it makes 3 with second and the long
    /// line: the note's 58 bytes would fit in a room of 70, but not the 32 bytes of the line as
    /// well, and still only one note remains, with the final count. In the third case a room of 30
    /// is too small for the note. The last two cases get theirs from Dispose, since no entry
    /// follows free.
    /// </summary>
    [Theory]
    [InlineData("open, first, full, second, room 70, a line longer than what is left, free, after",
        "first\n3 entries are missing here: the log could not be written.\nafter\n")]
    [InlineData("first, full, open, free", "2 entries are missing here: the log could not be written.\n")]
    [InlineData("first, full, open, room 30, second, free", "3 entries are missing here: the log could not be written.\n")]
    public void Each_gap_is_told_once_with_its_whole_count_as_soon_as_the_note_can_be_written(string steps, string kept)
    {
        var disk = new FillingDisk();
        var log = new LogFile(_folder, disk: disk.Carry);
        Log.Written += log.Write;
        try
        {
            foreach (var step in steps.Split(", "))
            {
                if (step == "open")
                    log.Open();
                else if (step is "full" or "free")
                    disk.IsFull = step == "full";
                else if (step.StartsWith("room "))
                    disk.Room = int.Parse(step[5..], CultureInfo.InvariantCulture);
                else
                    Log.Info(step);
            }
        }
        finally
        {
            Log.Written -= log.Write;
            log.Dispose();
        }

        Assert.Equal(kept, File.ReadAllText(log.Path));
    }

    /// <summary>
    /// Up to 1000 entries wait for Open, so 500 of the 1500 are dropped. If the disk is full at the
    /// opening, the 1000 are lost as well and the note tells the two reasons apart. This log is not
    /// attached to Log.Written, so its own warning is not counted and the later gap is 1 entry, not
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(false, "500 entries are missing here: 1000 entries already waited for the log to open.")]
    [InlineData(true, "1500 entries are missing here: 1000 because the log could not be written, "
        + "500 because 1000 entries already waited for the log to open.")]
    public void Entries_beyond_those_that_can_wait_for_the_log_are_counted_where_they_would_have_been_and_why(
        bool fullAtTheOpening, string note)
    {
        var disk = new FillingDisk();
        using (var log = new LogFile(_folder, disk: disk.Carry))
        {
            for (var entry = 0; entry < 1500; entry++)
                log.Write(new LogEntry(LogLevel.Warning, $"twice {entry}"));
            disk.IsFull = fullAtTheOpening;
            log.Open();
            disk.IsFull = false;
            log.Write(new LogEntry(LogLevel.Info, "after"));
            disk.IsFull = true;
            log.Write(new LogEntry(LogLevel.Info, "on a full disk"));
            disk.IsFull = false;
            log.Write(new LogEntry(LogLevel.Info, "at the end"));
        }

        var lines = File.ReadAllLines(Path.Combine(_folder, LogFile.Name));
        var waited = fullAtTheOpening ? 0 : 1000;
        Assert.Equal(Enumerable.Range(0, waited).Select(entry => $"Warning: twice {entry}"), lines[..waited]);
        Assert.Equal([note, "after", "1 entry is missing here: the log could not be written.", "at the end"], lines[waited..]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_folder_where_the_old_log_belongs_is_moved_aside_and_the_log_before_is_kept(bool atRotation)
    {
        var heard = new List<LogEntry>();
        using var log = new LogFile(_folder, maxBytes: 100);
        File.WriteAllText(log.Path, "the run before\n");
        // Entries go straight to log.Write, so heard receives only what the log itself reports.
        Log.Written += heard.Add;
        try
        {
            if (!atRotation)
                MakeFolder();
            log.Open();
            if (atRotation)
            {
                // Open has just moved the run before to this name. It makes way for the folder,
                // which the rotation then runs into.
                File.Delete(log.PreviousPath);
                MakeFolder();
            }

            for (var line = 0; line < (atRotation ? 20 : 1); line++)
                log.Write(new LogEntry(LogLevel.Info, $"line {line}"));
        }
        finally
        {
            Log.Written -= heard.Add;
        }

        Assert.StartsWith(atRotation ? "line 0\n" : "the run before\n", File.ReadAllText(log.PreviousPath));
        Assert.EndsWith(atRotation ? "line 19\n" : "line 0\n", File.ReadAllText(log.Path));
        Assert.Equal("theirs", File.ReadAllText(Path.Combine(log.PreviousPath + ".damaged-1", "inside.txt")));
        var told = Assert.Single(heard);
        Assert.Equal($"A folder stood where {log.PreviousPath} belongs. It is kept as log.txt.old.damaged-1.", told.Message);

        void MakeFolder() =>
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(log.PreviousPath).FullName, "inside.txt"), "theirs");
    }

    [Fact]
    public void A_log_that_cannot_be_written_stops_no_thread_of_the_game()
    {
        var disk = new FillingDisk();
        var data = Path.Combine(_folder, "data");
        // Entries arrive from the test's thread and the storage thread, hence a concurrent queue.
        // The thread number shows afterwards who reported the failed save.
        var heard = new ConcurrentQueue<(LogEntry Entry, int Thread)>();
        using var log = new LogFile(_folder, disk: disk.Carry);
        var host = Host.Boot(new HostSettings
        {
            DataFolder = data,
            Seed = 0,
            LogReader = entry =>
            {
                log.Write(entry);
                heard.Enqueue((entry, Environment.CurrentManagedThreadId));
            },
        }, new AppDefinition());
        log.Open();

        // The save fails on the storage thread, which says so in a log that cannot be written either.
        disk.IsFull = true;
        Directory.Delete(data, recursive: true);
        Prefs.SetInt("coins", 5);
        Prefs.Flush();
        host.Step(1 / 60f);
        // The save is carried out on another thread, so the test waits up to 30 seconds to hear of
        // its failure.
        Assert.True(SpinWait.SpinUntil(() => heard.Any(heard => heard.Entry.Message.StartsWith("Cannot write")), 30_000));
        host.Step(1 / 60f);
        host.Quit();

        var saveFailure = heard.First(heard => heard.Entry.Message.StartsWith("Cannot write"));
        Assert.NotEqual(Environment.CurrentManagedThreadId, saveFailure.Thread);
        Assert.Single(heard, heard => heard.Entry.Message.StartsWith("The log is not kept"));
    }

    /// <summary>
    /// The log reaches the error stream only with --dev, while the file receives it in both cases.
    /// The pattern spans the output from its start, so a log line among the rounds would fail it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_automatic_run_prints_only_its_rounds_and_keeps_its_log_in_the_data_folder(bool developer)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());

        var code = PlayLevelOne(output, errors, developer);

        Assert.Equal(0, code);
        Assert.Matches(@"^round level=1 result=win [^\n]+\nfinished levels=1 [^\n]+\n$", output.ToString());
        Assert.Equal(developer, errors.ToString().Contains("UAnalytics Event: level_start"));
        var logged = File.ReadAllText(Path.Combine(_folder, "autoplay", LogFile.Name));
        Assert.Contains("UAnalytics Event: level_start", logged);
        Assert.DoesNotContain("<color=", logged + errors);
    }

    /// <summary>
    /// Losing the output is an error: the rounds go to the log, the closing line counts errors=1
    /// and the exit code is 1. Losing the error stream is only a warning, with errors=0 and exit
    /// code 0, because the rounds still reach the output.
    /// </summary>
    [Theory]
    [InlineData("output", 1)]
    [InlineData("error", 0)]
    public void A_terminal_that_cannot_be_written_is_done_without_and_the_log_still_says_all(string broken, int code)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());

        var exitCode = PlayLevelOne(
            broken == "output" ? new FullTerminal() : output, broken == "error" ? new FullTerminal() : errors);

        // Rounds that cannot be printed are logged instead, and the run does not pass for a success.
        Assert.Equal(code, exitCode);
        var logged = File.ReadAllLines(Path.Combine(_folder, "autoplay", LogFile.Name));
        var told = Assert.Single(logged, line => line.Contains($"Standard {broken} cannot be written"));
        Assert.StartsWith(broken == "output" ? "Error: " : "Warning: ", told);
        Assert.Contains("No space left on device", told);
        Assert.Contains(logged, line => line.StartsWith("UAnalytics Event: level_start"));
        if (broken == "output")
        {
            Assert.Contains(logged, line => line.StartsWith("round level=1 result=win "));
            Assert.Contains("finished levels=1 rounds=1 losses=0 errors=1", logged);
            Assert.Contains("Standard output cannot be written", errors.ToString());
        }
        else
        {
            Assert.Matches(
                @"^round level=1 result=win [^\n]+\nfinished levels=1 rounds=1 losses=0 errors=0\n$", output.ToString());
        }
    }

    // The first level, played alone, with the whole log shown on the terminal by default.
    private int PlayLevelOne(TextWriter output, TextWriter errors, bool developer = true)
    {
        // The console's streams belong to the whole process, so they are put back even if the run
        // throws.
        var (usualOutput, usualErrors) = (Console.Out, Console.Error);
        Console.SetOut(output);
        Console.SetError(errors);
        try
        {
            return Launcher.Run(
                ["--autoplay", "1-1", "--headless", "--seed", "1", "--data-dir", _folder, .. developer ? new[] { "--dev" } : []],
                ZephrinApp.Define);
        }
        finally
        {
            Console.SetOut(usualOutput);
            Console.SetError(usualErrors);
        }
    }

    /// <summary>
    /// Handed to TerminalStream to be called when a write fails, which should not happen with a
    /// StringWriter.
    /// </summary>
    private static void Unexpected(Exception error) => Assert.Fail($"A stream that takes everything failed: {error.Message}");

    /// <summary>A terminal whose output goes to a full disk.</summary>
    private sealed class FullTerminal : TextWriter
    {
        public override Encoding Encoding => Encoding.UTF8;

        /// <summary>
        /// The base class sends its other Write and WriteLine overloads here, so this one override
        /// makes them fail as well.
        /// </summary>
        public override void Write(char value) => throw new IOException("No space left on device");
    }
}
