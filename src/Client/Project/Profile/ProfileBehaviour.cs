/*
 * Passes clicks out and takes display state in, without deciding which tab is open. A button's
 * handler reports its tab name through OpenTabAction, and the header and tints change only when
 * SetActiveTab is called. The template fills the serialized fields and binds the click methods by
 * name.
 */
using Engine.UI.Impl;
using Platform;
using Platform.Localization;
using Platform.Scenes;
using Platform.UI;
using Project.Users;

namespace Project.Profile;

/// <summary>The tabbed profile popup's view: the header that names the open tab, the tinted tab buttons and the badge.</summary>
public sealed partial class ProfileBehaviour : LayeredUIComponentBehaviour
{
    const string ClickSound = "click";

    /// <summary>One tab button: the tab it opens and its picture, tinted by the open tab.</summary>
    [Serializable]
    public sealed class TabButton
    {
        public string Name = "";
        public Shape? Image;
        public RectTransform? Rect;
    }

    /// <summary>
    /// Keys are tab names, matched with exact case. Episodes shares the collections header, though
    /// the template builds no button for it.
    /// </summary>
    static readonly Dictionary<string, string> HeaderTerms = new(StringComparer.Ordinal)
    {
        ["Main"] = "PROFILE",
        ["MyFriends"] = "my_friends",
        ["Collections"] = "txtCollections",
        ["Episodes"] = "txtCollections",
        ["Achievements"] = "achievements",
    };

    /// <summary>
    /// Filled by the template, one entry per button; its names must equal those passed to
    /// SetActiveTab for the tint to match.
    /// </summary>
    [Serialized] List<TabButton> _listStructTabBtns = [];
    [Serialized] Color _colorTabBtnActive = Color.White;
    [Serialized] Color _colorTabBtnInactive = Color.White;
    [Serialized] LocalizedText? _locHeader;
    [Serialized] SceneObject? _achievementsMessages;
    [Serialized] SceneObject? _tabRoot;

    public Action<string>? OpenTabAction { get; set; }

    /// <summary>Where the tabs' views are placed.</summary>
    public SceneObject TabRoot => _tabRoot ?? Owner;

    public void OnMainTabClick() => Click("Main");

    public void OnCollectionsTabClick() => Click("Collections");

    public void OnMyFriendsTabClick() => Click("MyFriends");

    public void OnAchievementsTabClick() => Click("Achievements");

    public void OnClose() => CloseAction?.Invoke();

    /// <summary>
    /// A null or unknown name leaves the header's last term in place but tints every button
    /// inactive; Episodes changes the header and likewise matches no button.
    /// </summary>
    public void SetActiveTab(string? tabName)
    {
        if (tabName != null && HeaderTerms.TryGetValue(tabName, out var term) && _locHeader != null)
            _locHeader.Term = term;
        foreach (var button in _listStructTabBtns)
        {
            if (button.Image != null)
                button.Image.Color = button.Name == tabName ? _colorTabBtnActive : _colorTabBtnInactive;
        }
    }

    /// <summary>
    /// The two overloads differ only in their source, player records or the tab's prepared rows;
    /// AchievementsBadge makes the decision for both.
    /// </summary>
    public void SetAchievementsAmount(IEnumerable<ProjectPlayerAchievementData>? records) =>
        _achievementsMessages?.SetActive(AchievementsBadge.IsVisible(records));

    public void SetAchievementsAmount(IEnumerable<ProfileUpdateAchievementsData>? achievements) =>
        _achievementsMessages?.SetActive(AchievementsBadge.IsVisible(achievements));

    /// <summary>
    /// The sound plays even when no OpenTabAction is set.
    /// </summary>
    void Click(string tab)
    {
        SoundManager?.Play(ClickSound);
        OpenTabAction?.Invoke(tab);
    }
}
