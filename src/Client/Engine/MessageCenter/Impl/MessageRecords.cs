using System.Globalization;
using Engine.MessageCenter.API;
using Engine.Users.API;

namespace Engine.MessageCenter.Impl;

/// <summary>Reads the message centre's answers: inbox records, catalogue entries, and the ids some answers return as plain text.</summary>
public static class MessageRecords
{
    public const string ResponseIsNull = "Response is null";
    public const string RawTextIsNull = "Raw text of response is null";
    const string IdKey = "id";
    const string NotAnIdFormat = "The answer does not name a message: [{0}]";

    /// <summary>An inbox record; none when the value is not an object with an id.</summary>
    public static PlayerMessageData? Message(object? value)
    {
        if (value is not Dictionary<string, object?> raw || !raw.TryGetValue(IdKey, out var id) || ToInt(id) is not { } number)
            return null;
        return new PlayerMessageData
        {
            Id = number,
            Code = raw.GetValueOrDefault("code") as string ?? "",
            Type = raw.GetValueOrDefault("type") as string ?? "",
            TokenId = raw.GetValueOrDefault("tokenId") as string ?? "",
            TokensValues = Map(raw, "tokensValues"),
            Actions = Map(raw, "actions"),
            Removable = IsOne(raw.GetValueOrDefault("removable")),
            Global = IsOne(raw.GetValueOrDefault("global")),
            Read = IsOne(raw.GetValueOrDefault("readed")),
            // The server writes this key with a capital S, unlike the record's own writer.
            SendTime = ToInt(raw.GetValueOrDefault("SendTime")) ?? 0,
            From = raw.GetValueOrDefault("from") as string ?? "",
        };
    }

    /// <summary>A catalogue entry; none when the value is not an object with an id.</summary>
    public static MessageData? Catalogue(object? value)
    {
        if (value is not Dictionary<string, object?> raw || !raw.TryGetValue(IdKey, out var id) || ToInt(id) is not { } number)
            return null;
        return new MessageData
        {
            Id = number,
            Code = Text(raw.GetValueOrDefault("code")) ?? "",
            Type = Text(raw.GetValueOrDefault("type")) ?? "",
            TokenId = Text(raw.GetValueOrDefault("tokenId")) ?? "",
            Actions = Map(raw, "actions")?.ToDictionary(pair => pair.Key, pair => (string?)pair.Value),
            Duration = ToInt(raw.GetValueOrDefault("duration")) ?? 0,
            Removable = IsOne(raw.GetValueOrDefault("removable")),
            Global = IsOne(raw.GetValueOrDefault("global")),
        };
    }

    /// <summary>The id an answer gives as its whole text, quoted or not; none (logged) for anything else.</summary>
    public static int? IdOf(string text)
    {
        if (int.TryParse(text.Replace("\"", "", StringComparison.Ordinal), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id))
            return id;
        Log.Error(string.Format(NotAnIdFormat, text));
        return null;
    }

    /// <summary>A JSON true, a non-zero number or the text "true".</summary>
    public static bool IsTrue(object? value) => value switch
    {
        bool flag => flag,
        string text => text == "true",
        _ => ToDouble(value) is { } number && number != 0,
    };

    /// <summary>True only for a value that converts to the integer 1: 1, true or "1".</summary>
    static bool IsOne(object? value) => value switch
    {
        bool flag => flag,
        string text => text == "1",
        _ => ToDouble(value) == 1,
    };

    static Dictionary<string, string>? Map(Dictionary<string, object?> raw, string key)
    {
        if (!raw.TryGetValue(key, out var value))
            return null;
        if (value is not Dictionary<string, object?> map)
            return [];
        // A null value stays null, as the server sent it.
        return map.ToDictionary(pair => pair.Key, pair => Text(pair.Value)!);
    }

    static string? Text(object? value) => value switch
    {
        null => null,
        string text => text,
        bool flag => flag ? "true" : "false",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString(),
    };

    static int? ToInt(object? value)
    {
        if (value is string text)
            return int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var parsed) ? parsed : null;
        return ToDouble(value) is { } number && number == Math.Floor(number) && number is >= int.MinValue and <= int.MaxValue ? (int)number : null;
    }

    static double? ToDouble(object? value) => value switch
    {
        long number => number,
        int number => number,
        double number => number,
        decimal number => (double)number,
        float number => number,
        _ => null,
    };
}
