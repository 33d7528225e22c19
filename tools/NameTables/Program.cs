using System.Globalization;
using System.Text;
using NameTables;

// Makes the two tables behind the local server's name rule, committed under server/LocalServer/Accounts:
//   LookAlikes.txt: each character that Unicode's confusable data (UTS #39, as the system's ICU 72 holds it) draws
//     like Latin letters, digits or Japanese, with the characters it reads as;
//   LetterScripts.txt: the script of every letter, in runs, from Unicode's Scripts.txt (Debian package unicode-data).
// Run from the repository root on a machine with libicu72 and unicode-data:
//   dotnet run --project tools/NameTables [path/to/Scripts.txt]
var root = Directory.GetCurrentDirectory();
var scriptsFile = args.Length > 0 ? args[0] : "/usr/share/unicode/Scripts.txt";
var output = Path.Combine(root, "server/LocalServer/Accounts");

File.WriteAllText(Path.Combine(output, "LookAlikes.txt"), LookAlikes());
File.WriteAllText(Path.Combine(output, "LetterScripts.txt"), LetterScripts(scriptsFile));

static string LookAlikes()
{
    var table = new StringBuilder("# From ICU 72's confusable skeletons (Unicode's UTS #39 data), those that read as Latin, digits, signs or Japanese: code point, tab, what it reads as.\n");
    using var checker = SpoofChecker.Open();
    foreach (var rune in Runes())
    {
        var text = rune.ToString();
        // Names are compared after NFKC and NFD, so a character either changes is never looked up.
        if (text.Normalize(NormalizationForm.FormKC) != text || text.Normalize(NormalizationForm.FormD) != text)
            continue;
        var skeleton = checker.Skeleton(text);
        if (skeleton != text && skeleton.EnumerateRunes().All(Kept))
            table.Append(Hex(rune.Value)).Append('\t').AppendJoin(' ', skeleton.EnumerateRunes().Select(r => Hex(r.Value))).Append('\n');
    }
    return table.ToString();
}

// Latin letters, digits and signs, the marks over them, and Japanese: what the names to protect are written in.
static bool Kept(Rune rune) =>
    rune.Value < 0x80 || Rune.GetUnicodeCategory(rune) == UnicodeCategory.NonSpacingMark
    || rune.Value is (>= 0x3040 and <= 0x30FF) or (>= 0x4E00 and <= 0x9FFF);

static string LetterScripts(string scriptsFile)
{
    var scripts = new Dictionary<int, string>();
    foreach (var line in File.ReadLines(scriptsFile))
    {
        var data = line.Split('#')[0].Trim();
        if (data.Length == 0)
            continue;
        var fields = data.Split(';', StringSplitOptions.TrimEntries);
        var range = fields[0].Split("..");
        var first = int.Parse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        var last = range.Length > 1 ? int.Parse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture) : first;
        for (var value = first; value <= last; value++)
            scripts[value] = fields[1];
    }
    var table = new StringBuilder("# From Unicode 15's Scripts.txt: runs of letters of one script (the letters between them are of another or of none).\n");
    (int First, int Last, string Script)? run = null;
    void Close()
    {
        if (run is { } done && done.Script is not ("Common" or "Inherited" or "Unknown"))
            table.Append(Hex(done.First)).Append("..").Append(Hex(done.Last)).Append('\t').Append(done.Script).Append('\n');
    }
    foreach (var rune in Runes())
    {
        if (!Rune.IsLetter(rune))
            continue;
        var script = scripts.GetValueOrDefault(rune.Value, "Unknown");
        if (run is { } open && open.Script == script)
        {
            run = (open.First, rune.Value, script);
            continue;
        }
        Close();
        run = (rune.Value, rune.Value, script);
    }
    Close();
    return table.ToString();
}

static IEnumerable<Rune> Runes()
{
    for (var value = 0; value <= 0x10FFFF; value++)
    {
        if (Rune.IsValid(value) && Rune.GetUnicodeCategory(new Rune(value)) != UnicodeCategory.OtherNotAssigned)
            yield return new Rune(value);
    }
}

static string Hex(int value) => value.ToString("X4", CultureInfo.InvariantCulture);
