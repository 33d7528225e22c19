using Korvane.Constants;
using Platform.Scenes;

namespace Korvane.Ads;

/// <summary>The ad network of one store: the template whose object carries the store's adapter.</summary>
[Serializable]
public sealed class AdsServiceStoreConfig
{
    public STORE Store;
    public SceneObject? Template;
}
