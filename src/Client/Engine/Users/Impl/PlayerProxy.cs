/*
 * Keeps the logged-in player's state in one UserData record with a user component and a player
 * component, and exposes it as properties. OnRegister installs both components and OnRemove takes
 * them out, so the properties are meant for the time between. Setters either write the component
 * directly or go through a helper that stores first and then sends a notice. SetData runs a whole
 * record through the same setters, while GetData returns a clone. Several getters fall back to
 * another field, and some store the value they derive.
 */
using System.Text.RegularExpressions;
using Engine.Analytics.API;
using Engine.Users.API;
using Engine.Utils;
using Framework;
using Korvane.Constants;

namespace Engine.Users.Impl;

/// <summary>
/// The engine's model of the logged-in player. Each setter follows its own rule: plain (no notice), on change
/// (compared first, stored, then published) or every set (published even when unchanged).
/// </summary>
public partial class PlayerProxy : Proxy<UserData>, IPlayerProxy
{
    /// <summary>
    /// The limit is inclusive: a balance of 3 is reported, a balance of 4 is not.
    /// </summary>
    const int LowBalance = 3;
    const string CoinsName = "coins";
    const string CreditsName = "credits";
    const string LocationSeparator = ", ";
    const char NameSeparator = ' ';

    public PlayerProxy()
        : base(new UserData())
    {
    }

    /// <summary>
    /// Looked up on each access, so a component replaced in Data takes effect at once. The
    /// null-forgiving mark relies on OnRegister having run.
    /// </summary>
    UserDataComponent User => Data.GetComponent<UserDataComponent>()!;

    /// <summary>
    /// Holds the account side of the record, under the same precondition as User.
    /// </summary>
    PlayerDataComponent Player => Data.GetComponent<PlayerDataComponent>()!;

    public string? ExternalId
    {
        get => User.ExternalId;
        set => User.ExternalId = value;
    }

    public string? Network
    {
        get => User.Network;
        // The lambda is static and gets its owner as an argument, so it captures nothing from the
        // proxy.
        set => SetOnChange(User, User.Network, value, static (o, v) => o.Network = v, PlayerNoticeKey.NetworkChanged);
    }

    public int Level
    {
        get => User.Level;
        set => SetOnChange(User, User.Level, value, static (o, v) => o.Level = v, PlayerNoticeKey.LevelChanged);
    }

    public int DaysAfterInstall
    {
        get => User.DaysAfterInstall;
        set => SetOnChange(User, User.DaysAfterInstall, value, static (o, v) => o.DaysAfterInstall = v, PlayerNoticeKey.DaysAfterInstallChanged);
    }

    public int Rating
    {
        get => User.Rating;
        set => SetOnChange(User, User.Rating, value, static (o, v) => o.Rating = v, PlayerNoticeKey.RatingChanged);
    }

    public int BrokerId
    {
        get => User.BrokerId;
        set => User.BrokerId = value;
    }

    public int Coins
    {
        get => User.Coins;
        set
        {
            // The balance is checked only after a real change: going from 5 to 3 reports, setting
            // 3 again does not.
            if (SetOnChange(User, User.Coins, value, static (o, v) => o.Coins = v, PlayerNoticeKey.CoinsChanged))
                ReportLowBalance(value, AnalyticsEventsBingo.pl_first_coins_empty, AnalyticsPropertiesBingo.pr_coins_count, CoinsName);
        }
    }

    public int Credits
    {
        get => User.Credits;
        set
        {
            // The same rule as for coins, with the event and property names of the credits.
            if (SetOnChange(User, User.Credits, value, static (o, v) => o.Credits = v, PlayerNoticeKey.CreditsChanged))
                ReportLowBalance(value, AnalyticsEventsBingo.pl_first_credits_empty, AnalyticsPropertiesBingo.pr_credits_count, CreditsName);
        }
    }

    /// <summary>The age sent by the server, or else the full years since <see cref="Birthday"/>, kept once derived.</summary>
    public int Age
    {
        get
        {
            // Zero stands for "not known", so setting Age to 0 makes the next read derive it
            // again.
            if (User.Age != 0)
                return User.Age;
            // An unreadable birthday gives 0, which is not taken as an answer: the next read tries
            // again.
            User.Age = BirthDate.FullYears(User.Birthday);
            return User.Age;
        }
        set => User.Age = value;
    }

    public string? Birthday
    {
        get => User.Birthday;
        set => User.Birthday = value;
    }

