/*
 * Copies the common user values from the server dictionary into the UserDataComponent of the
 * record in the notice. Most keys go through a ServerValue helper with a lambda that stores the
 * result. Likes and the game country have methods of their own, because one merges with what is
 * held and the other translates a special code. Values are stored as sent; fallbacks, such as an
 * age derived from a birthday, are left to the PlayerProxy getters.
 */
using Engine.Users.API;
using Framework;
using static Engine.Users.Impl.ServerValue;

namespace Engine.Users.Impl;

/// <summary>Fills the fields every user has, for the own player and for other players alike.</summary>
public sealed class ParseUserFieldsCommand : Command, ICustomCommand<RawUserDataNotice>
{
    public void Execute(RawUserDataNotice notice)
    {
        var raw = notice.RawData;
        var user = notice.UserData.GetComponent<UserDataComponent>();
        if (user == null)
            return;
        Text(raw, "idExternal", v => user.ExternalId = v);
        Text(raw, "network", v => user.Network = v);
        Whole(raw, "level", v => user.Level = v);
        Whole(raw, "daysAfterInstall", v => user.DaysAfterInstall = v);
        Whole(raw, "rating", v => user.Rating = v);
        Whole(raw, "brokerId", v => user.BrokerId = v);
        Whole(raw, "coins", v => user.Coins = v);
        Whole(raw, "credits", v => user.Credits = v);
        Whole(raw, "age", v => user.Age = v);
        Text(raw, "birthday", v => user.Birthday = v);
        Text(raw, "firstName", v => user.FirstName = v);
        Text(raw, "lastName", v => user.LastName = v);
        Text(raw, "nickname", v => user.Nickname = v);
        Enum<UserSex>(raw, "sex", v => user.Sex = v);
        Text(raw, "link", v => user.Link = v);
        Text(raw, "city", v => user.City = v);
        Text(raw, "country", v => user.Country = v);
        Text(raw, "email", v => user.Email = v);
        Text(raw, "photoSocial", v => user.PhotoSocial = v);
        Flag(raw, "isApp", v => user.IsApp = v);
        Flag(raw, "online", v => user.Online = v);
        Flag(raw, "gift", v => user.CanSendGift = v);
        Flag(raw, "helpRequest", v => user.CanAskFor = v);
        Flag(raw, "publicProfile", v => user.PublicProfile = v);
        // ParsePlayerPayerStatusCommand reads this key and the next one too, into the player
        // component, so a change to either key concerns both commands.
        Enum<CardsLayout>(raw, "payerCardsLayout", v => user.CardsLayout = v);
        Flag(raw, "autoUseBoosters", v => user.AutoUseBoosters = v);
        Whole(raw, "vip", v => user.Vip = v);
        ReadLikes(raw, user);
        Whole(raw, "gameAge", v => user.GameAge = v);
        Text(raw, "gameAvatar", v => user.GameAvatar = v);
        Text(raw, "gameBirthday", v => user.GameBirthday = v);
        Text(raw, "gameCountry", v => WriteGameCountry(user, v));
        Text(raw, "gameCurrentLocation", v => user.GameCurrentLocation = v);
        Text(raw, "gameNickname", v => user.GameNickname = v);
        Enum<UserSex>(raw, "gameSex", v => user.GameSex = v);
        Text(raw, "gameStatus", v => user.GameStatus = v);
        Whole(raw, "invitedFriends", v => user.InvitedFriends = v);
    }

    /// <summary>
    /// Merges the likes with those held: a missing field keeps its current value, or becomes 0 when
    /// there were no likes yet.
    /// </summary>
    static void ReadLikes(Dictionary<string, object?> raw, UserDataComponent user)
    {
        if (Object(raw, "likes") is not { } likes)
            return;
        // A new object is assigned instead of editing the held one, so whoever still holds the old
        // LikeData does not see it change.
        user.Likes = new LikeData
        {
            LikesCount = WholeOr(likes, "likesCount", user.Likes?.LikesCount ?? 0),
            Updated = WholeOr(likes, "updated", user.Likes?.Updated ?? 0),
        };
    }

    // The server's "no country" code leaves the chosen one in place; an empty text means no country.
    static void WriteGameCountry(UserDataComponent user, string code)
    {
        // This test must come first, because the code would otherwise be stored over the chosen
        // country.
        if (code == UserDataComponent.NoCountry)
            return;
        user.GameCountry = code.Length == 0 ? UserDataComponent.NoCountry : code;
    }
}
