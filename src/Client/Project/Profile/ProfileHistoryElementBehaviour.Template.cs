/*
 * Builds the template of one row in the tournament history, 910 wide to match the list's content.
 * From left to right it holds the hall picture, the medal or the "no place" text, the reward and
 * the days since the end. Build stores the changing parts in the view's fields, and the view's
 * setters fill them for each tournament.
 */
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace Project.Profile;

public sealed partial class ProfileHistoryElementBehaviour
{
    /// <summary>A row: the hall's picture, the medal of the place reached or "no place", the reward and the days since.</summary>
    [ViewTemplate("Popups/ProfileTabs/ProfileHistoryElement", "popups/profile_tabs/profile_history_element")]
    static SceneObject Build(TemplateBuilder t) => t.Root("ProfileHistoryElement", root =>
    {
        root.Size(910, 100).Add(out ProfileHistoryElementBehaviour view);
        root.Add<Shape>(s => { s.Apply(new ShapeStyle(LobbyArt.Dusk, 20f, 2f, LobbyArt.Lilac.WithAlpha(0.6f))); s.RaycastTarget = false; });
        var hall = root.Shape("Hall", LobbyArt.Disc(LobbyArt.Night, LobbyArt.Gold, 3f)).Left(14, 0).Size(80, 80);
        hall.Get<Shape>().RaycastTarget = false;
        // Starts fully transparent because there is no sprite yet; SetTourneyIcon turns the colour
        // white once a picture arrives.
        view._iconTourney = hall.Image("Picture", null).Stretch(4, 4, 4, 4).Alpha(0f).Get<Image>();
        view._iconTourney.RaycastTarget = false;
        var place = root.Node("Place").Left(110, 0).Size(80, 80);
        view._imgPlaceIcon = place.Image("Medal", null).Stretch().Get<Image>();
        view._imgPlaceIcon.RaycastTarget = false;
        view._objPlaceIcon = place.Object;
        // Takes nearly the same spot as the medal and starts hidden; SetPlace keeps one of the two
        // visible.
        view._objNoPlace = root.Label("NoPlace", "No place", 26, LobbyArt.Lilac).Left(104, 0).Size(100, 80).Localized("PROFILE_NO_PLACE").Inactive().Object;
        // The reward and the days since share the row on one line each; a longer language's words shrink to fit.
        var reward = root.Label("Reward", "", 28, LobbyArt.Cream, TextAlignment.MiddleLeft).Left(220, 0).Size(360, 60).Localized("PROFILE_HISTORY_REWARD");
        OneLine(reward.Get<TextBase>(), 28f);
        // The label's text comes from its localized term, so the numbers go in as parameters and
        // not by writing the text.
        view._txtReward = reward.Add<LocalizationParams>().Get<LocalizationParams>();
        view._objReward = reward.Object;
        // Spans 586 to 886 of the row, only 6 units after the reward's end at 580, which is why
        // neither text may outgrow its box.
        var ended = root.Label("Ended", "", 26, LobbyArt.Lilac, TextAlignment.MiddleRight).Right(-24, 0).Size(300, 60).Localized("PROFILE_HISTORY_ENDED");
        OneLine(ended.Get<TextBase>(), 26f);
        view._txtEnded = ended.Add<LocalizationParams>().Get<LocalizationParams>();
    });

    /// <summary>
    /// Turns wrapping off and lets the font shrink from the given size down to 18, for example from
    /// 28 to 18 for the reward.
    /// </summary>
    static void OneLine(TextBase text, float size) => (text.Wrap, text.AutoSize, text.MinSize, text.MaxSize) = (false, true, 18f, size);
}
