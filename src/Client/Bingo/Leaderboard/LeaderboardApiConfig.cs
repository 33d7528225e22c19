/*
 * Declares the leaderboard requests as shared static instances, each with its action and parameter
 * names. The private constructor gives them the same method, script and key setting, and keeps
 * other code from creating more.
 */
using Engine.Http.API;

namespace Leaderboard;

/// <summary>The star tourney's actions: POST requests to the game script with the player's key, none critical.</summary>
public sealed class LeaderboardApiConfig : ApiConfigBase
{
    /// <summary>
    /// The order of the names matters: LeaderboardApiService passes its values by position, the
    /// action first.
    /// </summary>
    public static readonly LeaderboardApiConfig Leaderboards = new(nameof(Leaderboards), "loadLeaderBoards", ["type_action", "leaderboards"]);
    public static readonly LeaderboardApiConfig LeaderboardsReward = new(nameof(LeaderboardsReward), "collectLeaderBoardsReward", ["ids"]) { AnswersBalance = true };
    public static readonly LeaderboardApiConfig LeaderboardsUsersPlaces = new(nameof(LeaderboardsUsersPlaces), "getLeaderBoardsUsersPlaces", []);

    LeaderboardApiConfig(string name, string action, IEnumerable<string> requestParams)
        : base(name, action, requestParams, HttpMethodName.Post, ApiFileName.Game, false)
    {
        SendsAuthKey = true;
    }
}
