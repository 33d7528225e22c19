using Platform.Scenes;
using Platform.UI;

namespace Bench.Engine;

/// <summary>What a returning player's data folder already holds, so that a harness's boot goes straight to the lobby.</summary>
static class BenchPlayer
{
    /// <summary>The terms accepted on an earlier run: a fresh folder would otherwise stop at the consent card.</summary>
    public static void AcceptTerms(string folder)
    {
        var data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
        File.WriteAllText(Path.Combine(data, "prefs.json"), """{"VERSION_TOS":{"t":"i","v":1}}""");
    }

    static readonly List<SceneObject> _found = [];

    /// <summary>Answers the loading screen's sign-in choices as a guest, as the game's scripted players do; once a frame.</summary>
    public static void PlayAsGuest()
    {
        SceneObject.FindAll("BtnPlayAsGuest", _found);
        if (_found.Find(o => o.ActiveInHierarchy)?.GetComponent<Button>() is { } button && button.IsInteractable())
            button.Press();
    }

    /// <summary>Presses the close button of a popup that is shown; false when none is.</summary>
    public static bool CloseTopPopup()
    {
        SceneObject.FindAll("BtnClose", _found);
        if (_found.FindLast(o => o.ActiveInHierarchy)?.GetComponent<Button>() is not { } button || !button.IsInteractable())
            return false;
        button.Press();
        return true;
    }
}
