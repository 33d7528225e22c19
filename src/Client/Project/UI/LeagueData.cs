/*
 * Carries one league's name, sprites and colours as plain settable values; a sprite is null until
 * set, so readers must allow for that.
 */
using Platform;
using Platform.Rendering;

namespace Project.UI;

/// <summary>One ranking league's pictures and colours.</summary>
public sealed class LeagueData
{
    public string Name { get; set; } = "";

    public Sprite? BackgroundSprite { get; set; }

    public Sprite? AwardSprite { get; set; }

    public Sprite? PlaceSprite { get; set; }

    public Color TextColor { get; set; }

    public Color AwardSpriteColor { get; set; }

    public Color RankSpriteColor { get; set; }
}
