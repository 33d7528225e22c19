namespace Tests.Shared;

/// <summary>The game's seven languages by its own codes (Japanese is "jp"), for tables that run a view in each.</summary>
public static class GameLanguages
{
    public static TheoryData<string> All => ["en", "pt", "de", "fr", "jp", "es", "it"];

    /// <summary>Each language on a desktop's window (false) and on a phone's (true).</summary>
    public static TheoryData<string, bool> OnBothScreens()
    {
        var cases = new TheoryData<string, bool>();
        foreach (string language in All)
        {
            cases.Add(language, false);
            cases.Add(language, true);
        }
        return cases;
    }
}
