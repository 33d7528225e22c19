/*
 * Keys for application notices; ApplicationMediator sends OnFocus and OnPause with a bool.
 */
namespace Engine.App.API;

public enum ApplicationNoticeKey
{
    Startup = 0,
    Initialize = 1,
    Authorize = 2,
    ParseGameData = 3,
    OnFocus = 4,
    OnPause = 5,
    Quit = 6,
}
