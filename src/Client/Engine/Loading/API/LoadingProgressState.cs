/*
 * Orders the boot from Default, where LoadingProgressProxy starts, to Ready, where
 * SetLoadingProgressCommand stops the timer; the proxy ignores any step back.
 */
namespace Engine.Loading.API;

/// <summary>The boot's milestones, as fractions of 1.</summary>
public static class LoadingProgressState
{
    public const float Default = 0f;
    public const float BuildLoaded = 0.3f;
    public const float BuildInitialized = 0.6f;
    public const float AssetsLoaded = 0.8f;
    public const float SettingsRequested = 0.85f;
    public const float SettingsLoaded = 0.9f;
    public const float UserAutorized = 0.95f;
    public const float Ready = 1f;
}
