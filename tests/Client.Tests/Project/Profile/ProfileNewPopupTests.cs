/*
 * Checks the newer profile popup: its opening tab, tab switching, the user information, the edit
 * button, the achievements badge and whether its texts fit. Two cores are in play: the popup's
 * mediator listens on the UI host's core, while the tab views use the game's own ProjectFacade
 * core, so the constructor gives both the same player and level data. A test that sends a notice
 * or attaches a handler has to pick the core its receiver uses. Dispose removes the game core,
 * which is otherwise shared through a static registry.
 */
using Client.Tests.Project.UI;
using Tests.Shared;
using BingoGame.API;
using BingoGame.Impl;
using Client.Tests.Engine.UI;
using Client.Tests.Korvane.Fixtures;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Framework;
using Project;
using Korvane.Audio;
using Korvane.Services;
using Platform.Hosting;
using Project.Profile;
using Project.UI;
using Project.Users;
using TabType = Project.Profile.ProfileNewBehaviour.ProfileTabType;

namespace Client.Tests.Project.Profile;

/// <summary>The new profile popup: the tab it opens at, switching tabs, the user information and the edit button.</summary>
[Collection("Host")]
public sealed class ProfileNewPopupTests : IDisposable
{
    /// <summary>
    /// The popup's view registers itself in the service locator when it opens, so its type is
    /// scoped here beside the sound service and does not stay bound after the test.
    /// </summary>
    readonly LocatorScope _scope = new(typeof(ISoundService), typeof(ProfileNewBehaviour));
    readonly IDeviceClock _clockBefore = DeviceClock.Current;
    readonly UiHost _ui;

    public ProfileNewPopupTests()
    {
        // The install date on the user tab is counted back from this day: 17 March less the 10
        // days set in DaysAfterInstall gives 7 March 2024.
        DeviceClock.Current = new FixedDeviceClock(new DateTime(2024, 3, 17, 12, 0, 0, DateTimeKind.Utc));
        ServiceLocator.Bind<ISoundService>(new RecordingSounds());
        _ui = new UiHost();
        _ui.Core.InstallExtension(new ProjectUsersExtension());
        // The tab views reach the game's own core, as they do in the game; the popup's mediator the UI host's.
        foreach (var core in new Facade[] { _ui.Core, ProjectCore })
        {
            var levels = new LevelListProxy();
            levels.SetData(4, new LevelData { RatingLowerLimit = 100, RatingUpperLimit = 200 });
            // A level list may already be registered in a core, so it is removed first and the one
            // with the known limits takes its place.
            core.RemoveProxy(typeof(LevelListProxy));
            core.RegisterProxy(typeof(LevelListProxy), levels);
            var player = core.RetrieveProxy<IProjectPlayerProxy>(typeof(IPlayerProxy))!;
            (player.ExternalId, player.Network, player.GameNickname) = ("12345|gst", "gst", "Lucy");
            (player.Level, player.Rating, player.RoundCount, player.BingoCount, player.BoughtCardsCount, player.UsedBoostersCount, player.DaysAfterInstall) =
                (4, 150, 12, 5, 30, 7, 10);
            // A collection counts as completed once its Count is above zero, so "a" and "c" count,
            // "b" does not, and the tab shows 2.
            player.Collections = new SortedDictionary<string, ProjectPlayerEpisodeData>
            {
                ["a"] = new() { Count = 1 },
                ["b"] = new() { Count = 0 },
                ["c"] = new() { Count = 2 },
            };
        }
    }

    public void Dispose()
    {
        // Dropping the core makes the next GetOrNewCore build a new one, so handlers and player
        // data from this test do not reach the next.
        Facade.RemoveCore<ProjectFacade>();
        _ui.Dispose();
        _scope.Dispose();
        DeviceClock.Current = _clockBefore;
    }

    static ProjectFacade ProjectCore => Facade.GetOrNewCore<ProjectFacade>();

    IProjectPlayerProxy Player => _ui.Core.RetrieveProxy<IProjectPlayerProxy>(typeof(IPlayerProxy))!;

