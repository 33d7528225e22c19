namespace Platform.Localization;

public enum TextModifier
{
    None,
    UpperCase,
    LowerCase,
    UpperFirst,
    Title,

    /// <summary>The term's lines run on as one: a space between words, none between ideographs.</summary>
    OneLine,
}
