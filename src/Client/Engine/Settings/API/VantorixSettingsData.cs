namespace Engine.Settings.API;

/// <summary>The channel of the Vantorix event statistics and the loading-statistics ids.</summary>
public sealed class VantorixSettingsData
{
    public string? StatisticCid { get; set; }
    public string? StatisticSalt { get; set; }
    public string? StatisticServerApi { get; set; }
    public string? LoadingLogId { get; set; }
    public string? LoadingLogSignature { get; set; }
}
