/*
 * Gives access to the logged-in player's game state, which lives in a ProjectPlayerDataComponent
 * on the engine's Data record. OnRegister attaches that component and OnRemove takes it off, so
 * the properties depend on being used between the two. Incoming data passes through UpdateData,
 * which assigns property by property so that each setter applies its own null rule and raises its
 * own notice. Most containers are copied on the way in and out, so a change made to a returned one
 * counts only after it is assigned back. SynchronizeHolidayData is separate and sends holiday
 * progress to the server.
 */
using System.Net;
using Chat;
using Engine.Users.API;
using Engine.Users.Impl;
using HolidayManager;
using Korvane.Services;
using Platform.Serialization;
using Project.Application;

namespace Project.Users;

/// <summary>The game's model of the logged-in player: the engine's fields plus the game's component.</summary>
public sealed class ProjectPlayerProxy : PlayerProxy, IProjectPlayerProxy
{
    /// <summary>
    /// Outer key of the holiday request; the code and data keys sit in the object beneath it.
    /// </summary>
    const string SaveUserHolidayData = "saveUserHolidayData";
    const string CodeKey = "code";
    const string DataKey = "data";

    /// <summary>
    /// Looked up anew at each use, so it follows whatever record Data holds at that moment. The
    /// null-forgiving mark relies on OnRegister or UpdateData having attached the component.
    /// </summary>
    ProjectPlayerDataComponent Game => Data.GetComponent<ProjectPlayerDataComponent>()!;

    public ProjectPlayerRankData PlayerRank
    {
        get => Game.PlayerRank;
        // The component and the value are handed to the static lambda as arguments, so the write
        // captures nothing. The same pattern is used by the other setters that raise notices.
        set => SetAndSend(Game, value, static (o, v) => o.PlayerRank = v, ProjectPlayerNoticeKey.PlayerRankChanged);
    }

    public ChatFontSize ChatFont
    {
        get => Game.ChatFont;
        set => Game.ChatFont = value;
    }

    public int CurrentDauber
    {
        get => Game.CurrentDauber;
        set => Game.CurrentDauber = value;
    }

    public int HallId
    {
        get => Game.HallId;
        set => Game.HallId = value;
    }

    public ProjectPlayerRoomData RoomData
    {
        get => Game.RoomData;
        set => Game.RoomData = value;
    }

    /// <summary>
    /// Has no setter, because the component computes the total whenever Boosters is assigned.
    /// </summary>
    public int BoosterCount => Game.BoosterCount;

    public int StarsCount
    {
        get => Game.StarsCount;
        set => Game.StarsCount = value;
    }

    public int CurrentStars
    {
        get => Game.CurrentStars;
        set => Game.CurrentStars = value;
    }

    public int AwardedStars
    {
        get => Game.AwardedStars;
        set => Game.AwardedStars = value;
    }

    public int PreviousStarsCount => Game.PreviousStarsCount;

    /// <summary>
    /// The getter returns a copy, so a new amount reaches the record and the total only by
    /// assigning a dictionary back. Null is ignored, while an empty dictionary clears the boosters.
    /// </summary>
    public Dictionary<string, PlayerBoosterData>? Boosters
    {
        get => ProjectPlayerDataComponent.Copy(Game.Boosters);
        set
        {
            if (value == null)
                return;
            // Must be read before the assignment below, which recomputes the total inside the
            // component.
            var before = Game.BoosterCount;
            Game.Boosters = new Dictionary<string, PlayerBoosterData>(value);
            // Compares totals, not contents. Going from amounts 2 and 3 to 4 and 1 replaces the
            // dictionary but keeps the total at 5, so no notice is published.
            if (Game.BoosterCount != before)
                Publish(ProjectPlayerNoticeKey.BoosterCountChanged, Game.BoosterCount);
        }
    }

    public int BingoCount
    {
        get => Game.BingoCount;
        set => Game.BingoCount = value;
    }

    public int BoughtCardsCount
    {
        get => Game.BoughtCardsCount;
        set => Game.BoughtCardsCount = value;
    }

