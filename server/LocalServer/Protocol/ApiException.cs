namespace LocalServer.Protocol;

/// <summary>A refusal that ends the request with an error envelope; the request's transaction is rolled back.</summary>
internal sealed class ApiException(string code, string message) : Exception(message)
{
    public string Code { get; } = code;

    public static ApiException BadField(string name) => new(ErrorCodes.WrongRequestParameters, $"Wrong request parameter '{name}'");
}
