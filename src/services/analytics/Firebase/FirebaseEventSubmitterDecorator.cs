/*
 * Sends events to the typed analytics service after passing them to the next link inside. The
 * inner link is called at once, while the service call is queued for the main thread through
 * MainThreadDispatcher. Parameters are converted only when that queued call runs, so a value of an
 * unsupported type fails there and not in SubmitEvent. Revenue events get another name and other
 * keys on the way.
 */
using System.Globalization;

namespace UAnalytics;

/// <summary>Makes the link to the service with typed parameters.</summary>
public sealed class FirebaseEventSubmitterDecoratorFactory(IFirebaseAnalytics service) : ASOEventSubmitterDecoratorFactory
{
    public override EventSubmitterDecorator CreateSubmitter() => new FirebaseEventSubmitterDecorator(service);
}

/// <summary>Sends events with typed parameters, and advert revenue as a purchase.</summary>
public sealed class FirebaseEventSubmitterDecorator(IFirebaseAnalytics service) : EventSubmitterDecorator
{
    public const string FirebasePurchaseEventCode = "purchase";
    public const string FirebaseAdUnitIdentifierEventCode = "adUnitIdentifier";
    public const string FirebaseCurrencyEventCode = "currency";
    public const string FirebaseNetworkNameEventCode = "networkName";
    public const string FirebaseValuePurchasePropertyCode = "value";
    public const string FirebaseLocationPurchasePropertyCode = "Location";

    public override void SubmitEvent(string eventCode, Dictionary<string, object?>? args)
    {
        // The name is replaced before the base call, so the links inside also receive "purchase",
        // though with the original keys.
        if (eventCode == AnalyticsFacade.DefaultEventCodes.AdEventCodes.AdRevenuePaid)
            eventCode = FirebasePurchaseEventCode;
        base.SubmitEvent(eventCode, args);
        MainThreadDispatcher.Enqueue(() => service.LogEvent(eventCode, Parameters(eventCode, args ?? [])));
    }

    public override void SubmitEvent(string eventCode)
    {
        base.SubmitEvent(eventCode);
        MainThreadDispatcher.Enqueue(() => service.LogEvent(eventCode));
    }

    private static KeyValuePair<string, object>[] Parameters(string eventCode, Dictionary<string, object?> args)
    {
        var isPurchase = eventCode == FirebasePurchaseEventCode;
        try
        {
            // The array is filled inside the try block, so an exception from Typed is caught here
            // and gains the name of the event.
            return [.. args.Select(arg => KeyValuePair.Create(isPurchase ? PurchaseName(arg.Key) : arg.Key, Typed(arg.Value)))];
        }
        catch (ArgumentException error)
        {
            throw new ArgumentException($"Exception in event {eventCode}.\n{error.Message}", error);
        }
    }

    private static string PurchaseName(string key)
    {
        var keys = AnalyticsFacade.DefaultEventCodes.AdRevenuePropertyCodes;
        // The names come from the table at run time and cannot be constant patterns, hence the
        // guards. With the default names "revenue" becomes "value", "countryCode" becomes
        // "Location" and "placement" stays as it is.
        return key switch
        {
            _ when key == keys.AdUnitIdentifier => FirebaseAdUnitIdentifierEventCode,
            _ when key == keys.Currency => FirebaseCurrencyEventCode,
            _ when key == keys.NetworkName => FirebaseNetworkNameEventCode,
            _ when key == keys.Revenue => FirebaseValuePurchasePropertyCode,
            _ when key == keys.CountryCode => FirebaseLocationPurchasePropertyCode,
            _ => key,
        };
    }

    /// <summary>
    /// The service takes text, long or double: true becomes 1, and 2.5f becomes 2.5. An ulong goes
    /// to double because it may exceed the range of long. Null, decimal, dates and enums reach the
    /// last arm and throw.
    /// </summary>
    private static object Typed(object? value) => value switch
    {
        string => value,
        bool or sbyte or byte or short or ushort or int or uint or long => Convert.ToInt64(value, CultureInfo.InvariantCulture),
        ulong or float or double => Convert.ToDouble(value, CultureInfo.InvariantCulture),
        _ => throw new ArgumentException(
            "Tried to send event with value unsupported by Firebase. " +
            $"Expected types: string, convertible to long, convertible to double, or bool. Received: {value?.GetType()}"),
    };
}
