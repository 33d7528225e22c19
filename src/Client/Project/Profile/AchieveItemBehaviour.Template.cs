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

public sealed partial class AchieveItemBehaviour
{
    public const float ItemWidth = 318f;
    public const float ItemHeight = 470f;

    // A little over 9 pixels once the profile fills a phone's screen, and the least that still reads there.
    const float PhoneText = 30f;
    const float PhoneMinText = 29f;

    /// <summary>A card: glow and emblem, the tier and name, the goal, the progress, the reward and claim or the done mark.</summary>
    internal static AchieveItemBehaviour Build(NodeBuilder row, string name)
    {
        var card = row.Shape(name, new ShapeStyle(LobbyArt.Dusk, 28f, 3f, LobbyArt.Lilac.WithAlpha(0.7f), GradientTop: LobbyArt.Violet, GradientBottom: LobbyArt.Dusk))
            .Size(ItemWidth, ItemHeight).LayoutSize(ItemWidth, ItemHeight);
        card.Get<Shape>().RaycastTarget = false;
        card.Add(out AchieveItemBehaviour item);
        // On a phone every word takes 9 pixels or more: the emblem gives up a third of its height to the texts.
        var glow = card.Shape("Glow", new ShapeStyle(LobbyArt.Gold.WithAlpha(0.18f), Kind: ShapeKind.Ellipse)).Top(0, -18).Size(190, 190)
            .OnPhone(p => p.Top(0, -8).Size(128, 128));
        glow.Get<Shape>().RaycastTarget = false;
        item._glow = glow.Object;
        var emblem = card.Node("Emblem").Top(0, -30).Size(150, 150).OnPhone(p => p.Top(0, -12).Scale(0.72f));
        item._icons = [.. AchievementArt.EmblemSet(emblem, 150).Select(e => e.Icon)];
        var stripe = card.Shape("CompletedStripe", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf)).Top(0, -182).Size(ItemWidth - 40, 8).OnPhone(p => p.Top(0, -124));
        stripe.Get<Shape>().RaycastTarget = false;
        item._completedStripe = stripe.Inactive().Object;
        var level = card.Label("Level", "", 24, LobbyArt.Lilac).Top(0, -190).Size(ItemWidth - 20, 30)
            .OnPhone(p => p.Top(0, -130).Size(ItemWidth - 20, 36).FontSize(PhoneText));
        item._level = level.Add<LocalizedText>().Get<LocalizedText>();
        var title = card.Label("Name", "", 30, LobbyArt.Gold).Top(0, -218).Size(ItemWidth - 20, 42).Outline(LobbyArt.Ink, 2f, -2f);
        // One line under the tier in every language: a longer name ("CHAMPION DU BINGO") shrinks instead of climbing over it.
        var heading = title.Get<TextBase>();
        (heading.Wrap, heading.AutoSize, heading.MinSize, heading.MaxSize) = (false, true, 18f, 30f);
        // On a phone's narrow card a long name ("CHAMPION DU BINGO") takes two lines at the size that reads.
        title.OnPhone(p => p.Top(0, -164).Size(ItemWidth - 12, 72).FontSize(PhoneText + 2f).MinFontSize(PhoneMinText).Overflow(HorizontalOverflow.Wrap, VerticalOverflow.Truncate));
        item._name = title.Add<LocalizedText>().Get<LocalizedText>();
        item._name.Modifier = TextModifier.UpperCase;
        item._nameParams = title.Add<LocalizationParams>().Get<LocalizationParams>();
        // The goal fits between the name and the progress bar: a long one shrinks to two lines instead of running under the bar.
        var description = card.Label("Description", "", 24, LobbyArt.Cream).Top(0, -262).Size(ItemWidth - 30, 46);
        var goal = description.Get<TextBase>();
        (goal.Wrap, goal.AutoSize, goal.MinSize, goal.MaxSize) = (true, true, 16f, 24f);
        description.OnPhone(p => p.Top(0, -236).Size(ItemWidth - 16, 68).FontSize(PhoneText).MinFontSize(PhoneMinText));
        item._description = description.Add<LocalizedText>().Get<LocalizedText>();
        item._descriptionParams = description.Add<LocalizationParams>().Get<LocalizationParams>();
        (item._completedColor, item._notCompletedColor) = (LobbyArt.Mint, LobbyArt.Gold);

        var track = card.Shape("Progress", new ShapeStyle(LobbyArt.Night, 16f, 2f, LobbyArt.Lilac.WithAlpha(0.7f))).Bottom(0, 124).Size(ItemWidth - 50, 34)
            .OnPhone(p => p.Bottom(0, 124).Size(ItemWidth - 40, 40));
        track.Get<Shape>().RaycastTarget = false;
        var fill = track.Shape("Fill", LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean)).Left(3, 0).Size(ItemWidth - 56, 28).OnPhone(p => p.Left(3, 0).Size(ItemWidth - 46, 34));
        fill.Get<Shape>().RaycastTarget = false;
        var text = track.RichText("Text", "", 22, Color.White, TextAlignment.MiddleCenter).Stretch().Outline(LobbyArt.Ink, 1.5f, -1.5f).OnPhone(p => p.FontSize(PhoneText));
        text.Get<TextBase>().RaycastTarget = false;
        track.Add<ProgressBarBehaviour>(p => (p.TransformProgress, p.TxtProgress, p.EnumType) = (fill.Object.Rect, text.Get<RichText>(), ProgressBarType.CurrentMax));
        item._progressBar = track.Get<ProgressBarBehaviour>();

        var rewards = card.Node("Rewards").Bottom(0, 78).Size(ItemWidth - 20, 44).Row(16f);
        rewards.Get<HorizontalLayout>().ChildAlignment = ChildAlignment.MiddleCenter;
        (item._coins, item._txtCoins) = Reward(rewards, "Coins", "ticket");
        (item._boosters, item._txtBoosters) = Reward(rewards, "Boosters", "booster");

        item._btnClaim = card.ShapeButton("BtnClaim", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "CLAIM", 30).Bottom(0, 14).Size(200, 60)
            .Localized("CLAIM", TextModifier.UpperCase).OnClick(item, nameof(AchieveItemBehaviour.OnAchieveClick)).Inactive().Object;
        item._checkMark = card.Shape("Check", LobbyArt.Disc(LobbyArt.Mint, Color.White, 4f)).Bottom(0, 14).Size(64, 64).Children(c =>
        {
            c.Get<Shape>().RaycastTarget = false;
            c.Label("Glyph", "\u2714", 38, Color.White).Stretch();
        }).Inactive().Object;
        return item;
    }

    static (SceneObject Group, TextBase Amount) Reward(NodeBuilder rewards, string name, string picture)
    {
        var group = rewards.Node(name).Size(120, 44).LayoutSize(120, 44);
        RewardsArt.ItemPicture(group, "Icon", 40, picture).Left(20, 0);
        var amount = group.Label("Amount", "0", 28, LobbyArt.Cream, TextAlignment.MiddleLeft).Left(76, 0).Size(70, 40).Outline(LobbyArt.Ink, 1.5f, -1.5f)
            .OnPhone(p => p.FontSize(PhoneText));
        return (group.Inactive().Object, amount.Get<TextBase>());
    }
}
