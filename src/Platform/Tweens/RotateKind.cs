namespace Platform.Tweens;

public enum RotateKind
{
    /// <summary>The short way round to the end angle.</summary>
    Shortest,

    /// <summary>The end angle as given: 720 spins twice.</summary>
    Beyond360,

    /// <summary>The angle is added to the start.</summary>
    Relative,
}
