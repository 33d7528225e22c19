using Platform;
using Platform.Assets;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.Thanksgiving.Views;

public sealed partial class ThanksgivingUIButtonMove
{
    /// <summary>The big orange move button with the acorn coin and the price, or the free text.</summary>
    internal static NodeBuilder Build(NodeBuilder parent)
    {
        var button = parent.ShapeButton("BtnMove", ThanksgivingArt.OrangePill).Size(300, 110);
        button.Add(out ThanksgivingUIButtonMove move);
        button.Image("Coin", ThanksgivingArt.Picture(ThanksgivingArt.CurrencyPicture)).Left(14, 0).Size(72, 72).Get<Image>().RaycastTarget = false;
        move._withText = true;
        move._movePriceTextLocalizationKey = "thx_move";
        move._moveFreeTextLocalizationKey = "thx_move_free";
        move._movePriceText = button.Label("Price", "", 38, Color.White).Stretch(86, 0, 12, 0).Outline(LobbyArt.Ink, 2f, -2f).Get<Text>();
        // A longer free text ("¡Movimiento gratis!") takes a smaller size, one that still reads on a phone, rather than cutting a word.
        (move._movePriceText.AutoSize, move._movePriceText.MinSize, move._movePriceText.MaxSize) = (true, 31f, 38f);
        return button;
    }
}
