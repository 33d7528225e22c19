/*
 * Checks BuiltInResources, which turns a path and a type into an asset from the fixture folder, a
 * registered data factory or a registered template. The tests cover typed and cached loads, JSON
 * data, path checks, background reads and template prototypes. The resource root is static, so the
 * constructor sets it for each test and the "Host" collection keeps these tests from running
 * beside others that change it. Refused paths are counted through the log of the headless host.
 */
using Platform.Assets;
using Platform.Audio;
using Platform.Headless;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Scenes;

namespace Platform.Tests.Assets;

[Collection("Host")]
public sealed class ResourceTests : IDisposable
{
    static readonly string Fixtures = Path.Combine(AppContext.BaseDirectory, "Fixtures", "Resources");
    readonly HeadlessHost _host = HeadlessHost.Create();

    public ResourceTests() => BuiltInResources.Root = Fixtures;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Target type for the JSON fixture, with one field for each case the reader must handle: text,
    /// number, sprite path, list and nested object. Untouched is expected to keep its initializer
    /// after the load.
    /// </summary>
    public sealed class AvatarData : DataAsset
    {
        public string Title = "";
        public int Level;
        public Sprite? Icon;
        public List<string> Tags = [];
        public FrameData Frame = new();
        public string Untouched = "default";
    }

    public sealed class FrameData
    {
        public float Width;
    }

    [Fact]
    public void Files_load_by_path_and_type_and_a_missing_path_gives_null()
    {
        var text = BuiltInResources.Load<TextAsset>("Data/Player/Player");
        Assert.Equal("{\"name\":\"Ann\",\"level\":3}", text!.Text);
        // A second load of the same path and type returns the same object, so callers share what
        // they get.
        Assert.Same(text, BuiltInResources.Load<TextAsset>("Data/Player/Player"));
        // One image file answers as a Texture and as a Sprite; the type asked for decides what is
        // made from it.
        Assert.Equal((5, 4), (BuiltInResources.Load<Texture>("Pictures/icon")!.Width, BuiltInResources.Load<Sprite>("Pictures/icon")!.Rect.Height));
        Assert.Equal(0.1f, BuiltInResources.Load<SoundClip>("Sounds/beep")!.Length, 1e-4f);
        var atlas = BuiltInResources.Load<SpriteAtlas>("UI/ui")!;
        Assert.Equal((2, 1f), (atlas.Count, atlas.GetSprite("left")!.Border.X));
        Assert.Null(BuiltInResources.Load<TextAsset>("Data/Player/Nobody"));
        // This path exists, as the text loaded above, but a file that does not fit the requested
        // type counts as missing.
        Assert.Null(BuiltInResources.Load<Texture>("Data/Player/Player"));
        Assert.True(BuiltInResources.Exists<Sprite>("Pictures/icon"));
        Assert.False(BuiltInResources.Exists<Sprite>("Pictures/none"));
    }

    [Fact]
    public void Fonts_load_as_fonts_or_font_assets_and_a_broken_font_gives_null()
    {
        // The fonts lie directly under the output folder, not among the fixtures, so the root is
        // moved for these loads.
        BuiltInResources.Root = AppContext.BaseDirectory;
        var asset = BuiltInResources.Load<Platform.Text.FontAsset>("Fonts/DejaVuSans")!;
        Assert.Equal(("DejaVuSans", "DejaVuSans"), (asset.Name, asset.Font.Regular.Name));
        Assert.NotNull(BuiltInResources.Load<Platform.Text.Font>("Fonts/DejaVuSans-Bold"));
        // The root must go back first. Otherwise the icon would not be found, and the null below
        // would say nothing about a file that is not a font.
        BuiltInResources.Root = Fixtures;
        Assert.Null(BuiltInResources.Load<Platform.Text.Font>("Pictures/icon"));
    }

    [Fact]
    public void A_json_data_asset_fills_its_fields_and_resolves_its_sprite_path()
    {
        var avatar = BuiltInResources.Load<AvatarData>("Data/Avatar")!;
        Assert.Equal(("Fox", 7, "default", 2.5f), (avatar.Title, avatar.Level, avatar.Untouched, avatar.Frame.Width));
        Assert.Equal(["a", "b"], avatar.Tags);
        // The sprite is built on the same cached texture that a direct load returns, not on a
        // second copy.
        Assert.Same(BuiltInResources.Load<Texture>("Pictures/icon"), avatar.Icon!.Texture);
        Assert.Equal("Data/Avatar", avatar.Name);
    }

