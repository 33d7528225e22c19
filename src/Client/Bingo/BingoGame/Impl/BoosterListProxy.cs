using BingoGame.API;
using Engine.LocalStorage.Impl;

namespace BingoGame.Impl;

/// <summary>The server's booster catalogue by booster id.</summary>
public sealed class BoosterListProxy() : ListProxyBase<int, BoosterData>(ListName)
{
    public const string ListName = "BoosterList";
}
