/*
 * Shows one food basket either as a buy button with its price or as a countdown with a paid skip.
 * Init binds the controller and the basket and writes the parts that stay fixed; Refresh then
 * picks the visible side from the cooldown end the controller reports. OnFrame repeats Refresh
 * about once a second, and both click handlers call it after acting, so the view keeps no cooldown
 * state of its own. Build makes the template and fills the serialized fields that the other
 * methods use.
 */
using System.Globalization;
using Platform;
using Platform.Assets;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>One food basket: its price while it is available, its cooldown with the skip price while it rests.</summary>
public sealed class IndependenceBasketView : Behaviour
{
    public const string TemplatePath = "HolidayManagerGames/IndependenceDay/Elements/Basket";

    [Serialized] Image? _icon;
    [Serialized] Text? _name;
    [Serialized] Text? _price;
    [Serialized] Text? _timer;
    [Serialized] Text? _skipPrice;
    [Serialized] SceneObject? _buy;
    [Serialized] SceneObject? _skip;
    IndependenceDayGameController? _controller;
    IndependenceFoodBasket? _basket;
    double _nextRefresh;

    public void Init(IndependenceDayGameController controller, IndependenceFoodBasket basket)
    {
        _controller = controller;
        _basket = basket;
        Owner.Name = basket.Id;
        if (_icon != null)
            _icon.Sprite = IndependenceArt.Picture(basket.Id);
        if (_name != null)
            _name.Text = IndependenceArt.Name(basket.Id);
        if (_price != null)
            _price.Text = basket.Prise.ToString(CultureInfo.InvariantCulture);
        Refresh();
    }

    /// <summary>
    /// Compares the cooldown's end with the device's local time, so an end equal to the current
    /// moment still counts as resting. Before Init it is false.
    /// </summary>
    public bool IsOnCooldown => _controller != null && _basket != null && _controller.CheckBasketCooldownTimeEnd(_basket.Id) >= DeviceClock.Current.LocalNow;

    /// <summary>The countdown shows hours, minutes and seconds; whole days are not shown.</summary>
    public void Refresh()
    {
        if (_controller == null || _basket == null)
            return;
        // While the tutorial flag is false the buy side stays visible even if a cooldown is
        // running, which matches OnClickBuy skipping its cooldown check in that case.
        var resting = IsOnCooldown && _controller.GetTutorialFlag;
        _buy?.SetActive(!resting);
        _skip?.SetActive(resting);
        if (!resting)
            return;
        // The format takes only the hours part of the span, so 26 hours and 5 minutes left reads
        // 02:05:00.
        var left = _controller.CheckBasketCooldownTimeEnd(_basket.Id) - DeviceClock.Current.LocalNow;
        if (_timer != null)
            _timer.Text = left.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
        if (_skipPrice != null)
            _skipPrice.Text = _controller.GetSkipBasketCooldownPrice(_basket.Id).ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnFrame()
    {
        // Real time since startup drives the countdown. The threshold starts at zero, so the first
        // frame refreshes; a refresh at 10.4 seconds sets the next one for 11.4.
        var now = FrameTime.RealTimeSinceStartup;
        if (now < _nextRefresh)
            return;
        _nextRefresh = now + 1;
        Refresh();
    }

    public void OnClickBuy()
    {
        if (_controller == null || _basket == null || _controller.BlockControl)
            return;
        // The press is reported before the checks below, so the game hears of it even when no
        // basket is bought.
        _controller.ClickedUiButton();
        // The tutorial's basket is free and ignores the cooldown.
        if (_controller.GetTutorialFlag && (IsOnCooldown || !_controller.CheckEnoughCurrency(_basket.Prise)))
            return;
        _controller.BuyBasket(_basket);
        Refresh();
    }

    public void OnClickSkip()
    {
        if (_controller == null || _basket == null || _controller.BlockControl)
            return;
        _controller.ClickedUiButton();
        // The price is read once, so the amount checked is the amount removed. Payment comes
        // before the cooldown is skipped, and a player short of currency leaves here with both
        // unchanged.
        var price = _controller.GetSkipBasketCooldownPrice(_basket.Id);
        if (!_controller.CheckEnoughCurrency(price))
            return;
        _controller.RemoveCurrency(price);
        _controller.SkipBasketCooldownForCouple(_basket.Id);
        Refresh();
    }

    [ViewTemplate(TemplatePath)]
    static SceneObject Build(TemplateBuilder t) => t.Root("Basket", root =>
    {
        // The view is added first because the click handlers and field assignments below refer to
        // it.
        root.Size(300, 180).Add(out IndependenceBasketView view);
        root.Shape("Plate", IndependenceArt.Card).Stretch().Get<Shape>().RaycastTarget = false;
        view._icon = root.Image("Icon", null).TopLeft(12, -6).Size(110, 110).Get<Image>();
        view._icon.RaycastTarget = false;
        view._name = root.Label("Name", "", 24, IndependenceArt.Deep).Top(60, -14).Size(160, 60).Get<Text>();
        var buy = root.ShapeButton("BtnBuy", IndependenceArt.GreenPill).Bottom(0, 10).Size(260, 58).OnClick(view, nameof(OnClickBuy));
        buy.Label("Star", "\u2605", 34, LobbyArt.Gold).Left(46, 0).Size(44, 50).Outline(LobbyArt.Ink, 2f, -2f);
        view._price = buy.Label("Price", "0", 30, Color.White).Center(20, 0).Size(140, 50).Outline(LobbyArt.Ink, 2f, -2f).Get<Text>();
        view._buy = buy.Object;
        // Starts inactive, so the buy side is the one on show until a Refresh finds the basket
        // resting.
        var skip = root.Node("Skip").Bottom(0, 6).Size(280, 100).Inactive();
        view._timer = skip.Label("Timer", "00:00:00", 26, IndependenceArt.Red).Top(60, 4).Size(150, 40).Get<Text>();
        var skipButton = skip.ShapeButton("BtnSkip", IndependenceArt.RedPill).Bottom(0, 4).Size(260, 58).OnClick(view, nameof(OnClickSkip));
        skipButton.Label("Caption", "Skip", 24, Color.White).Left(64, 0).Size(110, 50).Localized("ind_skip");
        skipButton.Label("Star", "\u2605", 30, LobbyArt.Gold).Center(40, 0).Size(40, 50);
        view._skipPrice = skipButton.Label("Price", "0", 28, Color.White).Center(90, 0).Size(70, 50).Get<Text>();
        view._skip = skip.Object;
    });
}
