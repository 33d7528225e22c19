/*
 * Gives the Halloween street its own looks on top of the Valentine views it inherits from.
 * HalloweenScenes ties the pieces together: its scene template passes CouplesScene.Build a set of
 * factories, each adding the Halloween component for one role. At run time houses change tint with
 * their state, the movie popup picks baskets by VIP status, and the VIP popup matches granted
 * rewards to card pictures. The Wire and Add methods fill the serialized fields; image fields may
 * stay null, which their readers check for.
 */
using HolidayManager.API;
using HolidayManager.ValentinesDay.Views;
using Korvane.Currency;
using Platform;
using Platform.Assets;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace HolidayManager.Halloween;

/// <summary>A house on the Halloween street: its picture greys while it rests, and it looks again every 2 seconds.</summary>
public sealed class HalloweenMapObjectComponent : ValentineMapObjectComponent, IHouseMapObject
{
    [Serialized] Image? houseImage;
    /// <summary>
    /// Despite their names, this and the next field are plain colours assigned to the image's tint,
    /// not materials.
    /// </summary>
    [Serialized] Color defaultMaterial = Color.White;
    [Serialized] Color cooldownMaterial = new(0.45f, 0.45f, 0.55f, 1f);

    protected override double RefreshCooldownInterval => 2.0;

    /// <summary>
    /// Without a wired image this reports white, the same as the default active tint.
    /// </summary>
    public Color HouseColor => houseImage?.Color ?? Color.White;

    public void WireHouse(Image house) => houseImage = house;

    public override void StateActive()
    {
        base.StateActive();
        if (houseImage != null)
            houseImage.Color = defaultMaterial;
    }

    public override void StateCooldown()
    {
        base.StateCooldown();
        if (houseImage != null)
            houseImage.Color = cooldownMaterial;
    }
}

/// <summary>
/// Adds nothing to its base; the separate type lets the scene's SkipPopup factory attach a
/// Halloween component.
/// </summary>
public sealed class HalloweenUISkipCooldownPopup : ValentineUISkipCooldownPopup;

/// <summary>The visit's movie: the basket the player holds (VIP or not); the candies fly to the roadmap as it ends.</summary>
public sealed class HalloweenUIInteractMoviePopup : ValentineUIInteractMoviePopup, IBasketsMovie
{
    [Serialized] List<SceneObject> baskets = [];
    [Serialized] List<SceneObject> vipBaskets = [];
    [Serialized] Image? _house;
    [Serialized] CouplesSkin? _skin;

    /// <summary>
    /// The count check is needed because TrueForAll is true for an empty list; a single active
    /// ordinary basket also makes the result false.
    /// </summary>
    public bool VipBasketsShown => vipBaskets.Count > 0 && vipBaskets.TrueForAll(b => b.ActiveSelf) && !baskets.Exists(b => b.ActiveSelf);

    /// <summary>
    /// The baskets are appended to the lists, not swapped in, so a second call would add to those
    /// already wired.
    /// </summary>
    public void WireBaskets(CouplesSkin skin, Image house, List<SceneObject> ordinary, List<SceneObject> vip)
    {
        (_skin, _house) = (skin, house);
        baskets.AddRange(ordinary);
        vipBaskets.AddRange(vip);
    }

    /// <summary>
    /// VIP status is read at each showing, and without a controller the ordinary baskets appear.
    /// The house picture follows from the id, counted from 1 and wrapped over six: 1 and 7 give
    /// house_0, 6 gives house_5, and even 0 gives a valid name, house_5, because 6 is added to the
    /// negative remainder.
    /// </summary>
    public override void Show(int id, int resultPoints)
    {
        var vip = _gameController?.IsVipStatus == true;
        foreach (var basket in baskets)
            basket.SetActive(!vip);
        foreach (var basket in vipBaskets)
            basket.SetActive(vip);
        // The movie shows the house that was visited, as the map draws it.
        if (_house != null && _skin != null)
            _house.Sprite = _skin.Picture("house_" + ((id - 1) % 6 + 6) % 6);
        base.Show(id, resultPoints);
    }

    /// <summary>
    /// Left empty so that this movie applies no colours of its own through the inherited hook.
    /// </summary>
    public override void ApplyColors()
    {
    }

    protected override void WinMiddle()
    {
    }

    /// <summary>
    /// The base version is not called, so these two steps are the whole ending: the flight is
    /// started first, then the popup closes.
    /// </summary>
    public override void WinOut()
    {
        StartHearthsFlyOut();
        ClosePopup();
    }
}

/// <summary>The Halloween roadmap: at a redraw the first slot's bar stays hidden.</summary>
public sealed class HalloweenRewardsRoadmap : ValentineRewardsRoadmap
{
    protected override bool ShowsFirstBar => false;
}

/// <summary>A card pack's picture for the VIP popup, by its reward id.</summary>
public sealed class CardsIcons
{
    /// <summary>
    /// Compared with a reward's currencyId by exact, case-sensitive equality.
    /// </summary>
    public string PackName = "";
    public Sprite? CardImage;
}

/// <summary>The Halloween VIP popup: the granted card pack is shown by its own picture and count.</summary>
public sealed class HalloweenUIVipPopup : ValentineUIVipPopup, ICardsBonusPicture
{
    [Serialized] Image? CardsBonusImage;
    [Serialized] List<CardsIcons> _cardsIconsList = [];

