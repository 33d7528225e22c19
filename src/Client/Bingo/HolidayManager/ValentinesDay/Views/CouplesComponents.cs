using HolidayManager.Impl;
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
    public static SceneObject Banner(TemplateBuilder t, CouplesSkin skin) => t.Root(skin.Game + "Banner", root =>
    {
        root.Size(136, 176).Add(out LobbyHolidayManagerBehaviour view);
        var button = root.ShapeButton("BtnHoliday", new ShapeStyle(skin.Deep, 26f, 4f, Color.White, GradientTop: skin.Main, GradientBottom: skin.Deep))
            .Stretch().OnClick(view, nameof(LobbyHolidayManagerBehaviour.ShowGame));
        var icon = button.Node("Icon").Stretch();
        icon.Image("Points", skin.Picture("points")).Top(0, -10).Size(100, 100).Get<Image>().RaycastTarget = false;
        var soon = button.Label("ComingSoon", "Coming soon", 22, Color.White).Center(0, 0).Size(124, 60).Localized("Coming_Soon").Inactive();
        var time = button.Shape("TimeFrame", LobbyArt.Pill(skin.Main, skin.Deep)).Bottom(0, 8).Size(124, 36);
        time.Get<Shape>().RaycastTarget = false;
        view.Wire(icon.Object, time.Label("TimeLeft", "", 22, Color.White).Stretch().Get<Platform.Text.Text>(), soon.Object);
    });

    /// <summary>The round's currency counter, sliding in from the left.</summary>
    public static SceneObject CollectFrame(TemplateBuilder t, CouplesSkin skin) => t.Root(skin.Game + "CurrencyCollectFrame", root =>
    {
        root.Stretch().Add(out HolidayManagerCollectFrameBehaviour collector);
        var frame = root.Shape("Frame", skin.Panel).Center(0, 0).Size(300, 90);
        frame.Get<Shape>().RaycastTarget = false;
        var currency = frame.Image("Currency", skin.Picture("currency")).Left(10, 0).Size(72, 72);
        currency.Get<Image>().RaycastTarget = false;
        var marker = currency.Node("Target").Center(0, 0).Size(10, 10);
        var text = frame.Label("Balance", "0", 40, LobbyArt.Gold).Center(40, 0).Size(190, 70).Outline(LobbyArt.Ink, 2f, -2f).Get<Platform.Text.Text>();
        collector.Wire(frame.Object, text, marker.Object, 0f);
    });

    /// <summary>What a round at the chosen bet can earn, on the choose-cards screen.</summary>
    public static SceneObject LobbyBet(TemplateBuilder t, CouplesSkin skin) => t.Root(skin.Game + "LobbyBet", root =>
    {
        root.Size(190, 64).Add(out HolidayManagerLobbyBet bet);
        var pill = root.Shape("Frame", skin.Panel).Stretch();
        pill.Get<Shape>().RaycastTarget = false;
        pill.Image("Currency", skin.Picture("currency")).Left(6, 0).Size(56, 56).Get<Image>().RaycastTarget = false;
        bet.Wire(pill.Label("Amount", "0", 34, LobbyArt.Gold).Center(30, 0).Size(120, 56).Outline(LobbyArt.Ink, 2f, -2f).Get<Platform.Text.Text>());
    });
}
