using Engine.Audio.API;
using Engine.Setup.API;
using Engine.Time.API;
using Engine.UI.API;
using Project.Application;
using Project.UI;

namespace Client.Tests.Engine.UI;

/// <summary>What each shown scene starts, in order, through the whole hand-over on the headless host.</summary>
[Collection("Host")]
public sealed class SceneFlowTests : IDisposable
{
    readonly UiHost _ui = new();
    readonly List<string> _flow = [];

    public SceneFlowTests()
    {
        _ui.Core.AddNoticeHandler(UINoticeKey.HideSplashScreen, new Action<bool>(force => _flow.Add($"HideSplashScreen {force}")));
        _ui.Core.AddNoticeHandler(AudioNoticeKey.TryValidate, new Action(() => _flow.Add("TryValidate")));
        _ui.Core.AddNoticeHandler(SetupApiConfig.Settings.RequestNoticeKey, new Action(() => _flow.Add("getGameData")));
        _ui.Core.AddNoticeHandler(SetupApiConfig.GetClientVersion.RequestNoticeKey, new Action(() => _flow.Add("getClientVersions")));
        _ui.Core.AddNoticeHandler(TimeNoticeKey.StartTimer, new Action(() => _flow.Add("StartTimer")));
        _ui.Core.AddNoticeHandler(ProjectGameApiConfig.HolidayManagerAPI.RequestNoticeKey,
            new Action<Dictionary<string, object?>>(command => _flow.Add($"holidayManagerAPI {string.Join(",", command.Keys)}")));
        _ui.Core.AddNoticeHandler(ProjectGameApiConfig.CheckBrokerState.RequestNoticeKey, new Action<int>(id => _flow.Add($"brokerState {id}")));
    }

    public void Dispose() => _ui.Dispose();

    void Show(string scene)
    {
        _ui.Send(UINoticeKey.ShowScene, scene);
        _ui.RunUntil(() => _ui.Scenes.CurrentScene?.Name == scene && !_ui.Scenes.IsNextSceneSet);
    }

    [Fact]
    public void Preloader_then_a_first_and_a_later_lobby_each_start_their_own_requests()
    {
        Show("Preloader");
        Assert.Equal(["getGameData", "HideSplashScreen False"], _flow);

        _flow.Clear();
        _ui.Core.SendNotice(UINoticeKey.InitializeUI);
        _ui.RunUntil(() => _ui.Scenes.CurrentScene == SceneConfig.Lobby);
        Assert.Equal(["StartTimer", "TryValidate"], _flow);

        Show("ChooseCards");
        _flow.Clear();
        Show("Lobby");
        Assert.Equal(["getClientVersions", "holidayManagerAPI getCurrentEvent"], _flow);
    }

    [Fact]
    public void A_second_initialisation_does_nothing_and_the_game_scene_starts_nothing()
    {
        Show("Preloader");
        _ui.Core.SendNotice(UINoticeKey.InitializeUI);
        _ui.RunUntil(() => _ui.Scenes.CurrentScene == SceneConfig.Lobby);
        _flow.Clear();

        _ui.Core.SendNotice(UINoticeKey.InitializeUI);
        Show("Game");

        Assert.Empty(_flow);
    }
}
