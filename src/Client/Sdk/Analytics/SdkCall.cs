namespace Sdk.Analytics;

/// <summary>One call that an analytics SDK stand-in received: which SDK, which call, and what it was given.</summary>
public sealed record SdkCall(string Sdk, string Call, string Details);
