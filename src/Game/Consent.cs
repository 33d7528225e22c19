using Platform.Scenes;
using Platform.UI;

namespace Game;

/// <summary>The scripted players' answer to the consent popup: switch the age confirmation on, then accept.</summary>
static class Consent
{
    const string Popup = "GDPR";
    const string AgeToggle = "EighteenToggle";
    const string Accept = Popup + "/BtnAccept";

    /// <summary>True while the popup is up (the script does nothing else then); <paramref name="clicked"/> says whether it pressed something.</summary>
    public static bool Step(Func<string, bool> clickNamed, Func<SceneObject, bool> click, List<SceneObject> found, out bool clicked)
    {
        clicked = false;
        SceneObject.FindAll(AgeToggle, found);
        var age = found.Find(o => o.ActiveInHierarchy && o.Rect.Parent?.Parent?.Owner.Name == Popup);
        SceneObject.FindAll(Popup, found);
        if (!found.Exists(o => o.ActiveInHierarchy))
            return false;
        clicked = age?.GetComponent<Toggle>() is { IsOn: false } ? click(age) : clickNamed(Accept);
        return true;
    }
}
