/*
 * Fills the summary of a finished round in one go: tiles for the awards, and counters for the
 * total tickets, boosters and holiday currency. Build creates the node tree and hands its parts to
 * the view; SetRewardsData then shows the tiles and adds up the amounts as it goes. It also reads
 * the two actions and the rewarded-video flag, so those have to be set before it is called. Clicks
 * on the buttons built here come back through ClickPlayAgain and ClickClaim, which run whatever
 * action is set at that moment.
 */
using NationsRank;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Platform;
using Rewards.API;
using System.Globalization;

namespace Rewards.Impl;

/// <summary>The fast-forward summary: one tile per kind of award and the round's totals.</summary>
public sealed class RewardsFinalBehaviour : RewardsBaseBehaviour
{
    [Serialized] AnimatedCounterBehaviour? _ticketsCounter;
    [Serialized] AnimatedCounterBehaviour? _boostersCounter;
    [Serialized] AnimatedCounterBehaviour? _holidayCounter;
    [Serialized] TextBase? _txtCountRewardAds;
    [Serialized] SceneObject? _holidayFrameObject;
    [Serialized] RewardsAdsBehaviour? _adsBehaviour;
    [Serialized] RewardsLevelUpFinalBehaviour? _levelUpBehaviour;
    [Serialized] RewardsTourneyPointsFinalBehaviour? _tourneyBehaviour;
    [Serialized] RewardsChestFinalBehaviour? _chestBehaviour;
    [Serialized] RewardsWheelFinalBehaviour? _wheelBehaviour;
    [Serialized] RewardsCardsCollectionsFinalBehaviour? _cardsBehaviour;
    [Serialized] RewardsPuzzleFinalBehaviour? _puzzleBehaviour;
    [Serialized] RewardsRubyFinalBehaviour? _rubyBehaviour;
    [Serialized] SceneObject? _doubleAll;
    [Serialized] Button? _btnClaim;
    [Serialized] SceneObject? _btnPlayAgain;
    bool _showRewardedVideoFlag;
    RewardsData _rewardsData;

    public Action? PlayAgainAction { get; set; }

    public Action? ClaimAdsAction { get; set; }

    /// <summary>
    /// Read back from the counter rather than kept as a separate sum, so it is 0 until
    /// SetRewardsData has fed the counter, and also when the counter part is missing.
    /// </summary>
    public int TicketsTotal => _ticketsCounter?.Value ?? 0;

    public int BoostersTotal => _boostersCounter?.Value ?? 0;

