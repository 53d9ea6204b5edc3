/*
 * Puts the data folder into the state that a crash, an edit or a failing disk would leave, boots
 * the game on it, and compares the values played, the files left and the messages told. States are
 * made by saving through Prefs, or by writing prefs.json, its backup and its new file directly,
 * mostly after Host.Kill has ended the run. Saves are written in the background, so tests call
 * DataFolder.Exists to have the waiting ones attempted before they look at the disk. Files that
 * were found damaged are expected beside the save under the endings .damaged-1, .damaged-2 and so
 * on.
 */
using System.Collections.Immutable;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zephrin.Engine.Storage;

namespace Zephrin.Engine.Tests.Storage;

/// <summary>What becomes of the saved preferences when the game is cut short, a file is spoilt or the disk balks.</summary>
public sealed class SaveFileTests : IDisposable
{
    private readonly TestHost _app = new();
    /// <summary>
    /// Lies outside the data folder and is where the links lead, so that a write or a removal that
    /// follows a link shows up here.
    /// </summary>
    private readonly DirectoryInfo _outside = Directory.CreateTempSubdirectory("zephrin-outside-");

    private string SaveFile => Path.Combine(_app.DataFolder, PrefsFile.Name);

    private string Backup => AtomicFile.BackupOf(SaveFile);

    /// <summary>
    /// A write fills this file first and only then gives it the name of the save, so finding it at
    /// a start means that a write was cut short.
    /// </summary>
    private string Fresh => AtomicFile.FreshOf(SaveFile);

    public void Dispose()
    {
        _app.Dispose();
        _outside.Delete(recursive: true);
    }

    /// <summary>
    /// With no step done, the new file holds ten bytes that cannot be parsed, so the old 2 is
    /// played. From the first step on it is whole, and the start must finish the write and play 3.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    [InlineData(2, 3)]
    [InlineData(3, 3)]
    public void An_interrupted_write_leaves_the_old_state_or_the_new_one_once_it_was_whole(int stepsDone, int coins)
    {
        SaveAndRestart(1);
        SaveAndRestart(2);
        _app.Host.Kill();
        var content = Encode(("coins", 3));
        File.WriteAllBytes(Fresh, content[..10]);
        // The write comes as a list of actions, so the test can stop between two of them as a
        // crash would.
        var steps = AtomicFile.Steps(SaveFile, content, keepBackup: true).ToList();

        steps[..stepsDone].ForEach(step => step());
        _app.Boot();

        Assert.Equal(coins, Prefs.GetInt("coins"));
        // Finishing the write makes the old save, 2, the backup. If the write is dropped instead,
        // the backup must still be the 1 from before.
        Assert.Equal(coins == 3 ? 2 : 1, Stored(Backup, "coins"));
        Assert.False(File.Exists(Fresh));
        // One more save shows that nothing left by the interrupted write stands in the way of
        // later ones.
        SaveAndRestart(4);
        Assert.Equal(4, Prefs.GetInt("coins"));
    }

    [Fact]
    public void A_whole_new_file_that_is_older_than_the_save_is_left_over_and_dropped()
    {
        SaveAndRestart(2);
        _app.Host.Kill();
        File.WriteAllBytes(Fresh, Encode(("coins", 3)));
        // Dated after it is written, since writing sets the time to now. Being whole is not
        // enough: a new file older than the save would bring back a state that was already
        // replaced.
        File.SetLastWriteTimeUtc(Fresh, File.GetLastWriteTimeUtc(SaveFile).AddMinutes(-1));

        _app.Boot();

        Assert.Equal(2, Prefs.GetInt("coins"));
        Assert.False(File.Exists(Fresh));
    }

    /// <summary>
    /// None of these texts has a single usable section, so the file as a whole is refused. When at
    /// least one section can be read, the save is played without the others and the backup is not
    /// asked.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"integers\": {\"coins\": 2")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("{\"integers\": [], \"floats\": \"abc\", \"strings\": null}")]
    public void A_file_that_is_not_a_save_is_set_aside_and_the_backup_is_used(string damaged)
    {
        SaveAndRestart(1);
        SaveAndRestart(2);

        // The second round must read 1 again, so the save of 5 may put neither the damaged text
        // nor its own value into the backup. It also needs the next free number, leaving the first
        // copy as it was.
        foreach (var aside in new[] { ".damaged-1", ".damaged-2" })
        {
            File.WriteAllText(SaveFile, damaged);
            _app.Boot();
            Assert.Equal(1, Prefs.GetInt("coins"));
            SaveAndRestart(5);
            Assert.Equal(damaged, File.ReadAllText(SaveFile + aside));
        }
    }

