using Platform;
using Platform.Assets;
using Platform.Rendering;

namespace NationsRank;

/// <summary>The art of one league on the boards; "other" holds the art of rows without a league.</summary>
public readonly record struct LeagueData(
    string Name,
    Sprite? BackgroundSprite,
    Sprite? AwardSprite,
    Sprite? PlaceSprite,
    Color TextColor,
    Color AwardSpriteColor,
    Color RankSpriteColor,
    Color CurrentUserBackgroundColor,
    Color CurrentUserNameColor,
    Sprite? UserRankSprite,
    Sprite? Cup);
