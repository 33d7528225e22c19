/*
 * Updates the live server record from the settings dictionary and sends it to storage. The hosts
 * and paths are merged, so a missing key keeps the earlier address, while the scheme is recomputed
 * on every run. A null dictionary is logged and a missing proxy ends the run, both before the
 * record is touched.
 */
using Engine.Config;
using Engine.LocalStorage.API;
using Engine.Settings.API;
using Framework;

namespace Engine.Settings.Impl;

/// <summary>Copies the server addresses into the server record and stores it; the scheme follows the build status alone.</summary>
public sealed class ParseServerSettingsCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string RawDataIsNull = "Raw data is null";

    public void Execute(Dictionary<string, object?>? settings)
    {
        if (settings is null)
        {
            Log.Error(RawDataIsNull);
            return;
        }
        var proxy = GetProxy<ServerSettingsProxy>();
        if (proxy is null)
            return;
        var data = proxy.GetData();
        // No key is read for the scheme, so a stored value is overwritten here. ShemeOf also looks
        // at LocalServerForEveryStatus, which therefore has to be set before this command runs;
        // setting it later changes nothing until the next parse.
        data.Sheme = ServerSettingsProxy.ShemeOf(ProjectConfig.Status);
        var values = new SettingsReader(settings);
        data.StaticServerApp = values.Text("STATIC_SERVER_APP", data.StaticServerApp);
        data.StaticServerAppPath = values.Text("STATIC_SERVER_APP_PATH", data.StaticServerAppPath);
        data.StaticServerSrc = values.Text("STATIC_SERVER_SRC", data.StaticServerSrc);
        data.StaticServerSrcPath = values.Text("STATIC_SERVER_SRC_PATH", data.StaticServerSrcPath);
        data.StaticServerDeposits = values.Text("STATIC_SERVER_DEPOSITS", data.StaticServerDeposits);
        data.StaticServerDepositsPath = values.Text("STATIC_SERVER_DEPOSITS_PATH", data.StaticServerDepositsPath);
        data.StaticServerEtc = values.Text("STATIC_SERVER_ETC", data.StaticServerEtc);
        data.StaticServerEtcPath = values.Text("STATIC_SERVER_ETC_PATH", data.StaticServerEtcPath);
        data.StaticServerSrcAlt = values.Text("STATIC_SERVER_SRC_ALT", data.StaticServerSrcAlt);
        data.StaticServerSrcPathAlt = values.Text("STATIC_SERVER_SRC_PATH_ALT", data.StaticServerSrcPathAlt);
        data.HttpServer = values.Text("HTTP_SERVER", data.HttpServer);
        data.HttpServerPath = values.Text("HTTP_SERVER_PATH", data.HttpServerPath);
        // The notice goes out last so that it carries the new scheme and addresses together.
        SendNotice(LocalStorageNoticeKey.FlushData, new FlushDataNotice(nameof(ServerSettingsData), data));
    }
}
