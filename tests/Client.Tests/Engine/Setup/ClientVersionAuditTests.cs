/*
 * Runs the version audit with four chosen versions and checks which status notice comes out, if
 * one does. Each row fills the settings proxy, starts collecting CheckStatus notices and only then
 * sends Audit. The collected list is therefore the whole outcome of one audit.
 */
using Client.Tests.Engine.Http;
using Engine.ClientVersion.API;
using Engine.ClientVersion.Impl;
using Engine.Settings.Impl;

namespace Client.Tests.Engine.Setup;

[Collection("Host")]
public sealed class ClientVersionAuditTests
{
    /// <summary>
    /// "1.6" is not equal to "1.6.0": Version.Parse leaves the missing build part at -1, which
    /// sorts below 0, so that row still gets UpdateAllowed.
    /// </summary>
    [Theory]
    [InlineData("1.4.0", "1.5.0", "1.6.0", "1.6.0", ClientVersionStatus.UpdateNeeded)]
    [InlineData("1.5.2", "1.5.0", "1.6.0", "1.6.0", ClientVersionStatus.UpdateAllowed)]
    [InlineData("1.7.0", "1.5.0", "1.6.0", "1.6.0", ClientVersionStatus.Unsupported)]
    [InlineData("1.6", "1.5.0", "1.6.0", "1.6.0", ClientVersionStatus.UpdateAllowed)]
    [InlineData("1.6.0", "1.5.0", "1.6.0", "1.6.0", null)]
    public void The_first_rule_that_holds_decides_the_status(string current, string minimum, string released, string allowed, ClientVersionStatus? expected)
    {
        using var link = new LinkHost(provider: new RecordingProvider());
        var versions = link.Core.RetrieveProxy<VersionSettingsProxy>(typeof(VersionSettingsProxy))!;
        versions.Current = Version.Parse(current);
        versions.Minimum = Version.Parse(minimum);
        versions.Released = Version.Parse(released);
        versions.Allowed = Version.Parse(allowed);
        var statuses = new List<ClientVersionStatus>();
        link.Core.AddNoticeHandler(ClientVersionNoticeKey.CheckStatus, new Action<ClientVersionStatus>(statuses.Add));
        link.Core.InstallExtension(new ClientVersionExtension());

        link.Core.SendNotice(ClientVersionNoticeKey.Audit);

        // A null expectation means that no notice may arrive; comparing whole lists also catches a
        // second one.
        Assert.Equal(expected is { } status ? [status] : [], statuses);
    }
}
