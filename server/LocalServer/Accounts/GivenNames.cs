using System.Text.RegularExpressions;

namespace LocalServer.Accounts;

/// <summary>
/// The names the game gives a player without one of their own: a guest's "Guest" and a number, which the client
/// stores in English and shows in each viewer's language, and the chat's "Player" and an account number. No player
/// may take a name that reads as one of them.
/// </summary>
internal static partial class GivenNames
{
    const string PlayerWord = "Player";

    // The client's "Guest" in each of its languages.
    static readonly string[] GuestWords = ["Guest", "Invité", "Ospite", "Invitado", "Gast", "Convidado", "ゲスト"];

    static readonly string DigitSkeletons = LookAlike.Skeleton("0123456789");

    /// <summary>A guest name as the client itself writes it for a guest without a name.</summary>
    public static bool IsGuestName(string name) => GuestName().IsMatch(name);

    public static bool ReadsAsOne(string name)
    {
        var folded = VisibleText.Folded(name);
        var gap = folded.LastIndexOf(' ');
        return gap > 0 && IsNumber(folded[(gap + 1)..])
            && GuestWords.Append(PlayerWord).Any(word => VisibleText.ReadAlike(word, folded[..gap]));
    }

    // Digits, or what is drawn like them ("O" for 0, "l" for 1), with the case kept: "Lol" is no number.
    static bool IsNumber(string text) => LookAlike.Skeleton(text).All(DigitSkeletons.Contains);

    [GeneratedRegex("^Guest [0-9]{1,5}$")]
    private static partial Regex GuestName();
}
