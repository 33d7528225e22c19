/*
 * Shows popups in a LobbyHost game, once for each language and both screen widths, and fails with
 * a list of the texts PhoneTexts finds unreadable. Cases builds the rows from the keys of three
 * tables, and Show uses the key to find the table, seed the state that popup needs and send the
 * notice that opens it. Drawn then waits until the popup's panel is on screen and hands back the
 * scene root to measure. Language and screen size are set before the popup is shown, so its first
 * layout already happens under them.
 */
using Client.Tests.Project.Lobby;
using Tests.Shared;
using Engine.ClientVersion.API;
using Engine.Facebook.API;
using Engine.Products.Impl;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Framework;
using Project.Products;
using Project.Setup;
using Project.UI;
using Quests.API;
using Quests.Impl;
using BingoGame.Impl;

namespace Client.Tests.Project.UI;

/// <summary>
/// The system, social and bonus popups read whole in every language: at the phone's 560x315 no text is drawn under
/// 9 pixels, and at 1280x720 none under 12, none runs out of its box and none cuts a word over two lines.
/// </summary>
[Collection("Host")]
public sealed class SystemPopupTextsTests : IDisposable
{
    /// <summary>
    /// Ties three places together: the quest record, the player's progress on it and the state that
    /// tells the challenge popup which quest to show.
    /// </summary>
    const int QuestId = 7;

    readonly LobbyHost _game = NewGame();

    /// <summary>
    /// Static because it runs from a field initializer, where instance members can't be used yet.
    /// xUnit builds a new test object for each case, so no popup state carries over from one row to
    /// the next.
    /// </summary>
    static LobbyHost NewGame()
    {
        var game = new LobbyHost();
        game.Ui.Core.RegisterProxy(typeof(RoomStateProxy), new RoomStateProxy());
        game.Ui.Core.InstallExtension(new QuestsExtension());
        game.Player.ExternalId = "12345|gst";
        game.Player.Network = "gst";
        game.Player.GameNickname = "Lucy";
        game.Player.Level = 12;
        return game;
    }

    public void Dispose() => _game.Dispose();

    // The system messages with the longest terms they are shown with.
    static readonly Dictionary<string, SystemMessageData> Messages = new()
    {
        ["LinkNotOpened"] = new() { TitleTerm = "LINK_NOT_OPENED_TITLE", MessageTerm = "LINK_NOT_OPENED", YesTerm = "CLOSE" },
        ["NoVideo"] = new() { TitleTerm = "noAdTitle", MessageTerm = "noAdAvailable", YesTerm = "CONTINUE" },
        ["QuitGame"] = RoundMessages.QuitGame,
        ["DoubleSession"] = new() { TitleTerm = "Hmm", MessageTerm = "doubleWindowDescriptionQLMK", YesTerm = "Play" },
    };

    /// <summary>
    /// The trigger is given to the seeded quest, so that its type goes with the popup shown. A key
    /// must be the popup's root name without the underscore, since Drawn is given the key with the
    /// underscore put in.
    /// </summary>
    static readonly Dictionary<string, (PopupConfig Popup, string Trigger)> Challenges = new()
    {
        ["ChallengesUseBoosters"] = (PopupConfig.ChallengesUseBoosters, QuestTriggerNames.UseBoosters),
        ["ChallengesPlayTheGame"] = (PopupConfig.ChallengesPlayTheGame, QuestTriggerNames.Rounds),
        ["ChallengesRiseUpInTourney"] = (PopupConfig.ChallengesRiseUpInTourney, QuestTriggerNames.Xp),
        ["ChallengesVideoBonus"] = (PopupConfig.ChallengesVideoBonus, QuestTriggerNames.WatchAds),
        ["ChallengesWinBingos"] = (PopupConfig.ChallengesWinBingos, QuestTriggerNames.Bingo),
    };

