using Engine.Localization.Impl;
using Platform.Assets;
using Platform.Device;
using Platform.Localization;
using Platform.Scenes;
using Platform.Storage;
using Platform.UI;

namespace Project.UI;

/// <summary>What stopped the start, or what it had to change, as the player is told it.</summary>
public enum StartProblem
{
    SaveInUse,
    DiskFull,
    SaveNotWritable,
    SaveUnavailable,
    SaveNotRepaired,
    SaveFromNewerGame,
    GameFileUnreadable,
    GameFileDamaged,
    ServerNotStarted,
    GuestIdDamaged,
    GuestIdUnreadable,
}

/// <summary>
/// The notice of a start that cannot go on, or that goes on as a new guest: over everything the game draws, in the
/// player's language, before the game has set one. It covers the game, which cannot be played behind it.
/// </summary>
public sealed partial class StartNotice : Behaviour
{
    public const string TemplatePath = "Components/StartNotice";
    public const string PlaceParameter = "PLACE";
    const string StopTitle = "startProblemTitle";
    const string NewGuestTitle = "newGuestTitle";
    const string GoOnTerm = "CONTINUE";
    const string QuitTerm = "quit";

    static readonly Dictionary<StartProblem, string> Messages = new()
    {
        [StartProblem.SaveInUse] = "startSaveInUse",
        [StartProblem.DiskFull] = "startDiskFull",
        [StartProblem.SaveNotWritable] = "startSaveNotWritable",
        [StartProblem.SaveUnavailable] = "startSaveUnavailable",
        [StartProblem.SaveNotRepaired] = "startSaveNotRepaired",
        [StartProblem.SaveFromNewerGame] = "startSaveFromNewerGame",
        [StartProblem.GameFileUnreadable] = "startGameFileUnreadable",
        [StartProblem.GameFileDamaged] = "startGameFileDamaged",
        [StartProblem.ServerNotStarted] = "startServerNotStarted",
        [StartProblem.GuestIdDamaged] = "newGuestDamaged",
        [StartProblem.GuestIdUnreadable] = "newGuestUnreadable",
    };

    [Serialized] LocalizedText? _title;
    [Serialized] LocalizedText? _message;
    [Serialized] LocalizationParams? _messageParams;
    [Serialized] SceneObject? _goOnButton;

    Action? _goOn;
    Action? _quit;

    /// <summary>The notice shown now, if any.</summary>
    public static StartNotice? Open { get; private set; }

    /// <summary>The problem the notice shows.</summary>
    public StartProblem Problem { get; private set; }

    /// <summary>Whether the game goes on after this problem, the player choosing to go on or to quit.</summary>
    public static bool GoesOn(StartProblem problem) => problem is StartProblem.GuestIdDamaged or StartProblem.GuestIdUnreadable;

    /// <summary>The notice of the device id's loss, if it was lost; its place is the data folder the file is in.</summary>
    public static StartProblem? Of(DeviceIdLoss loss) => loss switch
    {
        DeviceIdLoss.Damaged => StartProblem.GuestIdDamaged,
        DeviceIdLoss.Unreadable => StartProblem.GuestIdUnreadable,
        _ => null,
    };

    /// <summary>
    /// Shows the notice, in place of one already shown. <paramref name="place"/> is the folder or file the player
    /// must act on, where the message names one; <paramref name="goOn"/> is asked for a problem the game goes on after.
    /// </summary>
    public static StartNotice Show(StartProblem problem, string? place, Action quit, Action? goOn = null)
    {
        ArgumentNullException.ThrowIfNull(quit);
        if (Open is { } shown)
            shown.Dismiss();
        UsePlayersLanguage();
        var copy = SceneObject.Instantiate(TemplateCatalog.Get(TemplatePath)!);
        Scenes.KeepAcrossLoads(copy);
        // Over everything the game draws, whatever layers it defines.
        copy.GetComponent<Canvas>()!.SortingLayerName = SortingLayers.All[^1];
        var notice = copy.GetComponent<StartNotice>()!;
        notice.Fill(problem, place ?? AppPaths.PersistentData, quit, goOn);
        Open = notice;
        return notice;
    }

    void Fill(StartProblem problem, string place, Action quit, Action? goOn)
    {
        Problem = problem;
        (_quit, _goOn) = (quit, GoesOn(problem) ? goOn : null);
        _messageParams?.SetParameterValue(PlaceParameter, place, localize: false);
        _title?.SetTerm(GoesOn(problem) ? NewGuestTitle : StopTitle);
        _message?.SetTerm(Messages[problem]);
        _goOnButton?.SetActive(_goOn is not null);
    }

    // The game sets its language only once its services run, after a failed start has already stopped: the one
    // its start will decide on.
    static void UsePlayersLanguage()
    {
        var code = StartLanguage.Foresee();
        if (Localizer.CurrentLanguage != code)
            Localizer.CurrentLanguage = code;
    }

    public void OnGoOn()
    {
        var goOn = _goOn;
        Dismiss();
        goOn?.Invoke();
    }

    public void OnQuit()
    {
        var quit = _quit;
        Dismiss();
        quit?.Invoke();
    }

    void Dismiss()
    {
        (_goOn, _quit) = (null, null);
        if (Open == this)
            Open = null;
        SceneObject.Destroy(Owner);
    }
}
