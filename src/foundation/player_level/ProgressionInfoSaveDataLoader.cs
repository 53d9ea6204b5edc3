using Modules.Root.ContainerComponentModel;

namespace Modules.PlayerLevel;

/// <summary>What becomes of the loader once it has done its work.</summary>
public enum AfterLoadAction
{
    RemoveComponent,
    RemoveSceneObject,
    DoNothing,
}

/// <summary>The start-up service that loads the current level.</summary>
public sealed class ProgressionInfoSaveDataLoader(AfterLoadAction afterLoad = AfterLoadAction.RemoveComponent)
    : SyncMonoServiceInitializer
{
    public override void InitService()
    {
        ProgressionInfo.Load();
        if (afterLoad == AfterLoadAction.RemoveSceneObject)
            Object.Destroy();
        else if (afterLoad == AfterLoadAction.RemoveComponent)
            Destroy();
    }
}
