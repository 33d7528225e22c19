/*
 * Exposes the version settings that Data holds. Some properties pass their text through unchanged,
 * while Minimum, Released, Allowed and Current are parsed into a Version on each read and turned
 * back into text on each write, so Data stays the only store.
 */
using Engine.Settings.API;

namespace Engine.Settings.Impl;

public sealed class VersionSettingsProxy : SettingsProxy<VersionSettingsData>
{
    public string? Deposit
    {
        get => Data.Deposit;
        set => Data.Deposit = value;
    }

    public string? Src
    {
        get => Data.Src;
        set => Data.Src = value;
    }

    public string? Etc
    {
        get => Data.Etc;
        set => Data.Etc = value;
    }

    public string? GameData
    {
        get => Data.GameData;
        set => Data.GameData = value;
    }

    public string? Tokens
    {
        get => Data.Tokens;
        set => Data.Tokens = value;
    }

    public string? Products
    {
        get => Data.Products;
        set => Data.Products = value;
    }

    /// <summary>The protocol version, held in the member <c>ProtocolVersion</c>.</summary>
    public string? Protocol
    {
        get => Data.ProtocolVersion;
        set => Data.ProtocolVersion = value;
    }

    /// <summary>
    /// Assigning null stores null as the text instead of throwing.
    /// </summary>
    public Version? Minimum
    {
        get => ToVersion(Data.Minimum);
        set => Data.Minimum = value?.ToString();
    }

    public Version? Released
    {
        get => ToVersion(Data.Released);
        set => Data.Released = value?.ToString();
    }

    public Version? Allowed
    {
        get => ToVersion(Data.Allowed);
        set => Data.Allowed = value?.ToString();
    }

    public Version? Current
    {
        get => ToVersion(Data.Current);
        set => Data.Current = value?.ToString();
    }

    /// <summary>
    /// Text that VersionText cannot parse reads as null while the stored text stays as it is, so
    /// callers of the four Version properties must be ready for null.
    /// </summary>
    static Version? ToVersion(string? text) => VersionText.TryParse(text, out var version) ? version : null;
}
