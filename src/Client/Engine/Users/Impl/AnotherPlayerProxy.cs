using System.Text.RegularExpressions;
using Engine.Users.API;
using Framework;

namespace Engine.Users.Impl;

/// <summary>The engine's model of other users, keyed by external id.</summary>
public partial class AnotherPlayerProxy : Proxy<Dictionary<string, UserData>>, IAnotherPlayerProxy
{
    const string LocationSeparator = ", ";
    const char NameSeparator = ' ';

    public AnotherPlayerProxy()
        : base([])
    {
    }

    public List<string> GetKeys() => [.. Data.Keys];

    public void AddData(string externalId, UserData value)
    {
        if (!Data.ContainsKey(externalId))
            Data[externalId] = GetNewData();
        UpdateData(externalId, value);
    }

    public bool RemoveData(string? externalId) => externalId != null && Data.Remove(externalId);

    public bool HasData(string? externalId) => !string.IsNullOrEmpty(externalId) && Data.ContainsKey(externalId);

    public UserData? GetData(string? externalId) =>
        externalId != null && Data.TryGetValue(externalId, out var record) ? record.Clone() : null;

    public UserData GetDataOrNew(string? externalId) => GetData(externalId) ?? GetNewData();

    public void SetFirstName(string externalId, string? value)
    {
        if (SetOnChange(externalId, static u => u.FirstName, value, static (u, v) => u.FirstName = v, AnotherPlayerNoticeKey.FirstNameChanged))
            Publish(AnotherPlayerNoticeKey.GameNicknameChanged, externalId, GetGameNickname(externalId));
    }

    public string? GetFirstName(string externalId) => User(externalId).FirstName;

    public void SetFullname(string externalId, string? value)
    {
        var parts = Blanks().Replace(value ?? string.Empty, " ").Split(NameSeparator);
        SetFirstName(externalId, parts[0]);
        if (parts.Length > 1)
            SetLastName(externalId, parts[1]);
    }

    public string? GetFullname(string externalId)
    {
        var nickname = GetGameNickname(externalId);
        return string.IsNullOrEmpty(nickname) ? GetFirstName(externalId) + NameSeparator + GetLastName(externalId) : nickname;
    }

    /// <summary>The age sent by the server, or else the full years since the birthday, kept once derived.</summary>
    public int GetAge(string externalId)
    {
        var user = User(externalId);
        if (user.Age != 0)
            return user.Age;
        SetAge(externalId, BirthDate.FullYears(user.Birthday));
        return user.Age;
    }

    public void SetAge(string externalId, int value) => User(externalId).Age = value;

    public int GetGameAge(string externalId)
    {
        var user = User(externalId);
        if (user.GameAge != 0)
            return user.GameAge;
        SetGameAge(externalId, BirthDate.FullYears(user.Birthday));
        if (user.GameAge != 0)
            return user.GameAge;
        SetGameAge(externalId, GetAge(externalId));
        return user.GameAge;
    }

    public void SetGameAge(string externalId, int value) => User(externalId).GameAge = value;

    public string? GetGameBirthday(string externalId)
    {
        var user = User(externalId);
        return string.IsNullOrEmpty(user.GameBirthday) ? user.Birthday : user.GameBirthday;
    }

    public void SetGameBirthday(string externalId, string? value) =>
        SetOnChange(externalId, static u => u.GameBirthday, value, static (u, v) => u.GameBirthday = v, AnotherPlayerNoticeKey.GameBirthdayChanged);

    public string? GetGameCountry(string externalId)
    {
        var user = User(externalId);
        return string.IsNullOrEmpty(user.GameCountry) ? user.Country : user.GameCountry;
    }

    public void SetGameCountry(string externalId, string? value) =>
        SetOnChange(externalId, static u => u.GameCountry, value, static (u, v) => u.GameCountry = v, AnotherPlayerNoticeKey.GameCountryChanged);

    public string? GetGameCurrentLocation(string externalId)
    {
        var user = User(externalId);
        if (!string.IsNullOrEmpty(user.GameCurrentLocation))
            return user.GameCurrentLocation;
        SetGameCurrentLocation(externalId, JoinLocation(user.City, user.Country));
        return user.GameCurrentLocation;
    }

    public void SetGameCurrentLocation(string externalId, string? value) => User(externalId).GameCurrentLocation = value;

    public string? GetGameNickname(string externalId)
    {
        var user = User(externalId);
        return string.IsNullOrEmpty(user.GameNickname) ? user.FirstName : user.GameNickname;
    }

    public void SetGameNickname(string externalId, string? value) =>
        SetOnChange(externalId, static u => u.GameNickname, value, static (u, v) => u.GameNickname = v, AnotherPlayerNoticeKey.GameNicknameChanged);

