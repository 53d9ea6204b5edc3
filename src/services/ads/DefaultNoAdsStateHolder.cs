using Zephrin.Engine.Storage;

namespace UAds;

/// <summary>Remembers whether the player has bought the removal of adverts.</summary>
public interface INoAdsStateHolder
{
    bool NoAdsEnabled { get; }

    void SetNoAds(bool noAdsEnabled, bool autoSave);
    void Load();
    void Save();
}

/// <summary>Keeps the no-ads flag in the preferences, as 1 or 0.</summary>
public sealed class DefaultNoAdsStateHolder(string noAdsSaveKey) : INoAdsStateHolder
{
    public bool NoAdsEnabled { get; private set; }

    public void SetNoAds(bool noAdsEnabled, bool autoSave)
    {
        NoAdsEnabled = noAdsEnabled;
        if (autoSave)
            Save();
    }

    public void Load() => NoAdsEnabled = Prefs.GetInt(noAdsSaveKey) == 1;

    public void Save()
    {
        Prefs.SetInt(noAdsSaveKey, NoAdsEnabled ? 1 : 0);
        Prefs.Flush();
    }
}
