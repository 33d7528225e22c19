namespace Project.UI;

/// <summary>The game's UI notices; features add their keys at their values.</summary>
public enum ProjectUINoticeKey
{
    ExitToLobby = 19,
    QuitGame = 20,
}
