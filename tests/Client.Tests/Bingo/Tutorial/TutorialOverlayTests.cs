/*
 * Runs the tutorial overlay on a TutorialHost and checks when it appears, which steps it shows and
 * where they sit. A test brings the overlay up with ShowTutorial, sends notices or moves scene
 * objects, then reads the visible steps through Shown and the traffic through Take. Take also
 * empties the record, so it is called before an action to drop earlier notices and after it to
 * read the new ones. Tests that follow a scene object must step frames before they look, because
 * the overlay repositions its steps as frames run.
 */
using System.Numerics;
using BingoGame.API;
using Client.Tests.Engine.UI;
using Broker.API;
using Client.Tests.Korvane.Fixtures;
using Korvane.Ads;
using Korvane.Services;
using Engine.UI.API;
using Platform.Hosting;
using Platform.Scenes;
using Project.UI;
using Tutorial.API;
using Tutorial.Impl;
using Tutorial.Views;

namespace Client.Tests.Bingo.Tutorial;

/// <summary>The overlay's life in a run and the steps it shows in the lobby and on the choose-cards screen.</summary>
[Collection("Host")]
public sealed class TutorialOverlayTests : IDisposable
{
    /// <summary>
    /// Names of the step objects under the overlay. Shown filters this array, so expected lists
    /// follow its order and not the order in which the notices were sent.
    /// </summary>
    static readonly string[] Steps = ["StepLobby", "StepChooseCards", "StepBooster", "StepCellArrow", "StepBingo"];

    readonly TutorialHost _host = new();

    public void Dispose() => _host.Dispose();

    List<string> Shown() => [.. Steps.Where(_host.IsShown)];

    [Fact]
    public void The_overlay_comes_up_once_with_the_lobby_step_and_goes_for_good_reporting_completion_once()
    {
        _host.ShowTutorial();
        Assert.Equal(["StepLobby"], Shown());
        Assert.Contains("UIComponentShown TutorialBehaviour", _host.Ui.Sent);
        Assert.True(_host.Ui.Core.IsCommandBound(TutorialNoticeKey.UpdateCardsTutorial, typeof(UpdateCardsTutorialCommand)));

        // A second request while the overlay is up must not build another one. The three frames
        // give a duplicate time to appear before the children are counted.
        _host.Send(ProjectUINoticeKey.ShowTutorial);
        _host.Ui.Host.StepFrames(3);
        Assert.Single(UiHost.Children(SceneLayerConfig.PrimaryOver.Container!), child => child.Name == "Tutorial");
        _host.Take();

        _host.Send(ProjectUINoticeKey.HideTutorial);
        Assert.Null(_host.Tutorial);
        Assert.False(_host.Ui.Core.IsCommandBound(TutorialNoticeKey.UpdateCardsTutorial, typeof(UpdateCardsTutorialCommand)));
        Assert.DoesNotContain(UiHost.Children(SceneLayerConfig.PrimaryOver.Container!), child => child.Name == "Tutorial");
        Assert.Equal(["event pl_tutorial_completed once"], _host.Take());

        // Once completed, a further hide must not report completion again and a further show must
        // not bring the overlay back, so both the notice list and the proxy stay empty.
        _host.Send(ProjectUINoticeKey.HideTutorial);
        _host.Send(ProjectUINoticeKey.ShowTutorial);
        _host.Ui.Host.StepFrames(3);
        Assert.Empty(_host.Take());
        Assert.Null(_host.Tutorial);
        Assert.Empty(_host.Ui.Lines(LogKind.Exception));
    }

