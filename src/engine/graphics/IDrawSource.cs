namespace Zephrin.Engine.Graphics;

/// <summary>Something in the world that cameras see. Scripts derive from <see cref="Visual"/>, which enlists them.</summary>
public interface IDrawSource
{
    /// <summary>Cameras that do not see this layer do not ask it to draw.</summary>
    int Layer { get; }

    /// <summary>Hands over meshes and quads. Called for each camera that draws, so not in every frame.</summary>
    void Draw(DrawList list);
}

/// <summary>Something drawn flat over the cameras' picture, in logical screen pixels: the UI.</summary>
public interface IOverlay
{
    void Draw(QuadBatch batch);
}
