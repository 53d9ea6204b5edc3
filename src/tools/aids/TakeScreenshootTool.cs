using Modules.Zephrin.WorldMap;

namespace Modules.Zephrin.CheatConsole;

/// <summary>The usual sizes of a picture, by their heights.</summary>
public enum CaptureSize
{
    _480p,
    _720p,
    _1080p,
    _2160p,
}

/// <summary>The settings for pictures of a biome's room.</summary>
public sealed class TakeScreenshootTool : Script
{
    public CaptureSize CaptureSize { get; init; }
    public string FileName { get; init; } = "";
    public int CurrentID { get; init; }
    public BiomeRoomView? BiomeRoomView { get; init; }

    public static (int Width, int Height) GetCaptureSize(CaptureSize capture) => capture switch
    {
        CaptureSize._480p => (720, 480),
        CaptureSize._1080p => (1920, 1080),
        CaptureSize._2160p => (3840, 2160),
        _ => (1280, 720),
    };
}
