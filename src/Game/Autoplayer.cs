using System.Numerics;
using BingoGame.Impl;
using BingoGame.Views;
using Broker.API;
using Broker.Impl;
using Framework;
using Platform.Hosting;
using Platform.Input;
using Platform.Scenes;
using Platform.UI;
using Project;
using Project.Lobby;
using Engine.Http.Impl;
using Engine.UI.API;
using Engine.UI.Impl;
using Project.UI;

namespace Game;

/// <summary>
/// A scripted player for demos and end-to-end runs: from the lobby it enters the first hall, plays with the default
/// bet and cards, daubs every called number on its cards, claims every bingo, goes on through whatever the round-over
/// and rewards screens offer, and stops after the asked number of rounds. It acts only through the pointer, on the
/// buttons and cells that a person would press.
/// </summary>
public sealed class Autoplayer(ScriptedInputBackend input, int rounds, bool useBoosters = false)
{
    const string LobbyScene = "Lobby";
    const string ChooseCardsScene = "ChooseCards";
    const string GameScene = "Game";
    const string RewardsScene = "Rewards";
    const string RewardsRoundInfoScene = "RewardsRoundInfo";
    const int FirstHall = 1;
    const int FramesBetweenClicks = 3;
    const double RetrySeconds = 3;
    const double StuckSeconds = 30;

    // A player looks at a new screen for a moment before pressing on.
    const double LookSeconds = 1.5;

    /// <summary>Buttons that move a finished round on, in the order they are tried.</summary>
    // The desktop card panel and the phone one, whose cards out of sight take no taps.
    static readonly string[] CardPanels = ["Cards", "CardsMobile"];
    static readonly string[] GoOnButtons = ["BtnContinue", "BtnCollect", "BtnClaim", "BtnNext", "BtnOk", "BtnClose", "BtnPlayAgain"];

    /// <summary>The play button of the lobby's hall.</summary>
    const string HallButton = "BtnHallPlay";
    const string ReconnectButton = "ConnectionLost/BtnReconnect";
    const string StatusBar = "StatusBar";

    readonly SignInScript _signIn = new(SignInChoice.Guest);
    readonly List<SceneObject> _found = [];
    readonly List<CellBehaviour> _cells = [];
    readonly List<CardBehaviour> _cards = [];
    readonly List<CardBehaviour> _cardsOfPanel = [];
    readonly List<CellBehaviour> _cellsOfCard = [];
    readonly HashSet<CellBehaviour> _clicked = [];
    int _clickFrames;
    double _lastAction;
    double _lastPlay = double.NegativeInfinity;
    bool _inRound;
    bool _awardAsked;
    bool _roundOver;
    (string Over, string Target)? _covered;
    bool _backPressed;
    double _lastBack = double.NegativeInfinity;
    double _lastReconnect = double.NegativeInfinity;
    double _sceneShownAt;
    string? _lastScene;
    int _roundToTell;
    double _playedAt;

    public int RoundsPlayed { get; private set; }

    /// <summary>
    /// The rounds are played and told, the last one's rewards have been on screen for a moment, and no critical request (the
    /// round's results, the award) is still on its way or waiting for a retry.
    /// </summary>
    public bool IsDone => RoundsPlayed >= rounds && _roundToTell == 0 && SceneAge >= 2 * LookSeconds && !HasCriticalWork();

    /// <summary>When the run was first done, in unscaled seconds; none before.</summary>
    public double? DoneSince { get; set; }

    double SceneAge => FrameTime.RealTimeSinceStartup - _sceneShownAt;

    /// <summary>One step per frame, before the frame runs.</summary>
    public void Step()
    {
        if (ContinueClick())
            return;
        if (Consent.Step(TryClick, TryClick, _found, out _))
            return;
        _signIn.Step();
        if (Reconnect())
            return;
        if (_covered is not null && FrameTime.RealTimeSinceStartup - _lastBack > RetrySeconds)
        {
            PressBack();
            return;
        }
        _covered = null;
        var scene = ProjectFacade.CurrentSceneName;
        if (scene != _lastScene)
        {
            _lastScene = scene;
            _sceneShownAt = FrameTime.RealTimeSinceStartup;
            _lastAction = FrameTime.RealTimeSinceStartup;
            Console.WriteLine($"Autoplay: scene {scene}");
        }
        // A round ends on its rewards screen, or, where no screen leads on, back in the lobby or at the next choice of cards.
        if (scene is LobbyScene or ChooseCardsScene or RewardsScene or RewardsRoundInfoScene && _inRound)
        {
            _inRound = false;
            _awardAsked = false;
            _roundOver = false;
            _clicked.Clear();
            RoundsPlayed++;
            (_roundToTell, _playedAt) = (RoundsPlayed, FrameTime.RealTimeSinceStartup);
        }
        // The next round's stake waits for the line, so that the bar still shows what the last round left.
        if (_roundToTell > 0 && !TellRound() && scene is LobbyScene or ChooseCardsScene)
            return;
        if (RoundsPlayed >= rounds)
            return;
        switch (scene)
        {
            case LobbyScene:
                EnterHall();
                break;
            case ChooseCardsScene:
                Play();
                break;
            case GameScene:
                _inRound = true;
                Daub();
                break;
            default:
                if (_inRound || _roundOver)
                    GoOn();
                break;
        }
    }