    ProfileNewBehaviour View => UiHost.Children(PopupConfig.ProfileNew.Layer!.Container!).Single().GetComponent<ProfileNewBehaviour>()!;

    void Show(TabType? tab = null)
    {
        // Null means that no state is sent at all, which is a different case from sending
        // TabType.None; both end at the user information.
        if (tab is { } state)
            _ui.Send(UINoticeKey.SetComponentState, new UIComponentStateNotice(PopupConfig.ProfileNew, state));
        _ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.ProfileNew);
        _ui.RunUntil(() => _ui.Host.IsDrawn("ProfileNew/Panel"));
        _ui.Host.RunFor(0.5);
    }

    [Theory]
    [InlineData(null, TabType.UserInfo, "UserInfoTab")]
    [InlineData(TabType.None, TabType.UserInfo, "UserInfoTab")]
    [InlineData(TabType.Collections, TabType.Collections, "CollectionsTab")]
    [InlineData(TabType.Achivements, TabType.Achivements, "AchievementsTab")]
    public void The_popup_opens_at_the_stored_tab_or_the_user_information(TabType? stored, TabType opened, string view)
    {
        Show(stored);

        Assert.Equal(opened, View.CurrentTab);
        Assert.True(_ui.Host.IsDrawn("Tabs/" + view));
        // The open view must also be the one in the service locator, since other code can reach
        // the popup that way.
        Assert.Same(View, ServiceLocator.Get<ProfileNewBehaviour>());
    }

    [Fact]
    public void Tab_buttons_switch_the_views_and_keep_each_view_once_made()
    {
        Show();
        _ui.Host.Click("BtnCollections");
        _ui.Host.StepFrames(2);
        Assert.Equal(TabType.Collections, View.CurrentTab);
        Assert.False(_ui.Host.IsDrawn("Tabs/UserInfoTab"));
        Assert.True(_ui.Host.IsDrawn("Tabs/CollectionsTab"));

        _ui.Host.Click("BtnUserInfo");
        _ui.Host.StepFrames(2);
        Assert.True(_ui.Host.IsDrawn("Tabs/UserInfoTab"));
        // Coming back to a tab must show the view made the first time. Matching by the start of
        // the name also counts a second copy that carries a suffix, so a rebuilt view would be
        // caught.
        Assert.Single(UiHost.Children(_ui.Host.Find("ProfileNew/Panel/Tabs")!), c => c.Name.StartsWith("UserInfoTab", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("pt", 1920, 1080)]
    [InlineData("it", 1280, 720)]
    [InlineData("fr", 560, 315)]
    [InlineData("pt", 560, 315)]
    public void The_tab_buttons_words_keep_inside_their_rounded_buttons(string language, int width, int height)
    {
        using var _ = new LanguageScope(language);
        // The screen size is set before the popup opens so that the layout and the fitted font
        // sizes are worked out for it.
        _ui.Host.SetScreen(width, height);
        Show();
        foreach (var name in new[] { "BtnUserInfo", "BtnCollections", "BtnAchievements" })
        {
            // The limits follow from the button's own size. A button of 200 by 60 would allow
            // words 170 wide (200 - 60 / 2) and 45 high (60 * 0.75).
            var button = _ui.Host.Find("TabButtons/" + name)!.Rect;
            var label = _ui.Host.Find("TabButtons/" + name + "/Label")!.GetComponent<Platform.Text.TextBase>()!;
            // A pill's ends are half circles: words reaching into their outer quarter, or lines filling its
            // whole height, run over the outline.
            Assert.True(label.PreferredWidth <= button.Size.X - button.Size.Y / 2f && label.PreferredHeight <= button.Size.Y * 0.75f,
                $"'{label.RenderedText}' takes {label.PreferredWidth:0}x{label.PreferredHeight:0} of {button.Size.X:0}x{button.Size.Y:0}");
        }
    }

    // The level's caption sits in the upper part of its disc, where the disc narrows: "NIVEAU" ran over its rim.
    [Theory]
    [MemberData(nameof(GameLanguages.All), MemberType = typeof(GameLanguages))]
    public void The_level_caption_keeps_inside_its_disc_in_every_language(string language)
    {
        using var _ = new LanguageScope(language);
        _ui.Host.SetScreen(1280, 720);
        Show();
        var disc = Platform.Headless.HeadlessHost.ScreenRectOf(_ui.Host.Find("ProfileNew/Panel/Level")!);
        var caption = _ui.Host.Find("ProfileNew/Panel/Level/Caption")!;
        var text = caption.GetComponent<Platform.Text.TextBase>()!;
        var box = Platform.Headless.HeadlessHost.ScreenRectOf(caption);
        // Text widths and font sizes are in the caption's own units while the disc is measured on
        // screen. This ratio turns the first into the second, so both sides of the check are in
        // pixels.
        var scale = box.Height / caption.Rect.Size.Y;
        // The rim's chord at the top of the letters, which stand about the font size high around the box's middle.
        var radius = disc.Width / 2f;
        // Distance from the disc's centre to the far edge of the letters: the gap between the two
        // middles plus half the shown font size.
        var top = MathF.Abs((disc.Y + (disc.Height / 2f)) - (box.Y + (box.Height / 2f))) + (text.ShownFontSize * scale / 2f);
        // A circle of radius r is 2 * sqrt(r² - d²) wide at distance d from its centre; for radius
        // 50 and distance 30 that is 80. The floor at zero covers letters beyond the rim, where
        // the width becomes 0 and the check fails with a readable number.
        var chord = 2f * MathF.Sqrt(MathF.Max(0f, (radius * radius) - (top * top)));
        Assert.True(text.PreferredWidth * scale <= chord, $"'{text.RenderedText}' is {text.PreferredWidth * scale:0} px wide where the disc is {chord:0} px");
    }

    [Fact]
    public void The_user_information_shows_the_players_counts_progress_and_install_date()
    {
        Show();

        Assert.Equal("Lucy", _ui.Host.TextOf("PlayerCard/Name"));
        Assert.Equal("4", _ui.Host.TextOf("LevelBadge/Value"));
        Assert.Equal(["12", "5", "Mar. 7, 2024", "2", "30", "7"],
            new[] { "RoundsPlayed", "TotalBingo", "PlayerSince", "CollectionsCompleted", "CardsPlayed", "BoostersUsed" }.Select(n => _ui.Host.TextOf(n + "/Value")));
        // Rating 150 between 100 and 200 is half way, so the fill is 146 of 292 wide.
        Assert.Equal(0.5f, _ui.Host.Find("Progress/Fill")!.Rect.Size.X / 292f, 2);

        // Sent on the game core, where the tab views listen. The player proxy is not written here,
        // so the new name comes from the notice itself, which names the player by external id.
        ProjectCore.SendNotice(PlayerNoticeKey.GameNicknameChanged, new PlayerNotice<string?>("Max", Player.ExternalId));
        _ui.Host.StepFrames(1);
        Assert.Equal("Max", _ui.Host.TextOf("PlayerCard/Name"));
    }

    // Shown in English first, then the language switched while the tab stays open.
    [Theory]
    [InlineData("en", "Guest 5762", "Mar. 7, 2024")]
    [InlineData("fr", "Invité 5762", "7 mars 2024")]
    [InlineData("it", "Ospite 5762", "7 mar 2024")]
    [InlineData("es", "Invitado 5762", "7 mar 2024")]
    [InlineData("de", "Gast 5762", "7. März 2024")]
    [InlineData("pt", "Convidado 5762", "7 de mar. de 2024")]
    [InlineData("jp", "ゲスト 5762", "2024年3月7日")]
    public void A_guest_s_name_and_the_install_date_follow_a_language_switch_on_the_open_tab(string language, string name, string since)
    {
        using var _ = new LanguageScope("en");
        // The name is set in both cores because the tab reads the game's player while the popup's
        // mediator reads the host's.
        foreach (var core in new Facade[] { _ui.Core, ProjectCore })
            core.RetrieveProxy<IProjectPlayerProxy>(typeof(IPlayerProxy))!.GameNickname = "Guest 5762";
        Show();

        // Switched while the tab is open and without any notice from the test, so the tab has to
        // notice the change itself and redo both the name and the date. The scope above still
        // restores the earlier language.
        Platform.Localization.Localizer.CurrentLanguage = language;
        _ui.Host.StepFrames(1);

        Assert.Equal((name, since), (_ui.Host.TextOf("PlayerCard/Name"), _ui.Host.TextOf("PlayerSince/Value")));
    }

    [Fact]
    public void The_edit_button_opens_the_edit_profile_popup_for_a_registered_player()
    {
        var sent = new List<object>();
        // Both handlers add to one list, so it records the order across the two keys: the opening
        // parameters must be sent before the popup is requested.
        ProjectCore.AddNoticeHandler(UINoticeKey.SetComponentState, new Action<UIComponentStateNotice>(n => sent.Add((n.Config, n.StateName, n.StateValue))));
        ProjectCore.AddNoticeHandler(UINoticeKey.ShowPopup, new Action<PopupConfigBase>(p => sent.Add(p)));
        Show();
        _ui.Host.Click("BtnEdit");

        // Boxed tuples are equal only when their type arguments match, hence the casts to the
        // types the handler saw. False in the notice asks for the ordinary form, not the
        // registration one.
        Assert.Equal([((UIComponentConfigBase)PopupConfig.EditProfile, UIStateName.InitialParameters, (object)new EditProfileNotice(false)), PopupConfig.EditProfile], sent);
    }

    /// <summary>
    /// An achievement waits while it is completed but not yet awarded. The list is replaced while
    /// the popup is open, and the badge is worked out again only on the UpdateAchievements notice,
    /// sent here on the host's core where the popup's mediator listens.
    /// </summary>
    [Fact]
    public void The_badge_shows_while_an_achievement_waits_to_be_collected()
    {
        Player.Achievements = [new ProjectPlayerAchievementData { Id = 1, Completed = true, Awarded = true }];
        Show();
        Assert.False(_ui.Host.IsDrawn("AchievementsBadge"));

        Player.Achievements = [new ProjectPlayerAchievementData { Id = 1, Completed = true }];
        _ui.Core.SendNotice(ProfileNoticeKey.UpdateAchievements);
        _ui.Host.StepFrames(1);
        Assert.True(_ui.Host.IsDrawn("AchievementsBadge"));
    }

    /// <summary>
    /// Progress is the share of the level's range: (150 - 100) / (200 - 100) = 0.5. The cap at 1
    /// belongs to LevelProgress, while the floor at 0 is applied by the check itself. A range
    /// without width does not divide by zero: reaching the limit gives 1, falling short gives 0.
    /// </summary>
    [Theory]
    [InlineData(50, 100, 200, 0f)]
    [InlineData(150, 100, 200, 0.5f)]
    [InlineData(250, 100, 200, 1f)]
    [InlineData(100, 100, 100, 1f)]
    [InlineData(99, 100, 100, 0f)]
    public void Level_progress_is_capped_full_and_shown_from_empty(int rating, int lower, int upper, float shown) =>
        Assert.Equal(shown, Math.Max(0f, LevelProgress.Of(rating, lower, upper)), 3);

    [Theory]
    [MemberData(nameof(PhoneTexts.SizesAndLanguages), MemberType = typeof(PhoneTexts))]
    public void Every_tab_s_texts_read_whole_on_a_phone_and_a_desktop(int width, string language)
    {
        using var _ = new LanguageScope(language);
        _ui.Host.SetScreen(width, PhoneTexts.HeightOf(width));
        Show();
        var faults = new List<string>();
        foreach (var tab in new[] { "BtnUserInfo", "BtnCollections", "BtnAchievements" })
        {
            _ui.Host.Click(tab);
            // A clicked tab is given a second to be built and shown before its texts are measured.
            _ui.Host.RunFor(1);
            // The button's name goes in front of each finding, since the three tabs are collected
            // into one list and reported together.
            faults.AddRange(PhoneTexts.Unreadable(_ui.Host, "ProfileNew/", PhoneTexts.ReadableAt(width)).Select(f => tab + ": " + f));
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }
}
