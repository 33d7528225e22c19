/*
 * Holds one picture and its avatar index, and reports a tap through SelectAction; whoever
 * subscribes decides what the selection means.
 */
using Platform;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace Project.Profile;

/// <summary>One picture of the avatar picker; a tap selects it.</summary>
public sealed class AvatarItemBehavior : Behaviour
{
    [Serialized] Image? _image;

    public Image? ImageView { get => _image; set => _image = value; }

    public int Avatar { get; set; }

    public event Action<AvatarItemBehavior>? SelectAction;

    public void SetAvatar(Sprite? picture)
    {
        if (_image == null)
            return;
        _image.Sprite = picture;
        _image.Color = Color.White;
    }

    /// <summary>
    /// The sign is handed in by the caller, so one sign can be moved from item to item.
    /// </summary>
    public void SetSelection(SceneObject? sign) => SelectionSign.MoveTo(sign, Owner);

    public void OnSelect() => SelectAction?.Invoke(this);
}