    /// <summary>
    /// The connection-lost popup: a player reads it a moment, then presses RECONNECT, and does nothing else while
    /// it is up (its back key would drop the requests it keeps).
    /// </summary>
    bool Reconnect()
    {
        SceneObject.FindAll(ReconnectButton.Split('/')[^1], _found);
        if (!_found.Any(button => button.ActiveInHierarchy))
            return false;
        if (FrameTime.RealTimeSinceStartup - _lastReconnect >= LookSeconds && TryClick(ReconnectButton))
        {
            _lastReconnect = FrameTime.RealTimeSinceStartup;
            Console.WriteLine("Autoplay: reconnect");
        }
        _covered = null;
        return true;
    }

    /// <summary>
    /// Once the round's answers are in and the status bar is up again (the rewards screen has none), says what the
    /// bar shows; a round whose answers keep it waiting is told with what the bar shows after a while.
    /// </summary>
    bool TellRound()
    {
        var shown = ShownCredits();
        var answered = !HasCriticalWork() && Core()?.RetrieveProxy<PendingRequestProxy>(typeof(PendingRequestProxy)) is not { IsIdle: false };
        if (shown is null || !answered && FrameTime.RealTimeSinceStartup - _playedAt < StuckSeconds)
            return false;
        Console.WriteLine($"Autoplay: round {_roundToTell} of {rounds} played; on screen {shown} coins");
        _roundToTell = 0;
        return true;
    }

    int? ShownCredits()
    {
        SceneObject.FindAll(StatusBar, _found);
        foreach (var bar in _found)
        {
            if (bar.ActiveInHierarchy && bar.GetComponent<StatusBarBehaviour>() is { } view)
                return view.Credits;
        }
        return null;
    }

    static bool HasCriticalWork() =>
        Core()?.RetrieveProxy<PendingRequestProxy>(typeof(PendingRequestProxy)) is { HasCriticalWork: true }
        || Core()?.RetrieveProxy<RoundResultsOutbox>(typeof(RoundResultsOutbox)) is { HasWork: true };

    void EnterHall()
    {
        if (SceneAge < LookSeconds || TryClickAny(GoOnButtons))
            return;
        if (FrameTime.RealTimeSinceStartup - _lastPlay >= RetrySeconds && TryClick(HallButton))
        {
            _lastPlay = FrameTime.RealTimeSinceStartup;
            return;
        }
        if (FrameTime.RealTimeSinceStartup - _lastAction < RetrySeconds)
            return;
        // No hall button on screen yet: the notice that a hall's button sends.
        _lastAction = FrameTime.RealTimeSinceStartup;
        Core()?.SendNotice(ProjectUINoticeKey.ShowGame, FirstHall);
    }

    void Play()
    {
        if (SceneAge < LookSeconds || FrameTime.RealTimeSinceStartup - _lastPlay < RetrySeconds)
            return;
        // The phone screen has its own choose-cards view with the same buttons.
        if (TryClick("ChooseCards/BtnPlay") || TryClick("ChooseCardsMobile/BtnPlay"))
            _lastPlay = FrameTime.RealTimeSinceStartup;
    }

    void Daub()
    {
        if (Core()?.RetrieveProxy<RoomStateProxy>(typeof(RoomStateProxy)) is not { } roomState)
            return;
        _cells.Clear();
        _cards.Clear();
        // A component list is cleared by each lookup, so every card's cells go through one of their own.
        foreach (var panelName in CardPanels)
        {
            SceneObject.FindAll(panelName, _found);
            foreach (var panel in _found)
            {
                if (panel.GetComponent<CardsBehaviour>() is null)
                    continue;
                panel.GetComponentsInChildren(false, _cardsOfPanel);
                _cards.AddRange(_cardsOfPanel);
            }
        }
        foreach (var card in _cards)
        {
            if (card.IsBingoShown)
                continue;
            card.Owner.GetComponentsInChildren(false, _cellsOfCard);
            _cells.AddRange(_cellsOfCard);
        }
        foreach (var cell in _cells)
        {
            if (cell.Interactive && !_clicked.Contains(cell) && int.TryParse(cell.NumberText, out var number) && number > 0
                && roomState.IsBallWasDropped(number) && TryClick(cell.Owner))
            {
                _clicked.Add(cell);
                return;
            }
        }
        if (useBoosters && ApplyBooster())
            return;
        foreach (var card in _cards)
        {
            if (card.IsBingoButtonActive && !card.IsBingoShown && card.Owner.Rect.Find("BtnBingo") is { } button && TryClick(button.Owner))
                return;
        }
        _roundOver |= roomState.IsUserHaveAwards;
    }

