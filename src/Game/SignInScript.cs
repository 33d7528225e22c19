using Platform.Hosting;
using Platform.Scenes;
using Platform.UI;
using Sdk.Social;

namespace Game;

/// <summary>
/// A scripted player's answer to the loading screen's sign-in choices: it presses the chosen one once, and play as
/// guest should the choices come back (a refused login). With the social choice it also continues in the network's
/// login dialog a moment after it opened, unless the dialog is left to the player.
/// </summary>
public sealed class SignInScript(SignInChoice choice, bool continuesDialog = true)
{
    const string GuestButton = "BtnPlayAsGuest";
    const string SocialButton = "BtnConnectToFacebook";
    const double LookSeconds = 1.0;

    readonly List<SceneObject> _found = [];
    bool _chosen;
    bool _visible;
    double _dialogSince = double.NaN;

    /// <summary>One step per frame, before the frame runs.</summary>
    public void Step()
    {
        // The consent popup comes first, answered as the other scripted players answer it.
        if (Consent.Step(PressNamed, Press, _found, out _))
            return;
        StepDialog();
        var shown = Find(GuestButton);
        if (shown is null)
        {
            _visible = false;
            return;
        }
        if (_visible)
            return;
        _visible = true;
        var name = !_chosen && choice == SignInChoice.Social ? SocialButton : GuestButton;
        _chosen = true;
        if (Find(name)?.GetComponent<Button>() is { } button && button.IsInteractable())
        {
            Console.WriteLine($"Sign-in: {name}");
            button.Press();
        }
    }

    void StepDialog()
    {
        if (!continuesDialog || SocialLoginDialog.Open is not { } dialog)
        {
            _dialogSince = double.NaN;
            return;
        }
        if (double.IsNaN(_dialogSince))
            _dialogSince = FrameTime.RealTimeSinceStartup;
        else if (FrameTime.RealTimeSinceStartup - _dialogSince >= LookSeconds)
            dialog.OnContinue();
    }

    bool PressNamed(string path)
    {
        var parts = path.Split('/');
        SceneObject.FindAll(parts[^1], _found);
        var target = _found.Find(o => o.ActiveInHierarchy && (parts.Length == 1 || HasAncestor(o, parts[0])));
        return target is not null && Press(target);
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

    static bool Press(SceneObject target)
    {
        if (target.GetComponent<Toggle>() is { } toggle && toggle.IsInteractable())
        {
            toggle.IsOn = !toggle.IsOn;
            return true;
        }
        if (target.GetComponent<Button>() is not { } button || !button.IsInteractable())
            return false;
        button.Press();
        return true;
    }

    SceneObject? Find(string name)
    {
        SceneObject.FindAll(name, _found);
        return _found.Find(o => o.ActiveInHierarchy);
    }
}
