using Framework;
using Korvane.Constants;

namespace Engine.Users.API;

/// <summary>
/// The logged-in player's model. Reads hand out copies; writes go through the setters or <see cref="SetData"/>,
/// and most setters publish a <see cref="PlayerNoticeKey"/> notice.
/// </summary>
public interface IPlayerProxy : IProxy
{
    void SetData(UserData value);

    UserData GetData();

    string? ExternalId { get; set; }

    string? Network { get; set; }

    int Level { get; set; }

    int DaysAfterInstall { get; set; }

    int Rating { get; set; }

    int BrokerId { get; set; }

    int Coins { get; set; }

    int Credits { get; set; }

    int Age { get; set; }

    string? Birthday { get; set; }

    string? FirstName { get; set; }

    string? LastName { get; set; }

    string? Nickname { get; set; }

    string? Fullname { get; set; }

    UserSex Sex { get; set; }

    string? Link { get; set; }

    string? City { get; set; }

    string? Country { get; set; }

    string? Email { get; set; }

    string? PhotoSocial { get; set; }

    bool IsApp { get; set; }

    bool Online { get; set; }

    bool CanSendGift { get; set; }

    bool CanAskFor { get; set; }

    bool PublicProfile { get; set; }

    int Vip { get; set; }

    LikeData? Likes { get; set; }

    int GameAge { get; set; }

    string? GameAvatar { get; set; }

    string? GameBirthday { get; set; }

    string? GameCountry { get; set; }

    string? GameCurrentLocation { get; set; }

    string? GameNickname { get; set; }

    UserSex GameSex { get; set; }

    string? GameStatus { get; set; }

    int InvitedFriends { get; set; }

    object?[]? AbGroups { get; set; }

    /// <summary>The player's key from the server; never logged.</summary>
    string? AuthKey { get; set; }

    string? AdditionalData { get; set; }

    UserRole UserRole { get; set; }

    string? Currency { get; set; }

    int DailyBonusCount { get; set; }

    DateTime LastTicketsGiftCollectTime { get; set; }

    DateTime LastBoostersGiftCollectTime { get; set; }

    DateTime LastFreePackTime { get; set; }

    string? EmailVerified { get; set; }

    string? EmailVerifiedDate { get; set; }

    bool SocialNetworkConnected { get; set; }

    string? Language { get; set; }

    string? LastVisit { get; set; }

    SoundLevelsData SoundLevels { get; set; }

    PayerInfoData PayerInfo { get; set; }

    Dictionary<string, PlayerPromoHistoryElement>? PromosHistory { get; set; }

    Dictionary<PLACE, PlayerRewardedVideoHistoryElement>? RewardedVideoHistory { get; set; }

    Dictionary<PLACE, PlayerInterstitialAdHistoryElement>? InterstitialAdHistory { get; set; }

    Dictionary<string, PlayerShopHistoryElement>? ShopElementsHistory { get; set; }

    bool RegistrationSession { get; set; }

    /// <summary>The held dictionary itself, not a copy.</summary>
    Dictionary<int, NotificationData>? UserNotifications { get; set; }

    List<PlayerItemData>? Items { get; set; }

    int Uid { get; set; }

    Dictionary<int, PlayerMessageData>? Messages { get; set; }

    bool GDPRAccepted { get; set; }

    CardsLayout CardsLayout { get; set; }

    bool AutoUseBoosters { get; set; }

    bool SavedAutoUseBoostersState { get; set; }

    void SynchronizeHolidayData();
}
