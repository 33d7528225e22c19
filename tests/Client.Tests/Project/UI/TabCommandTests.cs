/*
 * Opens and closes tabs of the profile popup by sending notices to an open and a close command
 * bound on a real UiHost. The open command first closes the tab that is showing by sending
 * CloseKey, where both the close command and a recording handler listen. UIStateProxy holds the
 * current and the next tab name, and an installed tab extension is the sign that a tab is open.
 * Opening takes frames, so the tests run the host until the extension is there.
 */
using Client.Tests.Engine.UI;
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Hosting;
using Platform.Scenes;
using Project.UI;

namespace Client.Tests.Project.UI;

/// <summary>The profile popup's tabs opened and closed through the tab command bases, with real tab views.</summary>
[Collection("Host")]
public sealed class TabCommandTests : IDisposable
{
    const string OpenKey = "TestOpenTab";
    const string CloseKey = "TestCloseTab";

    static readonly TabbedPopupConfig Profile = TabbedPopupConfig.Profile;

    readonly UiHost _ui = new();
    readonly SceneObject _container = new("TabRoot");
    readonly List<string> _closes = [];

    public TabCommandTests()
    {
        _ui.Core.BindCommand<OpenCommand, TabActionNotice>(OpenKey);
        _ui.Core.BindCommand<CloseTabCommand, TabActionNotice>(CloseKey);
        // Listens beside the close command on the same key, so _closes shows which closes were
        // asked for, in order, while the command still carries them out.
        _ui.Core.AddNoticeHandler(CloseKey, new Action<TabActionNotice>(notice => _closes.Add(notice.TabName ?? "")));
    }

    public void Dispose() => _ui.Dispose();

    UIStateProxy States => _ui.Core.RetrieveProxy<UIStateProxy>(typeof(UIStateProxy))!;

    bool IsOpen(string tab) => _ui.Core.HasExtension(Profile.Tabs[tab].ExtensionType);

    /// <summary>
    /// Returns the very notice that was sent, because the command writes the tab it chose back into
    /// TabName. With a null tab this is how a test learns which tab was taken, if any.
    /// </summary>
    TabActionNotice Open(string? tab)
    {
        var notice = new TabActionNotice(tab, Profile, _container);
        _ui.Core.SendNotice(OpenKey, notice);
        return notice;
    }

    [Fact]
    public void Opening_a_tab_closes_the_open_one_first_and_opening_the_open_one_does_nothing()
    {
        var first = Open("Main");
        _ui.RunUntil(() => IsOpen("Main"));
        Assert.Equal("Main", first.TabName);
        Assert.NotNull(Assert.Single(UiHost.Children(_container)).GetComponent<global::Project.Profile.ProfileMainTabBehaviour>());

        // Drops the notices of the first opening, so that the empty list below speaks for the
        // second one alone.
        _ui.Sent.Clear();
        Open("Main");
        Assert.Empty(_closes);
        Assert.Empty(_ui.Sent);

        Open("Collections");
        _ui.RunUntil(() => IsOpen("Collections"));
        Assert.Equal(["Main"], _closes);
        Assert.False(IsOpen("Main"));
        Assert.Equal("Collections", States.GetCurrentTabName(Profile));
    }

    [Fact]
    public void A_nameless_open_takes_the_stored_next_tab_and_a_nameless_close_closes_the_current_one()
    {
        // No name is given and no next tab is stored, so nothing opens: the command doesn't fall
        // back on the popup's default tab.
        var nothing = Open(null);
        Assert.Null(nothing.TabName);
        Assert.DoesNotContain(_ui.Sent, line => line.StartsWith("ShowUIComponent"));

        States.SetNextTabName(Profile, "MyFriends");
        Assert.Equal("MyFriends", Open(null).TabName);
        _ui.RunUntil(() => IsOpen("MyFriends"));

        // This notice names no tab, so the close command takes the current one from the stored
        // state. The tab is gone as soon as SendNotice returns, without running a frame.
        _ui.Core.SendNotice(CloseKey, new TabActionNotice(Profile));
        Assert.False(IsOpen("MyFriends"));
        Assert.Contains("HideUIComponent ProfileMyFriendsTabExtension", _ui.Sent);
    }

    [Fact]
    public void A_popup_without_tabs_or_a_tab_the_table_lacks_is_refused_and_the_open_tab_stays()
    {
        Open("Main");
        _ui.RunUntil(() => IsOpen("Main"));

        // "Main" is a real tab, but Settings is a plain popup config without a tab table, so the
        // config is what gets refused here.
        _ui.Core.SendNotice(OpenKey, new TabActionNotice("Main", PopupConfig.Settings));
        _ui.Core.SendNotice(OpenKey, new TabActionNotice("Main", null));
        Open("Nowhere");

        var errors = _ui.Lines(LogKind.Error);
        Assert.Contains(errors, line => line.Contains("The config of a popup \"PopupConfig\" is not the config of a tabbed component"));
        Assert.Contains(errors, line => line.Contains("The config of a popup is null"));
        Assert.True(IsOpen("Main"));
        Assert.Empty(_closes);
    }

    public sealed class OpenCommand : OpenTabCommand
    {
        protected override void CloseTab(PopupConfigBase config, string tabName) => SendNotice(CloseKey, new TabActionNotice(tabName, config));
    }
}
