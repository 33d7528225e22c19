using BingoGame.API;
using BingoGame.Impl;
using BingoGame.Views;
using Broker.API;
using EndToEnd.Tests.Boot;
using Engine.Audio.API;
using Engine.UI.Impl;
using Korvane.BingoBroker;
using Platform.Hosting;
using Platform.Scenes;
using Platform.UI;
using Project;

namespace EndToEnd.Tests.Round;

/// <summary>
/// A guest plays a whole round headless by clicking the views' objects by name, as a person would with the mouse,
/// against the local server in this process: the hall, play, the called numbers on the cards, the bingo buttons.
/// </summary>
[Collection("Host")]
public sealed class RoundByClicksTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("round-clicks-").FullName;

    // Every few frames the texts on screen are checked for term names shown raw.
    static RawTermProbe? _probe;
    static int _frames;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Cells_daubed_by_clicks_are_daubed_in_the_model_and_on_the_cards_and_the_round_ends_in_the_pre_rewards()
    {
        using var server = BootServer.Start(_folder);
        using var client = BootClient.Start(Path.Combine(_folder, "client"), server);
        client.RunUntil(() => client.InLobby, 60);
        _probe = new RawTermProbe(client.Host);
        CloseLanguageChoice(client);

        Click(client, "BtnHallPlay");
        Fast(client, () => ProjectFacade.CurrentSceneName == "ChooseCards" && client.Host.Exists("ChooseCards/BtnPlay"), 30);
        // The default bet and card count, with the price they make.
        var chosen = int.Parse(client.Host.TextOf("CardsStepper/Value"), System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal("1", client.Host.TextOf("BetStepper/Value"));
        Assert.Equal(chosen.ToString(System.Globalization.CultureInfo.InvariantCulture), client.Host.TextOf("PanelChooseCards/TotalPrice"));
        Click(client, "ChooseCards/BtnPlay");
        Fast(client, () => ProjectFacade.CurrentSceneName == "Game" && client.Host.Exists($"Card{chosen - 1}/Cell24"), 120);

        var roomState = client.Core.RetrieveProxy<RoomStateProxy>(typeof(RoomStateProxy))!;
        var cards = roomState.Cards.Keys.ToList();
        Assert.Equal(chosen, cards.Count);
        // The claims the room server accepted: a claim can lose to the bots taking the round's last bingo first.
        var won = new HashSet<long>();
        client.Core.AddNoticeHandler(BrokerApiConfig.Bingo.ResponseNoticeKey, new Action<Dictionary<string, object?>>(answer => won.UnionWith(WonCards(answer, cards))));
        var daubs = 0;
        var balls = 0;
        // What the loop met, for a failure to say why no cell was daubed.
        var seen = new List<string>();
        Fast(client, () =>
        {
            if (seen.Count == 0 || seen[^1] != ProjectFacade.CurrentSceneName)
                seen.Add(ProjectFacade.CurrentSceneName ?? "none");
            if (CloseMessage(client, seen))
                return false;
            balls = Math.Max(balls, roomState.DroppedBalls.Length);
            daubs += DaubCalledNumbers(client, roomState, cards);
            ClaimBingos(client);
            return ProjectFacade.CurrentSceneName == "PreRewards";
        }, 900);

        Assert.True(daubs > 0, $"no cell daubed while {balls} balls were called; seen: {string.Join(" / ", seen)}");
        // Every daub the player made is in the model, and shown by its cell.
        var daubed = roomState.Cards.Values.Sum(card => card.Cells!.Count(cell => cell.Selected == CellSelectedState.Right && cell.Value != 0));
        Assert.True(daubed >= daubs, $"{daubed} cells daubed in the model for {daubs} clicks");
        Assert.True(client.Host.Exists("HistoryPanel"));
        Assert.All(won, card => Assert.True(roomState.GetCard(card).Bingo > 0, $"card {card} won its claim but shows no bingo"));

        // The round-over steps run on the cards and end on the rewards screen.
        var steps = new List<string>();
        client.Core.AddNoticeHandler(Rewards.API.PreRewardsNoticeKey.NextAnimationStarted, new Action<object?>(step => steps.Add(step?.ToString() ?? "none")));
        Fast(client, () => ProjectFacade.CurrentSceneName == "Rewards", 300, () => string.Join(", ", steps));
        var shown = FrameTime.RealTimeSinceStartup + 4;
        Fast(client, () => FrameTime.RealTimeSinceStartup >= shown, 6);
        Assert.True(_probe.Seen.Count == 0, "term names shown raw: " + _probe.Report());
    }

    [Fact]
    public void The_first_tap_starts_the_music_and_entering_a_round_changes_the_track_once()
    {
        using var server = BootServer.Start(_folder);
        using var client = BootClient.Start(Path.Combine(_folder, "client"), server);
        client.RunUntil(() => client.InLobby, 60);
        var music = new List<string>();
        var requests = new List<string?>();
        client.Core.AddNoticeHandler(AudioNoticeKey.Play, new Action<PlayAudioNotice>(play =>
        {
            if (play.Config.Group == AudioGroup.Music)
                music.Add(play.Config.Name);
        }));
        var scenes = client.Core.RetrieveProxy<SceneProxy>(typeof(SceneProxy))!;
        foreach (var key in new[] { AudioNoticeKey.CurrentSoundtrack, AudioNoticeKey.NextSoundtrack })
            client.Core.AddNoticeHandler(key, new Action(() => requests.Add(scenes.NextScene?.Name)));
        Fast(client, () => true, 1);
        Assert.Empty(requests);

        client.Host.ClickAt(new System.Numerics.Vector2(5, 5));
        CloseLanguageChoice(client);
        // No switch to the lobby is under way at the tap, so its choice counts as outside the lobby: the first room track.
        Fast(client, () => SceneObject.Find("Audio/Music2") != null, 10, () => string.Join(", ", music));
        Assert.Equal("Music2", music[0]);

        Click(client, "BtnHallPlay");
        Fast(client, () => ProjectFacade.CurrentSceneName == "ChooseCards" && client.Host.Exists("ChooseCards/BtnPlay"), 30);
        Click(client, "ChooseCards/BtnPlay");
        Fast(client, () => ProjectFacade.CurrentSceneName == "Game", 120);

        // One track is asked for while the game scene comes, and it plays.
        Assert.Single(requests, scene => scene == "Game");
        Fast(client, () => music.Count > 1 && SceneObject.Find("Audio/" + music[^1]) != null, 10, () => string.Join(", ", music));
        // A room track drawn at random, never the lobby's and never the one that played last.
        Assert.NotEqual("Music1", music[^1]);
        Assert.NotEqual(music[^2], music[^1]);
    }

    /// <summary>One click on each open cell of a card without a bingo whose number was called.</summary>
    internal static int DaubCalledNumbers(BootClient client, RoomStateProxy roomState, List<long> cards)
    {
        var clicks = 0;
        for (var card = 0; card < cards.Count; card++)
        {
            var model = roomState.GetCard(cards[card]);
            if (model.Bingo > 0 || model.Cells == null)
                continue;
            for (var i = 0; i < model.Cells.Length; i++)
            {
                var cell = model.Cells[i];
                if (cell.Value == 0 || cell.Selected == CellSelectedState.Right || !roomState.IsBallWasDropped(cell.Value))
                    continue;
                var name = $"Card{card}/{CardBehaviour.CellName(i)}";
                Assert.Equal(cell.Value.ToString(System.Globalization.CultureInfo.InvariantCulture), client.Host.TextOf(name + "/Number"));
                try
                {
                    client.Host.Click(name);
                }
                catch (InvalidOperationException) when (client.Host.Exists("SystemMessage") || roomState.GetCard(cards[card]).Bingo > 0)
                {
                    // A message came up over the cards, or the card won, while the pointer moved: the next pass goes on.
                    return clicks;
                }
                clicks++;
                Assert.True(client.Host.Find(name)!.GetComponent<CellBehaviour>()!.HasDaub, $"{name} shows no daub after its click");
                Assert.Equal(CellSelectedState.Right, roomState.GetCard(cards[card]).Cells![i].Selected);
            }
        }
        return clicks;
    }

    internal static void ClaimBingos(BootClient client)
    {
        for (var card = 0; card < 4; card++)
        {
            var name = $"Card{card}/BtnBingo";
            var view = client.Host.Find($"Card{card}")?.GetComponent<CardBehaviour>();
            if (view is not { IsBingoButtonActive: true, IsBingoShown: false })
                continue;
            try
            {
                client.Host.Click(name);
            }
            catch (InvalidOperationException) when (client.Host.Exists("SystemMessage"))
            {
                // An earlier claim of this pass found no bingo left, and its message covers the cards.
                return;
            }
            catch (InvalidOperationException) when (view.IsBingoShown || !view.IsBingoButtonActive)
            {
                // The card's bingo was settled while the pointer moved to it: its badge covers it, or its button went off.
            }
        }
    }

    /// <summary>The cards of a bingo answer whose claim won a line.</summary>
    static IEnumerable<long> WonCards(Dictionary<string, object?> answer, List<long> cards) => cards.Where(card =>
        ServerValue.AsRecord(ServerValue.AsRecord(answer.GetValueOrDefault(card.ToString(System.Globalization.CultureInfo.InvariantCulture)))?.GetValueOrDefault(BrokerDataKey.winLines)) is { Count: > 0 } lines
        && !lines.ContainsKey(BrokerDataKey.noMoreBingo));

    /// <summary>A message that comes up over the cards is answered the way that keeps the player in the round.</summary>
    internal static bool CloseMessage(BootClient client, List<string>? answered = null)
    {
        foreach (var button in new[] { "SystemMessage/BtnNo", "SystemMessage/BtnYes" })
        {
            if (client.Host.Find(button)?.GetComponent<Button>() is { Interactable: true })
            {
                answered?.Add($"\"{MessageText(client)}\" {button[(button.IndexOf('/') + 1)..]}");
                client.Host.Click(button);
                return true;
            }
        }
        // A message this loop cannot answer covers the cards: say so once.
        if (answered != null && client.Host.Exists("SystemMessage"))
        {
            var note = $"\"{MessageText(client)}\" unanswered";
            if (answered.Count == 0 || answered[^1] != note)
                answered.Add(note);
        }
        return false;
    }

    static string MessageText(BootClient client) =>
        client.Host.Exists("SystemMessage/Panel/Message") ? client.Host.TextOf("SystemMessage/Panel/Message") : "";

    [Fact]
    public void Get_more_in_the_boosters_panel_opens_the_round_booster_shop()
    {
        using var server = BootServer.Start(_folder);
        using var client = BootClient.Start(Path.Combine(_folder, "client"), server);
        client.RunUntil(() => client.InLobby, 60);
        CloseLanguageChoice(client);
        Click(client, "BtnHallPlay");
        Fast(client, () => ProjectFacade.CurrentSceneName == "ChooseCards" && client.Host.Exists("ChooseCards/BtnPlay"), 30);
        Click(client, "ChooseCards/BtnPlay");
        Fast(client, () => ProjectFacade.CurrentSceneName == "Game" && client.Host.Exists("HistoryPanel"), 120);

        // The switch to the shop's scene removes the panel whose button was pressed.
        if (!client.Host.Exists("BoostersInfo/BtnBuyBoosters"))
            Click(client, "HistoryPanel/BtnToggle");
        var failures = client.Host.Log.Exceptions.Count;
        Click(client, "BoostersInfo/BtnBuyBoosters");
        Fast(client, () => ProjectFacade.CurrentSceneName == "GameBuyBoosters", 30);
        Assert.True(client.Host.Log.Exceptions.Count == failures, string.Join(Environment.NewLine, client.Host.Log.Exceptions.Skip(failures)));
    }

    internal static void CloseLanguageChoice(BootClient client)
    {
        Fast(client, () => true, 1);
        if (client.Host.Exists("ChooseLanguage/BtnOk"))
            Click(client, "ChooseLanguage/BtnOk");
    }

    internal static void Click(BootClient client, string name)
    {
        Fast(client, () => client.Host.Exists(name), 30);
        client.Host.Click(name);
    }

    /// <summary>Steps frames until the condition holds, for at most that much game time.</summary>
    internal static void Fast(BootClient client, Func<bool> condition, double gameSeconds, Func<string>? state = null)
    {
        var until = FrameTime.RealTimeSinceStartup + gameSeconds;
        while (!condition())
        {
            Assert.True(FrameTime.RealTimeSinceStartup < until, $"not there within {gameSeconds} s of game time, in {ProjectFacade.CurrentSceneName} {state?.Invoke()}");
            client.Host.Step();
            if (++_frames % 10 == 0)
                _probe?.Look();
        }
    }
}
