using Game;

namespace EndToEnd.Tests;

public sealed class StartupCompileProfileTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("compile-profile-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void One_game_at_a_time_records_a_folder_s_profile_and_the_next_may_once_it_has_ended()
    {
        using (var first = StartupCompileProfile.TryHold(_folder))
        {
            Assert.NotNull(first);
            // A second game started meanwhile runs without recording rather than write the profile over the first's.
            Assert.Null(StartupCompileProfile.TryHold(_folder));
        }

        using var next = StartupCompileProfile.TryHold(_folder);
        Assert.NotNull(next);
    }

    [Fact]
    public void A_finished_recording_is_written_before_the_process_exits()
    {
        Assert.True(StartupCompileProfile.Start(_folder));
        // Something for the recording to hold: a method the runtime compiles now.
        Assert.Equal(6, Enumerable.Range(1, 3).Select(n => (long)n).Aggregate((a, b) => a + b));

        StartupCompileProfile.Finish();
        StartupCompileProfile.WaitForFinish();

        var profile = new FileInfo(Path.Combine(_folder, StartupCompileProfile.FileName));
        Assert.True(profile.Exists && profile.Length > 0);
        // The folder stays held: no other game records over it while this one runs.
        Assert.Null(StartupCompileProfile.TryHold(_folder));
    }

    [Fact]
    public void A_build_folder_that_cannot_take_the_profile_starts_without_one()
    {
        var notAFolder = Path.Combine(_folder, "file");
        File.WriteAllText(notAFolder, "");

        Assert.False(StartupCompileProfile.Start(notAFolder));
        Assert.Null(StartupCompileProfile.TryHold(Path.Combine(_folder, "missing")));
    }
}
