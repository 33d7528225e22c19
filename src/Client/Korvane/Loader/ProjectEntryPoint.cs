using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Loader;

/// <summary>Keeps the first entry object alive across scenes; copies made by entering the scene again stay off.</summary>
public sealed class ProjectEntryPoint : Behaviour
{
    // Per host, as every process runs one.
    static GameHost? _projectEntryPointAlreadyAdded;

    public SceneObject? entryPointObject;

    public static bool ProjectEntryPointAlreadyAdded =>
        _projectEntryPointAlreadyAdded is not null && _projectEntryPointAlreadyAdded == GameHost.Current;

    protected override void OnAwake()
    {
        if (entryPointObject is null)
            return;
        if (ProjectEntryPointAlreadyAdded)
        {
            entryPointObject.SetActive(false);
            return;
        }
        entryPointObject.SetActive(true);
        _projectEntryPointAlreadyAdded = GameHost.Current;
        Scenes.KeepAcrossLoads(entryPointObject);
    }
}
