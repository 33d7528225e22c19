/*
 * Builds the screen's object tree and stores each panel in the field that the sequence and the
 * fast forward later use. Each panel's own Build makes its nodes under the parent it is given, and
 * some are then re-anchored here. The points and the level bar share a left node, the statistics
 * and won items go inside the right panel, and the rest sit directly on the root. The steps skip a
 * panel whose field is null, so one left unassigned drops out of the sequence without an error.
 */
using NationsRank;
using Platform;
using Platform.Localization;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Rewards.Impl;

public sealed partial class RewardsBehaviour
{
    const string TemplatePath = "Components/RewardsNew";

    /// <summary>
    /// The screen over a blurred, dimmed round: the points and the level bar on the left, the round's statistics and
    /// the won items on the right, the level-up banner, play again and the summary above them.
    /// </summary>
    [ViewTemplate(TemplatePath)]
    static SceneObject Build(TemplateBuilder t) => t.Root("RewardsNew", root =>
    {
        root.Stretch().Add(out RewardsBehaviour view);
        // OnAwake gives this image its own blur material, which starts without blur.
        view._blurBackground = root.Image("Blur", null, RewardsArt.Shade).Stretch().Get<Image>();
        root.Shape("Glow", new ShapeStyle(new Color(0.3f, 0.4f, 1f, 0.12f), Kind: ShapeKind.Ellipse)).Center(0f, 60f).Size(1500f, 900f);
        RewardsArt.Title(root, "Heading", "ROUND OVER", 72f).Localized("roundOver", TextModifier.UpperCase).Top(0f, -40f).Size(1200f, 100f);

        var left = root.Node("LeftPanel").Left(120f, -20f).Size(1000f, 820f);
        // The component sits on the node that holds the points and the level bar, so deactivating
        // it takes both off the screen.
        view._leftPanelBehaviour = left.Object.AddComponent<RewardsLeftPanelBehaviour>();
        view._tournamentScoreBehaviour = RewardsTournamentScoreBehaviour.Build(left);
        view._levelBehaviour = RewardsLevelBehaviour.Build(left);

        view._rightPanelBehaviour = RewardsRightPanelBehaviour.Build(root, out var right);
        view._roundScoresBehaviour = RewardsRoundScoresBehaviour.Build(right);
        // Anchor and pivot share the top edge here, and the bottom edge for the won items below,
        // so the two blocks keep their margins of 110 and 20 whatever the panel's height.
        view._roundScoresBehaviour.Owner.Rect.AnchorMin = view._roundScoresBehaviour.Owner.Rect.AnchorMax = new System.Numerics.Vector2(0.5f, 1f);
        view._roundScoresBehaviour.Owner.Rect.Pivot = new System.Numerics.Vector2(0.5f, 1f);
        view._roundScoresBehaviour.Owner.Rect.AnchoredPosition = new System.Numerics.Vector2(0f, -110f);
        view._awardedItemsBehaviour = RewardsAwardedItemsBehaviour.Build(right);
        view._awardedItemsBehaviour.Owner.Rect.AnchorMin = view._awardedItemsBehaviour.Owner.Rect.AnchorMax = new System.Numerics.Vector2(0.5f, 0f);
        view._awardedItemsBehaviour.Owner.Rect.Pivot = new System.Numerics.Vector2(0.5f, 0f);
        view._awardedItemsBehaviour.Owner.Rect.AnchoredPosition = new System.Numerics.Vector2(0f, 20f);

        view._levelUpBehaviour = RewardsLevelUpBehaviour.Build(root);
        view._tournamentBehaviour = RewardsTournamentBehaviour.Build(root);
        view._chestBehaviour = RewardsChestBehaviour.Build(root);
        view._collectionBehaviour = RewardsCollectionBehaviour.Build(root);
        view._holidaysBehaviour = RewardsHolidaysBehaviour.Build(root);
        view._questProgressBehaviour = RewardsQuestProgressBehaviour.Build(root);
        view._questsBehaviour = RewardsQuestsBehaviour.Build(root);
        view._achievementsBehaviour = RewardsAchievementsBehaviour.Build(root);
        view._adsBehaviour = RewardsAdsBehaviour.Build(root, "Ads");
        // The video offer stands in the steps' place left of the won items: along the bottom middle it covered
        // "You won" and cut its coin count.
        view._adsBehaviour.Owner.Rect.AnchorMin = view._adsBehaviour.Owner.Rect.AnchorMax = view._adsBehaviour.Owner.Rect.Pivot = new System.Numerics.Vector2(0.5f, 0.5f);
        view._adsBehaviour.Owner.Rect.AnchoredPosition = new System.Numerics.Vector2(-240f, 40f);
        view._playAgainBehaviour = RewardsPlayAgainBehaviour.Build(root);
        // Not a step of the sequence: only FastForward shows it.
        view._finalBehaviour = RewardsFinalBehaviour.Build(root);
        // Found by name, so it must match the node built in the ads panel. If it is not found,
        // SetRewardedVideo leaves that text alone.
        view._txtRewardAds = view._adsBehaviour.Owner.Rect.Find("Amount")?.Owner.GetComponent<TextBase>();
    });
}
