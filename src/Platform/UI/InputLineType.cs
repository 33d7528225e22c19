namespace Platform.UI;

public enum InputLineType
{
    /// <summary>Return ends the edit.</summary>
    Single,

    /// <summary>Return starts a new line.</summary>
    Multi,
}