    [Fact]
    public void Data_assets_made_in_code_come_before_files()
    {
        // The factory is registered under a full path, and a load of that path returns the object
        // it makes.
        BuiltInResources.RegisterData("ServiceConfigs/AvatarData", () => new AvatarData { Title = "coded" });
        Assert.Equal("coded", BuiltInResources.Load<AvatarData>("ServiceConfigs/AvatarData")!.Title);
    }

    /// <summary>
    /// The rows cover parent segments, a backslash, a rooted path and an empty segment.
    /// "Currency//coins" is refused although a file system would commonly read it as the valid
    /// "Currency/coins".
    /// </summary>
    [Theory]
    [InlineData("Currency/../../Secret/secret")]
    [InlineData("Elements/HolidaySalePromoBackground_..\\x")]
    [InlineData("/etc/passwd")]
    [InlineData("Currency//coins")]
    public void Paths_from_data_cannot_leave_the_resources_folder(string path)
    {
        Assert.Null(BuiltInResources.Load<TextAsset>(path));
        // A refusal is null plus exactly one logged error. The load after it shows that a refused
        // path does not disturb later ones.
        Assert.Equal(1, _host.Log.Count(LogKind.Error));
        Assert.NotNull(BuiltInResources.Load<Texture>("Currency/coins"));
    }

    /// <summary>
    /// The prefix is joined to the name as it stands and may end in the middle of a file name, as
    /// "HolidaySalePromoBackground_" does. The name itself may not hold a separator or a drive
    /// colon, nor be empty, so "Secret/secret" is refused even though it would stay below the
    /// prefix.
    /// </summary>
    [Theory]
    [InlineData("Currency/", "coins", "Currency/coins")]
    [InlineData("Currency/", "../../Secret/secret", null)]
    [InlineData("Currency/", "Secret/secret", null)]
    [InlineData("Elements/HolidaySalePromoBackground_", "..\\x", null)]
    [InlineData("Currency/", "C:secret", null)]
    [InlineData("Currency/", "", null)]
    public void A_name_from_data_is_one_plain_name_after_its_folder(string prefix, string name, string? path)
    {
        Assert.Equal(path, BuiltInResources.NamedPath(prefix, name));

        // One error for each refusal and none for an accepted name, so a caller that gets null
        // does not need to log again.
        Assert.Equal(path is null ? 1 : 0, _host.Log.Count(LogKind.Error));
        if (path is not null)
            Assert.NotNull(BuiltInResources.Load<Texture>(path));
    }

    [Fact]
    public void Load_async_reports_progress_and_is_done_in_a_later_frame()
    {
        var request = BuiltInResources.LoadAsync<Texture>("Pictures/icon");
        var missing = BuiltInResources.LoadAsync<Texture>("Pictures/none");
        var completed = 0;
        request.Completed += _ => completed++;
        Assert.False(request.IsDone);
        // Before completion the progress stays in the lower half; it reads 1 once the request is
        // done.
        Assert.InRange(request.Progress, 0f, 0.5f);
        // The read runs on a worker in real time, however fast the frames are stepped: wait for it, not for frames.
        Assert.True(SpinWait.SpinUntil(() => BuiltInResources.PendingReads == 0, TimeSpan.FromSeconds(30)));
        // The finished read is handed over in a frame, so the host still has to be stepped after
        // the worker is idle.
        _host.RunUntil(() => request.IsDone, 5);
        Assert.Equal((1, 1f), (completed, request.Progress));
        Assert.IsType<Texture>(request.Asset);
        // A missing file completes too, with a null asset, so waiting code does not hang on it.
        _host.RunUntil(() => missing.IsDone, 1);
        Assert.Null(missing.Asset);
    }

    [Fact]
    public void A_template_path_gives_its_prototype_built_once()
    {
        // Counts builder runs. The template is asked for twice below, by path through the
        // resources and by alias through the catalog, and the count must still be 1.
        var builds = 0;
        TemplateCatalog.Register("Popups/ResourceTest", t =>
        {
            builds++;
            return t.Root("ResourceTest", root => root.Center(5, 6).Size(100, 50).Node("Child").Tag("inner"));
        }, "popups/resource_test");
        var prototype = BuiltInResources.Load<SceneObject>("Popups/ResourceTest")!;
        Assert.True(prototype.IsPrototype);
        Assert.Equal(("ResourceTest", 100f), (prototype.Name, prototype.Rect.SizeDelta.X));
        Assert.Same(prototype, TemplateCatalog.Get("popups/resource_test"));
        Assert.Equal("inner", prototype.Rect.Find("Child")!.Owner.Tag);
        Assert.Equal(1, builds);
        // The prototype is kept out of the scene, so a search by name must not find it.
        Assert.Null(SceneObject.Find("ResourceTest"));
    }
}
