using Engine.App.API;
using Engine.Facebook.API;
using Engine.Http.API;
using Engine.Loading.API;
using Engine.LocalStorage.API;
using Engine.Settings.API;
using Engine.Settings.Impl;
using Framework;

namespace Engine.Setup.Impl;

/// <summary>
/// Hands the game data and the settings to their parsers, then authorises. Without both the chain stops here,
/// on the loading screen, and the request waits for its retry from the connection-lost popup.
/// </summary>
public sealed class SettingsResponseCommand : Command, ICustomCommand<HttpResponse>
{
    public const string GameDataKey = "gameData";
    public const string GameConfigKey = "gameConfig";
    public const string MobileSettingsKey = "mobileSettings";

    const string NoGameData = "Dictionary has no key \"gameData\". Using the GameData from device";
    const string NoGameConfig = "Dictionary has no key \"gameConfig\". Using the Settings from device";
    const string ChainStopped = "Can't call the player authorization. The initial settings are not loaded correctly.";

    public void Execute(HttpResponse notice)
    {
        // A failed answer is retried from the connection-lost popup, and the retry's answer comes here again.
        if (notice.IsFailed || TryContinue(notice))
            return;
        Log.Error(ChainStopped);
        notice.IsFailed = true;
    }

    bool TryContinue(HttpResponse response)
    {
        if (HttpAnswer.Body(response) is not { } body)
            return false;
        if (!body.TryGetValue(GameDataKey, out var gameData))
        {
            Log.Warn(NoGameData);
            return false;
        }
        SendNotice(ApplicationNoticeKey.ParseGameData, gameData as Dictionary<string, object?>);
        if (!body.TryGetValue(GameConfigKey, out var gameConfig))
        {
            Log.Warn(NoGameConfig);
            return false;
        }
        SendNotice(SettingsNoticeKey.ParseSettings, gameConfig as Dictionary<string, object?>);
        if (body.TryGetValue(MobileSettingsKey, out var mobileSettings))
            SendNotice(SettingsNoticeKey.ParseMobileSettings, mobileSettings as Dictionary<string, object?>);
        SendNotice(LoadingNoticeKey.SetLoadingProgress, new LoadingProgressNotice(LoadingProgressState.SettingsLoaded, 0));
        SendNotice(LocalStorageNoticeKey.RemoveOutdatedAssetsCache);
        Authorize();
        return true;
    }

    void Authorize()
    {
        if (!FacebookFeature.IsInstalled(Facade))
        {
            SendNotice(ApplicationNoticeKey.Authorize);
            return;
        }
        var common = GetProxy<CommonSettingsProxy>();
        SendNotice(FacebookNoticeKey.InitializeRequest, new FacebookInitializeRequestNotice(common?.AppId, common?.PrivateKey));
    }
}
