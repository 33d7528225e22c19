namespace Engine.MessageCenter.API;

/// <summary>A gift or a request to friends: the product kind ("credits" or "boosters") and the recipients' external ids.</summary>
public sealed record MessageCenterNotice(string Currency, string[] Ids);
