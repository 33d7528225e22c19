using HolidayManager.Impl;
using Platform;
using Platform.Assets;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.Widgets;

/// <summary>
/// The pieces each holiday game shows outside its own scene, laid out alike in the game's colours: the lobby button,
/// the round's currency counter and the choose-cards label.
/// </summary>
public static class HolidayBingoPieces
{
    const float PhoneText = 28f;

    /// <summary>The lobby button: <paramref name="icon"/> draws the game's picture, the time left sits on a pill below.</summary>
    public static SceneObject Banner(TemplateBuilder t, string name, ShapeStyle badge, ShapeStyle timeFrame, Action<NodeBuilder> icon) => t.Root(name, root =>
    {
        root.Size(136, 176).Add(out LobbyHolidayManagerBehaviour view);
        var button = root.ShapeButton("BtnHoliday", badge).Stretch().OnClick(view, nameof(LobbyHolidayManagerBehaviour.ShowGame));
        var pictures = button.Node("Icon").Stretch();
        icon(pictures);
        // On a phone the button stands in the lobby's challenge strip at full size, its words larger to read there.
        var soon = button.Label("ComingSoon", "Coming soon", 22, Color.White).Center(0, 0).Size(124, 60).OnPhone(p => p.Size(132, 76).FontSize(PhoneText))
            .Localized("Coming_Soon").Inactive();
        var time = button.Shape("TimeFrame", timeFrame).Bottom(0, 8).Size(124, 36).OnPhone(p => p.Bottom(0, 6).Size(134, 40));
        time.Get<Shape>().RaycastTarget = false;
        view.Wire(pictures.Object, time.Label("TimeLeft", "", 22, Color.White).Stretch().OnPhone(p => p.FontSize(PhoneText)).Get<Platform.Text.Text>(), soon.Object);
    });

    /// <summary>The round's currency counter: a plate with the currency and the balance, sliding in from the left.</summary>
    public static SceneObject CollectFrame(TemplateBuilder t, string name, ShapeStyle panel, string currencyName, Sprite? currency) => t.Root(name, root =>
    {
        root.Stretch().Add(out HolidayManagerCollectFrameBehaviour collector);
        var frame = root.Shape("Frame", panel).Center(0, 0).Size(300, 90);
        frame.Get<Shape>().RaycastTarget = false;
        var coin = frame.Image(currencyName, currency).Left(10, 0).Size(72, 72);
        coin.Get<Image>().RaycastTarget = false;
        var marker = coin.Node("Target").Center(0, 0).Size(10, 10);
        var text = frame.Label("Balance", "0", 40, LobbyArt.Gold).Center(40, 0).Size(190, 70).Outline(LobbyArt.Ink, 2f, -2f).Get<Platform.Text.Text>();
        collector.Wire(frame.Object, text, marker.Object, 0f);
    });

    /// <summary>What a round at the chosen bet can earn, on the choose-cards screen.</summary>
    public static SceneObject LobbyBet(TemplateBuilder t, string name, ShapeStyle panel, string currencyName, Sprite? currency) => t.Root(name, root =>
    {
        root.Size(190, 64).Add(out HolidayManagerLobbyBet bet);
        var pill = root.Shape("Frame", panel).Stretch();
        pill.Get<Shape>().RaycastTarget = false;
        pill.Image(currencyName, currency).Left(6, 0).Size(56, 56).Get<Image>().RaycastTarget = false;
        bet.Wire(pill.Label("Amount", "0", 34, LobbyArt.Gold).Center(30, 0).Size(120, 56).Outline(LobbyArt.Ink, 2f, -2f).Get<Platform.Text.Text>());
    });
}
