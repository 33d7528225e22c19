/*
 * Turns a board reply into a stored board: Execute reads it, forwards any tiers, has ReadRows fill
 * Users, then stores and announces it. Nickname names each row and adds unfamiliar ids to a list
 * shared by the whole loop, so that one request covers them.
 */
using Engine.Http.API;
using Engine.Users.API;
using Engine.UsersStorage.API;
using Framework;

namespace NationsRank;

/// <summary>
/// Stores a board reply under its scope and period and announces it; rows take the nicknames the client knows, and
/// players it does not know are asked for once per reply.
/// </summary>
public sealed class ParseNationsRankCommand : Command, ICustomCommand<HttpResponse>
{
    const string Guest = "Guest";

    public void Execute(HttpResponse response)
    {
        if (HttpAnswer.Body(response) is not { } body)
            return;
        var board = NationsRankReader.Board(body);
        if (body.TryGetValue("tournamentLeagues", out var leagues))
            SendNotice(NationsRankNoticeKey.ParseTournamentLeagues, leagues as List<object?>);
        var unknown = new List<string>();
        board.Users = ReadRows(body.GetValueOrDefault("leaderboard") as List<object?>, unknown);
        // Asked for before the period check, so names are requested even for a board that is not
        // stored.
        if (unknown.Count > 0)
            SendNotice<IEnumerable<string>>(UsersStorageApiConfig.GetUsersData.RequestNoticeKey, unknown);
        // The period is part of the storage key, so a board without one is neither kept nor
        // announced.
        if (board.Period == null)
            return;
        GetProxy<NationsRankProxy>()?.SetLeaderboard(board.RateBy, board.Period, board);
        SendNotice(NationsRankNoticeKey.NationsRankUpdated, board);
    }

    NationsRankUserData[] ReadRows(List<object?>? list, List<string> unknown)
    {
        if (list == null)
            return [];
        var ownId = GetProxy<IPlayerProxy>()?.ExternalId;
        var others = GetProxy<IAnotherPlayerProxy>();
        var rows = new List<NationsRankUserData>(list.Count);
        foreach (var element in list)
        {
            if (element is not Dictionary<string, object?> raw)
                continue;
            var row = NationsRankReader.User(raw);
            row.Nickname = Nickname(row.ExternalId, ownId, others, unknown);
            rows.Add(row);
        }
        return [.. rows];
    }

    string? Nickname(string? id, string? ownId, IAnotherPlayerProxy? others, List<string> unknown)
    {
        // Checked first, so the player's own id never lands in the unknown list.
        if (id == ownId)
            return GetProxy<IPlayerProxy>()?.GameNickname;
        if (id != null && others != null && others.HasData(id) && others.GetGameNickname(id) is { Length: > 0 } nickname)
            return nickname;
        // Also reached by a player whose stored nickname is empty; the row shows Guest meanwhile.
        if (id != null)
            unknown.Add(id);
        return Guest;
    }
}
