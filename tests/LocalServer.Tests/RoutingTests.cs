/*
 * Starts the server in-process and checks that a path without a route gets a bare 404, and that
 * the server's address is the loopback one.
 */
using System.Net;

namespace LocalServer.Tests;

public sealed class RoutingTests
{
    [Fact]
    public async Task An_unknown_path_answers_404_with_an_empty_body()
    {
        // Port 0 makes the system pick a free port, so the client must take its address from the
        // started server.
        await using var server = await LocalServerHost.StartAsync(new LocalServerOptions { Port = 0 });
        using var http = new HttpClient { BaseAddress = server.BaseAddress };

        using var response = await http.GetAsync("/no/such/place");

        Assert.Equal(HttpStatusCode.NotFound, response.StatusCode);
        Assert.Equal("", await response.Content.ReadAsStringAsync());
        Assert.Equal("127.0.0.1", server.BaseAddress.Host);
    }
}
