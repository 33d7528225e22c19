/*
 * Downloads a picture and delivers a copy built without mipmaps and with its own filtering level.
 * The decoded texture serves only as the source of size, name and pixels, and is destroyed before
 * delivery. A response without a decoded texture reports a kind failure.
 */
using System.Collections;
using Platform.Rendering;
using Platform.Web;

namespace Engine.Assets.Impl;

/// <summary>Loads a picture and hands over a fresh copy with anisotropic filtering; the decoded one is destroyed.</summary>
public sealed class TextureProvider : AssetProviderBase
{
    const string KindWord = "texture";
    const int AnisoLevel = 5;

    protected override Type ResourceType => typeof(Texture);

    protected override IEnumerator DownloadAsset(string address)
    {
        yield return Send(WebRequest.GetTexture(address));
        if (SuccessfulResponse(KindWord) is not { } response)
            yield break;
        if (response.Texture is not { } decoded)
        {
            DispatchError(KindFailure(KindWord));
            yield break;
        }
        var copy = new Texture(decoded.Width, decoded.Height, mipmaps: false) { AnisoLevel = AnisoLevel, Name = decoded.Name, IsReadable = false };
        // The pixels must be read before the decoded texture is destroyed below.
        copy.SetPixels32(decoded.GetPixels32());
        copy.Apply();
        decoded.Destroy();
        Deliver(copy);
    }
}
