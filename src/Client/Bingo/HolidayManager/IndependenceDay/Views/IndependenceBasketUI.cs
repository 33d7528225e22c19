using Platform.Localization;
using Korvane.Services;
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
public sealed class IndependenceBasketUI : Behaviour
{
    public const string TemplatePath = "HolidayManagerGames/IndependenceDay/Elements/Basket";

    [Serialized] SceneObject? _icon;
    [Serialized] Text? _name;
    [Serialized] Text? _price;
    [Serialized] SceneObject? _star;
    [Serialized] Text? _timer;
    [Serialized] SceneObject? _cooldownBadge;
    [Serialized] IndependenceButtonBlocker? _blocker;
    IndependenceDayGameController? _controller;
    IndependenceFoodBasket? _basket;
    double _nextRefresh;

    public void Init(IndependenceDayGameController controller, IndependenceFoodBasket basket)
    {
        _controller = controller;
        _basket = basket;
        Owner.Name = basket.Id;
        _blocker?.SetKey(basket.Id);
        if (_icon != null)
        {
            _icon.Rect.DestroyChildren(true);
            ServiceLocator.Get<IndependenceResourceProvider>(true)?.LoadBasketIconAndInstantiate(basket.Id, _icon.Rect);
        }
        if (_name != null)
            _name.Text = IndependenceArt.Name(basket.Id);
        Refresh();
    }

    public bool IsOnCooldown => _controller != null && _basket != null && _controller.CheckBasketCooldownTimeEnd(_basket.Id) >= DeviceClock.Current.LocalNow;

    public bool IsCooldownShown => _cooldownBadge is { ActiveSelf: true };

    public void Refresh()
    {
        if (_controller == null || _basket == null)
            return;
        ShowPrice(!_controller.GetTutorialFlag);
        var end = _controller.CheckBasketCooldownTimeEnd(_basket.Id);
        if (_timer != null)
            _timer.Text = TimeText(end - DeviceClock.Current.LocalNow);
        if (end < DeviceClock.Current.LocalNow)
            StateAvialable();
        else
            StateCooldown();
    }

    /// <summary>The tutorial's basket takes no stars, so it says it is free rather than show a price it does not take.</summary>
    void ShowPrice(bool free)
    {
        _star?.SetActive(!free);
        if (_price != null)
            _price.Text = free ? (Localizer.TryGetTranslation(FreeTerm, out var text) ? text : FreeTerm) : _basket!.Prise.ToString(CultureInfo.InvariantCulture);
    }

    public void StateAvialable() => _cooldownBadge?.SetActive(false);

    public void StateCooldown()
    {
        if (_cooldownBadge is { ActiveSelf: false })
            _cooldownBadge.SetActive(true);
    }

    /// <summary>Hours, minutes and seconds; whole days are not shown, so 25 hours left reads 01:00:00.</summary>
    public static string TimeText(TimeSpan left) =>
        left < TimeSpan.Zero ? "00:00:00" : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", left.Hours, left.Minutes, left.Seconds);

    protected override void OnFrame()
    {
        var now = FrameTime.RealTimeSinceStartup;
        if (now < _nextRefresh)
            return;
        _nextRefresh = now + 1;
        Refresh();
    }

    /// <summary>The tutorial's basket is free whatever its state; a resting basket offers its skip; short of stars, the game says so.</summary>
    public void OnClick()
    {
        if (_controller == null || _basket == null)
            return;
        _controller.PlaySound(ClickSound);
        if (!_controller.GetTutorialFlag)
        {
            _controller.BuyBasket(_basket);
            return;
        }
        if (IsOnCooldown)
        {
            _controller.ShowSkipBasketCooldownPopup(_basket.Id);
            return;
        }
        if (!_controller.CheckEnoughCurrency(_basket.Prise))
            return;
        _controller.BuyBasket(_basket);
        Refresh();
    }

    const string ClickSound = "click";
    const string FreeTerm = "Free";
    // The smallest size that reads on a phone's screen.
    const float PhoneNameMin = 31f;

    [ViewTemplate(TemplatePath)]
    static SceneObject Build(TemplateBuilder t) => t.Root("Basket", root =>
    {
        root.Size(300, 180).Add(out IndependenceBasketUI view);
        root.ShapeButton("BtnBasket", IndependenceArt.Card).Stretch().OnClick(view, nameof(OnClick)).Add(out IndependenceButtonBlocker blocker);
        blocker.Wire("", notify: true);
        view._blocker = blocker;
        view._icon = root.Node("Icon").TopLeft(12, -6).Size(110, 110).OnPhone(p => p.TopLeft(6, -10).Size(80, 80)).Object;
        // On a phone the name takes two lines at a size that reads, the cooldown over the basket's foot and the price under both.
        // A long one-word name ("Picknickkorb") takes a little less than that size rather than being cut over two lines.
        var name = root.Label("Name", "", 24, IndependenceArt.Deep).Top(60, -14).Size(160, 60);
        view._name = name.Get<Text>();
        (view._name.AutoSize, view._name.MinSize, view._name.MaxSize) = (true, 18f, 24f);
        name.OnPhone(p => p.Top(42, -4).Size(196, 76).FontSize(IndependenceArt.PhoneSmall).MinFontSize(PhoneNameMin));
        var price = root.Shape("Price", IndependenceArt.GreenPill).Bottom(0, 10).Size(260, 58).OnPhone(p => p.Bottom(0, 4).Size(260, 56));
        price.Get<Shape>().RaycastTarget = false;
        view._star = price.Label("Star", "\u2605", 34, LobbyArt.Gold).Left(46, 0).Size(44, 50).Outline(LobbyArt.Ink, 2f, -2f).Object;
        view._price = price.Label("Amount", "0", 30, Color.White).Center(20, 0).Size(140, 50).Outline(LobbyArt.Ink, 2f, -2f)
            .OnPhone(p => p.FontSize(IndependenceArt.PhoneText)).Get<Text>();
        var badge = root.Shape("Cooldown", LobbyArt.Pill(IndependenceArt.Red, IndependenceArt.Wine)).Top(60, -70).Size(170, 44)
            .OnPhone(p => p.TopLeft(6, -78).Size(190, 40)).Inactive();
        badge.Get<Shape>().RaycastTarget = false;
        view._timer = badge.Label("Timer", "00:00:00", 26, Color.White).Stretch().Outline(LobbyArt.Ink, 2f, -2f).OnPhone(p => p.FontSize(IndependenceArt.PhoneSmall)).Get<Text>();
        view._cooldownBadge = badge.Object;
    });
}
