using System.Collections.Concurrent;
using Zephrin.Engine.Graphics;

namespace Zephrin.App.ModelKit;

/// <summary>A mesh that is built when it is first needed and shared from then on. Keep it in a static field.</summary>
public sealed class Model(Func<Shape> describe)
{
    private readonly Lazy<Mesh> _mesh = new(() => describe().ToMesh());

    public Mesh Mesh => _mesh.Value;

    /// <summary>A new object that shows the model. The model's origin is its joint.</summary>
    public SceneObject Part(string name, Material material, Vector3 at = default) =>
        Parts.Pivot(name, at).With(new MeshVisual(Mesh, material));
}

/// <summary>A family of models, such as one for each level, each built at most once. Keep it in a static field.</summary>
public sealed class ModelSet<TKey>(Func<TKey, Shape> describe) where TKey : notnull
{
    private readonly ConcurrentDictionary<TKey, Model> _models = new();

    public Model this[TKey key] => _models.GetOrAdd(key, static (key, describe) => new Model(() => describe(key)), describe);
}
