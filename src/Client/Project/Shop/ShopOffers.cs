using System.Numerics;
using Engine;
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

/// <summary>A banner of the offers page with the templates that draw it and its countdown.</summary>
public readonly record struct ShopResourceBannerData(ShopUpdateBannersData BannerData, SceneObject BannerTemplate, ShopOffersElementBehaviour ShopBannerElement,
    EventBannerTimerBehaviour? ShopBannerElementTimer);

/// <summary>A card of the offers page: the promo's banner, scaled to the card, over a button that opens the promo.</summary>
public sealed partial class ShopOffersElementBehaviour : Behaviour
{
    // Four cards and their gaps fill the page exactly, so the usual offers show whole; more scroll sideways.
    public const float Width = 365f;
    public const float Height = 446f;
    public const float Step = Width + 20f;

    // A phone's card is wider, three to the page and the rest scrolling: the banner's words read at the phone's size
    // only that large. Its countdown, scaled alike, keeps its strip under the banner.
    const float PhoneWidth = 490f;
    const float PhoneStep = PhoneWidth + 20f;
    const float PhoneHeight = 500f;
    const float PhoneScale = (PhoneWidth - 30f) / (Width - 30f);
    const float PhoneTimerScale = 30f / 22f;

    // The smallest size, in the screen's 1080 units, at which a desktop window's words read (12 px at 1280x720).
    const float DesktopReadableUnits = 18f;
    const float BannerScale = (Width - 30f) / EventBannerTemplates.Width;

    [Serialized] internal SceneObject? Container;
    [Serialized] internal SceneObject? ContainerTimer;
    readonly List<TextBase> _shrinkingTexts = [];

    public string? PromoCode { get; set; }

    public Action<string>? ShowEventAction { get; set; }

    /// <summary>A copy of a banner template, scaled from the lobby slot's size to the card.</summary>
    public void AddBanner(SceneObject template)
    {
        if (Container == null)
            return;
        var banner = SceneObject.Instantiate(template, Container);
        banner.Rect.LocalScale = new Vector3(BannerScale, BannerScale, 1f);
        var texts = new List<TextBase>();
        banner.GetComponentsInChildren(false, texts);
        _shrinkingTexts.AddRange(texts.Where(text => text.AutoSize));
    }

    // The card draws the banner smaller than the lobby's slot: on a desktop a long name ("SUPERPAQUETE DE
    // POTENCIADORES") takes two lines rather than shrink past reading. A phone's banner has its own sizes.
    protected override void OnFrame()
    {
        if (_shrinkingTexts.Count == 0 || PhoneFit.IsPhoneScreen())
            return;
        foreach (var text in _shrinkingTexts)
        {
            if (text.MinSize < DesktopReadableUnits / BannerScale)
                (text.MinSize, text.HorizontalOverflow) = (DesktopReadableUnits / BannerScale, HorizontalOverflow.Wrap);
        }
    }

    /// <summary>A copy of the countdown template, in the middle of the strip between the banner and the button.</summary>
    public EventBannerTimerBehaviour? AddTimer(EventBannerTimerBehaviour template)
    {
        if (ContainerTimer == null)
            return null;
        var timer = SceneObject.Instantiate(template.Owner, ContainerTimer);
        var middle = new Vector2(0.5f, 0.5f);
        (timer.Rect.AnchorMin, timer.Rect.AnchorMax, timer.Rect.Pivot, timer.Rect.AnchoredPosition) = (middle, middle, middle, Vector2.Zero);
        return timer.GetComponent<EventBannerTimerBehaviour>();
    }

    public void OnClickBanner()
    {
        if (PromoCode is { } code)
            ShowEventAction?.Invoke(code);
    }

    [ViewTemplate("Popups/ShopTabs/ShopOfferElement")]
    static SceneObject Build(TemplateBuilder t) => t.Root("ShopOfferElement", root =>
    {
        root.Size(Width, Height).LayoutSize(Step, Height).OnPhone(p => p.Size(PhoneWidth, PhoneHeight).PreferredSize(PhoneStep, PhoneHeight)).Add(out ShopOffersElementBehaviour view);
        var card = root.ShapeButton("BtnOffer", ShopArt.CardStyle).Stretch().OnClick(view, nameof(OnClickBanner));
        var bannerHeight = (Width - 30) * EventBannerTemplates.Height / EventBannerTemplates.Width;
        view.Container = card.Node("Banner").Top(0, -20).Pivot(0.5f, 1f).Size(Width - 30, bannerHeight).OnPhone(p => p.Top(0, -10).Scale(PhoneScale)).Object;
        view.ContainerTimer = card.Node("Timer").Top(0, -(bannerHeight + 26)).Pivot(0.5f, 1f).Size(Width - 30, 46)
            .OnPhone(p => p.Top(0, -(10 + bannerHeight * PhoneScale + 4)).Scale(PhoneTimerScale)).Object;
        // Two lines ("ANGEBOT ANSEHEN") keep clear of the pill's rim: they shrink a little on the desktop, and the
        // phone's pill is taller so that they keep their size there.
        card.Shape("Open", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf)).Bottom(0, 18).Size(260, 78).OnPhone(p => p.Bottom(0, 10).Size(280, 92)).Children(open =>
        {
            open.Get<Shape>().RaycastTarget = false;
            var label = open.Label("Label", "SEE OFFER", 32f, Color.White).Stretch(14, 5, 14, 5).Outline(LobbyArt.Ink, 2f, -2f).Localized("promoSeeOffer", TextModifier.UpperCase);
            var words = label.Get<TextBase>();
            (words.AutoSize, words.MinSize, words.MaxSize) = (true, 22f, 32f);
            label.OnPhone(p => p.Stretch(14, 4, 14, 4).MinFontSize(32f));
        });
    });
}

