using System.Text;

namespace Engine.Http.API;

/// <summary>The error record of a server answer; a server error is present when <see cref="code"/> is not empty.</summary>
#pragma warning disable IDE1006 // The member names are the answer's own keys.
public readonly record struct ErrorData(string? responseName, string? code, string? message, string? customMessage)
#pragma warning restore IDE1006
{
    public override string ToString()
    {
        var text = new StringBuilder("{");
        Append(text, "code:", code);
        Append(text, "responseName:", responseName);
        Append(text, "message:", message);
        Append(text, "customMessage:", customMessage);
        return text.Append('}').ToString();
    }

    static void Append(StringBuilder text, string label, string? value)
    {
        if (string.IsNullOrEmpty(value))
            return;
        if (text.Length > 1)
            text.Append(", ");
        text.Append(label).Append(value);
    }
}
