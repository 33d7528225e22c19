/*
 * Defines the templates of the bingo game screen that sit directly in the game directory; the card
 * and its cells have their own classes in directories below it. Parts whose layout depends on the
 * device come as a desktop and a mobile template. GameAssetGroupConfig picks from these fields to
 * build one group per layout, and a few of them are in neither group.
 */
using Engine.Assets.API;

namespace Project.Assets;

/// <summary>The parts of the bingo game screen.</summary>
public sealed class GameAssetConfig : TemplateAssetConfigBase
{
    public static readonly GameAssetConfig Ball = new("Ball", "ball");
    public static readonly GameAssetConfig Balls = new("Balls", "balls");
    /// <summary>
    /// Takes the place of Balls in the mobile group. The cards, the boosters panel and the history
    /// panel are swapped in the same way.
    /// </summary>
    public static readonly GameAssetConfig BallsMobile = new("BallsMobile", "balls_mobile");
    public static readonly GameAssetConfig BoostersPanel = new("BoostersPanel", "boosters_panel");
    public static readonly GameAssetConfig BoostersPanelMobile = new("BoostersPanelMobile", "boosters_panel_mobile");
    public static readonly GameAssetConfig DaubFly = new("DaubFly", "daub_fly");
    public static readonly GameAssetConfig InstantFly = new("InstantFly", "instant_fly");
    public static readonly GameAssetConfig DoublePayoutFly = new("DoublePayoutFly", "double_payout_fly");
    public static readonly GameAssetConfig DoubleXpFly = new("DoubleXpFly", "double_xp_fly");
    public static readonly GameAssetConfig DoubleXpFlyRewards = new("DoubleXpFlyRewards", "double_xp_fly_rewards");
    public static readonly GameAssetConfig GiftBoxFly = new("GiftBoxFly", "gift_box_fly");
    public static readonly GameAssetConfig StarFly = new("StarFly", "star_fly");
    public static readonly GameAssetConfig RubyFly = new("RubyFly", "ruby_fly");
    public static readonly GameAssetConfig Cards = new("Cards", "cards");
    public static readonly GameAssetConfig CardsMobile = new("CardsMobile", "cards_mobile");
    public static readonly GameAssetConfig ScoreText = new("ScoreText", "score_text");
    public static readonly GameAssetConfig ScoreTextTotal = new("ScoreTextTotal", "score_text_total");
    public static readonly GameAssetConfig TopText = new("TopText", "top_text");
    public static readonly GameAssetConfig PopupText = new("PopupText", "popup_text");
    /// <summary>
    /// The file name ends in _text although the field and the asset name do not.
    /// </summary>
    public static readonly GameAssetConfig PopupNameOfUsedBooster = new("PopupNameOfUsedBooster", "popup_name_of_used_booster_text");
    /// <summary>
    /// Belongs to neither game group, unlike the other popup texts, so a user of the groups has to
    /// request it separately.
    /// </summary>
    public static readonly GameAssetConfig PopupBingoLeftText = new("PopupBingoLeftText", "popup_bingo_left_text");
    public static readonly GameAssetConfig JackpotText = new("JackpotText", "jackpot_text");
    public static readonly GameAssetConfig BingoChestGame = new("BingoChestGame", "bingo_chest_game");
    public static readonly GameAssetConfig HistoryPanel = new("HistoryPanel", "history_panel");
    public static readonly GameAssetConfig HistoryPanelMobile = new("HistoryPanelMobile", "history_panel_mobile");
    /// <summary>
    /// This template and its mobile twin are in neither game group, even though they come as a
    /// desktop and mobile pair.
    /// </summary>
    public static readonly GameAssetConfig BuyBoosters = new("BuyBoosters", "buy_boosters");
    public static readonly GameAssetConfig BuyBoostersMobile = new("BuyBoostersMobile", "buy_boosters_mobile");
    public static readonly GameAssetConfig HolidayCoinFly = new("HolidayCoinFly", "holiday_coin_fly");

    GameAssetConfig(string name, string fileName) : base(name, ["game"], fileName)
    {
    }
}
