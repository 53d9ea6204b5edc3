namespace Zephrin.Engine.Graphics;

/// <summary>One corner of a mesh's triangles.</summary>
/// <param name="Tint">How far the material's colour multiplies <paramref name="Color"/>: 1 for a uniform, 0 for a face.</param>
/// <param name="Glow">How far it shines by itself: at 1 it is never in shade.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Tint = 1, float Glow = 0);
