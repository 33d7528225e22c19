/*
 * Builds one achievement row and fills the fields that its setters work on. Build places the parts
 * from left to right, with Star, QuestBar and RewardLine making the repeated or larger ones. The
 * claim button, the done mark and both reward lines start inactive; SetProgress and SetReward turn
 * them on when they apply.
 */
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Achievements;
using Project.Lobby;
using Project.UI;
using Rewards.Impl;

namespace Project.Profile;

public sealed partial class ProfileAchievementElementBehaviour
{
    /// <summary>
    /// The achievements tab gives its content column this width too, so a change here widens both.
    /// </summary>
    public const float Width = 1360f;
    public const float Height = 132f;

    /// <summary>
    /// Tier 0 is bronze, 1 is silver and any other number is gold; only the disc's colour differs.
    /// </summary>
    static ShapeStyle FullStar(int tier) => LobbyArt.Disc(tier switch
    {
        0 => AchievementArt.Bronze,
        1 => AchievementArt.Silver,
        _ => AchievementArt.GoldRing,
    }, Color.White, 3f);

    static ShapeStyle EmptyStar => LobbyArt.Disc(LobbyArt.Night, LobbyArt.Lilac.WithAlpha(0.6f), 3f);

    /// <summary>A row: emblem, name and goal, three tier stars, the progress bar, the reward and the claim button or the done mark.</summary>
    [ViewTemplate("Popups/ProfileTabs/ProfileAchievementElement", "popups/profile_tabs/profile_achievement_element")]
    static SceneObject Build(TemplateBuilder t) => t.Root("ProfileAchievementElement", root =>
    {
        root.Size(Width, Height).LayoutSize(Width, Height).Add(out ProfileAchievementElementBehaviour view);
        root.Add<Shape>(s => { s.Apply(new ShapeStyle(LobbyArt.Dusk, 24f, 2f, LobbyArt.Lilac.WithAlpha(0.6f), GradientTop: LobbyArt.Violet, GradientBottom: LobbyArt.Dusk)); s.RaycastTarget = false; });
        var emblem = root.Node("Emblem").Left(76, 0).Size(108, 108);
        // All emblems are made here at once; SetIcon later leaves active just the one whose node
        // name matches the code.
        view._icons = [.. AchievementArt.EmblemSet(emblem, 108).Select(e => e.Icon)];

        var name = root.Label("Name", "", 38, LobbyArt.Gold, TextAlignment.MiddleLeft).TopLeft(400, -34).Size(520, 50).Outline(LobbyArt.Ink, 2f, -2f);
        view._name = name.Add<LocalizedText>().Get<LocalizedText>();
        view._name.Modifier = TextModifier.UpperCase;
        // The name has parameters of its own, apart from the description's, because SetDescription
        // writes the amount into both.
        view._nameParams = name.Add<LocalizationParams>().Get<LocalizationParams>();
        var description = root.Label("Description", "", 28, LobbyArt.Cream, TextAlignment.MiddleLeft).TopLeft(400, -88).Size(520, 40);
        view._description = description.Add<LocalizedText>().Get<LocalizedText>();
        view._descriptionParams = description.Add<LocalizationParams>().Get<LocalizationParams>();

        var levels = root.Node("Levels").Left(700, 0).Size(150, 50);
        // The outer two stars sit under this node and the middle one beside it, so hiding the node
        // leaves a single star in the centre.
        var three = levels.Node("ThreeLevels").Stretch();
        view._threeLevels = three.Object;
        var first = Star(three, "Level0", -50);
        var second = Star(levels, "Level1", 0);
        var third = Star(three, "Level2", 50);
        // The order is the tier order and matches the full styles below. SetAchievement relies on
        // index 1 being the middle star.
        view._levelIcons = [first, second, third];
        view._fullLevels = [FullStar(0), FullStar(1), FullStar(2)];
        view._emptyLevel = EmptyStar;

        var bar = QuestBar(root, view);
        view._progressBarObject = bar.Object;

        // Two lines of 50 with a gap of 2 take 102 of the 110 available.
        var reward = root.Node("Reward").Left(1120, 0).Size(170, 110).Column(2f);
        (view._tickets, view._txtTickets) = RewardLine(reward, "Tickets", "ticket");
        (view._boosters, view._txtBoosters) = RewardLine(reward, "Boosters", "booster");

        view._btnClaim = root.ShapeButton("BtnClaim", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "CLAIM", 32).Right(-24, 0).Size(170, 80)
            .Localized("CLAIM", TextModifier.UpperCase).OnClick(view, nameof(OnClaimRewardClick)).Inactive().Object;
        view._completed = root.Shape("Completed", LobbyArt.Disc(LobbyArt.Mint, Color.White, 4f)).Right(-60, 0).Size(76, 76).Children(c =>
        {
            c.Get<Shape>().RaycastTarget = false;
            c.Label("Check", "\u2714", 44, Color.White).Stretch();
        }).Inactive().Object;
    });

