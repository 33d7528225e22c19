namespace Chat;

/// <summary>The chat's text sizes; the chat panel draws every line at <see cref="Special"/>.</summary>
public static class ChatFontSizeValue
{
    public const float Normal = 18f;
    public const float Big = 24f;
    public const float Special = 20f;
}
