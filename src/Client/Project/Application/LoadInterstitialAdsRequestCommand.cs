using Framework;

namespace Project.Application;

public sealed class LoadInterstitialAdsRequestCommand : Command, ISimpleCommand
{
    public void Execute() => GetProxy<ProjectGameApiService>()?.LoadInterstitialAdsRequestCommand();
}
