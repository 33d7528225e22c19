/*
 * Holds the one set of serializer options that writing and reading share, so that both sides agree
 * on fields and names. Malformed text throws to the caller.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.LocalStorage.Impl;

/// <summary>The JSON settings of data files: compact, members under their own names, public fields included.</summary>
public static class DataJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = false,
        DefaultIgnoreCondition = JsonIgnoreCondition.Never,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// The runtime type is used so that members of a derived class are written even when T is its
    /// base.
    /// </summary>
    public static string Serialize<T>(T data) =>
        data is null ? "null" : JsonSerializer.Serialize(data, data.GetType(), Options);

    public static T? Deserialize<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    public static object? Deserialize(string text, Type type) => JsonSerializer.Deserialize(text, type, Options);
}
