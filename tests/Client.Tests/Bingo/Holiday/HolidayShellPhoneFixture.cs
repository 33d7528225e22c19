using Client.Tests.Engine.UI;
using Client.Tests.Korvane.Fixtures;
using Engine.UI.API;
using HolidayManager;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Storage;
using Project.UI;

namespace Client.Tests.Bingo.Holiday;

/// <summary>
/// A mini-game opened in its shell on a phone's (or a desktop's) window with the local server's configuration: the device clock fixed
/// at the test's moment, ads ready, the game's services bound for the test only, and what each view shows that a
/// player could not read or tap gathered in <see cref="Faults"/>. The clock, the language and the game's save are put back.
/// </summary>
internal sealed class HolidayShellPhoneFixture : IDisposable
{
    static readonly Type[] ShellServices = [typeof(HolidayManagerService), typeof(HolidayManagerGameController), typeof(global::Korvane.Ads.IAdsManager),
        typeof(global::BingoGame.API.IHolidayCurrency), typeof(global::BingoGame.API.IHolidayQuestProgress), typeof(global::Korvane.Audio.ISoundService)];

    readonly IDeviceClock _clockBefore = DeviceClock.Current;
    readonly LocatorScope _scope;
    readonly string _game;

    /// <param name="services">the game's own services beside the shell's, its controller first</param>
    public HolidayShellPhoneFixture(DateTime now, string game, params Type[] services)
    {
        _game = game;
        _scope = new LocatorScope([.. ShellServices, .. services]);
        Ui = new UiHost();
        DeviceClock.Current = new FixedDeviceClock(now);
        ServiceLocator.Bind<global::Korvane.Ads.IAdsManager>(new Shared.TestAds { Ready = true });
        HolidayManagerService? holiday = null;
        MainThread.Post(() => holiday = new SceneObject("Holiday").AddComponent<HolidayManagerService>());
        Ui.Host.StepFrames(2);
        Holiday = holiday!;
        Holiday.InitializeCurrentHoliday(new Dictionary<string, object?> { ["parametres"] = GamePhoneProbe.ServerConfig(game), ["endTime"] = int.MaxValue });
        Holiday.InitializeUserSave();
        Ui.Host.SetScreen(GamePhoneProbe.Width, GamePhoneProbe.Height);
    }

    public UiHost Ui { get; }

    public HolidayManagerService Holiday { get; }

    public List<string> Faults { get; } = [];

    public void Dispose()
    {
        Platform.Localization.Localizer.CurrentLanguage = "en";
        StoredPrefs.DeleteKey(HolidayManagerGameController.SavePrefix + _game);
        DeviceClock.Current = _clockBefore;
        Ui.Dispose();
        _scope.Dispose();
    }

    /// <summary>The game's shell opened on the synchronised save given, once its controller is wired to the shell.</summary>
    public T Open<T>(string save) where T : HolidayManagerGameController
    {
        Platform.Serialization.JsonRecord.Overwrite(save, Holiday.synchronizedData!);
        Ui.Core.SendNotice(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.HolidayManagerGameShell);
        Ui.RunUntil(() => ServiceLocator.Get<T>(true)?.ExternalAPI != null);
        Ui.Host.RunFor(1);
        return ServiceLocator.Get<T>()!;
    }

    /// <summary>Sizes the window to that width on a 16:9 screen: the phone's by default, a desktop's for the 12 px bar.</summary>
    public void Window(int width) => Ui.Host.SetScreen(width, width * 9 / 16);

    public void InFrame(Action action)
    {
        MainThread.Post(action);
        Ui.Host.Step();
    }

    /// <summary>Lets the view settle, then adds what of it does not read or is too small to tap.</summary>
    public void Look(string view, string under, double settle = 1.2)
    {
        Ui.Host.RunFor(settle);
        Assert.True(Ui.Host.IsDrawn(under), $"{view} is not shown");
        Faults.AddRange(GamePhoneProbe.Faults(Ui.Host, view, under));
        Faults.AddRange(GamePhoneProbe.SmallButtons(Ui.Host, view, under));
    }
}
