/*
 * Runs the profile popup's tabs, level text, flag and achievements badge. OnStart indexes the
 * configured tabs by type, shows the player's data, opens StartTab and only then wires the tab
 * buttons, which lead back to OpenTab. OpenTab makes a tab's view on first use and is the one
 * place that moves _curTab, so button looks, windows and paginators change together. Level notices
 * refresh the text until OnDestroyed, and achievements collected in the view leave through
 * CollectedAchievement.
 */
using Engine.Utils;
using Platform.Hosting;
using Engine.UI.Impl;
using Engine.Users.API;
using Korvane.Services;
using Platform;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.UI;
using Project.Users;

namespace Project.Profile;

/// <summary>
/// The new profile popup's view: the player's level and flag, the tab buttons and the tabs' views, each made from
/// its template the first time it opens and kept, hidden, while another tab is open.
/// </summary>
public sealed partial class ProfileNewBehaviour : MediatedLayeredUIComponentBehaviour
{
    const string ClickSound = "click";

    public enum ProfileTabType
    {
        None = 0,
        Collections = 1,
        UserInfo = 2,
        Achivements = 3,
    }

    /// <summary>One configured tab: its view's template, the view once made, and its button's looks.</summary>
    [Serializable]
    public sealed class ProfileTab
    {
        public ProfileTabType Type;
        public SceneObject? Template;
        public SceneObject? TabWindow;
        public Shape? TabBtn;
        public Button? BtnTab;
        public ShapeStyle ImgActiveBtn;
        public ShapeStyle ImgDisableBtn;
        public TextBase? TextBtn;
    }

    /// <summary>A page indicator shown only while the tab of its type is open.</summary>
    [Serializable]
    public sealed class ProfilePaginator
    {
        public ProfileTabType Type;
        public SceneObject? PaginatorPage;
    }

    /// <summary>
    /// One entry per tab, in any order; of several entries with the same type, OnStart uses the
    /// first.
    /// </summary>
    [Serialized] List<ProfileTab> _tabsData = [];
    [Serialized] List<ProfilePaginator> _paginatorData = [];
    [Serialized] Color _colorTextActive = Color.White;
    [Serialized] Color _colorTextDisable = Color.White;
    [Serialized] TextBase? _txtUserLevel;
    [Serialized] UserFlagBehaviour? _flagBehaviour;
    [Serialized] SceneObject? _achievementsMessages;
    [Serialized] SceneObject? _tabsRoot;
    /// <summary>
    /// Filled in OnStart; before that OpenTab finds no tab and does no more than play the click
    /// sound.
    /// </summary>
    readonly Dictionary<ProfileTabType, ProfileTab> _tabs = [];
    ProfileTab? _curTab;

    /// <summary>
    /// Read once, in OnStart, so it has to be set before then; a later change does not switch tabs.
    /// </summary>
    public ProfileTabType StartTab { get; set; } = ProfileTabType.UserInfo;

    public ProfileTabType CurrentTab => _curTab?.Type ?? ProfileTabType.None;

    public event Action<int>? CollectedAchievement;

    protected override void OnAwake()
    {
        base.OnAwake();
        this.AddContextHandler<PlayerNotice<int>>(PlayerNoticeKey.LevelChanged, OnLevelChanged);
    }

    protected override void OnStart()
    {
        base.OnStart();
        CheckConfiguration();
        foreach (var type in Enum.GetValues<ProfileTabType>())
        {
            // Types with no entry are left out of the dictionary, so asking OpenTab for one of
            // them changes nothing on screen.
            if (_tabsData.Find(tab => tab.Type == type) is { } tab)
                _tabs[type] = tab;
        }
        var player = this.GetProxy<IPlayerProxy>();
        if (_flagBehaviour != null)
            _flagBehaviour.ExternalId = player?.ExternalId;
        SetLevel(player?.Level ?? 0);
        OpenTab(StartTab);
        foreach (var tab in _tabs.Values)
        {
            // The type is copied to a local so that each button's listener opens its own tab.
            var type = tab.Type;
            tab.BtnTab?.OnClick.AddListener(() => OpenTab(type));
        }
        ServiceLocator.Bind(this);
    }