    public string? FirstName
    {
        get => User.FirstName;
        set
        {
            // GameNickname falls back to the first name, so its readers must hear of this change
            // too. The notice carries the name as it now reads, which is the entered nickname
            // where there is one.
            if (SetOnChange(User, User.FirstName, value, static (o, v) => o.FirstName = v, PlayerNoticeKey.FirstNameChanged))
                Publish(PlayerNoticeKey.GameNicknameChanged, GameNickname);
        }
    }

    public string? LastName
    {
        get => User.LastName;
        set => SetOnChange(User, User.LastName, value, static (o, v) => o.LastName = v, PlayerNoticeKey.LastNameChanged);
    }

    public string? Nickname
    {
        get => User.Nickname;
        set => User.Nickname = value;
    }

    public string? Fullname
    {
        // The nickname getter already falls back to the first name, so the joined form is used
        // only when both are empty.
        get
        {
            var nickname = GameNickname;
            return string.IsNullOrEmpty(nickname) ? FirstName + NameSeparator + LastName : nickname;
        }
        set
        {
            // Runs of blanks shrink to one, so "Ann   Lee" splits into exactly two parts. Null is
            // treated as an empty text.
            var parts = Blanks().Replace(value ?? string.Empty, " ").Split(NameSeparator);
            // Split returns at least one part, so this index exists even for an empty text.
            FirstName = parts[0];
            // A single word changes the first name and leaves the last name as it was.
            if (parts.Length > 1)
                LastName = parts[1];
        }
    }

    public UserSex Sex
    {
        get => User.Sex;
        set => User.Sex = value;
    }

    public string? Link
    {
        get => User.Link;
        set => User.Link = value;
    }

    public string? City
    {
        get => User.City;
        set => User.City = value;
    }

    public string? Country
    {
        get => User.Country;
        set => User.Country = value;
    }

    public string? Email
    {
        get => User.Email;
        set => SetOnChange(User, User.Email, value, static (o, v) => o.Email = v, PlayerNoticeKey.EmailChanged);
    }

    public string? PhotoSocial
    {
        get => User.PhotoSocial;
        set => User.PhotoSocial = value;
    }

    public bool IsApp
    {
        get => User.IsApp;
        set => User.IsApp = value;
    }

    public bool Online
    {
        get => User.Online;
        set => SetOnChange(User, User.Online, value, static (o, v) => o.Online = v, PlayerNoticeKey.OnlineChanged);
    }

    public bool CanSendGift
    {
        get => User.CanSendGift;
        set => User.CanSendGift = value;
    }

    public bool CanAskFor
    {
        get => User.CanAskFor;
        set => User.CanAskFor = value;
    }

    public bool PublicProfile
    {
        get => User.PublicProfile;
        set => User.PublicProfile = value;
    }

    public int Vip
    {
        get => User.Vip;
        set => User.Vip = value;
    }

    public LikeData? Likes
    {
        get => User.Likes;
        set => User.Likes = value;
    }

    /// <summary>The entered age, or else the years since the birth date read, or else <see cref="Age"/>; kept once derived.</summary>
    public int GameAge
    {
        get
        {
            // An entered or earlier derived age wins; zero means there is none.
            if (User.GameAge != 0)
                return User.GameAge;
            // Reads the property, not the field, so the social birthday stands in when no game
            // birthday was entered.
            User.GameAge = BirthDate.FullYears(GameBirthday);
            if (User.GameAge != 0)
                return User.GameAge;
            // Last resort: the Age getter, which may itself derive and store a value.
            User.GameAge = Age;
            return User.GameAge;
        }
        set => User.GameAge = value;
    }

    public string? GameAvatar
    {
        get => User.GameAvatar;
        set => SetOnChange(User, User.GameAvatar, value, static (o, v) => o.GameAvatar = v, PlayerNoticeKey.GameAvatarChanged);
    }

    public string? GameBirthday
    {
        // The fallback is only read, never stored, so a later change of Birthday still shows
        // through.
        get => string.IsNullOrEmpty(User.GameBirthday) ? User.Birthday : User.GameBirthday;
        // Compared with the stored field, not with the fallback: entering the same date as
        // Birthday still counts as a change and is published.
        set => SetOnChange(User, User.GameBirthday, value, static (o, v) => o.GameBirthday = v, PlayerNoticeKey.GameBirthdayChanged);
    }

    public string? GameCountry
    {
        // An empty game country shows the social one without storing it.
        get => string.IsNullOrEmpty(User.GameCountry) ? User.Country : User.GameCountry;
        set => SetOnChange(User, User.GameCountry, value, static (o, v) => o.GameCountry = v, PlayerNoticeKey.GameCountryChanged);
    }

