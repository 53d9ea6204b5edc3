namespace Modules.Root.ContainerComponentModel;

/// <summary>A service that the start-up scene brings up before the application's container.</summary>
public interface IServiceInitializer;

/// <summary>A service whose routine runs to its end before the next service starts.</summary>
public interface IAsyncServiceInitializer : IServiceInitializer
{
    IEnumerable<Wait> InitService();
}

/// <summary>A service that is ready at once.</summary>
public interface ISyncServiceInitializer : IServiceInitializer
{
    void InitService();
}

/// <summary>An awaited service on a scene object.</summary>
public abstract class AsyncMonoServiceInitializer : Script, IAsyncServiceInitializer
{
    public abstract IEnumerable<Wait> InitService();
}

/// <summary>An awaited service that is part of the configuration.</summary>
public abstract class AsyncSOServiceInitializer : IAsyncServiceInitializer
{
    public abstract IEnumerable<Wait> InitService();
}

/// <summary>An immediate service on a scene object.</summary>
public abstract class SyncMonoServiceInitializer : Script, ISyncServiceInitializer
{
    public abstract void InitService();
}

/// <summary>An immediate service that is part of the configuration.</summary>
public abstract class SyncSOServiceInitializer : ISyncServiceInitializer
{
    public abstract void InitService();
}
