namespace Zephrin.Engine.Storage;

/// <summary>The key-value store that outlives the process. A missing key, or one of another type, reads as the default.</summary>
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
    /// Tells that the stored value under a key cannot be used as it is, and what is made of it; a missing key is no damage.
    /// The first such value of a start has the file as it was read kept beside it as prefs.json.damaged-N.
    /// </summary>
    /// <param name="problem">Follows the key in the warning: "is ..., so ...".</param>
    public static void ReportUnusable(string key, string problem) => Store.Current.ReportUnusable(key, problem);

    /// <summary>Whether the last few attempts to save the values all failed, so that progress is being lost.</summary>
    public static bool KeepsFailingToSave => Store.Current.Writer.KeepsFailing(Store.Current.PathOf(PrefsFile.Name));

    /// <summary>Has every value saved as it stands at this frame's end. Pausing and quitting do so unasked.</summary>
    public static void Flush() => Store.Current.Flush();

    private static T Get<T>(string key, T fallback) => Store.Current.Values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set(string key, object value) => Store.Current.Values = Store.Current.Values.SetItem(key, value);
}
