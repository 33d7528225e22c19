/*
 * Gives typed access to the live server record and decides the scheme of the server addresses. The
 * properties pass straight to the held record and store nothing on the device.
 * ParseServerSettingsCommand calls ShemeOf and writes its result into Sheme, so the static switch
 * takes effect at parse time and not when an address is read.
 */
using Engine.Config;
using Engine.Settings.API;

namespace Engine.Settings.Impl;

public sealed class ServerSettingsProxy : SettingsProxy<ServerSettingsData>
{
    /// <summary>
    /// A value set here is replaced by the next settings parse, whatever the server sends.
    /// </summary>
    public string? Sheme
    {
        get => Data.Sheme;
        set => Data.Sheme = value;
    }

    /// <summary>
    /// Null until a parse or a stored record supplies it; the scheme is kept apart in Sheme.
    /// </summary>
    public string? HttpServer
    {
        get => Data.HttpServer;
        set => Data.HttpServer = value;
    }

    public string? HttpServerPath
    {
        get => Data.HttpServerPath;
        set => Data.HttpServerPath = value;
    }

    public string? StaticServerApp
    {
        get => Data.StaticServerApp;
        set => Data.StaticServerApp = value;
    }

    public string? StaticServerAppPath
    {
        get => Data.StaticServerAppPath;
        set => Data.StaticServerAppPath = value;
    }

    public string? StaticServerSrc
    {
        get => Data.StaticServerSrc;
        set => Data.StaticServerSrc = value;
    }

    public string? StaticServerSrcPath
    {
        get => Data.StaticServerSrcPath;
        set => Data.StaticServerSrcPath = value;
    }

    public string? StaticServerDeposits
    {
        get => Data.StaticServerDeposits;
        set => Data.StaticServerDeposits = value;
    }

    public string? StaticServerDepositsPath
    {
        get => Data.StaticServerDepositsPath;
        set => Data.StaticServerDepositsPath = value;
    }

    public string? StaticServerEtc
    {
        get => Data.StaticServerEtc;
        set => Data.StaticServerEtc = value;
    }

    public string? StaticServerEtcPath
    {
        get => Data.StaticServerEtcPath;
        set => Data.StaticServerEtcPath = value;
    }

    public string? StaticServerSrcAlt
    {
        get => Data.StaticServerSrcAlt;
        set => Data.StaticServerSrcAlt = value;
    }

    public string? StaticServerSrcPathAlt
    {
        get => Data.StaticServerSrcPathAlt;
        set => Data.StaticServerSrcPathAlt = value;
    }

    /// <summary>
    /// Set where one local game server stands for every host of every build status (the desktop game here), so
    /// that development and production runs still reach it.
    /// </summary>
    public static bool LocalServerForEveryStatus { get; set; }

    /// <summary>"http://" in a local build or on the local server, else "https://".</summary>
    public static string ShemeOf(ProjectConfig.PROJECT_STATUS status) =>
        status == ProjectConfig.PROJECT_STATUS.LOCAL || LocalServerForEveryStatus ? "http://" : "https://";
}