    /// <summary>A charged booster panel shows its booster unlocked: the apply button is pressed once for it.</summary>
    bool ApplyBooster()
    {
        SceneObject.FindAll(BoostersPanelBehaviour.ApplyButtonName, _found);
        foreach (var button in _found)
        {
            if (FindPanel(button) is { IsLocked: false } && TryClick(button))
                return true;
        }
        return false;
    }

    static BoostersPanelBehaviour? FindPanel(SceneObject obj)
    {
        for (var parent = obj.Rect.Parent; parent != null; parent = parent.Parent)
        {
            if (parent.Owner.GetComponent<BoostersPanelBehaviour>() is { } panel)
                return panel;
        }
        return null;
    }

    /// <summary>
    /// After the round: the buttons that lead on; where the round-over and rewards screens offer none, the award is
    /// asked for, and then the game is left for the lobby, so that a run never hangs on a missing screen.
    /// </summary>
    void GoOn()
    {
        if (TryClickAny(GoOnButtons))
            return;
        var idle = FrameTime.RealTimeSinceStartup - _lastAction;
        if (idle < StuckSeconds)
            return;
        _lastAction = FrameTime.RealTimeSinceStartup;
        if (!_awardAsked)
        {
            _awardAsked = true;
            Console.WriteLine("Autoplay: no round-over screen leads on; asking for the award");
            Core()?.SendNotice(BrokerApiConfig.GetUserAward.RequestNoticeKey);
            return;
        }
        Console.WriteLine("Autoplay: no screen leads on; back to the lobby");
        // As the game's own way out: out of the room too, or the room server keeps the finished round's cards and
        // the next hall's card choice offers no PLAY.
        Core()?.SendNotice(ProjectUINoticeKey.ExitToLobby);
    }

    /// <summary>Something lies over what is to be pressed (a popup): the back key closes it, as a player would.</summary>
    void PressBack()
    {
        var covered = _covered;
        _covered = null;
        _lastBack = FrameTime.RealTimeSinceStartup;
        // A modal popup that the back key leaves and whose view has no button yet is closed the way its button would.
        if (_backPressed && Core()?.RetrieveProxy<PopupProxy>(typeof(PopupProxy))?.GetFirstPopupOrDefault(true) is { } popup)
        {
            Console.WriteLine($"Autoplay: closing popup {popup.Asset?.Name}");
            Core()?.SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase)popup);
            _backPressed = false;
            return;
        }
        Console.WriteLine($"Autoplay: back key ({covered?.Over} lies over {covered?.Target})");
        _backPressed = true;
        input.KeyHeld = Key.Escape;
        _clickFrames = FramesBetweenClicks;
    }

    bool TryClickAny(string[] names)
    {
        foreach (var name in names)
        {
            if (TryClick(name))
                return true;
        }
        return false;
    }

    bool TryClick(string name)
    {
        SceneObject.FindAll(name.Split('/')[^1], _found);
        foreach (var match in _found)
        {
            if (name.Contains('/') && match.Rect.Parent?.Owner.Name != name.Split('/')[0] && !HasAncestor(match, name.Split('/')[0]))
                continue;
            if (TryClick(match))
                return true;
        }
        return false;
    }

    /// <summary>Presses the pointer on the object's centre when it is the topmost thing there and can be pressed.</summary>
    bool TryClick(SceneObject target)
    {
        if (!target.ActiveInHierarchy || UiEventRouter.Current is not { } router)
            return false;
        if (target.GetComponent<Button>() is { } button && !button.IsInteractable())
            return false;
        var rect = target.Rect.LocalRect;
        var centre = target.Rect.TransformPoint(new Vector3(rect.Center.X, rect.Center.Y, 0f));
        var point = RectMath.WorldToScreen(null, centre);
        var hit = router.Raycast(point);
        if (hit is not { } h || !(h.Object == target || h.Object.Rect.IsChildOf(target.Rect)))
        {
            if (hit is { } over)
                _covered = (over.Object.Name, target.Name);
            return false;
        }
        input.Pointer = point;
        input.ButtonHeld = true;
        Console.WriteLine($"Autoplay: click {target.Name}");
        _clickFrames = FramesBetweenClicks;
        _lastAction = FrameTime.RealTimeSinceStartup;
        return true;
    }

    /// <summary>A click is a press, a release on the next frame, and a short rest.</summary>
    bool ContinueClick()
    {
        if (_clickFrames <= 0)
            return false;
        _clickFrames--;
        input.ButtonHeld = false;
        input.KeyHeld = null;
        if (_clickFrames == 0)
            input.Pointer = null;
        return true;
    }

    static bool HasAncestor(SceneObject obj, string name)
    {
        for (var parent = obj.Rect.Parent; parent != null; parent = parent.Parent)
        {
            if (parent.Owner.Name == name)
                return true;
        }
        return false;
    }

    static ProjectFacade? Core() => Facade.GetCore<ProjectFacade>();
}
