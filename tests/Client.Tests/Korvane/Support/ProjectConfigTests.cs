/*
 * Checks how ProjectConfig picks its store entry, which update popup AuditClientVersionService
 * asks for, and how EmailUtil builds a mail link. Each test begins with Config, which creates the
 * host with a given app version and binds a loaded ProjectConfig; store entries are then added
 * straight to its lists. For the audit, OnePopupManager builds a real UpdateClientVersionPopup,
 * and the test reads from its close button whether the update was optional or forced.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.Constants;
using Korvane.Services;
using Korvane.Support;
using Korvane.UI.Popups;
using Platform.Headless;
using Platform.Hosting;
using Platform.Scenes;
using Platform.UI;

namespace Client.Tests.Korvane.Support;

/// <summary>The project configuration's store entry, the version audit's update popup and the support mail link.</summary>
[Collection("Host")]
public sealed class ProjectConfigTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(ProjectConfig), typeof(IPopupsManager));
    HeadlessHost? _host;

    public void Dispose()
    {
        _scope.Dispose();
        _host?.Dispose();
    }

    [Fact]
    public void The_build_store_entry_is_matched_without_case_and_missing_values_fall_back()
    {
        var config = Config("1.0.0");
        // With no store entries at all, the id is empty and both versions fall back to 0.0.0.
        Assert.Equal(("", "0.0.0", "0.0.0"), (config.AppID, config.VersionMinimum, config.VersionReleased));
        Assert.Contains(ProjectConfigConfig.DefaultSupportEmail, config.SupportEmail);

        // The blanks and the line break around the address are trimmed when it is read.
        config.Config.SupportEmail = "  desk@example.com \n";
        // A name that is no known store is logged and passed over; it does not stop the search.
        config.Config.StoresConfigs.Add(new() { StoreStringID = "Nowhere", AppID = "wrong" });
        // Matches although the case differs, and its empty minimum counts as missing and reads as
        // 0.0.0. The entry after it names the same store, but the first match wins.
        config.Config.StoresConfigs.Add(new() { StoreStringID = "googleplay", AppID = "com.bingo", VersionMinimum = "" });
        config.Config.StoresConfigs.Add(new() { StoreStringID = "GooglePlay", AppID = "second" });

        // The properties were already read once above, so these results show that they follow the
        // current entries and keep nothing from the first read.
        Assert.Equal(("com.bingo", "0.0.0", "0.0.0", "desk@example.com"), (config.AppID, config.VersionMinimum, config.VersionReleased, config.SupportEmail));
        Assert.Contains(_host!.Log.Entries, entry => entry.Text.Contains("STORE doesn't contain any values with name: Nowhere"));
        Assert.Contains(_host.Log.Entries, entry => entry.Text.Contains("Enter ProjectCode in projectConfig"));
    }

    /// <summary>
    /// Below the minimum the update is forced: 1.2.0 against 1.3.0. At or above the minimum but
    /// below the released version it is optional: 1.2.0 against 1.2.1. Two parts rank below the
    /// same version with a third part of zero, so 1.2 is older than 1.2.0. An equal or older
    /// released version asks for nothing.
    /// </summary>
    [Theory]
    [InlineData("1.2.0", "1.3.0", "1.3.0", "hard", false)]
    [InlineData("1.2.0", "1.0.0", "1.2.1", "soft", true)]
    [InlineData("1.2", "1.0.0", "1.2.0", "soft", true)]
    [InlineData("1.2.0", "1.2.0", "1.2.0", "none", true)]
    [InlineData("1.2.0", "0.0.0", "1.1.9", "none", true)]
    public void The_audit_asks_for_the_update_the_versions_call_for(string app, string minimum, string released, string popup, bool loaded)
    {
        var config = Config(app);
        config.Config.StoresConfigs.Add(new() { StoreStringID = "GooglePlay", VersionMinimum = minimum, VersionReleased = released });
        var popups = new OnePopupManager();
        ServiceLocator.Bind<IPopupsManager>(popups);
        var audit = new SceneObject("Audit").AddComponent<AuditClientVersionService>();

        // Load is called directly and the popup task is already complete, so Shown can be read
        // without running the host.
        audit.Load();
        var shown = popups.Shown;
        // A forced update hides its close button, so that button's object being active marks the
        // optional one.
        Assert.Equal(popup, shown == null ? "none" : shown._btnClose!.Owner.ActiveSelf ? "soft" : "hard");
        // Pressing update closes an optional popup once and leaves the audit loaded. A forced
        // popup stays open and the audit stays unloaded, which holds up whatever waits for it.
        shown?._btnUpdate!.OnClick.Invoke();

        Assert.Equal(loaded, audit.IsLoaded);
        Assert.Equal(shown == null ? 0 : popup == "soft" ? 1 : 0, popups.Closed);
    }

    [Fact]
    public void A_support_mail_link_escapes_spaces_as_percent_twenty_and_keeps_a_plus_of_the_text()
    {
        Config("1.0.0");
        EmailUtil.SendEmail("desk@example.com", "Support VOLP", "a + b\nløst");
        // Each space becomes %20, because mail programs tend to show a plus sign as it is. The
        // plus of the text becomes %2b, the line break %0a, and ø its two UTF-8 bytes, %c3%b8.
        Assert.Equal("mailto:desk@example.com?subject=Support%20VOLP&body=a%20%2b%20b%0al%c3%b8st", App.OpenedUrls[^1]);
    }

    /// <summary>
    /// Has to come first in a test, since it also sets _host. The configuration is bound as well as
    /// returned because the audit is handed no reference to it.
    /// </summary>
    ProjectConfig Config(string version)
    {
        _host = HeadlessHost.Create(new HostOptions { Version = version });
        var config = new SceneObject("Config").AddComponent<ProjectConfig>();
        config.Load();
        ServiceLocator.Bind(config);
        return config;
    }

    /// <summary>
    /// Supports just the two calls the audit is expected to make. Nearly all the others throw, so
    /// an audit that took another way to a popup would fail the test.
    /// </summary>
    sealed class OnePopupManager : IPopupsManager
    {
        public UpdateClientVersionPopup? Shown { get; private set; }

        public int Closed { get; private set; }

        public event Action PopupOpenedEvent { add { } remove { } }

        public event Action PopupsAllClosedEvent { add { } remove { } }

        /// <summary>
        /// Both buttons are set before the callback runs, so the callback can already use them. The
        /// cast goes through Popup because C# allows no direct one to T, and it throws if T is some
        /// other popup type.
        /// </summary>
        public Task ShowPopupAsync<T>(POPUP type, PopupShow option = PopupShow.STACK, Action<T>? initCallback = null, object? optionalParams = null) where T : Popup
        {
            Assert.Equal((POPUP.Update, PopupShow.STACK), (type, option));
            var owner = new SceneObject("Update");
            var popup = owner.AddComponent<UpdateClientVersionPopup>();
            popup._btnClose = new SceneObject("Close").AddComponent<Button>();
            popup._btnUpdate = new SceneObject("Update").AddComponent<Button>();
            initCallback!((T)(Popup)popup);
            Shown = popup;
            return Task.CompletedTask;
        }

        /// <summary>
        /// Only counts: the popup object stays as it was, and Shown still refers to it.
        /// </summary>
        public void CloseCurrentPopup() => Closed++;

        public void CloseAllPopups() => throw new NotSupportedException();

        public void ClosePopup(POPUP type) => throw new NotSupportedException();

        public int GetOpenPopupsCount() => throw new NotSupportedException();

        public bool IsPopupShowing() => throw new NotSupportedException();

        public bool IsPopupShowing(POPUP type) => throw new NotSupportedException();

        public bool IsPopupWasShowed(POPUP type) => throw new NotSupportedException();

        public Popup? GetCurrentPopup() => throw new NotSupportedException();

        public T? GetCurrentPopup<T>() where T : Popup => throw new NotSupportedException();

        public Task ShowPopupAsync(POPUP type, PopupShow option = PopupShow.STACK, object? optionalParams = null) => throw new NotSupportedException();

        public Task ShowPopupAsync(POPUP type, PopupShow option, List<object?> optionalParams) => throw new NotSupportedException();

        public Task ShowPopupAsync<T>(POPUP type, PopupShow option, Action<T>? initCallback, List<object?> optionalParams) where T : Popup => throw new NotSupportedException();

        public Popup? ShowPopup(POPUP type, PopupShow option = PopupShow.STACK, object? optionalParams = null) => throw new NotSupportedException();

        public Popup? ShowPopup(POPUP type, PopupShow option, List<object?> optionalParams) => throw new NotSupportedException();

        public T? ShowPopup<T>(POPUP type, PopupShow option = PopupShow.STACK, object? optionalParams = null) where T : Popup => throw new NotSupportedException();

        public T? ShowPopup<T>(POPUP type, PopupShow option, List<object?> optionalParams) where T : Popup => throw new NotSupportedException();
    }
}
