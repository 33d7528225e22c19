using Platform.Scenes;

namespace Korvane.Loader;

/// <summary>
/// Service objects the loader starts together, then waits for (up to the time limit, 0 or less for no
/// limit) before the next chunk. Each builder adds the components of one child object.
/// </summary>
public sealed record LoaderChunk(string Name, float TimeLimit, params (string ObjectName, Action<SceneObject> AddServices)[] Services);
