/*
 * Connects the friends tab's scroll view, search field and invite button to the inherited element
 * list. OnAwake gives the list its transforms and starts listening for scrolling, and OnDestroyed
 * stops listening. What a button or search should lead to is left to callbacks that the mediator
 * fills in.
 */
using Engine.UI.Impl;
using Platform.Scenes;
using Platform.UI;

namespace Project.Profile;

/// <summary>The friends tab's view: the invite button, the search field, the list and the text while it is empty.</summary>
public sealed partial class ProfileMyFriendsTabBehaviour : ScrollListBehaviour<ProfileFriendElementBehaviour>
{
    const string ClickSound = "click";

    [Serialized] SceneObject? _txtNoFriends;
    [Serialized] RectTransform? _elementRoot;
    [Serialized] RectTransform? _viewport;
    [Serialized] ScrollView? _scroll;

    public Action? InviteAction { get; set; }

    protected override void OnAwake()
    {
        base.OnAwake();
        TransformElementRoot = _elementRoot;
        TransformViewport = _viewport;
        ElementDistance = 10f;
        _scroll?.OnValueChanged.AddListener(OnScrolled);
    }

    protected override void OnDestroyed()
    {
        _scroll?.OnValueChanged.RemoveListener(OnScrolled);
        base.OnDestroyed();
    }

    public void OnInvite()
    {
        SoundManager?.Play(ClickSound);
        InviteAction?.Invoke();
    }

    public void OnSearchChanged(string text) => Search(text);

    public void SetNoFriendsVisible(bool visible) => _txtNoFriends?.SetActive(visible);

    void OnScrolled(System.Numerics.Vector2 position)
    {
        // Without an element list there is nothing to lay out, so a scroll event is dropped
        // instead of reaching UpdateScroll.
        if (ListRealElements != null)
            UpdateScroll();
    }
}
