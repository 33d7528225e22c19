using HolidayManager.Impl;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>The cooking game's pieces outside its kitchen: the bingo views' star counter and label, and its reward icons and chests.</summary>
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

    [ViewTemplate("Currency/" + IndependenceArt.CurrencyPicture)]
    static SceneObject CurrencyIcon(TemplateBuilder t) => Picture(t, IndependenceArt.CurrencyPicture);

    [ViewTemplate("Currency/" + IndependenceFoodIngredient.SpecialIngredientId)]
    static SceneObject SpecialIngredientIcon(TemplateBuilder t) => Picture(t, IndependenceFoodIngredient.SpecialIngredientId);

    /// <summary>The roadmap's chests, one a stage, growing with the stage.</summary>
    [ViewTemplate("HolidayManagerGames/IndependenceDay/Chests/Chest0")]
    static SceneObject Chest0(TemplateBuilder t) => Chest(t, 0);

    [ViewTemplate("HolidayManagerGames/IndependenceDay/Chests/Chest1")]
    static SceneObject Chest1(TemplateBuilder t) => Chest(t, 1);

    [ViewTemplate("HolidayManagerGames/IndependenceDay/Chests/Chest2")]
    static SceneObject Chest2(TemplateBuilder t) => Chest(t, 2);

    static SceneObject Chest(TemplateBuilder t, int stage) => t.Root("Chest" + stage, root =>
    {
        root.Center().Size(160 + 30 * stage, 160 + 30 * stage);
        root.Image("Picture", IndependenceArt.Picture("chest")).Stretch().Get<Image>().RaycastTarget = false;
    });

    static SceneObject Picture(TemplateBuilder t, string id) => t.Root(id, root =>
        root.Stretch().Image("Picture", IndependenceArt.Picture(id)).Stretch().Get<Image>().RaycastTarget = false);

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