    /// <summary>
    /// Reads and writes both copy the dictionary in EpisodeOrder. The episodes' Items dictionaries
    /// are not duplicated, so a returned episode still refers to the cards in the record.
    /// </summary>
    public SortedDictionary<string, ProjectPlayerEpisodeData>? Collections
    {
        get => ProjectPlayerDataComponent.Copy(Game.Collections);
        set
        {
            if (value != null)
                SetAndSignal(Game, value, static (o, v) => o.Collections = ProjectPlayerDataComponent.Copy(v), ProjectPlayerNoticeKey.CollectionsUpdated);
        }
    }

    public ProjectPlayerPulltabsResultData PulltabsResult
    {
        get => Game.PulltabsResult;
        set => Game.PulltabsResult = value;
    }

    public int ActiveEpisode
    {
        get => Game.ActiveEpisode;
        // Hands over the held value along with the new one, which the SetAndSend, SetAndPublish
        // and SetAndSignal calls do not.
        set => SetOnChange(Game, Game.ActiveEpisode, value, static (o, v) => o.ActiveEpisode = v, ProjectPlayerNoticeKey.ActiveEpisodeChanged);
    }

    public Dictionary<string, PlayerEpisodeShownData>? EpisodesShown
    {
        get => ProjectPlayerDataComponent.Copy(Game.EpisodesShown);
        set
        {
            if (value != null)
                Game.EpisodesShown = ProjectPlayerDataComponent.Copy(value);
        }
    }

    public bool ShowPatterns
    {
        get => Game.ShowPatterns;
        set => Game.ShowPatterns = value;
    }

    public int NoobRoundsCount
    {
        get => Game.NoobRoundsCount;
        set => Game.NoobRoundsCount = value;
    }

    public int RoundCount
    {
        get => Game.RoundCount;
        set => Game.RoundCount = value;
    }

    public int UsedBoostersCount
    {
        get => Game.UsedBoostersCount;
        set => Game.UsedBoostersCount = value;
    }

    public int PlayedRoundsCountPerDay
    {
        get => Game.PlayedRoundsCountPerDay;
        set => Game.PlayedRoundsCountPerDay = value;
    }

    /// <summary>The same pairs in the same order count as no change.</summary>
    public Dictionary<int, ProjectPlayerQuestData>? Quests
    {
        get => ProjectPlayerDataComponent.Copy(Game.Quests);
        set
        {
            // The notice has no body: its handlers read the quests again.
            if (value != null && ObservableValue.Change(Game, Game.Quests, value, static (o, v) => o.Quests = ProjectPlayerDataComponent.Copy(v), SameQuests))
                SendNotice(ProjectPlayerNoticeKey.QuestsUpdated);
        }
    }

    /// <summary>
    /// Copied both ways with null ignored, as for Quests, but a write raises no notice.
    /// </summary>
    public Dictionary<int, DateTime>? QuestsShowHistory
    {
        get => ProjectPlayerDataComponent.Copy(Game.QuestsShowHistory);
        set
        {
            if (value != null)
                Game.QuestsShowHistory = ProjectPlayerDataComponent.Copy(value);
        }
    }

    public List<int>? CompletedQuests
    {
        get => Game.CompletedQuests == null ? null : [.. Game.CompletedQuests];
        set
        {
            if (value != null)
                Game.CompletedQuests = [.. value];
        }
    }

    /// <summary>
    /// Held as an untyped reference without copying. Null is stored here and clears the value,
    /// whereas the container setters ignore it.
    /// </summary>
    public object? SkippedQuestGroups
    {
        get => Game.SkippedQuestGroups;
        set => Game.SkippedQuestGroups = value;
    }

    /// <summary>
    /// The array is copied in both directions and its elements are structs, so editing a returned
    /// array leaves the record untouched until it is assigned.
    /// </summary>
    public ProjectPlayerAchievementData[]? Achievements
    {
        get => Game.Achievements == null ? null : [.. Game.Achievements];
        set
        {
            if (value != null)
                SetAndPublish(Game, value, static (o, v) => o.Achievements = [.. v], ProjectPlayerNoticeKey.AchievementsUpdated);
        }
    }

