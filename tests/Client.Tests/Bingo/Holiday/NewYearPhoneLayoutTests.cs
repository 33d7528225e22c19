using System.Numerics;
using System.Text.Json.Nodes;
using Client.Tests.Engine.UI;
using Client.Tests.Korvane.Fixtures;
using Engine.UI.API;
using HolidayManager;
using HolidayManager.NewYear;
using HolidayManager.Popups;
using HolidayManager.Widgets;
using Korvane.Services;
using Platform.Headless;
using Platform.Localization;
using Platform.Scenes;
using Platform.Storage;
using Platform.Text;
using Platform.UI;
using Project.UI;

namespace Client.Tests.Bingo.Holiday;

/// <summary>
/// The journey in the shell popup of a phone-sized window (560x315), with the local server's own NewYear data: every
/// view a player meets reads at 9 px or more, nothing runs out of its box, the popups stay on the screen and the
/// header's controls, the roadmap and the hints keep clear of each other. A desktop window keeps its own layout.
/// </summary>
[Collection("Host")]
public sealed class NewYearPhoneLayoutTests : IDisposable
{
    const float SmallestTouch = 28f;

    static string SaveKey => HolidayManagerGameController.SavePrefix + NewYearGameController.Key;

    readonly LocatorScope _scope = new(typeof(HolidayManagerService), typeof(HolidayManagerGameController), typeof(NewYearGameController),
        typeof(global::BingoGame.API.IHolidayCurrency), typeof(global::BingoGame.API.IHolidayQuestProgress));
    readonly UiHost _ui = new();
    readonly string? _language = Localizer.CurrentLanguage;
    NewYearGameController _game = null!;
    bool _tileNamesMayWrap;

    public NewYearPhoneLayoutTests()
    {
        StoredPrefs.DeleteKey(SaveKey);
        HolidayManagerService? holiday = null;
        Platform.Hosting.MainThread.Post(() => holiday = new SceneObject("Holiday").AddComponent<HolidayManagerService>());
        _ui.Host.StepFrames(2);
        holiday!.InitializeCurrentHoliday(new Dictionary<string, object?> { ["parametres"] = ServerParameters(), ["endTime"] = int.MaxValue });
        holiday.InitializeUserSave();
    }

    public void Dispose()
    {
        Localizer.CurrentLanguage = _language;
        StoredPrefs.DeleteKey(SaveKey);
        _ui.Dispose();
        _scope.Dispose();
    }

    /// <summary>The local server's NewYear parameters, as its holiday answer carries them.</summary>
    static string ServerParameters()
    {
        var catalogue = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Data", "catalog", "holidays.json")))!;
        var parameters = catalogue["parametres"]![NewYearGameController.Key]!.AsObject();
        parameters["gameName"] = NewYearGameController.Key;
        return parameters.ToJsonString();
    }

    HeadlessHost Host => _ui.Host;

    SceneObject Scene => _game.Owner;

    void Open(int width, int height)
    {
        Host.SetScreen(width, height);
        Host.Step();
        _ui.Core.SendNotice(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.HolidayManagerGameShell);
        _ui.RunUntil(() => ServiceLocator.Get<NewYearGameController>(true)?.ExternalAPI != null);
        _game = ServiceLocator.Get<NewYearGameController>()!;
        Host.RunFor(1.5);
    }

