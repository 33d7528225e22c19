/*
 * Builds the popup for a cell that is still growing and wires it to its component. The card holds
 * the sprout, the remaining time, a row of three buttons and a close button, and the clicks are
 * bound by method name to the component's public methods. The component's Show later decides which
 * buttons are visible and fills in the price and the time.
 */
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.Thanksgiving.Views;

public sealed partial class ThanksgivingUINotGrowYetPopup
{
    /// <summary>The sprout, its time left and the three ways to finish it: a video, the acorns, the VIP offer.</summary>
    internal static ThanksgivingUINotGrowYetPopup Build(NodeBuilder root)
    {
        var card = ThanksgivingGameView.Popup(root, "NotGrowYetPopup", "thx_not_ready", "Not ready yet!", 820, 600, out var shade);
        // The component sits on the shade, not on the card, so the Owner that Show and Close
        // switch is the shade's object.
        shade.Add(out ThanksgivingUINotGrowYetPopup popup);
        card.Image("Sprout", ThanksgivingArt.Picture("sprout")).Center(-150, 70).Size(150, 150).Get<Image>().RaycastTarget = false;
        card.Label("Caption", "Ready in", 30, ThanksgivingArt.Cream).Center(90, 110).Size(340, 44).Localized("thx_ready_in");
        popup._growTimeText = card.Label("Time", "00:00:00", 52, LobbyArt.Gold).Center(90, 50).Size(340, 70).Outline(LobbyArt.Ink, 2f, -2f).Get<Text>();
        // Three buttons of 230 with gaps of 20 take 730 of the 760.
        var buttons = card.Node("Buttons").Bottom(0, 40).Size(760, 110).Row(20f);
        // Hidden until UpdateAdsButton finds a rewarded video ready.
        var ads = buttons.ShapeButton("BtnAds", LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean), "Watch", 32).Size(230, 100).LayoutSize(230, 100).Localized("thx_watch")
            .OnClick(popup, nameof(WatchAds)).Inactive();
        popup._adsButton = ads.Object;
        // Hidden until Show learns from the controller that skipping for currency is offered.
        var currency = buttons.ShapeButton("BtnCurrency", ThanksgivingArt.OrangePill).Size(230, 100).LayoutSize(230, 100).OnClick(popup, nameof(BuyForCurrency)).Inactive();
        currency.Image("Coin", ThanksgivingArt.Picture(ThanksgivingArt.CurrencyPicture)).Left(12, 0).Size(64, 64).Get<Image>().RaycastTarget = false;
        popup._currencyButtonText = currency.Label("Price", "", 38, Color.White).Stretch(76, 0, 10, 0).Outline(LobbyArt.Ink, 2f, -2f).Get<Text>();
        popup._currencyButton = currency.Object;
        var vip = buttons.ShapeButton("BtnVip", LobbyArt.Pill(LobbyArt.Gold, LobbyArt.Amber), "VIP", 36).Size(230, 100).LayoutSize(230, 100).Localized("thx_vip")
            .OnClick(popup, nameof(BuyVip));
        popup._vipButton = vip.Object;
        card.ShapeButton("BtnClose", LobbyArt.Disc(ThanksgivingArt.Rust, Color.White), "\u2715", 36).TopRight(20, 20).Size(74, 74).OnClick(popup, nameof(Close));
        return popup;
    }
}
