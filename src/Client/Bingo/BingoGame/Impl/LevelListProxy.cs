using BingoGame.API;
using Engine.LocalStorage.Impl;

namespace BingoGame.Impl;

/// <summary>The player levels by level number, each covering a range of rating.</summary>
public sealed class LevelListProxy() : ListProxyBase<int, LevelData>(ListName)
{
    public const string ListName = "LevelList";

    /// <summary>The first stored level whose range holds the rating; the empty level when none does.</summary>
    public LevelData GetLevelByRating(int rating)
    {
        foreach (var level in Data.Values)
        {
            if (level.RatingLowerLimit <= rating && rating < level.RatingUpperLimit)
                return level;
        }
        return default;
    }
}