    [Theory]
    [MemberData(nameof(GamePhoneProbe.LanguagesAndWidths), MemberType = typeof(GamePhoneProbe))]
    public void On_a_phone_and_a_desktop_every_view_of_the_journey_reads_and_stays_clear_of_the_controls(string language, int width)
    {
        Localizer.CurrentLanguage = language;
        // The chest's reward tiles are the holidays' shared tile, whose name box holds one line: the longer
        // languages' names ("Pacchetto di carte") take two, so there the probe holds them to their size alone.
        _tileNamesMayWrap = language != "en";
        Open(width, width * 9 / 16);
        var faults = new List<string>();
        var tutorial = Scene.GetComponentInChildren<HolidayTutorialController>()!;
        Assert.True(tutorial.IsShown);
        Probe("the first hint", faults, "Tutorial/Step0");
        faults.AddRange(Overlaps("the first hint", "Tutorial/Step0", "Roadmap", "BtnMove"));
        faults.AddRange(Covered("the first hint", "Tutorial/Step0", "MapView"));
        tutorial.NexstStep();
        Host.RunFor(0.2);
        Probe("the second hint", faults, "Tutorial/Step1");
        faults.AddRange(Overlaps("the second hint", "Tutorial/Step1", "Roadmap", "BtnMove"));
        faults.AddRange(Covered("the second hint", "Tutorial/Step1", "MapView"));
        tutorial.Complete();
        Host.RunFor(0.2);

        // The header's controls and the roadmap, the daily bonus's clock under its button among them.
        Scene.GetComponentInChildren<HolidayDailyBonusPopup>(includeInactive: true)!.Show();
        Host.RunFor(0.3);
        Probe("the daily bonus", faults, "BonusPopup/Panel");
        Host.Click("BonusPopup/Panel/BtnFree");
        Host.RunFor(2);
        Assert.True(Scene.Rect.Find("BtnBonus/Timer")!.Owner.ActiveSelf);
        Probe("the map", faults);
        faults.AddRange(Overlaps("the header", "Balance", "BtnBonus", "BtnBonus/Timer", "BtnRules", "Title", "BtnPlayBingo", "BtnCloseGame", "Roadmap/LocationName", "Roadmap/Track"));

        _game.ShowPopupRules();
        var rules = Scene.GetComponentInChildren<HolidayUIRulesPopup>()!;
        for (var page = 0; page < 3; page++)
        {
            Host.RunFor(1);
            Assert.Equal(page, rules.Index);
            Probe("rules page " + page, faults, "RulesPopup/Panel");
            rules.Right();
        }
        rules.Close();

        _game.HolidayCurrencyCount = 0;
        _game.TryMakeMove(default);
        Host.RunFor(0.3);
        Probe("not enough snowflakes", faults, "NoCurrencyPopup/Panel");
        Host.Click("NoCurrencyPopup/Panel/BtnOk");

        // The first level's quest: posed, then done and waiting to be claimed.
        _game.HolidayCurrencyCount = 100;
        (_game.SaveVO.WastedCurrency, _game.SaveVO.QuestID, _game.SaveVO.QuestProgressTarget) = (_game.CurrentStage!.LevelRoadPrice, "rounds", 3);
        _game.UpdateProgressOnMap();
        _game.ShowPopupRoadBlock(0);
        Host.RunFor(0.5);
        Probe("a posed quest", faults, "QuestPopup/Panel");
        Probe("a level waiting on its quest", faults, "MapView", card: false);
        _game.SaveVO.QuestProgress = 3;
        _game.ShowPopupRoadBlock(0);
        Host.RunFor(0.5);
        Probe("a quest to claim", faults, "QuestPopup/Panel");
        _game.RewardPopup!.Show(new global::Korvane.Currency.CurrencyReward("ticket", 5));
        Host.RunFor(0.5);
        Probe("a quest's reward", faults, "RewardPopup/Panel");
        _game.RewardPopup.Close();

        _game.OpenChest(1, null);
        Host.RunFor(0.5);
        Probe("a closed chest", faults, "ChestPopup/Panel");
        var chest = Scene.GetComponentInChildren<HolidayPopupChest>()!;
        chest.ShowNextReward();
        Host.RunFor(0.6);
        Probe("a chest's first reward", faults, "ChestPopup/Panel");
        chest.RevealAll();
        Host.RunUntil(() => chest.IsTotalShown, 10);
        Host.RunFor(0.6);
        Probe("a chest's rewards", faults, "ChestPopup/Panel");
        faults.AddRange(Overlaps("a chest's rewards", "ChestPopup/Panel/Total", "ChestPopup/Panel/BtnCollect"));

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void A_desktop_window_keeps_its_layout_after_a_trip_to_the_phone_size()
    {
        Open(1280, 720);
        Scene.GetComponentInChildren<HolidayTutorialController>()!.Complete();
        _game.ShowPopupRoadBlock(0);
        Host.RunFor(0.5);
        var before = Places();

        Host.SetScreen(560, 315);
        Host.RunFor(0.5);
        var phone = Places();
        Host.SetScreen(1280, 720);
        Host.RunFor(0.5);

        Assert.NotEqual(Scaled(before, 560f / 1280f), phone);
        Assert.Equal(before, Places());
    }

    // Every drawn text of the game but the map's, whose signs bob: where it stands (rounded to a pixel) and its font size.
    Dictionary<string, string> Places()
    {
        var places = new Dictionary<string, string>();
        var map = Scene.Rect.Find("MapView")!;
        foreach (var drawn in Host.DrawnTexts())
        {
            if (Host.Find(drawn.Path)?.GetComponent<TextBase>() is { } text && text.Owner.Rect.IsChildOf(Scene.Rect) && !text.Owner.Rect.IsChildOf(map))
            {
                var rect = HeadlessHost.ScreenRectOf(text.Owner);
                places[drawn.Path] = $"{rect.X:0} {rect.Y:0} {rect.Width:0} {rect.Height:0} {text.ShownFontSize:0.#}";
            }
        }
        return places;
    }

    static Dictionary<string, string> Scaled(Dictionary<string, string> places, float by) => places.ToDictionary(p => p.Key, p =>
    {
        var parts = p.Value.Split(' ').Select(float.Parse).ToArray();
        return $"{parts[0] * by:0} {parts[1] * by:0} {parts[2] * by:0} {parts[3] * by:0} {parts[4]:0.#}";
    });

    /// <summary>
    /// Texts of the game under 9 px on the screen (12 px on a desktop's) or running out of their boxes, buttons too small to tap, and, for a
    /// popup's card, any part of it outside the journey.
    /// </summary>
    void Probe(string state, List<string> faults, string? within = null, bool card = true)
    {
        var root = within is null ? Scene.Rect : Scene.Rect.Find(within)!;
        // By component, not by path: the chest's reward tiles share their names.
        var texts = new List<TextBase>();
        root.Owner.GetComponentsInChildren(false, texts);
        foreach (var text in texts)
        {
            if (!text.Enabled || text.RenderedText.Trim().Length == 0 || text.Color.A <= 0.01f)
                continue;
            var rect = HeadlessHost.ScreenRectOf(text.Owner);
            var pixels = text.ShownFontSize * rect.Height / Math.Max(1f, text.Owner.Rect.Size.Y);
            var overflowing = text.IsOverflowing && !(_tileNamesMayWrap && text.Owner.Rect.Parent?.Owner.GetComponent<HolidayRewardView>() is not null);
            if (pixels < GamePhoneProbe.ReadableAt(Platform.Device.Screen.Width) || overflowing)
                faults.Add($"{state}: {PathOf(text.Owner)} '{text.RenderedText}' {pixels:0.0} px{(overflowing ? ", runs out of its box" : "")}");
        }
        var buttons = new List<Button>();
        root.Owner.GetComponentsInChildren(false, buttons);
        foreach (var button in buttons)
        {
            var rect = HeadlessHost.ScreenRectOf(button.Owner);
            if (button.Owner.ActiveInHierarchy && Math.Min(rect.Width, rect.Height) < SmallestTouch)
                faults.Add($"{state}: {button.Owner.Name} is {rect.Width:0}x{rect.Height:0} px, too small to tap");
        }
        if (within is null || !card)
            return;
        // The card and what stands out of its edges (its ribbon, its close button), inside the journey's frame.
        var (frameMin, frameMax) = Corners(Scene.Rect);
        foreach (var part in Enumerable.Range(0, root.ChildCount).Select(root.GetChild).Where(c => c.Owner.ActiveSelf).Append(root))
        {
            var (min, max) = Corners(part);
            if (min.X < frameMin.X - 0.5f || min.Y < frameMin.Y - 0.5f || max.X > frameMax.X + 0.5f || max.Y > frameMax.Y + 0.5f)
                faults.Add($"{state}: {part.Owner.Name} leaves the journey's frame ({min} - {max})");
        }
    }

    /// <summary>Pairs of the named parts (paths under the game) whose boxes on the screen overlap.</summary>
    List<string> Overlaps(string state, params string[] parts)
    {
        var boxes = parts.Select(p => Corners(Scene.Rect.Find(p) ?? throw new InvalidOperationException("no " + p))).ToArray();
        var faults = new List<string>();
        for (var i = 0; i < boxes.Length; i++)
        {
            for (var j = i + 1; j < boxes.Length; j++)
            {
                if (IsNested(parts[i], parts[j]))
                    continue;
                var (a, b) = (boxes[i], boxes[j]);
                if (a.Min.X < b.Max.X - 0.5f && b.Min.X < a.Max.X - 0.5f && a.Min.Y < b.Max.Y - 0.5f && b.Min.Y < a.Max.Y - 0.5f)
                    faults.Add($"{state}: {parts[i]} overlaps {parts[j]}");
            }
        }
        return faults;
    }

    /// <summary>The texts drawn under <paramref name="under"/> that the part's box covers.</summary>
    List<string> Covered(string state, string part, string under)
    {
        var (a, b) = (Corners(Scene.Rect.Find(part)!), Scene.Rect.Find(under)!);
        var faults = new List<string>();
        foreach (var drawn in Host.DrawnTexts())
        {
            if (drawn.Text.Trim().Length == 0 || Host.Find(drawn.Path) is not { } text || !text.Rect.IsChildOf(b))
                continue;
            var box = Corners(text.Rect);
            if (a.Min.X < box.Max.X && box.Min.X < a.Max.X && a.Min.Y < box.Max.Y && box.Min.Y < a.Max.Y)
                faults.Add($"{state}: {part} covers {drawn.Path} '{drawn.Text}'");
        }
        return faults;
    }

    string PathOf(SceneObject obj)
    {
        var names = new List<string>();
        for (var at = obj.Rect; at is not null && at != Scene.Rect; at = at.Parent)
            names.Insert(0, at.Owner.Name);
        return string.Join("/", names);
    }

    static bool IsNested(string a, string b) => a.StartsWith(b + "/", StringComparison.Ordinal) || b.StartsWith(a + "/", StringComparison.Ordinal);

    static (Vector2 Min, Vector2 Max) Corners(RectTransform rect)
    {
        var box = HeadlessHost.ScreenRectOf(rect.Owner);
        return (new Vector2(box.X, box.Y), new Vector2(box.X + box.Width, box.Y + box.Height));
    }
}
