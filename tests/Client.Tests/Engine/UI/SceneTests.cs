/*
 * Follows scene changes from the ShowScene notice to the finished scene, including requests that
 * are refused and assets that fail to load. A change spans several frames: the requested scene
 * waits as the next one, and the tests run the host until it becomes current or is dropped.
 * Outcomes are read from the views in the static SceneLayerConfig layers, the sent notices and the
 * log.
 */
using Engine.Assets.API;
using Engine.UI.API;
using Platform.Assets;
using Platform.Hosting;
using Project.Assets;
using Project.UI;

namespace Client.Tests.Engine.UI;

/// <summary>
/// Classes in one xUnit collection do not run in parallel. That matters here because the layer
/// containers are reached through static configs, which tests running side by side would share.
/// </summary>
[Collection("Host")]
public sealed class SceneTests : IDisposable
{
    readonly UiHost _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void A_scene_shows_its_components_in_their_layers_and_only_then_reports_itself_shown()
    {
        // Starts at -1, so a SceneShown that never arrives cannot pass for a scene with no active
        // views.
        var activeAtShown = -1;
        // Counts inside the handler, at the moment of the notice. Counting after RunUntil could
        // not tell whether the views were active before or after the scene reported itself.
        _ui.Core.AddNoticeHandler(UINoticeKey.SceneShown, new Action<SceneConfigBase?>(_ =>
            activeAtShown = SceneLayerConfig.GetList().Sum(layer => UiHost.Children(layer.Container!).Count(view => view.ActiveSelf))));
        _ui.Send(UINoticeKey.ShowScene, "Lobby");
        _ui.RunUntil(() => _ui.Scenes.CurrentScene == SceneConfig.Lobby);

        Assert.Equal(["Background"], UiHost.ViewsIn(SceneLayerConfig.Background));
        Assert.Equal(["StatusBar"], UiHost.ViewsIn(SceneLayerConfig.Primary1));
        Assert.Equal(["LobbyCollectionPanel", "LobbyTournamentPanel", "LobbyButtonsPanel", "LobbyEvents"], UiHost.ViewsIn(SceneLayerConfig.Primary));
        Assert.Equal(SceneLayerConfig.GetList().Select(l => l.Name), UiHost.Children(_ui.Root).Select(c => c.Name));
        // One for Background, one for StatusBar and four in Primary.
        Assert.Equal(6, _ui.Sent.Count(line => line.StartsWith("UIComponentShown")));
        Assert.Equal(1, _ui.Sent.Count(line => line == "SceneShown Lobby"));
        Assert.Equal(6, activeAtShown);
        Assert.Null(_ui.Scenes.NextScene);
    }

    [Fact]
    public void A_change_keeps_the_shared_components_and_swaps_the_others()
    {
        _ui.Send(UINoticeKey.ShowScene, "Lobby");
        _ui.RunUntil(() => _ui.Scenes.CurrentScene == SceneConfig.Lobby);
        // Kept to compare by identity later: a background removed and built again would have the
        // same name but be another object.
        var background = UiHost.Children(SceneLayerConfig.Background.Container!)[0];
        _ui.Sent.Clear();
        List<string>? primaryAtHandOver = null;
        // Takes the Primary layer at the first SceneHidden only, to show that the Lobby views are
        // already gone when the old scene reports itself hidden.
        _ui.Core.AddNoticeHandler(UINoticeKey.SceneHidden, new Action<SceneConfigBase?>(_ => primaryAtHandOver ??= UiHost.ViewsIn(SceneLayerConfig.Primary)));

        _ui.Send(UINoticeKey.ShowScene, "ChooseCards");
        _ui.RunUntil(() => _ui.Scenes.CurrentScene == SceneConfig.ChooseCards);

        Assert.Same(background, UiHost.Children(SceneLayerConfig.Background.Container!)[0]);
        // The leading space makes the match cover the whole component name.
        Assert.DoesNotContain(_ui.Sent, line => line.Contains("Background") || line.EndsWith(" StatusBar"));
        Assert.Equal(["TournamentPanel", "ChooseCards"], UiHost.ViewsIn(SceneLayerConfig.Primary));
        Assert.Equal(["RoundInfoPanel", "ChatPanel"], UiHost.ViewsIn(SceneLayerConfig.Primary2));
        // The four Lobby views of the Primary layer; the two shared components are not hidden.
        Assert.Equal(4, _ui.Sent.Count(line => line.StartsWith("UIComponentHidden")));
        Assert.DoesNotContain(primaryAtHandOver!, name => name.StartsWith("Lobby"));
        Assert.Contains("SceneShown ChooseCards", _ui.Sent);
        Assert.Contains("SceneHidden Lobby", _ui.Sent);
    }

