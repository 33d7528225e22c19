/*
 * Takes the settings dictionary that arrives with the ParseSettings notice and moves the known
 * keys into the project record. Each read hands the reader the key together with the value the
 * field holds now, and the result is assigned back to the same field. Once all fields are written,
 * a single flush notice sends the whole record to local storage.
 */
using Engine;
using Engine.LocalStorage.API;
using Engine.Settings.Impl;
using Framework;

namespace Project.Settings;

/// <summary>Copies the game's keys of the server's settings into the project record and stores it.</summary>
public sealed class ParseProjectSettingsCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string RawDataIsNull = "Raw data is null";

    public void Execute(Dictionary<string, object?>? settings)
    {
        // Null settings are logged and change nothing. An empty dictionary is not stopped here: it
        // passes through all the reads and still ends in a flush.
        if (settings is null)
        {
            Log.Error(RawDataIsNull);
            return;
        }
        var proxy = GetProxy<ProjectSettingsProxy>();
        // Without a registered proxy there is no record to fill, so the command ends without a log
        // entry or a flush.
        if (proxy is null)
            return;
        // Fields with no line below, such as CardsLayout, OfflineEnabled, IsChatEnabled and the
        // two bonus intervals, are not driven by these settings.
        var data = proxy.GetData();
        var values = new SettingsReader(settings);
        data.EventCenterUpdateInterval = values.Int32("EVENT_CENTER_UPDATE_INTERVAL", data.EventCenterUpdateInterval);
        data.NewAchievementsEnabled = values.LenientBoolean("NEW_ACHIEVEMENS_ENABLED", data.NewAchievementsEnabled);
        data.AutodaubsEnabled = values.LenientBoolean("AUTODAUBS_ENABLED", data.AutodaubsEnabled);
        data.GDPREnabled = values.LenientBoolean("GDPR_ENABLED", data.GDPREnabled);
        data.InterstitialAdsMinShowInterval = values.Int32("INTERSTITIAL_ADS_MIN_SHOW_INTERVAL", data.InterstitialAdsMinShowInterval);
        data.SpottersEnabled = values.LenientBoolean("SPOTTERS_ENABLED", data.SpottersEnabled);
        data.DisableBoostersAutoUseBingoLimit = values.Int32("DISABLE_BOOSTERS_AUTO_USE_BINGOS_LEFT_VALUE", data.DisableBoostersAutoUseBingoLimit);
        data.TournamentEnabled = values.LenientBoolean("TOURNAMENT_ENABLED", data.TournamentEnabled);
        data.TournamentMinLevel = values.Int32("TOURNAMENT_MIN_LEVEL", data.TournamentMinLevel);
        data.TutorialEnabled = values.LenientBoolean("TUTORIAL_ENABLED", data.TutorialEnabled);
        data.UnlockLevelSpotters = values.Int32("UNLOCK_LEVEL_SPOTTERS", data.UnlockLevelSpotters);
        data.UseCountries = values.LenientBoolean("USE_COUNTRIES", data.UseCountries);
        data.InviteFriendBonus = values.Int32("INVITE_FRIEND_BONUS", data.InviteFriendBonus);
        data.InvitedFriendBonus = values.Int32("INVITED_FRIEND_BONUS", data.InvitedFriendBonus);
        data.InviteFriendBonusCurrency = values.Text("INVITE_FRIEND_BONUS_CURRENCY", data.InviteFriendBonusCurrency);
        data.LayeredShopEnabled = values.LenientBoolean("LAYERED_SHOP_ENABLED", data.LayeredShopEnabled);
        data.BrokerId = values.Int32("BROKER_ID", data.BrokerId);
        data.ChatUrl = values.Text("CHAT_URL", data.ChatUrl);
        // Key and property names do not always match: the share link arrives under "APPLICATION".
        // The key texts are what is looked up, so renaming a property must leave them alone.
        data.ShareLink = values.Text("APPLICATION", data.ShareLink);
        data.NationsBrokerUrl = values.Text("NATIONS_BROKER_URL", data.NationsBrokerUrl);
        // The one switch read with StandardBoolean; the others use LenientBoolean, so the two
        // calls are not interchangeable here.
        data.SetupFlag = values.StandardBoolean("SETUP_FLAG", data.SetupFlag);
        data.NationsUserMinLevel = values.Int32("NATIONS_USER_MIN_LEVEL", data.NationsUserMinLevel);
        // Comes last so that the flushed record holds all the new values. The name must match the
        // one InitializeProjectSettingsCommand loads by at the next start.
        SendNotice(LocalStorageNoticeKey.FlushData, new FlushDataNotice(nameof(ProjectSettingsData), data));
    }
}
