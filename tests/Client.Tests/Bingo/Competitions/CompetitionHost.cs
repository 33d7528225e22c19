/*
 * Builds a test core for the competition tests on top of RoundCoreHost: the constructor adds a UI
 * state proxy and a clock, then installs the star tourney and tournament extensions. Tests drive
 * it by sending notices through Core and read the outcome from the proxies or from Core.Sent,
 * which SentWith and Count filter by key. Answer and Refused build the responses that tests send
 * as notice bodies.
 */
using Client.Tests.Bingo.Quests;
using Engine.Http.API;
using Engine.Time.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Framework;
using Leaderboard;
using Platform.Serialization;
using Project.Users;
using Tournament;

namespace Client.Tests.Bingo.Competitions;

/// <summary>The users, bingo game, star tourney and tournament extensions on one core, with a server clock the test sets.</summary>
sealed class CompetitionHost : IDisposable
{
    readonly RoundCoreHost _round = new();

    public CompetitionHost()
    {
        // Both proxies are registered before the extensions go in, so they are present for
        // anything an extension looks up while installing. Clock already exists here because
        // property initialisers run before the constructor body.
        Core.RegisterProxy(typeof(UIStateProxy), new UIStateProxy());
        Core.RegisterProxy(typeof(ISynchronizedServerTimeService), Clock);
        Core.InstallExtension(new LeaderboardExtension());
        Core.InstallExtension(new TournamentExtension());
        Player.FirstName = "Me";
        // Drops whatever the setup itself sent, so a test counts from zero.
        Core.Sent.Clear();
    }

    public RoundCoreHost.RoundCore Core => _round.Core;

    public RoundCoreHost Round => _round;

    public QuestHost.ServerTime Clock { get; } = new();

    public IProjectPlayerProxy Player => (IProjectPlayerProxy)Core.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy))!;

    public ILeaderboardProxy Leaderboards => Core.RetrieveProxy<ILeaderboardProxy>(typeof(ILeaderboardProxy))!;

    public LeaderboardResultListProxy LeaderboardResults => Core.RetrieveProxy<LeaderboardResultListProxy>(typeof(LeaderboardResultListProxy))!;

    public ITournamentProxy Tournaments => Core.RetrieveProxy<ITournamentProxy>(typeof(ITournamentProxy))!;

    public TournamentResultListProxy TournamentResults => Core.RetrieveProxy<TournamentResultListProxy>(typeof(TournamentResultListProxy))!;

    /// <summary>Bodies sent with the key, oldest first.</summary>
    public List<T> SentWith<T>(object key) => [.. Core.Sent.Where(s => s.Key.Equals(key)).Select(s => (T)s.Body!)];

    public int Count(object key) => Core.Sent.Count(s => s.Key.Equals(key));

    public static HttpResponse Answer(string json) => QuestHost.Answer(json);

    /// <summary>An answer the server refused with an error code.</summary>
    public static HttpResponse Refused(string code)
    {
        var response = new HttpResponse("{}", 200, false) { Body = (Dictionary<string, object?>)Json.Parse("{}")! };
        response.Error = new ErrorData("Response", code, "refused", null);
        return response;
    }

    public void Dispose() => _round.Dispose();
}
