using System.IO.Compression;
using System.Text.Json;
using Engine.Http.Impl;
using Engine.Settings.Impl;
using Engine.Vantorix.API;

namespace Engine.Vantorix.Impl;

/// <summary>Posts a statistics event to the statistics server: its fields as JSON, compressed and in Base64.</summary>
public sealed class VantorixApiService : ApiServiceBase<VantorixApiConfig>, IVantorixApiService
{
    const int CompressionLevel = 6;

    protected override string GetServerUrl() => GetProxy<VantorixSettingsProxy>()?.StatisticServerApi ?? "";

    public void SendEvent(string method, Dictionary<string, object?>? parameters, string encoded) =>
        Request(VantorixApiConfig.SendEvent, [method, parameters is null ? null : Compress(parameters), encoded]);

    /// <summary>The fields as one JSON object, zlib-compressed at level 6, in standard Base64.</summary>
    public static string Compress(Dictionary<string, object?> parameters)
    {
        var json = JsonSerializer.SerializeToUtf8Bytes(parameters);
        using var packed = new MemoryStream();
        using (var zlib = new ZLibStream(packed, new ZLibCompressionOptions { CompressionLevel = CompressionLevel }, leaveOpen: true))
            zlib.Write(json);
        return Convert.ToBase64String(packed.ToArray());
    }
}
