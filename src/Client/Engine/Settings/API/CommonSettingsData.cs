/*
 * Holds the common settings as a plain record that CommonSettingsProxy exposes and
 * ParseCommonSettingsCommand fills key by key. A text that is null has not been set yet, while a
 * new record has 0 or false in its numbers and switch. The class name itself goes out with the
 * flush notice as the name of the data, so renaming the class changes what local storage is told.
 */
namespace Engine.Settings.API;

/// <summary>The store build, the player's network, the language and the server's common values.</summary>
public sealed class CommonSettingsData
{
    public string? Vendor { get; set; }
    public string? Network { get; set; }
    public string? Pname { get; set; }
    public string? Mode { get; set; }
    public string? AppName { get; set; }
    public string? Proto { get; set; }
    public string? AppId { get; set; }
    public string? PrivateKey { get; set; }
    public string? AppCode { get; set; }
    public int AppWidth { get; set; }
    public int AppHeight { get; set; }
    public string? Language { get; set; }
    public List<string>? AllowedLanguages { get; set; }
    public int Timezone { get; set; }
    public long ServerTime { get; set; }
    public int ServerTimeOffset { get; set; }
    public string? Community { get; set; }
    public string? ShareLink { get; set; }
    public string? FaqUrl { get; set; }
    public string? DepositsPrefix { get; set; }
    public string? Currency { get; set; }
    public string? TermsOfService { get; set; }
    public string? PrivacyPolicy { get; set; }
    public string? EULA { get; set; }
    public int VersionTOS { get; set; }
    public bool LightLogs { get; set; }
}
