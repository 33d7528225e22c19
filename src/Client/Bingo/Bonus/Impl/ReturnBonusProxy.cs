/*
 * Holds the return-bonus table, copying the days on the way in and out so that callers can't alter
 * it.
 */
using Bonus.API;
using Framework;

namespace Bonus.Impl;

public sealed class ReturnBonusProxy() : Proxy<ReturnBonusData>(new ReturnBonusData(0, []))
{
    public void SetData(int version, Dictionary<int, int> days) => Data = new ReturnBonusData(version, new Dictionary<int, int>(days));

    public ReturnBonusData GetData() => Data with { Days = new Dictionary<int, int>(Data.Days) };
}
