using System.Collections.Immutable;
using System.Globalization;
using System.Text.Json;

namespace Zephrin.Engine.Storage;

/// <summary>The preferences on disk: one JSON object with a section for each type of value.</summary>
internal static class PrefsFile
{
    public const string Name = "prefs.json";

    private const string Integers = "integers";
    private const string Floats = "floats";
    private const string Strings = "strings";

    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    /// <summary>
    /// Reads the file, or else its backup, after finishing a write that a crash cut short. A file that is not a JSON object
    /// with a section of ours is set aside, so that no write destroys it; a value or a section of the wrong type costs that
    /// alone, and a copy of the file as it was is kept beside it.
    /// </summary>
    public static Loaded Load(string path)
    {
        foreach (var name in (string[])[path, AtomicFile.FreshOf(path), AtomicFile.BackupOf(path)])
        {
            if (PlainFiles.IsInTheWay(name))
                Log.Warning($"{name} is not a plain file, and is kept as {FileName(PlainFiles.SetAside(name))}.");
        }

        Recover(path);
        if (TryLoad(path) is { } loaded)
            return loaded;
        return TryLoad(AtomicFile.BackupOf(path)) is { } backup
            ? backup with { IsRepaired = true }
            : new Loaded([], false, null, null);
    }

    public static byte[] Encode(ImmutableDictionary<string, object> values)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            WriteSection<int>(json, Integers, values, json.WriteNumber);
            // As text, because JSON has no number for an infinity.
            WriteSection<float>(json, Floats, values, (key, value) => json.WriteString(key, Format(value)));
            WriteSection<string>(json, Strings, values, json.WriteString);
            json.WriteEndObject();
        }

        return stream.ToArray();
    }

    private static string Format(float value) => value.ToString(CultureInfo.InvariantCulture);

    private static void WriteSection<T>(
        Utf8JsonWriter json, string section, ImmutableDictionary<string, object> values, Action<string, T> write)
    {
        json.WriteStartObject(section);
        foreach (var key in values.Keys.Order(StringComparer.Ordinal))
        {
            if (values[key] is T value)
                write(key, value);
        }

        json.WriteEndObject();
    }

    /// <summary>A content whose reading is finished before this one was left behind by a crash, and is kept.</summary>
    private static void Recover(string path)
    {
        var fresh = AtomicFile.FreshOf(path);
        if (!PlainFiles.IsPlain(fresh))
            return;

        // A save that cannot be read tells no time: the new content is measured against the state before it, the backup.
        var saved = IsWhole(path);
        var since = saved is null ? AtomicFile.BackupOf(path) : path;
        var isNewer = !PlainFiles.IsPlain(since) || File.GetLastWriteTimeUtc(fresh) >= File.GetLastWriteTimeUtc(since);
        if (!isNewer || IsWhole(fresh) is null)
        {
            File.Delete(fresh);
            return;
        }

        // What the new content replaces becomes the backup, which a damaged file must not take the place of.
        if (saved is not true && PlainFiles.IsPlain(path))
        {
            var aside = PlainFiles.FreeName(path, "damaged");
            File.Move(path, aside);
            Log.Warning($"{path} is damaged, and is kept as {FileName(aside)}; the backup stays as it was.");
        }

        // A value of the new content that cannot be used is told, and the content kept, once it is read under the file's name.
        const string Taken = "takes the state that was written just before the game ended";
        foreach (var step in AtomicFile.Finish(path, keepBackup: true, BackupFailed))
            step();
        Log.Info($"{path} holds the state that was written just before the game ended.");

        void BackupFailed(Exception error) => Log.Warning(AtomicFile.NoBackup(path, Taken, error));
    }

    /// <summary>Whether the file reads without a problem; null if it cannot be read at all, or is not there.</summary>
    private static bool? IsWhole(string path)
    {
        if (!PlainFiles.IsPlain(path))
            return null;

        try
        {
            List<string> problems = [];
            Decode(File.ReadAllBytes(path), problems);
            return problems.Count == 0;
        }
        catch (Exception error) when (IsDamage(error))
        {
            return null;
        }
    }

    private static Loaded? TryLoad(string path)
    {
        if (!PlainFiles.IsPlain(path))
            return null;

        List<string> problems = [];
        byte[] content;
        ImmutableDictionary<string, object> values;
        try
        {
            content = File.ReadAllBytes(path);
            values = Decode(content, problems);
        }
        catch (Exception error) when (IsDamage(error))
        {
            var aside = PlainFiles.FreeName(path, "damaged");
            File.Move(path, aside);
            Log.Warning($"Cannot read {path}, which is kept as {FileName(aside)}: {error.Message}");
            return null;
        }

        if (problems.Count == 0)
            return new Loaded(values, IsRepaired: false, content, path);

        // The values are read by now: a copy that the disk has no room for must not cost them.
        var kept = KeepAside(path, content);
        foreach (var problem in problems)
            Log.Warning(kept is null ? $"In {path}, {problem}." : $"In {path}, {problem}; see {FileName(kept)}.");
        return new Loaded(values, IsRepaired: true, content, path, IsDamaged: true, KeptAs: kept);
    }

    /// <summary>
    /// Keeps the file as it was read beside it. A second name for the same bytes needs no room, so a disk that allows one keeps
    /// the file even when it is full; elsewhere the bytes are copied.
    /// </summary>
    /// <returns>The copy's name, or null if it cannot be made yet, which is told.</returns>
    private static string? KeepAside(string path, byte[] content)
    {
        var aside = PlainFiles.FreeName(path, "damaged");
        try
        {
            PlainFiles.KeepAs(path, aside, content);
            return aside;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} is read and mended; {NotKeptYet(error)}");
            return null;
        }
    }

    /// <summary>Tells that the file as it was read is kept only once the disk lets it, and why it cannot be yet.</summary>
    public static string NotKeptYet(Exception error) =>
        $"the file as it was cannot be kept yet, and is kept before it is saved over: {error.Message}";

    private static string FileName(string path) => Path.GetFileName(path);

    private static bool IsDamage(Exception error) => error is JsonException or FormatException or InvalidOperationException
        or IOException or UnauthorizedAccessException;

    /// <param name="problems">
    /// Told of each value that is dropped or given more than once, and of each section that is repeated, missing or no object.
    /// </param>
    /// <exception cref="FormatException">No section is there to be read.</exception>
    private static ImmutableDictionary<string, object> Decode(byte[] bytes, List<string> problems)
    {
        // Editors are free to mark a file as UTF-8.
        using var json = JsonDocument.Parse(bytes.AsMemory(bytes.AsSpan().StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0));
        var sections = json.RootElement.EnumerateObject().ToList();
        var values = ImmutableDictionary.CreateBuilder<string, object>();
        var seen = new HashSet<string>();
        var sectionsRead = 0;
        ReadSection(Integers, value => value.GetInt32());
        ReadSection(Floats, value => value.ValueKind == JsonValueKind.Number
            ? value.GetSingle()
            : float.Parse(Text(value), CultureInfo.InvariantCulture));
        ReadSection(Strings, Text);
        // Every file that the game writes has all three, so one with none of them is some other file.
        if (sectionsRead == 0)
            throw new FormatException($"It has none of the sections \"{Integers}\", \"{Floats}\" and \"{Strings}\".");
        return values.ToImmutable();

        // A hand-edited file may repeat a section or a key: no copy is lost, and of a key the last copy counts. A section of
        // the wrong shape costs what it holds, and no more.
        void ReadSection(string section, Func<JsonElement, object> read)
        {
            var copies = sections.Where(property => property.Name == section).ToList();
            if (copies.Count == 0)
                problems.Add($"the section \"{section}\" is missing, so it reads as empty");
            if (copies.Count > 1)
                problems.Add(Invariant($"the section \"{section}\" is given {copies.Count} times, and they are merged"));
            if (copies.Any(copy => copy.Value.ValueKind != JsonValueKind.Object))
                problems.Add($"the section \"{section}\" is not an object, so what it holds is dropped");

            var objects = copies.Where(copy => copy.Value.ValueKind == JsonValueKind.Object).ToList();
            if (objects.Count > 0)
                sectionsRead++;
            foreach (var entry in objects.SelectMany(copy => copy.Value.EnumerateObject()))
            {
                if (!seen.Add(entry.Name))
                    problems.Add($"\"{entry.Name}\" is given more than once, and its last copy counts");
                try
                {
                    values[entry.Name] = read(entry.Value);
                }
                catch (Exception error) when (error is FormatException or InvalidOperationException)
                {
                    values.Remove(entry.Name);
                    problems.Add($"\"{entry.Name}\" is not of its section's type, so it is dropped");
                }
            }
        }
    }

    private static string Text(JsonElement value) => value.GetString() ?? throw new FormatException("A value is null.");
}

/// <summary>The values of a preferences file, and whether it was mended to give them, and so must be written anew.</summary>
/// <param name="Content">The file as it was read, or null if there was none.</param>
/// <param name="From">The file that it was read from.</param>
/// <param name="IsDamaged">Whether the values leave out a part of it, so that it must be kept.</param>
/// <param name="KeptAs">Where a copy of it was kept.</param>
internal readonly record struct Loaded(
    ImmutableDictionary<string, object> Values,
    bool IsRepaired,
    byte[]? Content,
    string? From,
    bool IsDamaged = false,
    string? KeptAs = null);
