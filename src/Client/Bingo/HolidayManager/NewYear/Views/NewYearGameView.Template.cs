using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.NewYear.Views;

public sealed partial class NewYearGameView
{
    const float MapViewShift = 800f;

    /// <summary>
    /// The journey: a winter night with the roadmap under the top bar, the stages' map across the middle, the move
    /// button below it, and the quest and no-currency popups over everything.
    /// </summary>
    [ViewTemplate("HolidayManagerGames/NewYear")]
    static SceneObject Build(TemplateBuilder t) => t.Root("NewYear", root =>
    {
        root.Stretch().Add(out NewYearGameController controller).Add(out NewYearGameView view);
        view._controller = controller;
        root.Shape("Sky", new ShapeStyle(NewYearArt.Deep, 30f, 0f, default, GradientTop: NewYearArt.Deep, GradientBottom: NewYearArt.Night)).Stretch(6, 6, 6, 6)
            .Get<Shape>().RaycastTarget = false;
        var map = root.Node("MapView").Stretch(6, 250, 6, 170).Mask();
        var locations = map.Node("Locations").Left(0, 0).Pivot(0, 0.5f).Size(NewYearLocationView.Width, NewYearLocationView.Height);
        var roadmap = NewYearLocationRoadmap.Build(root);
        BuildHeader(root, view, controller);
        var move = root.ShapeButton("BtnMove", NewYearArt.RedPill).Bottom(0, 34).Size(420, 120).Add<NewYearUIButtonMove>();
        move.Image("Currency", NewYearArt.Picture(NewYearArt.CurrencyPicture)).Left(26, 0).Size(84, 84).Get<Image>().RaycastTarget = false;
        move.Label("Caption", "Go!", 48, Color.White).Center(40, 0).Size(280, 100).Outline(LobbyArt.Ink, 2f, -2f).Localized("newyear_go");
        var quest = NewYearQuestPopup.Build(root);
        var poor = BuildNoCurrency(root, view);
        controller.WireScene(locations.Object, map.Object, roadmap, MapViewShift, TemplateCatalog.Get(NewYearLocationView.TemplatePath)!, poor, quest);
    });

    static void BuildHeader(NodeBuilder root, NewYearGameView view, NewYearGameController controller)
    {
        var balance = root.Shape("Balance", NewYearArt.Panel).TopLeft(30, -24).Size(300, 84);
        balance.Image("Currency", NewYearArt.Picture(NewYearArt.CurrencyPicture)).Left(10, 0).Size(72, 72).Get<Image>().RaycastTarget = false;
        view._currency = balance.Label("Count", "0", 40, LobbyArt.Gold).Center(30, 0).Size(200, 60).Outline(LobbyArt.Ink, 2f, -2f).Get<Platform.Text.Text>();
        root.Shape("Title", NewYearArt.RedPill).Top(0, -24).Size(520, 84).Children(title =>
        {
            title.Get<Shape>().RaycastTarget = false;
            title.Label("Text", "Santa's Journey", 40, Color.White).Stretch(20, 0, 20, 0).Outline(LobbyArt.Ink, 2f, -2f).Localized("newyear_title");
        });
        root.ShapeButton("BtnPlayBingo", NewYearArt.GreenPill, "Play bingo", 30).TopRight(-124, -24).Size(280, 84).Localized("newyear_play_bingo")
            .OnClick(controller, nameof(NewYearGameController.OpenMainGame));
        root.ShapeButton("BtnCloseGame", LobbyArt.Disc(NewYearArt.Red, Color.White), "\u2715", 40).TopRight(-24, -24).Size(84, 84)
            .OnClick(controller, nameof(NewYearGameController.CloseMinigame));
    }

    static SceneObject BuildNoCurrency(NodeBuilder root, NewYearGameView view)
    {
        var shade = root.Shape("NoCurrencyPopup", new ShapeStyle(LobbyArt.Shade)).Stretch().Inactive();
        var card = shade.Shape("Panel", NewYearArt.Panel).Center(0, 0).Size(780, 480);
        var ribbon = card.Shape("Ribbon", NewYearArt.RedPill).Top(0, 30).Size(560, 84);
        ribbon.Get<Shape>().RaycastTarget = false;
        ribbon.Label("Title", "Not enough snowflakes", 36, Color.White).Stretch(16, 0, 16, 0).Outline(LobbyArt.Ink, 2f, -2f).Localized("newyear_no_currency");
        card.Image("Currency", NewYearArt.Picture(NewYearArt.CurrencyPicture)).Center(0, 70).Size(110, 110).Get<Image>().RaycastTarget = false;
        card.Label("Text", "Play bingo: holiday cells on your cards earn snowflakes.", 30, NewYearArt.Frost).Center(0, -50).Size(700, 100)
            .Localized("newyear_no_currency_text");
        card.ShapeButton("BtnPlay", NewYearArt.RedPill, "Play bingo", 32).Bottom(-170, 30).Size(300, 90).Localized("newyear_play_bingo")
            .OnClick(view, nameof(OnClickPlayBingo));
        card.ShapeButton("BtnOk", NewYearArt.GreenPill, "OK", 32).Bottom(170, 30).Size(300, 90).Localized("newyear_ok").OnClick(view, nameof(OnClickCloseNoCurrency));
        view._noCurrencyPopup = shade.Object;
        return shade.Object;
    }
}
