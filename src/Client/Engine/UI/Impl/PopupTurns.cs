using System.Collections;
using Engine.Utils;
using Framework;

namespace Engine.UI.Impl;

/// <summary>
/// The two popup queues show side by side, so a result (the non-modal queue) and a promo (the modal one) arriving
/// together would stand one over the other. Each waits here for the other queue to empty and then goes on.
/// </summary>
public static class PopupTurns
{
    /// <summary>True while the queue of that modality holds a popup, on screen or waiting.</summary>
    public static bool IsBusy(IFacade facade, bool modality) =>
        facade.RetrieveProxy<PopupProxy>(typeof(PopupProxy)) is { } popups && !popups.IsPopupListEmpty(modality);

    /// <summary>Runs <paramref name="next"/> now when the queue of that modality is empty, else once it empties.</summary>
    public static void AfterQueue(IFacade facade, bool modality, Action next)
    {
        if (!IsBusy(facade, modality) || !AsyncCall.IsInitialized)
        {
            next();
            return;
        }
        AsyncCall.StartRoutine(WaitFor(facade, modality, next));
    }

    static IEnumerator WaitFor(IFacade facade, bool modality, Action next)
    {
        while (IsBusy(facade, modality))
            yield return null;
        next();
    }
}
