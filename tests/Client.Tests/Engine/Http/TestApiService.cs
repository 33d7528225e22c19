using Engine.Http.Impl;

namespace Client.Tests.Engine.Http;

/// <summary>A feature's API service: one call, one request.</summary>
public sealed class TestApiService : ApiServiceBase<TestApiConfig>
{
    public void Send(TestApiConfig config, params string?[] values) => Request(config, values);
}
