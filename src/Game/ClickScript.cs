using System.Numerics;
using Platform.Hosting;
using Platform.Input;
using Platform.Scenes;
using Platform.UI;
using Project;

namespace Game;

/// <summary>
/// A developer's walk through views off the boot path: once the lobby (or a start notice) has been up for a moment, it clicks the
/// named objects in order, each when it is on top and can be pressed, and is done a moment after the last.
/// A name may be "Parent/Child" to pick among objects of the same name; "wait:N" waits N more seconds there
/// (for a popup that opens late, before the next click); "key:NAME" presses a key of the keyboard, such as "key:Escape"
/// (the back key); a name ending in "?" is passed over when it does not show.
/// </summary>
public sealed class ClickScript(ScriptedInputBackend input, IReadOnlyList<string> names)
{
    const string LobbyScene = "Lobby";
    const double LookSeconds = 1.2;
    const int FramesPerClick = 3;
    const string WaitPrefix = "wait:";
    const string KeyPrefix = "key:";
    const double OptionalSeconds = 4;

    readonly List<SceneObject> _found = [];
    int _next;
    int _clickFrames;
    double _lastAction = double.NaN;

    public bool IsDone => _next >= names.Count && _clickFrames == 0 && Now - _lastAction >= 2 * LookSeconds;

    static double Now => FrameTime.RealTimeSinceStartup;

    /// <summary>One step per frame, before the frame runs.</summary>
    public void Step()
    {
        if (_clickFrames > 0)
        {
            _clickFrames--;
            input.ButtonHeld = false;
            input.KeyHeld = null;
            if (_clickFrames == 0)
                input.Pointer = null;
            return;
        }
        // A new player's consent comes first, once no start notice covers it: the walk confirms the age and
        // accepts, as a player would.
        if (Project.UI.StartNotice.Open is null && Consent.Step(TryClick, Press, _found, out var consented))
        {
            if (consented)
                _clickFrames = FramesPerClick;
            return;
        }
        if (double.IsNaN(_lastAction))
        {
            // A start notice stands in for the lobby: the walk answers it.
            if (ProjectFacade.CurrentSceneName == LobbyScene || Project.UI.StartNotice.Open is not null)
                _lastAction = Now;
            return;
        }
        if (_next >= names.Count || Now - _lastAction < LookSeconds)
            return;
        if (names[_next].StartsWith(WaitPrefix, StringComparison.Ordinal))
        {
            var seconds = double.TryParse(names[_next].AsSpan(WaitPrefix.Length), System.Globalization.CultureInfo.InvariantCulture, out var s) ? s : 0;
            if (Now - _lastAction < LookSeconds + seconds)
                return;
            Console.WriteLine($"Clicks: {names[_next]}");
            _next++;
            _lastAction = Now;
            return;
        }
        if (TryParseKey(names[_next], out var key))
        {
            Console.WriteLine($"Clicks: {names[_next]}");
            input.KeyHeld = key;
            _next++;
            _clickFrames = FramesPerClick;
            _lastAction = Now;
            return;
        }
        // A name ending in "?" is clicked when it shows within a few seconds, and passed over otherwise.
        var optional = names[_next].EndsWith('?');
        if (!TryClick(optional ? names[_next][..^1] : names[_next]))
        {
            if (optional && Now - _lastAction >= LookSeconds + OptionalSeconds)
            {
                Console.WriteLine($"Clicks: {names[_next]} (not shown)");
                _next++;
                _lastAction = Now;
            }
            return;
        }
        Console.WriteLine($"Clicks: {names[_next]}");
        _next++;
        _clickFrames = FramesPerClick;
        _lastAction = Now;
    }

    /// <summary>Whether a step of the walk can be run: a wait needs its seconds, a key step a key's name.</summary>
    public static bool IsValidStep(string step)
    {
        if (step.StartsWith(WaitPrefix, StringComparison.Ordinal))
            return double.TryParse(step.AsSpan(WaitPrefix.Length), System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var seconds) && seconds >= 0;
        if (step.StartsWith(KeyPrefix, StringComparison.Ordinal))
            return TryParseKey(step, out _);
        return step.TrimEnd('?').Length > 0;
    }

    /// <summary>The key of a "key:NAME" step; names are those of the engine's keys, in any case ("key:escape").</summary>
    public static bool TryParseKey(string step, out Key key)
    {
        key = Key.None;
        if (!step.StartsWith(KeyPrefix, StringComparison.Ordinal))
            return false;
        var name = step[KeyPrefix.Length..];
        // Digits would parse as the enumeration's numbers, not as a key's name.
        return name.Length > 0 && !char.IsDigit(name[0]) && !name.Contains(',') && Enum.TryParse(name, ignoreCase: true, out key) && Enum.IsDefined(key) && key != Key.None;
    }

    bool TryClick(string name)
    {
        var parts = name.Split('/');
        SceneObject.FindAll(parts[^1], _found);
        foreach (var match in _found)
        {
            if (parts.Length > 1 && !HasAncestor(match, parts[0]))
                continue;
            if (Press(match))
                return true;
        }
        return false;
    }

    bool Press(SceneObject target)
    {
        if (!target.ActiveInHierarchy || UiEventRouter.Current is not { } router)
            return false;
        if (target.GetComponent<Button>() is { } button && !button.IsInteractable())
            return false;
        var rect = target.Rect.LocalRect;
        var point = RectMath.WorldToScreen(null, target.Rect.TransformPoint(new Vector3(rect.Center.X, rect.Center.Y, 0f)));
        if (router.Raycast(point) is not { } hit || !(hit.Object == target || hit.Object.Rect.IsChildOf(target.Rect)))
            return false;
        input.Pointer = point;
        input.ButtonHeld = true;
        return true;
    }

    static bool HasAncestor(SceneObject obj, string name)
    {
        for (var parent = obj.Rect.Parent; parent != null; parent = parent.Parent)
        {
            if (parent.Owner.Name == name)
                return true;
        }
        return false;
    }
}
