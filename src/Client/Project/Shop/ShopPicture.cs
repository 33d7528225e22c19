using Platform.Scenes;

namespace Project.Shop;

/// <summary>A pack's picture: the stack of art by the pack's size, the bigger the dearer; an index past the last shows the last.</summary>
public sealed class ShopPicture : Behaviour
{
    [Serialized] List<SceneObject> _pictures = [];

    public int Count => _pictures.Count;

    public void Add(SceneObject picture) => _pictures.Add(picture);

    public void Show(int index)
    {
        var shown = Math.Clamp(index, 0, _pictures.Count - 1);
        for (var i = 0; i < _pictures.Count; i++)
            _pictures[i].SetActive(i == shown);
    }
}