    /// <summary>
    /// The lost value is not filled in from the backup: with a backup that holds coins 1, coins are
    /// still missing after the start, because mixing two saves would make a state that never was.
    /// </summary>
    [Theory]
    [InlineData("\"coins\": 2", "\"coins\": \"lots\"", true)]
    [InlineData("\"coins\": 2", "\"coins\": \"lots\"", false)]
    [InlineData("\"coins\": 2", "\"coins\": 1e99", false)]
    [InlineData("\"coins\": 2", "\"coins\": null", false)]
    [InlineData("\"coins\": 2", "\"coins\": {\"amount\": 2}", false)]
    [InlineData("\"name\": \"Ann\"", "\"name\": 7", false)]
    [InlineData("\"speed\": \"1.5\"", "\"speed\": \"fast\"", false)]
    public void A_value_of_the_wrong_type_costs_that_value_alone(string stored, string edited, bool withBackup)
    {
        Prefs.SetInt("level", 8);
        Prefs.SetFloat("speed", 1.5f);
        Prefs.SetString("name", "Ann");
        SaveAndRestart(1);
        SaveAndRestart(2);
        if (!withBackup)
            File.Delete(Backup);
        var original = File.ReadAllText(SaveFile);
        var damaged = original.Replace(stored, edited);
        // Replace does nothing when it finds no match, so a change in how saves are laid out would
        // otherwise leave the file undamaged.
        Assert.NotEqual(original, damaged);
        File.WriteAllText(SaveFile, damaged);

        _app.Boot();

        // Splitting "coins": 2 at its quotes gives an empty text, then coins, then the rest, so
        // the key is at index 1.
        var key = stored.Split('"')[1];
        var survivors = new Dictionary<string, object> { ["level"] = 8, ["coins"] = 2, ["speed"] = 1.5f, ["name"] = "Ann" };
        survivors.Remove(key);
        Assert.False(Prefs.Has(key));
        Assert.Equal(survivors, Values().Where(pair => pair.Key != key));
        Assert.Contains(_app.Messages, message => message.Contains($"\"{key}\"") && message.Contains(PrefsFile.Name));
        Assert.Equal(damaged, File.ReadAllText(SaveFile + ".damaged-1"));
        // The damaged save must not push out the backup, which still holds 1. Where it was
        // deleted, none may appear, and the check for the file comes first because Stored would
        // throw without it.
        Assert.Equal(withBackup, File.Exists(Backup) && Stored(Backup, "coins") == 1);

        // The start also writes the save anew without the bad value. This call has that write done
        // before the file is read.
        DataFolder.Exists(PrefsFile.Name);
        Assert.Null(TryStored(SaveFile, key));
        Assert.Equal(8, Stored(SaveFile, "level"));
    }

    /// <summary>
    /// To the JSON these are ordinary texts, so the start finds no fault in the file. Only the
    /// reader of lists can tell that they are unusable, and so the report has to come at the first
    /// read.
    /// </summary>
    [Theory]
    [InlineData("\"%%%not base64%%%\"")]
    [InlineData("\"AAAAgD8=\"")] // A list of numbers that are not whole.
    [InlineData("\"AQEAAAAC\"")] // Whole numbers with a byte left over.
    [InlineData("\"\"")]
    public void An_unusable_list_reads_as_empty_and_is_told_with_the_file_kept_as_it_was(string edited)
    {
        TypedArrayPrefs.SetInts("army", [4, 5]);
        SaveAndRestart(1);
        // Prefs.GetString gives the stored text of the list, and the quotes around it make the
        // replacement take the whole JSON value.
        var damaged = File.ReadAllText(SaveFile).Replace($"\"{Prefs.GetString("army")}\"", edited);
        File.WriteAllText(SaveFile, damaged);

        _app.Boot();
        Assert.Empty(TypedArrayPrefs.GetInts("army"));
        // A key that was never saved gives an empty list too, but it is no damage and must not be
        // told.
        Assert.Empty(TypedArrayPrefs.GetInts("never saved"));
        // Two more saves follow the report, and there must still be one message and one copy,
        // holding the file as it was at the start.
        Save(2);
        Save(3);
        DataFolder.Exists(PrefsFile.Name);

        Assert.Single(_app.Messages, message => message.Contains("\"army\"") && message.Contains("damaged-1"));
        Assert.DoesNotContain(_app.Messages, message => message.Contains("never saved"));
        Assert.Equal(damaged, File.ReadAllText(SaveFile + ".damaged-1"));
        Assert.False(File.Exists(SaveFile + ".damaged-2"));
    }

