/*
 * Turns a decoded answer into chat messages: Execute walks the values of the dictionary, Read
 * builds a record from each one that is itself an object, and ChatProxy stores it. The outer keys
 * are not used, since a message carries its own id. Missing fields become defaults rather than
 * dropping the message.
 */
using System.Globalization;
using Engine.Utils;
using Framework;
using Project.Chat.Impl.Model;
using Project.Chat.Impl.Model.Data;

namespace Project.Chat.Impl.Controller;

/// <summary>Stores every message object of an answer; a message id already stored keeps its first message.</summary>
public sealed class ParseChatMessagesCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    public void Execute(Dictionary<string, object?>? notice)
    {
        if (notice == null || GetProxy<ChatProxy>() is not { } chat)
            return;
        foreach (var value in notice.Values)
        {
            if (value is Dictionary<string, object?> message)
                chat.AddMessage(Read(message));
        }
    }

    /// <summary>
    /// The date is read as seconds since the epoch, so a missing one gives the epoch itself.
    /// </summary>
    static ChatMessageData Read(Dictionary<string, object?> message) => new(
        Int32(message, "id"),
        Text(message, "idExternal"),
        Text(message, "nickName"),
        Text(message, "message"),
        TimeUtil.Epoch.AddSeconds(Int32(message, "date")));

    static string Text(Dictionary<string, object?> message, string key) => message.GetValueOrDefault(key)?.ToString() ?? string.Empty;

    /// <summary>A number, or a text of one; anything else counts as absent.</summary>
    static int Int32(Dictionary<string, object?> message, string key) => message.GetValueOrDefault(key) switch
    {
        long whole => unchecked((int)whole),
        double real => (int)real,
        string text when int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var parsed) => parsed,
        _ => 0,
    };
}