    /// <summary>The entered location, or else city and country joined; kept once derived.</summary>
    public string? GameCurrentLocation
    {
        get
        {
            if (!string.IsNullOrEmpty(User.GameCurrentLocation))
                return User.GameCurrentLocation;
            // Once a non-empty text is stored, later changes of city or country do not alter it;
            // setting the location to empty or null makes the next read join them again.
            User.GameCurrentLocation = JoinLocation(User.City, User.Country);
            return User.GameCurrentLocation;
        }
        set => User.GameCurrentLocation = value;
    }

    public string? GameNickname
    {
        // The first name stands in for a missing nickname, which is why the FirstName setter
        // publishes the nickname's key as well.
        get => string.IsNullOrEmpty(User.GameNickname) ? User.FirstName : User.GameNickname;
        set
        {
            // A nickname emptied shows the first name again, so the views are told the name as it now reads.
            if (ObservableValue.Change(User, User.GameNickname, value, static (o, v) => o.GameNickname = v))
                Publish(PlayerNoticeKey.GameNicknameChanged, GameNickname);
        }
    }

    public UserSex GameSex
    {
        // Unknown counts as not entered, so the social value is shown in its place.
        get => User.GameSex == UserSex.Unknown ? User.Sex : User.GameSex;
        set => SetOnChange(User, User.GameSex, value, static (o, v) => o.GameSex = v, PlayerNoticeKey.GameSexChanged);
    }

    public string? GameStatus
    {
        get => User.GameStatus;
        set => User.GameStatus = value;
    }

    public int InvitedFriends
    {
        get => User.InvitedFriends;
        set => User.InvitedFriends = value;
    }

    public object?[]? AbGroups
    {
        // Readers get a new array, so replacing an element in it does not touch the stored one.
        // Null stays null and is kept apart from an empty array.
        get => Player.AbGroups == null ? null : [.. Player.AbGroups];
        set => Player.AbGroups = value == null ? null : [.. value];
    }

    public string? AuthKey
    {
        get => Player.AuthKey;
        set => Player.AuthKey = value;
    }

    public string? AdditionalData
    {
        get => Player.AdditionalData;
        set => Player.AdditionalData = value;
    }

    public UserRole UserRole
    {
        get => Player.UserRole;
        set => SetOnChange(Player, Player.UserRole, value, static (o, v) => o.UserRole = v, PlayerNoticeKey.UserRoleChanged);
    }

    public string? Currency
    {
        get => Player.Currency;
        set => Player.Currency = value;
    }

    public int DailyBonusCount
    {
        get => Player.DailyBonusCount;
        set => Player.DailyBonusCount = value;
    }

    public DateTime LastTicketsGiftCollectTime
    {
        get => Player.LastTicketsGiftCollectTime;
        // Sent even when the time is the same, and as a bare DateTime: handlers of this key do not
        // receive a PlayerNotice.
        set => SetAndSend(Player, value, static (o, v) => o.LastTicketsGiftCollectTime = v, PlayerNoticeKey.LastTicketsGiftChanged);
    }

    public DateTime LastBoostersGiftCollectTime
    {
        get => Player.LastBoostersGiftCollectTime;
        set => SetAndSend(Player, value, static (o, v) => o.LastBoostersGiftCollectTime = v, PlayerNoticeKey.LastBoostersGiftChanged);
    }

    public DateTime LastFreePackTime
    {
        get => Player.LastFreePackTime;
        set => SetAndSend(Player, value, static (o, v) => o.LastFreePackTime = v, PlayerNoticeKey.LastFreePackChanged);
    }

    public string? EmailVerified
    {
        get => Player.EmailVerified;
        set => Player.EmailVerified = value;
    }

    public string? EmailVerifiedDate
    {
        get => Player.EmailVerifiedDate;
        set => Player.EmailVerifiedDate = value;
    }

    public bool SocialNetworkConnected
    {
        get => Player.SocialNetworkConnected;
        // Published on every set, so setting true twice sends two notices.
        set => SetAndPublish(Player, value, static (o, v) => o.SocialNetworkConnected = v, PlayerNoticeKey.SocialNetworkConnectedChanged);
    }

    public string? Language
    {
        get => Player.Language;
        set => Player.Language = value;
    }

    public string? LastVisit
    {
        get => Player.LastVisit;
        set => Player.LastVisit = value;
    }

