/*
 * Opens several addresses through a second host whose opener merely records them, and expects the
 * https one alone to arrive, with its space escaped as %20.
 */
using Zephrin.Engine.Device;

namespace Zephrin.Engine.Tests.Device;

public sealed class LinksTests
{
    [Fact]
    public void Only_https_addresses_reach_the_opener()
    {
        using var app = new TestHost();
        List<string> opened = [];
        var host = Host.Boot(app.Host.Settings with { LinkOpener = opened.Add }, app.Host.App);

        string[] addresses = ["http://example.com", "file:///bin/sh", "/bin/sh", "--help", "", "https://example.com/a b"];
        Array.ForEach(addresses, Links.Open);
        host.Quit();

        Assert.Equal(["https://example.com/a%20b"], opened);
    }
}
