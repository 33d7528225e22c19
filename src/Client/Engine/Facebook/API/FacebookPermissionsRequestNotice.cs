using Framework;

namespace Engine.Facebook.API;

/// <summary>Permissions to ask for, and the notice to send again once they are granted (empty when nothing follows).</summary>
public sealed record FacebookPermissionsRequestNotice(IReadOnlyList<string>? Permissions, Notice PendingNotice);
