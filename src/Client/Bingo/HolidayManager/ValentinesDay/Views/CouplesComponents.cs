using HolidayManager.Impl;
using HolidayManager.Widgets;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.ValentinesDay.Views;

/// <summary>A couples game's pieces in the lobby and the bingo room: its button, the round's currency frame and the choose-cards label.</summary>
public static class CouplesComponents
{
    /// <summary>The game's currency picture, for the holiday cells, reward lists and flights.</summary>
    public static SceneObject CurrencyIcon(TemplateBuilder t, CouplesSkin skin) => t.Root("currency_" + skin.Game, root =>
        root.Stretch().Image("Picture", skin.Picture("currency")).Stretch().Get<Image>().RaycastTarget = false);

    /// <summary>A roadmap chest for the chest popup, larger for later stages.</summary>
    public static SceneObject Chest(TemplateBuilder t, CouplesSkin skin, int stage) => t.Root("Chest" + stage, root =>
    {
        root.Center().Size(160 + 30 * stage, 160 + 30 * stage);
        root.Image("Picture", skin.Picture("chest_" + stage)).Stretch().Get<Image>().RaycastTarget = false;
    });

    /// <summary>The lobby button: the game's currency on its colours, with the time left below.</summary>
    public static SceneObject Banner(TemplateBuilder t, CouplesSkin skin) => HolidayBingoPieces.Banner(t, skin.Game + "Banner",
        new ShapeStyle(skin.Deep, 26f, 4f, Color.White, GradientTop: skin.Main, GradientBottom: skin.Deep), LobbyArt.Pill(skin.Main, skin.Deep),
        icon => icon.Image("Points", skin.Picture("points")).Top(0, -10).Size(100, 100).Get<Image>().RaycastTarget = false);

    /// <summary>The round's currency counter, sliding in from the left.</summary>
    public static SceneObject CollectFrame(TemplateBuilder t, CouplesSkin skin) =>
        HolidayBingoPieces.CollectFrame(t, skin.Game + "CurrencyCollectFrame", skin.Panel, "Currency", skin.Picture("currency"));

    /// <summary>What a round at the chosen bet can earn, on the choose-cards screen.</summary>
    public static SceneObject LobbyBet(TemplateBuilder t, CouplesSkin skin) =>
        HolidayBingoPieces.LobbyBet(t, skin.Game + "LobbyBet", skin.Panel, "Currency", skin.Picture("currency"));
}
