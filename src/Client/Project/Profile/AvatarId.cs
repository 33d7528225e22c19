using System.Globalization;

namespace Project.Profile;

/// <summary>An avatar id names an index into the avatar list: the decimal number alone, or after the prefix "mcWhisk".</summary>
public static class AvatarId
{
    public const string Prefix = "mcWhisk";

    /// <summary>The index the id names, when what is left after removing every prefix reads as a decimal integer.</summary>
    public static bool TryParse(string? id, out int index)
    {
        index = 0;
        if (string.IsNullOrEmpty(id))
            return false;
        return int.TryParse(id.Replace(Prefix, "", StringComparison.Ordinal), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out index);
    }
}
