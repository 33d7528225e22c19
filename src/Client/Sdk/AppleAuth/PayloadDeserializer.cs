/*
 * Parses the sign-in server's JSON into a pair with exactly one side set, a credential or an
 * error. An "error" member wins over credential fields beside it. Without one, "user" and
 * "identityToken" must both be non-empty text, while the e-mail may be null. Text that is not
 * valid JSON is returned as an error too, not thrown.
 */
using System.Text.Json;

namespace Sdk.AppleAuth;

/// <summary>Reads the sign-in's answer: a credential, or an error with its code and description.</summary>
public sealed class PayloadDeserializer
{
    const int UnknownError = 1000;

    public (AppleIdCredential? Credential, AppleAuthError? Error) Read(string payload)
    {
        try
        {
            using var document = JsonDocument.Parse(payload);
            var root = document.RootElement;
            if (root.TryGetProperty("error", out var error))
            {
                // A missing code, or a number that does not fit an int such as 3000000000, becomes
                // 1000.
                var code = error.TryGetProperty("code", out var c) && c.TryGetInt32(out var value) ? value : UnknownError;
                var message = error.TryGetProperty("message", out var m) ? m.GetString() ?? "" : "";
                return (null, new AppleAuthError(code, code, message, message));
            }
            var user = Text(root, "user");
            var token = Text(root, "identityToken");
            if (string.IsNullOrEmpty(user) || string.IsNullOrEmpty(token))
                return (null, new AppleAuthError(UnknownError, UnknownError, "No credential", "The answer holds no credential"));
            // The name object is created even when all three of its parts are null.
            var name = new AppleFullName(Text(root, "givenName"), Text(root, "familyName"), Text(root, "nickname"));
            return (new AppleIdCredential(user, Text(root, "email"), name, token), null);
        }
        catch (JsonException exception)
        {
            return (null, new AppleAuthError(UnknownError, UnknownError, "Unreadable answer", exception.Message));
        }
    }

    /// <summary>
    /// A value of another kind counts as missing: "user": 5 gives null and ends as "No credential".
    /// </summary>
    static string? Text(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;
}
