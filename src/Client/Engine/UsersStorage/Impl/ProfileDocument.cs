using Engine.Users.API;

namespace Engine.UsersStorage.Impl;

/// <summary>
/// The entries of the update document. Values are the stored fields of the record, not what the player model
/// derives on reading, so an unset game country goes as "WDW" and an unset game nickname as an empty text.
/// </summary>
static class ProfileDocument
{
    public const string Me = "me";
    public const string Friend = "friend";
    const string UserTypeKey = "user_type";

    public static Dictionary<string, object?> UserType(string userType) => new() { [UserTypeKey] = userType };

    public static Dictionary<string, object?> Profile(string userType, UserDataComponent user)
    {
        var entry = Social(userType, user, withEmail: true);
        entry["gameAvatar"] = user.GameAvatar;
        entry["gameBirthday"] = user.GameBirthday;
        entry["gameCountry"] = user.GameCountry;
        entry["gameCurrentLocation"] = user.GameCurrentLocation;
        entry["gameNickname"] = user.GameNickname;
        entry["gameSex"] = (int)user.GameSex;
        entry["gameStatus"] = user.GameStatus;
        return entry;
    }

    /// <summary>The social profile; the e-mail goes only when there is one, unless the caller asks for it.</summary>
    public static Dictionary<string, object?> Social(string userType, UserDataComponent user, bool withEmail = false)
    {
        var entry = UserType(userType);
        entry["firstName"] = user.FirstName;
        entry["lastName"] = user.LastName;
        entry["sex"] = (int)user.Sex;
        entry["link"] = user.Link;
        entry["birthday"] = user.Birthday;
        entry["city"] = user.City;
        entry["country"] = user.Country;
        if (withEmail)
            entry["email"] = user.Email;
        entry["photo"] = user.PhotoSocial;
        if (!withEmail && !string.IsNullOrEmpty(user.Email))
            entry["email"] = user.Email;
        return entry;
    }
}
