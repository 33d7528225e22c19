/*
 * Loads one finished board and passes it to the results popup. The period and rating come from the
 * popup's initial parameters, which must be stored before it is shown. The reply arrives as a
 * NationsRankUpdated notice and is matched against the request. Winners whose user data is already
 * loaded appear at once; the others are requested and appear when their nickname notice comes in.
 */
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Engine.UsersStorage.API;
using Platform.Scenes;

namespace NationsRank;

/// <summary>
/// Asks for the finished board named by its parameters, from place 1, and shows that board's winners and the
/// player's own result; boards of other requests pass it by.
/// </summary>
public sealed class LastWeekResultsMediator(PopupConfigBase config, SceneObject template) : UIPopupMediator<LastWeekResultsBehaviour>(config, template)
{
    public const string InvalidCountryWDW = "WDW";

    NationsRankLeaderboard? _leaderboard;
    NationsRankLastResultNotice? _request;

    protected override void OnRegister()
    {
        base.OnRegister();
        // Both handlers are in place before the request goes out, so a quick reply is not missed.
        AddContextHandler<NationsRankLeaderboard>(NationsRankNoticeKey.NationsRankUpdated, OnBoard);
        AddContextHandler<PlayerNotice<string?>>(AnotherPlayerNoticeKey.GameNicknameChanged, OnNicknameChanged);
        _request = GetProxy<UIStateProxy>()?.GetComponentState<NationsRankLastResultNotice>(Config!, UIStateName.InitialParameters);
        if (_request != null)
            SendNotice(NationsRankApiConfig.NationsRanks.RequestNoticeKey, new NationsRankRequestNotice(_request.Period, _request.RateBy, 1));
        Behaviour!.CollectAction = Hide;
        Show();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            view.CollectAction = null;
        base.OnRemove();
    }

    void OnBoard(NationsRankLeaderboard board)
    {
        // The board notice is shared with other requests, so both the period and the rating must
        // match.
        if (_request == null || board.Period != _request.Period || board.RateBy != _request.RateBy || Behaviour is not { } view)
            return;
        _leaderboard = board;
        var player = GetProxy<IPlayerProxy>();
        if (board.User is { } own)
        {
            own.Nickname = player?.GameNickname;
            // Takes a winner slot only if the player's league has one; the player's own bar is
            // filled separately below.
            view.SetTopPlace(own);
        }
        view.SetCurrentUser(player?.ExternalId, player?.GameNickname, board.User);
        var others = GetProxy<IAnotherPlayerProxy>();
        var unknown = new List<string>();
        foreach (var entry in board.Users.Take(3))
        {
            // The player was already placed from board.User, with the nickname from the player
            // proxy.
            if (entry.ExternalId == player?.ExternalId)
                continue;
            if (entry.ExternalId != null && others != null && others.HasData(entry.ExternalId))
            {
                entry.Nickname = others.GetGameNickname(entry.ExternalId);
                view.SetTopPlace(entry);
            }
            else if (entry.ExternalId != null)
                unknown.Add(entry.ExternalId);
        }
        // One notice carries all the missing ids, and none is sent when every winner is known.
        if (unknown.Count > 0)
            SendNotice<IEnumerable<string>>(UsersStorageApiConfig.GetUsersData.RequestNoticeKey, unknown);
    }

    void OnNicknameChanged(PlayerNotice<string?> notice)
    {
        if (_leaderboard == null || Behaviour is not { } view)
            return;
        // Nicknames of users outside this board also arrive here and are ignored. A match may be
        // any user of the board; SetTopPlace drops those without a medal slot.
        var entry = Array.Find(_leaderboard.Users, u => u.ExternalId == notice.ExternalId);
        if (entry == null)
            return;
        entry.Nickname = notice.Value;
        view.SetTopPlace(entry);
    }
}