    /// <summary>
    /// Unlike the other containers, this dictionary is returned and stored without copying, so the
    /// caller and the record share it. Adding a pack in place raises no notice; assigning the
    /// property is what leads to CardsPacksUpdated.
    /// </summary>
    public Dictionary<int, ProjectPlayerCardsPackData>? CardsPacks
    {
        get => Game.CardsPacks;
        set
        {
            if (value != null)
                SetAndPublish(Game, value, static (o, v) => o.CardsPacks = v, ProjectPlayerNoticeKey.CardsPacksUpdated);
        }
    }

    public Dictionary<string, ProjectPlayerAchievementCounterData>? AchievementsCounters
    {
        get => ProjectPlayerDataComponent.Copy(Game.AchievementsCounters);
        set
        {
            if (value != null)
                Game.AchievementsCounters = ProjectPlayerDataComponent.Copy(value);
        }
    }

    public DateTime LastDailyBonusTime
    {
        get => Game.LastDailyBonusTime;
        set => SetAndPublish(Game, value, static (o, v) => o.LastDailyBonusTime = v, PlayerNoticeKey.LastDailyBonusChanged);
    }

    public DateTime LastHourlyBonusTime
    {
        get => Game.LastHourlyBonusTime;
        set => SetAndSend(Game, value, static (o, v) => o.LastHourlyBonusTime = v, PlayerNoticeKey.LastHourlyBonusChanged);
    }

    /// <summary>
    /// Implemented explicitly, so it can be reached only through IProjectPlayerProxy, as is the
    /// boosters gift time below.
    /// </summary>
    DateTime IProjectPlayerProxy.LastTicketsGiftCollectTime
    {
        get => Game.LastTicketsGiftCollectTime;
        set => SetAndSend(Game, value, static (o, v) => o.LastTicketsGiftCollectTime = v, PlayerNoticeKey.LastTicketsGiftChanged);
    }

    DateTime IProjectPlayerProxy.LastBoostersGiftCollectTime
    {
        get => Game.LastBoostersGiftCollectTime;
        set => SetAndSend(Game, value, static (o, v) => o.LastBoostersGiftCollectTime = v, PlayerNoticeKey.LastBoostersGiftChanged);
    }

    /// <summary>
    /// Returned as a struct copy, so a changed standing has to be assigned back as a whole.
    /// </summary>
    public ProjectPlayerTournamentInfo TournamentInfo
    {
        get => Game.TournamentInfo;
        set => Game.TournamentInfo = value;
    }

    public ProjectPlayerLeaderboardInfo LeaderboardInfo
    {
        get => Game.LeaderboardInfo;
        set => Game.LeaderboardInfo = value;
    }

    public bool NeedShowReturnPromo
    {
        get => Game.NeedShowReturnPromo;
        set => Game.NeedShowReturnPromo = value;
    }

    /// <summary>Every reader of the card layout sees the game's copy; the own-player copy is only carried.</summary>
    public override CardsLayout CardsLayout
    {
        get => Game.CardsLayout;
        set => Game.CardsLayout = value;
    }