    static Shape Star(NodeBuilder parent, string name, float x)
    {
        var star = parent.Shape(name, EmptyStar).Center(x, 0).Size(44, 44);
        star.Get<Shape>().RaycastTarget = false;
        // The glyph is a child of the disc, so it stays when SetAchievement gives the disc a full
        // or empty style.
        star.Label("Glyph", "\u2605", 28, LobbyArt.Ink.WithAlpha(0.55f)).Stretch();
        return star.Get<Shape>();
    }

    /// <summary>
    /// Builds the bar and leaves both fill styles on the view, so that SetProgress can switch
    /// between the normal and the complete look.
    /// </summary>
    static NodeBuilder QuestBar(NodeBuilder root, ProfileAchievementElementBehaviour view)
    {
        var track = root.Shape("Progress", new ShapeStyle(LobbyArt.Night, 18f, 2f, LobbyArt.Lilac.WithAlpha(0.7f))).Left(960, 0).Size(220, 38);
        track.Get<Shape>().RaycastTarget = false;
        var fillStyle = LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean);
        // A rim of 3 remains on each side: 220 - 6 = 214 wide and 38 - 6 = 32 high.
        var fill = track.Shape("Fill", fillStyle).Left(3, 0).Size(214, 32);
        fill.Get<Shape>().RaycastTarget = false;
        var text = track.RichText("Text", "", 24, Color.White, TextAlignment.MiddleCenter).Stretch().Outline(LobbyArt.Ink, 1.5f, -1.5f);
        text.Get<TextBase>().RaycastTarget = false;
        track.Add<ProgressBarBehaviour>(p => (p.TransformProgress, p.TxtProgress, p.EnumType) = (fill.Object.Rect, text.Get<RichText>(), ProgressBarType.CurrentMax));
        view._progressBar = track.Get<ProgressBarBehaviour>();
        view._progressFill = fill.Get<Shape>();
        view._normalFill = fillStyle;
        view._completeFill = LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf);
        // Kept apart from the bar because a finished row hides the text but still shows the bar.
        view._progressText = text.Object;
        return track;
    }

    /// <summary>
    /// Returns the line's object and its amount text as a pair for SetReward, which shows the line
    /// only for an amount above zero.
    /// </summary>
    static (SceneObject Group, TextBase Amount) RewardLine(NodeBuilder reward, string name, string picture)
    {
        var line = reward.Node(name).Size(170, 50).LayoutSize(170, 50);
        // OnClaimRewardClick looks this node up by the name "Icon" to animate a copy of it, so the
        // two names must agree.
        RewardsArt.ItemPicture(line, "Icon", 46, picture).Left(24, 0);
        var amount = line.Label("Amount", "0", 32, LobbyArt.Cream, TextAlignment.MiddleLeft).Left(104, 0).Size(110, 46).Outline(LobbyArt.Ink, 1.5f, -1.5f);
        return (line.Inactive().Object, amount.Get<TextBase>());
    }
}
