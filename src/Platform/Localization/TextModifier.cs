namespace Platform.Localization;

public enum TextModifier
{
    None,
    UpperCase,
    LowerCase,
    UpperFirst,
    Title,
}
