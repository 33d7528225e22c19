/*
 * Registers the two full game scenes and their small lobby and bingo-room pieces under template
 * paths. Each builder only forwards: scenes go to CouplesScene.Build with a skin and a set of
 * component kinds, pieces go to CouplesComponents with the skin and, for chests, a stage number.
 * The paths are literals while several root object names are built from the skin's Game value, so
 * renaming a game means changing both.
 */
using HolidayManager.ValentinesDay.Views;
using Platform.Assets;
using Platform.Scenes;

namespace HolidayManager.ValentinesDay;

/// <summary>The Valentine's park and its Easter meadow: the same couples game in two skins.</summary>
public static class ValentinesDayScenes
{
    /// <summary>
    /// Only the controller has to be named; the kinds left out fall back to the defaults in
    /// CouplesKinds.
    /// </summary>
    [ViewTemplate("HolidayManagerGames/ValentinesDay")]
    static SceneObject ValentinesDay(TemplateBuilder t) => CouplesScene.Build(t, CouplesSkin.ValentinesDay, new CouplesKinds
    {
        Controller = n => n.Add<ValentinesDayGameController>().Get<ValentinesDayGameController>(),
    });

    /// <summary>
    /// Easter swaps the movie popup as well as the controller. Its skin uses finished pictures, so
    /// CouplesScene gives that popup no body parts or colours to tint.
    /// </summary>
    [ViewTemplate("HolidayManagerGames/Easter")]
    static SceneObject Easter(TemplateBuilder t) => CouplesScene.Build(t, CouplesSkin.Easter, new CouplesKinds
    {
        Controller = n => n.Add<EasterGameController>().Get<EasterGameController>(),
        MoviePopup = n => n.Add<EasterUIInteractMoviePopup>().Get<EasterUIInteractMoviePopup>(),
    });
}

/// <summary>The lobby and bingo-room pieces of the two skins.</summary>
public static class ValentinesDayComponents
{
    /// <summary>
    /// EasterGameController.FlyCurrency asks for "currency_" plus its key, which gives this path's
    /// last segment; the two must stay equal.
    /// </summary>
    [ViewTemplate("Currency/currency_Easter")]
    static SceneObject EasterCurrency(TemplateBuilder t) => CouplesComponents.CurrencyIcon(t, CouplesSkin.Easter);

    /// <summary>
    /// The last argument picks both the picture and the size: stage 0 loads chest_0 at 160 by 160.
    /// </summary>
    [ViewTemplate("HolidayManagerGames/Easter/Chests/Chest0")]
    static SceneObject EasterChest0(TemplateBuilder t) => CouplesComponents.Chest(t, CouplesSkin.Easter, 0);

    [ViewTemplate("HolidayManagerGames/Easter/Chests/Chest1")]
    static SceneObject EasterChest1(TemplateBuilder t) => CouplesComponents.Chest(t, CouplesSkin.Easter, 1);

    /// <summary>
    /// Stage 2 loads chest_2 at 160 + 30 * 2 = 220 units a side.
    /// </summary>
    [ViewTemplate("HolidayManagerGames/Easter/Chests/Chest2")]
    static SceneObject EasterChest2(TemplateBuilder t) => CouplesComponents.Chest(t, CouplesSkin.Easter, 2);

    [ViewTemplate("Currency/currency_ValentinesDay")]
    static SceneObject ValentinesDayCurrency(TemplateBuilder t) => CouplesComponents.CurrencyIcon(t, CouplesSkin.ValentinesDay);

    [ViewTemplate("HolidayManagerGames/ValentinesDay/Chests/Chest0")]
    static SceneObject ValentinesDayChest0(TemplateBuilder t) => CouplesComponents.Chest(t, CouplesSkin.ValentinesDay, 0);

    [ViewTemplate("HolidayManagerGames/ValentinesDay/Chests/Chest1")]
    static SceneObject ValentinesDayChest1(TemplateBuilder t) => CouplesComponents.Chest(t, CouplesSkin.ValentinesDay, 1);

    [ViewTemplate("HolidayManagerGames/ValentinesDay/Chests/Chest2")]
    static SceneObject ValentinesDayChest2(TemplateBuilder t) => CouplesComponents.Chest(t, CouplesSkin.ValentinesDay, 2);

    [ViewTemplate("HolidayManagerGames/ValentinesDay/Components/ValentinesDayBanner")]
    static SceneObject ValentinesDayBanner(TemplateBuilder t) => CouplesComponents.Banner(t, CouplesSkin.ValentinesDay);

    [ViewTemplate("HolidayManagerGames/ValentinesDay/Components/ValentinesDayCurrencyCollectFrame")]
    static SceneObject ValentinesDayFrame(TemplateBuilder t) => CouplesComponents.CollectFrame(t, CouplesSkin.ValentinesDay);

    [ViewTemplate("HolidayManagerGames/ValentinesDay/Components/ValentinesDayLobbyBet")]
    static SceneObject ValentinesDayBet(TemplateBuilder t) => CouplesComponents.LobbyBet(t, CouplesSkin.ValentinesDay);

    [ViewTemplate("HolidayManagerGames/Easter/Components/EasterBanner")]
    static SceneObject EasterBanner(TemplateBuilder t) => CouplesComponents.Banner(t, CouplesSkin.Easter);

    [ViewTemplate("HolidayManagerGames/Easter/Components/EasterCurrencyCollectFrame")]
    static SceneObject EasterFrame(TemplateBuilder t) => CouplesComponents.CollectFrame(t, CouplesSkin.Easter);

    [ViewTemplate("HolidayManagerGames/Easter/Components/EasterLobbyBet")]
    static SceneObject EasterBet(TemplateBuilder t) => CouplesComponents.LobbyBet(t, CouplesSkin.Easter);
}