    protected override void OnDestroyed()
    {
        this.RemoveContextHandler<PlayerNotice<int>>(PlayerNoticeKey.LevelChanged, OnLevelChanged);
        // The binding is removed only while it still points at this instance, so closing this
        // popup does not unbind another one that has bound itself since.
        if (ReferenceEquals(ServiceLocator.Get<ProfileNewBehaviour>(withoutWarnings: true), this))
            ServiceLocator.Unbind<ProfileNewBehaviour>();
        base.OnDestroyed();
    }

    /// <summary>
    /// Switches to the tab of the given type. A type that is not configured keeps the current tab
    /// as it is, or leaves CurrentTab at None if nothing was open.
    /// </summary>
    public void OpenTab(ProfileTabType type)
    {
        SoundManager?.Play(ClickSound);
        if (!_tabs.TryGetValue(type, out var tab))
            return;
        // The view is made once and then kept in TabWindow, so coming back to a tab shows the same
        // instance with its state, such as the page it was on.
        if (tab.TabWindow == null && tab.Template != null)
        {
            tab.TabWindow = SceneObject.Instantiate(tab.Template, _tabsRoot ?? Owner);
            tab.TabWindow.Rect.AnchoredPosition = System.Numerics.Vector2.Zero;
            tab.TabWindow.Rect.SetAsLastSibling();
        }
        // The old tab is switched off before the new one is switched on. When both are the same
        // tab, as when its button is pressed again, this order leaves it visible and highlighted;
        // the reverse would hide it.
        if (_curTab != null)
        {
            _curTab.TabBtn?.Apply(_curTab.ImgDisableBtn);
            if (_curTab.TextBtn != null)
                _curTab.TextBtn.Color = _colorTextDisable;
            _curTab.TabWindow?.SetActive(false);
        }
        tab.TabWindow?.SetActive(true);
        tab.TabBtn?.Apply(tab.ImgActiveBtn);
        if (tab.TextBtn != null)
            tab.TextBtn.Color = _colorTextActive;
        _curTab = tab;
        foreach (var paginator in _paginatorData)
            paginator.PaginatorPage?.SetActive(paginator.Type == tab.Type);
    }

    public void OnClose() => CloseAction?.Invoke();

    /// <summary>
    /// An event can be raised only by the class that declares it, so other code reports a collected
    /// achievement through this method.
    /// </summary>
    public void CallCollectedAchievementEvent(int id) => CollectedAchievement?.Invoke(id);

    public void SetAchievementsAmount(IEnumerable<ProjectPlayerAchievementData>? records) =>
        _achievementsMessages?.SetActive(AchievementsBadge.IsVisible(records));

    public void SetAchievementsAmount(IEnumerable<ProfileUpdateAchievementsData>? achievements) =>
        _achievementsMessages?.SetActive(AchievementsBadge.IsVisible(achievements));

    /// <summary>With nothing given the badge follows the player's own achievement records.</summary>
    public void SetAchievementsAmount() =>
        SetAchievementsAmount(this.GetProxy<IPlayerProxy, IProjectPlayerProxy>()?.Achievements);

    void CheckConfiguration()
    {
        // TrueForAll is true for an empty list, so the count is checked separately to make a popup
        // without tabs fail the check.
        var tabsValid = _tabsData.Count > 0
            && _tabsData.TrueForAll(tab => tab.Type != ProfileTabType.None && tab.Template != null && tab.BtnTab != null && tab.TabBtn != null);
        this.Check(nameof(_tabsData), tabsValid, LogKind.Error);
        this.Check(nameof(_flagBehaviour), _flagBehaviour != null, LogKind.Error);
        this.Check(nameof(_txtUserLevel), _txtUserLevel != null, LogKind.Error);
    }

    void SetLevel(int level)
    {
        if (_txtUserLevel != null)
            _txtUserLevel.Text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    void OnLevelChanged(PlayerNotice<int> notice) => SetLevel(notice.Value);
}
