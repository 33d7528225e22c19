using Platform.Hosting;
using Engine.Analytics.Impl;
using Engine.Users.API;
using Engine.Vantorix.API;
using Framework;

namespace Engine.Vantorix.Impl;

/// <summary>The base of the commands that turn game notices into queued statistics events.</summary>
public abstract class VantorixCommand : Command
{
    protected const string Send = "send";
    protected const string Loading = "loading";

    /// <summary>Seconds from 1970 to the device's local clock reading, taken as it is.</summary>
    public static long SendId() => (long)(DeviceClock.Current.LocalNow - DateTime.UnixEpoch).TotalSeconds;

    protected void Queue(string type, object? data, string method, string? logName = null)
    {
        if (logName is not null)
            AnalyticsManagerBingo.SaveEventLog("vantorix", logName, data ?? "");
        GetProxy<IVantorixProxy>()?.AddEventDataToQueue(new VantorixEventData(type, data, method));
    }

    /// <summary>Queues a loading step once: the command then unbinds itself from its notice.</summary>
    protected void QueueStepOnce(int step, string? logName = null)
    {
        Queue(Loading, step.ToString(System.Globalization.CultureInfo.InvariantCulture), "", logName);
        Unbind();
    }

    /// <summary>The player's fields shared by the statistics events, in their order.</summary>
    protected static void AddPlayer(Dictionary<string, object?> fields, IPlayerProxy? player, bool withLevel = true)
    {
        fields["eid"] = player?.ExternalId;
        fields["sex"] = (int)(player?.Sex ?? default);
        fields["age"] = player?.Age ?? 0;
        if (withLevel)
            fields["level"] = player?.Level ?? 0;
    }

    protected static void AddPlayerScore(Dictionary<string, object?> fields, IPlayerProxy? player)
    {
        fields["rating"] = player?.Rating ?? 0;
        fields["iscua"] = player?.Coins ?? 0;
        fields["ihcua"] = player?.Credits ?? 0;
        fields["uia"] = player?.Items?.Count ?? 0;
    }
}
