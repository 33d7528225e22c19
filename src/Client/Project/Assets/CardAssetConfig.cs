/*
 * Names the two templates under game/card; GameAssetGroupConfig puts both into its desktop group
 * and its mobile group.
 */
using Engine.Assets.API;

namespace Project.Assets;

/// <summary>The bingo card.</summary>
public sealed class CardAssetConfig : TemplateAssetConfigBase
{
    public static readonly CardAssetConfig Card = new("Card", "card");
    public static readonly CardAssetConfig Bingo = new("Bingo", "bingo");

    CardAssetConfig(string name, string fileName) : base(name, ["game", "card"], fileName)
    {
    }
}
