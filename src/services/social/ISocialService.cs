namespace Zephrin.Services.Social;

/// <summary>The social network's service, which only wants to hear that the application was opened.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    /// <summary>Calls back when the attempt is over, whether it succeeded or not.</summary>
    void Init(Action onComplete);

    void ActivateApp();
}

/// <summary>Stands in for the social service: records the calls and succeeds.</summary>
public sealed class LocalSocialService : ISocialService
{
    public bool IsInitialized { get; private set; }
    public int Activations { get; private set; }

    public void Init(Action onComplete)
    {
        IsInitialized = true;
        onComplete();
    }

    public void ActivateApp() => Activations++;
}
