/*
 * Holds the picked gender and moves one shared selection sign to its item. A tap changes only the
 * held value and the sign; the pick is announced when OnBtnSet raises SetAction. Init subscribes
 * to the items just once, so SetParts must come before the first start or show.
 */
using Engine.Users.API;
using Platform.Scenes;

namespace Project.Profile;

/// <summary>The gender picker: the genders as items with a selection sign; no gender handed in keeps the last one.</summary>
public sealed class GenderNestedPopupBehaviour : NestedPopupBehaviour
{
    [Serialized] SceneObject? _selectionSign;
    [Serialized] GenderItemBehavior[] _items = [];
    UserSex _gender = UserSex.Male;

    public event Action? SetAction;

    public SceneObject? Selection => _selectionSign;

    public UserSex Gender
    {
        get => _gender;
        set
        {
            if (value != UserSex.Unknown)
                _gender = value;
        }
    }

    internal void SetParts(SceneObject selectionSign, GenderItemBehavior[] items) => (_selectionSign, _items) = (selectionSign, items);

    protected override void Init()
    {
        foreach (var item in _items)
            item.SelectAction += OnItemSelected;
    }

    public override void UpdateSelection()
    {
        base.UpdateSelection();
        // With no item for the held gender the sign is hidden, so it can't stay on an earlier
        // choice.
        var selected = Array.Find(_items, item => item.Gender == _gender);
        if (selected != null)
            selected.SetSelection(_selectionSign);
        else
            _selectionSign?.SetActive(false);
    }

    public void OnBtnSet()
    {
        // Raised before Hide, so its handlers run ahead of those of CloseAction.
        SetAction?.Invoke();
        Hide();
    }

    void OnItemSelected(GenderItemBehavior item)
    {
        _gender = item.Gender;
        item.SetSelection(_selectionSign);
    }
}
