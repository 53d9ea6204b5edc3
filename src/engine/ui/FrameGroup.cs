namespace Zephrin.Engine.UI;

/// <summary>Fades, disarms or lets the pointer through its object and all beneath it. Groups within groups multiply.</summary>
public sealed class FrameGroup : Script
{
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the controls answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether anything here catches the pointer. Being transparent changes nothing about that.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static bool AllowsInput(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform.Object.Find<FrameGroup>() is { Enabled: true, Interactable: false })
                return false;
        }

        return true;
    }
}
