/*
 * Checks asynchronous loading through ContentStore, with ContentCatalog supplying the keys,
 * labels, delays and failures, and Bundle serving assets from a zip. A load started in a test
 * stays pending until the headless host is stepped, so each test starts its operations, steps
 * frames, and then reads status and result. The catalog and the resource root are static, which is
 * why the class joins the "Host" collection: xUnit does not run tests of one collection in
 * parallel.
 */
using Platform.Assets;
using Platform.Audio;
using Platform.Tests.Audio;
using Platform.Headless;
using Platform.Rendering;

namespace Platform.Tests.Assets;

[Collection("Host")]
public sealed class ContentStoreTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();

    /// <summary>
    /// Field initializers run before the constructor body, so the host already exists when the root
    /// is pointed at the fixtures.
    /// </summary>
    public ContentStoreTests() => BuiltInResources.Root = Path.Combine(AppContext.BaseDirectory, "Fixtures", "Resources");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_load_completes_in_a_later_frame_and_an_unknown_key_fails_with_a_null_result()
    {
        // Neither call throws. The unknown key is reported through the operation, as Failed with
        // an Error and a null result, once the frame has run.
        var found = ContentStore.LoadAsync<Texture>("Pictures/icon");
        var unknown = ContentStore.LoadAsync<Texture>("Pictures/none");
        Assert.False(found.IsDone);
        _host.Step();
        Assert.Equal((ContentStatus.Succeeded, 5), (found.Status, found.Result!.Width));
        Assert.Equal((ContentStatus.Failed, null), (unknown.Status, unknown.Result));
        Assert.NotNull(unknown.Error);
    }

    [Fact]
    public void Scripted_delays_give_out_of_order_completions_and_a_released_op_never_completes()
    {
        ContentCatalog.Add("slow", ContentEntry.Resource("Pictures/icon"));
        ContentCatalog.Add("fast", ContentEntry.Resource("Currency/coins"));
        // With a delay of 3, "slow" is still pending after two frames and done after four,
        // although it was requested before "fast".
        ContentCatalog.Delay("slow", 3);
        var order = new List<string>();
        ContentStore.LoadAsync<Texture>("slow").Completed += _ => order.Add("slow");
        ContentStore.LoadAsync<Texture>("fast").Completed += _ => order.Add("fast");
        // This shares its key with a load that does complete, so it shows that releasing one
        // operation silences that operation and not the other one.
        var released = ContentStore.LoadAsync<Texture>("fast");
        released.Completed += _ => order.Add("released");
        ContentStore.Release(released);
        _host.StepFrames(2);
        Assert.Equal(["fast"], order);
        _host.StepFrames(2);
        Assert.Equal(["fast", "slow"], order);
        Assert.False(released.IsValid);
        Assert.False(released.IsDone);
    }

    [Fact]
    public void Load_all_by_label_hands_each_asset_over_in_key_order()
    {
        // Two entries carry the "sfx" label, one from a file and one from a factory; "picture" has
        // another label and must not turn up. The names handed over are the clips' own, so key
        // "sfx/a" appears as "beep".
        ContentCatalog.Add("sfx/a", ContentEntry.Resource("Sounds/beep"), "sfx");
        ContentCatalog.Add("picture", ContentEntry.Resource("Pictures/icon"), "art");
        ContentCatalog.Add("sfx/b", ContentEntry.Factory(() => TestSounds.Clip("made", 1f)), "sfx");
        var each = new List<string>();
        var op = ContentStore.LoadAllAsync<SoundClip>("sfx", clip => each.Add(clip.Name));
        // A label that matches no entry ends as Failed, not as a success with an empty list.
        var none = ContentStore.LoadAllAsync<SoundClip>("nothing");
        _host.Step();
        Assert.Equal(["beep", "made"], each);
        Assert.Equal(2, op.Result!.Count);
        Assert.Equal(ContentStatus.Failed, none.Status);
    }

    [Fact]
    public void Scripted_failure_and_content_refs_load_and_release()
    {
        // The key has a real file behind it, so the failure can only come from the script.
        ContentCatalog.Fail("Pictures/icon");
        var failed = ContentStore.LoadAsync<Texture>("Pictures/icon");
        var reference = new ContentRef("UI/ui");
        var op = reference.LoadAsync<SpriteAtlas>();
        Assert.True(reference.IsValidLoad);
        _host.Step();
        Assert.Equal(ContentStatus.Failed, failed.Status);
        Assert.Same(op.Result, reference.Asset);
        // Releasing the reference drops both its load and its asset, so Asset goes back to null.
        reference.Release();
        Assert.Equal((false, null), (reference.IsValidLoad, reference.Asset));
    }

    [Fact]
    public void A_bundle_serves_its_textures_atlases_and_clips()
    {
        using var zip = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block has to end before
        // the bytes are taken from the stream.
        using (var archive = new System.IO.Compression.ZipArchive(zip, System.IO.Compression.ZipArchiveMode.Create, leaveOpen: true))
        {
            void Put(string name, byte[] bytes)
            {
                // A zip being created allows one open entry at a time, so each entry's stream is
                // closed before the next is made.
                using var stream = archive.CreateEntry(name).Open();
                stream.Write(bytes);
            }
            var fixtures = BuiltInResources.Root;
            // The atlas image is packed beside its JSON but not listed here. The font is listed,
            // with three bytes of junk as its file, and the font query below must come back empty
            // instead of throwing.
            Put("manifest.json", """{"assets":[{"name":"icon","type":"Texture","file":"icon.png"},{"name":"ui","type":"Atlas","file":"atlas/ui.atlas.json"},{"name":"beep","type":"Clip","file":"beep.wav"},{"name":"font","type":"Font","file":"f.ttf"}]}"""u8.ToArray());
            Put("icon.png", File.ReadAllBytes(Path.Combine(fixtures, "Pictures", "icon.png")));
            Put("atlas/ui.atlas.json", File.ReadAllBytes(Path.Combine(fixtures, "UI", "ui.atlas.json")));
            Put("atlas/ui.png", File.ReadAllBytes(Path.Combine(fixtures, "UI", "ui.png")));
            Put("beep.wav", File.ReadAllBytes(Path.Combine(fixtures, "Sounds", "beep.wav")));
            Put("f.ttf", [1, 2, 3]);
        }
        var bundle = Bundle.LoadFromMemory(zip.ToArray())!;
        // Assert.Single returns the element, so each of these lines checks that there is one asset
        // of the type and then one of its properties.
        Assert.False(Assert.Single(bundle.LoadAll<Texture>()).IsReadable);
        Assert.Equal(2, Assert.Single(bundle.LoadAll<SpriteAtlas>()).Count);
        Assert.Equal("beep", Assert.Single(bundle.LoadAll<SoundClip>()).Name);
        Assert.Empty(bundle.LoadAll<Platform.Text.FontAsset>());
        ContentCatalog.Add("remote/ui", ContentEntry.InBundle(bundle, "ui"));
        var op = ContentStore.LoadAsync<SpriteAtlas>("remote/ui");
        _host.Step();
        Assert.Equal(ContentStatus.Succeeded, op.Status);
        bundle.Unload(unloadLoaded: true);
        // An unloaded bundle still answers queries, with an empty list.
        Assert.True(bundle.LoadAll<Texture>().Count == 0);
        Assert.Null(Bundle.LoadFromMemory("not a zip"u8.ToArray()));
    }
}
