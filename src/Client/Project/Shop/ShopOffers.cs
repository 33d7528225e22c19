using System.Numerics;
using Engine.EventCenter.API;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.EventCenter;
using Project.Lobby;

namespace Project.Shop;

/// <summary>One banner page of the shop's offers: the promo and the kind of banner that shows it.</summary>
public readonly record struct ShopUpdateBannersData(string Code, EventCenterComponentConfigBase BannerConfig);

/// <summary>A banner of the offers page with the templates that draw it.</summary>
public readonly record struct ShopResourceBannerData(ShopUpdateBannersData BannerData, SceneObject BannerTemplate, ShopOffersElementBehaviour ShopBannerElement);

/// <summary>A card of the offers page: the promo's banner, scaled to the card, over a button that opens the promo.</summary>
public sealed partial class ShopOffersElementBehaviour : Behaviour
{
    public const float Width = 380f;
    public const float Height = 400f;

    [Serialized] SceneObject? _bannerRoot;

    public string? Code { get; set; }

    public Action<string>? ClickAction { get; set; }

    public void SetBanner(SceneObject template)
    {
        if (_bannerRoot == null)
            return;
        var banner = SceneObject.Instantiate(template, _bannerRoot);
        var scale = (Width - 30f) / EventBannerTemplates.Width;
        banner.Rect.LocalScale = new Vector3(scale, scale, 1f);
    }

    public void OnClick()
    {
        if (Code is { } code)
            ClickAction?.Invoke(code);
    }

    [ViewTemplate("Popups/ShopTabs/ShopOfferElement")]
    static SceneObject Build(TemplateBuilder t) => t.Root("ShopOfferElement", root =>
    {
        root.Size(Width, Height).LayoutSize(Width + 20, Height).Add(out ShopOffersElementBehaviour view);
        var card = root.ShapeButton("BtnOffer", ShopArt.CardStyle).Stretch().OnClick(view, nameof(OnClick));
        view._bannerRoot = card.Node("Banner").Top(0, -20).Pivot(0.5f, 1f).Size(Width - 30, (Width - 30) * EventBannerTemplates.Height / EventBannerTemplates.Width).Object;
        card.Shape("Open", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf)).Bottom(0, 18).Size(260, 78).Children(open =>
        {
            open.Get<Shape>().RaycastTarget = false;
            open.Label("Label", "SEE OFFER", 32f, Color.White).Stretch().Outline(LobbyArt.Ink, 2f, -2f).Localized("promoSeeOffer", TextModifier.UpperCase);
        });
    });
}

/// <summary>The offers page: a row of banner cards, one per promo the shop advertises, added as their banners load.</summary>
public sealed class ShopOffersTabBehaviour : Behaviour
{
    [Serialized] SceneObject? _containerBanners;
    readonly List<ShopOffersElementBehaviour> _existListBannersElements = [];

    public List<ShopResourceBannerData> ElementsBanners { get; set; } = [];

    public Action<string>? ShowEventAction { get; set; }

    public IReadOnlyList<ShopOffersElementBehaviour> Elements => _existListBannersElements;

    internal void Set(SceneObject container) => _containerBanners = container;

    public void CreateOrUpdate()
    {
        if (_containerBanners is null)
            return;
        foreach (var record in ElementsBanners)
        {
            if (_existListBannersElements.Exists(e => e.Code == record.BannerData.Code))
                continue;
            var element = SceneObject.Instantiate(record.ShopBannerElement.Owner, _containerBanners).GetComponent<ShopOffersElementBehaviour>()!;
            element.Code = record.BannerData.Code;
            element.Owner.Name = "element_" + record.BannerData.Code;
            element.SetBanner(record.BannerTemplate);
            element.ClickAction = code => ShowEventAction?.Invoke(code);
            _existListBannersElements.Add(element);
        }
        var width = (ShopOffersElementBehaviour.Width + 20) * _existListBannersElements.Count;
        _containerBanners.Rect.SizeDelta = new Vector2(width, _containerBanners.Rect.SizeDelta.Y);
    }
}
