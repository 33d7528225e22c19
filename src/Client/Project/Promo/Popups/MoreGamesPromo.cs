/*
 * Shows a row of banners for other games and opens a game's link on a tap. The mediator reads the
 * banner list from the promo's settings in OnRegister, builds one item per entry in OnShown and
 * requests each known picture; OnTexture puts an arriving picture on the banner of the same name.
 * A tap opens the link, completes the promo and hides the popup, and OnRemove destroys the
 * banners. The completion command is bound on the facade and unbinds itself after running.
 */
using System.Globalization;
using Engine;
using Engine.Assets.API;
using Engine.ExternalInterface.API;
using Engine.Promo.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Framework;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;
using Project.Assets;
using Project.Lobby;

namespace Project.Promo.Popups;

/// <summary>One banner of another game: its picture's name and its link.</summary>
public readonly record struct MoreGamesBannerData(string ImageName, string Url);

/// <summary>A banner of another game; a tap opens its link.</summary>
public sealed class MoreGamesItemElementBehaviour : Behaviour
{
    [Serialized] internal RawImage? _imgBannerIcon;

    /// <summary>
    /// The picture's name without extension, by which the mediator's OnTexture finds the banner an
    /// arriving asset belongs to.
    /// </summary>
    public string ElementName { get; set; } = "";

    public Action? PlayClickAction { get; set; }

    /// <summary>
    /// False until SetBanner has received a texture, as Build creates the picture with a colour
    /// only.
    /// </summary>
    public bool HasPicture => _imgBannerIcon?.Texture != null;

    public void PlayClick() => PlayClickAction?.Invoke();

    /// <summary>
    /// A null texture, as when the delivered asset is of another type, leaves the placeholder in
    /// place. White replaces the dusk colour from Build, so the picture is not tinted by it.
    /// </summary>
    public void SetBanner(Texture? texture)
    {
        if (_imgBannerIcon == null || texture == null)
            return;
        _imgBannerIcon.Texture = texture;
        _imgBannerIcon.Color = Color.White;
    }

    [ViewTemplate("Popups/MoreGamesItemElement")]
    static SceneObject Build(TemplateBuilder t) => t.Root("MoreGamesItemElement", root =>
    {
        root.Size(320, 200).LayoutSize(340, 200).Add(out MoreGamesItemElementBehaviour view);
        var button = root.ShapeButton("BtnPlay", new ShapeStyle(LobbyArt.Night, 20f, 3f, Color.White)).Stretch().OnClick(view, nameof(PlayClick));
        view._imgBannerIcon = button.Node("Picture").Stretch(4, 4, 4, 4).Add<RawImage>(i => i.Color = LobbyArt.Dusk).Get<RawImage>();
        // The picture covers most of the button, so it is kept out of hit testing and taps go to
        // the button itself.
        view._imgBannerIcon.RaycastTarget = false;
    });
}

/// <summary>The popup of other games: the banners the promo's settings list, each opening its game's link.</summary>
public sealed class MoreGamesPromoBehaviour : LayeredUIComponentBehaviour
{
    /// <summary>
    /// The row that receives the banners as children; its horizontal layout places them, so the
    /// mediator sets no positions.
    /// </summary>
    [Serialized] internal SceneObject? _objBannerElementRoot;

    public SceneObject? BannersElementRoot => _objBannerElementRoot;

    public void OnClose() => CloseAction?.Invoke();

    [ViewTemplate("Popups/MoreGamesPromo")]
    static SceneObject Build(TemplateBuilder t) => t.Root("MoreGamesPromo", root =>
    {
        root.Stretch().Add(out MoreGamesPromoBehaviour view);
        root.Shape("Shade", new ShapeStyle(LobbyArt.Shade)).Stretch();
        var card = root.Node("Panel").Center(0, 0).Size(1160, 640);
        // The backdrop and the ribbon are decoration and take no taps; the shade behind them keeps
        // its default.
        card.Image("Backdrop", PromoPopupTemplates.Backdrop("social")).Stretch().Get<Image>().RaycastTarget = false;
        var ribbon = card.Shape("Ribbon", LobbyArt.Pill(LobbyArt.Rose, LobbyArt.Berry)).Top(0, 30).Size(760, 104);
        ribbon.Get<Shape>().RaycastTarget = false;
        ribbon.Label("Title", "MoreGames", 52f, Color.White).Stretch(24, 0, 24, 0).Outline(LobbyArt.Ink, 3f, -3f).Localized("promoTitle_MoreGames", TextModifier.UpperCase);
        card.Label("TxtDescription", "", 34f, Color.White).Top(0, -100).Size(1000, 60).Outline(LobbyArt.Ink, 2f, -2f).Localized("promoText_MoreGames");
        card.ShapeButton("BtnClose", LobbyArt.Disc(LobbyArt.Rose, Color.White), "\u2715", 40).TopRight(-18, -18).Size(84, 84).OnClick(view, nameof(OnClose));
        var row = card.Node("Banners").Center(0, -60).Size(1060, 220).Row(20f);
        row.Get<HorizontalLayout>().ChildAlignment = ChildAlignment.MiddleCenter;
        view._objBannerElementRoot = row.Object;
    });
}

public sealed class MoreGamesPromoMediator(PopupConfigBase config, SceneObject template) : Engine.Promo.Impl.UIPopupPromoMediator<MoreGamesPromoBehaviour>(config, template)
{
    const string Code = "more_games";
    const string NoListText = "The list of messages is not valid";
    /// <summary>
    /// Every banner made in OnShown, kept both to match arriving pictures and to be destroyed in
    /// OnRemove.
    /// </summary>
    readonly List<MoreGamesItemElementBehaviour> _bannersBehaviours = [];
    /// <summary>
    /// Null when the settings hold no list under "banners", which OnShown reports as an error. An
    /// empty list is not null and simply gives an empty row.
    /// </summary>
    List<MoreGamesBannerData>? _bannersData;
    SceneObject? _bannerTemplate;

