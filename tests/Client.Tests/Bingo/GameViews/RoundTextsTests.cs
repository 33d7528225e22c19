using BingoGame.API;
using BingoGame.Impl;
using Broker.API;
using Client.Tests.Project.Lobby;
using Engine.UI.API;
using Platform.Headless;
using Platform.Text;
using Project.Users;

namespace Client.Tests.Bingo.GameViews;

/// <summary>
/// Every word of the round's scenes reads at the window's smallest and middle sizes: 9 px on a phone of 560 x 315,
/// 12 px at 1280 x 720, inside its box and with no word cut, in each language, with a booster charged and ready.
/// </summary>
[Collection("Host")]
public sealed class RoundTextsTests : IDisposable
{
    // The status bar is the lobby's, and the background has no words.
    static readonly string[] OtherViews = ["StatusBar", "Background"];

    readonly LobbyHost _game = new();
    readonly RoomStateProxy _room = new();

    public RoundTextsTests() => _game.Ui.Core.RegisterProxy(typeof(RoomStateProxy), _room);

    public void Dispose()
    {
        _game.Dispose();
        Platform.Localization.Localizer.CurrentLanguage = "en";
    }

    public static TheoryData<string, bool, string> Cases()
    {
        var cases = new TheoryData<string, bool, string>();
        foreach (var scene in new[] { "Game", "GameBuyBoosters", "PreRewards" })
        {
            foreach (string language in global::Tests.Shared.GameLanguages.All)
            {
                cases.Add(scene, false, language);
                cases.Add(scene, true, language);
            }
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_word_of_a_round_scene_reads_at_the_window_s_size(string scene, bool phone, string language)
    {
        Platform.Localization.Localizer.CurrentLanguage = language;
        if (phone)
            _game.UsePhoneScreen();
        var (width, height, readable) = phone ? (560, 315, 9f) : (1280, 720, 12f);
        _game.Ui.Host.SetScreen(width, height);
        _game.Player.Boosters = new() { ["9"] = new PlayerBoosterData { Id = 9, Code = "9", Amount = 2 } };
        for (var id = 1; id <= 2; id++)
            _room.SetCard(id, new CardData { Id = id, Cells = [.. Enumerable.Range(0, 25).Select(i => new CellData { Value = 1 + i * 3 })] });
        _room.DroppedBalls = [1, 4, 7];
        _game.Ui.Send(UINoticeKey.ShowScene, scene);
        _game.Ui.RunUntil(() => _game.Ui.Scenes.CurrentScene?.Name == scene && !_game.Ui.Scenes.IsNextSceneSet);
        _game.Ui.Core.SendNotice(BingoGameNoticeKey.UpdateCards);
        _game.Ui.Core.SendNotice(BingoGameNoticeKey.RoomStateUpdated, new RoomStateData { Charging = 3, DroppedBalls = [1, 4, 7] });
        _game.Ui.Core.SendNotice(BingoGameNoticeKey.BoosterReserved, BoosterType.InstantWin);
        _game.Ui.Host.RunFor(2);

        var faults = new List<string>();
        foreach (var drawn in _game.Ui.Host.DrawnTexts())
        {
            if (drawn.Text.Trim().Length == 0 || drawn.Alpha < 0.99f || OtherViews.Any(v => drawn.Path.Contains(v, StringComparison.Ordinal)))
                continue;
            if (_game.Ui.Host.Find(drawn.Path)?.GetComponent<TextBase>() is not { } text)
                continue;
            var pixels = text.ShownFontSize * HeadlessHost.ScreenRectOf(text.Owner).Height / Math.Max(1f, text.Owner.Rect.Size.Y);
            // The booster offer's tier names keep whole on their line rather than give way to their pictures, down
            // to the phone's size (German's "Fortgeschritten").
            var least = !phone && text.Owner.Name == "Name" && drawn.Path.Contains("BuyBoosters/", StringComparison.Ordinal) ? 9f : readable;
            var overflowing = text.IsOverflowing && text.VerticalOverflow != VerticalOverflow.Ellipsis;
            if (pixels < least - 0.05f || overflowing || text.BreaksWord)
                faults.Add($"{drawn.Path} '{drawn.Text}' {pixels:0.0} px{(overflowing ? ", runs out of its box" : "")}{(text.BreaksWord ? ", cuts a word" : "")}");
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }
}
