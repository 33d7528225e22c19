using Platform.Assets;
using Platform.Rendering;

namespace Project.Profile;

/// <summary>The avatar pictures in their fixed order; an avatar id is an index into the list.</summary>
public sealed class AvatarsSO : DataAsset
{
    public List<Sprite> List { get; set; } = [];
}