    /// <summary>
    /// Notices are raised while the values are still being written: BoosterCountChanged, for
    /// example, goes out before Quests and PlayerRank are assigned. Keep this in mind when
    /// reordering the lines or adding a handler that reads several properties. Null containers in
    /// the incoming data leave the held ones in place.
    /// </summary>
    protected override void UpdateData(UserData value)
    {
        base.UpdateData(value);
        var game = value.GetComponent<ProjectPlayerDataComponent>();
        // Without a component the player is given starting values, and the incoming record keeps
        // the new component.
        if (game == null)
        {
            game = new ProjectPlayerDataComponent(true);
            value.SetComponent(game);
        }
        // The two gift times are explicit interface members and cannot be assigned through the
        // class itself.
        IProjectPlayerProxy self = this;
        Achievements = game.Achievements;
        AchievementsCounters = game.AchievementsCounters;
        ActiveEpisode = game.ActiveEpisode;
        BingoCount = game.BingoCount;
        StarsCount = game.StarsCount;
        CurrentStars = game.CurrentStars;
        AwardedStars = game.AwardedStars;
        Boosters = game.Boosters;
        BoughtCardsCount = game.BoughtCardsCount;
        CardsPacks = game.CardsPacks;
        ChatFont = game.ChatFont;
        Collections = game.Collections;
        CurrentDauber = game.CurrentDauber;
        EpisodesShown = game.EpisodesShown;
        HallId = game.HallId;
        LastDailyBonusTime = game.LastDailyBonusTime;
        LastHourlyBonusTime = game.LastHourlyBonusTime;
        self.LastTicketsGiftCollectTime = game.LastTicketsGiftCollectTime;
        self.LastBoostersGiftCollectTime = game.LastBoostersGiftCollectTime;
        NoobRoundsCount = game.NoobRoundsCount;
        PlayedRoundsCountPerDay = game.PlayedRoundsCountPerDay;
        PlayerRank = game.PlayerRank;
        PulltabsResult = game.PulltabsResult;
        Quests = game.Quests;
        QuestsShowHistory = game.QuestsShowHistory;
        CompletedQuests = game.CompletedQuests;
        RoomData = game.RoomData;
        RoundCount = game.RoundCount;
        ShowPatterns = game.ShowPatterns;
        SkippedQuestGroups = game.SkippedQuestGroups;
        TournamentInfo = game.TournamentInfo;
        LeaderboardInfo = game.LeaderboardInfo;
        UsedBoostersCount = game.UsedBoostersCount;
        NeedShowReturnPromo = game.NeedShowReturnPromo;
        // Comes after base.UpdateData, so the game component's layout is the one that remains,
        // whatever the base wrote to this overridden property.
        CardsLayout = game.CardsLayout;
    }

    /// <summary>
    /// The component is attached after the base has registered; from here on Game has something to
    /// return.
    /// </summary>
    protected override void OnRegister()
    {
        base.OnRegister();
        Data.SetComponent(new ProjectPlayerDataComponent(true));
    }

    /// <summary>
    /// Mirrors OnRegister in reverse: the component is taken off while the base is still
    /// registered. The properties that read Game cannot be used afterwards.
    /// </summary>
    protected override void OnRemove()
    {
        Data.RemoveComponent<ProjectPlayerDataComponent>();
        base.OnRemove();
    }

    /// <summary>Sends the holiday service's mirrored progress to the server, URL-escaped as the server keeps it.</summary>
    public override void SynchronizeHolidayData()
    {
        // Sends nothing when the holiday service is not available or has no synchronized progress.
        if (ServiceLocator.Get<HolidayManagerService>() is not { synchronizedData: { } progress } service)
            return;
        // The progress becomes JSON first and is then escaped into a single string: the text
        // {"a":1} would be sent as %7B%22a%22%3A1%7D.
        SendNotice(ProjectGameApiConfig.HolidayManagerAPI.RequestNoticeKey, new Dictionary<string, object?>
        {
            [SaveUserHolidayData] = new Dictionary<string, object?>
            {
                [CodeKey] = service.holidayConfig.gameName,
                [DataKey] = WebUtility.UrlEncode(JsonRecord.ToJson(progress)),
            },
        });
    }

    /// <summary>
    /// Compares the pairs one by one in enumeration order, so quests 1, 2 against 2, 1 differ at
    /// the first pair. When nothing is held the answer is false, so a first set of quests counts as
    /// a change, even an empty one.
    /// </summary>
    static bool SameQuests(Dictionary<int, ProjectPlayerQuestData>? held, Dictionary<int, ProjectPlayerQuestData>? value) =>
        held != null && value != null && held.SequenceEqual(value);
}
