/*
 * Holds versions as nullable texts. ParseVersionSettingsCommand takes minimum, released and
 * allowed together from one nested block and reads Deposit, Src, Etc, GameData and Tokens from
 * separate keys.
 */
namespace Engine.Settings.API;

/// <summary>The versions that the client sends and compares, kept as texts.</summary>
public sealed class VersionSettingsData
{
    public string? Minimum { get; set; }
    public string? Released { get; set; }
    public string? Allowed { get; set; }
    public string? Current { get; set; }
    public string? Deposit { get; set; }
    public string? Src { get; set; }
    public string? Etc { get; set; }
    public string? GameData { get; set; }
    public string? Tokens { get; set; }
    public string? Products { get; set; }
    public string? ProtocolVersion { get; set; }
}
