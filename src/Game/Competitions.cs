using Engine.UI.API;
using Framework;
using Korvane.DevTools;
using Leaderboard;
using Project;
using Project.UI;
using Tournament;

namespace Game;

/// <summary>
/// The optional competitions, which the facade does not install: with --competitions the game installs the
/// tournaments and the star tourney as soon as the core exists, and the debug console gets a line that opens the
/// star-tourney panel (the lobby has no button for it yet).
/// </summary>
sealed class Competitions
{
    public const string PanelAction = "Star Tourney";

    bool _installed;

    /// <summary>Installs once, on the first frame that has a core.</summary>
    public void Step()
    {
        if (_installed || Facade.GetCore<ProjectFacade>() is not { } core)
            return;
        _installed = true;
        core.InstallExtension(new TournamentExtension());
        core.InstallExtension(new LeaderboardExtension());
        DebugConsoleCommands.RegisterAction(PanelAction, () => core.SendNotice<PopupConfigBase>(UINoticeKey.ShowPopup, PopupConfig.StarTourneyPanel));
    }
}
