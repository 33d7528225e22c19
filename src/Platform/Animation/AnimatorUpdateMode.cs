namespace Platform.Animation;

public enum AnimatorUpdateMode
{
    /// <summary>Game time: stops while the time scale is 0.</summary>
    Normal,

    /// <summary>Real time: runs while the time scale is 0 (popups that hold the game).</summary>
    Unscaled,
}