    /// <summary>
    /// Each tile is handled on its own, and a missing part skips only its own step. For the level,
    /// chest and wheel tiles the amounts join the totals inside the same condition that shows the
    /// tile, so the totals match what the player sees.
    /// </summary>
    public void SetRewardsData(RewardsData rewards, int holidayCurrency)
    {
        _rewardsData = rewards;
        var scores = rewards.ScoresData;
        if (_rubyBehaviour != null)
        {
            _rubyBehaviour.SetRubyInfo(rewards.IsJackpot, rewards.RubyCounter, scores.BingoCount);
            // A jackpot flag alone does not show this tile; it takes at least one bingo or one
            // ruby.
            _rubyBehaviour.Owner.SetActive(scores.BingoCount > 0 || rewards.RubyCounter > 0);
        }
        _doubleAll?.SetActive(scores.IsDoubleAll);
        if (_tourneyBehaviour != null)
        {
            // Shown for every round, even with 0 points, unlike the tiles below that depend on an
            // award.
            _tourneyBehaviour.Owner.SetActive(true);
            _tourneyBehaviour.SetTourneyInfo(scores.TourneyPoints, scores.IsDoubleXp);
        }
        // Running totals. With a level award of 10 tickets, two boxes of 5 and 3 under double-all,
        // and 4 from the wheel, tickets go 10, then 10 + 2*5 + 2*3 = 26, then 30.
        var (tickets, boosters) = (0, 0);
        var levelAward = rewards.LevelData.AwardData;
        // An award equal to its default value means that no level award was paid, so neither the
        // tile nor the totals change.
        if (levelAward != default && _levelUpBehaviour != null)
        {
            var levels = rewards.LevelData.Levels ?? [];
            // The last entry is the level shown; a missing or empty list gives 0 instead of an
            // index error.
            _levelUpBehaviour.SetLevelInfo(levels.Length > 0 ? levels[^1].Level : 0, levelAward.Tickets, levelAward.Boosters);
            _levelUpBehaviour.Show();
            (tickets, boosters) = (levelAward.Tickets, levelAward.Boosters);
        }
        if (rewards.GiftBoxData is { Length: > 0 } boxes && _chestBehaviour != null)
        {
            // Only box amounts are multiplied here; level and wheel amounts enter the totals as
            // they come. The tile receives the plain boxes together with the flag, so doubling the
            // boxes beforehand as well would make the total count them twice.
            var m = scores.IsDoubleAll ? 2 : 1;
            var (boxTickets, boxBoosters) = (0, 0);
            foreach (var box in boxes)
                (boxTickets, boxBoosters) = (boxTickets + (m * box.Tickets), boxBoosters + (m * box.Boosters));
            _chestBehaviour.SetAwards(boxes, scores.IsDoubleAll);
            _chestBehaviour.Show();
            (tickets, boosters) = (tickets + boxTickets, boosters + boxBoosters);
        }
        if ((rewards.WheelData.Tickets > 0 || rewards.WheelData.Boosters > 0) && _wheelBehaviour != null)
        {
            _wheelBehaviour.SetWheelAwards(rewards.WheelData.Tickets, rewards.WheelData.Boosters);
            _wheelBehaviour.Show();
            (tickets, boosters) = (tickets + rewards.WheelData.Tickets, boosters + rewards.WheelData.Boosters);
        }
        // Added once, after all three sources are summed, so each counter gets one combined
        // amount.
        _ticketsCounter?.AddValue(tickets);
        _boostersCounter?.AddValue(boosters);
        // The frame is switched both ways, while the counter is fed only with an amount above 0.
        _holidayFrameObject?.SetActive(holidayCurrency > 0);
        if (holidayCurrency > 0)
            _holidayCounter?.AddValue(holidayCurrency);
        // An item id of 0 stands for no collection item, and the puzzle tile is then left alone.
        if (rewards.CollectionData.ItemId != 0 && _puzzleBehaviour != null)
        {
            _puzzleBehaviour.SetCollectionData(rewards.CollectionData);
            _puzzleBehaviour.Show();
        }
        // The card pack comes from the level award but has its own tile, always with a count of 1,
        // and adds nothing to the ticket and booster totals.
        if (!string.IsNullOrEmpty(levelAward.CardsPackCode) && _cardsBehaviour != null)
        {
            _cardsBehaviour.SetCards(1);
            _cardsBehaviour.Show();
        }
        if (_showRewardedVideoFlag && _adsBehaviour != null)
        {
            // The delegates are copied at this moment: an action assigned to this view later would
            // reach its own buttons but not the offer's.
            _adsBehaviour.PlayAgainAction = PlayAgainAction;
            _adsBehaviour.ClaimAction = ClaimAdsAction;
            _btnClaim?.Owner.SetActive(false);
            // The offer's own play button plays again: the summary's would stand over the offer.
            _btnPlayAgain?.SetActive(false);
            _adsBehaviour.Show();
        }
    }

    /// <summary>
    /// Takes the amount as ready text and puts a plus before it, so "50" reads "+50".
    /// </summary>
    public void SetRewardedVideo(string reward)
    {
        if (_txtCountRewardAds != null)
            _txtCountRewardAds.Text = "+" + reward;
    }

    /// <summary>
    /// Only stores the choice; SetRewardsData acts on it, so a call after that one changes nothing
    /// on screen.
    /// </summary>
    public void SetShowRewardedVideoFlag(bool flag) => _showRewardedVideoFlag = flag;

    /// <summary>
    /// Bound to its button by method name in Build, as ClickClaim is. Without an action the click
    /// does nothing.
    /// </summary>
    public void ClickPlayAgain() => PlayAgainAction?.Invoke();

    public void ClickClaim() => ClaimAdsAction?.Invoke();

    public RewardsData RewardsData => _rewardsData;

