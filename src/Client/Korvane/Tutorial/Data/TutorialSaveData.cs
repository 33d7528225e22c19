using Platform.Scenes;

namespace Korvane.Tutorial.Data;

/// <summary>The saved progress of every tutorial; the cache by tutorial id is rebuilt after loading.</summary>
[Serializable]
public sealed class TutorialSaveData
{
    public List<TutorialSaveInfo> tutorials = [];

    [NotSerialized] public Dictionary<string, TutorialSaveInfo> Cache = [];
}