    /// <summary>A stored value that its reader cannot use, what the reader makes of it, and how the next save holds it.</summary>
    public static TheoryData<object, Func<string>, string, string, string> UnusableValues => new()
    {
        // A level among the texts, coins as a number, a countdown as a whole number, a name as a number.
        { "3", () => Invariant($"{Prefs.GetInt("value")}"), "0", "integers", "0" },
        { 1.5f, () => Invariant($"{Prefs.GetInt("value", 5)}"), "5", "integers", "5" },
        { 100, () => Invariant($"{Prefs.GetFloat("value", 30)}"), "30", "floats", "\"30\"" },
        { 7, () => Prefs.GetString("value", "Ann"), "Ann", "strings", "\"Ann\"" },
        { "%%%not base64%%%", () => string.Join(',', TypedArrayPrefs.GetInts("value")), "", "strings", "\"AQ==\"" },
        { "AQEAAAAC", () => string.Join(',', TypedArrayPrefs.GetBools("value")), "", "strings", "\"AgAAAAA=\"" },
    };

    /// <summary>
    /// Each row gives the stored value, the reader, what it reads, and the section and raw JSON of
    /// the next save. For 1.5 read by GetInt with a default of 5, the reading is 5 and the save
    /// then holds 5 under integers.
    /// </summary>
    [Theory]
    [MemberData(nameof(UnusableValues))]
    public void An_unusable_value_is_told_once_and_the_next_start_finds_what_was_made_of_it(
        object stored, Func<string> read, string reads, string section, string saved)
    {
        Save(2);
        _app.Host.Kill();
        // Encode chooses the section by the type of the value, so the text "3" lands among the
        // strings, where GetInt cannot use it.
        File.WriteAllBytes(SaveFile, Encode(("coins", 2), ("value", stored)));
        var damaged = File.ReadAllText(SaveFile);

        List<string> readings = [];
        // The first start meets the unusable value and the second what was made of it. The
        // messages of both are looked at together, so a second report would fail the test.
        for (var start = 0; start < 2; start++)
        {
            _app.Boot();
            readings.Add(read());
            // No Flush is called here, so reading the unusable value must itself have asked for
            // the save that this frame carries out.
            _app.Step();
            _app.Host.Kill();
        }

        Assert.Equal([reads, reads], readings);
        Assert.Single(_app.Messages, message => message.Contains("\"value\"") && message.Contains("damaged-1"));
        Assert.Equal(damaged, File.ReadAllText(SaveFile + ".damaged-1"));
        Assert.False(File.Exists(SaveFile + ".damaged-2"));
        using var json = JsonDocument.Parse(File.ReadAllBytes(SaveFile));
        Assert.Equal(saved, json.RootElement.GetProperty(section).GetProperty("value").GetRawText());
        Assert.Equal(2, Stored(SaveFile, "coins"));
    }

    /// <summary>
    /// Repeated sections are merged, and for a repeated key the later value counts: a second
    /// integers section with only gems 5 leaves level 8 and coins 2. In the last row coins becomes
    /// a text, so GetInt falls back to 0.
    /// </summary>
    [Theory]
    [InlineData(",\"integers\": {\"gems\": 5}", 2, 5)]
    [InlineData(",\"integers\": {\"coins\": 7, \"gems\": 5}", 7, 5)]
    [InlineData(",\"strings\": {\"coins\": \"seven\"}", 0, 9)]
    public void A_section_or_a_value_given_twice_loses_nothing_and_is_told(string added, int coins, int gems)
    {
        Prefs.SetInt("level", 8);
        Prefs.SetInt("gems", 9);
        SaveAndRestart(2);
        var whole = File.ReadAllText(SaveFile).TrimEnd();
        // With trailing white space trimmed, the last character is the closing brace. It is cut
        // off, the addition put in, and the brace closed again.
        var damaged = whole[..^1] + added + "}";
        File.WriteAllText(SaveFile, damaged);

        _app.Boot();
        Assert.Equal((8, coins, gems), (Prefs.GetInt("level"), Prefs.GetInt("coins"), Prefs.GetInt("gems")));
        Prefs.SetInt("level", 9);
        Prefs.Flush();
        _app.Step();
        _app.Boot();

        Assert.Equal(9, Prefs.GetInt("level"));
        // Both the save and the backup must hold the merged gems, so that falling back to the
        // backup later does not undo the merge.
        Assert.Equal(gems, Stored(SaveFile, "gems"));
        Assert.Equal(gems, Stored(Backup, "gems"));
        Assert.Equal(damaged, File.ReadAllText(SaveFile + ".damaged-1"));
        Assert.Contains(_app.Messages, message => message.Contains("given") && message.Contains("damaged-1"));
    }

