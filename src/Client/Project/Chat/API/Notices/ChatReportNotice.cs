namespace Project.Chat.API.Notices;

/// <summary>The report of one message: its id and its author.</summary>
public sealed record ChatReportNotice(int MessageId, string? ExternalId);
