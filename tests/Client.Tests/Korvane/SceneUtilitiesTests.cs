using Client.Tests.Korvane.Fixtures;
using Korvane.Utils;
using Platform;
using Platform.Rendering;
using Platform.Scenes;

namespace Client.Tests.Korvane;

[Collection("Host")]
public sealed class SceneUtilitiesTests : IDisposable
{
    readonly TempDataFolder _data = new();
    readonly KorvaneHost _host;

    public SceneUtilitiesTests() => _host = new KorvaneHost(_data.Path);

    public void Dispose()
    {
        _host.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void Loading_a_persistent_file_with_remove_deletes_it_and_gives_none()
    {
        FileStorageUtils.SaveFileToPersistent("Notes", "a.txt", "hello");

        Assert.Equal("hello", FileStorageUtils.LoadFileFromPersistent("Notes", "a.txt"));
        Assert.Null(FileStorageUtils.LoadFileFromPersistent("Notes", "a.txt", remove: true));
        Assert.Null(FileStorageUtils.LoadFileFromPersistent("Notes", "a.txt"));
    }

    [Fact]
    public void The_recursive_child_search_looks_at_the_object_itself_first()
    {
        var root = new SceneObject("Root");
        var own = root.AddComponent<Marker>();
        new SceneObject("Child", root).AddComponent<Marker>();

        Assert.Same(own, own.GetComponentInChildrenRecursive<Marker>());
        Assert.Contains("GetComponentInChildrenRecursive may decrease perfomance! Only for use inEditor mode.", _host.Warnings);
    }

    [Fact]
    public void Tagged_descendants_come_depth_first_without_the_parent()
    {
        var root = new SceneObject("Root") { Tag = "coin" };
        var a = new SceneObject("A", root) { Tag = "coin" };
        var a1 = new SceneObject("A1", a) { Tag = "coin" };
        new SceneObject("B", root);
        var c = new SceneObject("C", root) { Tag = "coin" };

        Assert.Equal([a, a1, c], TagChildsFinder.Find(root, "coin"));
    }

    [Fact]
    public void Rescaling_takes_the_nearest_pixel_when_growing_and_blends_when_shrinking_below_half()
    {
        var row = new Texture(5, 1);
        Color32[] colors = [new(0, 0, 0), new(10, 0, 0), new(20, 0, 0), new(30, 0, 0), new(40, 0, 0)];
        row.SetPixels32(colors);

        Assert.Equal([colors[0], colors[2]], ImageUtils.Rescale(row, 2, 1));
        Assert.Equal([0, 0, 10, 10, 20, 20, 30, 30, 40, 40], ImageUtils.Rescale(row, 10, 1).Select(pixel => (int)pixel.R));
    }

    public sealed class Marker : Behaviour;
}
