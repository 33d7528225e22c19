using HolidayManager.Impl;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>The cooking game's pieces in the bingo views: the choose-cards label of the stars a round can earn.</summary>
public static class IndependenceDayComponents
{
    /// <summary>The round's star counter: a navy plate with the star and the balance, sliding in from the left.</summary>
    [ViewTemplate("HolidayManagerGames/IndependenceDay/Components/IndependenceDayCurrencyCollectFrame")]
    static SceneObject CollectFrame(TemplateBuilder t) => t.Root("IndependenceDayCurrencyCollectFrame", root =>
    {
        root.Stretch().Add(out HolidayManagerCollectFrameBehaviour collector);
        var frame = root.Shape("Frame", IndependenceArt.Panel).Center(0, 0).Size(300, 90);
        frame.Get<Shape>().RaycastTarget = false;
        var star = frame.Image("Star", IndependenceArt.Picture(IndependenceArt.CurrencyPicture)).Left(10, 0).Size(72, 72);
        star.Get<Image>().RaycastTarget = false;
        var marker = star.Node("Target").Center(0, 0).Size(10, 10);
        var text = frame.Label("Balance", "0", 40, LobbyArt.Gold).Center(40, 0).Size(190, 70).Outline(LobbyArt.Ink, 2f, -2f).Get<Platform.Text.Text>();
        collector.Wire(frame.Object, text, marker.Object, 0f);
    });

    [ViewTemplate("HolidayManagerGames/IndependenceDay/Components/IndependenceDayLobbyBet")]
    static SceneObject LobbyBet(TemplateBuilder t) => t.Root("IndependenceDayLobbyBet", root =>
    {
        root.Size(190, 64).Add(out HolidayManagerLobbyBet bet);
        var pill = root.Shape("Frame", IndependenceArt.Panel).Stretch();
        pill.Get<Shape>().RaycastTarget = false;
        pill.Image("Star", IndependenceArt.Picture(IndependenceArt.CurrencyPicture)).Left(6, 0).Size(56, 56).Get<Image>().RaycastTarget = false;
        bet.Wire(pill.Label("Amount", "0", 34, LobbyArt.Gold).Center(30, 0).Size(120, 56).Outline(LobbyArt.Ink, 2f, -2f).Get<Platform.Text.Text>());
    });
}
