/*
 * Turns a popup type into a template path, makes the view under this service's object and passes
 * it to the private ShowPopup, where the synchronous and asynchronous routes meet. That method
 * updates _popups and _current, deals with the previous popup by the show option and subscribes to
 * the new one. Closing runs the other way: the popup closes itself, perhaps after an animation,
 * and its PopupClosedEvent lets OnPopupClosed update the list and bring back the popup below. Load
 * must run before a popup is requested, since template paths depend on the configuration.
 */
using Korvane.Analytics;
using Korvane.Constants;
using Korvane.Services;
using Platform.Assets;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.UI.Popups;

/// <summary>
/// The library's popup service: makes popups from templates by type, keeps them as a stack, applies a show
/// option to the popup already open, brings a hidden popup back when the one above it closes, and reports
/// every opening and closing to analytics.
/// </summary>
public sealed class PopupsManager : ServiceWithConfig<PopupsManagerConfig>, IPopupsManager
{
    public const string PopupsPath = "Popups/";
    const string OpenedEvent = "pl_popup_opened";
    const string ClosedEvent = "pl_popup_closed";
    const string ContentIdParameter = "pr_content_id";

    /// <summary>
    /// Fallback templates, matched by PopupUniqueID when the built-in resources give no view for a
    /// type.
    /// </summary>
    public List<Popup> basePopups = [];

    /// <summary>
    /// Open popups from oldest to newest, hidden ones included; the last entry is the top.
    /// </summary>
    readonly List<Popup> _popups = [];
    /// <summary>
    /// Types shown so far, one entry per type; closing a popup does not remove its type.
    /// </summary>
    readonly List<POPUP> _showedPopups = [];
    Popup? _current;

    static PopupsManager() => ServiceDeclarations.ServiceBind<PopupsManager>(typeof(IPopupsManager));

    public event Action? PopupOpenedEvent;

    public event Action? PopupsAllClosedEvent;

    public override void Load()
    {
        EngineConsole.Log("PopupsManager: Load");
        LoadServiceConfig();
        // Time stops at each opening and runs again only when the last popup has gone, so closing
        // one of two popups leaves the game paused.
        if (Config.ControlTimeScale)
        {
            PopupOpenedEvent += StopTime;
            PopupsAllClosedEvent += RestoreTime;
        }
        ServiceLoadingComplete();
    }

    public void CloseAllPopups()
    {
        EngineConsole.Log("PopupManager: CloseAllPopups");
        // DestroyPopup raises PopupClosedEvent at once and OnPopupClosed then removes from
        // _popups, which would break a loop over the list itself. Going from oldest to newest also
        // leaves the top popup until last, so no hidden popup is brought back on the way.
        var copy = _popups.ToArray();
        foreach (var popup in copy)
            popup.DestroyPopup();
        _popups.Clear();
        _current = null;
        PopupsAllClosedEvent?.Invoke();
    }

    public void CloseCurrentPopup()
    {
        EngineConsole.Log("PopupManager: CloseCurrentPopup");
        if (_current is null)
        {
            EngineConsole.Warning("PopupManager: CloseCurrentPopup > current is null");
            return;
        }
        // With a hide animation the popup stays current until DestroyPopup raises its closed
        // event; this method does not touch the stack itself.
        _current.Close();
    }

    public void ClosePopup(POPUP type)
    {
        // Only the top popup can match; one of this type hidden lower in the stack stays open.
        if (_current is not null && _current.GetPopupUniqueID == type)
            _current.Close();
    }

    public int GetOpenPopupsCount() => _popups.Count;

    public bool IsPopupShowing() => _current is not null;

    public bool IsPopupShowing(POPUP type) => _current is not null && _current.GetPopupUniqueID == type;

    public bool IsPopupWasShowed(POPUP type) => _showedPopups.Contains(type);

    public Popup? GetCurrentPopup() => _current;

    /// <summary>
    /// The current popup must be a T: another popup type makes the cast throw, while no popup gives
    /// null.
    /// </summary>
    public T? GetCurrentPopup<T>() where T : Popup => _current is null ? null : (T)_current;

