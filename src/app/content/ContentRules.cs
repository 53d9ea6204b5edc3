namespace Zephrin.App.Content;

/// <summary>Checks the rules of one content file, or of one entry in it.</summary>
public sealed class ContentRules(string file, string path = "")
{
    /// <param name="reason">What must hold, in words that follow the field's name: "must be at least 1".</param>
    public void Require(bool holds, string field, string reason)
    {
        if (!holds)
            throw Broken(field, reason);
    }

    /// <summary>Checks every entry of a list, so that an error names the entry.</summary>
    public void Each<T>(IEnumerable<T> entries, string field, Action<T, ContentRules> check)
    {
        foreach (var (index, entry) in entries.Index())
            check(entry, new ContentRules(file, Invariant($"{PathOf(field)}[{index}]")));
    }

    public StartupException Broken(string field, string reason) =>
        new($"Invalid content: {file}: {(PathOf(field) is { Length: > 0 } where ? $"{where}: " : "")}{reason}.");

    private string PathOf(string field) => $"{path}.{field}".Trim('.');
}
