using Zephrin.App.ModelKit;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.Physics;

namespace Zephrin.App.Levels;

/// <summary>A part of a building: one mesh while it stands, and a loose body for each brick when it falls.</summary>
internal sealed class Breakable(IReadOnlyList<Shape> bricks)
{
    // Bricks that touch at the start would be flung apart.
    private const float SolidShare = 0.7f;

    private static readonly Material Paint = Materials.Enemy with { OutlineWidth = 0.035f };

    private readonly Model _whole = new(() => Shapes.Group(bricks));
    private readonly Piece[] _pieces = [.. bricks.Select(brick => new Piece(brick, Bounds.Between(brick.Min, brick.Max)))];

    public IEnumerable<Mesh> Meshes => _pieces.Select(piece => piece.Mesh).Prepend(_whole.Mesh);

    public SceneObject Intact(Vector3 at = default) => _whole.Part("Intact", Paint, at);

    /// <summary>Hidden; the bricks burst apart when it is shown.</summary>
    public SceneObject Broken(Vector3 at = default) =>
        Parts.Pivot("Broken", at).WithChildren(_pieces.Select(piece => piece.Build())).Hidden();

    private sealed class Piece(Shape brick, Bounds box)
    {
        private readonly Model _model = new(() => brick.At(-box.Center));

        public Mesh Mesh => _model.Mesh;

        public SceneObject Build() => _model.Part("Brick", Paint, box.Center)
            .With(new BoxCollider { Size = box.Size * SolidShare }, new Body(), new Burst());
    }

    private sealed class Burst : Script
    {
        protected override void OnStart()
        {
            var body = Object.Get<Body>();
            var place = Transform.LocalPosition;
            body.Velocity = place with { Y = 3 + place.Y } * 1.1f + Rng.Cosmetic.InBall() * 2.5f;
            body.AngularVelocity = Rng.Cosmetic.OnSphere() * 4;
        }
    }
}
