using Engine.Config;
using Platform.Hosting;

namespace Engine.Users.API;

/// <summary>The fields every user has.</summary>
public sealed class UserDataComponent : IUserDataComponent
{
    public const string InitialExternalId = "initial";
    public const string NoCountry = "WDW";
    const string ExternalIdSetLine = "Requested SET ExternalId. Value is ";

    static string? _echoedExternalId;

    string? _externalId;

    public UserDataComponent(bool setDefaultValues)
    {
        if (!setDefaultValues)
            return;
        _externalId = InitialExternalId;
        Birthday = string.Empty;
        BrokerId = 1;
        CanAskFor = true;
        CanSendGift = true;
        City = string.Empty;
        Country = string.Empty;
        Email = string.Empty;
        FirstName = string.Empty;
        GameAvatar = "0";
        GameBirthday = string.Empty;
        GameCountry = NoCountry;
        GameCurrentLocation = string.Empty;
        GameNickname = string.Empty;
        GameStatus = string.Empty;
        LastName = string.Empty;
        Level = 1;
        Likes = new LikeData();
        Link = string.Empty;
        Network = string.Empty;
        Nickname = string.Empty;
        PhotoSocial = string.Empty;
        PublicProfile = true;
    }

    /// <summary>Outside production builds a write of another id than the last one echoed is echoed to the engine console.</summary>
    public string? ExternalId
    {
        get => _externalId;
        set
        {
            _externalId = value;
            if (Interlocked.Exchange(ref _echoedExternalId, value) != value && ProjectConfig.Status != ProjectConfig.PROJECT_STATUS.PRODUCTION)
                EngineConsole.Log(ExternalIdSetLine + value);
        }
    }

    public int Age { get; set; }

    public string? Birthday { get; set; }

    public int BrokerId { get; set; }

    public bool CanAskFor { get; set; }

    public bool CanSendGift { get; set; }

    public string? City { get; set; }

    public int Coins { get; set; }

    public string? Country { get; set; }

    public int Credits { get; set; }

    public string? Email { get; set; }

    public string? FirstName { get; set; }

    public int GameAge { get; set; }

    public string? GameAvatar { get; set; }

    public string? GameBirthday { get; set; }

    public string? GameCountry { get; set; }

    public string? GameCurrentLocation { get; set; }

    public string? GameNickname { get; set; }

    public UserSex GameSex { get; set; }

    public string? GameStatus { get; set; }

    public int InvitedFriends { get; set; }

    public bool IsApp { get; set; }

    public string? LastName { get; set; }

    public int Level { get; set; }

    public int DaysAfterInstall { get; set; }

    public LikeData? Likes { get; set; }

    public string? Link { get; set; }

    public string? Network { get; set; }

    public string? Nickname { get; set; }

    public bool Online { get; set; }

    public string? PhotoSocial { get; set; }

    public bool PublicProfile { get; set; }

    public int Rating { get; set; }

    public UserSex Sex { get; set; }

    public int Vip { get; set; }

    public bool AutoUseBoosters { get; set; }

    public CardsLayout CardsLayout { get; set; }

    /// <summary>A copy of every field; the likes record stays shared, holders replace it instead of editing it.</summary>
    public IUserDataComponent Clone() => new UserDataComponent(false)
    {
        ExternalId = ExternalId,
        Age = Age,
        Birthday = Birthday,
        BrokerId = BrokerId,
        CanAskFor = CanAskFor,
        CanSendGift = CanSendGift,
        City = City,
        Coins = Coins,
        Country = Country,
        Credits = Credits,
        Email = Email,
        FirstName = FirstName,
        GameAge = GameAge,
        GameAvatar = GameAvatar,
        GameBirthday = GameBirthday,
        GameCountry = GameCountry,
        GameCurrentLocation = GameCurrentLocation,
        GameNickname = GameNickname,
        GameSex = GameSex,
        GameStatus = GameStatus,
        InvitedFriends = InvitedFriends,
        IsApp = IsApp,
        LastName = LastName,
        Level = Level,
        DaysAfterInstall = DaysAfterInstall,
        Likes = Likes,
        Link = Link,
        Network = Network,
        Nickname = Nickname,
        Online = Online,
        PhotoSocial = PhotoSocial,
        PublicProfile = PublicProfile,
        Rating = Rating,
        Sex = Sex,
        Vip = Vip,
        AutoUseBoosters = AutoUseBoosters,
        CardsLayout = CardsLayout,
    };
}
