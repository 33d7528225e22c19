using Client.Tests.Bingo.Quests;
using Engine.Http.API;
using Engine.Time.API;
using Engine.UI.Impl;
using Engine.Users.API;
using NationsRank;
using Platform.Serialization;

namespace Client.Tests.Bingo.NationsRank;

/// <summary>The users, bingo game and nations-rank extensions on one core, with a server clock the test sets.</summary>
sealed class NationsRankHost : IDisposable
{
    readonly RoundCoreHost _round = new();

    public NationsRankHost()
    {
        Core.RegisterProxy(typeof(UIStateProxy), new UIStateProxy());
        Core.RegisterProxy(typeof(ISynchronizedServerTimeService), Clock);
        Core.InstallExtension(new global::Engine.UsersStorage.Impl.UsersStorageExtension());
        Core.InstallExtension(new NationsRankExtension());
        Player.GameNickname = "Robin";
        Core.AddNoticeHandler(NationsRankNoticeKey.UpdateTimer, new Action<TimeSpan>(Timers.Add));
        Core.Sent.Clear();
    }

    public RoundCoreHost.RoundCore Core => _round.Core;

    public Platform.Headless.HeadlessHost Engine => _round.Engine;

    public QuestHost.ServerTime Clock { get; } = new();

    /// <summary>The countdowns the timer sent, oldest first (they go out untraced).</summary>
    public List<TimeSpan> Timers { get; } = [];

    public NationsRankProxy Model => Core.RetrieveProxy<NationsRankProxy>(typeof(NationsRankProxy))!;

    public IPlayerProxy Player => Core.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy))!;

    public IAnotherPlayerProxy Others => Core.RetrieveProxy<IAnotherPlayerProxy>(typeof(IAnotherPlayerProxy))!;

    public void ShowScene(string name) => _round.ShowScene(name);

    /// <summary>Bodies sent with the key, oldest first.</summary>
    public List<T> SentWith<T>(object key) => [.. Core.Sent.Where(s => s.Key.Equals(key)).Select(s => (T)s.Body!)];

    public int CountSent(object key) => Core.Sent.Count(s => s.Key.Equals(key));

    public static HttpResponse Answer(string json) => new(json, 200, false) { Body = (Dictionary<string, object?>)Json.Parse(json)! };

    /// <summary>Today's world board, ending at <paramref name="end"/>, as the board parser stores it.</summary>
    public void StoreToday(DateTime end) =>
        Model.SetLeaderboard(NationsRankProxy.World, NationsRankProxy.Today, new NationsRankLeaderboard { Period = "today", RateBy = "world", EndDate = end });

    public void Dispose() => _round.Dispose();
}
