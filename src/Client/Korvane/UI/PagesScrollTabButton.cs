/*
 * Binds a tab to one page and redraws it when the list's focus changes. Init subscribes to the
 * list, sets the translated title and starts the icon load; UpdateView runs when that load
 * completes and on PageFocusedEvent, with the focus read from the tab's own page. A tap passes the
 * page's id to GoToPage, whose event comes back to redraw the tab if the focused page changes, and
 * is then reported to analytics if that service is bound.
 */
using System.Numerics;
using Korvane.Analytics;
using Korvane.Localisation;
using Korvane.Services;
using Korvane.UI.Buttons;
using Korvane.UI.Texts;
using Platform;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Korvane.UI;

/// <summary>The tab of one page: its translated title and icon, tinted and scaled by the page's focus; a tap focuses the page.</summary>
public sealed class PagesScrollTabButton : ButtonClickListener
{
    public const string ICONS_PATH = "Pages/TabIcons/";
    const string ClickEvent = "pl_btn_click";
    const string ContentIdParameter = "pr_content_id";

    public UniversalText? _tabHeaderText;
    public IconLoader? _tabIconLoader;
    public float _changeIconSize = 1f;
    public bool _changeColor = true;
    public Color _defaultColor = Color.White;
    public Color _focusedColor = Color.White;
    public SceneObject? _focusedElement;
    public bool _scaleWidthByTextSize;

    Page? _page;
    PagesScrollList? _pagesScrollList;
    Vector3 _iconBaseScale = Vector3.One;

    public void Init(Page page, PagesScrollList pagesScrollList)
    {
        // A recycled tab is bound again: it keeps one subscription, not one per binding.
        if (_pagesScrollList is not null)
            _pagesScrollList.PageFocusedEvent -= OnPageChanged;
        _page = page;
        _pagesScrollList = pagesScrollList;
        pagesScrollList.PageFocusedEvent += OnPageChanged;
        if (_tabHeaderText is not null)
        {
            if (ServiceLocator.Get<ILocalisationManager>() is { } localisation)
                _tabHeaderText.text = localisation.GetTranslation(page.UniqueID);
            if (_scaleWidthByTextSize && _tabHeaderText.Owner.GetComponent<Text>() is { } title)
            {
                var titleRect = _tabHeaderText.Rect;
                // The tab gets the width of the text plus the title's side margins: a preferred
                // width of 100 with offsets of 10 and -10 gives 120.
                Rect.SetSizeWithCurrentAnchors(Axis.Horizontal, title.PreferredWidth + titleRect.OffsetMin.X - titleRect.OffsetMax.X);
            }
        }
        // Without an icon loader there is no completion to wait for, so the view is drawn straight
        // away.
        if (_tabIconLoader is null)
        {
            OnIconLoaded();
            return;
        }
        _iconBaseScale = _tabIconLoader.Rect.LocalScale;
        _tabIconLoader.LoadAsync(ICONS_PATH + page.UniqueID, OnIconLoaded);
    }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        if (_page is null || _pagesScrollList is null)
            return;
        _pagesScrollList.GoToPage(_page.UniqueID, false, true, null);
        if (ServiceLocator.IsBind<IAnalyticsManager>())
            ServiceLocator.Get<IAnalyticsManager>()?.CustomEvent(ClickEvent, 0, new Dictionary<string, object> { [ContentIdParameter] = "tab_" + _page.UniqueID });
    }

    void OnIconLoaded() => UpdateView(_page?.IsFocused ?? false);

    /// <summary>
    /// The argument is the page that gained focus. The tab asks its own page instead, so the same
    /// event also redraws the tab that lost it; GoToPage sets the flags before raising the event.
    /// </summary>
    void OnPageChanged(Page page) => UpdateView(_page?.IsFocused ?? false);

    void UpdateView(bool focused)
    {
        var tint = focused ? _focusedColor : _defaultColor;
        if (_tabHeaderText is not null && _changeColor)
            _tabHeaderText.color = tint;
        // The icon is the loader's first child. Until it exists, tint and scale are left alone,
        // and OnIconLoaded applies them after the load.
        if (_tabIconLoader is not null && _tabIconLoader.Rect.ChildCount > 0)
        {
            if (_changeColor && _tabIconLoader.Rect.GetChild(0).Owner.GetComponent<Image>() is { } image)
                image.Color = tint;
            _tabIconLoader.Rect.LocalScale = focused ? _iconBaseScale * _changeIconSize : _iconBaseScale;
        }
        _focusedElement?.SetActive(focused);
    }
}
