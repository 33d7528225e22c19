/*
 * Assembles the templates of the whole bingo screen into one group per layout. Both groups go
 * through Members, which takes the four layout-dependent templates and adds the shared ones,
 * including the card and all its cells.
 */
using Engine.Assets.API;

namespace Project.Assets;

/// <summary>The bingo game screen's templates, for desktop and for mobile layouts.</summary>
public sealed class GameAssetGroupConfig : AssetGroupConfigBase
{
    public static readonly GameAssetGroupConfig GameAssetGroup = new("GameAssetGroup", Members(GameAssetConfig.Balls, GameAssetConfig.Cards, GameAssetConfig.BoostersPanel, GameAssetConfig.HistoryPanel));

    public static readonly GameAssetGroupConfig GameMobileAssetGroup = new("GameAssetGroup", Members(GameAssetConfig.BallsMobile, GameAssetConfig.CardsMobile, GameAssetConfig.BoostersPanelMobile, GameAssetConfig.HistoryPanelMobile));

    /// <summary>
    /// Lists the desktop group only; the mobile group is reached through its own field. It must
    /// stay below GameAssetGroup, because static fields initialise in textual order and it would
    /// otherwise hold null.
    /// </summary>
    static readonly GameAssetGroupConfig[] List = [GameAssetGroup];

    GameAssetGroupConfig(string name, INamedAssetConfig[] configs) : base(name, configs)
    {
    }

    public static List<GameAssetGroupConfig> GetList() => [.. List];

    /// <summary>
    /// Yields 35 templates: the four passed in and 31 shared ones. The parameters have one type, so
    /// the compiler cannot catch a desktop template passed for the mobile group. Adding a shared
    /// template here puts it in both groups.
    /// </summary>
    static INamedAssetConfig[] Members(GameAssetConfig balls, GameAssetConfig cards, GameAssetConfig boosters, GameAssetConfig history) =>
    [
        GameAssetConfig.Ball, balls, cards, boosters, GameAssetConfig.DaubFly, GameAssetConfig.InstantFly, GameAssetConfig.DoublePayoutFly,
        GameAssetConfig.DoubleXpFly, GameAssetConfig.HolidayCoinFly, GameAssetConfig.DoubleXpFlyRewards, GameAssetConfig.GiftBoxFly, GameAssetConfig.StarFly,
        history, GameAssetConfig.BingoChestGame, GameAssetConfig.ScoreText, GameAssetConfig.ScoreTextTotal, GameAssetConfig.PopupText,
        GameAssetConfig.JackpotText, GameAssetConfig.TopText, CardAssetConfig.Card, CardAssetConfig.Bingo,
        CellAssetConfig.Cell, CellAssetConfig.CellDaub, CellAssetConfig.CellDoubleAll, CellAssetConfig.CellDoubleXp, CellAssetConfig.CellGiftBox,
        CellAssetConfig.CellInstantWin, CellAssetConfig.CellStar, CellAssetConfig.CellWrongDaub, CellAssetConfig.CellXp, CellAssetConfig.CellTooltipHelp,
        CellAssetConfig.CellRuby, CellAssetConfig.CellHoliday, GameAssetConfig.RubyFly, GameAssetConfig.PopupNameOfUsedBooster,
    ];
}
