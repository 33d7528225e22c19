using Engine.LocalStorage.Impl;
using Items.API;

namespace Items.Impl;

/// <summary>The item catalogue by item id, kept in the data file "ItemList".</summary>
public sealed class ItemListProxy() : ListProxyBase<int, ItemData>(ListName)
{
    public const string ListName = "ItemList";
}
