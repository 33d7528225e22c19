/*
 * Downloads a packed archive, opens it from memory and delivers the first asset of the wanted
 * type. Subclasses supply only that type and the word used in failure messages. The open archive
 * is kept in a field, not a local, so that Dispose can unload it however far the routine got.
 */
using System.Collections;
using Platform.Assets;
using Platform.Web;

namespace Engine.Assets.Impl;

/// <summary>The archive kinds: open the packed-asset archive, load all assets of <typeparamref name="T"/>, hand over the first.</summary>
public abstract class BundleProvider<T> : AssetProviderBase where T : class
{
    Bundle? _bundle;

    protected BundleProvider()
    {
    }

    protected abstract string KindWord { get; }

    protected override Type ResourceType => typeof(T);

    protected override void Dispose()
    {
        _bundle?.Unload(false);
        // Clearing the field keeps a second Dispose from unloading the same archive again.
        _bundle = null;
        base.Dispose();
    }

    protected override IEnumerator DownloadAsset(string address)
    {
        yield return Send(WebRequest.Get(address));
        if (SuccessfulResponse(KindWord) is not { } response)
            yield break;
        _bundle = response.Bytes.Length == 0 ? null : Bundle.LoadFromMemory(response.Bytes);
        if (_bundle is null)
        {
            DispatchError(KindFailure(KindWord));
            yield break;
        }
        var load = _bundle.LoadAllAsync<T>();
        yield return load;
        // A null result and an empty list both fail here, so index 0 below exists.
        if (load.Result is not { Count: > 0 } assets)
        {
            DispatchError(KindFailure(KindWord));
            yield break;
        }
        Deliver(assets[0]);
    }
}
