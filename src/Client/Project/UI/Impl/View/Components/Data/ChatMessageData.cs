namespace Project.UI.Impl.View.Components.Data;

/// <summary>One chat line as the views show it: the message id, its author and the finished rich-text line.</summary>
public sealed record ChatMessageData(int Id, string ExternalId, string PreparedMessage);
