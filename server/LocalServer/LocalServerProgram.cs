/*
 * Turns the command line into options, then runs the server host in a loop until a stop arrives.
 * Each turn starts a host and waits for the stop signal or for that host's restart request, then
 * disposes the host. A stop ends the program with 0; a restart waits the requested time and goes
 * round again with the same options and the ports pinned. Bad arguments end it with 2 and a failed
 * start with 1.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using LocalServer.Catalogues;

namespace LocalServer;

/// <summary>Runs the development server on its own, until it is stopped.</summary>
public static class LocalServerProgram
{
    const string Usage = "Usage: LocalServer --db FILE [--port N] [--https-port N] [--profile NAME] [--holiday GAME] [--dev-control] [--upload-login NAME --upload-password PASSWORD]";

    public static async Task<int> RunAsync(string[] args)
    {
        if (!TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine($"LocalServer: {error}");
            Console.Error.WriteLine(Usage);
            return 2;
        }
        // Made once, outside the loop, so a stop signalled during a start or a restart's down time
        // is not lost: once the next host is up, the wait returns at once and that host is
        // disposed.
        var stop = new TaskCompletionSource();
        Console.CancelKeyPress += (_, e) =>
        {
            // Without this the runtime would end the process on Ctrl+C before the host is
            // disposed. A second press is harmless, as TrySetResult ignores a source already
            // completed.
            e.Cancel = true;
            stop.TrySetResult();
        };
        // A service manager or a terminal closing stops the server with the termination signal: it is a stop like
        // Ctrl+C, which finishes the writes and takes the copy, not a death.
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, context =>
        {
            context.Cancel = true;
            stop.TrySetResult();
        });
        while (true)
        {
            LocalServerHost host;
            try
            {
                host = await LocalServerHost.StartAsync(options);
            }
            catch (Exception failure) when (failure is CatalogueException or IOException or Storage.DatabaseLostException or Storage.DatabaseNewerException)
            {
                Console.Error.WriteLine($"LocalServer: {failure.Message}");
                return 1;
            }
            catch (Microsoft.Data.Sqlite.SqliteException failure)
            {
                // A damaged or unusable file is left as it is: no new database is made over it.
                Console.Error.WriteLine($"LocalServer: the database '{options.DatabasePath}' cannot be used ({failure.Message}); it was left as it is.");
                return 1;
            }
            // New for each host, since a completed source cannot be reset. If a host asks for a
            // restart more than once, the first down time is the one kept.
            var restart = new TaskCompletionSource<int>();
            host.RestartRequested += downMs => restart.TrySetResult(downMs);
            Console.WriteLine($"LocalServer: listening on {host.BaseAddress}{(host.HttpsBaseAddress is { } https ? " and " + https : "")} (profile {options.Profile}, database {options.DatabasePath})");
            var woken = await Task.WhenAny(stop.Task, restart.Task);
            // The restart answer must reach the caller before the listener closes.
            if (woken == restart.Task)
                await Task.Delay(100);
            await host.DisposeAsync();
            if (woken == stop.Task)
                return 0;
            Console.WriteLine($"LocalServer: down for {restart.Task.Result} ms");
            await Task.Delay(restart.Task.Result);
            // Keeps the ports the first start got. With --port 0 the system might pick 50123; the
            // next start then asks for 50123 again, so clients find the server at the same
            // address. Without an HTTPS listener the port stays null.
            options = options with { Port = host.BaseAddress.Port, HttpsPort = host.HttpsBaseAddress?.Port };
        }
    }

    static bool TryParse(string[] args, out LocalServerOptions options, out string error)
    {
        int? port = LocalServerOptions.DefaultPort;
        int? httpsPort = null;
        string? database = null;
        var profile = CatalogueSet.DefaultProfile;
        var devControl = false;
        string? holiday = null;
        var uploadLogin = "";
        var uploadPassword = "";
        options = null!;
        error = "";
        for (var i = 0; i < args.Length; i++)
        {
            // Null for the last argument, so an option that needs a value but ends the line
            // matches no case and is reported as a bad option.
            var value = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i])
            {
                case "--port" when value is not null:
                    port = PortOf(value);
                    if (port is null)
                    {
                        error = $"bad port '{value}'";
                        return false;
                    }
                    // Steps over the value just used, which the loop would otherwise read as an
                    // option of its own.
                    i++;
                    break;
                case "--https-port" when value is not null:
                    httpsPort = PortOf(value);
                    if (httpsPort is null)
                    {
                        error = $"bad port '{value}'";
                        return false;
                    }
                    i++;
                    break;
                case "--db" when value is not null:
                    database = value;
                    i++;
                    break;
                case "--profile" when value is not null:
                    profile = value;
                    i++;
                    break;
                case "--holiday" when value is not null:
                    holiday = value;
                    i++;
                    break;
                case "--upload-login" when value is not null:
                    uploadLogin = value;
                    i++;
                    break;
                case "--upload-password" when value is not null:
                    uploadPassword = value;
                    i++;
                    break;
                case "--dev-control":
                    devControl = true;
                    break;
                default:
                    error = $"bad option '{args[i]}'";
                    return false;
            }
        }
        // Checked after the loop, so the options may come in any order; when one is repeated, the
        // last value wins.
        if (database is null)
        {
            error = "--db FILE is required";
            return false;
        }
        options = new LocalServerOptions
        {
            Port = port.Value,
            HttpsPort = httpsPort,
            DatabasePath = database,
            Profile = profile,
            DevControl = devControl,
            Holiday = holiday,
            UploadLogin = uploadLogin,
            UploadPassword = uploadPassword,
            Log = Console.Out,
        };
        return true;
    }

    /// <summary>
    /// NumberStyles.None admits digits only, so "+80", "-1" and " 80" give null. "0" and "65535"
    /// pass, "65536" does not.
    /// </summary>
    static int? PortOf(string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var port) && port is >= 0 and < 65536 ? port : null;
}
