namespace Zephrin.Engine.Device;

/// <summary>Opens web pages in the system's browser.</summary>
public static class Links
{
    /// <summary>Opens an https address. Any other is refused, since the system would as readily run a program.</summary>
    public static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps)
            Host.Current.Settings.LinkOpener?.Invoke(uri.AbsoluteUri);
        else
            Log.Warning($"'{address}' was not opened: it is not an https address.");
    }
}
