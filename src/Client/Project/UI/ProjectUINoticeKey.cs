/*
 * Identifies the game's own UI notices, which are bound to commands in ProjectUIExtension or
 * handled by features.
 */
namespace Project.UI;

/// <summary>The game's UI notices; features add their keys at their values.</summary>
public enum ProjectUINoticeKey
{
    ShowTutorial = 0,
    HideTutorial = 1,
    ShowGame = 2,
    HideGame = 3,
    ShowYourRoundStarted = 4,
    ShowNoBingoLeft = 5,
    ShowRewards = 6,
    ShowRoundOver = 7,
    /// <summary>
    /// The value 8 is unassigned; explicit numbers keep the later keys in place despite the gap.
    /// </summary>
    TryToShowTournamentRewards = 9,
    TryToShowLeaderboardRewards = 10,
    ShowTrayNotification = 11,
    TryShowTrayNotification = 12,
    GetTrayNotificationData = 13,
    TrayNotificationDataReceived = 14,
    InitializeHint = 15,
    ShowHint = 16,
    ShowDoubleSession = 17,
    HintInitializeComponent = 18,
    ExitToLobby = 19,
    QuitGame = 20,
}
