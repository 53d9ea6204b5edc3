using Modules.Zephrin.Config;
using Zephrin.Engine.Storage;

namespace Modules.Zephrin.CameraLogic;

/// <summary>One of the battle cameras that the player can choose.</summary>
public sealed record GameplayCameraData(int ID, bool Orthographic = false);

/// <summary>The battle cameras in the order in which the settings cycle through them, and the player's choice.</summary>
public sealed record GameplayCameraConfig
{
    private const int Unset = -1;

    public int DefaultCameraIndex { get; init; }

    public IReadOnlyList<GameplayCameraData> CameraIds { get; init; } = [];

    public GameplayCameraData this[int index] => CameraIds[index];

    /// <summary>The player's choice. If there is none, or it names no camera, the default becomes it.</summary>
    public int GetSavedCameraIndex(bool isDefault)
    {
        if (isDefault)
            return DefaultCameraIndex;

        var saved = Prefs.GetInt(PrefKeys.GameplayCamera, Unset);
        if (saved >= 0 && saved < CameraIds.Count)
            return saved;

        if (Prefs.Has(PrefKeys.GameplayCamera))
        {
            var problem = Invariant($"is {saved}, which names no camera, so camera {DefaultCameraIndex + 1} is chosen");
            Prefs.ReportUnusable(PrefKeys.GameplayCamera, problem);
        }

        SaveCameraIndex(DefaultCameraIndex);
        return DefaultCameraIndex;
    }

    public void SaveCameraIndex(int index)
    {
        Prefs.SetInt(PrefKeys.GameplayCamera, index);
        Prefs.Flush();
    }
}
