/*
 * Follows MockAdsService through a failing show and then a paying one on the same instance, in
 * simulated time. Callbacks and events go into one list, which fixes their order as well as their
 * number.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.Ads;
using Korvane.Constants;
using Platform.Headless;
using Platform.Hosting;
using Platform.Scenes;

namespace Client.Tests.Korvane.Ads;

/// <summary>The development mock: its placeholder ad fails after its delay when set to, and otherwise pays on close.</summary>
[Collection("Host")]
public sealed class MockAdServiceTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(IAdsManager));
    readonly HeadlessHost _host = HeadlessHost.Create(new HostOptions { DataRoot = Directory.CreateTempSubdirectory("mock-ads-").FullName });

    public void Dispose()
    {
        _host.Dispose();
        _scope.Dispose();
    }

    [Fact]
    public void A_failing_show_fails_after_the_delay_and_the_next_show_completes_on_close()
    {
        // Makes the templates in the mock's assembly known before a show needs the MockAdsUI view.
        Platform.Assets.TemplateCatalog.Scan(typeof(MockAdsUI).Assembly);
        var mock = new SceneObject("MockAds").AddComponent<MockAdsService>();
        mock.SimulateFailureAds = true;
        var calls = new List<string>();
        mock.RewardErrorShowed += place => calls.Add("error " + place);
        mock.RewardCompleted += (place, reward) => calls.Add($"completed {place} {reward}");

        mock.ShowRewarded(PLACE.lobby, "x", () => calls.Add("success"), () => calls.Add("failure"));
        // Nothing may happen by 4.5 s, and the failure must have come by 5.5 s.
        _host.RunFor(4.5);
        Assert.Empty(calls);
        _host.RunFor(1);
        // The caller's failure callback runs before the service's event, and the mock no longer
        // counts as showing an ad.
        Assert.Equal(["failure", "error lobby"], calls);
        Assert.False(mock.IsAdsShowedNow());

        mock.SimulateFailureAds = false;
        mock.ShowRewarded(PLACE.lobby, "y", () => calls.Add("success"));
        _host.RunFor(5.5);
        var view = _host.Find("MockAdsUI")!.GetComponent<MockAdsUI>()!;
        // By now the close control is visible, but nothing has been paid: success and the
        // completed event, carrying reward y, come from Close.
        Assert.True(view.IsCloseShown);
        view.Close();

        Assert.Equal(["failure", "error lobby", "success", "completed lobby y"], calls);
    }
}
