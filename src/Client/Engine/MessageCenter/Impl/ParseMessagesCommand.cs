/*
 * Reads the object under "messages" in the game data, converts its values with
 * MessageRecords.Catalogue and stores them in MessageListProxy. A missing list is logged and ends
 * the run, while an unusable entry is logged and skipped.
 */
using Framework;

namespace Engine.MessageCenter.Impl;

/// <summary>The message catalogue of the game data, entry by entry; an entry of a known id replaces it.</summary>
public sealed class ParseMessagesCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string MessagesKey = "messages";
    const string RawDataIsNull = "Raw data is null";
    const string ListIsNull = "List is null";
    const string ValueIsNull = "Value is null";

    public void Execute(Dictionary<string, object?> notice)
    {
        if (notice is null)
        {
            Log.Error(RawDataIsNull);
            return;
        }
        // Covers an absent key, a null and a value that is not an object.
        if (notice.GetValueOrDefault(MessagesKey) is not Dictionary<string, object?> messages)
        {
            Log.Error(ListIsNull);
            return;
        }
        var list = GetProxy<MessageListProxy>();
        // The outer keys are ignored, since the id comes from inside each record.
        foreach (var value in messages.Values)
        {
            if (MessageRecords.Catalogue(value) is not { } message)
            {
                Log.Error(ValueIsNull);
                continue;
            }
            list?.SetData(message.Id, message);
        }
    }
}
