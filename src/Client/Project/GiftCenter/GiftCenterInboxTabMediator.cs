/*
 * Sorts the waiting gifts into credits and boosters, decides when each kind can be claimed, and
 * turns the view's clicks into notices. OnRegister asks for the request list, and
 * OnRequestsUpdated rebuilds both gift lists and fills the view from the answer; a change in the
 * player's messages asks for the list again. CheckEnabledClaim runs every second to move the
 * timers and keep the two enabled flags current. Claims, gifts back and analytics all work from
 * the lists and flags of the latest update.
 */
using System.Globalization;
using Engine.Analytics.API;
using Engine.Localization.API;
using Engine.MessageCenter.API;
using Engine.Time.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Hosting;
using Platform.Scenes;
using Project.UI;
using Project.Users;

namespace Project.GiftCenter;

/// <summary>
/// The inbox tab: credit gifts and booster gifts, at most five of each shown and counted; each kind is claimed at
/// most once every 12 hours of the server clock, and a claim may send a gift back to the senders.
/// </summary>
public sealed class GiftCenterInboxTabMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<GiftCenterInBoxTabBehaviour>(config, template, container)
{
    /// <summary>
    /// Also sets the number of slots the template builds per kind.
    /// </summary>
    public const int MaxShown = 5;
    public static readonly TimeSpan ClaimCooldown = TimeSpan.FromHours(12);
    const string Credits = "credits";
    const string Boosters = "boosters";
    const string GiftType = "gift";

