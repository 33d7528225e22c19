using Korvane.Services;
using Platform.Scenes;

namespace Korvane.Analytics;

/// <summary>Reports every change of the active scene with the new scene's name.</summary>
public sealed class SceneTracker : Behaviour
{
    protected override void OnStart() => Scenes.ActiveChanged += OnActiveSceneChanged;

    protected override void OnDestroyed() => Scenes.ActiveChanged -= OnActiveSceneChanged;

    void OnActiveSceneChanged(Scene? previous, Scene next) =>
        ServiceLocator.Get<IAnalyticsManager>()?.CustomEvent(nameof(AnalyticsEvents.pl_scene_changed), 0,
            new Dictionary<string, object> { [nameof(AnalyticsProperties.pr_content_id)] = next.Name });
}
