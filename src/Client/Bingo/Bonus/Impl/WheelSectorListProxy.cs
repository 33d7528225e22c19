using Engine.LocalStorage.Impl;
using Korvane.BingoBroker;

namespace Bonus.Impl;

/// <summary>The daily wheels' sectors, keyed by slot number + 100 × wheel id (101-116, 201-216, 301-316).</summary>
public sealed class WheelSectorListProxy() : ListProxyBase<int, WheelSectorData>(ListName)
{
    public const string ListName = "WheelSectorList";

    public static int Key(int slotNum, int wheelId) => slotNum + (100 * wheelId);
}
