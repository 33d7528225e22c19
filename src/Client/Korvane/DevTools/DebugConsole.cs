using Korvane.Services;
using Platform;
using Platform.Hosting;
using Platform.Input;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Korvane.DevTools;

/// <summary>
/// The in-game console: Left Control + Back Quote shows or hides a panel with the recent log of the
/// <see cref="IDebugLogHandler"/>, refreshed while it is open, under a line naming the registered actions and
/// variables, and a command line that runs them (<see cref="DebugConsoleCommands"/>).
/// </summary>
public sealed class DebugConsole : Behaviour
{
    public const int SortingOrder = 1000;
    const int ShownLines = 40;
    const float RefreshSeconds = 0.5f;

    const float CommandLineHeight = 32f;

    public SceneObject? _panel;
    public Text? _logText;
    public InputField? _commandLine;

    float _refreshIn;

    public static DebugConsole? Current { get; private set; }

    public bool IsShown => _panel is not null && _panel.ActiveSelf;

    public void Show()
    {
        if (_panel is null)
            return;
        _panel.SetActive(true);
        RefreshText();
    }

    public void Hide() => _panel?.SetActive(false);

    /// <summary>Runs a typed command and shows the log with its answer.</summary>
    public void Submit(string line)
    {
        DebugConsoleCommands.Submit(line);
        if (_commandLine is not null)
            _commandLine.Text = "";
        RefreshText();
    }

    protected override void OnAwake()
    {
        Current = this;
        if (_panel is null)
            BuildPanel();
    }

    protected override void OnDestroyed()
    {
        if (Current == this)
            Current = null;
    }

    protected override void OnFrame()
    {
        if (Input.GetKey(Key.LeftControl) && Input.GetKeyDown(Key.BackQuote))
        {
            if (IsShown)
                Hide();
            else
                Show();
        }
        else if (IsShown && (_refreshIn -= FrameTime.UnscaledDelta) <= 0f)
        {
            RefreshText();
        }
    }

    void RefreshText()
    {
        _refreshIn = RefreshSeconds;
        if (_logText is null)
            return;
        var log = ServiceLocator.Get<IDebugLogHandler>(withoutWarnings: true)?.GetLogAsString(true, true, true, true) ?? "";
        _logText.Text = Commands() + "\n" + LastLines(log, ShownLines);
    }

    static string Commands()
    {
        var variables = DebugConsoleCommands.AllVariables.Select(v => $"{v.Name} = {v.Text}");
        return $"Actions: {string.Join(", ", DebugConsoleCommands.ActionNames)} | Variables: {string.Join(", ", variables)}";
    }

    static string LastLines(string text, int count)
    {
        var lines = text.Split('\n');
        return lines.Length <= count ? text : string.Join('\n', lines, lines.Length - count, count);
    }

    void BuildPanel()
    {
        var canvas = Owner.GetComponent<Canvas>() ?? Owner.AddComponent<Canvas>();
        (canvas.SortingOrder, canvas.OverrideSorting) = (SortingOrder, true);
        // The command line takes clicks; the open panel covers the game under it.
        if (Owner.GetComponent<HitTester>() is null)
            Owner.AddComponent<HitTester>();
        _panel = new SceneObject("ConsolePanel", Owner);
        Stretch(_panel.Rect);
        _panel.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0.8f);
        var text = new SceneObject("ConsoleLog", _panel);
        Stretch(text.Rect);
        text.Rect.OffsetMin = new System.Numerics.Vector2(0f, CommandLineHeight);
        _logText = text.AddComponent<Text>();
        _logText.FontSize = 16;
        _logText.Color = Color.White;
        _logText.RaycastTarget = false;
        var line = new SceneObject("ConsoleCommandLine", _panel);
        (line.Rect.AnchorMin, line.Rect.AnchorMax, line.Rect.Pivot) = (System.Numerics.Vector2.Zero, System.Numerics.Vector2.UnitX, System.Numerics.Vector2.Zero);
        line.Rect.SizeDelta = new System.Numerics.Vector2(0f, CommandLineHeight);
        line.AddComponent<Image>().Color = new Color(0.15f, 0.15f, 0.15f, 1f);
        var typed = new SceneObject("Typed", line);
        Stretch(typed.Rect);
        var typedText = typed.AddComponent<Text>();
        (typedText.FontSize, typedText.Color, typedText.RaycastTarget) = (16, Color.White, false);
        _commandLine = line.AddComponent<InputField>();
        _commandLine.TextComponent = typedText;
        _commandLine.OnSubmit.AddListener(Submit);
        _panel.SetActive(false);
    }

    static void Stretch(RectTransform rect)
    {
        rect.AnchorMin = System.Numerics.Vector2.Zero;
        rect.AnchorMax = System.Numerics.Vector2.One;
        rect.SizeDelta = System.Numerics.Vector2.Zero;
    }
}
