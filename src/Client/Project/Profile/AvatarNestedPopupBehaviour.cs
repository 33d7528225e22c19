/*
 * Clones the item template once per avatar picture and tracks the chosen index in Avatar. A tap
 * reaches OnItemSelected, which only changes Avatar and moves the shared sign; OnBtnSet is what
 * announces the choice through SetAction. UpdateSelection does the reverse and places the sign
 * from the current Avatar.
 */
using System.Numerics;
using Platform.Scenes;
using Platform.UI;

namespace Project.Profile;

/// <summary>The avatar picker: a sideways-scrolling row of the avatar pictures with a selection sign.</summary>
public sealed class AvatarNestedPopupBehaviour : NestedPopupBehaviour
{
    const float FlingCells = 3f;

    [Serialized] AvatarsSO? _avatars;
    [Serialized] SceneObject? _itemTemplate;
    [Serialized] SceneObject? _selectionSign;
    [Serialized] ScrollView? _scroll;
    [Serialized] GridLayout? _grid;
    AvatarItemBehavior[] _items = [];

    public event Action? SetAction;

    public SceneObject? Selection => _selectionSign;

    public int Avatar { get; set; }

    public AvatarsSO? Avatars { get => _avatars; set => _avatars = value; }

    public IReadOnlyList<AvatarItemBehavior> Items => _items;

    /// <summary>
    /// Init reads these references, so they have to be set before it runs.
    /// </summary>
    internal void SetParts(SceneObject itemTemplate, SceneObject selectionSign, ScrollView scroll, GridLayout grid) =>
        (_itemTemplate, _selectionSign, _scroll, _grid) = (itemTemplate, selectionSign, scroll, grid);

    protected override void Init()
    {
        // Without pictures, template or scroll content, the item array stays empty and
        // UpdateSelection finds nothing to mark.
        if (_avatars == null || _itemTemplate == null || _scroll?.Content is not { } content)
            return;
        _items = new AvatarItemBehavior[_avatars.List.Count];
        for (var i = 0; i < _items.Length; i++)
        {
            var copy = SceneObject.Instantiate(_itemTemplate, content.Owner);
            copy.Name = _itemTemplate.Name + i;
            copy.Rect.LocalScale = Vector3.One;
            copy.SetActive(true);
            var item = copy.GetComponent<AvatarItemBehavior>()!;
            // The item's index equals its place in the avatar list, which is what UpdateSelection
            // compares with Avatar.
            item.Avatar = i;
            item.SetAvatar(_avatars.List[i]);
            item.SelectAction += OnItemSelected;
            _items[i] = item;
        }
    }

    public override void UpdateSelection()
    {
        base.UpdateSelection();
        var selected = Array.Find(_items, item => item.Avatar == Avatar);
        // An Avatar outside the list, such as -1, matches no item, so the sign is hidden.
        if (selected != null)
            selected.SetSelection(_selectionSign);
        else
            _selectionSign?.SetActive(false);
    }

    public void OnBtnLeft() => Fling(-1f);

    public void OnBtnRight() => Fling(1f);

    public void OnBtnSet()
    {
        // Subscribers are called before the popup hides and can read the final Avatar.
        SetAction?.Invoke();
        Hide();
    }

    void Fling(float direction)
    {
        // The speed is three cell widths per unit of direction: a cell 100 wide gives -300 or 300.
        // Without a grid it is 0, which stops a running scroll.
        if (_scroll != null)
            _scroll.Velocity = new Vector2(direction * FlingCells * (_grid?.CellSize.X ?? 0f), 0f);
    }

    void OnItemSelected(AvatarItemBehavior item)
    {
        Avatar = item.Avatar;
        item.SetSelection(_selectionSign);
    }
}
