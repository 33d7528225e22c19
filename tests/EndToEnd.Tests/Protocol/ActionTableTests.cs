/*
 * Compares two tables in both directions: the action rows declared in the client's assemblies,
 * gathered by reflection, and the local server's script tables. ReadClientRows fills ClientRows
 * once, and the tests match its rows to scripts by file name, then by action, method and balance
 * flag. Most tests collect the mismatches as a list and assert that it is empty, so a failure
 * names each offending row.
 */
using System.Reflection;
using Engine.Http.API;
using LocalServer.Protocol;
using Project;

namespace EndToEnd.Tests.Protocol;

/// <summary>
/// The client's server actions against the local server's script tables: each action the client sends is answered at
/// the script and with the method it uses, and each action a script answers is one the client sends.
/// </summary>
public sealed class ActionTableTests
{
    static readonly IReadOnlyList<ApiConfigBase> ClientRows = ReadClientRows();

    /// <summary>
    /// One theory case per script, so a failure points at the script concerned.
    /// </summary>
    public static TheoryData<string> Scripts => [.. ScriptTables.Files.Select(f => f.Name)];

    [Fact]
    public void Every_action_the_client_sends_to_a_script_is_answered_there_with_its_method()
    {
        // A row is listed when its script is missing, the script lacks the action, or the method
        // is not accepted. Only the method ignores case, and rows whose file does not end in
        // ".php" are left out.
        var unanswered = ClientRows
            .Where(row => row.FileName.EndsWith(".php", StringComparison.Ordinal))
            .Where(row => ScriptTables.Files.FirstOrDefault(f => f.Name == row.FileName) is not { } file
                || !file.Actions.ContainsKey(row.Action)
                || !file.Methods.Contains(row.RequestMethod, StringComparer.OrdinalIgnoreCase))
            .Select(row => $"{row.Name}: {row.RequestMethod} {row.FileName} \"{row.Action}\"")
            .ToList();

        Assert.Empty(unanswered);
    }

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Every_action_a_script_answers_is_one_the_client_sends(string script)
    {
        // A row that goes out with an empty action (the receipt's validation) is also answered under its name.
        var sent = ClientRows.Where(row => row.FileName == script)
            .SelectMany(row => row.Action.Length == 0 ? [row.Action, row.Name] : new[] { row.Action })
            .ToHashSet(StringComparer.Ordinal);

        var unsent = ScriptTables.Files.Single(f => f.Name == script).Actions.Keys.Where(action => !sent.Contains(action)).ToList();

        Assert.Empty(unsent);
    }

    [Fact]
    public void The_client_reads_the_balances_of_a_refusal_exactly_for_the_actions_whose_refusals_carry_them()
    {
        // Rows without a matching script or action are skipped here. The message follows from the
        // mismatch: if the client expects balances, the server sends none, and the other way
        // round.
        var differing = ClientRows
            .Where(row => ScriptTables.Files.FirstOrDefault(f => f.Name == row.FileName)?.Actions.GetValueOrDefault(row.Action) is { } action
                && action.AnswersBalance != row.AnswersBalance)
            .Select(row => $"{row.Name}: the server {(row.AnswersBalance ? "sends none" : "sends them")}")
            .ToList();

        Assert.Empty(differing);
    }

    [Fact]
    public void The_client_has_rows_for_every_script_the_server_maps() =>
        Assert.All(ScriptTables.Files, file => Assert.Contains(ClientRows, row => row.FileName == file.Name));

    /// <summary>Every action configuration the client declares, in every assembly of the client's.</summary>
    static List<ApiConfigBase> ReadClientRows()
    {
        var root = typeof(ApiConfigBase).Assembly;
        var assemblies = new HashSet<Assembly>();
        var pending = new Stack<Assembly>([typeof(ProjectFacade).Assembly]);
        while (pending.TryPop(out var assembly))
        {
            // An assembly that does not reference the one declaring ApiConfigBase cannot declare
            // such a row, so it is dropped and its references are not followed, which keeps the
            // walk out of the framework's libraries.
            if (assembly != root && !assembly.GetReferencedAssemblies().Any(r => r.FullName == root.FullName))
                continue;
            // Assemblies reached by several paths are expanded only once.
            if (!assemblies.Add(assembly))
                continue;
            foreach (var name in assembly.GetReferencedAssemblies())
                pending.Push(Assembly.Load(name));
        }
        const BindingFlags statics = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly;
        // Types with open generic parameters are skipped because their static members have no
        // value to read, and indexers because they need an argument. An auto-property is found
        // twice, as itself and as its private backing field; Distinct merges the two, and OfType
        // drops nulls.
        return
        [
            .. assemblies.SelectMany(a => a.GetTypes()).Where(t => !t.ContainsGenericParameters)
                .SelectMany(t => t.GetFields(statics).Where(f => typeof(ApiConfigBase).IsAssignableFrom(f.FieldType)).Select(f => f.GetValue(null))
                    .Concat(t.GetProperties(statics).Where(p => typeof(ApiConfigBase).IsAssignableFrom(p.PropertyType) && p.GetIndexParameters().Length == 0).Select(p => p.GetValue(null))))
                .OfType<ApiConfigBase>()
                .Distinct(),
        ];
    }
}
