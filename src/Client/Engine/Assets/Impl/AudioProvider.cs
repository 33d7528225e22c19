/*
 * Downloads a sound file and decodes it into a clip. The bytes' own signature decides the encoding
 * first, and the address's extension matters only when no signature is recognised. A failed
 * response ends the routine early, while an empty body or a failed decode reports a kind failure
 * instead of delivering.
 */
using System.Collections;
using Engine.Utils;
using Platform.Audio;
using Platform.Web;

namespace Engine.Assets.Impl;

/// <summary>Loads a sound clip of the encoding that the address's extension names (else found from its bytes).</summary>
public sealed class AudioProvider : AssetProviderBase
{
    const string KindWord = "audio clip";

    protected override Type ResourceType => typeof(SoundClip);

    protected override IEnumerator DownloadAsset(string address)
    {
        yield return Send(WebRequest.Get(address));
        if (SuccessfulResponse(KindWord) is not { } response)
            yield break;
        // Uri is preferred over the requested address for both the name and the extension; the
        // address serves only when Uri is null.
        var name = Path.GetFileNameWithoutExtension(Uri ?? address);
        // An empty body skips the decoder and joins the failure path below.
        var clip = response.Bytes.Length == 0 ? null
            : SoundClip.FromBytes(name, response.Bytes, AudioFormats.Of(FileFormatUtil.GetAudioType(Uri ?? address), response.Bytes));
        if (clip is null)
        {
            DispatchError(KindFailure(KindWord));
            yield break;
        }
        Deliver(clip);
    }
}
