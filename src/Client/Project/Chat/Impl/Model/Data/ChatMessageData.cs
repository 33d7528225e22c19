namespace Project.Chat.Impl.Model.Data;

/// <summary>One chat message as the server sent it; the text keeps its smiley codes.</summary>
public sealed record ChatMessageData(int Id, string ExternalId, string Nickname, string Message, DateTime Date);
