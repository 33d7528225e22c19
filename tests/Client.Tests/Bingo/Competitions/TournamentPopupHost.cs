using Client.Tests.Engine.UI;
using Client.Tests.Korvane.Fixtures;
using Engine.UI.API;
using Engine.UI.Impl;
using Framework;
using Korvane.Audio;
using Korvane.Services;
using Project;
using Project.UI;
using Tournament;

namespace Client.Tests.Bingo.Competitions;

/// <summary>The tournament's popups on a UI host with recorded sounds.</summary>
sealed class TournamentPopupHost : IDisposable
{
    readonly LocatorScope _scope = new(typeof(ISoundService));

    /// <param name="popups">Popups no table names, which the game never shows: the host accepts them itself.</param>
    public TournamentPopupHost(params PopupConfigBase[] popups)
    {
        ServiceLocator.Bind<ISoundService>(new RecordingSounds());
        Ui = new UiHost();
        Ui.Core.InstallExtension(new TournamentExtension());
        if (popups.Length == 0)
            return;
        Ui.Core.RemoveProxy(typeof(PopupProxy));
        Ui.Core.RegisterProxy(typeof(PopupProxy), new PopupProxy([.. PopupConfig.GetList(), .. TabbedPopupConfig.GetList(), .. popups]));
    }

    public UiHost Ui { get; }

    /// <summary>The scenes the popups ask for are only recorded.</summary>
    public void RecordScenes() => Ui.Core.UnbindCommand(UINoticeKey.ShowScene, typeof(ShowInterstitialAdBeforeSceneCommand));

    /// <summary>Stores the result, shows its popup with it and waits until the popup's panel is drawn and settled.</summary>
    public T Show<T>(PopupConfigBase popup, string name, TournamentResultData result) where T : class
    {
        Ui.Core.RetrieveProxy<TournamentResultListProxy>(typeof(TournamentResultListProxy))!.SetData(result.TournamentId, result);
        Ui.Send(UINoticeKey.SetComponentState, new UIComponentStateNotice(popup, UIStateName.State, result));
        Ui.Send(UINoticeKey.ShowPopup, popup);
        Ui.RunUntil(() => Ui.Host.IsDrawn(name + "/Panel"));
        Ui.Host.RunFor(0.5);
        return Ui.Host.Find(name)!.GetComponent<T>()!;
    }

    public void Dispose()
    {
        Facade.RemoveCore<ProjectFacade>();
        Ui.Dispose();
        _scope.Dispose();
    }
}
