using HolidayManager.Impl;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.NewYear.Views;

/// <summary>The journey's pieces in the bingo views: the lobby button, the round's snowflake counter and the choose-cards label.</summary>
public static class NewYearComponents
{
    const string Folder = "HolidayManagerGames/NewYear/Components/";

    /// <summary>A night-blue badge with Santa's sleigh and the time left on a red ribbon.</summary>
    [ViewTemplate(Folder + "NewYearBanner")]
    static SceneObject Banner(TemplateBuilder t) => t.Root("NewYearBanner", root =>
    {
        root.Size(136, 176).Add(out LobbyHolidayManagerBehaviour view);
        var button = root.ShapeButton("BtnHoliday", new ShapeStyle(NewYearArt.Night, 26f, 4f, NewYearArt.Ice, GradientTop: Color.FromHex("#2B56B0"), GradientBottom: NewYearArt.Night))
            .Stretch().OnClick(view, nameof(LobbyHolidayManagerBehaviour.ShowGame));
        var icon = button.Node("Icon").Stretch();
        icon.Image("Flake", NewYearArt.Picture(NewYearArt.CurrencyPicture), Color.White.WithAlpha(0.35f)).TopRight(10, 10).Size(60, 60).Get<Image>().RaycastTarget = false;
        icon.Image("Santa", NewYearArt.Picture("santa")).Top(0, -14).Size(124, 92).Get<Image>().RaycastTarget = false;
        var soon = button.Label("ComingSoon", "Coming soon", 22, Color.White).Center(0, 0).Size(124, 60).Localized("Coming_Soon").Inactive();
        var time = button.Shape("TimeFrame", NewYearArt.RedPill).Bottom(0, 8).Size(124, 36);
        time.Get<Shape>().RaycastTarget = false;
        view.Wire(icon.Object, time.Label("TimeLeft", "", 22, Color.White).Stretch().Get<Platform.Text.Text>(), soon.Object);
    });

    /// <summary>The round's snowflake counter: a frosted plate with the coin and the balance, sliding in from the left.</summary>
    [ViewTemplate(Folder + "NewYearCurrencyCollectFrame")]
    static SceneObject CollectFrame(TemplateBuilder t) => t.Root("NewYearCurrencyCollectFrame", root =>
    {
        root.Stretch().Add(out HolidayManagerCollectFrameBehaviour collector);
        var frame = root.Shape("Frame", NewYearArt.Panel).Center(0, 0).Size(300, 90);
        frame.Get<Shape>().RaycastTarget = false;
        var coin = frame.Image("Coin", NewYearArt.Picture(NewYearArt.CurrencyPicture)).Left(10, 0).Size(72, 72);
        coin.Get<Image>().RaycastTarget = false;
        var marker = coin.Node("Target").Center(0, 0).Size(10, 10);
        var text = frame.Label("Balance", "0", 40, LobbyArt.Gold).Center(40, 0).Size(190, 70).Outline(LobbyArt.Ink, 2f, -2f).Get<Platform.Text.Text>();
        collector.Wire(frame.Object, text, marker.Object, 0f);
    });

    [ViewTemplate(Folder + "NewYearLobbyBet")]
    static SceneObject LobbyBet(TemplateBuilder t) => t.Root("NewYearLobbyBet", root =>
    {
        root.Size(190, 64).Add(out HolidayManagerLobbyBet bet);
        var pill = root.Shape("Frame", NewYearArt.Panel).Stretch();
        pill.Get<Shape>().RaycastTarget = false;
        pill.Image("Coin", NewYearArt.Picture(NewYearArt.CurrencyPicture)).Left(6, 0).Size(56, 56).Get<Image>().RaycastTarget = false;
        bet.Wire(pill.Label("Amount", "0", 34, LobbyArt.Gold).Center(30, 0).Size(120, 56).Outline(LobbyArt.Ink, 2f, -2f).Get<Platform.Text.Text>());
    });
}
