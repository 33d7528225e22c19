/*
 * Holds the option values that ApplicationOptionsProxy stores and exposes. As a struct it can be
 * created without setting its fields, which leaves the texts null and the flags false.
 */
namespace Engine.App.API;

/// <summary>The build and platform options of the game; a value, copied when stored.</summary>
public record struct ApplicationOptions
{
    public ApplicationType Type;
    public bool IsNoticesCacheEnabled;
    public bool IsAssetsCacheEnabled;
    /// <summary>
    /// Null until a value is set, which is distinct from false.
    /// </summary>
    public bool? IsAudioPlaybackValid;
    public bool IsApplicationActivated;
    public uint MaxRunningAssetProviders;
    public bool IsMobilePlatform;
    public bool IsIos;
    public bool IsAndroid;
    public bool IsAmazon;
    public bool IsWebGL;
    public bool IsEditor;
    public bool IsWindows;
    public bool IsMac;
    public bool IsSite;
    public bool IsDebug;
    public bool IsUsingSortingLayers;
    public string UriScheme;
    public string Vendor;
}
