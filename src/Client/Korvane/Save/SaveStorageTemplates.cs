using Platform.Scenes;

namespace Korvane.Save;

/// <summary>The storage templates that store entries name: each makes a child object carrying one storage.</summary>
public static class SaveStorageTemplates
{
    public const string LocalSavedStorage = "SaveStorages/LocalSavedStorage";
    public const string GooglePlaySaveStorage = "SaveStorages/GooglePlaySaveStorage";

    static readonly Dictionary<string, Func<SceneObject, BaseStorage>> _templates = new()
    {
        [LocalSavedStorage] = parent => Create<LocalSavedStorage>(parent, "LocalSavedStorage"),
        [GooglePlaySaveStorage] = parent => Create<GooglePlaySaveStorage>(parent, "GooglePlaySaveStorage"),
    };

    /// <summary>A storage made from the template under the parent, or none for an unknown path.</summary>
    public static BaseStorage? Instantiate(string path, SceneObject parent) =>
        _templates.TryGetValue(path, out var create) ? create(parent) : null;

    static T Create<T>(SceneObject parent, string name) where T : BaseStorage, new() =>
        new SceneObject(name, parent).AddComponent<T>();
}
