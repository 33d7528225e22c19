/*
 * Names the notice AuthResponseCommand sends once the player holds an auth key.
 */
namespace Engine.Setup.API;

public enum SetupNoticeKey
{
    PlayerAuthorized = 0,
}
