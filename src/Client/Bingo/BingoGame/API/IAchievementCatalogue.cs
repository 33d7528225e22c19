namespace BingoGame.API;

/// <summary>The achievement catalogue as the round uses it, looked up as a model: an achievement's id by its code.</summary>
public interface IAchievementCatalogue
{
    bool TryGetAchievementId(string code, out int id);
}
