using Engine.App.Impl;
using Engine.Localization.API;
using Engine.UI.API;
using Framework;

namespace Project.Application;

/// <summary>Sets up the phone platform and shows the loading scene, whose showing asks for the settings.</summary>
public sealed class InitializeMobilePlatformCommand : Command, ISimpleCommand
{
    public const string PreloaderScene = "Preloader";

    public void Execute()
    {
        GetProxy<ApplicationOptionsProxy>()?.SetAudioPlaybackState(false);
        SendNotice(LocalizationNoticeKey.DetermineInitialLanguage);
        SendNotice(UINoticeKey.DetermineScreenType);
        SendNotice(UINoticeKey.ShowSplashScreen);
        SendNotice(UINoticeKey.ShowScene, PreloaderScene);
    }
}
