namespace Platform.Tweens;

/// <summary>A custom ease: maps progress 0..1 to eased progress (0 at 0 and 1 at 1 for a tween to end on its value).</summary>
public delegate float EaseFunction(float t);
