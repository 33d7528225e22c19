/*
 * Builds the scene of the quest popups. Five view templates, one per kind of quest, call the same
 * Build and differ only in their root name, so a layout change reaches all five. Build creates the
 * nodes and stores those that change at run time in the view's fields; texts, amounts and
 * visibility start as placeholders or inactive. Phase, Marker and AwardItem make the repeated
 * pieces and return the objects the view needs to keep.
 */
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;
using Project.UI;
using Rewards.Impl;

namespace Quests.Impl;

public sealed partial class ChallengeBehaviour
{
    const float PanelWidth = 1180f;
    const float PanelHeight = 760f;
    /// <summary>
    /// The bar and the phase markers both take their width from this, so they stay aligned when it
    /// changes.
    /// </summary>
    const float LineWidth = 760f;
    /// <summary>
    /// The number of markers built, whatever the quest; it also sets their spacing along the line.
    /// </summary>
    const int PhaseSlots = 3;

    [ViewTemplate("Popups/Challenges_UseBoosters", "challenges_use_boosters")]
    static SceneObject BuildUseBoosters(TemplateBuilder t) => Build(t, "Challenges_UseBoosters");

    [ViewTemplate("Popups/Challenges_PlayTheGame", "challenges_play_the_game")]
    static SceneObject BuildPlayTheGame(TemplateBuilder t) => Build(t, "Challenges_PlayTheGame");

    [ViewTemplate("Popups/Challenges_RiseUpInTourney", "challenges_rise_up_in_tourney")]
    static SceneObject BuildRiseUpInTourney(TemplateBuilder t) => Build(t, "Challenges_RiseUpInTourney");

    [ViewTemplate("Popups/Challenges_VideoBonus", "challenges_video_bonus")]
    static SceneObject BuildVideoBonus(TemplateBuilder t) => Build(t, "Challenges_VideoBonus");

    [ViewTemplate("Popups/Challenges_WinBingos", "challenges_win_bingos")]
    static SceneObject BuildWinBingos(TemplateBuilder t) => Build(t, "Challenges_WinBingos");

    /// <summary>
    /// A card over a shade: the quest's title and emblem, its goal, the progress line with a marker per phase, the
    /// next phase's award, the time left, and collect or got-it.
    /// </summary>
    static SceneObject Build(TemplateBuilder t, string name) => t.Root(name, root =>
    {
        root.Stretch().Add(out ChallengeBehaviour view);
        root.Element(name, e => e
            .In(UiAnim.ScaleFrom(0.7f, 0.3f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f))
            .Out(UiAnim.ScaleTo(0.8f, 0.2f, Ease.InBack), UiAnim.FadeTo(0f, 0.2f)));
        var panel = root.PopupFrame(PanelWidth, PanelHeight, out var title, out var close);
        title.Text = "Challenge";
        // The component goes on the title's own object, where it can replace the plain text set
        // just above with a localized one.
        view._txtTitle = title.Owner.AddComponent<LocalizedText>();
        view._txtTitle.Modifier = TextModifier.UpperCase;
        close.OnClick(view, nameof(OnClose));

        // Its disc ends clear of the progress line's left end below it.
        var emblems = panel.Node("Emblem").TopLeft(170, -160).Size(170, 170);
        view._iconsByCode = QuestArt.EmblemSet(emblems, 170);
        var description = panel.Label("Description", "", 46, LobbyArt.Cream, TextAlignment.MiddleLeft).TopLeft(570, -190).Size(760, 120)
            .Outline(LobbyArt.Ink, 2f, -2f);
        // The text and its parameters sit on one object, so the quest's values can be filled into
        // the localized description.
        view._txtDescription = description.Object.AddComponent<LocalizedText>();
        view._descriptionParams = description.Object.AddComponent<LocalizationParams>();

        var line = panel.Node("ProgressLine").Center(0, 0).Size(LineWidth, 44);
        view._progressLine = line.Object.Rect;
        QuestArt.Bar(line, "Bar", LineWidth, 44, out var bar).Center(0, 0);
        bar.EnumType = ProgressBarType.CurrentMax;
        view._progressBar = bar;
        var phases = new ChallengeElement[PhaseSlots];
        // Markers are made after the bar under the same parent, so they are drawn over it; the
        // array order is the phase order, left to right.
        for (var i = 0; i < PhaseSlots; i++)
            phases[i] = Phase(line, i);
        view._challengePhases = phases;

        var award = panel.Shape("Award", LobbyArt.Well).Center(-240, -190).Size(560, 150);
        award.Get<Shape>().RaycastTarget = false;
        award.Label("Caption", "NEXT REWARD", 28, LobbyArt.Lilac).Top(0, -8).Size(520, 36).Localized("CHALLENGE_NEXT_REWARD", TextModifier.UpperCase);
        var items = award.Node("Items").Bottom(0, 10).Size(540, 90).Row(12f);
        // Centres the award groups as a row; each starts inactive, so the row is empty until
        // groups are switched on.
        items.Get<HorizontalLayout>().ChildAlignment = ChildAlignment.MiddleCenter;
        (view._credits, view._txtCredits) = AwardItem(items, "Credits", "ticket");
        (view._boostersAdvanced, view._txtBoostersAdvanced) = AwardItem(items, "BoostersAdvanced", "single_daub");
        (view._boostersUnique, view._txtBoostersUnique) = AwardItem(items, "BoostersUnique", "booster");

        var time = panel.Label("TimeLeft", "Time left: {[TIME]}", 38, LobbyArt.Gold).Center(300, -150).Size(500, 56).Outline(LobbyArt.Ink, 2f, -2f)
            .Localized("CHALLENGE_TIME_LEFT");
        // "Verbleibende Zeit: 10:00:00" is longer than the English line: it shrinks on one line above the buttons.
        var timeText = time.Get<TextBase>();
        (timeText.Wrap, timeText.AutoSize, timeText.MinSize, timeText.MaxSize) = (false, true, 28f, 38f);
        // Supplies the value for {[TIME]} in the localized line; the label itself is not kept in a
        // field.
        view._txtTimeLeft = time.Object.AddComponent<LocalizationParams>();
        // Collect and got-it share one place and size, so only one should be active at a time:
        // collect starts hidden and got-it visible.
        view._btnCollect = RewardsArt.Button(panel, "BtnCollect", "COLLECT", 340, 100).Center(300, -250).Localized("COLLECT")
            .OnClick(view, nameof(OnClickCollect)).Inactive().Object;
        // Got-it runs the same handler as the frame's close button.
        view._btnGotIt = RewardsArt.Button(panel, "BtnGotIt", "GOT IT", 340, 100, primary: false).Center(300, -250).Localized("GOT_IT")
            .OnClick(view, nameof(OnClose)).Object;
    });