    [Theory]
    [InlineData("Nowhere", "Scene \"Nowhere\" doesn't exists")]
    [InlineData("Lobby", "Can't show the same scene more than once")]
    public void Refused_requests_leave_the_scene_model_as_it_was(string name, string warning)
    {
        _ui.Send(UINoticeKey.ShowScene, "Lobby");
        _ui.RunUntil(() => _ui.Scenes.CurrentScene == SceneConfig.Lobby);

        _ui.Send(UINoticeKey.ShowScene, name);

        Assert.Contains(_ui.Lines(LogKind.Warning), line => line.Contains(warning));
        Assert.Same(SceneConfig.Lobby, _ui.Scenes.CurrentScene);
        Assert.Null(_ui.Scenes.NextScene);
    }

    [Fact]
    public void A_request_during_a_change_is_refused()
    {
        _ui.Send(UINoticeKey.ShowScene, "Lobby");
        // Sent with no frame run in between, so the change to Lobby is still under way. The
        // refusal must not disturb it, hence the final wait for Lobby.
        _ui.Send(UINoticeKey.ShowScene, "ChooseCards");

        Assert.Contains(_ui.Lines(LogKind.Warning), line => line.Contains("Can't change the scene right now. The current scene is hiding now."));
        _ui.RunUntil(() => _ui.Scenes.CurrentScene == SceneConfig.Lobby);
    }

    [Fact]
    public void A_scene_whose_assets_fail_is_dropped_and_can_be_asked_for_again()
    {
        var broken = new BrokenScene();
        // Replaces the scene table with two entries, which makes the test scene known by name.
        _ui.Scenes.SetData(new Dictionary<string, SceneConfigBase> { [broken.Name] = broken, ["Lobby"] = SceneConfig.Lobby }, ScreenType.Landscape);
        // Writes the line that is looked for after the failure, when the pending screen has to be
        // taken away.
        _ui.Core.AddNoticeHandler(UINoticeKey.HidePendingScreen, new Action(() => _ui.Sent.Add("HidePendingScreen")));

        _ui.Send(UINoticeKey.ShowScene, broken.Name);
        _ui.RunUntil(() => !_ui.Scenes.IsNextSceneSet);

        Assert.Contains(_ui.Lines(LogKind.Error), line => line.Contains("The assets of the scene \"Broken\" have failed to load"));
        Assert.Contains("HidePendingScreen", _ui.Sent);
        Assert.Null(_ui.Scenes.CurrentScene);

        // Supplies the template that was missing, under the path built from the asset's name, so
        // the second request can load the whole group.
        TemplateCatalog.RegisterStandIn("Components/" + BrokenScene.Missing.Name, t => t.Root("Missing", _ => { }));
        _ui.Send(UINoticeKey.ShowScene, broken.Name);
        _ui.RunUntil(() => _ui.Scenes.CurrentScene == broken);
        Assert.Contains("SceneShown Broken", _ui.Sent);
        Assert.Equal(["Background"], UiHost.ViewsIn(SceneLayerConfig.Background));
    }

    /// <summary>
    /// The scene shows Background alone, but its asset group also asks for Missing. One asset that
    /// cannot load is enough to fail the scene, even though no component here uses it.
    /// </summary>
    sealed class BrokenScene() : SceneConfigBase("Broken", [UIComponentConfig.Background], new BrokenGroup())
    {
        public static readonly MissingAsset Missing = new();

        sealed class BrokenGroup() : AssetGroupConfigBase("BrokenGroup", [UIComponentAssetConfig.Background, Missing]);

        public sealed class MissingAsset() : TemplateAssetConfigBase("SceneTestMissing", [ProjectAssetsPathDirectory.Components], "scene_test_missing");
    }
}
