using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.TestHost;

namespace LocalServer;

/// <summary>
/// One server for the game's own process and for the rest of the machine: it answers in process as soon as the host
/// has started, while its sockets (for the pages a browser opens, and any other client) open beside it. Opening the
/// sockets is the slowest part of the start, and the game's own requests do not need them.
/// </summary>
sealed class SocketsBesideInProcessServer(IServer sockets, TestServer inProcess) : IServer
{
    public TestServer InProcess => inProcess;

    /// <summary>Ends once the sockets listen; faults when they cannot (a port taken).</summary>
    public Task Listening { get; private set; } = Task.CompletedTask;

    public IFeatureCollection Features => sockets.Features;

    public async Task StartAsync<TContext>(IHttpApplication<TContext> application, CancellationToken cancellationToken) where TContext : notnull
    {
        await ((IServer)inProcess).StartAsync(application, cancellationToken);
        Listening = Task.Run(() => sockets.StartAsync(application, cancellationToken), cancellationToken);
    }

    public async Task StopAsync(CancellationToken cancellationToken)
    {
        try
        {
            await Listening;
        }
        catch (Exception)
        {
            // Never listened (the failure was the start's to report): stopping closes what did open.
        }
        await sockets.StopAsync(cancellationToken);
        await ((IServer)inProcess).StopAsync(cancellationToken);
    }

    public void Dispose()
    {
        sockets.Dispose();
        inProcess.Dispose();
    }
}