    [Fact]
    public void Each_step_notice_shows_its_step_reports_it_and_a_scene_hide_clears_the_marks_and_every_step()
    {
        _host.ShowTutorial();
        _host.Take();

        // The lobby step is already up from ShowTutorial, so hiding it leaves the two steps
        // switched on here. CellTooltipHelp is reported like the others but adds nothing to the
        // visible steps.
        _host.Send(TutorialNoticeKey.UpdateTutorialStep, new TutorialStepNotice(true, TutorialStepCode.ChooseCards));
        _host.Send(TutorialNoticeKey.UpdateTutorialStep, new TutorialStepNotice(true, TutorialStepCode.Booster));
        _host.Send(TutorialNoticeKey.UpdateTutorialStep, new TutorialStepNotice(false, TutorialStepCode.Lobby));
        _host.Send(TutorialNoticeKey.UpdateTutorialStep, new TutorialStepNotice(true, TutorialStepCode.CellTooltipHelp));
        Assert.Equal(["StepChooseCards", "StepBooster"], Shown());
        // Each step notice is followed by its own analytics event, for hiding as well as for
        // showing. Take leaves these events out by default, hence the flag.
        Assert.Equal(
            ["ChooseCards show", "event pl_tutorial_step pr_step_name=ChooseCards", "Booster show", "event pl_tutorial_step pr_step_name=Booster",
             "Lobby hide", "event pl_tutorial_step pr_step_name=Lobby", "CellTooltipHelp show", "event pl_tutorial_step pr_step_name=CellTooltipHelp"],
            _host.Take(withStepEvents: true));

        _host.Send(TutorialNoticeKey.UpdateTutorialStep, new TutorialStepNotice(true, TutorialStepCode.Cell, new Vector3(40, 50, 0)));
        Assert.Equal(new Vector3(40, 50, 0), _host.Part("StepCellArrow").Rect.Position);
        _host.Tutorial!.SetCellMark(1, 3, true);
        _host.Take();

        // The cast sets the type argument that Send infers, so the notice goes out with a
        // SceneConfigBase body instead of the type of the ChooseCards member.
        _host.Send(UINoticeKey.HideScene, (SceneConfigBase)SceneConfig.ChooseCards);
        Assert.Empty(Shown());
        Assert.False(_host.Tutorial.IsCellMarked(1, 3));
        // A single HideAll notice covers all the steps; there is no separate hide for the arrow or
        // the others.
        Assert.Equal(["HideAll hide", "event pl_tutorial_step pr_step_name=HideAll"], _host.Take(withStepEvents: true));
    }

    /// <summary>
    /// The wording changes between 2 and 3 selected cards: 1 and 2 show the two-card text, 3 and 4
    /// the many-card text. Exactly one of the texts may be visible.
    /// </summary>
    [Theory]
    [InlineData(1, "TxtSelect2Cards")]
    [InlineData(2, "TxtSelect2Cards")]
    [InlineData(3, "TxtSelectManyCards")]
    [InlineData(4, "TxtSelectManyCards")]
    public void The_choose_cards_step_tells_two_cards_or_many(int selected, string text)
    {
        _host.ShowTutorial();
        _host.Send(TutorialNoticeKey.ChangeSelectCountCards, selected);

        string[] texts = ["TxtSelect2Cards", "TxtSelectManyCards"];
        Assert.Equal([text], texts.Where(name => _host.IsShown("StepChooseCards/" + name)));
    }

    [Fact]
    public void A_simple_step_sits_over_the_object_it_points_at_once_that_object_is_on_screen()
    {
        _host.ShowTutorial();
        var lobbyStep = _host.Part("StepLobby");
        var before = lobbyStep.Rect.Position;

        // The button is created after the overlay is already up, so the step has to find it while
        // frames run. Twelve frames leave time for that search.
        var hall = new SceneObject("Hall", SceneLayerConfig.Primary.Container);
        var play = new SceneObject("BtnHallPlay", hall);
        play.Rect.Position = new Vector3(321, 123, 0);
        _host.Ui.Host.StepFrames(12);

        Assert.NotEqual(before, lobbyStep.Rect.Position);
        var beside = lobbyStep.Rect.Position;
        Assert.True(beside.X > 321f, "the lobby pointer comes from the right of the PLAY button");

        play.Rect.Position = new Vector3(500, 123, 0);
        _host.Ui.Host.StepFrames(1);
        // The button moved from 321 to 500, which is 179 to the right. The step must follow by the
        // same amount within one frame and keep its height, so its offset from the button stays
        // constant.
        Assert.Equal(beside.X + 179f, lobbyStep.Rect.Position.X, 0.01f);
        Assert.Equal(beside.Y, lobbyStep.Rect.Position.Y, 0.01f);
        Assert.Equal(TutorialBehaviour.LobbyTarget, lobbyStep.GetComponent<TutorialStepBehaviour>()!.TargetPath);
    }

