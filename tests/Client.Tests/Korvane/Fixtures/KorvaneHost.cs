using Platform.Headless;
using Platform.Hosting;
using Platform.Scenes;

namespace Client.Tests.Korvane.Fixtures;

/// <summary>
/// A headless host whose first scene runs the given build (empty by default) and whose second scene is
/// empty, as the start-up loader expects; the console lines are read by kind.
/// </summary>
public sealed class KorvaneHost : IDisposable
{
    readonly HeadlessHost _host;

    public KorvaneHost(string? dataRoot = null, Action? scene0 = null, bool debugBuild = false)
    {
        Scenes.Register(0, "Loader", _ => scene0?.Invoke());
        Scenes.Register(1, "Main", _ => { });
        _host = HeadlessHost.Create(new HostOptions { DataRoot = dataRoot, Seed = 1, IsDebugBuild = debugBuild });
    }

    public IReadOnlyList<string> Lines => Texts(null);

    public IReadOnlyList<string> Warnings => Texts(LogKind.Warning);

    public IReadOnlyList<string> Errors => Texts(LogKind.Error);

    public IReadOnlyList<Exception> Exceptions => _host.Log.Exceptions;

    public HeadlessHost Headless => _host;

    public void Step() => _host.Step();

    /// <summary>Runs the action inside the next frame, where awaited work resumes on the main thread as in the game.</summary>
    public void InFrame(Action action)
    {
        MainThread.Post(action);
        _host.Step();
    }

    public void StepFrames(int frames) => _host.StepFrames(frames);

    public void RunFor(double seconds) => _host.RunFor(seconds);

    public void RunUntil(Func<bool> condition, double seconds) => _host.RunUntil(condition, seconds);

    public void Dispose() => _host.Dispose();

    List<string> Texts(LogKind? kind)
    {
        var texts = new List<string>();
        foreach (var entry in _host.Log.Entries)
        {
            if (kind is null || entry.Kind == kind)
                texts.Add(entry.Text);
        }
        return texts;
    }
}
