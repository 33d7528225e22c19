using HolidayManager.Impl;
using HolidayManager.Widgets;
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
    static SceneObject CollectFrame(TemplateBuilder t) =>
        HolidayBingoPieces.CollectFrame(t, "IndependenceDayCurrencyCollectFrame", IndependenceArt.Panel, "Star", IndependenceArt.Picture(IndependenceArt.CurrencyPicture));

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

    /// <summary>The choose-cards banner of the holiday quest: the star, the progress bar and its count; it opens the game.</summary>
    [ViewTemplate("HolidayManagerGames/IndependenceDay/Components/IndependenceDayQuestBanner")]
    static SceneObject QuestBanner(TemplateBuilder t) => t.Root("IndependenceDayQuestBanner", root =>
    {
        root.Stretch().Add(out HolidayQuestBanner banner);
        var frame = root.ShapeButton("Frame", IndependenceArt.Panel).Stretch().OnClick(banner, nameof(HolidayQuestBanner.OnClick));
        frame.Image("Star", IndependenceArt.Picture(IndependenceArt.CurrencyPicture)).Left(8, 0).Size(64, 64).Get<Image>().RaycastTarget = false;
        // A phone's count is larger, to read there, over a thinner bar.
        var bar = frame.Shape("Bar", new ShapeStyle(IndependenceArt.Deep, 12f, 2f, IndependenceArt.Cream)).Center(34, -14).Size(170, 24)
            .OnPhone(p => p.Center(30, -20).Size(150, 18));
        bar.Get<Shape>().RaycastTarget = false;
        var fill = bar.Image("Fill", null, IndependenceArt.Red).Stretch(3, 3, 3, 3).Filled(FillMethod.Horizontal, 0f).Get<Image>();
        fill.RaycastTarget = false;
        var text = frame.Label("Progress", "0/0", 26, Color.White).Center(34, 14).Size(170, 34).Outline(LobbyArt.Ink, 2f, -2f)
            .OnPhone(p => p.Center(30, 14).Size(150, 44).FontSize(34)).Get<Platform.Text.Text>();
        var attractor = frame.Shape("Attractor", new ShapeStyle(LobbyArt.Gold.WithAlpha(0.35f), 30f, 3f, LobbyArt.Gold)).Stretch(-6, -6, -6, -6).Inactive();
        attractor.Get<Shape>().RaycastTarget = false;
        banner.Wire(text, attractor.Object, frame.Object, fill);
    });

    [ViewTemplate("HolidayManagerGames/IndependenceDay/Components/IndependenceDayLobbyBet")]
    static SceneObject LobbyBet(TemplateBuilder t) =>
        HolidayBingoPieces.LobbyBet(t, "IndependenceDayLobbyBet", IndependenceArt.Panel, "Star", IndependenceArt.Picture(IndependenceArt.CurrencyPicture));
}
