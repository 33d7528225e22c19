/*
 * Exercises hint areas on a headless host, recording the show-hint notices that reach the project
 * core instead of drawing a bubble. The core and other process-wide state are reset before the
 * host is created and again after it is disposed, so tests do not see each other's handlers.
 * NewArea places an area on a canvas with a hit tester, which simulated taps need.
 */
using System.Numerics;
using Engine;
using Framework;
using Platform.Headless;
using Platform.Hosting;
using Platform.Scenes;
using Platform.UI;
using Project;
using Project.Hints;
using Project.UI;

namespace Client.Tests.Project.Hints;

/// <summary>Hint areas raise their bubble through the game's own core, which they find by themselves.</summary>
[Collection("Host")]
public sealed class HintAreaTests : IDisposable
{
    readonly string _dataRoot = Directory.CreateTempSubdirectory("hints-").FullName;
    readonly HeadlessHost _host;
    readonly List<ShowHintNotice> _raised = [];
    readonly SceneObject _canvas;

    public HintAreaTests()
    {
        ProcessState.Reset();
        _host = HeadlessHost.Create(new HostOptions { IsDebugBuild = true, DataRoot = _dataRoot });
        // Subscribes on the same facade core that the areas look up by themselves, since the tests
        // never hand them one.
        Facade.GetOrNewCore<ProjectFacade>().AddNoticeHandler(ProjectUINoticeKey.ShowHint, new Action<ShowHintNotice>(_raised.Add));
        _canvas = new SceneObject("Canvas");
        _canvas.AddComponent<Canvas>();
        _canvas.AddComponent<HitTester>();
    }

    public void Dispose()
    {
        _host.Dispose();
        ProcessState.Reset();
        Directory.Delete(_dataRoot, recursive: true);
    }

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void A_tap_raises_the_bubble_at_once_only_on_an_enabled_area_that_allows_taps(bool enabled, bool clickAllowed, int raised)
    {
        var area = NewArea();
        (area.IsEnabled, area.IsClickAllowed) = (enabled, clickAllowed);

        _host.Click("Area");

        Assert.Equal(raised, _raised.Count);
    }

    [Fact]
    public void The_bubble_carries_the_area_s_texts_size_place_and_half_its_height()
    {
        var area = NewArea();
        area.ChangeTitle("title_term");
        area.ChangeMessage("message_term");
        area.IsTailTop = true;

        area.Show(0f);

        var notice = Assert.Single(_raised);
        // The offset of 30 is half of the area's height of 60. Size and lifetime are the
        // component's defaults, as the test sets neither.
        Assert.Equal(("title_term", "message_term", new Vector2(400f, 120f), 2f, 30f, true), (notice.Title, notice.Message, notice.Size, notice.Lifetime, notice.Offset, notice.IsTailUp));
        Assert.Equal(area.Owner.Rect.Position, notice.Position);
    }

    [Fact]
    public void A_delayed_show_waits_in_game_time_and_leaving_the_area_or_a_new_show_cancels_the_pending_one()
    {
        var area = NewArea();

        area.Show(0.5f);
        area.OnPointerExit(new PointerEvent());
        _host.RunFor(1);
        Assert.Empty(_raised);

        area.Show(0.5f);
        area.Show(0.5f);
        _host.RunFor(0.3);
        Assert.Empty(_raised);
        // With the 0.3 seconds above, 0.8 have passed, beyond both delays. A single notice proves
        // that the second show replaced the first.
        _host.RunFor(0.5);
        Assert.Single(_raised);

        // A disabled area ignores a direct Show as well as taps, so the count stays at one.
        area.IsEnabled = false;
        area.Show(0f);
        Assert.Single(_raised);
    }

    HintAreaBehaviour NewArea()
    {
        var obj = new SceneObject("Area", _canvas);
        obj.Rect.SizeDelta = new Vector2(100, 60);
        obj.AddComponent<Image>();
        var area = obj.AddComponent<HintAreaBehaviour>();
        // One step lets the new components start before a test uses them.
        _host.Step();
        return area;
    }
}
