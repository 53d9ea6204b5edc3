using Zephrin.Engine.Graphics;
using Zephrin.Engine.Physics;

namespace Modules.Zephrin.WorldMap;

/// <summary>A run of levels that ends with a boss and a base. It is shown as one body or, from close up, as its tiles.</summary>
/// <param name="transform">The body.</param>
/// <param name="cameraTarget">Where the camera stands to show its tiles.</param>
public sealed partial class Region(
    string name, Transform transform, Transform subregionsParent, Transform cameraTarget, MeshVisual renderer)
{
    private readonly List<Subregion> _subregions = [];

    /// <summary>Raised when it is captured, and when it no longer is.</summary>
    public event Action<Region>? OnUnlock;

    public string Name => name;
    public Transform Transform => transform;
    public Transform SubregionsParent => subregionsParent;
    public Transform CameraTarget => cameraTarget;
    public MeshVisual Renderer => renderer;

    /// <summary>What a tap on the region hits.</summary>
    public required Collider MeshCollider { get; init; }

    public required IncomingView IncomingView { get; init; }

    /// <summary>The size of the boss and base figures while they stand here.</summary>
    public float IconsScale { get; init; } = 1;

    public Incoming Incoming { get; private set; } = null!;
    public IReadOnlyList<Subregion> Subregions => _subregions;
    public Subregion BaseSubregion => _subregions[^1];
    public Subregion BossSubregion => _subregions[^2];
    public Vector3 BaseForward => Direction(BaseSubregion, BossSubregion);
    public Vector3 BossForward => Direction(BossSubregion, _subregions[^3]);

    /// <summary>Whether the player has captured it.</summary>
    public bool Unlocked
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnUnlock?.Invoke(this);
        }
    }

    /// <summary>Setting it to true brings the store and the badge up to date.</summary>
    public bool Dirty
    {
        set
        {
            if (value)
                RefreshIncoming();
        }
    }

    /// <summary>How many times its own thickness the body stands high.</summary>
    public float Scale
    {
        get => transform.LocalScale.Y;
        set => transform.LocalScale = new Vector3(1, value, 1);
    }

    public void AddSubregion(Subregion subregion) => _subregions.Add(subregion);

    /// <summary>Shows the tiles in place of the body, or the other way round.</summary>
    public void ToggleDetails(bool value)
    {
        transform.Object.SetActive(!value);
        subregionsParent.Object.SetActive(value);
    }

    /// <summary>Makes its store. Only a captured region takes up what was saved.</summary>
    public void Initialize(int order, IncomingsConfig config, DateTime instant, int amount, bool captured)
    {
        Incoming = new Incoming(config[order]);
        if (captured)
            Incoming.Load(instant, amount);
        RefreshIncoming();
    }

    /// <summary>Starts or stops the store, as the region is captured or not, and brings the badge up to date.</summary>
    public void RefreshIncoming()
    {
        Incoming.Active = Unlocked;
        IncomingView.Visible = Incoming is { Active: true, Empty: false };
        if (Incoming.Active)
            IncomingView.Progress = Incoming.Progress;
        IncomingView.SetFull(Incoming.Full);
    }

    /// <summary>Empties the store and returns its coins.</summary>
    public int Claim()
    {
        var coins = Incoming.Claim();
        RefreshIncoming();
        return coins;
    }

    public int ClaimRewarded(int multiplier) => Scalar.ToInt((double)Claim() * (multiplier < 0 ? 1 : multiplier));

    private static Vector3 Direction(Subregion from, Subregion to) =>
        (to.PlayerDestination.Position - from.PlayerDestination.Position).Normalized();
}
