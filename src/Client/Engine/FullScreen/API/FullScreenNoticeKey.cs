namespace Engine.FullScreen.API;

public enum FullScreenNoticeKey
{
    ToggleFullScreenMode = 0,
    SetFullScreenMode = 1,
}
