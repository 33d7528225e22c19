/*
 * Builds the object tree of the packs page: a clickable banner on the left and a masked, sideways
 * scroll view on the right. The row inside the scroll view starts empty, and the behaviour gets
 * the scroll view through Set so that ShopPacksTabMediator can reach the row as ElementRoot and
 * fill it.
 */
using Platform;
using Platform.Assets;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;

namespace Project.Shop;

/// <summary>The packs page: the coins banner on the left, the scrolling row of coin packs beside it.</summary>
public static class ShopPacksTabTemplate
{
    public const string Path = "Popups/ShopTabs/ShopPacksTab";
    const float Width = 1580f;
    const float Height = 580f;
    const float BannerWidth = 420f;
    const float FadeSeconds = 0.2f;

    [ViewTemplate(Path)]
    static SceneObject Build(TemplateBuilder t) => t.Root("ShopPacksTab", root =>
    {
        root.Center(0, 0).Size(Width, Height)
            .Add<UiElement>(element => element.In(UiAnim.FadeFrom(0f, FadeSeconds)).Out(UiAnim.FadeTo(0f, FadeSeconds)).ElementName = "ShopPacksTab")
            .Add(out ShopPacksTabBehaviour view);

        // The height is three quarters of the width plus 160 for the title and the pill: 420 *
        // 0.75 + 160 = 475.
        var banner = root.Image("Banner", BuiltInResources.Load<Sprite>("Art/Promos/banner_sale")).Left(20, 0).Pivot(0f, 0.5f).Size(BannerWidth, BannerWidth * 0.75f + 160f);
        banner.Object.AddComponent<Button>().TargetGraphic = banner.Get<Image>();
        banner.OnClick(view, nameof(ShopPacksTabBehaviour.OnBannerClick));
        banner.Label("Title", "COINS", 54f, LobbyArt.Gold).Localized("COINS").Top(0, -40).Size(BannerWidth - 40, 70).Outline(LobbyArt.Ink, 3f, -3f);
        Rewards.Impl.RewardsArt.ItemPicture(banner, "Tickets", 200f, "ticket").Center(0, 10);
        var go = banner.Shape("Go", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf)).Bottom(0, 30).Size(280, 74);
        // The pill is only drawn; the press belongs to the button on the whole banner.
        go.Get<Shape>().RaycastTarget = false;
        go.Label("Label", "GET MORE", 32f, Color.White).Localized("ui_get_more").Stretch().Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -2f);

        // The width left beside the banner, less 60 for margins: 1580 - 420 - 60 = 1100.
        var viewport = root.Shape("Elements", new ShapeStyle(LobbyArt.Night.WithAlpha(0.35f), 26f)).Right(-20, 0).Pivot(1f, 0.5f)
            .Size(Width - BannerWidth - 60f, Height - 40f).Mask();
        // The width starts at zero because the mediator sets it once the elements are in place.
        var content = viewport.Node("Content").Left(0, 0).Pivot(0f, 0.5f).Size(0f, Height - 60f).Row(ElementSpacing);
        content.Get<HorizontalLayout>().ChildAlignment = ChildAlignment.MiddleLeft;
        viewport.Add<ScrollView>(s => (s.Content, s.Viewport, s.Movement, s.Horizontal, s.Vertical) = (content.Object.Rect, viewport.Object.Rect, MovementType.Elastic, true, false));
        view.Set(viewport.Get<ScrollView>());
    });

    /// <summary>
    /// Must equal ElementMargin in ShopPacksTabMediator, which works out the row's width from it.
    /// </summary>
    const float ElementSpacing = 8f;
}
