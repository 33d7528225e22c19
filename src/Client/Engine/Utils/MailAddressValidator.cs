using System.Globalization;
using System.Text.RegularExpressions;

namespace Engine.Utils;

/// <summary>The e-mail check of the profile, e-mail and support forms; it never fails, it only says no.</summary>
public sealed class MailAddressValidator
{
    static readonly TimeSpan MappingLimit = TimeSpan.FromMilliseconds(200);
    static readonly TimeSpan MatchLimit = TimeSpan.FromMilliseconds(250);

    const string DomainPart = "(@)(.+)$";

    const string AddressPattern =
        "^(?(\")(\".+?(?<!\\\\)\"@)|(([0-9a-z]((\\.(?!\\.))|[-!#\\$%&'\\*\\+/=\\?\\^`\\{\\}\\|~\\w])*)(?<=[0-9a-z])@))"
        + "(?(\\[)(\\[(\\d{1,3}\\.){3}\\d{1,3}\\])|(([0-9a-z][-0-9a-z]*\\.)+[0-9a-z][-0-9a-z]{0,22}[0-9a-z]))$";

    readonly IdnMapping _idn = new();

    public bool IsValidEmail(string? email)
    {
        if (string.IsNullOrEmpty(email))
            return false;
        try
        {
            var mapped = Regex.Replace(email, DomainPart, DomainMapper, RegexOptions.None, MappingLimit);
            return Regex.IsMatch(mapped, AddressPattern, RegexOptions.IgnoreCase, MatchLimit);
        }
        catch (RegexMatchTimeoutException)
        {
            return false;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    /// <summary>The domain in its ASCII (Punycode) form; an unconvertible domain fails the whole check.</summary>
    public string DomainMapper(Match match) => match.Groups[1].Value + _idn.GetAscii(match.Groups[2].Value);
}
