using Engine.Config;
using Engine.Utils;
using Korvane.Constants;
using Platform.Hosting;

namespace Engine.Users.API;

/// <summary>The fields only the logged-in player's record has.</summary>
public sealed class PlayerDataComponent : IUserDataComponent
{
    const string AuthKeySetLine = "Requested SET AuthKey";
    const int FullLevel = 100;

    // Only a fingerprint of the last key announced, never the key itself.
    static int _announcedAuthKey;

    string? _authKey;

    public PlayerDataComponent(bool setDefaultValues)
    {
        if (!setDefaultValues)
            return;
        _authKey = string.Empty;
        AdditionalData = string.Empty;
        Currency = string.Empty;
        EmailVerified = string.Empty;
        EmailVerifiedDate = string.Empty;
        Items = [];
        Language = "en";
        LastVisit = string.Empty;
        LastBoostersGiftCollectTime = TimeUtil.Epoch;
        LastTicketsGiftCollectTime = TimeUtil.Epoch;
        LastFreePackTime = TimeUtil.Epoch;
        Messages = [];
        PromosHistory = [];
        RewardedVideoHistory = [];
        InterstitialAdHistory = [];
        ShopElementsHistory = [];
        SocialNetworkConnected = true;
        SoundLevels = new SoundLevelsData(FullLevel, FullLevel, FullLevel);
        UserNotifications = [];
    }

    /// <summary>
    /// The key is never echoed; outside production builds a write of a key other than the last announced one is
    /// announced (each player record made from a server answer writes the same key again, which is no news).
    /// </summary>
    public string? AuthKey
    {
        get => _authKey;
        set
        {
            _authKey = value;
            var fingerprint = string.GetHashCode(value);
            if (Interlocked.Exchange(ref _announcedAuthKey, fingerprint) != fingerprint && ProjectConfig.Status != ProjectConfig.PROJECT_STATUS.PRODUCTION)
                EngineConsole.Log(AuthKeySetLine);
        }
    }

    public object?[]? AbGroups { get; set; }

    public string? AdditionalData { get; set; }

    public string? Currency { get; set; }

    public int DailyBonusCount { get; set; }

    public string? EmailVerified { get; set; }

    public string? EmailVerifiedDate { get; set; }

    public List<PlayerItemData>? Items { get; set; }

    public string? Language { get; set; }

    public string? LastVisit { get; set; }

    public DateTime LastBoostersGiftCollectTime { get; set; }

    public DateTime LastTicketsGiftCollectTime { get; set; }

    public DateTime LastFreePackTime { get; set; }

    public Dictionary<int, PlayerMessageData>? Messages { get; set; }

    public PayerInfoData PayerInfo { get; set; }

    public Dictionary<string, PlayerPromoHistoryElement>? PromosHistory { get; set; }

    public Dictionary<PLACE, PlayerRewardedVideoHistoryElement>? RewardedVideoHistory { get; set; }

    public Dictionary<PLACE, PlayerInterstitialAdHistoryElement>? InterstitialAdHistory { get; set; }

    public Dictionary<string, PlayerShopHistoryElement>? ShopElementsHistory { get; set; }

    public bool RegistrationSession { get; set; }

    public bool SocialNetworkConnected { get; set; }

    public SoundLevelsData SoundLevels { get; set; }

    public int Uid { get; set; }

    public Dictionary<int, NotificationData>? UserNotifications { get; set; }

    public UserRole UserRole { get; set; }

    public bool GDPRAccepted { get; set; }

    public CardsLayout CardsLayout { get; set; }

    public bool AutoUseBoosters { get; set; }

    public bool SavedAutoUseBoostersState { get; set; }

    /// <summary>New containers with the same entries; references inside the entries stay shared.</summary>
    public IUserDataComponent Clone() => new PlayerDataComponent(false)
    {
        AuthKey = AuthKey,
        AbGroups = AbGroups == null ? null : [.. AbGroups],
        AdditionalData = AdditionalData,
        Currency = Currency,
        DailyBonusCount = DailyBonusCount,
        EmailVerified = EmailVerified,
        EmailVerifiedDate = EmailVerifiedDate,
        Items = Items == null ? null : [.. Items],
        Language = Language,
        LastVisit = LastVisit,
        LastBoostersGiftCollectTime = LastBoostersGiftCollectTime,
        LastTicketsGiftCollectTime = LastTicketsGiftCollectTime,
        LastFreePackTime = LastFreePackTime,
        Messages = Copy(Messages),
        PayerInfo = PayerInfo,
        PromosHistory = Copy(PromosHistory),
        RewardedVideoHistory = Copy(RewardedVideoHistory),
        InterstitialAdHistory = Copy(InterstitialAdHistory),
        ShopElementsHistory = Copy(ShopElementsHistory),
        RegistrationSession = RegistrationSession,
        SocialNetworkConnected = SocialNetworkConnected,
        SoundLevels = SoundLevels,
        Uid = Uid,
        UserNotifications = Copy(UserNotifications),
        UserRole = UserRole,
        GDPRAccepted = GDPRAccepted,
        CardsLayout = CardsLayout,
        AutoUseBoosters = AutoUseBoosters,
        SavedAutoUseBoostersState = SavedAutoUseBoostersState,
    };

    internal static Dictionary<TKey, TValue>? Copy<TKey, TValue>(Dictionary<TKey, TValue>? source) where TKey : notnull =>
        source == null ? null : new Dictionary<TKey, TValue>(source);
}
