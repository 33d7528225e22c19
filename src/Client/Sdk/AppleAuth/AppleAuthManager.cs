/*
 * Posts a login form to the configured server and queues the resulting callback for Update to run.
 * LoginWithAppleId queues the error itself when there is no server or the request fails; otherwise
 * Answered reads the response through the PayloadDeserializer. A successful login adds its user to
 * an in-memory set, and GetCredentialState answers from that set without asking the server.
 */
using Platform.Web;

namespace Sdk.AppleAuth;

/// <summary>
/// The substitute sign-in: a login asks the sign-in server of the settings for the set user's credential; every
/// answer waits until the next <see cref="Update"/>, so callers handle it on the main thread.
/// </summary>
public sealed class AppleAuthManager(PayloadDeserializer deserializer) : IAppleAuthManager
{
    readonly Queue<Action> _finished = new();
    /// <summary>
    /// Belongs to this instance, so a user who signed in through another manager is NotFound here.
    /// </summary>
    readonly HashSet<string> _signedIn = [];

    public static bool IsCurrentPlatformSupported => AppleAuthSettings.Current is { IsSupported: true, ServerUrl: not null };

    public void LoginWithAppleId(AppleAuthLoginArgs args, Action<AppleIdCredential> onSuccess, Action<AppleAuthError> onError)
    {
        var settings = AppleAuthSettings.Current;
        if (settings.ServerUrl is not { } server)
        {
            _finished.Enqueue(() => onError(new AppleAuthError(1000, 1000, "Not supported", "Apple sign-in is not available")));
            return;
        }
        var fields = new Dictionary<string, string> { ["user_id"] = settings.UserId, ["outcome"] = settings.Outcome };
        var op = WebRequest.PostForm(new Uri(server, "login").AbsoluteUri, fields).Send();
        op.Completed += done =>
        {
            var response = done.Response!;
            if (response.IsNetworkError || response.IsHttpError)
                _finished.Enqueue(() => onError(new AppleAuthError(1000, 1000, "No connection", response.Error)));
            else
                Answered(response.Text, onSuccess, onError);
            done.Dispose();
        };
    }

    public void GetCredentialState(string userId, Action<CredentialState> onSuccess, Action<AppleAuthError> onError)
    {
        // The state is taken now, not when the callback runs: a login whose success is still
        // queued gives NotFound.
        var state = _signedIn.Contains(userId) ? CredentialState.Authorized : CredentialState.NotFound;
        _finished.Enqueue(() => onSuccess(state));
    }

    public void Update()
    {
        // Runs until the queue is empty, so an answer queued by one of these callbacks is
        // delivered in the same call.
        while (_finished.TryDequeue(out var callback))
            callback();
    }

    void Answered(string payload, Action<AppleIdCredential> onSuccess, Action<AppleAuthError> onError)
    {
        var (credential, error) = deserializer.Read(payload);
        _finished.Enqueue(() =>
        {
            if (credential is null)
            {
                // Read sets exactly one of the pair, so the error is present whenever the
                // credential is null.
                onError(error!);
                return;
            }
            _signedIn.Add(credential.User);
            onSuccess(credential);
        });
    }
}