    /// <summary>A phase marker over the line, in its three looks, with the phase's threshold under it.</summary>
    static ChallengeElement Phase(NodeBuilder line, int index)
    {
        // Splits the line into equal parts and puts a marker at the end of each: for a width of
        // 760 and three slots, x is about -127, 127 and 380. The last marker thus stands at the
        // bar's right end, and none at its left. Spacing is even whatever the thresholds are.
        var x = -LineWidth / 2f + (LineWidth * (index + 1) / PhaseSlots);
        var marker = line.Node("Phase" + index).Center(x, 0).Size(84, 150);
        // The three looks lie on top of each other at the same spot, so the active one is what
        // shows; only the off look starts active.
        var off = Marker(marker, "IconOff", LobbyArt.Dusk, LobbyArt.Night, "\u2605", LobbyArt.Lilac);
        var on = Marker(marker, "IconOn", LobbyArt.Gold, LobbyArt.Amber, "\u2605", Color.White);
        var awarded = Marker(marker, "IconAwarded", LobbyArt.Mint, LobbyArt.Leaf, "\u2714", Color.White);
        var value = marker.Label("Value", "", 30, LobbyArt.Cream).Bottom(0, 0).Size(120, 36).Outline(LobbyArt.Ink, 1.5f, -1.5f);
        return new ChallengeElement
        {
            IconRectTransform = marker.Object.Rect,
            IconOff = off,
            IconOn = Inactive(on),
            IconAwarded = Inactive(awarded),
            Value = value.Get<TextBase>(),
        };
    }

    /// <summary>
    /// Returns the object it hides, so it can be used inside the initializer above.
    /// </summary>
    static SceneObject Inactive(SceneObject obj)
    {
        obj.SetActive(false);
        return obj;
    }

    static SceneObject Marker(NodeBuilder marker, string name, Color top, Color bottom, string glyph, Color glyphColor)
    {
        var disc = marker.Shape(name, new ShapeStyle(bottom, 0f, 4f, Color.White.WithAlpha(0.9f), ShapeKind.Ellipse, GradientTop: top, GradientBottom: bottom))
            .Top(0, -18).Size(84, 84);
        // Keeps the disc from catching pointer input, as it is only a picture.
        disc.Get<Shape>().RaycastTarget = false;
        disc.Label("Glyph", glyph, 44, glyphColor).Stretch();
        return disc.Object;
    }

    /// <summary>
    /// Returns the whole group for showing or hiding and its amount text for filling in. The
    /// group's layout size of 170 by 90 lets three fit the row of 540: 3 * 170 plus two gaps of 12
    /// is 534.
    /// </summary>
    static (SceneObject Group, TextBase Amount) AwardItem(NodeBuilder items, string name, string picture)
    {
        var group = items.Node(name).LayoutSize(170, 90).Size(170, 90);
        RewardsArt.ItemPicture(group, "Icon", 76, picture).Left(0, 0);
        var amount = group.Label("Amount", "0", 40, LobbyArt.Cream, TextAlignment.MiddleLeft).Left(80, 0).Size(90, 60).Outline(LobbyArt.Ink, 2f, -2f);
        // A four- or five-figure amount shrinks on one line beside its picture instead of breaking between digits.
        var text = amount.Get<TextBase>();
        (text.Wrap, text.AutoSize, text.MinSize, text.MaxSize) = (false, true, 26f, 40f);
        return (group.Inactive().Object, text);
    }
}
