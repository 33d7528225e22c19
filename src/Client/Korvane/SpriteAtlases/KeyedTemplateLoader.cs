using Platform.Assets;
using Platform.Scenes;

namespace Korvane.SpriteAtlases;

/// <summary>Places a copy of the template stored under its key as its own child when it starts.</summary>
public sealed class KeyedTemplateLoader : Behaviour
{
    [Serialized]
    string _address = "";

    public string Address
    {
        get => _address;
        set => _address = value;
    }

    protected override void OnStart() => ContentStore.InstantiateAsync(_address, Owner);
}