    public SoundLevelsData SoundLevels
    {
        get => Player.SoundLevels;
        set => Player.SoundLevels = value;
    }

    /// <summary>A changed record is stored and announced, so that the segment flags are derived again.</summary>
    public PayerInfoData PayerInfo
    {
        get => Player.PayerInfo;
        // ParsePayerInfoCommand writes its result back through this setter. The comparison ends
        // that exchange: once the derived flags equal those held, nothing more is sent. An
        // every-set rule here would let the two call for each other without end.
        set
        {
            // The notice only asks for the flags to be derived again, so it carries no body.
            if (ObservableValue.Change(Player, Player.PayerInfo, value, static (o, v) => o.PayerInfo = v))
                SendNotice(PlayerNoticeKey.ParsePayerInfo);
        }
    }

    public Dictionary<string, PlayerPromoHistoryElement>? PromosHistory
    {
        // Passes through PlayerDataComponent.Copy on reading and on writing, and sends no notice;
        // the other histories below follow the same scheme.
        get => PlayerDataComponent.Copy(Player.PromosHistory);
        set => Player.PromosHistory = PlayerDataComponent.Copy(value);
    }

    public Dictionary<PLACE, PlayerRewardedVideoHistoryElement>? RewardedVideoHistory
    {
        get => PlayerDataComponent.Copy(Player.RewardedVideoHistory);
        set => Player.RewardedVideoHistory = PlayerDataComponent.Copy(value);
    }

    public Dictionary<PLACE, PlayerInterstitialAdHistoryElement>? InterstitialAdHistory
    {
        get => PlayerDataComponent.Copy(Player.InterstitialAdHistory);
        set => Player.InterstitialAdHistory = PlayerDataComponent.Copy(value);
    }

    public Dictionary<string, PlayerShopHistoryElement>? ShopElementsHistory
    {
        get => PlayerDataComponent.Copy(Player.ShopElementsHistory);
        set => Player.ShopElementsHistory = PlayerDataComponent.Copy(value);
    }

    public bool RegistrationSession
    {
        get => Player.RegistrationSession;
        set => Player.RegistrationSession = value;
    }

    /// <summary>Only a different set of ids counts as a change; the given dictionary itself is kept.</summary>
    public Dictionary<int, NotificationData>? UserNotifications
    {
        get => Player.UserNotifications;
        set
        {
            // From here on the value is a dictionary, so neither the stored field nor the
            // published body is null after a change.
            value ??= [];
            // With ids 1 and 2 held, a dictionary with the same ids but other parameters is
            // dropped without a notice; one with ids 1 and 3 is stored and published. A missing
            // held dictionary compares as an empty one.
            if (ObservableValue.Change(Player, Player.UserNotifications ?? [], value, static (o, v) => o.UserNotifications = v, SameIds))
                Publish(PlayerNoticeKey.UserNotificationsChanged, value);
        }
    }

    public List<PlayerItemData>? Items
    {
        // Gives a new list with the same elements, so adding or removing there does not change the
        // player's items; assign the list back for that.
        get => Player.Items == null ? null : [.. Player.Items];
        // The stored list is a copy, while the notice carries the list the caller passed in.
        set => SetAndPublish(Player, value, static (o, v) => o.Items = v == null ? null : [.. v], PlayerNoticeKey.ItemsChanged);
    }

    public int Uid
    {
        get => Player.Uid;
        set => Player.Uid = value;
    }

    public Dictionary<int, PlayerMessageData>? Messages
    {
        get => PlayerDataComponent.Copy(Player.Messages);
        // Only the stored dictionary goes through Copy; the notice body is the caller's own value.
        set => SetAndPublish(Player, value, static (o, v) => o.Messages = PlayerDataComponent.Copy(v), PlayerNoticeKey.MessagesChanged);
    }

    public bool GDPRAccepted
    {
        get => Player.GDPRAccepted;
        set => Player.GDPRAccepted = value;
    }

    /// <summary>
    /// Virtual, so a derived proxy can keep its layout elsewhere; UpdateData therefore writes the
    /// player component without using this property.
    /// </summary>
    public virtual CardsLayout CardsLayout
    {
        get => Player.CardsLayout;
        set => Player.CardsLayout = value;
    }

    public bool AutoUseBoosters
    {
        get => Player.AutoUseBoosters;
        set => Player.AutoUseBoosters = value;
    }

    public bool SavedAutoUseBoostersState
    {
        get => Player.SavedAutoUseBoostersState;
        set => Player.SavedAutoUseBoostersState = value;
    }

