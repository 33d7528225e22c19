using System.Text.RegularExpressions;
using Engine.Localization.Impl;

namespace Client.Tests.Engine.Localization;

/// <summary>
/// The term names the client's code writes out where a term is set or looked up ("…Term = "x"", SetTerm("x"),
/// GetTranslation("x"), Localized("x"), …) are in the tables: a misspelt one would show its name on screen. Texts
/// ending in "/" or "_", joined to more, or holding "{0}" are the fronts and patterns of names made from data, which
/// other tests follow.
/// </summary>
public sealed partial class CodeTermTests
{
    [GeneratedRegex(@"(?<!const string )\b\w*Term\s*=\s*""([^""]+)""(?!\s*\+)|\b(?:SetTerm|SetTitleTerm|SetMessageTerm|SetYesCaption|SetNoCaption|GetTranslation|TryGetTranslation|HasTerm|CountedTerm|Localized)\(\s*""([^""]+)""(?!\s*\+)")]
    private static partial Regex TermInCode();

    [Fact]
    public void Every_term_name_the_code_writes_out_is_in_the_tables()
    {
        var package = new TermTablePackage();
        var client = Path.Combine(Root(), "src", "Client");
        var missing = new List<string>();
        var found = 0;
        foreach (var file in Directory.EnumerateFiles(client, "*.cs", SearchOption.AllDirectories).Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)))
        {
            var lines = File.ReadAllLines(file);
            for (var i = 0; i < lines.Length; i++)
                foreach (Match match in TermInCode().Matches(lines[i]))
                {
                    var term = match.Groups[1].Success ? match.Groups[1].Value : match.Groups[2].Value;
                    found++;
                    if (!term.EndsWith('/') && !term.EndsWith('_') && !term.Contains('{', StringComparison.Ordinal) && !package.HasTerm(term))
                        missing.Add($"{Path.GetRelativePath(client, file)}:{i + 1} \"{term}\"");
                }
        }
        Assert.True(found > 100, $"the scan found only {found} term names: the pattern no longer matches the code");
        Assert.True(missing.Count == 0, "terms the tables lack:" + Environment.NewLine + string.Join(Environment.NewLine, missing));
    }

    static string Root()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Bingo.sln")))
                return folder.FullName;
        throw new DirectoryNotFoundException("no Bingo.sln above " + AppContext.BaseDirectory);
    }
}
