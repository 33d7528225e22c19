using System.Text;

namespace Platform.Text;

/// <summary>Makes outside text (player names, chat) show as written inside rich text, whatever tags it holds.</summary>
public static class TextEscape
{
    const string LiteralOpen = "<noparse><</noparse>";

    /// <summary>
    /// Wraps every "&lt;" in its own no-parse block, so no tag of the text is read, not even a
    /// "&lt;/noparse&gt;" meant to end an outer block.
    /// </summary>
    public static string Literal(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (!text.Contains('<'))
            return text;
        var escaped = new StringBuilder(text.Length + 32);
        foreach (var c in text)
        {
            if (c == '<')
                escaped.Append(LiteralOpen);
            else
                escaped.Append(c);
        }

        return escaped.ToString();
    }
}