    public Task ShowPopupAsync(POPUP type, PopupShow option = PopupShow.STACK, object? optionalParams = null) =>
        LoadPopupAsync<Popup>(type, option, null, [optionalParams]);

    public Task ShowPopupAsync(POPUP type, PopupShow option, List<object?> optionalParams) =>
        LoadPopupAsync<Popup>(type, option, null, optionalParams);

    public Task ShowPopupAsync<T>(POPUP type, PopupShow option = PopupShow.STACK, Action<T>? initCallback = null, object? optionalParams = null) where T : Popup =>
        LoadPopupAsync(type, option, initCallback, [optionalParams]);

    public Task ShowPopupAsync<T>(POPUP type, PopupShow option, Action<T>? initCallback, List<object?> optionalParams) where T : Popup =>
        LoadPopupAsync(type, option, initCallback, optionalParams);

    public Popup? ShowPopup(POPUP type, PopupShow option = PopupShow.STACK, object? optionalParams = null) =>
        ShowPopup(GetPopup(type), option, [optionalParams]);

    public Popup? ShowPopup(POPUP type, PopupShow option, List<object?> optionalParams) =>
        ShowPopup(GetPopup(type), option, optionalParams);

    public T? ShowPopup<T>(POPUP type, PopupShow option = PopupShow.STACK, object? optionalParams = null) where T : Popup =>
        (T?)ShowPopup(GetPopup(type), option, [optionalParams]);

    public T? ShowPopup<T>(POPUP type, PopupShow option, List<object?> optionalParams) where T : Popup =>
        (T?)ShowPopup(GetPopup(type), option, optionalParams);

    /// <summary>
    /// The popup joins the stack when its load ends, so two overlapping calls stack in the order
    /// their loads finish. A failed load is logged and the task still completes normally, which
    /// means that awaiting it does not prove that a popup is open.
    /// </summary>
    async Task LoadPopupAsync<T>(POPUP type, PopupShow option, Action<T>? initCallback, List<object?> data) where T : Popup
    {
        var address = TemplatePath(type);
        var operation = ContentStore.InstantiateAsync(address, Owner);
        var instance = await operation;
        if (operation.Status != ContentStatus.Succeeded)
        {
            EngineConsole.Error("PopupManager: loading of the popup at address " + address + " failed");
            return;
        }
        if (instance is null)
        {
            EngineConsole.Error("PopupManager: the address " + address + " gave no object");
            return;
        }
        var popup = instance.GetComponent<Popup>();
        if (popup is null)
        {
            EngineConsole.Error("PopupManager: the object at address " + address + " has no popup view");
            return;
        }
        instance.Name = type.ToString();
        // The ID must be set before ShowPopup, which logs and records by it, and whose events
        // report it to analytics.
        popup.SetID(type);
        initCallback?.Invoke((T)popup);
        ShowPopup(popup, option, data);
    }

    Popup? ShowPopup(Popup? popup, PopupShow option, List<object?> data)
    {
        if (popup is null)
        {
            EngineConsole.Warning("PopupManager: Try to show null popup!");
            return null;
        }
        EngineConsole.Log("PopupManager: ShowPopup " + popup.GetPopupUniqueID);
        // The view already exists here and has to be destroyed. The manager has not subscribed to
        // it yet, so this closing is neither reported nor handled as a change of the stack.
        if (option == PopupShow.DONT_SHOW_IF_OTHERS_SHOWING && _current is not null)
        {
            popup.DestroyPopup();
            return null;
        }
        var previous = _current;
        // The new popup becomes current and joins the list before the previous one closes. With
        // [A, B] and C replacing B, OnPopupClosed sees that B is no longer current and only
        // removes it, giving [A, C]; in the other order A would be brought back under C.
        _current = popup;
        if (option != PopupShow.SHOW_PREVIOUS)
            _popups.Add(popup);
        if (previous is not null)
        {
            // A popup that is closing must stay active, because the end of its hide animation
            // calls DestroyPopup.
            if (option == PopupShow.STACK && !previous.IsClosing)
                previous.Hide();
            else if (option == PopupShow.REPLACE_CURRENT)
                previous.CloseForced();
        }
        // Subscribing comes before Show, which raises PopupOpenedEvent. A popup being brought back
        // is still subscribed from its first showing, and a second subscription would handle its
        // closing twice.
        if (option != PopupShow.SHOW_PREVIOUS)
        {
            popup.PopupOpenedEvent += OnPopupOpened;
            popup.PopupClosedEvent += OnPopupClosed;
        }
        if (!_showedPopups.Contains(popup.GetPopupUniqueID))
            _showedPopups.Add(popup.GetPopupUniqueID);
        if (option == PopupShow.SHOW_PREVIOUS)
            popup.UnHide();
        else
            popup.Show(data);
        // Raised for a popup brought back as well, which lets the overlay follow the new top.
        PopupOpenedEvent?.Invoke();
        return popup;
    }

