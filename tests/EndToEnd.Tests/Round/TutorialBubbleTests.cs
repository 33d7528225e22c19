using EndToEnd.Tests.Boot;
using Platform.Headless;
using Platform.Hosting;
using Platform.UI;
using Project;
using Project.UI;

namespace EndToEnd.Tests.Round;

/// <summary>
/// The first-game hint on the card choice, on the desktop and the phone screen, lies clear of every button of the
/// screen, the PLAY it points at among them.
/// </summary>
[Collection("Host")]
public sealed class TutorialBubbleTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("tutorial-bubble-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(1280, 720, "ChooseCards")]
    [InlineData(560, 315, "ChooseCardsMobile")]
    public void The_card_choice_hint_covers_no_button(int width, int height, string screen)
    {
        using var server = BootServer.Start(_folder);
        using var client = BootClient.Start(Path.Combine(_folder, "client"), server);
        client.Host.SetScreen(width, height);
        client.RunUntil(() => client.InLobby, 60);
        // The test profile keeps the first-game tutorial off; a new player's game shows it.
        client.Core.SendNotice(ProjectUINoticeKey.ShowTutorial);
        Fast(client, () => client.Host.Exists("BtnHallPlay"), 30);
        Wait(client, 0.6);
        client.Host.Click("BtnHallPlay");
        const string Hint = "TxtSelect2Cards";
        Fast(client, () => ProjectFacade.CurrentSceneName == "ChooseCards" && client.Host.Exists(screen + "/BtnPlay"), 30);
        Fast(client, () => client.Host.Exists(Hint), 10);
        Wait(client, 1);

        var hint = client.Host.ScreenRectOf(Hint);
        var buttons = new List<Button>();
        client.Host.Find(screen)!.GetComponentsInChildren(false, buttons);
        Assert.NotEmpty(buttons);
        var covered = buttons.Where(button => HeadlessHost.ScreenRectOf(button.Owner).Overlaps(hint)).Select(button => button.Owner.Name).ToList();
        Assert.True(covered.Count == 0, $"the hint {hint} covers {string.Join(", ", covered)}");
        // The chat panel stands beside the card choice on the desktop: the hint keeps off it, its top edge included.
        if (client.Host.Exists("ChatPanel") && client.Host.Find("ChatPanel")!.ActiveInHierarchy)
        {
            var chat = client.Host.ScreenRectOf("ChatPanel");
            Assert.False(chat.Overlaps(hint), $"the hint {hint} lies over the chat panel {chat}");
        }
        Assert.True(hint.XMin >= 0 && hint.YMin >= 0 && hint.XMax <= width && hint.YMax <= height, $"the hint {hint} leaves the {width}×{height} screen");

        // The pointer's tip touches PLAY, which the hint names, and its head lies over no other button.
        var play = client.Host.ScreenRectOf(screen + "/BtnPlay");
        var tip = client.Host.ScreenCenterOf("StepChooseCards");
        Assert.True(tip.X >= play.XMin && tip.X <= play.XMax && tip.Y >= play.YMin - 3 && tip.Y <= play.YMax + 3, $"the pointer's tip {tip} is off PLAY {play}");
        var head = client.Host.ScreenRectOf("StepChooseCards/Hand/Head");
        var under = buttons.Where(button => button.Owner.Name != "BtnPlay" && HeadlessHost.ScreenRectOf(button.Owner).Overlaps(head)).Select(button => button.Owner.Name).ToList();
        Assert.True(under.Count == 0, $"the pointer's head {head} lies over {string.Join(", ", under)}");
    }

    static void Wait(BootClient client, double gameSeconds)
    {
        var until = FrameTime.RealTimeSinceStartup + gameSeconds;
        Fast(client, () => FrameTime.RealTimeSinceStartup >= until, gameSeconds + 1);
    }

    static void Fast(BootClient client, Func<bool> condition, double gameSeconds)
    {
        var until = FrameTime.RealTimeSinceStartup + gameSeconds;
        while (!condition())
        {
            Assert.True(FrameTime.RealTimeSinceStartup < until, $"not there within {gameSeconds} s of game time, in {ProjectFacade.CurrentSceneName}");
            client.Host.Step();
        }
    }
}