    /// <summary>
    /// A key here doubles as the name of the popup's scene root: Drawn waits for key + "/Panel", so
    /// a key that differs from the root would never be found.
    /// </summary>
    static readonly Dictionary<string, PopupConfig> Plain = new()
    {
        ["ProvideYourEmail"] = PopupConfig.ProvideYourEmail,
        ["RoundInProgress"] = PopupConfig.RoundInProgress,
        ["BeSocial"] = PopupConfig.BeSocial,
        ["ChooseLanguage"] = PopupConfig.ChooseLanguage,
        ["ChooseCountry"] = PopupConfig.ChooseCountry,
        ["DailyWheel"] = PopupConfig.DailyWheel,
        ["MergeAccounts"] = PopupConfig.MergeAccounts,
        ["UpdateGame"] = PopupConfig.UpdateGame,
        ["UpdateApplication"] = PopupConfig.UpdateApplication,
        ["Permissions"] = PopupConfig.Permissions,
        ["ConnectionLost"] = PopupConfig.ConnectionLost,
        ["WatchVideo"] = PopupConfig.WatchVideo,
        ["RewardsCollectHotDealPromo"] = PopupConfig.RewardsCollectHotDealPromo,
        ["Settings"] = PopupConfig.Settings,
        ["DailyBonus"] = PopupConfig.DailyBonus,
        ["BingoChestReward"] = PopupConfig.BingoChestReward,
    };

    /// <summary>
    /// Makes one row for each popup, language and width. The 4 messages, 5 challenges and 16 plain
    /// popups give 25 popups, hence 50 rows for each language.
    /// </summary>
    public static TheoryData<string, string, int> Cases()
    {
        var data = new TheoryData<string, string, int>();
        // The prefix marks the messages, which share one popup: "SystemMessage:QuitGame" makes
        // Show look up "QuitGame" in Messages, while the other keys are looked up as they stand.
        foreach (var popup in Messages.Keys.Select(m => "SystemMessage:" + m).Concat(Challenges.Keys).Concat(Plain.Keys))
            foreach (var language in GameLanguages.All.Select((object[] row) => (string)row[0]))
                foreach (var width in new[] { 560, 1280 })
                    data.Add(popup, language, width);
        return data;
    }

