/*
 * Runs the game as a separate headless process on a fresh data folder and examines what it leaves
 * behind: exit code, console output and the packed log. The tests check the log's form and the
 * order of the boot in it, that developer traces stay out of the warnings, and that the device id
 * does not leak. The log file holds one packed chunk per line, which Inflate turns back into text.
 * Each test removes its folder in a finally block, whatever the outcome.
 */
using System.IO.Compression;
using System.Text;

namespace EndToEnd.Tests;

[Collection(GameProcessCollection.Name)]
public sealed class BootLogTests
{
    [Fact]
    public void A_headless_run_boots_the_client_and_leaves_a_packed_log_of_readable_lines()
    {
        var data = Path.Combine(Path.GetTempPath(), $"bingo-e2e-{Guid.NewGuid():N}");
        try
        {
            // A player who accepted the terms earlier: a new one's boot waits for the consent popup.
            Directory.CreateDirectory(Path.Combine(data, "data"));
            File.WriteAllText(Path.Combine(data, "data", "prefs.json"), """{"VERSION_TOS":{"t":"i","v":1}}""");
            // The game's own limit of 60 seconds is shorter than the 90 given to the process,
            // leaving it room to end by itself with an exit code.
            var run = GameProcess.Run(["--headless", "--frames", "300", "--timeout", "60", "--data-dir", data], TimeSpan.FromSeconds(90));
            Assert.True(run.ExitCode == 0, run.StandardError);

            // A line of the file is a chunk, not a log line; it has to be unpacked first and can
            // hold many lines.
            var chunks = File.ReadAllText(Path.Combine(data, "cache", "Logs", "current.log"))
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(Inflate)
                .ToList();
            var lines = chunks.SelectMany(chunk => chunk.Split('\n', StringSplitOptions.RemoveEmptyEntries)).ToList();

            // Every chunk is whole lines; a line may go on over several (a stack trace), so only chunk starts are line heads.
            Assert.All(chunks, chunk => Assert.Matches(@"^\d\d:\d\d:\d\d - \[[DIWEF]\] [^\n]*\n(.*\n)*$", chunk));
            var installed = lines.FindIndex(line => line.EndsWith("ApplicationFacade::InstallExtension - The ProjectSettingsExtension has been installed", StringComparison.Ordinal));
            var startup = lines.FindIndex(line => line.EndsWith("] SendNotice(Key:ApplicationNoticeKey.Startup)", StringComparison.Ordinal));
            var removed = lines.FindIndex(line => line.EndsWith("ApplicationFacade::RemoveExtension - The ProjectSettingsExtension has been removed", StringComparison.Ordinal));
            // FindIndex gives -1 for a missing line. Checking the first index against 0 is enough,
            // because the strict order then forces the other two to be found as well. The whole
            // log is the failure message.
            Assert.True(installed >= 0 && installed < startup && startup < removed, string.Join('\n', lines));
        }
        finally
        {
            // The run may have failed before the folder was made, and deleting a missing one would
            // throw and hide the real failure.
            if (Directory.Exists(data))
                Directory.Delete(data, recursive: true);
        }
    }

    [Fact]
    public void The_boot_s_developer_traces_stay_off_the_terminal_s_warnings_and_stay_in_the_log()
    {
        var data = Path.Combine(Path.GetTempPath(), $"bingo-e2e-{Guid.NewGuid():N}");
        try
        {
            var run = GameProcess.Run(["--headless", "--exit-on-scene", "Lobby", "--timeout", "120", "--data-dir", data], TimeSpan.FromSeconds(180));
            Assert.True(run.ExitCode == 0, run.StandardError);

            string[] traces = ["LoadingDebug 1 StartupCommand", "LoadingDebug 4 CollectAssetsCacheInfoCommand", "ServiceLocator: The requested service is not registered",
                "Interstitial Place with name (login) was not founded", "playerProxy.CardsPacks does not contain Id"];
            // Warnings are the lines of standard error that begin with this mark; other lines
            // there are not judged.
            var warnings = run.StandardError.Split('\n').Where(line => line.StartsWith("[Warning]", StringComparison.Ordinal)).ToList();
            Assert.All(traces, trace => Assert.DoesNotContain(warnings, line => line.Contains(trace, StringComparison.Ordinal)));
            // Proves that the trace was written at all; without it the check above would also pass
            // if the traces had simply vanished.
            Assert.Contains(traces[0], run.StandardOutput);
        }
        finally
        {
            if (Directory.Exists(data))
                Directory.Delete(data, recursive: true);
        }
    }

    [Fact]
    public void Neither_the_device_id_nor_the_id_sent_for_it_reaches_the_console_or_the_log_file()
    {
        var data = Path.Combine(Path.GetTempPath(), $"bingo-e2e-{Guid.NewGuid():N}");
        try
        {
            var run = GameProcess.Run(["--headless", "--exit-on-scene", "Lobby", "--timeout", "120", "--data-dir", data], TimeSpan.FromSeconds(180));
            Assert.True(run.ExitCode == 0, run.StandardError);

            // The run creates the id on its fresh folder, so it can be read only after the process
            // has ended.
            var deviceId = File.ReadAllText(Path.Combine(data, "data", "device-id")).Trim();
            // Works out the id that is sent in place of the device id, the MD5 of its UTF-8 text
            // in lower-case hex, so that both forms can be searched for.
            var gid = Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes(deviceId)));
            var log = string.Join('\n', File.ReadAllText(Path.Combine(data, "cache", "Logs", "current.log"))
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(Inflate));
            // The log did see the login: the guest's external id, masked.
            Assert.Contains("********|gst", run.StandardOutput + log);
            // The economy kit's store starts beside the game's; each of its services binds itself once.
            Assert.Contains("IAPManager: Initialization successful!", run.StandardOutput);
            Assert.DoesNotContain("ServiceLocator: Bind override", run.StandardOutput);
            // None or one is accepted; a second report of the same missing service fails.
            Assert.InRange(run.StandardOutput.Split('\n').Count(l => l.Contains("not registered Korvane.RemoteConfig.IRemoteConfigManager", StringComparison.Ordinal)), 0, 1);
            foreach (var secret in new[] { deviceId, gid })
            {
                // Case is ignored so that an id written in upper-case hex is found too.
                Assert.DoesNotContain(secret, run.StandardOutput, StringComparison.OrdinalIgnoreCase);
                Assert.DoesNotContain(secret, run.StandardError, StringComparison.OrdinalIgnoreCase);
                Assert.DoesNotContain(secret, log, StringComparison.OrdinalIgnoreCase);
            }
        }
        finally
        {
            if (Directory.Exists(data))
                Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// Undoes the packing of one log line: Base64 to bytes, zlib to the plain bytes, then UTF-8 to
    /// text. The bytes are gathered in full before decoding, so a character of several bytes cannot
    /// be split between two reads.
    /// </summary>
    static string Inflate(string packed)
    {
        using var input = new ZLibStream(new MemoryStream(Convert.FromBase64String(packed)), CompressionMode.Decompress);
        using var output = new MemoryStream();
        input.CopyTo(output);
        return Encoding.UTF8.GetString(output.ToArray());
    }
}
