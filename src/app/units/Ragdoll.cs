using Zephrin.Engine.Graphics;
using Zephrin.Engine.Physics;

namespace Zephrin.App.Units;

/// <summary>A part that falls as a body of its own. It hangs on its joint from another part, or else breaks off.</summary>
public readonly record struct Piece(SceneObject Part, SceneObject? HangsFrom = null);

/// <summary>Makes a jointed toy ready to fall.</summary>
public static class Ragdoll
{
    /// <summary>A mesh's bounds take in aerials and feathers, and would hold the piece off the ground.</summary>
    private const float Snugness = 0.75f;

    private const float Thinnest = 0.1f;

    /// <summary>Gives each piece a sleeping body shaped after its mesh. A piece must follow the one it hangs from.</summary>
    public static (Body[] Bodies, Collider[] Colliders) Fit(IReadOnlyList<Piece> pieces)
    {
        var bodies = new Body[pieces.Count];
        var colliders = new Collider[pieces.Count];
        foreach (var (index, (part, hangsFrom)) in pieces.Index())
        {
            var mesh = part.Get<MeshVisual>().Mesh;
            colliders[index] = part.Add(new BoxCollider
            {
                Center = (mesh.Min + mesh.Max) / 2,
                Size = Vector3.Max((mesh.Max - mesh.Min) * Snugness, new Vector3(Thinnest)),
                Enabled = false,
            });
            bodies[index] = part.Add(new Body { Mass = index == 0 ? 3 : 1, IsKinematic = true });
            if (hangsFrom is not null)
                part.Add(new Joint { Parent = hangsFrom.Get<Body>() });
        }

        return (bodies, colliders);
    }
}
