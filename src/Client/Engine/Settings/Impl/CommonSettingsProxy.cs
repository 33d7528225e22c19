/*
 * Gives typed access to the live common settings record. Each property reads or writes the record
 * held at that moment, so after SetData swaps the record the same properties show the new one.
 * Writing here changes memory alone: storing the record, re-seeding the clock and switching the
 * light logs are steps of ParseCommonSettingsCommand.
 */
using Engine.Settings.API;

namespace Engine.Settings.Impl;

/// <summary>
/// A caller that sets a property and wants it kept on the device must send the flush notice itself,
/// as the parse command does.
/// </summary>
public sealed class CommonSettingsProxy : SettingsProxy<CommonSettingsData>
{
    public string? Vendor
    {
        get => Data.Vendor;
        set => Data.Vendor = value;
    }

    public string? Network
    {
        get => Data.Network;
        set => Data.Network = value;
    }

    public string? Pname
    {
        get => Data.Pname;
        set => Data.Pname = value;
    }

    public string? Mode
    {
        get => Data.Mode;
        set => Data.Mode = value;
    }

    public string? AppName
    {
        get => Data.AppName;
        set => Data.AppName = value;
    }

    public string? Proto
    {
        get => Data.Proto;
        set => Data.Proto = value;
    }

    public string? AppId
    {
        get => Data.AppId;
        set => Data.AppId = value;
    }

    public string? PrivateKey
    {
        get => Data.PrivateKey;
        set => Data.PrivateKey = value;
    }

    public string? AppCode
    {
        get => Data.AppCode;
        set => Data.AppCode = value;
    }

    public int AppWidth
    {
        get => Data.AppWidth;
        set => Data.AppWidth = value;
    }

    public int AppHeight
    {
        get => Data.AppHeight;
        set => Data.AppHeight = value;
    }

    /// <summary>
    /// The language is stored as given, without a check against AllowedLanguages.
    /// </summary>
    public string? Language
    {
        get => Data.Language;
        set => Data.Language = value;
    }

    public int Timezone
    {
        get => Data.Timezone;
        set => Data.Timezone = value;
    }

    /// <summary>
    /// Setting this leaves the synchronized clock alone; the parse command passes the value on to
    /// the time service.
    /// </summary>
    public long ServerTime
    {
        get => Data.ServerTime;
        set => Data.ServerTime = value;
    }

    public int ServerTimeOffset
    {
        get => Data.ServerTimeOffset;
        set => Data.ServerTimeOffset = value;
    }

    public string? Community
    {
        get => Data.Community;
        set => Data.Community = value;
    }

    public string? ShareLink
    {
        get => Data.ShareLink;
        set => Data.ShareLink = value;
    }

    public string? FaqUrl
    {
        get => Data.FaqUrl;
        set => Data.FaqUrl = value;
    }

    public string? DepositsPrefix
    {
        get => Data.DepositsPrefix;
        set => Data.DepositsPrefix = value;
    }

    public string? Currency
    {
        get => Data.Currency;
        set => Data.Currency = value;
    }

    public string? TermsOfService
    {
        get => Data.TermsOfService;
        set => Data.TermsOfService = value;
    }

    public string? PrivacyPolicy
    {
        get => Data.PrivacyPolicy;
        set => Data.PrivacyPolicy = value;
    }

    public string? EULA
    {
        get => Data.EULA;
        set => Data.EULA = value;
    }

    public int VersionTOS
    {
        get => Data.VersionTOS;
        set => Data.VersionTOS = value;
    }

    /// <summary>
    /// Changing this does not reach LightLogsSwitches or the notice trace, which take their copy
    /// during a parse.
    /// </summary>
    public bool LightLogs
    {
        get => Data.LightLogs;
        set => Data.LightLogs = value;
    }

    /// <summary>A new list of the held codes, or the single code "en" when none are held.</summary>
    public List<string> AllowedLanguages
    {
        // The copy lets callers edit their list without touching the record. Only null falls back
        // to "en"; a held empty list comes back empty.
        get => Data.AllowedLanguages is null ? ["en"] : [.. Data.AllowedLanguages];
        // The given list is held without copying, so later edits by its owner show up in the
        // record.
        set => Data.AllowedLanguages = value;
    }
}