    protected override void OnRegister()
    {
        // The completion may still be bound from an earlier showing, because OnRemove does not
        // unbind it; the check prevents a second binding.
        if (!Facade!.IsCommandBound(PromoCompleteNoticeKey.MoreGamesPromoComplete, typeof(MoreGamesPromoCompleteCommand)))
            Facade.BindCommand<MoreGamesPromoCompleteCommand>(PromoCompleteNoticeKey.MoreGamesPromoComplete);
        base.OnRegister();
        // Must come before the settings are read below, since they are taken from this record.
        promoData = ListRecord(Code);
        _bannerTemplate = TryGetTemplate(PopupAssetConfig.MoreGamesItemElement);
        // Listens for every picture in the table before OnShown sends the first request, so an
        // asset that is answered at once is not missed.
        foreach (var banner in MoreGamesAssetConfig.GetList())
            AddContextHandler<AssetResponseNotice>(banner.CompletedNoticeKey, OnTexture);
        if (promoData.CustomSettings?.GetValueOrDefault("banners") is List<object?> list)
        {
            // Each entry gives one record, in the order of the settings, and that is the order of
            // the banners in the row. A missing "banner" or "url" becomes an empty string through
            // Text.
            _bannersData = [.. list.Select(entry => entry is Dictionary<string, object?> banner
                ? new MoreGamesBannerData(Text(banner.GetValueOrDefault("banner")), Text(banner.GetValueOrDefault("url")))
                : new MoreGamesBannerData("", ""))];
        }
        Show();
    }

    protected override void OnShown()
    {
        base.OnShown();
        if (_bannersData is null)
        {
            Log.Error(NoListText);
            return;
        }
        if (Behaviour?.BannersElementRoot is not { } root || _bannerTemplate is null)
            return;
        // Keyed as the settings name the pictures: "slots_gold.png" is found under "slots_gold".
        // ToDictionary throws on equal keys, so two files in the table may not differ by extension
        // alone.
        var tables = MoreGamesAssetConfig.GetList().ToDictionary(c => PictureName(c.Name));
        foreach (var banner in _bannersData)
        {
            var view = SceneObject.Instantiate(_bannerTemplate, root).GetComponent<MoreGamesItemElementBehaviour>()!;
            view.ElementName = banner.ImageName;
            var url = banner.Url;
            // The sound is asked for before Open, which ends by hiding the popup.
            view.PlayClickAction = () =>
            {
                Behaviour?.SoundManager?.Play("click");
                Open(url);
            };
            _bannersBehaviours.Add(view);
            // A name the table does not know gets no request; its banner stays with the plain
            // placeholder but still opens its link, as the action is already set.
            if (!tables.TryGetValue(banner.ImageName, out var picture))
                continue;
            Log.Info("MoreGamesPromoMediator: ImageName - " + banner.ImageName);
            // Sent after the banner has joined the list, because OnTexture searches that list and
            // the answer may come during this call.
            SendNotice(AssetNoticeKey.AssetRequest, new AssetRequestNotice(picture));
        }
    }

    protected override void OnRemove()
    {
        // The actions are dropped first because each closure holds on to this mediator; the list
        // is cleared after the loop so that a late picture finds no destroyed banner.
        foreach (var view in _bannersBehaviours)
        {
            view.PlayClickAction = null;
            SceneObject.DestroyNow(view.Owner);
        }
        _bannersBehaviours.Clear();
        (_bannersData, _bannerTemplate) = (null, null);
        SendNotice(UINoticeKey.RemoveComponentState, Config);
        base.OnRemove();
    }

    /// <summary>
    /// An asset with no banner of its name is ignored, and one that is not a Texture reaches
    /// SetBanner as null, which leaves the placeholder.
    /// </summary>
    void OnTexture(AssetResponseNotice notice) =>
        _bannersBehaviours.Find(view => view.ElementName == PictureName(notice.Config.Name))?.SetBanner(notice.Asset as Texture);

    // The table names its pictures by file ("slots_gold.png"); the server names them without the extension.
    static string PictureName(string name) => Path.GetFileNameWithoutExtension(name);

    /// <summary>
    /// The link is sent out first, then the promo is completed, and the popup hides last, so both
    /// notices leave while the mediator is still up.
    /// </summary>
    void Open(string url)
    {
        Log.Info("MoreGamesPromoMediator::ExternalInterfaceNoticeKey.OpenUrl - url is " + url);
        SendNotice(ExternalInterfaceNoticeKey.OpenUrl, url);
        SendNotice(PromoNoticeKey.CompleteActivePromos, new CompleteActivePromoNotice(PromoCompleteCode.MoreGames));
        Hide();
    }

    /// <summary>
    /// Reads numbers the same in every culture and turns null into an empty string, so the banner
    /// records hold no nulls.
    /// </summary>
    static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}

/// <summary>
/// Runs once per binding: it asks for the promo to be completed if it is active, then unbinds
/// itself, after which the check in OnRegister can bind it anew. Its code must stay equal to the
/// mediator's.
/// </summary>
public sealed class MoreGamesPromoCompleteCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        SendNotice(PromoNoticeKey.CompleteIfActivePromo, new CompleteActivePromoNotice("more_games"));
        Unbind();
    }
}
