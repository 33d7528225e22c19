/*
 * Stores the server addresses in pieces, each kept as its own text. ParseServerSettingsCommand
 * copies the hosts and paths from the server's keys, but computes Sheme from the build status, so
 * a value written to Sheme lasts only until the next parse.
 */
namespace Engine.Settings.API;

/// <summary>The addresses of the game server and of the static content server.</summary>
public sealed class ServerSettingsData
{
    public string? Sheme { get; set; }
    public string? HttpServer { get; set; }
    public string? HttpServerPath { get; set; }
    public string? StaticServerApp { get; set; }
    public string? StaticServerAppPath { get; set; }
    public string? StaticServerSrc { get; set; }
    public string? StaticServerSrcPath { get; set; }
    public string? StaticServerDeposits { get; set; }
    public string? StaticServerDepositsPath { get; set; }
    public string? StaticServerEtc { get; set; }
    public string? StaticServerEtcPath { get; set; }
    public string? StaticServerSrcAlt { get; set; }
    public string? StaticServerSrcPathAlt { get; set; }
}
