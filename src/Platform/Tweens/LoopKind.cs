namespace Platform.Tweens;

public enum LoopKind
{
    /// <summary>Each cycle plays from the start again.</summary>
    Restart,

    /// <summary>Odd cycles play backwards.</summary>
    Yoyo,

    /// <summary>Each cycle continues from where the previous one ended.</summary>
    Incremental,
}
