namespace Platform.UI;

/// <summary>What an input field accepts, and how it shows it.</summary>
public enum InputContentType
{
    Standard,
    Integer,
    Decimal,
    Alphanumeric,

    /// <summary>Letters and spaces, each word capitalised.</summary>
    Name,
    Email,

    /// <summary>Any text, shown as asterisks.</summary>
    Password,
}