    List<GiftCenterUpdateRequestsData> _requests = [];
    List<GiftCenterUpdateRequestsData> _giftCredits = [];
    List<GiftCenterUpdateRequestsData> _giftBoosters = [];
    /// <summary>
    /// Results of the latest CheckEnabledClaim, kept so that ClaimAll knows which kinds to ask for.
    /// </summary>
    bool _claimCreditsEnabled;
    bool _claimBoostersEnabled;

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<List<GiftCenterUpdateRequestsData>>(GiftCenterNoticeKey.RequestsUpdated, OnRequestsUpdated);
        AddContextHandler<PlayerNotice<Dictionary<int, PlayerMessageData>?>>(PlayerNoticeKey.MessagesChanged, OnMessagesChanged);
        AddContextHandler<DateTime>(TimeNoticeKey.EverySecond, OnEverySecond);
        var view = Behaviour!;
        view.ToggleSelectCredits(true);
        view.ToggleSelectBoosters(true);
        // Nothing can be claimed until the request list has arrived and been checked.
        view.EnableClaim(false, false);
        view.ClaimAllAction = ClaimAll;
        view.ClaimCreditsAction = ClaimCredits;
        view.ClaimBoostersAction = ClaimBoosters;
        // The lambdas read the list fields at the time of the click. Each update puts new lists in
        // these fields, so a list captured here would go stale.
        view.GiftCreditsAction = () => GiftBack(_giftCredits, Credits);
        view.GiftBoostersAction = () => GiftBack(_giftBoosters, Boosters);
        view.InviteFriendsAction = Invite;
        // Sent after the handlers are added, so that the RequestsUpdated answer finds its handler
        // even if it comes at once.
        SendNotice(GiftCenterNoticeKey.UpdateRequests);
        Show();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
        {
            view.ClaimAllAction = null;
            view.ClaimCreditsAction = null;
            view.ClaimBoostersAction = null;
            view.GiftCreditsAction = null;
            view.GiftBoostersAction = null;
            view.InviteFriendsAction = null;
        }
        (_requests, _giftCredits, _giftBoosters) = ([], [], []);
        base.OnRemove();
    }

    void OnMessagesChanged(PlayerNotice<Dictionary<int, PlayerMessageData>?> notice) => SendNotice(GiftCenterNoticeKey.UpdateRequests);

    void OnEverySecond(DateTime now) => CheckEnabledClaim();

    void OnRequestsUpdated(List<GiftCenterUpdateRequestsData> requests)
    {
        _requests = requests;
        // With no requests at all this tab has nothing to show, so the gifts tab is opened in the
        // same parent object and the rest is skipped.
        if (requests.Count == 0)
        {
            SendNotice(GiftCenterNoticeKey.OpenTab, new TabActionNotice(GiftCenterOpenTabCommand.GiftsTab, TabbedPopupConfig.GiftCenter, Behaviour?.Owner.Rect.Parent?.Owner));
            return;
        }
        (_giftCredits, _giftBoosters) = ([], []);
        // Requests that are not gifts are passed over. Gifts keep their order, and a sixth of one
        // kind is neither shown nor counted in the texts and reports.
        foreach (var request in requests)
        {
            if (request.RequestType != GiftType)
                continue;
            if (request.ProductType == Boosters && _giftBoosters.Count < MaxShown)
                _giftBoosters.Add(request);
            else if (request.ProductType == Credits && _giftCredits.Count < MaxShown)
                _giftCredits.Add(request);
        }
        if (Behaviour is not { } view)
            return;
        view.SetCredits(_giftCredits.Count);
        view.SetBoosters(_giftBoosters.Count);
        CheckEnabledClaim();
        // "tickets" only picks the coin wording in GetNameOther; the gifts themselves are matched
        // by "credits".
        view.SetCreditsTextTop(TopText(_giftCredits, "tickets"));
        view.SetBoostersTextTop(TopText(_giftBoosters, Boosters));
        if (!AnyMayReceive(_giftCredits))
            view.HideToggleCredits();
        if (!AnyMayReceive(_giftBoosters))
            view.HideToggleBoosters();
    }

    /// <summary>
    /// Recomputes both flags and pushes timers and button states to the view. It changes no gift
    /// list, so it can be run at any time.
    /// </summary>
    void CheckEnabledClaim()
    {
        if (Behaviour is not { } view)
            return;
        // Prefers the server clock, and falls back to the device clock when the time service is
        // missing.
        var now = GetProxy<ISynchronizedServerTimeService>()?.ServerDateTimeUTC ?? DeviceClock.UtcDateTime;
        var own = GetProxy<IPlayerProxy, IProjectPlayerProxy>();
        // With no gift of a kind, Check is not called and that kind's timer is left as it was;
        // EnableClaim below still turns its button off.
        _claimBoostersEnabled = _giftBoosters.Count > 0 && Check(own?.LastBoostersGiftCollectTime, now, view.SetBoostersClaimTimer);
        _claimCreditsEnabled = _giftCredits.Count > 0 && Check(own?.LastTicketsGiftCollectTime, now, view.SetCreditsClaimTimer);
        view.EnableClaim(_claimBoostersEnabled, _claimCreditsEnabled);
    }

    /// <summary>
    /// For a last claim at 08:00:00 the kind is ready after 20:00:00, so at 14:56:53 the timer
    /// reads "05h 03m 07s". Without a recorded claim the Unix epoch stands in, which makes the kind
    /// claimable.
    /// </summary>
    static bool Check(DateTime? lastCollect, DateTime now, Action<string> setTimer)
    {
        var ready = AsUtc(lastCollect ?? DateTime.UnixEpoch) + ClaimCooldown;
        // The comparison is strict: at the exact ready time the claim is still off and the timer
        // shows zeros.
        var enabled = now > ready;
        setTimer(enabled ? "" : Remaining(ready - now));
        return enabled;
    }

    /// <summary>
    /// Only local times are shifted. A time of unspecified kind is taken to be UTC already and
    /// keeps its clock value.
    /// </summary>
    static DateTime AsUtc(DateTime time) => time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : DateTime.SpecifyKind(time, DateTimeKind.Utc);

    /// <summary>"05h 03m 07s"; a span of a day or more shows its hour part as "05:03:07".</summary>
    public static string Remaining(TimeSpan span) => span.TotalDays >= 1
        ? span.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture)
        : span.ToString(@"hh\h\ mm\m\ ss\s", CultureInfo.InvariantCulture);

    /// <summary>
    /// Names the sender of the first gift and lets GetNameOther add the rest.
    /// </summary>
    string TopText(List<GiftCenterUpdateRequestsData> gifts, string kind) =>
        gifts.Count == 0 ? "" : gifts[0].SenderName + " " + GetNameOther(gifts.Count, kind);

    /// <summary>
    /// Counts the gifts beyond the first: 3 gifts give an amount of 2 with "Friends", and 2 give 1
    /// with "Friend". A single gift or a missing localization service adds nothing.
    /// </summary>
    string GetNameOther(int count, string kind)
    {
        if (count < 2 || GetProxy<ILocalizationService>() is not { } localization)
            return "";
        return localization.Get("RequestGiftDescription", new Dictionary<string, object?>
        {
            ["GIFT"] = localization.Get(kind == "tickets" ? "Coins" : "BOOSTERS"),
            ["AMOUNT"] = (count - 1).ToString(CultureInfo.InvariantCulture),
            ["FRIEND"] = localization.Get(count == 2 ? "Friend" : "Friends"),
        });
    }

    /// <summary>
    /// HasData is asked first, so GetCanSendGift is reached just for senders whose data is loaded.
    /// Without the proxy nobody counts as able to receive.
    /// </summary>
    bool AnyMayReceive(List<GiftCenterUpdateRequestsData> gifts)
    {
        var others = GetProxy<IAnotherPlayerProxy>();
        return others is not null && gifts.Exists(g => others.HasData(g.SenderExternalId) && others.GetCanSendGift(g.SenderExternalId));
    }

    /// <summary>
    /// Applies the same test as AnyMayReceive to each sender, and sends no notice when none passes.
    /// </summary>
    void GiftBack(List<GiftCenterUpdateRequestsData> gifts, string currency)
    {
        var others = GetProxy<IAnotherPlayerProxy>();
        var ids = gifts.Where(g => others is not null && others.HasData(g.SenderExternalId) && others.GetCanSendGift(g.SenderExternalId))
            .Select(g => g.SenderExternalId).ToArray();
        if (ids.Length > 0)
            SendNotice(ProjectMessageCenterNoticeKey.SendGift, new MessageCenterNotice(currency, ids));
    }

    void ClaimCredits()
    {
        SendNotice(MessageCenterApiConfig.ClaimGifts.RequestNoticeKey, ClaimGiftType.Credits);
        ReportCredits();
        // Refreshes the flags and timers at once instead of waiting for the next second.
        CheckEnabledClaim();
    }

    void ClaimBoosters()
    {
        SendNotice(MessageCenterApiConfig.ClaimGifts.RequestNoticeKey, ClaimGiftType.Boosters);
        ReportBoosters();
        CheckEnabledClaim();
    }

    /// <summary>
    /// Asks for both kinds in one request when both are ready. Unlike the single claims, it sends
    /// no gift back, whatever the toggles show.
    /// </summary>
    void ClaimAll()
    {
        // Copied before sending, because handling the request may refresh the flags and the
        // reports must match what was asked for.
        var (credits, boosters) = (_claimCreditsEnabled, _claimBoostersEnabled);
        // Credits is also the result when neither flag is set, but EnableClaim disables the button
        // in that state.
        var type = credits && boosters ? ClaimGiftType.All : boosters ? ClaimGiftType.Boosters : ClaimGiftType.Credits;
        SendNotice(MessageCenterApiConfig.ClaimGifts.RequestNoticeKey, type);
        if (credits)
            ReportCredits();
        if (boosters)
            ReportBoosters();
    }

    /// <summary>
    /// The reported number is the length of the shown list, so it is at most five.
    /// </summary>
    void ReportCredits() => SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(AnalyticsEventsBingo.pl_giftcenter_claim_tickets,
        new Dictionary<string, object?> { ["pr_claim_tickets"] = _giftCredits.Count }));

    void ReportBoosters() => SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(AnalyticsEventsBingo.pl_giftcenter_claim_boosters,
        new Dictionary<string, object?> { ["pr_claim_boosters"] = _giftBoosters.Count }));

    void Invite()
    {
        SendNotice<string[]>(ProjectMessageCenterNoticeKey.Invite, []);
        SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(AnalyticsEventsBingo.pl_giftcenter_invite));
    }
}
