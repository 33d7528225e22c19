/*
 * Keeps the achievements tab's rows in step with the player's data through a loop of notices.
 * Showing the tab or a player update sends UpdateAchievements; the list that comes back through
 * AchievementsUpdated either starts the routine that creates the rows or refills the ones already
 * there. Each such answer then asks for a count, whose result fills the completed and total
 * figures. A row's claim action sends ClaimReward, which this mediator also handles itself to mark
 * the row as awarded.
 */
using System.Collections;
using Engine;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Scenes;
using Project.Assets;
using Project.UI;

namespace Project.Profile;

/// <summary>
/// The achievements tab's controller: asks for the rows when the tab is shown and whenever the player or an award
/// changes, makes the rows once (one a frame) and refills them in place, and claims an award from its row.
/// </summary>
public sealed class ProfileAchievementsTabMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<ProfileAchievementsTabBehaviour>(config, template, container)
{
    const string ListIsNotValid = "The list is not valid";
    const string RowNamePrefix = "element_";

    /// <summary>
    /// Kept in the order of the list the rows were made from, because a refill pairs row and entry
    /// by index alone.
    /// </summary>
    readonly List<ProfileAchievementElementBehaviour> _rows = [];
    Routine? _createRoutine;

    /// <summary>
    /// The handlers go in before Show, so that they are in place when the request sent by OnShown
    /// is answered.
    /// </summary>
    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<bool>(PlayerNoticeKey.UpdatePlayer, OnUpdatePlayer);
        AddContextHandler<List<ProfileUpdateAchievementsData>>(ProfileNoticeKey.AchievementsUpdated, OnAchievementsUpdated);
        AddContextHandler<AchievementsCountResultNotice>(ProfileNoticeKey.AchievementsCountResult, OnCountResult);
        AddContextHandler<Achievements.AchievementData>(ProfileNoticeKey.ClaimReward, OnClaimReward);
        Show();
    }

    protected override void OnShown()
    {
        base.OnShown();
        SendNotice(ProfileNoticeKey.UpdateAchievements);
    }

    /// <summary>
    /// The routine is stopped before the rows go, since it would otherwise keep adding new ones to
    /// the emptied list.
    /// </summary>
    protected override void OnRemove()
    {
        if (_createRoutine != null)
            Behaviour?.StopRoutine(_createRoutine);
        foreach (var row in _rows)
        {
            row.ClaimRewardAction = null;
            SceneObject.Destroy(row.Owner);
        }
        _rows.Clear();
        base.OnRemove();
    }

    /// <summary>The rows shown, for tests and the developer log.</summary>
    public IReadOnlyList<ProfileAchievementElementBehaviour> Rows => _rows;

    void OnUpdatePlayer(bool force) => SendNotice(ProfileNoticeKey.UpdateAchievements);

    void OnAchievementsUpdated(List<ProfileUpdateAchievementsData> list)
    {
        // A null or empty list is logged and leaves the rows as they are, but the count below is
        // still requested.
        if (list is not { Count: > 0 })
        {
            Log.Error(ListIsNotValid);
        }
        else if (_rows.Count > 0)
        {
            // Stops at the shorter of the two: with 12 rows and 10 entries, the last two rows keep
            // what they showed.
            for (var i = 0; i < _rows.Count && i < list.Count; i++)
                Fill(_rows[i], list[i]);
            ScrollToUncollected(list);
        }
        else if (Behaviour is { } view)
        {
            _createRoutine = view.StartRoutine(CreateRows(list));
        }
        SendNotice(ProfileNoticeKey.CountAchievements);
    }

    /// <summary>
    /// The list is enumerated across frames, so it must not be changed until the routine ends, or
    /// the enumerator throws.
    /// </summary>
    IEnumerator CreateRows(List<ProfileUpdateAchievementsData> list)
    {
        var template = TryGetTemplate(ProfileAssetConfig.ProfileAchievementElement);
        foreach (var entry in list)
        {
            yield return Wait.EndOfFrame;
            // Checked after each wait, because the view may have gone during the frame.
            if (template == null || Behaviour?.RowRoot is not { } root)
                yield break;
            var row = SceneObject.Instantiate(template, root.Owner).GetComponent<ProfileAchievementElementBehaviour>()!;
            row.ElementName = RowNamePrefix + entry.GeneralData.Code;
            _rows.Add(row);
            Fill(row, entry);
        }
        ScrollToUncollected(list);
    }

    void ScrollToUncollected(List<ProfileUpdateAchievementsData> list)
    {
        // Finds the first award that is earned but not collected; FindIndex gives -1 when there is
        // none, and the scroll position then stays put.
        var index = list.FindIndex(row => row.UserData.Completed && !row.UserData.Awarded);
        if (index >= 0)
            Behaviour?.MoveToElement(index, list.Count);
    }

    void Fill(ProfileAchievementElementBehaviour row, ProfileUpdateAchievementsData data)
    {
        var definition = data.GeneralData;
        row.SetName("achievements/" + data.GeneralName, definition.Code ?? string.Empty);
        row.SetDescription("achievements/" + definition.Field, definition.Value);
        row.SetBoosters(Amount(definition, "boosters"));
        row.SetTickets(Amount(definition, "credits"));
        row.SetAchievement(data.Level, data.IsThreeLevels);
        row.SetProgress(data.UserData.Awarded, data.UserData.Completed, data.CounterData.Counter, definition.Value);
        row.SetIcon(definition.Code ?? string.Empty);
        // Assigned rather than added, so a refilled row claims only its newest definition.
        row.ClaimRewardAction = () => SendNotice(ProfileNoticeKey.ClaimReward, definition);
    }

    void OnCountResult(AchievementsCountResultNotice notice) =>
        Behaviour?.SetAchievementsCompleted(notice.CompletedAchievementsCount, notice.TotalAchievementsCount);

    void OnClaimReward(Achievements.AchievementData claimed)
    {
        var row = _rows.Find(r => r.Code == claimed.Code);
        if (row == null)
            return;
        var record = (GetProxy<IPlayerProxy, Users.IProjectPlayerProxy>()?.Achievements ?? []).FirstOrDefault(a => a.Id == claimed.Id);
        // The row is marked as awarded at once, without waiting for a new list; only the completed
        // flag is read from the player's record.
        row.SetProgress(true, record.Completed, 0, 0);
    }

    /// <summary>
    /// A missing award, a missing key or a value that TryToWhole rejects counts as 0, so an award
    /// holding only credits of 5 gives 0 boosters and 5 tickets.
    /// </summary>
    public static int Amount(Achievements.AchievementData definition, string key) =>
        definition.Award?.GetValueOrDefault(key) is { } value && Engine.Users.Impl.ServerValue.TryToWhole(value, out var amount) ? amount : 0;
}
