/*
 * Defines the card cell templates, all under game/card/cell, as shared static instances. The
 * private constructor fixes the directory and stops other code from adding cells.
 * GameAssetGroupConfig lists each of these fields in both its desktop and its mobile group.
 */
using Engine.Assets.API;

namespace Project.Assets;

/// <summary>The card's cells.</summary>
public sealed class CellAssetConfig : TemplateAssetConfigBase
{
    public static readonly CellAssetConfig Cell = new("Cell", "cell");
    public static readonly CellAssetConfig CellDaub = new("CellDaub", "cell_daub");
    public static readonly CellAssetConfig CellDoubleAll = new("CellDoubleAll", "cell_double_all");
    public static readonly CellAssetConfig CellDoubleXp = new("CellDoubleXp", "cell_double_xp");
    public static readonly CellAssetConfig CellGiftBox = new("CellGiftBox", "cell_gift_box");
    public static readonly CellAssetConfig CellInstantWin = new("CellInstantWin", "cell_instant_win");
    public static readonly CellAssetConfig CellStar = new("CellStar", "cell_star");
    public static readonly CellAssetConfig CellRuby = new("CellRuby", "cell_ruby");
    public static readonly CellAssetConfig CellHoliday = new("CellHoliday", "cell_holiday");
    public static readonly CellAssetConfig CellWrongDaub = new("CellWrongDaub", "cell_wrong_daub");
    public static readonly CellAssetConfig CellXp = new("CellXp", "cell_xp");
    public static readonly CellAssetConfig CellTooltipHelp = new("CellTooltipHelp", "cell_tooltip_help");

    /// <summary>
    /// A new cell template must also be added to GameAssetGroupConfig.Members, or neither game
    /// group will contain it.
    /// </summary>
    CellAssetConfig(string name, string fileName) : base(name, ["game", "card", "cell"], fileName)
    {
    }
}
