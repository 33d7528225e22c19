using HolidayManager.Impl;
using HolidayManager.Widgets;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.Thanksgiving.Views;

/// <summary>The garden game's pieces outside its scene: the vegetable icons, the lobby button, the round's acorn counter and the choose-cards label.</summary>
public static class ThanksgivingComponents
{
    const string Folder = "HolidayManagerGames/Thanksgiving/";

    /// <summary>The acorn coin where a view asks for the holiday's currency by its id.</summary>
    [ViewTemplate("Currency/" + ThanksgivingArt.CurrencyPicture)]
    static SceneObject Currency(TemplateBuilder t) => t.Root(ThanksgivingArt.CurrencyPicture, root =>
        root.Center(0, 0).Size(64, 64).Image("Picture", ThanksgivingArt.Picture(ThanksgivingArt.CurrencyPicture)).Stretch().Get<Image>().RaycastTarget = false);

    [ViewTemplate(Folder + "Elements/Vegetable0")]
    static SceneObject Vegetable0(TemplateBuilder t) => Vegetable(t, 0);

    [ViewTemplate(Folder + "Elements/Vegetable1")]
    static SceneObject Vegetable1(TemplateBuilder t) => Vegetable(t, 1);

    [ViewTemplate(Folder + "Elements/Vegetable2")]
    static SceneObject Vegetable2(TemplateBuilder t) => Vegetable(t, 2);

    [ViewTemplate(Folder + "Elements/Vegetable3")]
    static SceneObject Vegetable3(TemplateBuilder t) => Vegetable(t, 3);

    [ViewTemplate(Folder + "Elements/Vegetable4")]
    static SceneObject Vegetable4(TemplateBuilder t) => Vegetable(t, 4);

    [ViewTemplate(Folder + "Elements/Vegetable5")]
    static SceneObject Vegetable5(TemplateBuilder t) => Vegetable(t, 5);

    [ViewTemplate(Folder + "Elements/Vegetable6")]
    static SceneObject Vegetable6(TemplateBuilder t) => Vegetable(t, 6);

    [ViewTemplate(Folder + "Elements/Vegetable7")]
    static SceneObject Vegetable7(TemplateBuilder t) => Vegetable(t, 7);

    [ViewTemplate(Folder + "Elements/Vegetable8")]
    static SceneObject Vegetable8(TemplateBuilder t) => Vegetable(t, 8);

    static SceneObject Vegetable(TemplateBuilder t, int kind) => t.Root(ThanksgivingArt.VegetablePicture(kind), root =>
    {
        root.Stretch().Add<Image>(i => (i.Sprite, i.PreserveAspect, i.RaycastTarget) = (ThanksgivingArt.Picture(ThanksgivingArt.VegetablePicture(kind)), true, false));
    });

    /// <summary>The lobby button: a pumpkin on a bark badge with a leaf garland and the time left.</summary>
    [ViewTemplate(Folder + "Components/ThanksgivingBanner")]
    static SceneObject Banner(TemplateBuilder t) => HolidayBingoPieces.Banner(t, "ThanksgivingBanner", ThanksgivingArt.Panel, ThanksgivingArt.OrangePill, icon =>
    {
        icon.Image("Leaves", ThanksgivingArt.Picture("leaves")).Top(0, -6).Size(120, 80).Get<Image>().RaycastTarget = false;
        icon.Image("Pumpkin", ThanksgivingArt.Picture(ThanksgivingArt.VegetablePicture(0))).Top(0, -26).Size(100, 100).Get<Image>().RaycastTarget = false;
    });

    /// <summary>The round's acorn counter: a bark plate with the acorn coin and the balance, sliding in from the left.</summary>
    [ViewTemplate(Folder + "Components/ThanksgivingCurrencyCollectFrame")]
    static SceneObject CollectFrame(TemplateBuilder t) =>
        HolidayBingoPieces.CollectFrame(t, "ThanksgivingCurrencyCollectFrame", ThanksgivingArt.Panel, "Coin", ThanksgivingArt.Picture(ThanksgivingArt.CurrencyPicture));

    [ViewTemplate(Folder + "Components/ThanksgivingLobbyBet")]
    static SceneObject LobbyBet(TemplateBuilder t) =>
        HolidayBingoPieces.LobbyBet(t, "ThanksgivingLobbyBet", ThanksgivingArt.Panel, "Coin", ThanksgivingArt.Picture(ThanksgivingArt.CurrencyPicture));
}
