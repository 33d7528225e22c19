using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Project.GiftCenter;

/// <summary>One friend of the send tab: the avatar, the name and the pick toggle.</summary>
public sealed partial class GiftCenterRequestElementBehaviour : Behaviour
{
    [Serialized] TextBase? _txtName;
    [Serialized] TextBase? _avatar;
    [Serialized] Toggle? _toggleSelect;
    bool _triggerToggle = true;

    public Action<bool>? ToggleAction { get; set; }

    /// <summary>The avatar shows the friend's initial; the network's pictures are not fetched here.</summary>
    public string? ExternalId { get; set; }

    /// <summary>The name text; the component's own name is the scene object's.</summary>
    public void SetName(string name)
    {
        if (_txtName != null)
            _txtName.Text = name;
        if (_avatar != null)
            _avatar.Text = name.Length > 0 ? char.ToUpperInvariant(name[0]).ToString() : "?";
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
