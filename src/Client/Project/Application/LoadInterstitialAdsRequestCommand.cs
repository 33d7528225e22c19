/*
 * Asks the game API service for the interstitial ads; the request takes no parameters.
 */
using Engine.Http.Impl;

namespace Project.Application;

public sealed class LoadInterstitialAdsRequestCommand : RequestCommand<ProjectGameApiService>
{
    protected override void Send(ProjectGameApiService service) => service.LoadInterstitialAdsRequestCommand();
}
