using System.Numerics;
using BingoGame.API;
using BingoGame.Impl;
using Client.Tests.Korvane.Fixtures;
using Client.Tests.Project.Lobby;
using Engine.UI.API;
using HolidayManager;
using Korvane.Ads;
using Korvane.Constants;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Text;

namespace Client.Tests.Bingo.GameViews;

/// <summary>
/// The holiday quest's banner on the desktop card choice keeps clear of the title's words, the challenge sticker,
/// the holiday bet and every control, and the bet of the title's words, at the desktop window sizes, in every language
/// and over an ad banner.
/// </summary>
[Collection("Host")]
public sealed class ChooseCardsHolidayBannerTests : IDisposable
{
    const string Banner = "ChooseCards/HolidayQuest/IndependenceDayQuestBanner/Frame";

    readonly string _languageBefore = Platform.Localization.Localizer.CurrentLanguage ?? "en";
    readonly LobbyHost _game = new();
    readonly LocatorScope _holidayScope = new(typeof(HolidayManagerService), typeof(IHolidayCurrency), typeof(IHolidayQuestProgress));

    readonly FakeAds _ads = new();

    public ChooseCardsHolidayBannerTests()
    {
        _game.Ui.Core.RegisterProxy(typeof(RoomStateProxy), new RoomStateProxy());
        ServiceLocator.Bind<IAdsManager>(_ads);
    }

    public void Dispose()
    {
        ServiceLocator.Unbind<IAdsManager>();
        _game.Dispose();
        Platform.Localization.Localizer.CurrentLanguage = _languageBefore;
        _holidayScope.Dispose();
    }

    public static TheoryData<string, int, int> Cases()
    {
        var cases = new TheoryData<string, int, int>();
        foreach (var language in Holiday.GamePhoneProbe.Languages)
        {
            cases.Add(language, 1280, 720);
            cases.Add(language, 1920, 1080);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_quest_banner_covers_no_word_of_the_title_nor_the_sticker_nor_a_control(string language, int width, int height)
    {
        Platform.Localization.Localizer.CurrentLanguage = language;
        HolidayManagerService? holiday = null;
        MainThread.Post(() => holiday = new SceneObject("Holiday").AddComponent<HolidayManagerService>());
        _game.Ui.Host.StepFrames(2);
        holiday!.InitializeCurrentHoliday(new Dictionary<string, object?> { ["parametres"] = """{"gameName":"IndependenceDay"}""", ["endTime"] = int.MaxValue });
        (holiday.synchronizedData!.QuestID, holiday.synchronizedData.QuestProgress, holiday.synchronizedData.QuestProgressTarget) = ("rounds", 12, 15);
        _game.Ui.Host.SetScreen(width, height);
        _game.Ui.Send(UINoticeKey.ShowScene, "ChooseCards");
        _game.Ui.RunUntil(() => _game.Ui.Scenes.CurrentScene?.Name == "ChooseCards" && !_game.Ui.Scenes.IsNextSceneSet);
        _game.Ui.Host.RunFor(1.5);
        Assert.Equal("12/15", _game.Ui.Host.TextOf(Banner + "/Progress"));

        var faults = Faults("without an ad");
        // A bottom ad banner (a tablet's 90 dp at 96 dpi) raises the view under the status bar, which stays.
        _ads.Offsets = new() { [BANNER_POS.BOTTOM] = 54 };
        _ads.Raise();
        _game.Ui.Host.RunFor(0.2);
        faults.AddRange(Faults("over an ad banner"));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    List<string> Faults(string state)
    {
        var box = Box(Banner);
        var faults = new List<string>();
        if (!PhoneGameViewsTests.Inside(box, Box(_game.Ui.Root)))
            faults.Add($"{state}: the banner {box} leaves the screen");
        // The sticker shows whenever a quest runs: its place is kept clear even while it is hidden.
        foreach (var part in new[] { "ChooseCards/QuestSticker", "ChooseCards/HolidayBet", "ChooseCards/PanelChooseCards", "ChooseCards/PanelTooltips",
            "ChooseCards/BtnAds", "ChooseCards/PanelRubyAndJackpot", "ChooseCards/PanelButtons", "StatusBar/Bar", "RoundInfoPanel/Panel", "TournamentPanel/Panel", "ChatPanel/Panel" })
        {
            if (Part(part) is not { } found)
                faults.Add($"{state}: no {part} on the card choice");
            else if (PhoneGameViewsTests.Overlap(box, Box(found)))
                faults.Add($"{state}: the banner {box} covers {part} {Box(found)}");
        }
        var words = Words("ChooseCards/Title");
        if (PhoneGameViewsTests.Overlap(box, words))
            faults.Add($"{state}: the banner {box} covers the title's words {words}");
        // The holiday's bet label shares the title's row.
        if (PhoneGameViewsTests.Overlap(Box("ChooseCards/HolidayBet"), words))
            faults.Add($"{state}: the holiday bet {Box("ChooseCards/HolidayBet")} covers the title's words {words}");
        var count = _game.Ui.Host.Find(Banner + "/Progress")!.GetComponent<Text>()!;
        var pixels = count.ShownFontSize * Platform.Headless.HeadlessHost.ScreenRectOf(count.Owner).Height / Math.Max(1f, count.Owner.Rect.Size.Y);
        if (pixels < 9f || count.IsOverflowing)
            faults.Add($"{state}: the count reads at {pixels:0.0} px{(count.IsOverflowing ? ", out of its box" : "")}");
        return faults;
    }

    // A centred text's box runs wider than its words: what must stay clear is the words.
    (Vector2 Min, Vector2 Max) Words(string path)
    {
        var text = _game.Ui.Host.Find(path)!.GetComponent<TextBase>()!;
        var (min, max) = Box(text.Owner);
        var scale = (max.X - min.X) / Math.Max(1f, text.Owner.Rect.Size.X);
        var half = new Vector2(Math.Min(max.X - min.X, text.PreferredWidth * scale), Math.Min(max.Y - min.Y, text.PreferredHeight * scale)) / 2f;
        var middle = (min + max) / 2f;
        return (middle - half, middle + half);
    }

    // Hidden parts too: "Root/Child/..." found under the shown root.
    SceneObject? Part(string path)
    {
        var slash = path.IndexOf('/', StringComparison.Ordinal);
        return _game.Ui.Host.Find(path[..slash])?.Rect.Find(path[(slash + 1)..])?.Owner;
    }

    (Vector2 Min, Vector2 Max) Box(string path) => Box(_game.Ui.Host.Find(path)!);

    static (Vector2 Min, Vector2 Max) Box(SceneObject obj) => PhoneGameViewsTests.Corners(obj.Rect);
}