    /// <summary>
    /// Hands out a clone in place of Data itself; an edited record comes back in through SetData.
    /// </summary>
    public UserData GetData() => Data.Clone();

    /// <summary>
    /// Delegates to a virtual method, so a derived proxy can extend the copying without changing
    /// this entry point.
    /// </summary>
    public void SetData(UserData value) => UpdateData(value);

    /// <summary>
    /// Does nothing here; it is a hook for derived proxies.
    /// </summary>
    public virtual void SynchronizeHolidayData()
    {
    }

    /// <summary>Copies the record's stored fields in through the setters, so every change publishes its notice.</summary>
    protected virtual void UpdateData(UserData value)
    {
        var user = value.GetComponent<UserDataComponent>();
        // A record without user fields gets a fresh component, which also changes the caller's
        // record. The fields below are then overwritten with that component's initial values, not
        // left as they were.
        if (user == null)
        {
            user = new UserDataComponent(true);
            value.SetComponent(user);
        }
        // Copies the stored field, so an unknown age arrives as 0 and is derived on the next read.
        // This setter and the next are plain, so no notice goes out between the new age and the
        // new birthday.
        Age = user.Age;
        Birthday = user.Birthday;
        BrokerId = user.BrokerId;
        City = user.City;
        // The first setter here that can send notices. A handler that reads the proxy at this
        // point finds some fields new and others still old.
        Coins = user.Coins;
        Country = user.Country;
        Credits = user.Credits;
        Email = user.Email;
        // Set ninth: the notices above still carry the id held before this update.
        ExternalId = user.ExternalId;
        // A changed first name also publishes the nickname, at this point still with the old
        // GameNickname if one was entered; the assignment of GameNickname below publishes the
        // final name if it differs.
        FirstName = user.FirstName;
        GameAge = user.GameAge;
        GameAvatar = user.GameAvatar;
        GameBirthday = user.GameBirthday;
        GameCountry = user.GameCountry;
        // City and Country are already set, so an empty location is joined from the new values
        // when it is next read.
        GameCurrentLocation = user.GameCurrentLocation;
        GameNickname = user.GameNickname;
        GameSex = user.GameSex;
        GameStatus = user.GameStatus;
        CanSendGift = user.CanSendGift;
        CanAskFor = user.CanAskFor;
        InvitedFriends = user.InvitedFriends;
        IsApp = user.IsApp;
        LastName = user.LastName;
        Level = user.Level;
        DaysAfterInstall = user.DaysAfterInstall;
        Likes = user.Likes;
        Link = user.Link;
        Network = user.Network;
        Nickname = user.Nickname;
        Online = user.Online;
        PhotoSocial = user.PhotoSocial;
        PublicProfile = user.PublicProfile;
        Rating = user.Rating;
        Sex = user.Sex;
        Vip = user.Vip;

        var player = value.GetComponent<PlayerDataComponent>();
        // Handled like the missing user component: the fresh one is attached to the caller's
        // record and its initial values are copied in.
        if (player == null)
        {
            player = new PlayerDataComponent(true);
            value.SetComponent(player);
        }
        // The user part comes first, so the player notices sent from here on carry the new
        // external id.
        AbGroups = player.AbGroups;
        AuthKey = player.AuthKey;
        AdditionalData = player.AdditionalData;
        Currency = player.Currency;
        DailyBonusCount = player.DailyBonusCount;
        EmailVerified = player.EmailVerified;
        EmailVerifiedDate = player.EmailVerifiedDate;
        // Items, Messages, the three gift and pack times and SocialNetworkConnected follow the
        // every-set rule, so each update announces them even when the record is unchanged.
        Items = player.Items;
        Language = player.Language;
        LastVisit = player.LastVisit;
        LastTicketsGiftCollectTime = player.LastTicketsGiftCollectTime;
        LastBoostersGiftCollectTime = player.LastBoostersGiftCollectTime;
        LastFreePackTime = player.LastFreePackTime;
        Messages = player.Messages;
        // If the record differs from the one held, this asks for the segment flags to be derived
        // again, whatever flags it brought along.
        PayerInfo = player.PayerInfo;
        PromosHistory = player.PromosHistory;
        RewardedVideoHistory = player.RewardedVideoHistory;
        InterstitialAdHistory = player.InterstitialAdHistory;
        ShopElementsHistory = player.ShopElementsHistory;
        RegistrationSession = player.RegistrationSession;
        SocialNetworkConnected = player.SocialNetworkConnected;
        SoundLevels = player.SoundLevels;
        Uid = player.Uid;
        UserNotifications = player.UserNotifications;
        UserRole = player.UserRole;
        GDPRAccepted = player.GDPRAccepted;
        // The own-player copy of the layout; the game's proxy reads its own copy instead.
        Player.CardsLayout = player.CardsLayout;
        AutoUseBoosters = player.AutoUseBoosters;
    }