    [Fact]
    public void The_card_choice_hint_moves_clear_of_a_bottom_banner_and_back_once_it_has_gone()
    {
        // The ads service is bound before the overlay comes up, and the scope is disposed when the
        // test ends. The offsets are assigned only after the hint's home position has been
        // measured.
        using var scope = new LocatorScope(typeof(IAdsManager));
        var ads = new FakeAds();
        ServiceLocator.Bind<IAdsManager>(ads);
        _host.ShowTutorial();
        _host.Send(TutorialNoticeKey.UpdateTutorialStep, new TutorialStepNotice(true, TutorialStepCode.ChooseCards));
        var panel = new SceneObject("PanelButtons", SceneLayerConfig.Primary.Container);
        var play = new SceneObject("BtnPlay", panel);
        var overlay = Corners(_host.View);
        // The button is centred at 15% of the overlay's height, above the 10% band that the banner
        // will take. With an overlay 1000 high it stands at 150 and the banner reaches up to 100.
        play.Rect.Position = new Vector3((overlay.Min.X + overlay.Max.X) / 2f, overlay.Min.Y + (overlay.Max.Y - overlay.Min.Y) * 0.15f, 0f);
        _host.Ui.Host.StepFrames(12);
        var home = Corners(_host.Part("StepChooseCards/TxtSelect2Cards"));

        ads.Offsets = new() { [BANNER_POS.TOP] = 0, [BANNER_POS.BOTTOM] = Platform.Device.Screen.Height / 10 };
        _host.Ui.Host.StepFrames(3);
        // The ads offset is given as a tenth of the screen height, while the corners are in world
        // units. The band is therefore worked out again as a tenth of the overlay's own height.
        var banner = (overlay.Max.Y - overlay.Min.Y) / 10f;
        var hint = Corners(_host.Part("StepChooseCards/TxtSelect2Cards"));

        // This checks the setup: if the hint did not start inside the band, the next assertion
        // could pass without the hint having moved.
        Assert.True(home.Min.Y < overlay.Min.Y + banner, "without the fix the hint lies in the banner's band");
        Assert.True(hint.Min.Y >= overlay.Min.Y + banner, "the hint stands above the banner");
        Assert.True(hint.Max.X <= overlay.Max.X && hint.Min.X > play.Rect.Position.X, "the hint sits in the corner right of the card choice");

        ads.Offsets = null;
        _host.Ui.Host.StepFrames(3);
        // The corners are compared without a tolerance, so the hint has to return to its exact
        // starting place and may not keep any drift from the banner.
        Assert.Equal(home, Corners(_host.Part("StepChooseCards/TxtSelect2Cards")));
    }

    /// <summary>
    /// Gives the bounds of a part in world space, with depth dropped. Taking the smallest and
    /// largest value on each axis over the four corners makes the result independent of the order
    /// in which they arrive.
    /// </summary>
    static (Vector2 Min, Vector2 Max) Corners(SceneObject part)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        part.Rect.GetWorldCorners(corners);
        var min = new Vector2(MathF.Min(MathF.Min(corners[0].X, corners[1].X), MathF.Min(corners[2].X, corners[3].X)), MathF.Min(MathF.Min(corners[0].Y, corners[1].Y), MathF.Min(corners[2].Y, corners[3].Y)));
        var max = new Vector2(MathF.Max(MathF.Max(corners[0].X, corners[1].X), MathF.Max(corners[2].X, corners[3].X)), MathF.Max(MathF.Max(corners[0].Y, corners[1].Y), MathF.Max(corners[2].Y, corners[3].Y)));
        return (min, max);
    }

    [Fact]
    public void A_tap_on_a_cell_the_arrow_does_not_point_at_or_outside_the_grid_changes_nothing()
    {
        _host.ShowTutorial();
        _host.Deal(1, 5);
        _host.Take();

        // No ball has been called and no card update sent, so the arrow points nowhere when cell 0
        // is tapped. The other two taps use card index 4 and cell 25, each one past the highest
        // index the mark grid accepts, and must be ignored without an exception.
        _host.Send(BingoGameNoticeKey.CellClicked, new UpdateCellNotice(0, 1, 0, null, 0));
        _host.Send(BingoGameNoticeKey.CellClicked, new UpdateCellNotice(4, 9, 0, null, 0));
        _host.Send(BingoGameNoticeKey.CellClicked, new UpdateCellNotice(0, 1, 25, null, 0));

        Assert.Empty(_host.Take());
        Assert.Empty(_host.Ui.Lines(LogKind.Exception));
    }
}
