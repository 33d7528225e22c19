/*
 * Gives typed access to the project settings record, with each property reading and writing the
 * field of the same name in Data and keeping no copy of its own. The start command swaps in the
 * stored record through SetData, and ParseProjectSettingsCommand fills the record directly through
 * GetData, not through these setters. The setters neither check the value nor send a flush notice,
 * so a caller that wants a change stored has to see to that itself. CardsLayout and OfflineEnabled
 * have no property here and are reached through the record.
 */
using Engine.Settings.Impl;

namespace Project.Settings;

/// <summary>The game's feature switches; the two bonus intervals are read only.</summary>
public sealed class ProjectSettingsProxy : SettingsProxy<ProjectSettingsData>
{
    public bool AutodaubsEnabled
    {
        get => Data.AutodaubsEnabled;
        set => Data.AutodaubsEnabled = value;
    }

    /// <summary>
    /// Null until the server's settings or a stored record supply an address, so callers must allow
    /// for that.
    /// </summary>
    public string? NationsBrokerUrl
    {
        get => Data.NationsBrokerUrl;
        set => Data.NationsBrokerUrl = value;
    }

    /// <summary>
    /// Never null by its type, unlike the other texts here, since the record starts it with a
    /// value. No server key replaces it.
    /// </summary>
    public string NationsSig
    {
        get => Data.NationsSig;
        set => Data.NationsSig = value;
    }

    public bool SetupFlag
    {
        get => Data.SetupFlag;
        set => Data.SetupFlag = value;
    }

    public int NationsUserMinLevel
    {
        get => Data.NationsUserMinLevel;
        set => Data.NationsUserMinLevel = value;
    }

    /// <summary>
    /// May be null even while IsChatEnabled is true, because that switch starts on and the address
    /// has no initial value.
    /// </summary>
    public string? ChatUrl
    {
        get => Data.ChatUrl;
        set => Data.ChatUrl = value;
    }

    public int BrokerId
    {
        get => Data.BrokerId;
        set => Data.BrokerId = value;
    }

    public int EventCenterUpdateInterval
    {
        get => Data.EventCenterUpdateInterval;
        set => Data.EventCenterUpdateInterval = value;
    }

    public bool NewAchievementsEnabled
    {
        get => Data.NewAchievementsEnabled;
        set => Data.NewAchievementsEnabled = value;
    }

    public bool SpottersEnabled
    {
        get => Data.SpottersEnabled;
        set => Data.SpottersEnabled = value;
    }

    public bool TournamentEnabled
    {
        get => Data.TournamentEnabled;
        set => Data.TournamentEnabled = value;
    }

    /// <summary>
    /// Held apart from TournamentEnabled: setting one does not touch the other, so a caller has to
    /// weigh both.
    /// </summary>
    public int TournamentMinLevel
    {
        get => Data.TournamentMinLevel;
        set => Data.TournamentMinLevel = value;
    }

    public bool TutorialEnabled
    {
        get => Data.TutorialEnabled;
        set => Data.TutorialEnabled = value;
    }

    public int UnlockLevelSpotters
    {
        get => Data.UnlockLevelSpotters;
        set => Data.UnlockLevelSpotters = value;
    }

    public bool UseCountries
    {
        get => Data.UseCountries;
        set => Data.UseCountries = value;
    }

    public int InviteFriendBonus
    {
        get => Data.InviteFriendBonus;
        set => Data.InviteFriendBonus = value;
    }

    public int InvitedFriendBonus
    {
        get => Data.InvitedFriendBonus;
        set => Data.InvitedFriendBonus = value;
    }

    /// <summary>
    /// Goes with both bonus amounts above, but is null until supplied, while the amounts start at
    /// 0.
    /// </summary>
    public string? InviteFriendBonusCurrency
    {
        get => Data.InviteFriendBonusCurrency;
        set => Data.InviteFriendBonusCurrency = value;
    }

    public bool LayeredShopEnabled
    {
        get => Data.LayeredShopEnabled;
        set => Data.LayeredShopEnabled = value;
    }

    public string? ShareLink
    {
        get => Data.ShareLink;
        set => Data.ShareLink = value;
    }

    /// <summary>
    /// Null until the start command has run, which then builds it from the application's
    /// identifier.
    /// </summary>
    public string? RateUsLink
    {
        get => Data.RateUsLink;
        set => Data.RateUsLink = value;
    }

    public string? StoreLink
    {
        get => Data.StoreLink;
        set => Data.StoreLink = value;
    }

    public bool GDPREnabled
    {
        get => Data.GDPREnabled;
        set => Data.GDPREnabled = value;
    }

    public int InterstitialAdsMinShowInterval
    {
        get => Data.InterstitialAdsMinShowInterval;
        set => Data.InterstitialAdsMinShowInterval = value;
    }

    /// <summary>
    /// Starts as true and is not among the keys ParseProjectSettingsCommand reads.
    /// </summary>
    public bool IsChatEnabled
    {
        get => Data.IsChatEnabled;
        set => Data.IsChatEnabled = value;
    }

    public int DisableBoostersAutoUseBingoLimit
    {
        get => Data.DisableBoostersAutoUseBingoLimit;
        set => Data.DisableBoostersAutoUseBingoLimit = value;
    }

    /// <summary>
    /// Has no setter, so a different interval can only come in through the record itself, for
    /// example with a stored one.
    /// </summary>
    public int DailyBonusInterval => Data.DailyBonusInterval;

    public int FreePackInterval => Data.FreePackInterval;
}