/// <summary>
/// The offers page: a row of banner cards, one per promo the shop advertises, added as their banners load, each
/// with a countdown that stays hidden until its promo's time left arrives. The holiday sale's card adds the running
/// holiday's own artwork.
/// </summary>
public sealed class ShopOffersTabBehaviour : Behaviour
{
    const string HolidaySaleCode = "holiday_sale";
    const string HolidaySaleShopCode = "holiday_sale_shop";
    const string HolidayBannerNew = "ShopOffersTabBehaviour :: BannerHoliday not exist, PromoCode - ";
    const string HolidayBannerKnown = "ShopOffersTabBehaviour :: BannerHoliday exist, BannerCode - ";

    [Serialized] SceneObject? _containerBanners;
    readonly List<ShopOffersElementBehaviour> _existListBannersElements = [];
    readonly List<EventBannerTimerBehaviour> _existListBannersTimerElements = [];
    float _fittedStep;

    public List<ShopResourceBannerData> ElementsBanners { get; set; } = [];

    public string CurrentHolidayName { get; set; } = "";

    public Action<string>? ShowEventAction { get; set; }

    public IReadOnlyList<ShopOffersElementBehaviour> Elements => _existListBannersElements;

    public List<EventBannerTimerBehaviour> ExistListBannersTimerElements => _existListBannersTimerElements;

    internal void Set(SceneObject container) => _containerBanners = container;

    public void CreateOrUpdate()
    {
        if (_containerBanners is null)
            return;
        foreach (var record in ElementsBanners)
        {
            var code = record.BannerData.Code;
            var element = _existListBannersElements.Find(e => e.PromoCode == code);
            var timer = _existListBannersTimerElements.Find(t => t.PromoCode == code);
            if (element is null)
                Create(record);
            else
                Renew(element, timer, code);
        }
        FitRow();
    }

    // Laid out again once the cards take a phone's (or a desktop's) width, which they do when first shown.
    protected override void OnFrame()
    {
        if (_existListBannersElements.Count > 0 && Step() != _fittedStep)
            FitRow();
    }

    float Step() => _existListBannersElements.Count == 0 ? ShopOffersElementBehaviour.Step
        : _existListBannersElements[0].Owner.GetComponent<LayoutElement>()?.PreferredWidth ?? ShopOffersElementBehaviour.Step;

    // At least as wide as the page, so a few cards stand in its middle.
    void FitRow()
    {
        if (_containerBanners is null)
            return;
        _fittedStep = Step();
        var page = _containerBanners.Rect.Parent?.SizeDelta.X ?? 0f;
        var width = Math.Max(page, _fittedStep * _existListBannersElements.Count);
        _containerBanners.Rect.SizeDelta = new Vector2(width, _containerBanners.Rect.SizeDelta.Y);
    }

    void Create(ShopResourceBannerData record)
    {
        var code = record.BannerData.Code;
        var element = SceneObject.Instantiate(record.ShopBannerElement.Owner, _containerBanners).GetComponent<ShopOffersElementBehaviour>()!;
        element.Owner.Name = "element_" + code;
        var timer = record.ShopBannerElementTimer is { } template ? element.AddTimer(template) : null;
        timer?.Owner.SetActive(false);
        element.PromoCode = code;
        if (timer is not null)
            timer.PromoCode = code;
        element.ShowEventAction = Show;
        element.AddBanner(record.BannerTemplate);
        if (IsHolidaySale(code))
        {
            Log.Info(HolidayBannerNew + code);
            if (EventBannerTemplates.HolidaySaleOverlay(CurrentHolidayName) is { } artwork)
                element.AddBanner(artwork);
        }
        _existListBannersElements.Add(element);
        if (timer is not null)
            _existListBannersTimerElements.Add(timer);
    }

    void Renew(ShopOffersElementBehaviour element, EventBannerTimerBehaviour? timer, string code)
    {
        if (IsHolidaySale(code))
            Log.Info(HolidayBannerKnown + code);
        element.PromoCode = code;
        if (timer is not null)
            timer.PromoCode = code;
        element.ShowEventAction = Show;
    }

    bool IsHolidaySale(string code) => code is HolidaySaleCode or HolidaySaleShopCode && CurrentHolidayName.Length > 0;

    void Show(string code) => ShowEventAction?.Invoke(code);
}
