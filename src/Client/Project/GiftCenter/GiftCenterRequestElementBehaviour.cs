using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Project.GiftCenter;

/// <summary>One friend of the send tab: the avatar, the name and the pick toggle.</summary>
public sealed partial class GiftCenterRequestElementBehaviour : Behaviour
{
    [Serialized] TextBase? _txtName;
    [Serialized] Profile.UserAvatarBehaviour? _avatar;
    [Serialized] Toggle? _toggleSelect;
    bool _triggerToggle = true;

    public Action<bool>? ToggleAction { get; set; }

    /// <summary>The friend's id; the avatar shows the friend's game avatar picture.</summary>
    public string? ExternalId
    {
        get => _avatar?.ExternalId;
        set
        {
            if (_avatar != null)
                _avatar.ExternalId = value;
        }
    }

    /// <summary>The name text; the component's own name is the scene object's.</summary>
    public void SetName(string name)
    {
        if (_txtName != null)
            _txtName.Text = name;
    }

    public bool IsSelected => _toggleSelect?.IsOn == true;

    public void SetToggle(bool on, bool trigger)
    {
        _triggerToggle = trigger;
        if (_toggleSelect != null)
            _toggleSelect.IsOn = on;
        _triggerToggle = true;
    }

    public void OnToggleChanged(bool on)
    {
        if (_triggerToggle)
            ToggleAction?.Invoke(on);
    }
}