    protected override void OnRegister()
    {
        // Both components must be in place before a property is used, because User and Player do
        // not test for null.
        Data.SetComponent(new UserDataComponent(true));
        Data.SetComponent(new PlayerDataComponent(true));
    }

    protected override void OnRemove()
    {
        // Drops the player's data with the registration; the properties must not be used until the
        // proxy is registered again.
        Data.RemoveComponent<UserDataComponent>();
        Data.RemoveComponent<PlayerDataComponent>();
    }

    /// <summary>Sends the key with the new value and the external id as it stands now.</summary>
    protected void Publish<T>(object key, T value) => SendNotice(key, new PlayerNotice<T>(value, ExternalId));

    /// <summary>The on-change rule: a value equal to the current one is neither stored nor published; says whether it changed.</summary>
    protected bool SetOnChange<TOwner, T>(TOwner owner, T current, T value, Action<TOwner, T> store, object key)
    {
        if (!ObservableValue.Change(owner, current, value, store))
            return false;
        // Published after storing, so a handler that reads the proxy sees the new value.
        Publish(key, value);
        // Coins, Credits and FirstName use this answer to run their follow-up step only after a
        // real change.
        return true;
    }

    /// <summary>The every-set rule: stored and published even when unchanged.</summary>
    protected void SetAndPublish<TOwner, T>(TOwner owner, T value, Action<TOwner, T> store, object key)
    {
        // Stores first for the same reason as SetOnChange: handlers may read the property back.
        store(owner, value);
        Publish(key, value);
    }

    /// <summary>The every-set rule for keys whose handlers take the bare value rather than a player notice.</summary>
    protected void SetAndSend<TOwner, T>(TOwner owner, T value, Action<TOwner, T> store, object key)
    {
        store(owner, value);
        SendNotice(key, value);
    }

    /// <summary>The every-set rule for keys sent with no body: their handlers read the value again.</summary>
    protected void SetAndSignal<TOwner, T>(TOwner owner, T value, Action<TOwner, T> store, object key)
    {
        store(owner, value);
        SendNotice(key);
    }

    /// <summary>
    /// Compares the keys alone; the notifications' types and parameters play no part.
    /// </summary>
    static bool SameIds(Dictionary<int, NotificationData> held, Dictionary<int, NotificationData> value) =>
        CompareUtil.AreTheSame<int>([.. held.Keys], [.. value.Keys]);

    static string JoinLocation(string? city, string? country)
    {
        // "Oslo" and "Norway" give "Oslo, Norway", a single known part stands alone without the
        // separator, and with both missing the result is empty, not null.
        if (string.IsNullOrEmpty(city))
            return country ?? string.Empty;
        return string.IsNullOrEmpty(country) ? city : city + LocationSeparator + country;
    }

    /// <summary>
    /// Sends two analytics events for a low balance: one specific to the currency and one shared by
    /// coins and credits, told apart by the currency name.
    /// </summary>
    void ReportLowBalance(int value, AnalyticsEventsBingo firstEmpty, AnalyticsPropertiesBingo countName, string currencyName)
    {
        if (value > LowBalance)
            return;
        // The flags ask for tracking once for all time. This method keeps no record of earlier
        // reports and sends the notice at every change to a low balance, so the once-only rule
        // rests with the receiver.
        SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(firstEmpty, new Dictionary<string, object?>
        {
            [nameof(AnalyticsPropertiesBingo.pr_external_id)] = ExternalId,
            [countName.ToString()] = value,
        }, TrackOnceForThisSession: false, TrackOnceForAllTime: true));
        SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(AnalyticsEventsBingo.pl_first_currency_empty, new Dictionary<string, object?>
        {
            [nameof(AnalyticsPropertiesBingo.pr_currency_count)] = value,
            [nameof(AnalyticsPropertiesBingo.pr_currency_name)] = currencyName,
        }, TrackOnceForThisSession: false, TrackOnceForAllTime: true));
    }

    /// <summary>
    /// Matches one or more plain spaces; tabs and other white space are not touched.
    /// </summary>
    [GeneratedRegex(" +")]
    private static partial Regex Blanks();
}
