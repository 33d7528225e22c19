using System.Text.RegularExpressions;
using Engine.Utils;

namespace Engine.Http.API;

/// <summary>The request fields whose values are credentials: the log shows asterisks in their place.</summary>
public static class CredentialFields
{
    static readonly HashSet<string> Names = ["ak", "authKey", "external_data", "sat", "access_token"];

    static readonly Regex QueryValue = new("([?&])(ak|authKey|external_data|sat|access_token)=([^&#]*)", RegexOptions.Compiled | RegexOptions.CultureInvariant);

    public static bool Contains(string name) => Names.Contains(name);

    /// <summary>An address with the values of credential query fields replaced by asterisks.</summary>
    public static string MaskQuery(string address) =>
        address.Contains('?') ? QueryValue.Replace(address, "$1$2=" + SecretMask.Asterisks) : address;
}
