/*
 * Holds the game's settings as one plain record that is loaded and flushed whole under its class
 * name. Its values come from three places: the initializers below, ParseProjectSettingsCommand for
 * the server's keys, and the start command for the two store links. ProjectSettingsProxy gives the
 * rest of the game access to most of them.
 */
using Engine.Users.API;

namespace Project.Settings;

/// <summary>The game's feature switches and values.</summary>
public sealed class ProjectSettingsData
{
    public bool AutodaubsEnabled { get; set; }
    public string? NationsBrokerUrl { get; set; }

    /// <summary>The two-letter proof every nations-ranking request carries.</summary>
    public string NationsSig { get; set; } = "KQ";
    public bool SetupFlag { get; set; }
    public int NationsUserMinLevel { get; set; }
    public string? ChatUrl { get; set; }
    public int BrokerId { get; set; }
    public int EventCenterUpdateInterval { get; set; }
    public bool NewAchievementsEnabled { get; set; }
    public bool SpottersEnabled { get; set; }
    public bool TournamentEnabled { get; set; }
    public int TournamentMinLevel { get; set; }
    public bool TutorialEnabled { get; set; }
    public int UnlockLevelSpotters { get; set; }
    public bool UseCountries { get; set; }
    public int InviteFriendBonus { get; set; }
    public int InvitedFriendBonus { get; set; }
    public string? InviteFriendBonusCurrency { get; set; }
    public bool LayeredShopEnabled { get; set; }
    public string? ShareLink { get; set; }
    /// <summary>
    /// This link and StoreLink are rewritten at every start, so a stored value does not last.
    /// </summary>
    public string? RateUsLink { get; set; }
    public string? StoreLink { get; set; }
    /// <summary>
    /// Neither bonus interval has a server key in ParseProjectSettingsCommand or a setter on the
    /// proxy, so 20 holds unless a loaded record says otherwise.
    /// </summary>
    public int DailyBonusInterval { get; set; } = 20;
    public int FreePackInterval { get; set; } = 20;
    public CardsLayout CardsLayout { get; set; }
    public bool OfflineEnabled { get; set; }
    public bool GDPREnabled { get; set; }
    public int InterstitialAdsMinShowInterval { get; set; }
    /// <summary>
    /// The only switch that starts on; the other booleans start as false.
    /// </summary>
    public bool IsChatEnabled { get; set; } = true;
    public int DisableBoostersAutoUseBingoLimit { get; set; }
}
