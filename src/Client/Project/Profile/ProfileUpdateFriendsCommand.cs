/*
 * Answers a page request with friend rows, sent under UpdateFriendsNoticeKey.Profile. Execute
 * stores the other players' keys in _keys and calls the inherited GetList; the three overrides
 * serve records by their position in _keys and decide which of them count. Execute then turns the
 * found records into rows and mixes in the invite-all rows.
 */
using Engine.Users.API;
using Project.UI;
using Project.Users;

namespace Project.Profile;

/// <summary>
/// Pages the player's friends into the friends tab, ten a time, with an invite-all row before every friend whose
/// place in the whole list is a multiple of the other-players model's period.
/// </summary>
public sealed class ProfileUpdateFriendsCommand
    : ProjectGetDataCommand<UIComponentScrollListNotice, IAnotherPlayerProxy, IProjectAnotherPlayerProxy, (string Id, IProjectAnotherPlayerProxy Others)>
{
    List<string> _keys = [];

    public override void Execute(UIComponentScrollListNotice notice)
    {
        var others = GetProxy<IAnotherPlayerProxy, IProjectAnotherPlayerProxy>();
        // The keys must be in place before GetList, since HasData and GetData index this list.
        // Without the proxy the list is empty and no position has data.
        _keys = others?.GetKeys() ?? [];
        // Predicate compares ordinally against a lowercased name, so the search text must be
        // lowercase too; null stays null.
        var search = notice.SearchTarget?.ToLowerInvariant();
        var found = GetList(notice.Config, notice.Amount, search, notice.MoveToStart);
        // At least 1, because the remainder below would throw on zero; a period of 1 puts an
        // invite row before each friend.
        var period = Math.Max(1, others?.AllFriendsPeriod ?? 1);
        var states = GetProxy<Engine.UI.Impl.UIStateProxy>()?.GetComponentStates(notice.Config);
        // Friends listed by earlier pages: the stored size, read after GetList, less this page.
        // With 25 stored and 10 found it is 15, so a period of 5 puts invite rows before places 15
        // and 20. With no stored size it is 0.
        var listed = (states?.GetValueOrDefault(CurrentListSize) as int? ?? found.Count) - found.Count;
        var rows = new List<ProfileUpdateFriendsData>();
        for (var i = 0; i < found.Count; i++)
        {
            if ((listed + i) % period == 0)
                rows.Add(ProfileUpdateFriendsData.AllFriends);
            var (id, model) = found[i];
            rows.Add(new ProfileUpdateFriendsData(id, false, model.GetFirstName(id), model.GetIsApp(id), model.GetLevel(id), model.GetCanSendGift(id)));
        }
        SendNotice(UpdateFriendsNoticeKey.Profile, rows);
    }

    protected override bool HasData(IProjectAnotherPlayerProxy proxy, int id) => id >= 0 && id < _keys.Count;

    protected override (string Id, IProjectAnotherPlayerProxy Others) GetData(IProjectAnotherPlayerProxy proxy, int id) => (_keys[id], proxy);

    protected override bool Predicate((string Id, IProjectAnotherPlayerProxy Others) data, Dictionary<string, object?> states, string? target)
    {
        var (id, others) = data;
        if (!others.GetIsFriend(id))
            return false;
        if (string.IsNullOrEmpty(target))
            return true;
        // A friend without a first name is listed when nothing is searched for, but no search
        // finds them.
        var name = others.GetFirstName(id);
        return !string.IsNullOrEmpty(name) && name.ToLowerInvariant().Contains(target, StringComparison.Ordinal);
    }
}