    [Theory]
    [InlineData("floats", "[]")]
    [InlineData("floats", "\"abc\"")]
    [InlineData("floats", "null")]
    [InlineData("floats", null)]
    [InlineData("strings", "7")]
    [InlineData("integers", "[]")]
    [InlineData("integers", null)]
    public void A_section_of_the_wrong_shape_or_missing_costs_that_section_alone(string section, string? edited)
    {
        Prefs.SetInt("level", 8);
        Prefs.SetFloat("speed", 1.5f);
        Prefs.SetString("name", "Ann");
        SaveAndRestart(1);
        SaveAndRestart(2);
        _app.Host.Kill();
        var root = JsonNode.Parse(File.ReadAllText(SaveFile))!.AsObject();
        // The keys are listed before the section is changed, since afterwards nothing in the file
        // tells which values it held.
        var lost = root[section]!.AsObject().Select(pair => pair.Key).ToList();
        // A null takes the section out of the file, whereas the text "null" leaves it there with a
        // JSON null as its value.
        if (edited is null)
            root.Remove(section);
        else
            root[section] = JsonNode.Parse(edited);
        var damaged = root.ToJsonString();
        File.WriteAllText(SaveFile, damaged);

        _app.Boot();

        var survivors = new Dictionary<string, object> { ["level"] = 8, ["coins"] = 2, ["speed"] = 1.5f, ["name"] = "Ann" };
        lost.ForEach(key => survivors.Remove(key));
        Assert.Equal(survivors, Values());
        Assert.Single(_app.Messages, message => message.Contains($"\"{section}\"") && message.Contains("damaged-1"));
        Assert.Equal(damaged, File.ReadAllText(SaveFile + ".damaged-1"));
        // A save with one bad section is still played, but it does not replace the backup.
        Assert.Equal(1, Stored(Backup, "coins"));

        Prefs.SetString("name", "Bea");
        Save(3);
        _app.Boot();
        Assert.Equal(3, Prefs.GetInt("coins"));
        // If the integers were lost, level reads as 0 even after the next save: the 8 in the
        // backup is not brought in.
        Assert.Equal(survivors.ContainsKey("level") ? 8 : 0, Prefs.GetInt("level"));
        Assert.Equal("Bea", Prefs.GetString("name"));
        Assert.False(File.Exists(SaveFile + ".damaged-2"));
    }

