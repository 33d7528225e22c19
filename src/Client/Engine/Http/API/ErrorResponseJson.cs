using System.Globalization;

namespace Engine.Http.API;

/// <summary>Reads the object under "error" of an answer text.</summary>
#pragma warning disable IDE1006 // The member name is the answer's own key.
public readonly record struct ErrorResponseJson(ErrorData error)
#pragma warning restore IDE1006
{
    const string ErrorKey = "error";

    /// <summary>The error of a parsed answer; all four texts empty when it has none.</summary>
    public static ErrorResponseJson From(object? parsed)
    {
        if (parsed is not Dictionary<string, object?> members || members.GetValueOrDefault(ErrorKey) is not Dictionary<string, object?> error)
            return default;
        return new ErrorResponseJson(new ErrorData(
            Text(error, nameof(ErrorData.responseName)),
            Text(error, nameof(ErrorData.code)),
            Text(error, nameof(ErrorData.message)),
            Text(error, nameof(ErrorData.customMessage))));
    }

    static string? Text(Dictionary<string, object?> error, string key) => error.GetValueOrDefault(key) switch
    {
        null => null,
        string text => text,
        IFormattable value => value.ToString(null, CultureInfo.InvariantCulture),
        var value => value.ToString(),
    };
}
