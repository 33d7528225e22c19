namespace Sdk.Ads;

/// <summary>What the network tells of one shown ad: its earnings and where it came from.</summary>
public sealed record AdInfo(double Revenue, string NetworkName, string AdFormat, string Placement);