    public UserSex GetGameSex(string externalId)
    {
        var user = User(externalId);
        return user.GameSex == UserSex.Unknown ? user.Sex : user.GameSex;
    }

    public void SetGameSex(string externalId, UserSex value) =>
        SetOnChange(externalId, static u => u.GameSex, value, static (u, v) => u.GameSex = v, AnotherPlayerNoticeKey.GameSexChanged);

    public string? GetLastName(string externalId) => User(externalId).LastName;

    public void SetLastName(string externalId, string? value) =>
        SetOnChange(externalId, static u => u.LastName, value, static (u, v) => u.LastName = v, AnotherPlayerNoticeKey.LastNameChanged);

    public string? GetNickname(string externalId) => User(externalId).Nickname;

    public void SetNickname(string externalId, string? value) => User(externalId).Nickname = value;

    public UserSex GetSex(string externalId) => User(externalId).Sex;

    public void SetSex(string externalId, UserSex value) => User(externalId).Sex = value;

    public string? GetBirthday(string externalId) => User(externalId).Birthday;

    public void SetBirthday(string externalId, string? value) => User(externalId).Birthday = value;

    public string? GetCity(string externalId) => User(externalId).City;

    public void SetCity(string externalId, string? value) => User(externalId).City = value;

    public string? GetCountry(string externalId) => User(externalId).Country;

    public void SetCountry(string externalId, string? value) => User(externalId).Country = value;

    public string? GetEmail(string externalId) => User(externalId).Email;

    public void SetEmail(string externalId, string? value) => User(externalId).Email = value;

    public string? GetLink(string externalId) => User(externalId).Link;

    public void SetLink(string externalId, string? value) => User(externalId).Link = value;

    public string? GetNetwork(string externalId) => User(externalId).Network;

    public void SetNetwork(string externalId, string? value) => User(externalId).Network = value;

    public int GetLevel(string externalId) => User(externalId).Level;

    public void SetLevel(string externalId, int value) =>
        SetAndPublish(externalId, value, static (u, v) => u.Level = v, AnotherPlayerNoticeKey.LevelChanged);

    public int GetRating(string externalId) => User(externalId).Rating;

    public void SetRating(string externalId, int value) =>
        SetAndPublish(externalId, value, static (u, v) => u.Rating = v, AnotherPlayerNoticeKey.RatingChanged);

    public int GetBrokerId(string externalId) => User(externalId).BrokerId;

    public void SetBrokerId(string externalId, int value) => User(externalId).BrokerId = value;

    public int GetCoins(string externalId) => User(externalId).Coins;

    public void SetCoins(string externalId, int value) => User(externalId).Coins = value;

    public int GetCredits(string externalId) => User(externalId).Credits;

    public void SetCredits(string externalId, int value) => User(externalId).Credits = value;

    public bool GetOnline(string externalId) => User(externalId).Online;

    public void SetOnline(string externalId, bool value) => User(externalId).Online = value;

    public bool GetCanSendGift(string externalId) => User(externalId).CanSendGift;

    public void SetCanSendGift(string externalId, bool value) =>
        SetOnChange(externalId, static u => u.CanSendGift, value, static (u, v) => u.CanSendGift = v, AnotherPlayerNoticeKey.CanSendGiftChanged);

    public bool GetCanAskFor(string externalId) => User(externalId).CanAskFor;

    public void SetCanAskFor(string externalId, bool value) =>
        SetOnChange(externalId, static u => u.CanAskFor, value, static (u, v) => u.CanAskFor = v, AnotherPlayerNoticeKey.CanAskForChanged);

    public LikeData? GetLikes(string externalId) => User(externalId).Likes;

    public void SetLikes(string externalId, LikeData? value) => User(externalId).Likes = value;

    public string? GetPhotoSocial(string externalId) => User(externalId).PhotoSocial;

    public void SetPhotoSocial(string externalId, string? value) => User(externalId).PhotoSocial = value;

    public int GetVip(string externalId) => User(externalId).Vip;

    public void SetVip(string externalId, int value) => User(externalId).Vip = value;

    public bool GetIsFriend(string externalId) => Friend(externalId).IsFriend;

    public void SetIsFriend(string externalId, bool value) => Friend(externalId).IsFriend = value;

    public string? GetExternalId(string externalId) => User(externalId).ExternalId;

    public void SetExternalId(string externalId, string? value) => User(externalId).ExternalId = value;

    public int GetInvitedFriends(string externalId) => User(externalId).InvitedFriends;

    public void SetInvitedFriends(string externalId, int value) => User(externalId).InvitedFriends = value;

    public bool GetIsApp(string externalId) => User(externalId).IsApp;

    public void SetIsApp(string externalId, bool value) => User(externalId).IsApp = value;

