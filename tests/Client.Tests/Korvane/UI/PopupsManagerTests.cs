/*
 * Tests the popup stack through its manager, then the behaviour of single popups and the overlay
 * behind them. Both classes put the manager into the host's first scene, step once and fetch it
 * from the locator. Popups are shown with a mode that decides what happens to the one already
 * open, and the tests compare the current popup, the open count and the events. The Update popup
 * plays a hide animation, so its closing spans several frames, while Vip and NotEnoughCoins are
 * gone as soon as they are closed.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.Analytics;
using Korvane.Constants;
using Korvane.Services;
using Korvane.UI.Popups;
using Platform.Animation;
using Platform.Hosting;
using Platform.Input;
using Platform.Scenes;

namespace Client.Tests.Korvane.UI;

[Collection("Host")]
public sealed class PopupsManagerTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(IPopupsManager), typeof(IAnalyticsManager));
    readonly KorvaneHost _host;
    readonly RecordingAnalytics _analytics = new();
    readonly IPopupsManager _manager;
    int _opened;
    int _allClosed;

    public PopupsManagerTests()
    {
        // Templates are registered before the host builds its scene, so they are there for the
        // first popup shown.
        ToolkitTemplates.Register();
        _host = new KorvaneHost(scene0: () => new SceneObject("Popups").AddComponent<PopupsManager>());
        ServiceLocator.Bind<IAnalyticsManager>(_analytics);
        _host.Step();
        // Works only after the step above; a missing manager would fail at the subscriptions that
        // follow.
        _manager = ServiceLocator.Get<IPopupsManager>()!;
        _manager.PopupOpenedEvent += () => _opened++;
        _manager.PopupsAllClosedEvent += () => _allClosed++;
    }

    public void Dispose()
    {
        _host.Dispose();
        _scope.Dispose();
    }

    [Fact]
    public void Dont_show_if_others_showing_destroys_the_new_popup_unseen()
    {
        var first = _manager.ShowPopup(POPUP.Vip)!;

        var second = _manager.ShowPopup(POPUP.NotEnoughCoins, PopupShow.DONT_SHOW_IF_OTHERS_SHOWING);
        _host.Step();

        // A refused popup leaves no trace: the caller gets null, the opened count stays at one,
        // and neither the shown history nor analytics mentions it.
        Assert.Null(second);
        Assert.Same(first, _manager.GetCurrentPopup());
        Assert.Equal((1, 1), (_manager.GetOpenPopupsCount(), _opened));
        Assert.False(_manager.IsPopupWasShowed(POPUP.NotEnoughCoins));
        Assert.DoesNotContain(_analytics.Events, e => e.ContentId == "NotEnoughCoins");
    }

    [Fact]
    public void Replace_current_destroys_the_old_popup_without_bringing_it_back()
    {
        var first = _manager.ShowPopup(POPUP.Vip)!;

        var second = _manager.ShowPopup(POPUP.NotEnoughCoins, PopupShow.REPLACE_CURRENT)!;
        _host.Step();

        Assert.False(first.Exists);
        Assert.Same(second, _manager.GetCurrentPopup());
        Assert.Equal(1, _manager.GetOpenPopupsCount());
        // The stack is not reported as empty during the swap, because the new popup takes the old
        // one's place.
        Assert.Equal(0, _allClosed);
        Assert.Contains(("pl_popup_closed", "Vip"), _analytics.Events);
    }

    [Fact]
    public void Stack_hides_the_current_popup_and_brings_it_back_when_the_new_one_closes()
    {
        var first = _manager.ShowPopup(POPUP.Vip)!;
        var second = _manager.ShowPopup(POPUP.NotEnoughCoins)!;

        Assert.False(first.Owner.ActiveSelf);
        Assert.False(_manager.IsPopupShowing(POPUP.Vip));
        // The hidden popup does not count as showing but still counts as open, which is what lets
        // it return.
        Assert.Equal(2, _manager.GetOpenPopupsCount());

        _manager.CloseCurrentPopup();

        Assert.False(second.Exists);
        Assert.Same(first, _manager.GetCurrentPopup());
        Assert.True(first.Owner.ActiveSelf && first.IsShowing);
        // Two shows plus the return of the first popup make three opened events. Analytics records
        // only the two shows, so the two tallies differ on purpose.
        Assert.Equal(3, _opened);
        Assert.Equal(["pl_popup_opened", "pl_popup_opened", "pl_popup_closed"], _analytics.Events.ConvertAll(e => e.Key));
    }

    [Fact]
    public void Show_over_keeps_the_lower_popup_visible_and_makes_it_current_again()
    {
        var first = _manager.ShowPopup(POPUP.Vip)!;
        _manager.ShowPopup(POPUP.NotEnoughCoins, PopupShow.SHOW_OVER);

        Assert.True(first.Owner.ActiveSelf && first.IsShowing);

        _manager.CloseCurrentPopup();

        Assert.Same(first, _manager.GetCurrentPopup());
        // The lower popup was never hidden, yet becoming current again still raises the opened
        // event: two shows plus one return.
        Assert.Equal(3, _opened);
    }

    [Fact]
    public void Stack_over_a_closing_popup_leaves_it_alone_and_nothing_comes_back_for_it()
    {
        var closing = _manager.ShowPopup(POPUP.Update)!;
        _host.Step();
        _manager.CloseCurrentPopup();
        // Shown while the Update popup is still playing its hide animation, before the host has
        // advanced.
        var next = _manager.ShowPopup(POPUP.Vip)!;

        // In the default mode an open popup would be hidden here; one that is already closing
        // stays active so its animation can finish.
        Assert.True(closing.Owner.ActiveSelf);

        // Runs past the end of the animation, with 0.2 seconds to spare, so that the closing popup
        // is really removed.
        _host.RunFor(ToolkitTemplates.HideSeconds + 0.2);

        Assert.False(closing.Exists);
        Assert.Same(next, _manager.GetCurrentPopup());
        Assert.Equal(1, _manager.GetOpenPopupsCount());
    }

    [Fact]
    public void Closing_a_lower_popup_removes_it_without_changing_the_current_one()
    {
        var lower = _manager.ShowPopup(POPUP.Vip)!;
        var top = _manager.ShowPopup(POPUP.NotEnoughCoins, PopupShow.SHOW_OVER)!;

        lower.Close();

        Assert.Same(top, _manager.GetCurrentPopup());
        // The opened count stays at two: the top popup was current throughout, so nothing is
        // announced again.
        Assert.Equal((1, 2), (_manager.GetOpenPopupsCount(), _opened));
    }

    [Fact]
    public void Close_all_destroys_every_popup_and_reports_all_closed_twice()
    {
        // Covers three states at once: Vip is hidden by the stack, NotEnoughCoins is visible
        // underneath and Message lies on top.
        var popups = new[] { _manager.ShowPopup(POPUP.Vip)!, _manager.ShowPopup(POPUP.NotEnoughCoins)!, _manager.ShowPopup(POPUP.Message, PopupShow.SHOW_OVER)! };

        _manager.CloseAllPopups();

        Assert.All(popups, p => Assert.False(p.Exists));
        Assert.Null(_manager.GetCurrentPopup());
        // One call raises the all-closed event twice, so listeners must tolerate a repeat. The
        // opened count stays at three, which shows that no lower popup was brought back in
        // between.
        Assert.Equal((0, 2, 3), (_manager.GetOpenPopupsCount(), _allClosed, _opened));
    }

    [Fact]
    public void Close_popup_by_type_acts_only_on_the_current_popup()
    {
        var lower = _manager.ShowPopup(POPUP.Vip)!;
        _manager.ShowPopup(POPUP.NotEnoughCoins);

        // Vip is open but hidden below another popup, so the request is ignored and both remain.
        _manager.ClosePopup(POPUP.Vip);
        Assert.Equal(2, _manager.GetOpenPopupsCount());

        _manager.ClosePopup(POPUP.NotEnoughCoins);
        Assert.Same(lower, _manager.GetCurrentPopup());
    }

    [Fact]
    public void A_type_without_a_template_shows_nothing()
    {
        Assert.Null(_manager.ShowPopup(POPUP.ConnectionProblem));

        // The failure is reported twice, as an error for the missing template and as a warning for
        // the attempt to show null.
        Assert.Contains("PopupManager popup not founded: ConnectionProblem", _host.Errors);
        Assert.Contains("PopupManager: Try to show null popup!", _host.Warnings);
        Assert.Equal(0, _manager.GetOpenPopupsCount());
    }

    [Fact]
    public void The_asynchronous_show_names_the_popup_after_its_type_and_runs_the_init_callback_first()
    {
        MessagePopup? initialised = null;

        Task task = Task.CompletedTask;
        // The call is made inside a host frame and its task is kept, so the host can be run until
        // the task completes.
        _host.InFrame(() => task = _manager.ShowPopupAsync<MessagePopup>(POPUP.Message, initCallback: p => initialised = p));
        _host.RunUntil(() => task.IsCompleted, 1);

        Assert.NotNull(initialised);
        Assert.Same(initialised, _manager.GetCurrentPopup<MessagePopup>());
        Assert.Equal("Message", initialised.Owner.Name);
        // Asking for the wrong popup class throws instead of returning null, so callers must know
        // which kind is current.
        Assert.Throws<InvalidCastException>(() => _manager.GetCurrentPopup<TestPopupKind>());
    }

    [Fact]
    public void A_failed_asynchronous_load_completes_without_a_popup()
    {
        Task task = Task.CompletedTask;
        _host.InFrame(() => task = _manager.ShowPopupAsync(POPUP.ConnectionProblem));
        _host.RunUntil(() => task.IsCompleted, 1);

        // A failed load does not fault the task; callers learn of it from the error log and from
        // no popup showing.
        Assert.True(task.IsCompletedSuccessfully);
        Assert.Contains(_host.Errors, e => e.Contains("Popups/ConnectionProblem"));
        Assert.False(_manager.IsPopupShowing());
    }

    /// <summary>
    /// Exists only as a type that the current popup is not, to provoke the cast failure.
    /// </summary>
    sealed class TestPopupKind : Popup;
}

/// <summary>
/// Uses the same set-up without binding analytics, so these popups open and close with no analytics
/// manager supplied by the test.
/// </summary>
[Collection("Host")]
public sealed class PopupViewTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(IPopupsManager));
    readonly KorvaneHost _host;
    readonly IPopupsManager _manager;

    public PopupViewTests()
    {
        ToolkitTemplates.Register();
        _host = new KorvaneHost(scene0: () => new SceneObject("Popups").AddComponent<PopupsManager>());
        _host.Step();
        _manager = ServiceLocator.Get<IPopupsManager>()!;
    }

    public void Dispose()
    {
        _host.Dispose();
        _scope.Dispose();
    }

    [Fact]
    public void A_second_close_during_the_hide_animation_destroys_the_popup_at_once_and_once()
    {
        var popup = _manager.ShowPopup(POPUP.Update)!;
        var closed = 0;
        popup.PopupClosedEvent += _ => closed++;
        _host.Step();

        popup.Close();
        _host.Step();
        Assert.True(popup.IsClosing && popup.Exists);
        // A popup in its hide animation still counts as open; it leaves the stack only when it is
        // destroyed.
        Assert.Equal(1, _manager.GetOpenPopupsCount());

        // The second close skips the rest of the animation and destroys the popup within the call.
        popup.Close();
        Assert.False(popup.Exists);

        // Runs beyond the time at which the animation would have ended, to show that its end
        // neither raises the closed event again nor throws on the destroyed popup.
        _host.RunFor(ToolkitTemplates.HideSeconds + 0.2);

        Assert.Equal(1, closed);
        Assert.Equal(0, _manager.GetOpenPopupsCount());
        Assert.Empty(_host.Exceptions);
    }

    [Fact]
    public void The_back_key_closes_only_the_current_popup_and_only_when_it_allows_it()
    {
        var lower = _manager.ShowPopup(POPUP.Vip)!;
        var top = _manager.ShowPopup(POPUP.NotEnoughCoins, PopupShow.SHOW_OVER)!;
        top.CloseByBackButton = false;

        _host.Headless.PressKey(Key.Escape);
        // The top popup refuses the key, and the key is not passed down to the lower one, which
        // would accept it.
        Assert.True(lower.Exists && top.Exists);

        top.CloseByBackButton = true;
        _host.Headless.PressKey(Key.Escape);
        Assert.False(top.Exists);
        // One press closes one popup: the lower one becomes current but survives until the next
        // press.
        Assert.True(lower.Exists);
        Assert.Same(lower, _manager.GetCurrentPopup());

        _host.Headless.PressKey(Key.Escape);
        Assert.False(lower.Exists);
    }

    [Fact]
    public void The_hide_animation_ends_the_close_and_the_popup_stays_in_the_stack_until_then()
    {
        var popup = _manager.ShowPopup(POPUP.Update)!;
        _host.Step();

        _manager.CloseCurrentPopup();
        // Half-way through the animation the popup is still current; the second run brings the
        // total to one and a half times its length, past the end.
        _host.RunFor(ToolkitTemplates.HideSeconds / 2);
        Assert.Same(popup, _manager.GetCurrentPopup());

        _host.RunFor(ToolkitTemplates.HideSeconds);
        Assert.False(popup.Exists);
        Assert.False(_manager.IsPopupShowing());
    }

    [Fact]
    public void The_overlay_follows_the_current_popup_and_is_off_when_none_is_open()
    {
        var holder = new SceneObject("Overlay");
        // Kept inactive until the animator has its graph, so the overlay finds the parameter it
        // sets when it is activated.
        holder.SetActive(false);
        var animator = holder.AddComponent<Animator>();
        animator.Graph = AnimatorGraph.Build("Overlay").Bool(PopupOverlay.IsEnabledParameter).State("Idle", Clip.Empty, isDefault: true).Done();
        holder.AddComponent<PopupOverlay>();
        holder.SetActive(true);
        _host.Step();

        _manager.ShowPopup(POPUP.Vip);
        Assert.True(animator.GetBool(PopupOverlay.IsEnabledParameter));

        _manager.ShowPopup(POPUP.Project, PopupShow.SHOW_OVER);
        // An open popup does not always mean an overlay: Project turns it off, and closing Project
        // turns it on again for Vip.
        Assert.False(animator.GetBool(PopupOverlay.IsEnabledParameter));

        _manager.CloseCurrentPopup();
        Assert.True(animator.GetBool(PopupOverlay.IsEnabledParameter));

        _manager.CloseAllPopups();
        Assert.False(animator.GetBool(PopupOverlay.IsEnabledParameter));
    }

    [Fact]
    public void An_overlay_press_closes_every_enabled_popup_that_allows_it()
    {
        var lower = _manager.ShowPopup(POPUP.Vip)!;
        var top = _manager.ShowPopup(POPUP.NotEnoughCoins, PopupShow.SHOW_OVER)!;
        top.CloseByBackgroundClick = false;
        // The overlay is created after both popups, so the press has to find popups that were
        // opened before it existed.
        var overlay = new SceneObject("Overlay").AddComponent<PopupOverlay>();

        overlay.OnPointerDown(null!);

        // Unlike the back key, the press reaches below the current popup: the top one refuses and
        // stays, while the visible lower one closes.
        Assert.False(lower.Exists);
        Assert.True(top.Exists);
    }
}
