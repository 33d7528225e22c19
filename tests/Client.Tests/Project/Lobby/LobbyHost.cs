using Bonus.Impl;
using Client.Tests.Engine.UI;
using Engine.Localization.API;
using Engine.Localization.Impl;
using Engine.Time.API;
using Engine.UI.API;
using Engine.Users.API;
using Platform.Hosting;
using Engine.App.API;
using Engine.App.Impl;
using Project.Settings;
using Project.Time;
using Project.UI;
using Project.Users;

namespace Client.Tests.Project.Lobby;

/// <summary>
/// The UI host with the player, the server clock and the bonus timers, and a record of the notices the lobby's views
/// send out, each with its body, in order.
/// </summary>
sealed class LobbyHost : IDisposable
{
    public static readonly DateTime Start = new(2026, 12, 26, 12, 0, 0, DateTimeKind.Utc);

    readonly IDeviceClock _previousClock = DeviceClock.Current;
    readonly FixedDeviceClock _device = new(Start);

    public LobbyHost(bool sortingLayers = false)
    {
        DeviceClock.Current = _device;
        Ui = new UiHost(sortingLayers);
        Ui.Core.InstallExtension(new ProjectSynchronizedServerTimeExtension());
        Ui.Core.InstallExtension(new ProjectUsersExtension());
        Ui.Core.RegisterProxy(typeof(ProjectSettingsProxy), new ProjectSettingsProxy());
        Ui.Core.InstallExtension(new BonusExtension());
        Ui.Core.RegisterProxy<ILocalizationService>(new LocalizationService { CurrentLanguageCode = "en" });
        Clock.SetDate(new DateTimeOffset(Start).ToUnixTimeSeconds());
    }

    public UiHost Ui { get; }

    public IProjectPlayerProxy Player => Ui.Core.RetrieveProxy<IProjectPlayerProxy>(typeof(IPlayerProxy))!;

    public ISynchronizedServerTimeService Clock => Ui.Core.RetrieveProxy<ISynchronizedServerTimeService>(typeof(ISynchronizedServerTimeService))!;

    /// <summary>The notices heard on the keys given to <see cref="Record{T}"/>, with their bodies.</summary>
    public List<(object Key, object? Body)> Heard { get; } = [];

    public void Record<T>(object key) => Ui.Core.AddNoticeHandler(key, new Action<T>(body => Heard.Add((key, body))));

    public void Record(object key) => Ui.Core.AddNoticeHandler(key, new Action(() => Heard.Add((key, null))));

    /// <summary>The height of the screen <see cref="UsePhoneScreen"/> sets.</summary>
    public const int PhoneScreenHeight = 720;

    /// <summary>A phone as the game finds one: the mobile platform and a small, dense screen make the phone screen type.</summary>
    public void UsePhoneScreen()
    {
        var sortingLayers = Ui.Core.RetrieveProxy<ApplicationOptionsProxy>(typeof(ApplicationOptionsProxy))?.IsUsingSortingLayers ?? false;
        Ui.Core.RemoveProxy(typeof(ApplicationOptionsProxy));
        Ui.Core.RegisterProxy(typeof(ApplicationOptionsProxy), new ApplicationOptionsProxy(new ApplicationOptions { IsMobilePlatform = true, IsUsingSortingLayers = sortingLayers }));
        Ui.Host.SetScreen(1280, PhoneScreenHeight, 240f);
        Ui.Host.Step();
        Ui.Core.SendNotice(UINoticeKey.DetermineScreenType);
        Assert.True(Ui.Scenes.IsMobileScreenType);
    }

    public void ShowLobby()
    {
        Ui.Send(UINoticeKey.ShowScene, "Lobby");
        Ui.RunUntil(() => Ui.Scenes.CurrentScene == SceneConfig.Lobby);
        Ui.Host.RunFor(1);
    }

    /// <summary>Moves the device clock, and with it the server time, at once.</summary>
    public void Advance(TimeSpan span) => _device.Advance(span);

    /// <summary>Runs the clock on, a quarter of a second a frame, so the server clock ticks every second.</summary>
    public void RunSeconds(int seconds)
    {
        for (var i = 0; i < seconds * 4; i++)
        {
            _device.Advance(TimeSpan.FromSeconds(0.25));
            Ui.Host.Step(0.25);
        }
    }

    public string Text(string query) => Ui.Host.TextOf(query);

    public void Dispose()
    {
        Ui.Dispose();
        DeviceClock.Current = _previousClock;
    }
}
