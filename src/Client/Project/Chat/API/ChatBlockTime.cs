namespace Project.Chat.API;

/// <summary>How long a block lasts, as the chat server reads "blockTime".</summary>
public static class ChatBlockTime
{
    public const string Hour = "HOUR";
    public const string Day = "DAY";
    public const string Month = "MONTH";
}
