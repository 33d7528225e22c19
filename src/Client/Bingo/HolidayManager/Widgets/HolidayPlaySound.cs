/*
 * Passes sound ids on to the mini-game controller. Each numbered method plays the id held in the
 * field of the same number, so its caller needs no argument.
 */
using Korvane.Services;
using Platform.Scenes;

namespace HolidayManager.Widgets;

/// <summary>Plays the mini-game's sounds from animation events and buttons, by slot.</summary>
public sealed class HolidayPlaySound : Behaviour
{
    public string Sound1 = "";
    public string Sound2 = "";
    public string Sound3 = "";
    public string Sound4 = "";
    public string Sound5 = "";
    public string Sound6 = "";
    public string Sound7 = "";

    /// <summary>
    /// The controller is looked up on each call, so none is held here; while none is found the call
    /// does nothing.
    /// </summary>
    public void PlaySound(string id) => ServiceLocator.Get<HolidayManagerGameController>(withoutWarnings: true)?.PlaySound(id);

    public void PlaySound1() => PlaySound(Sound1);

    public void PlaySound2() => PlaySound(Sound2);

    public void PlaySound3() => PlaySound(Sound3);

    public void PlaySound4() => PlaySound(Sound4);

    public void PlaySound5() => PlaySound(Sound5);

    public void PlaySound6() => PlaySound(Sound6);

    public void PlaySound7() => PlaySound(Sound7);
}
