using UAds;
using UAnalytics;
using Zephrin.Services.Review;
using Zephrin.Services.Social;
using Zephrin.Services.Store;

namespace Zephrin.Services;

/// <summary>The outside services of this run. The application plugs in those that need screens when it boots.</summary>
public static class OutsideServices
{
    public static IAdNetwork? AdNetwork { get => Current.AdNetwork; set => Current.AdNetwork = value; }
    public static IStore? Store { get => Current.Store; set => Current.Store = value; }
    public static IFirebaseAnalytics Firebase { get => Current.Firebase; set => Current.Firebase = value; }
    public static IReviewService Review { get => Current.Review; set => Current.Review = value; }
    public static ISocialService Social { get => Current.Social; set => Current.Social = value; }

    /// <summary>Whether the services can be reached. The stand-ins are local, so they can unless a test says otherwise.</summary>
    public static bool Reachable { get => Current.Reachable; set => Current.Reachable = value; }

    private static State Current => BootScoped<State>.Value;

    private sealed class State
    {
        public IAdNetwork? AdNetwork;
        public IStore? Store;
        public IFirebaseAnalytics Firebase = new LocalFirebaseAnalytics();
        public IReviewService Review = new LocalReviewService();
        public ISocialService Social = new LocalSocialService();
        public bool Reachable = true;
    }
}
