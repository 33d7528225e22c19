namespace Platform.Text;

/// <summary>Font data that is not a TrueType or OpenType face this engine can read.</summary>
public sealed class FontFormatException : Exception
{
    public FontFormatException(string message)
        : base(message)
    {
    }
}
