using Zephrin.Engine.Cameras;

namespace Modules.Zephrin.MergePopup.Components;

/// <summary>The room in which a unit stands at two levels at once, each on a layer that only one camera sees.</summary>
public struct MergePopupUnitRoom
{
    public Camera CameraFrom;
    public Camera CameraTo;

    /// <summary>Stays switched off, and takes the pictures of the lootbox cards.</summary>
    public Camera CameraPhoto;

    /// <summary>Has a child for each kind, and under it one for each level.</summary>
    public Transform Root;

    public int CurrentID;
    public int FromLevel;
    public int ToLevel;
    public int CurrentLevelLayer;
    public int NextLevelLayer;
}

/// <summary>On the entity of the popup's screen.</summary>
public record struct MergePopupPanel(MergePopupPanelView View);

/// <summary>The board unit that the offer is about.</summary>
public struct MarkedToUpgradeMergeUnitTag;

/// <summary>The advert has paid: the marked unit is to rise.</summary>
public struct UpgradeMergeUnitTag;

/// <summary>Asks for the marked unit to be put on show.</summary>
public struct OnOpenMergePopupUnitRoomTag;

/// <summary>Asks for the room to be switched off.</summary>
public struct OnCloseMergePopupUnitRoomTag;
