namespace UAnalytics;

/// <summary>A link of the chain that events travel through. It is called on the analytics worker.</summary>
public interface IEventSubmitter
{
    void SubmitEvent(string eventCode, Dictionary<string, object?>? args);
    void SubmitEvent(string eventCode);
}

/// <summary>A link that forwards each event to the next one inside it.</summary>
public class EventSubmitterDecorator : IEventSubmitter
{
    public IEventSubmitter? EventSubmitter { get; private set; }

    public void SetEventSubmitter(IEventSubmitter inner) => EventSubmitter = inner;

    public virtual void SubmitEvent(string eventCode, Dictionary<string, object?>? args) =>
        EventSubmitter?.SubmitEvent(eventCode, args);

    public virtual void SubmitEvent(string eventCode) => EventSubmitter?.SubmitEvent(eventCode);
}

/// <summary>Makes one service's link. Services are called in ascending order.</summary>
public interface IEventSubmitterDecoratorFactory
{
    int InitialisationOrder { get; }

    EventSubmitterDecorator CreateSubmitter();
}

/// <summary>A link's factory that lies in the resource folder as an asset.</summary>
public abstract class ASOEventSubmitterDecoratorFactory : IEventSubmitterDecoratorFactory
{
    public int InitialisationOrder { get; init; }

    public abstract EventSubmitterDecorator CreateSubmitter();
}

/// <summary>A link's factory that sits on the root of a template in the resource folder.</summary>
public abstract class AMBEventSubmitterDecoratorFactory : Script, IEventSubmitterDecoratorFactory
{
    public int InitialisationOrder { get; init; }

    public abstract EventSubmitterDecorator CreateSubmitter();
}
