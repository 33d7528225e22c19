using System.Text.RegularExpressions;
using Platform.Headless;
using Platform.Localization;

namespace EndToEnd.Tests;

/// <summary>
/// Looks at the texts drawn in a frame for a term name shown in place of its text ("No_Misses" for "No misses"),
/// or anything spelled like one, and for what is the program's and never the player's: a placeholder left unfilled,
/// "null" or "NaN", an exception's text, a loopback address, an account id ("1000|fb"), a hash or the stand-in
/// platforms' own names ("DevStore"); and remembers
/// where each was seen.
/// </summary>
sealed partial class RawTermProbe(HeadlessHost host)
{
    readonly SortedDictionary<string, string> _seen = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, string> Seen => _seen;

    public void Look()
    {
        IReadOnlyList<DrawnText> texts;
        try
        {
            texts = host.DrawnTexts();
        }
        catch (Platform.Scenes.DestroyedObjectException)
        {
            // Something drawn in the last frame has gone since: the next look sees the frame after.
            return;
        }
        foreach (var text in texts)
        {
            var shown = text.Text.Trim();
            if (shown.Length == 0)
                continue;
            var raw = Localizer.HasTerm(shown) ? Localizer.TryGetTranslation(shown, out var translation)
                // "SAVE" is the term SAVE's "Save" in capitals.
                && !string.Equals(translation, shown, StringComparison.OrdinalIgnoreCase) : KeyLike().IsMatch(shown);
            if (raw || Internal().IsMatch(shown))
                _seen.TryAdd(shown, text.Path);
        }
    }

    public void AssertNothingSeen() => Assert.True(_seen.Count == 0, "not the player's text on screen: " + Report());

    public string Report() => string.Join(", ", _seen.Select(pair => $"\"{pair.Key}\" at {pair.Value}"));

    [GeneratedRegex("^[A-Za-z0-9]+(_[A-Za-z0-9]+)+$")]
    private static partial Regex KeyLike();

    [GeneratedRegex(@"\{\d\}|\{\[[A-Z_]+\]\}|\bnull\b|\bNaN\b|Exception|\bat [A-Z]\w+\.|127\.0\.0\.1|localhost|\|(fb|gst|apl)\b|\b[0-9a-f]{24,}\b|\bOops\b|\bDev(Store|Social)\b")]
    private static partial Regex Internal();
}
