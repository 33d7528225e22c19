namespace Sdk.Firebase;

/// <summary>A received link.</summary>
public sealed class ReceivedDynamicLink(Uri url)
{
    public Uri Url { get; } = url;
}

public sealed class ReceivedDynamicLinkEventArgs(ReceivedDynamicLink link) : EventArgs
{
    public ReceivedDynamicLink ReceivedDynamicLink { get; } = link;
}

/// <summary>
/// Our stand-in for the dynamic links service: the desktop has no link handler, so a link reaches the game only
/// through <see cref="Deliver"/> (a test, or a developer tool).
/// </summary>
public static class DynamicLinks
{
    public static event EventHandler<EventArgs>? DynamicLinkReceived;

    public static void Deliver(Uri link) => DynamicLinkReceived?.Invoke(null, new ReceivedDynamicLinkEventArgs(new ReceivedDynamicLink(link)));
}
