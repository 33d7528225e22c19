using Engine.UI.Impl;
using Platform.Scenes;
using Platform.UI;

namespace Project.Shop;

/// <summary>The packs page: a banner and a scrolling row of coin packs, which its mediator fills one per frame.</summary>
public sealed class ShopPacksTabBehaviour : LayeredUIComponentBehaviour
{
    const string ClickSound = "click";

    [Serialized] ScrollView? _objElementRoot;

    public Action? BannerClickAction { get; set; }

    public Action? ShowAction { get; set; }

    /// <summary>The scroll view's content row, which holds the elements.</summary>
    public RectTransform? ElementRoot => _objElementRoot?.Content;

    internal void Set(ScrollView scroll) => _objElementRoot = scroll;

    protected override void Show()
    {
        base.Show();
        ShowAction?.Invoke();
    }

    public void OnBannerClick()
    {
        SoundManager?.Play(ClickSound);
        BannerClickAction?.Invoke();
    }
}
