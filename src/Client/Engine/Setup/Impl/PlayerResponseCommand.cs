using Engine.Http.API;
using Engine.Http.Impl;
using Engine.Loading.API;
using Engine.UI.API;
using Engine.Users.API;
using Engine.UsersStorage.API;
using Framework;
using Sdk.Social;

namespace Engine.Setup.Impl;

/// <summary>
/// Hands the account to the player model and opens the way to the lobby. A load the server answers with an error
/// still completes the start with the player data already held, but for an account the server does not know, which
/// waits for its retry like a load that failed.
/// </summary>
public sealed class PlayerResponseCommand : Command, ICustomCommand<HttpResponse>
{
    public const string AccountKey = "account";

    // The request keys of the application game actions that load the promo and ad lists.
    public const string LoadPromosRequest = "LoadPromosRequest";
    public const string LoadRewardedVideosRequest = "LoadRewardedVideosRequest";
    public const string LoadInterstitialAdsRequest = "LoadInterstitialAdsRequest";

    const string LoadingEndEvent = "pl_loading_end";
    const string NoAccount = "Property name \"account\" is not found";
    const string WrongUserCode = "0011";
    const string UnknownPlayerFormat = "PlayerResponseCommand: {0}: the server knows no player of this key; the request waits for its retry";
    const string UnusableAccount = "PlayerResponseCommand: the account has no usable id or key; the request waits for its retry";

    static readonly HashSet<string> UnknownPlayerMessages = ["Wrong user", "Unknown user"];

    public void Execute(HttpResponse notice)
    {
        // A failed answer is retried from the connection-lost popup, whose answer completes the start.
        if (notice.IsFailed)
            return;
        // Going on with the data held would leave a lobby where no round can start.
        if (notice.Error.code == WrongUserCode && UnknownPlayerMessages.Contains(notice.Error.message ?? string.Empty))
        {
            Log.Warn(string.Format(UnknownPlayerFormat, notice.Error));
            notice.IsFailed = true;
            return;
        }
        if (HttpAnswer.Body(notice) is { } body)
        {
            if (!body.TryGetValue(AccountKey, out var account))
                Log.Error(NoAccount);
            else if (account is not Dictionary<string, object?> record || !IdentityFields.IsUsable(record))
            {
                // Parsed, such an account would take the player's key away and leave a session that cannot play.
                Log.Warn(UnusableAccount);
                notice.IsFailed = true;
                return;
            }
            else
                SendNotice(PlayerNoticeKey.PrepareToParsePlayer, record);
        }

        // The request proved the key it went with: the actions held for that proof go out with it.
        if (GetProxy<PendingRequestProxy>() is { } queue)
            queue.AwaitsKeyProof = false;
        SendNotice(LoadingNoticeKey.SetLoadingProgress, new LoadingProgressNotice(LoadingProgressState.UserAutorized, LoadingProgressState.Ready));
        if (FB.IsInitialized)
            FB.LogAppEvent(LoadingEndEvent);
        SendNotice(UsersStorageNoticeKey.InitialUpdate, GetProxy<IPlayerProxy>()?.ExternalId);
        SendNotice(LoadPromosRequest);
        SendNotice(LoadRewardedVideosRequest);
        SendNotice(LoadInterstitialAdsRequest);
        SendNotice(PlayerNoticeKey.UpdatePlayer, false);
        SendNotice(UINoticeKey.InitializeUI);
    }
}
