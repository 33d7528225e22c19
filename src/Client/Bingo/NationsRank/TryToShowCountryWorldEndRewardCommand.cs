using Engine.Analytics.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Framework;
using Platform.Storage;
using Project.UI;

namespace NationsRank;

/// <summary>The first award decides: a medal tier shows its chest, no tier shows the final place.</summary>
public sealed class TryToShowCountryWorldEndRewardCommand : Command, ISimpleCommand
{
    public const string FirstTourneyWin = "FirstTourneyWin";

    public void Execute()
    {
        // A modal popup on screen (a promo, the daily wheel) closes before a result shows: one would stand over the other.
        if (PopupTurns.IsBusy(Facade!, true))
        {
            var facade = Facade!;
            PopupTurns.AfterQueue(facade, true, () => facade.SendNotice(NationsRankNoticeKey.TryToShowCountryWorldEndReward));
            return;
        }
        if (GetProxy<NationsRankProxy>()?.GetAwards() is not { Length: > 0 } awards)
            return;
        var award = awards[0];
        if (string.IsNullOrEmpty(award.TournamentLeagueCode))
        {
            SendNotice<PopupConfigBase>(UINoticeKey.PushPopup, PopupConfig.CountryWorldEndRewardNoPlace);
            return;
        }
        SendNotice<PopupConfigBase>(UINoticeKey.PushPopup, PopupConfig.CountryWorldEndReward);
        if (StoredPrefs.HasKey(FirstTourneyWin))
            return;
        SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(AnalyticsEventsBingo.pl_first_tourney_win, new Dictionary<string, object?>
        {
            [nameof(AnalyticsPropertiesBingo.pr_prize_tier)] = award.TournamentLeagueCode,
        }));
        StoredPrefs.SetInt(FirstTourneyWin, 1);
    }
}
