using System.Numerics;

namespace Platform.Input;

/// <summary>
/// This frame's keyboard and mouse, from the backend's snapshot taken in the input stage. Down and Up are true
/// in one frame per press.
/// </summary>
public static class Input
{
    static InputFrame _frame = Empty;
    static Vector2 _previousMouse;
    static bool _hasPrevious;

    static InputFrame Empty => new() { TypedText = "" };

    public static Vector2 MousePosition => _frame.MousePosition;

    public static Vector2 MouseDelta { get; private set; }

    public static Vector2 ScrollDelta => _frame.Scroll;

    public static string TypedText => _frame.TypedText ?? "";

    /// <summary>Always 0 on the desktop.</summary>
    public static int TouchCount => _frame.TouchCount;

    /// <summary>The desktop has no accelerometer.</summary>
    public static Vector3 Acceleration => Vector3.Zero;

    public static bool AnyKey => !_frame.KeysHeld.IsEmpty || _frame.ButtonsHeld != 0;

    public static bool AnyKeyDown => !_frame.KeysPressed.IsEmpty || _frame.ButtonsPressed != 0;

    public static bool GetMouseButtonDown(int button) => Bit(_frame.ButtonsPressed, button);

    public static bool GetMouseButton(int button) => Bit(_frame.ButtonsHeld, button);

    public static bool GetMouseButtonUp(int button) => Bit(_frame.ButtonsReleased, button);

    public static bool GetKeyDown(Key key) => _frame.KeysPressed.Contains(key);

    public static bool GetKey(Key key) => _frame.KeysHeld.Contains(key);

    public static bool GetKeyUp(Key key) => _frame.KeysReleased.Contains(key);

    /// <summary>"Mouse X" and "Mouse Y" (pixels moved this frame), "Mouse ScrollWheel" (wheel steps); 0 for any other name.</summary>
    public static float GetAxis(string name) => name switch
    {
        "Mouse X" => MouseDelta.X,
        "Mouse Y" => MouseDelta.Y,
        "Mouse ScrollWheel" => ScrollDelta.Y,
        _ => 0f,
    };

    internal static InputFrame Frame => _frame;

    internal static void Apply(in InputFrame frame)
    {
        _frame = frame.TypedText is null ? frame with { TypedText = "" } : frame;
        MouseDelta = _hasPrevious ? frame.MousePosition - _previousMouse : Vector2.Zero;
        _previousMouse = frame.MousePosition;
        _hasPrevious = true;
    }

    internal static void Reset()
    {
        _frame = Empty;
        MouseDelta = Vector2.Zero;
        _previousMouse = Vector2.Zero;
        _hasPrevious = false;
    }

    static bool Bit(int mask, int button) => button is >= 0 and < 3 && (mask & (1 << button)) != 0;
}
