/*
 * Records lifecycle callbacks in one static list, so the entries of several probes interleave in
 * the order the calls came. Start and frame entries also carry the frame count and are written
 * before the optional delegate runs, so whatever the delegate causes is journalled after them.
 * Nothing in this class empties the list.
 */
using Platform.Hosting;
using Platform.Scenes;

namespace Platform.Tests.SceneGraph;

/// <summary>A behaviour that writes each callback to a journal as "name callback".</summary>
public sealed class Probe : Behaviour
{
    public static readonly List<string> Journal = [];

    public Action<Probe>? OnFrameDo { get; set; }

    public Action<Probe>? OnStartDo { get; set; }

    string Tag => Owner.Name;

    protected override void OnAwake() => Journal.Add($"{Tag} awake");

    protected override void OnEnabled() => Journal.Add($"{Tag} enabled");

    protected override void OnStart()
    {
        Journal.Add($"{Tag} start {FrameTime.FrameCount}");
        OnStartDo?.Invoke(this);
    }

    protected override void OnFrame()
    {
        Journal.Add($"{Tag} frame {FrameTime.FrameCount}");
        OnFrameDo?.Invoke(this);
    }

    protected override void OnDisabled() => Journal.Add($"{Tag} disabled");

    protected override void OnDestroyed() => Journal.Add($"{Tag} destroyed");
}
