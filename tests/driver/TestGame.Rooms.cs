using Modules.MergeMechanic.Components;
using Zephrin.App.Units;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.UI;

namespace Zephrin.Driver;

// The two windows that a merge or a purchase may bring up unasked, and what the player sees of a unit in a picture.
public sealed partial class TestGame
{
    /// <summary>Whether the steps that merge and buy leave those windows open, instead of turning them down.</summary>
    public bool KeepsPopups { get; set; }

    /// <summary>The models, such as "Tank 5", that the first live picture in a piece shows.</summary>
    public static string[] ModelsIn(SceneObject piece)
    {
        if (piece.FindInChildren<TextureImage>()?.Texture is not RenderTexture picture
            || Camera.DrawingTo(picture) is not { } camera)
            return [];

        return [.. Stage.Objects.Where(model => model.IsActive && model.Find<UnitModel>() is { } found && Sees(found))
            .Select(model => model.Name)];

        bool Sees(UnitModel model) => camera.SeenLayers.Contains(model.Renderers[0].Object.Layer)
            && Vector3.Distance(model.Transform.Position, camera.Transform.Position) < camera.Lighting!.HazeEnd;
    }

    /// <summary>The pictures of the stars that a piece shows.</summary>
    public IEnumerable<Sprite?> StarsOf(string name) =>
        Find($"{name}/Stars").FindAllInChildren<Image>(includeInactive: false).Select(star => star.Sprite);

    /// <summary>Closes the new-unit window and declines the merge offer, if either is open or about to open.</summary>
    public void DismissPopups()
    {
        if (World.Any<UpdateNewUnitPanelTag>() || IsShown("New Unit"))
        {
            Tap("New Unit/Nice!");
            Step();
        }

        if (IsShown("Merge Offer"))
        {
            Tap("Merge Offer/No thanks");
            Step();
        }
    }

    private void PassPopups()
    {
        if (!KeepsPopups)
            DismissPopups();
    }
}
