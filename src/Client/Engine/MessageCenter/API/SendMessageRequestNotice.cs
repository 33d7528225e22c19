using Engine.Users.API;

namespace Engine.MessageCenter.API;

/// <summary>A message record to post, and its recipients' external ids already joined by ",".</summary>
public sealed record SendMessageRequestNotice(PlayerMessageData Message, string To);
