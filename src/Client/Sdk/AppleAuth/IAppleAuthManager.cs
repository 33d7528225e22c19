namespace Sdk.AppleAuth;

/// <summary>The Apple ID sign-in: a login and a credential-state query, whose answers come back in <see cref="Update"/>.</summary>
public interface IAppleAuthManager
{
    void LoginWithAppleId(AppleAuthLoginArgs args, Action<AppleIdCredential> onSuccess, Action<AppleAuthError> onError);

    void GetCredentialState(string userId, Action<CredentialState> onSuccess, Action<AppleAuthError> onError);

    /// <summary>Runs the callbacks of finished requests; called once a frame on the main thread.</summary>
    void Update();
}
