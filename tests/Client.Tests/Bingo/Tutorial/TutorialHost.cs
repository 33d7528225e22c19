using System.Numerics;
using BingoGame.API;
using BingoGame.Impl;
using Client.Tests.Engine.UI;
using Engine.Analytics.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Utils;
using Platform.Scenes;
using Project.UI;
using Tutorial.API;
using Tutorial.Views;

namespace Client.Tests.Bingo.Tutorial;

/// <summary>
/// The tutorial overlay brought up on the headless UI host, a round model, and a stand-in card grid that answers the
/// tutorial's position questions for the cards on screen and records what it is asked to draw.
/// </summary>
sealed class TutorialHost : IDisposable
{
    const string StepEvent = "event pl_tutorial_step";

    readonly UiHost _ui = new();

    public TutorialHost()
    {
        _ui.Core.RegisterProxy(typeof(RoomStateProxy), RoomState);
        _ui.Core.AddNoticeHandler(TutorialNoticeKey.GetCellTransformData, new Action<TransformDataNotice>(question =>
        {
            if (OnScreen.Contains(question.CardId))
                question.TargetTransformData = Placed(CellPosition(question.CardId, question.CellId));
        }));
        _ui.Core.AddNoticeHandler(TutorialNoticeKey.GetCardTransformData, new Action<TransformDataNotice>(question =>
        {
            if (OnScreen.Contains(question.CardId))
                question.TargetTransformData = Placed(CardPosition(question.CardId));
        }));
    }

    public RoomStateProxy RoomState { get; } = new();

    /// <summary>The cards the stand-in grid can place.</summary>
    public HashSet<long> OnScreen { get; } = [];

    public UiHost Ui => _ui;

    public TutorialProxy? Tutorial => _ui.Core.RetrieveProxy<TutorialProxy>(typeof(TutorialProxy));

    public SceneObject View => SceneLayerConfig.PrimaryOver.Container!.Rect.Find("Tutorial")!.Owner;

    public static Vector3 CellPosition(long cardId, int cellId) => new(cardId * 1000 + cellId * 10, 300, 0);

    public static Vector3 CardPosition(long cardId) => new(cardId * 1000, 600, 0);

    /// <summary>Shows the overlay as the lobby after the loading scene does, and waits for it to come up.</summary>
    public void ShowTutorial()
    {
        _ui.Core.SendNotice(ProjectUINoticeKey.ShowTutorial);
        _ui.RunUntil(() => Tutorial != null);
    }

    public SceneObject Part(string path) => View.Rect.Find(path)!.Owner;

    public bool IsShown(string path) => Part(path).ActiveSelf;

    /// <summary>A card whose cells hold the given numbers in order; the cells after them hold numbers never called.</summary>
    public void Deal(long cardId, params int[] numbers)
    {
        var cells = new CellData[TutorialProxy.CellsPerCard];
        for (var i = 0; i < cells.Length; i++)
            cells[i] = new CellData { Value = i < numbers.Length ? numbers[i] : 0 };
        RoomState.SetCard(cardId, new CardData { Id = cardId, Cells = cells });
        OnScreen.Add(cardId);
    }

    public void Daub(long cardId, int cellId)
    {
        var card = RoomState.GetCard(cardId);
        card.Cells![cellId].Selected = CellSelectedState.Right;
        RoomState.SetCard(cardId, card);
    }

    public void Call(params int[] balls) => RoomState.DroppedBalls = [.. RoomState.DroppedBalls, .. balls];

    public void Send(object key) => _ui.Core.SendNotice(key);

    public void Send<TBody>(object key, TBody body) => _ui.Core.SendNotice(key, body);

    /// <summary>
    /// The tutorial's notices sent since the last call, each as a short line, and forgets everything sent; the step
    /// event that goes with every step notice is left out unless asked for.
    /// </summary>
    public List<string> Take(bool withStepEvents = false)
    {
        var lines = new List<string>();
        foreach (var (key, body) in _ui.Core.All)
        {
            if (Describe(key, body) is { } line && (withStepEvents || !line.StartsWith(StepEvent, StringComparison.Ordinal)))
                lines.Add(line);
        }
        _ui.Core.All.Clear();
        return lines;
    }

    static string? Describe(object key, object? body) => (key, body) switch
    {
        (TutorialNoticeKey.UpdateTutorialStep, TutorialStepNotice step) => step.StepCode switch
        {
            TutorialStepCode.Cell or TutorialStepCode.Bingo when step.Show => $"{step.StepCode} at {step.Position.X},{step.Position.Y}",
            _ => $"{step.StepCode} {(step.Show ? "show" : "hide")}",
        },
        (TutorialNoticeKey.ShowTutorialLine, TutorialShowLineNotice line) => $"line {line.CardId}/{line.BingoLineIndex}",
        (TutorialNoticeKey.ShowCellTooltipHelp, TutorialStepNotice help) => $"help {help.CardId}/{help.CellId}",
        (AnalyticsNotice.SendEvent or AnalyticsNotice.SendEventCustom, AnalyticsEventNotice e) => Analytics(e),
        _ => null,
    };

    static string Analytics(AnalyticsEventNotice e)
    {
        var data = e.EventData is IDictionary<string, object?> map ? " " + string.Join(",", map.Select(p => $"{p.Key}={p.Value}")) : "";
        return $"event {e.EventKey}{data}{(e.TrackOnceForAllTime ? " once" : "")}";
    }

    static TransformData Placed(Vector3 position) => new(position, Quaternion.Identity, position, Vector3.One, Quaternion.Identity, Vector2.Zero);

    public void Dispose() => _ui.Dispose();
}
