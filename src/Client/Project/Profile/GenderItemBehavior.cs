using Engine.Users.API;
using Platform.Scenes;

namespace Project.Profile;

/// <summary>One gender of the gender picker; a tap selects it.</summary>
public sealed class GenderItemBehavior : Behaviour
{
    [Serialized] UserSex _gender;

    public UserSex Gender { get => _gender; set => _gender = value; }

    public event Action<GenderItemBehavior>? SelectAction;

    public void SetSelection(SceneObject? sign) => SelectionSign.MoveTo(sign, Owner);

    public void OnSelect() => SelectAction?.Invoke(this);
}