    /// <summary>
    /// The invariant culture keeps the text the same whatever the device's language settings.
    /// </summary>
    internal static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The summary: a row of tiles over the totals, and the button that starts the next round.</summary>
    internal static RewardsFinalBehaviour Build(NodeBuilder parent)
    {
        var node = RewardsArt.Panel(parent, "Final", 1400f, 700f).Center(0f, -20f).Inactive();
        var view = node.Object.AddComponent<RewardsFinalBehaviour>();
        RewardsArt.Title(node, "Title", "ROUND REWARDS", 64f).Localized("ui_round_rewards").Top(0f, -30f).Size(1200f, 80f);
        // Only the tiles of what the round paid are shown; the row keeps them together in the middle.
        var tiles = node.Node("Tiles").Top(0f, -130f).Size(1340f, 230f).Row(24f);
        // With forced expansion off, the tiles that are shown keep their own width instead of
        // being stretched over the 1340 of the row.
        var row = tiles.Get<HorizontalLayout>();
        (row.ChildAlignment, row.ForceExpandWidth, row.ForceExpandHeight) = (ChildAlignment.MiddleCenter, false, false);
        view._tourneyBehaviour = RewardsTourneyPointsFinalBehaviour.Build(tiles, -540f);
        view._rubyBehaviour = RewardsRubyFinalBehaviour.Build(tiles, -324f);
        view._levelUpBehaviour = RewardsLevelUpFinalBehaviour.Build(tiles, -108f);
        view._chestBehaviour = RewardsChestFinalBehaviour.Build(tiles, 108f);
        view._wheelBehaviour = RewardsWheelFinalBehaviour.Build(tiles, 324f);
        view._puzzleBehaviour = RewardsPuzzleFinalBehaviour.Build(tiles, 540f);
        view._cardsBehaviour = RewardsCardsCollectionsFinalBehaviour.Build(tiles, 540f);
        view._doubleAll = node.Shape("DoubleAll", new ShapeStyle(new Color(0.95f, 0.3f, 0.2f), 20f, 3f, Color.White)).TopRight(-40f, -36f).Size(130f, 70f).Inactive()
            .Children(b => b.Text("Label", "x2", 44f, Color.White, TextAlignment.MiddleCenter).Stretch()).Object;
        var totals = node.Node("Totals").Bottom(0f, 200f).Size(900f, 110f);
        totals.Shape("Band", new ShapeStyle(new Color(0f, 0f, 0f, 0.25f), 40f)).Stretch();
        RewardsArt.TicketIcon(totals, "TicketIcon", 80f).Center(-330f, 0f);
        view._ticketsCounter = RewardsArt.Counter(totals, "TicketsTotal", 56f, RewardsArt.Cream, "+", TextAlignment.MiddleLeft);
        Place(view._ticketsCounter, -170f);
        RewardsArt.BoosterIcon(totals, "BoosterIcon", 80f).Center(60f, 0f);
        view._boostersCounter = RewardsArt.Counter(totals, "BoostersTotal", 56f, RewardsArt.Cream, "+", TextAlignment.MiddleLeft);
        Place(view._boostersCounter, 220f);
        var holiday = totals.Node("HolidayFrame").Center(380f, 0f).Size(160f, 100f).Inactive();
        view._holidayFrameObject = holiday.Object;
        view._holidayCounter = RewardsArt.Counter(holiday, "HolidayTotal", 44f, RewardsArt.Cream, "+");
        // Anchors from corner to corner tie the counter to the holiday frame, so it is hidden and
        // shown together with its parent.
        view._holidayCounter.Owner.Rect.AnchorMin = System.Numerics.Vector2.Zero;
        view._holidayCounter.Owner.Rect.AnchorMax = System.Numerics.Vector2.One;
        view._adsBehaviour = RewardsAdsBehaviour.Build(node, "FinalAds", compact: true);
        // Looked up by node name inside the offer panel. If no "Amount" node is found the field
        // stays null and SetRewardedVideo does nothing, so a rename there has to be matched here.
        view._txtCountRewardAds = view._adsBehaviour.Owner.Rect.Find("Amount")?.Owner.GetComponent<TextBase>();
        view._btnClaim = RewardsArt.Button(node, "BtnFinalClaim", "ui_bonus", 280f, 110f, primary: false).Bottom(-250f, 50f)
            .OnClick(view, nameof(ClickClaim)).Inactive().Get<Button>();
        view._btnPlayAgain = RewardsArt.Button(node, "BtnPlayAgain", "ui_play_again", 440f, 120f).Bottom(0f, 50f).OnClick(view, nameof(ClickPlayAgain)).Object;
        return view;
    }

    /// <summary>
    /// Anchors and pivot share the middle of the band, so x is the offset of the counter's centre
    /// and the size delta is its real size, 220 by 80.
    /// </summary>
    static void Place(AnimatedCounterBehaviour counter, float x)
    {
        var rect = counter.Owner.Rect;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new System.Numerics.Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = new System.Numerics.Vector2(x, 0f);
        rect.SizeDelta = new System.Numerics.Vector2(220f, 80f);
    }
}
