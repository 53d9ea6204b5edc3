namespace Zephrin.Engine.Storage;

/// <summary>
/// The key-value store that outlives the process. A missing key reads as the default; so does a value of another type, which
/// is reported as unusable and replaced by the default.
/// </summary>
public static class Prefs
{
    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static bool Has(string key) => Store.Current.Values.ContainsKey(key);

    public static void DeleteAll() => Store.Current.Values = [];

    /// <summary>
    /// Tells that the stored value under a key, or its absence where other values need it, cannot be used as it is, and what
    /// is made of it. The first such value of a start has the file as it was read kept beside it as prefs.json.damaged-N.
    /// The caller stores what it made of the value, which is saved with this frame, so that the next start finds it mended.
    /// </summary>
    /// <param name="problem">Follows the key in the warning: "is ..., so ...".</param>
    public static void ReportUnusable(string key, string problem) => Store.Current.ReportUnusable(key, problem);

    /// <summary>Whether the last few attempts to save the values all failed, so that progress is being lost.</summary>
    public static bool KeepsFailingToSave => Store.Current.Writer.KeepsFailing(Store.Current.PathOf(PrefsFile.Name));

    /// <summary>Has every value saved as it stands at this frame's end. Pausing and quitting do so unasked.</summary>
    public static void Flush() => Store.Current.Flush();

    private static T Get<T>(string key, T fallback)
        where T : notnull
    {
        switch (Store.Current.Values.GetValueOrDefault(key))
        {
            case T value:
                return value;
            case null:
                return fallback;
            case var other:
                var problem = Invariant($"is {KindOf(other)} where {KindOf(fallback)} belongs, so it reads as {Shown(fallback)}");
                ReportUnusable(key, problem);
                Set(key, fallback);
                return fallback;
        }
    }

    private static string KindOf(object value) => value switch
    {
        int => "a whole number",
        float => "a number",
        _ => "a text",
    };

    private static string Shown(object value) => value is string text ? $"\"{text}\"" : Invariant($"{value}");

    private static void Set(string key, object value) => Store.Current.Values = Store.Current.Values.SetItem(key, value);
}
