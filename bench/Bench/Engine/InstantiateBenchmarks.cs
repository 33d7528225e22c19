/*
 * Builds one template tree in Setup, then each benchmark call copies it and destroys the copy at
 * once, so copies do not pile up and the measured cost covers both.
 */
using BenchmarkDotNet.Attributes;
using Platform.Headless;
using Platform.Scenes;

namespace Bench.Engine;

/// <summary>Copies a 300-node template (a behaviour with fields and references on every node, a persistent listener on each tenth).</summary>
[MemoryDiagnoser]
public class InstantiateBenchmarks
{
    HeadlessHost? _host;
    SceneObject? _template;

    [GlobalSetup]
    public void Setup()
    {
        _host = HeadlessHost.Create();
        _template = SceneObject.CreatePrototype("Popup");
        var rows = new List<SceneObject>();
        // 299 rows and the root make 300 nodes.
        for (var i = 0; i < 299; i++)
        {
            // The first 20 rows hang from the root and the rest are spread under them: row 45 goes
            // under row 5.
            var parent = i < 20 ? _template : rows[i % 20];
            var row = new SceneObject($"Row{i}", parent);
            var cell = row.AddComponent<Cell>();
            cell.Index = i;
            cell.Label = $"row {i}";
            cell.Root = _template;
            // Rows 0, 10 up to 290 get one, 30 in all; it is bound by name, so OnClicked must keep
            // its name.
            if (i % 10 == 0)
                cell.Clicked.AddPersistent(cell, "OnClicked");
            rows.Add(row);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();

    [Benchmark]
    public void Instantiate() => SceneObject.DestroyNow(SceneObject.Instantiate(_template!));

    sealed class Cell : Behaviour
    {
        public int Index;
        public string Label = "";
        public SceneObject? Root;
        public UiEvent Clicked = new();

        void OnClicked() => Index++;
    }
}