    public bool GetPublicProfile(string externalId) => User(externalId).PublicProfile;

    public void SetPublicProfile(string externalId, bool value) => User(externalId).PublicProfile = value;

    public string? GetGameAvatar(string externalId) => User(externalId).GameAvatar;

    public void SetGameAvatar(string externalId, string? value) =>
        SetOnChange(externalId, static u => u.GameAvatar, value, static (u, v) => u.GameAvatar = v, AnotherPlayerNoticeKey.GameAvatarChanged);

    public string? GetGameStatus(string externalId) => User(externalId).GameStatus;

    public void SetGameStatus(string externalId, string? value) => User(externalId).GameStatus = value;

    /// <summary>A record with the user fields and the other-player part, both with defaults.</summary>
    protected virtual UserData GetNewData()
    {
        var record = new UserData();
        record.SetComponent(new UserDataComponent(true));
        record.SetComponent(new AnotherPlayerDataComponent(true));
        return record;
    }

    /// <summary>Copies the given record's stored fields into the stored one through the setters.</summary>
    protected virtual void UpdateData(string externalId, UserData value)
    {
        var user = value.GetComponent<UserDataComponent>();
        if (user == null)
        {
            user = new UserDataComponent(true);
            value.SetComponent(user);
        }
        var friend = value.GetComponent<AnotherPlayerDataComponent>();
        if (friend == null)
        {
            friend = new AnotherPlayerDataComponent(true);
            value.SetComponent(friend);
        }
        SetAge(externalId, user.Age);
        SetBirthday(externalId, user.Birthday);
        SetBrokerId(externalId, user.BrokerId);
        SetCanAskFor(externalId, user.CanAskFor);
        SetCanSendGift(externalId, user.CanSendGift);
        SetCity(externalId, user.City);
        SetCoins(externalId, user.Coins);
        SetCountry(externalId, user.Country);
        SetCredits(externalId, user.Credits);
        SetEmail(externalId, user.Email);
        SetExternalId(externalId, user.ExternalId);
        SetFirstName(externalId, user.FirstName);
        SetGameAge(externalId, user.GameAge);
        SetGameAvatar(externalId, user.GameAvatar);
        SetGameBirthday(externalId, user.GameBirthday);
        SetGameCountry(externalId, user.GameCountry);
        SetGameCurrentLocation(externalId, user.GameCurrentLocation);
        SetGameNickname(externalId, user.GameNickname);
        SetGameSex(externalId, user.GameSex);
        SetGameStatus(externalId, user.GameStatus);
        SetInvitedFriends(externalId, user.InvitedFriends);
        SetIsApp(externalId, user.IsApp);
        SetLastName(externalId, user.LastName);
        SetLevel(externalId, user.Level);
        SetLikes(externalId, user.Likes);
        SetLink(externalId, user.Link);
        SetNetwork(externalId, user.Network);
        SetNickname(externalId, user.Nickname);
        SetOnline(externalId, user.Online);
        SetPhotoSocial(externalId, user.PhotoSocial);
        SetPublicProfile(externalId, user.PublicProfile);
        SetRating(externalId, user.Rating);
        SetSex(externalId, user.Sex);
        SetVip(externalId, user.Vip);
        SetIsFriend(externalId, friend.IsFriend);
    }

    protected UserData Record(string externalId) => Data[externalId];

    protected void Publish<T>(object key, string externalId, T value) => SendNotice(key, new PlayerNotice<T>(value, externalId));

    /// <summary>The on-change rule for one player's field: a value equal to the current one is neither stored nor published.</summary>
    protected bool SetOnChange<T>(string externalId, Func<UserDataComponent, T> current, T value, Action<UserDataComponent, T> store, object key)
    {
        var user = User(externalId);
        if (!ObservableValue.Change(user, current(user), value, store))
            return false;
        Publish(key, externalId, value);
        return true;
    }

    /// <summary>The every-set rule for one player's field: stored and published even when unchanged.</summary>
    protected void SetAndPublish<T>(string externalId, T value, Action<UserDataComponent, T> store, object key)
    {
        store(User(externalId), value);
        Publish(key, externalId, value);
    }

    UserDataComponent User(string externalId) => Data[externalId].GetComponent<UserDataComponent>()!;

    AnotherPlayerDataComponent Friend(string externalId) => Data[externalId].GetComponent<AnotherPlayerDataComponent>()!;

    static string JoinLocation(string? city, string? country)
    {
        if (string.IsNullOrEmpty(city))
            return country ?? string.Empty;
        return string.IsNullOrEmpty(country) ? city : city + LocationSeparator + country;
    }

    [GeneratedRegex(" +")]
    private static partial Regex Blanks();
}
