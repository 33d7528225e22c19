using CardsCollection.API;
using Engine.LocalStorage.Impl;

namespace CardsCollection.Impl;

/// <summary>The card-collection catalogue: the collections by id, and the card packs.</summary>
public sealed class CardsCollectionsProxy() : ListProxyBase<int, CardsCollectionData>(ListName)
{
    public const string ListName = "CardsCollectionsList";

    List<CardsPackData> _packs = [];

    /// <summary>Whether the timed free pack can be opened.</summary>
    public bool IsReadyFreePack { get; set; }

    public List<CardsPackData> GetPackList() => _packs;

    public void SetPacks(List<CardsPackData> packs) => _packs = packs;
}