    // The backup is the oldest, the save an hour younger and the new file younger still, unless it is "older": between the
    // backup and the save, or "oldest": before both. Of the copies, "save" is what prefs.json held and "new" the new file.
    [Theory]
    [InlineData("whole", "whole", true, 222, 111, "")]
    [InlineData("whole", "one bad value", true, 222, 111, "new")]
    [InlineData("whole", "unparsable", true, 111, 333, "")]
    [InlineData("whole", "older", true, 111, 333, "")]
    [InlineData("one bad value", "whole", true, 222, 333, "save")]
    [InlineData("one bad value", "one bad value", true, 222, 333, "save new")]
    [InlineData("one bad value", "unparsable", true, 111, 333, "save")]
    [InlineData("one bad value", "older", true, 111, 333, "save")]
    [InlineData("unparsable", "whole", true, 222, 333, "save")]
    [InlineData("unparsable", "one bad value", true, 222, 333, "save new")]
    [InlineData("unparsable", "unparsable", true, 333, 333, "save")]
    [InlineData("unparsable", "older", true, 222, 333, "save")]
    [InlineData("unparsable", "oldest", true, 333, 333, "save")]
    [InlineData("unparsable", "oldest", false, 222, null, "save")]
    [InlineData("unparsable", "unparsable", false, 0, null, "save")]
    [InlineData("missing", "whole", true, 222, 333, "")]
    [InlineData("missing", "one bad value", true, 222, 333, "new")]
    [InlineData("missing", "one bad value", false, 222, null, "new")]
    [InlineData("missing", "unparsable", true, 333, 333, "")]
    [InlineData("missing", "oldest", true, 333, 333, "")]
    public void A_new_file_left_by_a_crash_is_judged_as_the_save_would_be(
        string save, string fresh, bool withBackup, int coins, int? backupCoins, string copies)
    {
        // The game is ended before the files are laid out, so that its own writes do not mix with
        // them.
        _app.Host.Kill();
        var now = DateTime.UtcNow;
        // The coins tell which file was played: 111 is the save, 222 the new file, 333 the backup
        // and 0 none of them. With an unparsable save, a new file two hours old beats the backup
        // of three hours, so 222 is played; at four hours it loses, and 333 is played.
        var kept = new Dictionary<string, string?>
        {
            ["save"] = Spoilt(save, 111, SaveFile, now.AddHours(-1)),
            ["new"] = Spoilt(fresh, 222, Fresh, fresh switch
            {
                "older" => now.AddHours(-2),
                "oldest" => now.AddHours(-4),
                _ => now,
            }),
        };
        if (withBackup)
            Spoilt("whole", 333, Backup, now.AddHours(-3));
        else
            File.Delete(Backup);

        _app.Boot();
        DataFolder.Exists(PrefsFile.Name);

        Assert.Equal(coins, Prefs.GetInt("coins"));
        Assert.Equal(backupCoins, File.Exists(Backup) ? Stored(Backup, "coins") : null);
        Assert.False(File.Exists(Fresh));
        // Sorted by name, the copies stand in the order of their numbers, and the save is expected
        // to be set aside before the new file.
        var aside = Directory.GetFiles(_app.DataFolder, PrefsFile.Name + ".damaged-*").Order(StringComparer.Ordinal).ToList();
        Assert.Equal(copies.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => kept[name]),
            aside.Select(File.ReadAllText));
        Assert.All(aside, copy => Assert.Contains(_app.Messages, message => message.Contains(Path.GetFileName(copy))));
        // A second start must find nothing left to mend: the same coins and no further copies.
        _app.Boot();
        Assert.Equal(coins, Prefs.GetInt("coins"));
        Assert.Equal(aside.Count, Directory.GetFiles(_app.DataFolder, PrefsFile.Name + ".damaged-*").Length);
    }

    /// <summary>
    /// The rows give a bad value, a value given twice, a section of the wrong shape beside an
    /// unknown one, and a file without damage. In the last, stored equals edited, and the test
    /// itself reports a value as unusable.
    /// </summary>
    [Theory]
    [InlineData("\"level\": 8", "\"level\": \"eight\"")]
    [InlineData("\"level\": 8", "\"level\": 8, \"level\": 8")]
    [InlineData("\"floats\": {", "\"floats\": [], \"unknown\": {")]
    [InlineData("\"level\": 8", "\"level\": 8")]
    public void A_disk_full_at_the_start_plays_the_save_and_keeps_no_half_copy_of_it(string stored, string edited)
    {
        Prefs.SetInt("level", 8);
        Prefs.SetFloat("speed", 1.5f);
        SaveAndRestart(1);
        SaveAndRestart(2);
        _app.Host.Kill();
        var damaged = File.ReadAllText(SaveFile).Replace(stored, edited);
        File.WriteAllText(SaveFile, damaged);
        // Saves fail while the disk is full and log errors, which the host must be told to expect.
        // TakeErrors clears them before the flag is put back.
        _app.ExpectsErrors = true;

        using (new FullDisk())
        {
            _app.Boot();
            // A value that the game cannot use is its own to tell, and the file is kept when it does.
            if (stored == edited)
                Prefs.ReportUnusable("level", "is more than there are levels, so the last one is played");
            // This save finds no room, so 3 lives in memory alone while prefs.json must keep the
            // text it had.
            Save(3);

            Assert.Equal(3, Prefs.GetInt("coins"));
            Assert.Equal(damaged, File.ReadAllText(SaveFile));
            // The file is kept under a second name, which takes no room.
            Assert.DoesNotContain(_app.Messages, message => message.Contains("cannot be kept"));
            // Comparing the contents as well as the number shows that there is one whole copy and
            // no half-written one beside it.
            Assert.Equal([damaged], Directory.GetFiles(_app.DataFolder, "*.damaged-*").Select(File.ReadAllText));
        }

        // The disk has room again, so this save goes through, and the copy made earlier must still
        // hold the damaged text afterwards.
        Save(4);
        DataFolder.Exists(PrefsFile.Name);
        Assert.Equal(damaged, File.ReadAllText(SaveFile + ".damaged-1"));
        _app.TakeErrors();
        _app.ExpectsErrors = false;
        _app.Host.Quit();
        Assert.Equal(4, Stored(SaveFile, "coins"));
        // Only the row with "eight" loses its level. In the others 8 could be read and must be
        // saved again.
        Assert.Equal(edited.Contains("eight") ? null : 8, TryStored(SaveFile, "level"));
        _app.Boot();
        Assert.Equal(4, Prefs.GetInt("coins"));
    }

    [Fact]
    public void A_value_found_unusable_on_a_full_disk_after_the_file_was_saved_over_is_kept_before_the_next_save()
    {
        Save(1);
        _app.Host.Kill();
        File.WriteAllBytes(SaveFile, Encode(("coins", 2), ("value", "3")));
        var read = File.ReadAllText(SaveFile);
        _app.Boot();
        // After this save prefs.json is no longer the file that the start read, so giving it a
        // second name would not keep the old text. The copy has to be written, and that takes
        // room.
        Save(3);
        DataFolder.Exists(PrefsFile.Name);
        _app.ExpectsErrors = true;

        using (new FullDisk())
        {
            // The text "3" is no whole number, so the read gives 0 and is the moment at which the
            // value is found unusable.
            Assert.Equal(0, Prefs.GetInt("value"));
            Save(4);
            DataFolder.Exists(PrefsFile.Name);

            Assert.Single(_app.Messages, message => message.Contains("\"value\"") && message.Contains("cannot be kept"));
            Assert.Empty(Directory.GetFiles(_app.DataFolder, "*.damaged-*"));
            using var json = JsonDocument.Parse(File.ReadAllBytes(SaveFile));
            // The save of 4 would drop the old text, so it has to wait until a copy is kept. Until
            // then the file on disk still holds "3" among the strings.
            Assert.Equal("3", json.RootElement.GetProperty("strings").GetProperty("value").GetString());
        }

        // With room again, the waiting work is tried anew: first the copy, then the save with
        // coins 4 and the 0 that was made of the value.
        DataFolder.Exists(PrefsFile.Name);
        _app.TakeErrors();
        _app.ExpectsErrors = false;

        Assert.Equal(read, File.ReadAllText(SaveFile + ".damaged-1"));
        Assert.Contains(_app.Messages, message => message.Contains("is kept as prefs.json.damaged-1"));
        Assert.Equal((4, 0), (Stored(SaveFile, "coins"), Stored(SaveFile, "value")));
        _app.Boot();
        Assert.Equal(4, Prefs.GetInt("coins"));
        Assert.False(File.Exists(SaveFile + ".damaged-2"));
    }

    [Fact]
    public void Finishing_an_interrupted_write_over_a_damaged_file_keeps_the_good_backup()
    {
        SaveAndRestart(1);
        SaveAndRestart(2);
        _app.Host.Kill();
        File.WriteAllText(SaveFile, "{\"integers\": {\"coins\": 2");
        File.WriteAllBytes(Fresh, Encode(("coins", 3)));

        _app.Boot();

        Assert.Equal(3, Prefs.GetInt("coins"));
        // The unparsable file is set aside and not made the backup, as finishing a write would do
        // with a sound save. Otherwise the last good older state would be lost.
        Assert.Equal(1, Stored(Backup, "coins"));
        Assert.Equal("{\"integers\": {\"coins\": 2", File.ReadAllText(SaveFile + ".damaged-1"));
        Assert.False(File.Exists(Fresh));
    }

    [Fact]
    public void Finishing_an_interrupted_write_that_cannot_keep_a_backup_says_so()
    {
        SaveAndRestart(1);
        SaveAndRestart(2);
        _app.Host.Kill();
        File.WriteAllBytes(Fresh, Encode(("coins", 3)));
        // A folder under this name blocks the file through which the backup would be replaced. The
        // write must be finished all the same, with the old backup left as it was.
        Directory.CreateDirectory(Backup + ".new");

        _app.Boot();

        Assert.Equal(3, Prefs.GetInt("coins"));
        Assert.Equal(1, Stored(Backup, "coins"));
        Assert.Single(_app.Messages, message => message.Contains($"Cannot keep a backup of {SaveFile},"));
    }

    [Fact]
    public void A_byte_order_mark_is_no_damage()
    {
        SaveAndRestart(1);
        SaveAndRestart(2);
        File.WriteAllBytes(SaveFile, [.. "\uFEFF"u8, .. File.ReadAllBytes(SaveFile)]);

        _app.Boot();

        // Reading 2 shows that the save itself was used, since the backup holds 1.
        Assert.Equal(2, Prefs.GetInt("coins"));
        Assert.Empty(Directory.GetFiles(_app.DataFolder, "*.damaged-*"));
    }

    /// <summary>
    /// Only a blocked prefs.json costs the last save and falls back to the backup's 1. With the
    /// other names blocked the save can still be read, so 2 is played.
    /// </summary>
    [Theory]
    [InlineData("prefs.json", 1, false)]
    [InlineData("prefs.json.new", 2, false)]
    [InlineData("prefs.json.bak", 2, false)]
    [InlineData("lock", 2, false)]
    [InlineData("prefs.json", 1, true)]
    [InlineData("prefs.json.new", 2, true)]
    [InlineData("prefs.json.bak", 2, true)]
    [InlineData("lock", 2, true)]
    public void A_folder_or_a_link_to_one_where_a_save_file_belongs_is_set_aside_at_the_start(string name, int coins, bool link)
    {
        SaveAndRestart(1);
        SaveAndRestart(2);
        _app.Host.Kill();
        var path = Path.Combine(_app.DataFolder, name);
        // The real file is moved out of the way, because a folder or link cannot take a name that
        // is in use.
        if (File.Exists(path))
            File.Move(path, Path.Combine(_outside.FullName, name));
        // For a link the real folder lies outside and path becomes the link; otherwise the folder
        // is made at path. The entry "inner" shows later whether the contents were kept.
        var folder = link ? _outside.CreateSubdirectory("folder").FullName : path;
        Directory.CreateDirectory(Path.Combine(folder, "inner"));
        if (link)
            Directory.CreateSymbolicLink(path, folder);

        _app.Boot();
        Assert.Equal(coins, Prefs.GetInt("coins"));
        SaveAndRestart(3);

        Assert.Equal(3, Prefs.GetInt("coins"));
        Assert.True(Directory.Exists(Path.Combine(path + ".damaged-1", "inner")));
        // The link itself must have been renamed, still leading to the same folder. LinkTarget is
        // null for a real folder.
        Assert.Equal(link ? folder : null, new FileInfo(path + ".damaged-1").LinkTarget);
        Assert.Equal(["inner"], Directory.GetFileSystemEntries(link ? folder : path + ".damaged-1").Select(Path.GetFileName));
    }

    [Fact]
    public void A_link_as_the_folder_that_each_start_empties_is_set_aside_and_what_it_leads_to_is_untouched()
    {
        var thesis = _outside.CreateSubdirectory("thesis").FullName;
        File.WriteAllText(Path.Combine(thesis, "chapter"), "untouched");
        var profile = Path.Combine(_app.DataFolder, "autoplay");
        Directory.CreateSymbolicLink(profile, thesis);

        // A store that starts afresh empties its folder. If it did so through the link, the
        // chapter would be deleted.
        using (var store = new Store(profile, startsAfresh: true))
        {
            store.Values = store.Values.SetItem("coins", 4);
            store.CommitAll();
        }

        Assert.Equal(["chapter"], Directory.GetFileSystemEntries(thesis).Select(Path.GetFileName));
        Assert.Equal("untouched", File.ReadAllText(Path.Combine(thesis, "chapter")));
        Assert.Equal(thesis, new FileInfo(profile + ".damaged-1").LinkTarget);
        // A real folder must have taken the place of the link, so that the save below it lies in
        // the data folder.
        Assert.Null(new FileInfo(profile).LinkTarget);
        Assert.Equal(4, Stored(Path.Combine(profile, PrefsFile.Name), "coins"));
        Assert.Contains(_app.Messages, message => message.Contains("autoplay.damaged-1"));
    }

    [Fact]
    public void A_backup_that_cannot_be_kept_does_not_stop_the_save()
    {
        SaveAndRestart(1);
        File.Delete(Backup);
        // The folder is made while the game runs, after the start that would have set it aside, so
        // the saves themselves run into it.
        Directory.CreateDirectory(Backup);

        Save(2);
        Save(3);
        DataFolder.Exists(PrefsFile.Name);

        Assert.Equal(3, Stored(SaveFile, "coins"));
        // The trouble is told once although two saves were asked for, and a missing backup does
        // not count as a failing save.
        Assert.Single(_app.Messages, message => message.Contains("Cannot keep a backup"));
        Assert.False(Prefs.KeepsFailingToSave);
    }

    [Fact]
    public void A_save_that_keeps_failing_is_told_and_tried_again_until_it_succeeds()
    {
        Save(8);
        Assert.True(DataFolder.Exists(PrefsFile.Name));
        Assert.False(Prefs.KeepsFailingToSave);
        _app.ExpectsErrors = true;
        // A folder under the name of the new file makes each write fail at its beginning, so the
        // save with 8 stays untouched.
        var obstacle = Directory.CreateDirectory(Fresh);
        Save(9);

        // The writer's own thread may make some of the attempts.
        for (var attempt = 0; attempt < BackgroundWriter.FailuresThatPersist && !Prefs.KeepsFailingToSave; attempt++)
            DataFolder.Exists(PrefsFile.Name);

        Assert.True(Prefs.KeepsFailingToSave);
        Assert.Equal(8, Stored(SaveFile, "coins"));
        // Assert.Single returns the one error, so this checks both that repeated failures are
        // logged once and that the error names the file.
        Assert.Contains(PrefsFile.Name, Assert.Single(_app.TakeErrors()));

        obstacle.Delete();
        // No new Save is called: the values with 9 are still waiting and must be written as soon
        // as the obstacle is gone.
        DataFolder.Exists(PrefsFile.Name);
        Assert.False(Prefs.KeepsFailingToSave);
        _app.Boot();
        Assert.Equal(9, Prefs.GetInt("coins"));
    }

    [Theory]
    [InlineData("prefs.json.new")]
    [InlineData("batusst.new")]
    [InlineData("events")]
    [InlineData("lock")]
    public void A_link_in_the_data_folder_never_leads_a_write_elsewhere(string name)
    {
        var target = Path.Combine(_outside.FullName, "precious");
        File.WriteAllText(target, "untouched");
        var dangling = Path.Combine(_outside.FullName, "nothing");
        _app.Host.Kill();
        var link = Path.Combine(_app.DataFolder, name);
        File.Delete(link);
        // The lock leads to a file that does not exist, since opening it through the link could
        // create that file. The other names lead to one whose text would be changed.
        File.CreateSymbolicLink(link, name == "lock" ? dangling : target);

        _app.Boot();
        Save(5);
        DataFolder.Write("batusst", [1, 2]);
        DataFolder.Append("events", "event\n");

        // The text holds the event alone, so the link was replaced by a new file and "untouched"
        // was not carried over.
        Assert.Equal("event\n", DataFolder.ReadText("events"));
        Assert.Equal([1, 2], DataFolder.Read("batusst"));
        Assert.Equal(5, Stored(SaveFile, "coins"));
        Assert.Equal("untouched", File.ReadAllText(target));
        Assert.False(File.Exists(dangling));
    }

    /// <summary>Writes a save of so many coins at level 8, spoilt as the name says, and dates it.</summary>
    /// <returns>What the file holds, or null if it is missing.</returns>
    private static string? Spoilt(string how, int coins, string path, DateTime written)
    {
        var whole = System.Text.Encoding.UTF8.GetString(Encode(("coins", coins), ("level", 8)));
        // Names not listed, such as "older" and "oldest", give a whole file. They differ only in
        // the time that the caller passes.
        var content = how switch
        {
            "missing" => null,
            "one bad value" => whole.Replace("\"level\": 8", "\"level\": \"eight\""),
            "unparsable" => whole[..(whole.Length / 2)],
            _ => whole,
        };
        File.Delete(path);
        if (content is null)
            return null;
        File.WriteAllText(path, content);
        // The time is set last, because writing the content would set it to now.
        File.SetLastWriteTimeUtc(path, written);
        return content;
    }

    private static byte[] Encode(params (string Key, object Value)[] values) =>
        PrefsFile.Encode(values.ToImmutableDictionary(pair => pair.Key, pair => pair.Value));

    /// <summary>
    /// Throws when the key is missing, so that a test fails with the path and does not compare with
    /// a made-up number.
    /// </summary>
    private static int Stored(string path, string key) => TryStored(path, key) ?? throw new InvalidDataException(path);

    /// <summary>The whole number under a key, or null if the file lacks it.</summary>
    private static int? TryStored(string path, string key)
    {
        // Reads the file directly and not through Prefs, so it shows what is on disk even while
        // the game holds other values. It looks in the integers section alone.
        using var json = JsonDocument.Parse(File.ReadAllBytes(path));
        return json.RootElement.GetProperty("integers").TryGetProperty(key, out var value) ? value.GetInt32() : null;
    }

    /// <summary>
    /// Leaves out missing keys and keeps the order in which the tests list their survivors, as the
    /// two are compared in sequence. The arms have no common type, so each is boxed as its own:
    /// coins stay an int and would not equal a float.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, object>> Values() =>
        ((string[])["level", "coins", "speed", "name"]).Where(Prefs.Has).Select(key => new KeyValuePair<string, object>(key,
            key switch { "speed" => Prefs.GetFloat(key), "name" => Prefs.GetString(key), _ => Prefs.GetInt(key) }));

    private void Save(int coins)
    {
        // The order matters: the value is set, Flush asks for the save, and the Step ends the
        // frame that is saved.
        Prefs.SetInt("coins", coins);
        Prefs.Flush();
        _app.Step();
    }

    /// <summary>
    /// Each call makes the former save the backup, so calls with 1 and then 2 leave 2 in prefs.json
    /// and 1 in the backup. Many tests start from there, because the number read tells which file
    /// was used.
    /// </summary>
    private void SaveAndRestart(int coins)
    {
        Save(coins);
        _app.Boot();
    }
}
