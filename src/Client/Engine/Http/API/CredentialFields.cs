using System.Text.RegularExpressions;
using Engine.Utils;

namespace Engine.Http.API;

/// <summary>The request fields whose values are credentials: the log shows asterisks in their place.</summary>
public static partial class CredentialFields
{
    static readonly HashSet<string> Names = ["ak", "authKey", "external_data", "sat", "access_token"];

    // Generated at build time: a compiled pattern costs its start-up time in emitted code and the JIT.
    [GeneratedRegex("([?&])(ak|authKey|external_data|sat|access_token)=([^&#]*)", RegexOptions.CultureInvariant)]
    private static partial Regex QueryValuePattern();

    static readonly Regex QueryValue = QueryValuePattern();

    public static bool Contains(string name) => Names.Contains(name);

    /// <summary>An address with the values of credential query fields replaced by asterisks.</summary>
    public static string MaskQuery(string address) =>
        address.Contains('?') ? QueryValue.Replace(address, "$1$2=" + SecretMask.Asterisks) : address;
}
