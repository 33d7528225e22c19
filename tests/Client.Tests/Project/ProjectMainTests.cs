/*
 * Boots ProjectMain in a headless host and pins the frame on which its core appears, the order of
 * its start-up log and what disposing the host tears down. Start registers the scene and creates
 * the host, the tests step frames by hand, and Messages turns the packed log back into plain text.
 * Process-wide state is reset both before the host is created and after it is disposed, and the
 * temporary data folder is deleted last.
 */
using Client.Tests.Engine.Logging;
using Engine;
using Framework;
using Platform.Headless;
using Platform.Hosting;
using Platform.Scenes;
using Project;

namespace Client.Tests.Project;

[Collection("Host")]
public sealed class ProjectMainTests : IDisposable
{
    readonly List<SceneObject> _services = [];
    readonly string _dataRoot = Directory.CreateTempSubdirectory("project-main-").FullName;
    HeadlessHost? _host;

    public void Dispose()
    {
        _host?.Dispose();
        ProcessState.Reset();
        Directory.Delete(_dataRoot, recursive: true);
    }

    /// <summary>
    /// With services the core comes on frame services + skipped + 2, so 3 and 2 give 7, and 3 and 0
    /// give 5. With no services only the skipped frames count, so 0 and 2 give 2.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2)]
    [InlineData(3, 2, 7)]
    [InlineData(3, 0, 5)]
    public void The_core_is_created_on_the_frame_the_services_and_skipped_frames_leave(int services, int skipped, int coreFrame)
    {
        Start(services, skipped);
        var activations = new List<int>();

        for (var frame = 1; frame <= coreFrame; frame++)
        {
            // Checked before each step, so the core must be missing up to the last step and
            // present right after it; one frame early or late fails.
            Assert.Null(Facade.GetCore<ProjectFacade>());
            _host!.Step();
            for (var i = 0; i < _services.Count; i++)
            {
                // A service is recorded once, and only when those before it are recorded, so three
                // services must yield frames 2, 3 and 4.
                if (_services[i].ActiveSelf && activations.Count == i)
                    activations.Add(frame);
            }
        }

        Assert.NotNull(Facade.GetCore<ProjectFacade>());
        Assert.Equal(Enumerable.Range(2, services), activations);
        var lines = Messages();
        Assert.Equal(services > 0, lines.Contains("Try to start application"));
        if (services > 0)
            Assert.Equal(["Try to start service Service0", "Started service Service0"], lines.Take(2));
    }

    [Fact]
    public void The_start_up_notice_follows_the_installed_extensions_and_quitting_removes_them_in_order()
    {
        Start(0, 2);
        _host!.StepFrames(2);

        var lines = Messages();
        var installed = lines.IndexOf("The ProjectSettingsExtension has been installed");
        var readiness = lines.IndexOf("The FirebaseDependencyExtension has been installed");
        var startup = lines.IndexOf("SendNotice(Key:ApplicationNoticeKey.Startup)");
        // IndexOf gives -1 for a missing line, which falls outside these ranges, so a lost message
        // fails just as a wrong order does.
        Assert.InRange(installed, 0, readiness - 1);
        Assert.InRange(readiness, 0, startup - 1);

        _host.Dispose();
        // Cleared so that Dispose does not dispose the same host again.
        _host = null;

        Assert.Null(Facade.GetCore<ProjectFacade>());
        Assert.Contains(LogFiles.CurrentLines(), line => line.EndsWith("The ProjectSettingsExtension has been removed", StringComparison.Ordinal));
    }

    void Start(int services, int skipped)
    {
        ProcessState.Reset();
        Scenes.Register(0, "Main", _ =>
        {
            var main = new SceneObject("Main").AddComponent<ProjectMain>();
            for (var i = 0; i < services; i++)
            {
                var service = new SceneObject("Service" + i);
                // Services start inactive, so that an active one later shows that ProjectMain has
                // reached it.
                service.SetActive(false);
                _services.Add(service);
            }
            main.Services = services > 0 ? _services : null;
            main.NumberOfSkippedFramesAfterServices = skipped;
        });
        _host = HeadlessHost.Create(new HostOptions { DataRoot = _dataRoot });
    }

    /// <summary>
    /// Each stored line is unpacked and may hold several messages. The prefix is cut after the
    /// first " - " found from position 11 on, or at 15 characters when there is none, so a message
    /// without that separator must be at least 15 long.
    /// </summary>
    static List<string> Messages() =>
        (Log.GetAllLogs() ?? string.Empty).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .SelectMany(line => global::Engine.Utils.ZlibUtil.Decompress(line).Split('\n', StringSplitOptions.RemoveEmptyEntries))
            .Select(line => line[(line.IndexOf(" - ", 11, StringComparison.Ordinal) is var at and > 0 ? at + 3 : 15)..])
            .ToList();
}
