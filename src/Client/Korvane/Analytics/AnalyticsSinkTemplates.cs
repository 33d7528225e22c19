using Platform.Scenes;

namespace Korvane.Analytics;

/// <summary>
/// The sink templates that store entries name: each makes a child object carrying one sink with its settings.
/// The game registers its own beside the library's.
/// </summary>
public static class AnalyticsSinkTemplates
{
    public const string AppsFlyer = "AnalyticsPlatforms/AppsFlyer";
    public const string Facebook = "AnalyticsPlatforms/Facebook";
    public const string FacebookPixel = "AnalyticsPlatforms/FacebookPixel";
    public const string Firebase = "AnalyticsPlatforms/Firebase";
    public const string GameAnalytics = "AnalyticsPlatforms/GameAnalytics";
    public const string DeltaDNA = "AnalyticsPlatforms/DeltaDNA";
    public const string Adjust = "AnalyticsPlatforms/Adjust";
    public const string KorvaneDataLake = "AnalyticsPlatforms/KorvaneDataLake";
    public const string KorvaneMetrics = "AnalyticsPlatforms/KorvaneMetrics";

    static readonly Dictionary<string, Func<SceneObject, SceneObject>> _templates = new(StringComparer.Ordinal);

    /// <summary>Registers or replaces the template under its name.</summary>
    public static void Register(string name, Func<SceneObject, SceneObject> create) => _templates[name] = create;

    public static bool Has(string name) => _templates.ContainsKey(name);

    /// <summary>The template's copy under the parent, still inactive, or none for an unknown name.</summary>
    public static SceneObject? Instantiate(string name, SceneObject parent) =>
        _templates.TryGetValue(name, out var create) ? create(parent) : null;

    /// <summary>A template of one sink component on an object of the given name, set up by <paramref name="setup"/>.</summary>
    public static Func<SceneObject, SceneObject> Of<T>(string objectName, Action<T>? setup = null) where T : AnalyticsServicePlatform, new() =>
        parent =>
        {
            var sinkObject = new SceneObject(objectName, parent);
            sinkObject.SetActive(false);
            var sink = sinkObject.AddComponent<T>();
            setup?.Invoke(sink);
            return sinkObject;
        };
}
