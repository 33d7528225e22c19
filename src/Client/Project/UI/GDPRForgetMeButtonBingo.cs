/*
 * Runs the forget-me form from click to erasure. OnButtonClick shows the popup with AcceptClicked
 * as its callback, and half a second later init finds the form's controls by name and attaches the
 * checks. checkFields copies the inputs into Name and Email and enables the yes button only when
 * both pass. AcceptClicked then mails those values with the identifiers and calls
 * GDPRService.ForgetMe.
 */
using System.Collections;
using System.Globalization;
using System.Text.RegularExpressions;
using Korvane.Analytics;
using Korvane.Constants;
using Korvane.GDPR;
using Korvane.Services;
using Korvane.Support;
using Korvane.UI.Popups;
using Platform;
using Platform.Hosting;
using Platform.Scenes;
using Platform.UI;

namespace Project.UI;

/// <summary>
/// The settings popup's forget-me: the form asks for a name and a valid e-mail, then the deletion request is mailed
/// with the player's identifiers, and the device's traces are erased.
/// </summary>
public sealed partial class GDPRForgetMeButtonBingo : GDPRForgetMeButton
{
    /// <summary>
    /// These three names must equal the object names in GDPRForgetPopupTemplate, because init finds
    /// the controls by them.
    /// </summary>
    const string YesName = "GDPRForgetBtnYes";
    const string NameInputName = "GDPRForgetInputName";
    const string EmailInputName = "GDPRForgetInputEmail";
    /// <summary>
    /// Filled by position in EmailRequestBingo, so a change of order here must be made in its
    /// argument list too.
    /// </summary>
    const string BodyFormat = "\nDelete All My Data please.\n\nAuid: {0}\nName: {1}\nEmail: {2}\n\nv: {3}\neid: {4}\nnid: {5}\nuid: {6}\nadid: {7}\ndevice info: {8}\n\n";
    static readonly Color Disabled = new(0.5f, 0.5f, 0.5f, 1f);
    static readonly Color Wrong = new(1f, 0.5f, 0.5f, 1f);

    /// <summary>
    /// Static, so the values are shared by all instances; init resets only Auid, Name and Email,
    /// and the rest stay as they were set.
    /// </summary>
    public static string ExternalId = "";
    public static string NativeDeviceId = "";
    public static string UniqueDeviceId = "";
    public static string AdvertisingId = "";
    public static string DeviceInfo = "";
    public static string Vendor = "";
    public static string Auid = "";
    public static new string Name = "";
    public static string Email = "";

    InputField? _name;
    InputField? _email;
    Button? _yes;
    Color _nameColor;
    Color _emailColor;
    Color _yesColor;

    public override void OnButtonClick()
    {
        ServiceLocator.Get<IAnalyticsManager>(withoutWarnings: true)?.CustomEvent(nameof(AnalyticsEvents.pl_gdpr_forget_click));
        var data = new GDPRForgetMePopupData { Callback = AcceptClicked };
        ServiceLocator.Get<IPopupsManager>()?.ShowPopup(POPUP.GDPRForget, PopupShow.STACK, [data, ExternalId]);
        // The delay gives the popup time to appear, since init can only find controls that are
        // already in the scene.
        StartRoutine(Later(0.5f, init));
    }

    /// <summary>
    /// The order matters: the mail is composed from the identifiers before ForgetMe runs, with half
    /// a second between the two.
    /// </summary>
    public override async Task AcceptClicked()
    {
        EmailRequestBingo();
        var waited = new TaskCompletionSource();
        StartRoutine(Later(0.5f, waited.SetResult));
        await waited.Task;
        await GDPRService.ForgetMe();
    }

    public void init()
    {
        // Opening the form again starts from empty values, and inputs held from an earlier opening
        // lose their listeners before the references are dropped.
        Auid = Name = Email = "";
        _name?.OnValueChanged.RemoveAllListeners();
        _name?.OnEndEdit.RemoveAllListeners();
        _email?.OnValueChanged.RemoveAllListeners();
        _email?.OnEndEdit.RemoveAllListeners();
        (_name, _email, _yes) = (null, null, null);
        if (SceneObject.Find(YesName)?.GetComponent<Button>() is { } yes)
        {
            _yes = yes;
            // Read before disableYesButton paints the button; the other way round, the grey would
            // be saved as its enabled colour.
            _yesColor = ColorOf(yes);
            disableYesButton();
        }
        if (SceneObject.Find(NameInputName)?.GetComponent<InputField>() is { } name)
        {
            _name = name;
            _nameColor = ColorOf(name);
            name.OnValueChanged.AddListener(checkFields);
            name.OnEndEdit.AddListener(checkName);
        }
        if (SceneObject.Find(EmailInputName)?.GetComponent<InputField>() is { } email)
        {
            _email = email;
            _emailColor = ColorOf(email);
            email.OnValueChanged.AddListener(checkFields);
            email.OnEndEdit.AddListener(checkEmail);
        }
    }

