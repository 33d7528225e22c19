namespace Tests.Shared;

/// <summary>The game's seven languages by its own codes (Japanese is "jp"), for tables that run a view in each.</summary>
public static class GameLanguages
{
    public static TheoryData<string> All => ["en", "pt", "de", "fr", "jp", "es", "it"];
}
