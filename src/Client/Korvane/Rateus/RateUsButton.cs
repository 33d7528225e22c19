using System.Collections;
using Korvane.Analytics;
using Korvane.Constants;
using Korvane.Services;
using Korvane.Support;
using Korvane.UI.Buttons;
using Korvane.Utils;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Storage;
using Sdk.Review;

namespace Korvane.Rateus;

/// <summary>
/// Asks the player to rate the app through the store's own review flow (the app's page elsewhere), remembers for
/// which version it was used and reports it.
/// </summary>
public class RateUsButton : ButtonClickListener
{
    ProjectConfig? _projectConfig;

    public event Action? ClickedEvent;

    protected override void OnStart()
    {
        base.OnStart();
        _projectConfig = ServiceLocator.Get<ProjectConfig>();
    }

    public override void OnButtonClick()
    {
        // A button clicked by its popup while hidden has not started yet.
        _projectConfig ??= ServiceLocator.Get<ProjectConfig>();
        var link = StoreConstants.GetCurrentReviewAppLink(_projectConfig?.AppID ?? "");
        RateUsFlow.Click(this, StoreConstants.GetCurrentStore(), string.IsNullOrEmpty(_projectConfig?.AppID) ? "" : link);
        ClickedEvent?.Invoke();
    }
}

/// <summary>The steps both rate-us buttons take on a click.</summary>
public static class RateUsFlow
{
    const string NoLinkFormat = "Store {0} has no app link";
    const string RequestFailedFormat = "RateUsButton on {0} error with request review info.\n{1}";
    const string LaunchFailedFormat = "RateUsButton on {0} error with launch review flow.\n{1}";

    /// <summary>
    /// The store's review: the native request on the App Store, the in-app review flow on Google Play, the link
    /// elsewhere; the version and the report are recorded whatever the flow does.
    /// </summary>
    public static void Click(Behaviour button, STORE store, string link)
    {
        switch (store)
        {
            case STORE.Appstore:
                NativeReviewRequest.RequestReview();
                break;
            case STORE.GooglePlay:
                ReviewFlowRunner.Run(TryToShowRate(button.Owner.Name, link));
                break;
            default:
                if (string.IsNullOrEmpty(link))
                    EngineConsole.Warning(string.Format(System.Globalization.CultureInfo.InvariantCulture, NoLinkFormat, store));
                else
                    UrlUtils.OpenURL(link, "_blank");
                break;
        }
        StoredPrefs.SetString(RateUsPromo.LAST_VERSION, App.Version);
        ServiceLocator.Get<IAnalyticsManager>()?.CustomEvent(nameof(AnalyticsEvents.pl_rateus_completed));
    }

    /// <summary>Asks the store for a review flow, then launches it; a failed step is logged and ends the flow.</summary>
    public static IEnumerator TryToShowRate(string buttonName, string storePage)
    {
        var manager = new ReviewManager(storePage);
        var request = manager.RequestReviewFlow();
        while (!request.IsDone)
            yield return null;
        if (request.Error != ReviewErrorCode.NoError)
        {
            EngineConsole.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, RequestFailedFormat, buttonName, request.Error));
            yield break;
        }
        var launch = manager.LaunchReviewFlow(request.Result);
        while (!launch.IsDone)
            yield return null;
        if (launch.Error != ReviewErrorCode.NoError)
        {
            EngineConsole.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, LaunchFailedFormat, buttonName, launch.Error));
            yield break;
        }
        yield return null;
    }
}

/// <summary>
/// Carries the store's review flow past the button that asked for it: the rate-us popup clicks its button while the
/// button's step is hidden and closes at once, which would refuse or end a routine of the button's own.
/// </summary>
public sealed class ReviewFlowRunner : Behaviour
{
    public static void Run(IEnumerator flow)
    {
        var runner = new SceneObject("ReviewFlow").AddComponent<ReviewFlowRunner>();
        Scenes.KeepAcrossLoads(runner.Owner);
        runner.StartRoutine(runner.RunThenLeave(flow));
    }

    IEnumerator RunThenLeave(IEnumerator flow)
    {
        while (flow.MoveNext())
            yield return flow.Current;
        SceneObject.Destroy(Owner);
    }
}
