using System.Text.RegularExpressions;
using Engine.DynamicLink.API;
using Framework;
using Sdk.Firebase;

namespace Engine.DynamicLink.Impl;

/// <summary>The parameters of the last received link, kept until the next player request sends them.</summary>
public sealed partial class FirebaseDynamicLinkProxy : Proxy<Dictionary<string, string>?>
{
    public FirebaseDynamicLinkProxy() : base(null)
    {
    }

    /// <summary>A copy of the parameters, none when none are held.</summary>
    public Dictionary<string, string>? GetData() => Data is null ? null : new Dictionary<string, string>(Data);

    /// <summary>Replaces the parameters; none clears them.</summary>
    public void SetData(Dictionary<string, string>? parameters) => Data = parameters;

    protected override void OnRegister() => DynamicLinks.DynamicLinkReceived += OnDynamicLinkReceived;

    protected override void OnRemove() => DynamicLinks.DynamicLinkReceived -= OnDynamicLinkReceived;

    void OnDynamicLinkReceived(object? sender, EventArgs received)
    {
        if (received is ReceivedDynamicLinkEventArgs link)
            OnDynamicLinkReceived(link.ReceivedDynamicLink.Url);
    }

    /// <summary>Takes the parameters of a received link's query, replacing earlier ones, and announces a copy.</summary>
    public void OnDynamicLinkReceived(Uri link)
    {
        var parameters = new Dictionary<string, string>();
        foreach (Match match in QueryPair().Matches(link.Query))
            parameters[Uri.UnescapeDataString(match.Groups[2].Value)] = Uri.UnescapeDataString(match.Groups[3].Value);
        Data = parameters;
        SendNotice(DynamicLinkNoticeKey.DynamicLinkReceived, GetData());
    }

    [GeneratedRegex(@"[\?&](([^&=]+)=([^&=#]*))")]
    private static partial Regex QueryPair();
}
