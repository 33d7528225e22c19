/*
 * Loads screens by id, keeps the living ones in _loadedScreens and records each showing on a
 * stack. ShowScreenAsync starts LoadScreen, which reuses or creates the view and passes it to
 * ShowScreen; the view's opened event then leads to OnScreenOpened, which removes the screen
 * below. Since that screen may be destroyed, the stack holds the id and data of a call rather than
 * the view, and going back loads the screen again if needed. _current and _previous describe only
 * the latest change.
 */
using System.Collections;
using Korvane.Analytics;
using Korvane.Constants;
using Korvane.Services;
using Platform.Assets;
using Platform.Hosting;
using Platform.Input;
using Platform.Scenes;

namespace Korvane.UI.Screens;

/// <summary>
/// Keeps full-screen views as a stack: a shown screen goes on top and, once its opening has ended, the one
/// below is hidden or closed; closing the top screen brings the one below back. The back key closes the top.
/// </summary>
public sealed class ScreenService : Service, IScreenService
{
    public const string ScreensPath = "Screens/";
    const string OpenedEvent = "pl_screen_opened";
    const string ContentIdParameter = "pr_content_id";

    readonly Stack<ScreenShowCall> _screensStack = new();
    /// <summary>
    /// Living screens by id text; a screen leaves when it closes, unless it always stays on the
    /// scene.
    /// </summary>
    readonly Dictionary<string, Screen> _loadedScreens = new(StringComparer.Ordinal);
    Screen? _current;
    Screen? _previous;

    static ScreenService() => ServiceDeclarations.ServiceBind<ScreenService>(typeof(IScreenService));

    public event Action<SCREEN?>? ScreenShowEvent;

    public event Action<SCREEN?>? ScreenShowedEvent;

    public Screen? GetCurrentScreen() => _current;

    public void ShowScreenAsync(SCREEN? type, object? data = null, bool returnedShow = false)
    {
        EngineConsole.Log("ScreenService : ShowScreenAsync : " + ScreenIds.Text(type));
        StartRoutine(LoadScreen(type, data, returnedShow));
    }

    public async Task CloseCurrentScreen()
    {
        EngineConsole.Log("ScreenService: CloseCurrentScreen");
        // The bottom screen stays, so there is always an entry to return to below.
        if (_screensStack.Count <= 1)
        {
            EngineConsole.Log("ScreenService: can't close last screen in the app");
            return;
        }
        if (_current is null)
        {
            EngineConsole.Warning("ScreenService: CloseCurrentScreen > current is null");
            return;
        }
        if (!_current.CanClose)
            return;
        var closing = _current;
        _screensStack.Pop();
        // With both cleared, the returning screen gets no previous one, and OnScreenOpened leaves
        // the closing screen to finish its own animation.
        _current = null;
        _previous = null;
        await closing.Close();
        // The entry below is popped too because ShowScreen pushes it again: [A, B] becomes [A],
        // then empty, then [A] once more.
        var next = _screensStack.Pop();
        ShowScreenAsync(next.ScreenType, next.Data, returnedShow: true);
        if (!SceneObject.IsAlive(closing.Owner))
            return;
        // A screen still playing its hide animation is drawn above the returning one, whose canvas
        // gets order 1.
        if (closing.Canvas is { } canvas)
            canvas.SortingOrder = 2;
        closing.Rect.SetAsLastSibling();
    }

    protected override void OnFrame()
    {
        if (Input.GetKeyDown(Key.Escape))
            CloseCurrentScreen().Forget();
    }

    IEnumerator LoadScreen(SCREEN? type, object? data, bool returnedShow)
    {
        var id = ScreenIds.Text(type);
        EngineConsole.Log("ScreenService : LoadScreen : " + id);
        // The name check makes sure that the stored object still carries the id it was stored
        // under.
        if (_loadedScreens.TryGetValue(id, out var loaded) && ScreenIds.Text(loaded.GetScreenUniqueID) == id)
        {
            ShowScreen(loaded, data, returnedShow);
            yield break;
        }
        var operation = ContentStore.InstantiateAsync(ScreensPath + id, Owner);
        yield return operation;
        // Another call may have loaded the same id during the wait; its instance is kept and this
        // copy is destroyed.
        if (_loadedScreens.ContainsKey(id))
        {
            if (operation.Result is { } duplicate)
                SceneObject.Destroy(duplicate);
            yield break;
        }
        Screen? screen = null;
        if (operation.Status == ContentStatus.Succeeded && operation.Result is { } instance)
        {
            instance.Name = id;
            screen = instance.GetComponent<Screen>();
            if (screen is not null && !_loadedScreens.ContainsKey(ScreenIds.Text(screen.GetScreenUniqueID)))
            {
                _loadedScreens[ScreenIds.Text(screen.GetScreenUniqueID)] = screen;
                screen.ScreenOpenedEvent += OnScreenOpened;
                screen.ScreenClosedEvent += OnScreenClosed;
            }
        }
        else
        {
            EngineConsole.Warning("Screens from address " + ScreensPath + id + " can't be loaded");
        }
        ShowScreen(screen, data, returnedShow);
    }

    Screen? ShowScreen(Screen? screen, object? data, bool returnedShow)
    {
        if (screen is null)
        {
            EngineConsole.Warning("ScreenService: Try to show null screen!");
            return null;
        }
        var id = screen.GetScreenUniqueID;
        // Showing the current screen again adds no stack entry and does not pass on the new data.
        if (screen == _current)
        {
            EngineConsole.Log("ScreenService: " + ScreenIds.Text(id) + " already showed and active!");
            return screen;
        }
        EngineConsole.Log("ScreenService: Show screen " + ScreenIds.Text(id), Owner);
        // These fields and the stack must be set before Show: without an animator, or on a return,
        // Show raises ScreenOpenedEvent immediately and OnScreenOpened reads _previous.
        _previous = _current;
        _current = screen;
        _screensStack.Push(new ScreenShowCall(id, data));
        screen.Show(data, returnedShow);
        if (_current?.Canvas is { } currentCanvas)
            currentCanvas.SortingOrder = 1;
        if (_previous?.Canvas is { } previousCanvas)
            previousCanvas.SortingOrder = 0;
        ScreenShowEvent?.Invoke(id);
        return screen;
    }

    void OnScreenOpened(Screen screen)
    {
        if (_previous is not null)
        {
            // Hide clears IsShowing, so the Close that follows skips the hide animation and
            // destroys the covered screen at once. One that always stays is only hidden.
            _previous.Hide();
            if (!_previous.AlwaysStayOnScene)
                _previous.Close();
        }
        var id = screen.GetScreenUniqueID;
        ScreenShowedEvent?.Invoke(id);
        if (ServiceLocator.IsBind<IAnalyticsManager>())
            ServiceLocator.Get<IAnalyticsManager>()?.CustomEvent(OpenedEvent, 0, new Dictionary<string, object> { [ContentIdParameter] = ScreenIds.Text(id) });
    }

    void OnScreenClosed(Screen screen)
    {
        // A screen that stays keeps its subscriptions and its place in _loadedScreens, ready for
        // reuse; any other is forgotten, so its next showing loads a new instance.
        if (!screen.AlwaysStayOnScene)
        {
            screen.ScreenOpenedEvent -= OnScreenOpened;
            screen.ScreenClosedEvent -= OnScreenClosed;
            _loadedScreens.Remove(ScreenIds.Text(screen.GetScreenUniqueID));
        }
        if (SceneObject.IsAlive(screen.Owner))
            screen.Owner.SetActive(false);
    }
}
