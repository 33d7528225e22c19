/*
 * Gives typed access to five optional texts that live in the Data object of the settings base
 * class. The proxy keeps no copy of its own: a getter reads Data and a setter writes straight to
 * it, null included.
 */
using Engine.Settings.API;

namespace Engine.Settings.Impl;

public sealed class VantorixSettingsProxy : SettingsProxy<VantorixSettingsData>
{
    public string? StatisticCid
    {
        get => Data.StatisticCid;
        set => Data.StatisticCid = value;
    }

    public string? StatisticSalt
    {
        get => Data.StatisticSalt;
        set => Data.StatisticSalt = value;
    }

    public string? StatisticServerApi
    {
        get => Data.StatisticServerApi;
        set => Data.StatisticServerApi = value;
    }

    public string? LoadingLogId
    {
        get => Data.LoadingLogId;
        set => Data.LoadingLogId = value;
    }

    public string? LoadingLogSignature
    {
        get => Data.LoadingLogSignature;
        set => Data.LoadingLogSignature = value;
    }
}
