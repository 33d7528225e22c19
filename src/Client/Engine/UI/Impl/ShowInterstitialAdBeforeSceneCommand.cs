using Engine.UI.API;
using Framework;

namespace Engine.UI.Impl;

/// <summary>The check for an advertisement before a scene. Without an ad manager there is nothing to show, so the scene goes straight on.</summary>
public sealed class ShowInterstitialAdBeforeSceneCommand : Command, ICustomCommand<string>
{
    public void Execute(string sceneName) => SendNotice(UINoticeKey.ShowSceneAfterInterstitialAd, sceneName);
}
