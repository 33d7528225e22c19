using Platform.Scenes;

namespace Bonus.Impl;

/// <summary>The prize pictures of one place on the wheel: only the picture of the given prize code is shown.</summary>
public sealed class DailyWheelBoostersBehaviour : Behaviour
{
    [Serialized] List<SceneObject> _listStructBoosters = [];

    public void SetBoosterActive(string code)
    {
        foreach (var picture in _listStructBoosters)
            picture.SetActive(picture.Name == code);
    }

    internal void Add(SceneObject picture) => _listStructBoosters.Add(picture);
}