    // Gives the popup the state it is shown with in the game, shows it and answers the root its card is under.
    string Show(string popup)
    {
        if (popup.StartsWith("SystemMessage:", StringComparison.Ordinal))
        {
            _game.Ui.Send(UINoticeKey.ShowSystemMessage, Messages[popup["SystemMessage:".Length..]]);
            return Drawn("SystemMessage");
        }
        if (Challenges.TryGetValue(popup, out var challenge))
        {
            SeedQuest(challenge.Trigger);
            // The quest id is stored under ChallengesUseBoosters for each of the five challenge
            // popups, not under the one being shown.
            _game.Ui.Send(UINoticeKey.SetComponentState, new UIComponentStateNotice(PopupConfig.ChallengesUseBoosters, UIStateName.InitialParameters, QuestId));
            _game.Ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)challenge.Popup);
            // The scene roots carry an underscore that the config names lack:
            // "ChallengesVideoBonus" is drawn under "Challenges_VideoBonus".
            return Drawn(popup.Replace("Challenges", "Challenges_", StringComparison.Ordinal));
        }
        var config = Plain[popup];
        if (popup == "RewardsCollectHotDealPromo")
            LoadCatalogue();
        // The chest takes several named amounts at once, so they are written to the state proxy as
        // one dictionary instead of one notice for each key.
        if (popup == "BingoChestReward")
            _game.Ui.Core.RetrieveProxy<UIStateProxy>(typeof(UIStateProxy))!.SetComponentStates(config,
                new Dictionary<string, object?> { ["credits"] = 12500L, ["double_daub"] = 2L, ["instant_win"] = 1L, ["single_daub"] = 3L });
        // State goes in before the show notice, because that notice carries only the config and
        // the popup has to find its data already stored.
        foreach (var (key, value) in StateOf(popup))
            _game.Ui.Send(UINoticeKey.SetComponentState, new UIComponentStateNotice(config, key, value));
        _game.Ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)config);
        return Drawn(popup);
    }

    /// <summary>
    /// Gives the state entries a popup needs before it is shown. A popup not named here gets an
    /// empty list, so it opens with no state set by this method.
    /// </summary>
    static IEnumerable<(string, object)> StateOf(string popup) => popup switch
    {
        "ProvideYourEmail" => [(UIStateName.InitialParameters, "My cards froze after the third bingo of the round.")],
        "MergeAccounts" =>
        [
            (ChangeNetworkResponseCommand.GuestState, new UserBalanceData(UserBalanceType.Guest, 12500, 40, 50, 23)),
            (ChangeNetworkResponseCommand.SocialState, new UserBalanceData(UserBalanceType.Social, 880, 12, 10, 9)),
        ],
        "UpdateApplication" => [(UIStateName.State, ClientVersionStatus.UpdateAllowed)],
        "Permissions" => [(UIStateName.State, new FacebookPermissionsRequestNotice(["user_friends"], new Notice("Gift")))],
        _ => [],
    };

    /// <summary>
    /// Stores both halves of a challenge: the quest itself and the player's progress on it. A value
    /// of 7 is past the first step of 5 and short of the second at 10, with one phase awarded, so
    /// the popup meets a quest in its middle phase. The second award is also the one with four
    /// prizes, which puts the most text on the card.
    /// </summary>
    void SeedQuest(string trigger)
    {
        var quests = _game.Ui.Core.RetrieveProxy<QuestListProxy>(typeof(QuestListProxy))!;
        quests.SetData(QuestId, new QuestData
        {
            Id = QuestId,
            Code = "q" + QuestId,
            Active = true,
            Audience = "all",
            LeftBracket = '[',
            RightBracket = ']',
            LevelFrom = 1,
            LevelTo = 100,
            TriggerType = trigger,
            TriggerValue = [5, 10, 20],
            QuestTimeMinutes = 600,
            MaxCompleteCount = -1,
            Awards = [new() { ["credits"] = 10 }, new() { ["credits"] = 1000, ["single_daub"] = 2, ["double_daub"] = 1, ["instant_win"] = 3 }, new() { ["credits"] = 5 }],
        });
        _game.Player.Quests = new() { [QuestId] = new() { QuestId = QuestId, Value = 7, AwardedPhases = 1, StartedDate = LobbyHost.Start } };
    }

    // The hot deal fills its amounts once the product catalogue is there.
    void LoadCatalogue()
    {
        // Registers a product proxy only when the game has none. The assignment inside the call
        // gives products its value on that path; otherwise the pattern has already set it.
        if (_game.Ui.Core.RetrieveProxy<ProductListProxy>(typeof(ProductListProxy)) is not { } products)
            _game.Ui.Core.RegisterProxy(typeof(ProductListProxy), products = new ProductListProxy());
        products.SetData("kassa_credits_1", new ProductCreditsData { Code = "kassa_credits_1", Type = "credits", Group = "kassa", Amount = 100, Price = 0.99f, Currency = "USD" });
    }

    /// <summary>
    /// Waits for the popup's panel, then lets the scene run on so that the texts are measured after
    /// the opening and not in the first drawn frame. Returns the root it was given, so Show can
    /// pass it straight on.
    /// </summary>
    string Drawn(string root)
    {
        _game.Ui.RunUntil(() => _game.Ui.Host.IsDrawn(root + "/Panel"));
        // The chest's prizes come out one by one before its OK.
        _game.Ui.Host.RunFor(root == "BingoChestReward" ? 4 : 1);
        return root;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_text_reads_whole(string popup, string language, int width)
    {
        // The scope lasts until the method returns, so the popup is both opened and measured in
        // this language.
        using var _ = new LanguageScope(language);
        // Any width other than 560 is measured as 720 high with the desktop limit, so a new width
        // in Cases needs its own branch here.
        var (height, pixels) = width == 560 ? (315, PhoneTexts.ReadablePixels) : (720, PhoneTexts.DesktopReadablePixels);
        _game.Ui.Host.SetScreen(width, height);
        var root = Show(popup);

        // Only texts below the popup's panel are checked, which leaves out the lobby behind it.
        var faults = PhoneTexts.Unreadable(_game.Ui.Host, root + "/Panel/", pixels);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }
}
