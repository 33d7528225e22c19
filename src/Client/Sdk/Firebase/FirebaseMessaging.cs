using Platform.Hosting;

namespace Sdk.Firebase;

public sealed class TokenReceivedEventArgs(string token) : EventArgs
{
    public string Token { get; } = token;
}

/// <summary>A push message: its sender and its data.</summary>
public sealed class FirebaseMessage
{
    public string From { get; init; } = "";

    public IDictionary<string, string> Data { get; init; } = new Dictionary<string, string>();
}

public sealed class MessageReceivedEventArgs(FirebaseMessage message) : EventArgs
{
    public FirebaseMessage Message { get; } = message;
}

/// <summary>
/// Our stand-in for cloud messaging: once token registration is on it hands out this device's token (one per
/// process) to every handler; <see cref="Deliver"/> hands a message to the running game, as a push would.
/// </summary>
public static class FirebaseMessaging
{
    static bool _tokenRegistrationOnInitEnabled;
    static string? _token;
    static EventHandler<TokenReceivedEventArgs>? _tokenReceived;

    public static event EventHandler<TokenReceivedEventArgs>? TokenReceived
    {
        add
        {
            _tokenReceived += value;
            // A handler that subscribes after the token was handed out still gets it, as the SDK replays it.
            if (_token is { } token && value is not null)
                MainThread.Post(() => value(null, new TokenReceivedEventArgs(token)));
        }
        remove => _tokenReceived -= value;
    }

    public static event EventHandler<MessageReceivedEventArgs>? MessageReceived;

    public static bool TokenRegistrationOnInitEnabled
    {
        get => _tokenRegistrationOnInitEnabled;
        set
        {
            var starting = value && !_tokenRegistrationOnInitEnabled;
            _tokenRegistrationOnInitEnabled = value;
            if (!starting || _token is not null)
                return;
            _token = "local-" + Guid.NewGuid().ToString("N");
            var token = _token;
            MainThread.Post(() => _tokenReceived?.Invoke(null, new TokenReceivedEventArgs(token)));
        }
    }

    public static void Deliver(FirebaseMessage message) => MessageReceived?.Invoke(null, new MessageReceivedEventArgs(message));

    /// <summary>Forgets the token and the switch, as a fresh installation.</summary>
    public static void Reset()
    {
        _tokenRegistrationOnInitEnabled = false;
        _token = null;
        _tokenReceived = null;
        MessageReceived = null;
    }
}
