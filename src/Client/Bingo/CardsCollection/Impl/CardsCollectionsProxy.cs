using CardsCollection.API;
using Engine;
using Engine.LocalStorage.Impl;
using Engine.Users.API;

namespace CardsCollection.Impl;

/// <summary>The card-collection catalogue: the collections by id, and the card packs.</summary>
public sealed class CardsCollectionsProxy() : ListProxyBase<int, CardsCollectionData>(ListName)
{
    public const string ListName = "CardsCollectionsList";

    List<CardsPackData> _packs = [];

    /// <summary>Whether the timed free pack can be opened.</summary>
    public bool IsReadyFreePack { get; set; }

    /// <summary>The collections a player may see: test collections only for testers.</summary>
    public new Dictionary<int, CardsCollectionData> GetList() => GetList(onlyAvailable: true);

    public Dictionary<int, CardsCollectionData> GetList(bool onlyAvailable)
    {
        var all = base.GetList();
        if (!onlyAvailable || GetProxy<IPlayerProxy>()?.UserRole == UserRole.Tester)
            return all;
        foreach (var (id, collection) in all.Where(entry => entry.Value.OnlyTesters).ToList())
            all.Remove(id);
        return all;
    }

    public List<CardsPackData> GetPackList() => _packs;

    public void SetPacks(List<CardsPackData> packs) => _packs = packs;

    public bool PackExist(string? code)
    {
        if (string.IsNullOrEmpty(code))
        {
            Log.Error("CardsCollectionsProxy::PackExist Code is empty");
            return false;
        }
        if (_packs.Exists(pack => string.Equals(pack.Code, code, StringComparison.Ordinal)))
            return true;
        Log.Error("CardsCollectionsProxy::PackExist pack '" + code + "' don't exist");
        return false;
    }

    /// <summary>The pack of a code; the empty record (id 0) when there is none.</summary>
    public CardsPackData GetPackByCode(string? code)
    {
        if (string.IsNullOrEmpty(code))
        {
            Log.Error("CardsCollectionsProxy::GetPackByCode Code is empty");
            return default;
        }
        return _packs.Find(pack => string.Equals(pack.Code, code, StringComparison.Ordinal));
    }
}
