using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using LocalServer.Protocol;
using LocalServer.Storage;

namespace LocalServer.Accounts;

/// <summary>
/// The profile fields of an own "me" entry, checked before anything is written. Names hold at most 20 characters,
/// texts no control characters (names and the texts other players are shown none of the invisible ones either),
/// sexes 0 to 2, e-mails empty or an address, dates "MM.dd.yyyy" or "yyyy-MM-dd", countries a three-letter code.
/// A social account's names come from its network, so only guests write them.
/// </summary>
internal sealed partial class ProfileUpdate
{
    const int MaxNameLength = 20;
    const int MaxTextLength = 256;
    const string NoCountry = "WDW";
    static readonly string[] DateFormats = ["MM.dd.yyyy", "yyyy-MM-dd"];

    readonly List<(string Column, object Value)> _columns = [];

    readonly Row _account;

    ProfileUpdate(Row account) => _account = account;

    public static ProfileUpdate Read(JsonObject entry, Row account)
    {
        var update = new ProfileUpdate(account);
        if (account.Text("network") == AccountStore.GuestNetwork)
        {
            update.Name(entry, "firstName", "first_name");
            update.Name(entry, "lastName", "last_name");
        }
        update.Name(entry, "gameNickname", "game_nickname");
        update.Text(entry, "gameAvatar", "game_avatar");
        update.Date(entry, "gameBirthday", "game_birthday");
        update.Country(entry, "gameCountry", "game_country");
        update.Text(entry, "gameCurrentLocation", "game_location");
        update.Sex(entry, "gameSex", "game_sex");
        update.Text(entry, "gameStatus", "game_status");
        update.Email(entry, "email", "email");
        return update;
    }

    public void Write(DbSession db, long accountId)
    {
        foreach (var (column, value) in _columns)
            AccountStore.Set(db, accountId, column, value);
    }

    /// <summary>
    /// A name is kept without the characters that draw nothing or turn the text around. The chat's own speakers'
    /// names and the ones the game gives are theirs alone, however the letters are drawn, and no word mixes
    /// scripts, so that no player passes for one of them. A name sent again as it is stored is not weighed again.
    /// </summary>
    void Name(JsonObject entry, string key, string column)
    {
        if (TextOf(entry, key) is not { } sent)
            return;
        var text = VisibleText.Of(sent);
        if (text.Length > MaxNameLength || text != _account.Text(column) && !IsOwnName(text, column))
            throw ApiException.BadField(key);
        _columns.Add((column, text));
    }

    bool IsOwnName(string name, string column) =>
        IsFirstGuestName(name, column)
        || !Chat.ChatService.IsSpeakerName(name) && !GivenNames.ReadsAsOne(name) && !LookAlike.MixesScripts(name);

    // The client names a guest who has no name at all "Guest" and a number, and writes that back.
    bool IsFirstGuestName(string name, string column) =>
        column == "first_name" && GivenNames.IsGuestName(name)
        && _account.Text("first_name").Length == 0 && _account.Text("game_nickname").Length == 0;

    /// <summary>A text other players are shown is kept as they read it, like a name.</summary>
    void Text(JsonObject entry, string key, string column)
    {
        if (TextOf(entry, key) is not { } sent)
            return;
        var text = VisibleText.Of(sent);
        if (text.Length > MaxTextLength)
            throw ApiException.BadField(key);
        _columns.Add((column, text));
    }

    void Date(JsonObject entry, string key, string column)
    {
        if (TextOf(entry, key) is not { } text)
            return;
        if (text.Length > 0 && !DateTime.TryParseExact(text, DateFormats, CultureInfo.InvariantCulture, DateTimeStyles.None, out _))
            throw ApiException.BadField(key);
        _columns.Add((column, text));
    }

    /// <summary>"WDW" and "" both mean no country; the server keeps "", which the client reads as "WDW".</summary>
    void Country(JsonObject entry, string key, string column)
    {
        if (TextOf(entry, key) is not { } text)
            return;
        if (text == NoCountry)
            text = "";
        if (text.Length > 0 && !CountryCode().IsMatch(text))
            throw ApiException.BadField(key);
        _columns.Add((column, text));
    }

    /// <summary>An address the player gave in the game's profile: empty, or one that reads as a whole mail address.</summary>
    void Email(JsonObject entry, string key, string column)
    {
        if (TextOf(entry, key) is not { } text)
            return;
        if (text.Length > 0 && !SupportActions.IsAddress(text))
            throw ApiException.BadField(key);
        _columns.Add((column, text));
    }

    void Sex(JsonObject entry, string key, string column)
    {
        if (!entry.TryGetPropertyValue(key, out var node))
            return;
        var sex = node is JsonValue value && value.GetValueKind() == JsonValueKind.Number && value.TryGetValue<int>(out var number) ? number
            : node is JsonValue text && text.GetValueKind() == JsonValueKind.String && int.TryParse(text.GetValue<string>(), NumberStyles.None, CultureInfo.InvariantCulture, out var parsed) ? parsed
            : -1;
        if (sex is < 0 or > 2)
            throw ApiException.BadField(key);
        _columns.Add((column, sex));
    }

    static string? TextOf(JsonObject entry, string key)
    {
        if (!entry.TryGetPropertyValue(key, out var node))
            return null;
        if (node is not JsonValue value || value.GetValueKind() != JsonValueKind.String)
            throw ApiException.BadField(key);
        var text = value.GetValue<string>();
        if (text.Any(char.IsControl))
            throw ApiException.BadField(key);
        return text;
    }

    [GeneratedRegex("^[A-Z]{3}$")]
    private static partial Regex CountryCode();
}