    public void checkFields(string value)
    {
        if (_name is not null)
        {
            Name = _name.Text;
            if (Name.Length == 0)
            {
                disableYesButton();
                return;
            }
        }
        if (_email is not null)
        {
            Email = _email.Text;
            if (!CheckEmailAddr(Email))
            {
                disableYesButton();
                return;
            }
        }
        enableYesButton();
    }

    /// <summary>
    /// Only tints an empty name for half a second once editing ends; whether yes is enabled is up
    /// to checkFields.
    /// </summary>
    public void checkName(string value)
    {
        if (_name is null || _name.Text.Length > 0)
            return;
        Paint(_name, Wrong);
        StartRoutine(Later(0.5f, ClearColors));
    }

    public void checkEmail(string value)
    {
        if (_email is null || CheckEmailAddr(_email.Text))
            return;
        Paint(_email, Wrong);
        StartRoutine(Later(0.5f, ClearColors));
    }

    public static bool CheckEmailAddr(string email) => EmailPattern().IsMatch(email);

    public void enableYesButton()
    {
        if (_yes is null)
            return;
        Paint(_yes, _yesColor);
        _yes.Interactable = true;
    }

    public void disableYesButton()
    {
        if (_yes is null)
            return;
        Paint(_yes, Disabled);
        _yes.Interactable = false;
    }

    /// <summary>
    /// Restores the colours that init saved, on both inputs, whichever of them was tinted.
    /// </summary>
    public void ClearColors()
    {
        if (_name is not null)
            Paint(_name, _nameColor);
        if (_email is not null)
            Paint(_email, _emailColor);
    }

    public void EmailRequestBingo()
    {
        var body = string.Format(CultureInfo.InvariantCulture, BodyFormat, Auid, Name, Email, Vendor, ExternalId, NativeDeviceId, UniqueDeviceId, AdvertisingId, DeviceInfo);
        // The default address is used only when the config or its address is null.
        var address = projectConfig?.GDPREmail ?? ProjectConfigConfig.DefaultGdprEmail;
        EmailUtil.SendEmail(address, App.ProductName + ". Delete All My Data", body);
    }

    /// <summary>
    /// White stands in when there is no target graphic; Paint does nothing in that case.
    /// </summary>
    static Color ColorOf(Selectable selectable) => selectable.TargetGraphic?.Color ?? Color.White;

    static void Paint(Selectable selectable, Color color)
    {
        if (selectable.TargetGraphic is { } graphic)
            graphic.Color = color;
    }

    /// <summary>
    /// Runs the action once after the wait, as a routine that StartRoutine drives.
    /// </summary>
    static IEnumerator Later(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    // The address rules of the mail standard: a dot-atom or a quoted local part, labels of letters, digits and the
    // wider Unicode range, and a top-level label that neither begins nor ends with a digit.
    [GeneratedRegex("""^((([a-z]|\d|[!#\$%&'\*\+\-\/=\?\^_`{\|}~]|[\u00A0-\uD7FF\uF900-\uFDCF\uFDF0-\uFFEF])+(\.([a-z]|\d|[!#\$%&'\*\+\-\/=\?\^_`{\|}~]|[\u00A0-\uD7FF\uF900-\uFDCF\uFDF0-\uFFEF])+)*)|((\x22)((((\x20|\x09)*(\x0d\x0a))?(\x20|\x09)+)?(([\x01-\x08\x0b\x0c\x0e-\x1f\x7f]|\x21|[\x23-\x5b]|[\x5d-\x7e]|[\u00A0-\uD7FF\uF900-\uFDCF\uFDF0-\uFFEF])|(\\([\x01-\x09\x0b\x0c\x0d-\x7f]|[\u00A0-\uD7FF\uF900-\uFDCF\uFDF0-\uFFEF]))))*(((\x20|\x09)*(\x0d\x0a))?(\x20|\x09)+)?(\x22)))@((([a-z]|\d|[\u00A0-\uD7FF\uF900-\uFDCF\uFDF0-\uFFEF])|(([a-z]|\d|[\u00A0-\uD7FF\uF900-\uFDCF\uFDF0-\uFFEF])([a-z]|\d|-|\.|_|~|[\u00A0-\uD7FF\uF900-\uFDCF\uFDF0-\uFFEF])*([a-z]|\d|[\u00A0-\uD7FF\uF900-\uFDCF\uFDF0-\uFFEF])))\.)+(([a-z]|[\u00A0-\uD7FF\uF900-\uFDCF\uFDF0-\uFFEF])|(([a-z]|[\u00A0-\uD7FF\uF900-\uFDCF\uFDF0-\uFFEF])([a-z]|\d|-|\.|_|~|[\u00A0-\uD7FF\uF900-\uFDCF\uFDF0-\uFFEF])*([a-z]|[\u00A0-\uD7FF\uF900-\uFDCF\uFDF0-\uFFEF])))\.?$""", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex EmailPattern();
}
