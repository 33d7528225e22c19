using static Engine.Users.Impl.ServerValue;

namespace Project.Users;

/// <summary>A rank object of the server over the current rank: each absent key keeps its current value.</summary>
static class ProjectRank
{
    public static ProjectPlayerRankData Read(Dictionary<string, object?> rank, ProjectPlayerRankData current) => new()
    {
        Id = WholeOr(rank, "id", current.Id),
        Code = rank.TryGetValue("code", out var code) ? ToText(code) : current.Code,
        BingoCount = WholeOr(rank, "bingoCount", current.BingoCount),
    };
}
