namespace Modules.Zephrin.RemoteConfig;

/// <summary>Brings one configuration up to date from outside the game.</summary>
public interface IRemoteConfigRetriever
{
    void Retreive();
}

/// <summary>Whether configuration is retrieved at all.</summary>
public sealed record RemoteConfigRetrieversRunnerConfig(
    bool RetrieveRemoteConfigValuesInBuild = true, bool RetrieveRemoteConfigValuesInEditor = false);

/// <summary>Runs retrievers in order; one that fails does not stop the rest.</summary>
public sealed class RemoteConfigRetrieversRunner(RemoteConfigRetrieversRunnerConfig config, IRemoteConfigRetriever?[] retrievers)
    : Script, IRemoteConfigRetriever
{
    private const string Source = "RemoteConfig.RemoteConfigRetrieversRunner";

    public void Retreive()
    {
        if (!config.RetrieveRemoteConfigValuesInBuild)
        {
            Log.Info($"{Source}: Remote config retrieval disabled in build");
            return;
        }

        Log.Info($"{Source}: star of remote config retrieval");
        foreach (var (index, retriever) in retrievers.Index())
        {
            if (retriever is null)
                Log.Error(Invariant($"{Source}: found null config at [{index}]"));

            try
            {
                (retriever ?? throw new InvalidOperationException("There is no retriever.")).Retreive();
            }
            catch (Exception error)
            {
                Log.Error(Invariant($"{Source}: found error at [{index}]\n{error}"));
            }
        }
    }
}
