/*
 * Extends the core that RoundCoreHost builds with what quests and achievements need: a UI state
 * proxy, a settable server clock and the two extensions. The proxies are registered before the
 * extensions are installed, and the record of sent notices is cleared last, so a test sees only
 * what it caused itself. Tests reach the player and the catalogues through the properties and read
 * requests back with SentWith.
 */
using Engine.Http.API;
using Engine.Time.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Framework;
using Platform.Serialization;
using Project.Achievements;
using Project.Users;
using Quests.Impl;

namespace Client.Tests.Bingo.Quests;

/// <summary>The users, bingo game, quests and achievements extensions on one core, with a server clock the test sets.</summary>
sealed class QuestHost : IDisposable
{
    readonly RoundCoreHost _round = new();

    public QuestHost()
    {
        Core.RegisterProxy(typeof(UIStateProxy), new UIStateProxy());
        Core.RegisterProxy(typeof(ISynchronizedServerTimeService), Clock);
        Core.InstallExtension(new QuestsExtension());
        Core.InstallExtension(new AchievementsExtension());
        Core.Sent.Clear();
    }

    public RoundCoreHost.RoundCore Core => _round.Core;

    public ServerTime Clock { get; } = new();

    /// <summary>
    /// The core keeps the player under the IPlayerProxy key; the cast gives access to the project's
    /// members, such as Quests.
    /// </summary>
    public IProjectPlayerProxy Player => (IProjectPlayerProxy)Core.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy))!;

    public QuestListProxy Catalogue => Core.RetrieveProxy<QuestListProxy>(typeof(QuestListProxy))!;

    public AchievementListProxy Achievements => Core.RetrieveProxy<AchievementListProxy>(typeof(AchievementListProxy))!;

    /// <summary>Bodies sent with the key, oldest first.</summary>
    public List<T> SentWith<T>(object key) => [.. Core.Sent.Where(s => s.Key.Equals(key)).Select(s => (T)s.Body!)];

    /// <summary>An answer of the server as the request layer delivers it.</summary>
    public static HttpResponse Answer(string json) => new(json, 200, false) { Body = (Dictionary<string, object?>)Json.Parse(json)! };

    public void Dispose() => _round.Dispose();

    public sealed class ServerTime : Service, ISynchronizedServerTimeService
    {
        /// <summary>
        /// Time stands still until a test or SetDate changes it. The UTC kind matters, as
        /// ServerUnixTime would otherwise apply the machine's own offset.
        /// </summary>
        public DateTime Now { get; set; } = new(2026, 1, 7, 12, 0, 0, DateTimeKind.Utc);

        public long ServerUnixTime => new DateTimeOffset(Now).ToUnixTimeSeconds();

        public DateTime ServerDateTime => Now;

        public DateTime ServerDateTimeUTC => Now;

        /// <summary>
        /// The offset is ignored; only the seconds since the Unix epoch set the clock.
        /// </summary>
        public void SetDate(long serverTime, long offset) => Now = DateTime.UnixEpoch.AddSeconds(serverTime);

        public void SetDate(long serverTime) => Now = DateTime.UnixEpoch.AddSeconds(serverTime);

        public void StartTimer()
        {
        }

        public void StopTimer()
        {
        }
    }
}
