/*
 * Reads the four stored versions and sends at most one CheckStatus notice with the verdict. A
 * missing proxy ends the audit silently, a missing version with a warning.
 */
using Engine.ClientVersion.API;
using Engine.Settings.Impl;
using Framework;

namespace Engine.ClientVersion.Impl;

/// <summary>Compares the client's version with the server's; the first rule that holds decides.</summary>
public sealed class AuditClientVersionCommand : Command, ISimpleCommand
{
    const string UnreadableVersions = "The stored client versions are missing or unreadable; the version check is skipped";

    public void Execute()
    {
        var versions = GetProxy<VersionSettingsProxy>();
        if (versions is null)
            return;
        if (versions is not { Current: { } current, Minimum: { } minimum, Released: { } released, Allowed: { } allowed })
        {
            Log.Warn(UnreadableVersions);
            return;
        }
        // With minimum 1.2, released 1.5 and allowed 1.7, a client at 1.1 gets UpdateNeeded, 1.4
        // UpdateAllowed, 1.8 Unsupported, and 1.6 no notice.
        if (current < minimum)
            SendNotice(ClientVersionNoticeKey.CheckStatus, ClientVersionStatus.UpdateNeeded);
        else if (current < released)
            SendNotice(ClientVersionNoticeKey.CheckStatus, ClientVersionStatus.UpdateAllowed);
        else if (current > allowed)
            SendNotice(ClientVersionNoticeKey.CheckStatus, ClientVersionStatus.Unsupported);
    }
}
