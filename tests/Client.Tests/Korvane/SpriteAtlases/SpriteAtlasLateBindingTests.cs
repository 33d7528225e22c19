/*
 * Checks that the late-binding service loads an atlas once while its sprite is resolved
 * repeatedly, and loads it a second time after an unload. The constructor prepares the service's
 * configuration, a content factory that counts its runs, and the late-bound mark, and only then
 * adds the service and steps the host. The one test then works through Service and AtlasRegistry.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.SpriteAtlases;
using Platform.Assets;
using Platform.Rendering;
using Platform.Scenes;

namespace Client.Tests.Korvane.SpriteAtlases;

[Collection("Host")]
public sealed class SpriteAtlasLateBindingTests : IDisposable
{
    readonly TempDataFolder _data = new();
    readonly LocatorScope _scope = new(typeof(ISpriteAtlasLateBinding));
    readonly KorvaneHost _host;
    int _loads;

    public SpriteAtlasLateBindingTests()
    {
        _host = new KorvaneHost(_data.Path);
        // The key ends in the service's class name, and the entry has to exist before the service
        // starts and looks for its configuration.
        BuiltInResources.RegisterData("ServiceConfigs/" + nameof(SpriteAtlasLateBindingService), () => new SpriteAtlasLateBindingConfig
        {
            _atlasesToBind = [new AtlasReferenceData { AtlasName = "Late", excludeFromBuildAtlas = new ContentRef("Atlases/Late") }],
        });
        ContentCatalog.Add("Atlases/Late", ContentEntry.Factory(() =>
        {
            // Counts runs of the factory, so _loads shows real loads and not requests.
            _loads++;
            return new SpriteAtlas("Late", [new Texture(4, 4)]);
        }));
        AtlasRegistry.MarkLateBound("Late");
        Service = new SceneObject("Atlases").AddComponent<SpriteAtlasLateBindingService>();
        _host.Step();
    }

    SpriteAtlasLateBindingService Service { get; }

    public void Dispose()
    {
        _scope.Dispose();
        _host.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void AnAtlasAskedForByTheEngineIsLoadedOnceAndCanBeLoadedAgainAfterAnUnload()
    {
        Assert.True(Service.IsAtlasLoaded(["Late"]));
        Assert.False(Service.TryPreloadAtlases(["Late", "Never"]));

        var sprite = AtlasRegistry.GetSprite("Late", "any")!;
        AtlasRegistry.Resolve(sprite);
        AtlasRegistry.Resolve(sprite);
        _host.RunFor(0.2);

        Assert.Equal(1, _loads);
        Assert.True(Service.IsAtlasLoaded(["Late"]));
        // One name that is not loaded makes the whole answer false.
        Assert.False(Service.IsAtlasLoaded(["Late", "Other"]));
        Assert.False(Service.TryPreloadAtlases(["Late"]));
        Assert.Contains("[SpriteAtlasLateBindingService] SpriteAtlas: Late register complete!", _host.Lines);

        Service.UnloadLoadedAtlases(["Late"]);
        // The same call gave false before the unload; now there is something to load, and _loads
        // goes from 1 to 2.
        Assert.True(Service.TryPreloadAtlases(["Late"]));
        _host.RunFor(0.2);

        Assert.Equal(2, _loads);
        Assert.Contains("[SpriteAtlasLateBindingService] SpriteAtlas: Late unload complete!(Need load again)", _host.Lines);
    }
}
