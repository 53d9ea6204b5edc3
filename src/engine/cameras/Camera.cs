using Zephrin.Engine.Graphics;

namespace Zephrin.Engine.Cameras;

/// <summary>Looks along its object's forward direction and draws what it sees to the screen or into a texture.</summary>
public sealed class Camera : Script
{
    // Nearer than this, a depth buffer has too few steps left to tell distant surfaces apart.
    private const float NearestDrawn = 0.05f;

    /// <summary>The enabled camera that is marked <see cref="IsMain"/>.</summary>
    public static Camera Main => FindMain() ?? throw new InvalidOperationException("The scene has no main camera.");

    private static List<Camera> Live => BootScoped<State>.Value.Cameras;

    public bool IsMain { get; init; }

    /// <summary>The angle from the picture's bottom to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of the orthographic picture, in world units.</summary>
    public float OrthographicHalfHeight { get; set; } = 10;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 300;
    public LayerSet SeenLayers { get; set; } = LayerSet.All;

    /// <summary>The colour behind everything, which may be transparent in a texture. Without one the sky is drawn.</summary>
    public Color? Background { get; set; }

    /// <summary>A lighting of its own, in place of <see cref="Lighting.Current"/>.</summary>
    public Lighting? Lighting { get; set; }

    public RenderTexture? Target { get; set; }

    /// <summary>Whether pointer events reach the scene objects that it sees.</summary>
    public bool HitTestsScene { get; set; } = true;

    /// <summary>The picture's width over its height.</summary>
    public float Aspect => Target is { } target ? (float)target.Width / target.Height : (float)Screen.Width / Screen.Height;

    private static Vector2 HalfScreen => Screen.Size / 2;

    public static Camera? FindMain() => Live.FindLast(static camera => camera.IsMain);

    /// <summary>The camera that fills a texture or, given none, the screen; of several, the one enabled last.</summary>
    public static Camera? DrawingTo(RenderTexture? target)
    {
        for (var i = Live.Count - 1; i >= 0; i--)
        {
            if (Live[i].Target == target)
                return Live[i];
        }

        return null;
    }

    /// <summary>The ray from the near plane through a point of the screen.</summary>
    public Ray RayThrough(Vector2 point)
    {
        var view = ViewAt(Aspect, FarClip);
        var place = point / HalfScreen - Vector2.One;
        var direction = Orthographic ? view.Forward : Vector3.Normalize(view.PointAt(place, 100) - view.Position);
        return new Ray(view.PointAt(place, NearClip), direction);
    }

    /// <summary>The world point that is seen at a point of the screen, <paramref name="depth"/> ahead of the camera.</summary>
    public Vector3 ToWorld(Vector2 point, float depth) =>
        ViewAt(Aspect, FarClip).PointAt(point / HalfScreen - Vector2.One, depth);

    /// <summary>Where on the screen a world point is seen. It means little unless <see cref="DepthOf"/> is positive.</summary>
    public Vector2 ToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewAt(Aspect, FarClip).Matrix);
        return clip.W == 0 ? HalfScreen : (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) * HalfScreen;
    }

    /// <summary>How far ahead of the camera a point lies.</summary>
    public float DepthOf(Vector3 point) => ViewAt(Aspect, FarClip).DepthOf(point);

    /// <summary>Photographs what it sees now, even while it is switched off.</summary>
    public Still Capture(int width, int height)
    {
        var scene = new DrawList();
        scene.Collect(this, (float)width / height, shadowMap: false);
        return new Still(width, height, scene);
    }

    internal Viewpoint ViewAt(float aspect, float far)
    {
        var half = Orthographic ? OrthographicHalfHeight : MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        var near = Orthographic ? NearClip : Math.Max(NearClip, NearestDrawn);
        return new Viewpoint(Transform.Position, Transform.Rotation, new Vector2(half * aspect, half), Orthographic, near, far);
    }

    protected internal override void OnEnabled() => Live.Add(this);

    protected internal override void OnDisabled() => Live.Remove(this);

    private sealed class State
    {
        public List<Camera> Cameras { get; } = [];
    }
}
