using Platform.Localization;

namespace Engine.Users.API;

/// <summary>
/// A guest who never chose a name is stored as "Guest" and a number, as every viewer's client reads it; each viewer
/// is shown it in their own language.
/// </summary>
public static class GuestName
{
    const string StoredWord = "Guest";
    const string Term = "Guest";
    const int MaxDigits = 5;

    public static string? Shown(string? name)
    {
        if (Number(name) is not { } number || !Localizer.TryGetTranslation(Term, out var word) || word.Length == 0)
            return name;
        return word + " " + number;
    }

    static string? Number(string? name)
    {
        if (name is null || name.Length <= StoredWord.Length + 1 || name.Length > StoredWord.Length + 1 + MaxDigits
            || !name.StartsWith(StoredWord + " ", StringComparison.Ordinal))
            return null;
        var number = name[(StoredWord.Length + 1)..];
        foreach (var c in number)
        {
            if (c is < '0' or > '9')
                return null;
        }
        return number;
    }
}
