using Engine.UI.Impl;
using Platform.Scenes;

namespace Patterns.Views;

/// <summary>The page on the boosters: one entry per booster kind.</summary>
public sealed partial class PatternsBoostersTabBehaviour : LayeredUIComponentBehaviour
{
    [Serialized] List<SceneObject> _boosters = [];

    public IReadOnlyList<SceneObject> Boosters => _boosters;

    internal void Add(SceneObject entry) => _boosters.Add(entry);
}
