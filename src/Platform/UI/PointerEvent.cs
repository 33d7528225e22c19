using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>The state of the pointer as handlers see it; one instance per pointer, reused.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>0 left, 1 right, 2 middle.</summary>
    public int Button { get; internal set; }

    public int ClickCount { get; internal set; }

    public float ClickTime { get; internal set; }

    public bool IsDragging { get; internal set; }

    public bool EligibleForClick { get; set; }

    public SceneObject? PressTarget { get; internal set; }

    public SceneObject? DragTarget { get; internal set; }

    public SceneObject? EnterTarget { get; internal set; }

    public Hit? CurrentHit { get; internal set; }

    public Camera? PressCamera { get; internal set; }

    public Camera? EnterCamera { get; internal set; }

    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>Off: a drag begins at the first move.</summary>
    public bool UseDragThreshold { get; set; } = true;

    public bool IsUsed { get; private set; }

    public void Use() => IsUsed = true;

    internal void Reset() => IsUsed = false;
}
