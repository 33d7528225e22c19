using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Scenes;
using Platform.UI;

namespace NationsRank;

/// <summary>The your-country tab: asks for today's board of the player's country and shows that board when it comes.</summary>
public sealed class LeaderboardYourCountryTabMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<LeaderboardYourCountryTabBehaviour>(config, template, container)
{
    const string Today = "today";
    const string Country = "country";

    NationsRankUserData[] _users = [];

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<NationsRankLeaderboard>(NationsRankNoticeKey.NationsRankUpdated, OnBoard);
        AddContextHandler<PlayerNotice<string?>>(PlayerNoticeKey.GameNicknameChanged, OnNicknameChanged);
        AddContextHandler<PlayerNotice<string?>>(AnotherPlayerNoticeKey.GameNicknameChanged, OnNicknameChanged);
        SendNotice(NationsRankApiConfig.NationsRanks.RequestNoticeKey, new NationsRankRequestNotice(Today, Country));
        Show();
    }

    protected override void OnShown()
    {
        base.OnShown();
        if (Behaviour?.List is { IsInitialized: false } list)
            list.Init(0, OnGetItem);
    }

    /// <summary>Takes the first board of the request it sent; the lobby's refresh of the world board is not it.</summary>
    void OnBoard(NationsRankLeaderboard board)
    {
        if (board.Period != Today || board.RateBy != Country || Behaviour is not { } view)
            return;
        RemoveContextHandler<NationsRankLeaderboard>(NationsRankNoticeKey.NationsRankUpdated, OnBoard);
        _users = board.Users;
        var start = BoardList.StartOf(_users, u => u.Place, board.User?.Place);
        view.SetActiveHaveLeastPlayers(_users.Length < view.MinCountPlayers);
        view.SetUser(board.User, GetProxy<IPlayerProxy>()?.GameNickname);
        if (view.List is not { IsInitialized: true } list)
            return;
        BoardList.Refill(list, _users.Length, start);
        view.OnChangeScrollBar();
    }

    RecyclingListItem? OnGetItem(RecyclingList list, int index)
    {
        if (index < 0 || index >= _users.Length)
            return null;
        var item = BoardList.NewRow(list, WorldTournamentRowBehaviour.TemplateName, out WorldTournamentRowBehaviour row);
        // The name the game shows everywhere else: a renamed player's new one, and a player not yet known by the row's own.
        row.Show(_users[index], GetProxy<IPlayerProxy>(), GetProxy<IAnotherPlayerProxy>());
        return item;
    }

    void OnNicknameChanged(PlayerNotice<string?> notice)
    {
        if (Behaviour?.List is not { IsInitialized: true } list)
            return;
        WorldTournamentRowBehaviour.Rename(list, notice.ExternalId, notice.Value);
        if (notice.ExternalId == GetProxy<IPlayerProxy>()?.ExternalId)
            Behaviour.SetUser(null, notice.Value);
    }
}