    Popup? GetPopup(POPUP type)
    {
        var template = GetPopupTemplate(type);
        if (template is null)
        {
            EngineConsole.Error("PopupManager popup not founded: " + type);
            return null;
        }
        var instance = SceneObject.Instantiate(template.Owner, Owner.Rect.Position, Owner.Rect.Rotation, Owner);
        var popup = instance.GetComponent<Popup>()!;
        popup.SetID(type);
        return popup;
    }

    /// <summary>
    /// The built-in resource wins over basePopups; among several base popups of one type the last
    /// in the list wins.
    /// </summary>
    Popup? GetPopupTemplate(POPUP type)
    {
        var path = TemplatePath(type);
        Popup? result = null;
        if (BuiltInResources.Load<SceneObject>(path) is { } template)
            result = template.GetComponent<Popup>();
        else
            EngineConsole.Error("PopupManager: no popup template at " + path + "; the popup's template belongs in the built-in resources there");
        if (result is null)
        {
            foreach (var basePopup in basePopups)
            {
                if (basePopup is not null && basePopup.PopupUniqueID == type)
                    result = basePopup;
            }
        }
        if (result is null)
            EngineConsole.Error("PopupManager: no template is connected for the popup " + type);
        return result;
    }

    /// <summary>
    /// The first override for the type decides, otherwise the type's own name does; an override
    /// with StringValue "Small" gives "Popups/Small". Both the resource and the asynchronous route
    /// use this path.
    /// </summary>
    string TemplatePath(POPUP type)
    {
        foreach (var pair in Config.PopupTemplateOverrides ?? [])
        {
            if (pair.PopupType == type)
                return PopupsPath + pair.StringValue;
        }
        return PopupsPath + type;
    }

    void OnPopupOpened(Popup popup) => Report(OpenedEvent, popup);

    void OnPopupClosed(Popup popup)
    {
        Report(ClosedEvent, popup);
        if (popup == _current)
        {
            // Cleared first, so that _current stays null when no popup is left to bring back. With
            // [A, B], closing B leaves [A] and A is shown again.
            _current = null;
            _popups.Remove(popup);
            BringBackTop();
        }
        else
        {
            _popups.Remove(popup);
        }
        if (_popups.Count == 0)
            PopupsAllClosedEvent?.Invoke();
    }

    void BringBackTop()
    {
        while (_popups.Count > 0)
        {
            var top = _popups[^1];
            // Entries whose view was destroyed are dropped until a living one is found;
            // SHOW_PREVIOUS then shows it without adding it to the list again.
            if (top is not null && top.Exists)
            {
                ShowPopup(top, PopupShow.SHOW_PREVIOUS, []);
                return;
            }
            _popups.RemoveAt(_popups.Count - 1);
        }
    }

    static void Report(string eventKey, Popup popup)
    {
        if (!ServiceLocator.IsBind<IAnalyticsManager>())
            return;
        ServiceLocator.Get<IAnalyticsManager>()?.CustomEvent(eventKey, 0, new Dictionary<string, object> { [ContentIdParameter] = popup.GetPopupUniqueID.ToString() });
    }

    static void StopTime() => FrameTime.TimeScale = 0f;

    static void RestoreTime() => FrameTime.TimeScale = 1f;
}