    public Sprite? CardsPicture => CardsBonusImage?.Sprite;

    public void WirePicture(Image image) => CardsBonusImage = image;

    /// <summary>
    /// Names are not checked for duplicates; FillBonuses takes the first match, so a second entry
    /// under the same name has no effect.
    /// </summary>
    public void AddCardsIcon(string packName, Sprite? picture) => _cardsIconsList.Add(new CardsIcons { PackName = packName, CardImage = picture });

    /// <summary>A pack the list lacks is passed over; the last known one decides the picture and count.</summary>
    protected override void FillBonuses(List<CurrencyReward> rewards)
    {
        foreach (var reward in rewards)
        {
            if (reward.currencyId == HolidayManagerEventConstants.holiday_currency)
            {
                if (CurrencyBonusText != null)
                    CurrencyBonusText.Text = reward.count.ToString(System.Globalization.CultureInfo.InvariantCulture);
                // Holiday currency has its own text and must not reach the card lookup below.
                continue;
            }
            // Find gives null for an unknown id, which leaves the picture and count as they were.
            // With common_pack x1 followed by epic_pack x3, the popup ends up showing the epic
            // entry and 3.
            if (_cardsIconsList.Find(c => c.PackName == reward.currencyId) is not { } icon)
                continue;
            if (CardsBonusImage != null)
                CardsBonusImage.Sprite = icon.CardImage;
            if (CardsBonusText != null)
                CardsBonusText.Text = reward.count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}

/// <summary>
/// Takes all its behaviour from the Valentine component and changes none of it.
/// </summary>
public sealed class HalloweenVipActiveComponent : ValentineVipActiveComponent;

/// <summary>The Halloween street and its lobby and bingo-room pieces.</summary>
public static class HalloweenScenes
{
    [ViewTemplate("Currency/currency_Halloween")]
    static SceneObject HalloweenCurrency(TemplateBuilder t) => CouplesComponents.CurrencyIcon(t, CouplesSkin.Halloween);

    /// <summary>
    /// The path has to match what GetChestIconAddress builds: holiday "Halloween" and chest 0 give
    /// exactly this text, and likewise for chests 1 and 2.
    /// </summary>
    [ViewTemplate("HolidayManagerGames/Halloween/Chests/Chest0")]
    static SceneObject HalloweenChest0(TemplateBuilder t) => CouplesComponents.Chest(t, CouplesSkin.Halloween, 0);

    [ViewTemplate("HolidayManagerGames/Halloween/Chests/Chest1")]
    static SceneObject HalloweenChest1(TemplateBuilder t) => CouplesComponents.Chest(t, CouplesSkin.Halloween, 1);

    [ViewTemplate("HolidayManagerGames/Halloween/Chests/Chest2")]
    static SceneObject HalloweenChest2(TemplateBuilder t) => CouplesComponents.Chest(t, CouplesSkin.Halloween, 2);

    /// <summary>
    /// Reward ids the VIP popup can picture; a granted pack missing here is skipped by FillBonuses.
    /// </summary>
    static readonly string[] Packs = ["common_pack", "rare_pack", "epic_pack"];

    [ViewTemplate("HolidayManagerGames/Halloween")]
    static SceneObject Halloween(TemplateBuilder t) => CouplesScene.Build(t, CouplesSkin.Halloween, new CouplesKinds
    {
        Controller = n => n.Add<HalloweenGameController>().Get<HalloweenGameController>(),
        MapObject = n => n.Add<HalloweenMapObjectComponent>().Get<HalloweenMapObjectComponent>(),
        SkipPopup = n => n.Add<HalloweenUISkipCooldownPopup>().Get<HalloweenUISkipCooldownPopup>(),
        MoviePopup = n => n.Add<HalloweenUIInteractMoviePopup>().Get<HalloweenUIInteractMoviePopup>(),
        Roadmap = n => n.Add<HalloweenRewardsRoadmap>().Get<HalloweenRewardsRoadmap>(),
        VipPopup = n =>
        {
            var popup = n.Add<HalloweenUIVipPopup>().Get<HalloweenUIVipPopup>();
            // Every pack gets the same card_pack sprite, so packs differ in the popup only by
            // their count.
            foreach (var pack in Packs)
                popup.AddCardsIcon(pack, Rewards.Impl.RewardsArt.ItemSprite("card_pack"));
            return popup;
        },
    });

    [ViewTemplate("HolidayManagerGames/Halloween/Components/HalloweenBanner")]
    static SceneObject Banner(TemplateBuilder t) => CouplesComponents.Banner(t, CouplesSkin.Halloween);

    [ViewTemplate("HolidayManagerGames/Halloween/Components/HalloweenCurrencyCollectFrame")]
    static SceneObject Frame(TemplateBuilder t) => CouplesComponents.CollectFrame(t, CouplesSkin.Halloween);

    [ViewTemplate("HolidayManagerGames/Halloween/Components/HalloweenLobbyBet")]
    static SceneObject Bet(TemplateBuilder t) => CouplesComponents.LobbyBet(t, CouplesSkin.Halloween);
}
