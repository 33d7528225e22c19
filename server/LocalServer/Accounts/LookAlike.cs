using System.Globalization;
using System.Text;

namespace LocalServer.Accounts;

/// <summary>
/// How a text reads whatever characters draw it: in its compatibility form (NFKC), each character taken for the one
/// it is drawn like (Unicode's confusable skeleton), so that a Cyrillic "а" or a fullwidth "Ｍ" reads as the Latin
/// letter; and whether a word mixes the letters of scripts that no one writes together.
/// </summary>
internal static class LookAlike
{
    const string PrototypesResource = "LocalServer.Accounts.LookAlikes.txt";
    const string ScriptsResource = "LocalServer.Accounts.LetterScripts.txt";

    // Japanese, Chinese and Korean are written in more than one script, each beside Latin.
    static readonly string[][] WritingSystems =
    [
        ["Latin", "Han", "Hiragana", "Katakana"],
        ["Latin", "Han", "Bopomofo"],
        ["Latin", "Han", "Hangul"],
    ];

    static readonly Dictionary<int, string> Prototypes = ReadPrototypes();
    static readonly (int First, int Last, string Script)[] Scripts = ReadScripts();

    /// <summary>
    /// Two texts read alike when they share a key: one whatever the case, and one with the case kept, since some
    /// capitals alone are drawn like a Latin letter (a Cyrillic "М" but not its small "м").
    /// </summary>
    public static string[] Keys(string text)
    {
        var plain = text.Normalize(NormalizationForm.FormKC);
        return [Skeleton(plain.ToLowerInvariant()).ToLowerInvariant(), Skeleton(plain).ToLowerInvariant()];
    }

    /// <summary>The text with each character replaced by the one it is drawn like, decomposed.</summary>
    public static string Skeleton(string text)
    {
        var read = new StringBuilder(text.Length);
        foreach (var rune in text.Normalize(NormalizationForm.FormD).EnumerateRunes())
        {
            if (Prototypes.TryGetValue(rune.Value, out var prototype))
                read.Append(prototype);
            else
                read.Append(rune.ToString());
        }
        return read.ToString().Normalize(NormalizationForm.FormD);
    }

    /// <summary>Whether a word of the text (a run between spaces) holds letters of two scripts not written together.</summary>
    public static bool MixesScripts(string text)
    {
        foreach (var word in text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            var scripts = new HashSet<string>(StringComparer.Ordinal);
            foreach (var rune in word.EnumerateRunes())
            {
                if (Rune.IsLetter(rune) && ScriptOf(rune.Value) is { } script)
                    scripts.Add(script);
            }
            if (scripts.Count > 1 && !WritingSystems.Any(scripts.IsSubsetOf))
                return true;
        }
        return false;
    }

    /// <summary>The script of a letter; none for the letters shared by all (Common, Inherited).</summary>
    static string? ScriptOf(int value)
    {
        var (low, high) = (0, Scripts.Length - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            if (value < Scripts[middle].First)
                high = middle - 1;
            else if (value > Scripts[middle].Last)
                low = middle + 1;
            else
                return Scripts[middle].Script;
        }
        return null;
    }

    static Dictionary<int, string> ReadPrototypes()
    {
        var prototypes = new Dictionary<int, string>();
        foreach (var fields in Lines(PrototypesResource))
            prototypes[Hex(fields[0])] = string.Concat(fields[1].Split(' ').Select(code => char.ConvertFromUtf32(Hex(code))));
        return prototypes;
    }

    static (int, int, string)[] ReadScripts()
    {
        var runs = new List<(int, int, string)>();
        foreach (var fields in Lines(ScriptsResource))
        {
            var range = fields[0].Split("..");
            runs.Add((Hex(range[0]), Hex(range[1]), fields[1]));
        }
        return [.. runs];
    }

    static IEnumerable<string[]> Lines(string resource)
    {
        using var stream = typeof(LookAlike).Assembly.GetManifestResourceStream(resource)
            ?? throw new InvalidOperationException("Missing resource " + resource);
        using var reader = new StreamReader(stream, Encoding.UTF8);
        var lines = new List<string[]>();
        while (reader.ReadLine() is { } line)
        {
            if (line.Length > 0 && line[0] != '#')
                lines.Add(line.Split('\t'));
        }
        return lines;
    }

    static int Hex(string code) => int.Parse(code, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
