using HolidayManager.Impl;
using HolidayManager.Widgets;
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
    static SceneObject Banner(TemplateBuilder t) => HolidayBingoPieces.Banner(t, "NewYearBanner",
        new ShapeStyle(NewYearArt.Night, 26f, 4f, NewYearArt.Ice, GradientTop: Color.FromHex("#2B56B0"), GradientBottom: NewYearArt.Night), NewYearArt.RedPill, icon =>
        {
            icon.Image("Flake", NewYearArt.Picture(NewYearArt.CurrencyPicture), Color.White.WithAlpha(0.35f)).TopRight(10, 10).Size(60, 60).Get<Image>().RaycastTarget = false;
            icon.Image("Santa", NewYearArt.Picture("santa")).Top(0, -14).Size(124, 92).Get<Image>().RaycastTarget = false;
        });

    /// <summary>The round's snowflake counter: a frosted plate with the coin and the balance, sliding in from the left.</summary>
    [ViewTemplate(Folder + "NewYearCurrencyCollectFrame")]
    static SceneObject CollectFrame(TemplateBuilder t) =>
        HolidayBingoPieces.CollectFrame(t, "NewYearCurrencyCollectFrame", NewYearArt.Panel, "Coin", NewYearArt.Picture(NewYearArt.CurrencyPicture));

    [ViewTemplate(Folder + "NewYearLobbyBet")]
    static SceneObject LobbyBet(TemplateBuilder t) =>
        HolidayBingoPieces.LobbyBet(t, "NewYearLobbyBet", NewYearArt.Panel, "Coin", NewYearArt.Picture(NewYearArt.CurrencyPicture));
}
