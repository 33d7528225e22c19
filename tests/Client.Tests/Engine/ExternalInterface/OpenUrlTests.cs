using Client.Tests.Engine.Http;
using Engine.ExternalInterface.API;
using Platform.Hosting;
using HostApp = Platform.Hosting.App;
using Project.ExternalInterface;

namespace Client.Tests.Engine.ExternalInterface;

[Collection("Host")]
public sealed class OpenUrlTests : IDisposable
{
    readonly LinkHost _link = new();

    public OpenUrlTests() => _link.Core.InstallExtension(new ProjectExternalInterfaceExtension());

    public void Dispose() => _link.Dispose();

    [Theory]
    [InlineData("https://x/y", "https://x/y")]
    [InlineData("http://example.com/a?b=1&c=2", "http://example.com/a?b=1&c=2")]
    [InlineData("HTTPS://X/Y", "HTTPS://X/Y")]
    [InlineData("mailto:a@b.c", "mailto:a@b.c")]
    [InlineData("https://x/a b;c", "https://x/a b;c")]
    public void Web_and_mail_addresses_go_to_the_system_opener_whole(string url, string opened)
    {
        _link.Core.SendNotice(ExternalInterfaceNoticeKey.OpenUrl, url);

        Assert.Equal([opened], HostApp.OpenedUrls);
        Assert.Contains(_link.Lines(), line => line.EndsWith("ExternalInterfaceService::OpenUrl - url is " + url));
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("foo://bar")]
    [InlineData("market://details?id=com.korvane.quellmark")]
    [InlineData("not an address")]
    public void Any_other_address_is_refused_with_one_error_line(string url)
    {
        _link.Core.SendNotice(ExternalInterfaceNoticeKey.OpenUrl, url);

        Assert.Empty(HostApp.OpenedUrls);
        Assert.Single(_link.Host.Log.Entries, entry => entry.Kind == LogKind.Error && entry.Text.StartsWith("OpenUrl: '" + url + "'", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void An_empty_address_is_refused_before_the_service(string? url)
    {
        _link.Core.SendNotice(ExternalInterfaceNoticeKey.OpenUrl, url);

        Assert.Empty(HostApp.OpenedUrls);
        Assert.Contains(_link.Lines(), line => line.EndsWith("Url is null or empty"));
        Assert.DoesNotContain(_link.Lines(), line => line.Contains("OpenUrl - url is"));
    }
}
