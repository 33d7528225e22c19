/*
 * Gives access to other users' records by external id, so that callers need not hold the records
 * themselves. The first members handle whole records; the rest read or write one field of a stored
 * record in get and set pairs. Call HasData, or test the result of GetData for null, before using
 * a field accessor. Plain profile fields and those with the Game prefix have separate pairs, so
 * pick the family deliberately.
 */
using Framework;

namespace Engine.Users.API;

/// <summary>
/// Other users' records by external id. Reads hand out copies; writes go through <see cref="AddData"/> or the
/// setters, a few of which publish an <see cref="AnotherPlayerNoticeKey"/> notice. Every accessor but the first six
/// expects a record stored under the id.
/// </summary>
public interface IAnotherPlayerProxy : IProxy
{
    /// <summary>The stored ids in storage order; a record stored after removals takes the most recently freed place.</summary>
    List<string> GetKeys();

    /// <summary>
    /// Unlike the removal and lookup methods below, this one needs a non-null id.
    /// </summary>
    void AddData(string externalId, UserData value);

    bool RemoveData(string? externalId);

    bool HasData(string? externalId);

    /// <summary>
    /// Changes made to the returned copy do not reach the store until it is passed to AddData.
    /// </summary>
    UserData? GetData(string? externalId);

    /// <summary>
    /// Spares the caller the null check that GetData needs, but the result alone does not tell
    /// whether a record was stored; HasData does.
    /// </summary>
    UserData GetDataOrNew(string? externalId);

    string? GetFirstName(string externalId);

    void SetFirstName(string externalId, string? value);

    string? GetLastName(string externalId);

    void SetLastName(string externalId, string? value);

    void SetFullname(string externalId, string? value);

    string? GetFullname(string externalId);

    string? GetNickname(string externalId);

    void SetNickname(string externalId, string? value);

    UserSex GetSex(string externalId);

    void SetSex(string externalId, UserSex value);

    int GetAge(string externalId);

    void SetAge(string externalId, int value);

    /// <summary>
    /// The birthday is plain text, so this contract promises no date format to a caller that parses
    /// it.
    /// </summary>
    string? GetBirthday(string externalId);

    void SetBirthday(string externalId, string? value);

    string? GetCity(string externalId);

    void SetCity(string externalId, string? value);

    string? GetCountry(string externalId);

    void SetCountry(string externalId, string? value);

    string? GetEmail(string externalId);

    void SetEmail(string externalId, string? value);

    string? GetLink(string externalId);

    void SetLink(string externalId, string? value);

    string? GetNetwork(string externalId);

    void SetNetwork(string externalId, string? value);

    int GetLevel(string externalId);

    void SetLevel(string externalId, int value);

    int GetRating(string externalId);

    void SetRating(string externalId, int value);

    int GetBrokerId(string externalId);

    void SetBrokerId(string externalId, int value);

    int GetCoins(string externalId);

    /// <summary>
    /// AnotherPlayerNoticeKey has no key for coins or credits, so a view showing them cannot wait
    /// for such a notice.
    /// </summary>
    void SetCoins(string externalId, int value);

    int GetCredits(string externalId);

    void SetCredits(string externalId, int value);

    bool GetOnline(string externalId);

    void SetOnline(string externalId, bool value);

    bool GetCanSendGift(string externalId);

    void SetCanSendGift(string externalId, bool value);

    bool GetCanAskFor(string externalId);

    void SetCanAskFor(string externalId, bool value);

    LikeData? GetLikes(string externalId);

    /// <summary>
    /// Since reads give copies, a changed LikeData has to be handed back here to be kept.
    /// </summary>
    void SetLikes(string externalId, LikeData? value);

    string? GetPhotoSocial(string externalId);

    void SetPhotoSocial(string externalId, string? value);

    int GetVip(string externalId);

    void SetVip(string externalId, int value);

    /// <summary>
    /// Backed by the part only other players' records have, AnotherPlayerDataComponent, where it
    /// starts as false.
    /// </summary>
    bool GetIsFriend(string externalId);

    void SetIsFriend(string externalId, bool value);

    /// <summary>
    /// The argument selects the record, while the result is the id held as a field inside it and
    /// may be null.
    /// </summary>
    string? GetExternalId(string externalId);

    void SetExternalId(string externalId, string? value);

    int GetInvitedFriends(string externalId);

    void SetInvitedFriends(string externalId, int value);

    bool GetIsApp(string externalId);

    void SetIsApp(string externalId, bool value);

    bool GetPublicProfile(string externalId);

    void SetPublicProfile(string externalId, bool value);

    int GetGameAge(string externalId);

    /// <summary>
    /// Game age, current location and status have no key in AnotherPlayerNoticeKey, whereas game
    /// avatar, birthday, country, nickname and sex each have one.
    /// </summary>
    void SetGameAge(string externalId, int value);

    string? GetGameAvatar(string externalId);

    void SetGameAvatar(string externalId, string? value);

    string? GetGameBirthday(string externalId);

    void SetGameBirthday(string externalId, string? value);

    string? GetGameCountry(string externalId);

    void SetGameCountry(string externalId, string? value);

    string? GetGameCurrentLocation(string externalId);

    void SetGameCurrentLocation(string externalId, string? value);

    string? GetGameNickname(string externalId);

    void SetGameNickname(string externalId, string? value);

    UserSex GetGameSex(string externalId);

    void SetGameSex(string externalId, UserSex value);

    string? GetGameStatus(string externalId);

    void SetGameStatus(string externalId, string? value);
}
