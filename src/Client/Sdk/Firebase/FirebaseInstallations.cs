namespace Sdk.Firebase;

/// <summary>Our stand-in for the installations service: one token per process, made on first request.</summary>
public static class FirebaseInstallations
{
    static string? _token;

    public static Task<string> GetTokenAsync(bool forceRefresh)
    {
        if (forceRefresh || _token is null)
            _token = Guid.NewGuid().ToString("N");
        return Task.FromResult(_token);
    }
}
