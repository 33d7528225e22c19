/*
 * Exercises the file and path helpers: listing files by extension, creating missing folders, and
 * the string extensions that classify, rewrite or resolve paths. The listing and creation tests
 * work on a real temporary folder, made for each test and deleted by Dispose, while the path tests
 * mainly compare strings.
 */
using AssetsPathExtUtils;
using Engine.Utils;

namespace Client.Tests.Engine.Utils;

public sealed class FileSystemUtilsTests : IDisposable
{
    readonly string _root = Directory.CreateTempSubdirectory("files-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void Files_are_listed_once_by_included_extension_minus_excluded_endings()
    {
        // File.WriteAllText does not create folders, so "sub" has to exist before the loop writes
        // into it.
        Directory.CreateDirectory(Path.Combine(_root, "sub"));
        foreach (var name in new[] { "a.json", "sub/b.json", "c.txt", "sub/d.meta.json", "e.png" })
            File.WriteAllText(Path.Combine(_root, name), "");
        // "json" is given twice to show that a file matched twice is listed once.
        // "sub/d.meta.json" matches it too, but the excluded ending takes it out again.
        var include = new List<string> { "json", "json", "txt" };
        var exclude = new List<string> { "meta.json" };

        var files = FileSystemUtils.GetFilesListRecursive(_root, include, exclude)!;

        Assert.Equal(["a.json", "b.json", "c.txt"], files.Select(Path.GetFileName).Order());
        // The call rewrites the caller's lists in place: "json" becomes "*.json" and "meta.json"
        // becomes ".meta.json". Code that uses a list again passes on the changed entries.
        Assert.Equal(["*.json", "*.json", "*.txt"], include);
        Assert.Equal([".meta.json"], exclude);
        Assert.Equal(5, FileSystemUtils.GetFilesListRecursive(_root)!.Count);
    }

    [Fact]
    public void Missing_folders_of_a_path_are_created()
    {
        var file = Path.Combine(_root, "x", "y", "file.txt");
        // The last part is taken as a file name by default, so only "x" and "y" are created and
        // the file is not.
        FileSystemUtils.CheckPathAndCreateDirectories(file);
        Assert.True(Directory.Exists(Path.Combine(_root, "x", "y")));
        Assert.False(File.Exists(file));

        // With the flag set, the last part is a folder as well and is created.
        FileSystemUtils.CheckPathAndCreateDirectories(Path.Combine(_root, "z"), pathIsDirectory: true);
        Assert.True(Directory.Exists(Path.Combine(_root, "z")));
    }

    [Fact]
    public void A_file_path_with_one_folder_part_creates_nothing()
    {
        // This relative path is resolved against the current directory, outside _root, so a random
        // name makes sure the folder does not exist beforehand.
        var folder = "only-" + Guid.NewGuid().ToString("N");
        FileSystemUtils.CheckPathAndCreateDirectories(folder + "/file.txt");
        Assert.False(Directory.Exists(folder));
    }

    /// <summary>
    /// Streaming paths count with or without the leading "Assets/", and a path can belong to
    /// neither group.
    /// </summary>
    [Theory]
    [InlineData("Assets/StreamingAssets/a.png", true, false)]
    [InlineData("StreamingAssets/a.png", true, false)]
    [InlineData("Temp/a.png", false, true)]
    [InlineData("Other/a.png", false, false)]
    public void Relative_paths_are_told_apart(string path, bool streaming, bool temp)
    {
        Assert.Equal(streaming, path.IsRelativeStreamingAssets());
        Assert.Equal(temp, path.IsRelativeTemp());
    }

    /// <summary>
    /// Only the part after the last dot is replaced, so ".song" stays; a name without an extension
    /// gets the new one appended.
    /// </summary>
    [Theory]
    [InlineData("a/b.song.mp3", ".ogg", "a/b.song.ogg")]
    [InlineData("a/b", ".ogg", "a/b.ogg")]
    public void The_extension_is_replaced(string path, string extension, string expected) =>
        Assert.Equal(expected, path.FileNameWithExt(extension));

    [Fact]
    public void Project_paths_end_with_the_separator_and_resolve_relative_addresses()
    {
        // The closing separator is what lets the lines below append a relative path with a plain
        // +.
        Assert.EndsWith(Path.DirectorySeparatorChar.ToString(), StringExtension.projectPath);
        Assert.True((StringExtension.projectPath + "x").IsAbsolute());
        Assert.Equal(new Uri(StringExtension.projectPath + "data/a.json"), "data/a.json".RelativeToAbsoluteUri());
        Assert.True(Directory.Exists(PathUtil.GetProjectFullPath()));
    }
}
