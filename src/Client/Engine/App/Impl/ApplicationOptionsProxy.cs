/*
 * Wraps the options struct so that other code reads single values instead of the whole record. The
 * audio and activation states can be changed through methods here; the other options have no
 * setter in this class.
 */
using Engine.App.API;
using Framework;

namespace Engine.App.Impl;

/// <summary>The one model of the game's build and platform options.</summary>
public sealed class ApplicationOptionsProxy : Proxy<ApplicationOptions>
{
    public ApplicationOptionsProxy(ApplicationOptions options) : base(options)
    {
    }

    /// <summary>
    /// The properties read Data on each call, so they show a change as soon as it is stored.
    /// </summary>
    public ApplicationType Type => Data.Type;
    public bool IsNoticesCacheEnabled => Data.IsNoticesCacheEnabled;
    public bool IsAssetsCacheEnabled => Data.IsAssetsCacheEnabled;
    public bool? IsAudioPlaybackValid => Data.IsAudioPlaybackValid;
    public bool IsApplicationActivated => Data.IsApplicationActivated;
    public uint MaxRunningAssetProviders => Data.MaxRunningAssetProviders;
    public bool IsMobilePlatform => Data.IsMobilePlatform;
    public bool IsIos => Data.IsIos;
    public bool IsAndroid => Data.IsAndroid;
    public bool IsAmazon => Data.IsAmazon;
    public bool IsWebGL => Data.IsWebGL;
    public bool IsEditor => Data.IsEditor;
    public bool IsMac => Data.IsMac;
    public bool IsDebug => Data.IsDebug;
    public bool IsUsingSortingLayers => Data.IsUsingSortingLayers;
    public string UriScheme => Data.UriScheme;
    public string Vendor => Data.Vendor;

    /// <summary>
    /// Data is a value, so a changed copy replaces the whole record and the other options carry
    /// over. After this call the state is true or false, no longer null.
    /// </summary>
    public void SetAudioPlaybackState(bool isValid) => Data = Data with { IsAudioPlaybackValid = isValid };

    public void SetApplicationAsActivated(bool isActivated) => Data = Data with { IsApplicationActivated = isActivated };
}
