using Engine.Http.API;

namespace Engine.MessageCenter.Impl;

/// <summary>The checks every answer of the message centre passes before it changes anything, each failure logged.</summary>
static class MessageAnswer
{
    public static Dictionary<string, object?>? Body(HttpResponse response)
    {
        if (Failed(response))
            return null;
        if (response.Body is null)
            Log.Error(MessageRecords.ResponseIsNull);
        return response.Body;
    }

    /// <summary>The message id that the answer's whole text names.</summary>
    public static int? Id(HttpResponse response)
    {
        if (Failed(response))
            return null;
        if (response.ResponseText is null)
        {
            Log.Error(MessageRecords.RawTextIsNull);
            return null;
        }
        return MessageRecords.IdOf(response.ResponseText);
    }

    static bool Failed(HttpResponse response)
    {
        if (string.IsNullOrEmpty(response.Error.code))
            return false;
        Log.Warn(response.Error.ToString());
        return true;
    }
}
