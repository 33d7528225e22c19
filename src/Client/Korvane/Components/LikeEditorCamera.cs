/*
 * Drives a camera from mouse and keyboard. OnLateFrame runs pan, move or zoom, look, orbit and
 * help in that order, while OnFixedStep picks the orbit target. The steps hold each other back
 * through shared flags, and because Orbit runs last, the steps before it see the orbit flag of the
 * previous frame. Looking and orbiting keep separate angle pairs, and each updates the other's, so
 * changing between them does not make the view jump.
 */
using System.Collections;
using System.Numerics;
using Korvane.Utils;
using Platform;
using Platform.Hosting;
using Platform.Input;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Korvane.Components;

/// <summary>
/// A developer's free-flying camera: the wheel button pans, the wheel zooms, WASD moves (Shift doubles), the right
/// button looks around, left Alt with the left button orbits the orbit target, and F picks the target under the mouse
/// (tinting it red for a moment). With <see cref="ShowGUIHelp"/> five bold lines at the top left say so.
/// </summary>
[Requires(typeof(Camera))]
public sealed class LikeEditorCamera : Behaviour
{
    public float ZoomFactor = 10f;
    /// <summary>
    /// Degrees either way: 45 lets the orbit tilt from -45 to 45.
    /// </summary>
    public float MaxYOrbitLimit = 45f;
    public float OrbitXSpeed = 50f;
    public float OrbitYSpeed = 100f;
    public float LookAroundSpeed = 5f;
    public float MoveSpeed = 5f;
    public float PanSpeed = 10f;
    /// <summary>
    /// Overwritten by each successful pick; it also scales how fast the orbit turns sideways.
    /// </summary>
    [Serialized] float _distanceOrbit = 10f;
    public bool ShowGUIHelp;
    public RectTransform? OrbitTarget;

    const float TintSeconds = 0.2f;
    static readonly int ColorProperty = Material.PropertyToId("_Color");

    /// <summary>The help lines: top edge and width in screen pixels from the top left, and what they say.</summary>
    static readonly (float Y, float Width, string Text)[] HelpLines =
    [
        (10f, 400f, "Zoom:Scroll MouseWheel."),
        (30f, 500f, "Pan:Press and hold MouseWheel Button and Move."),
        (50f, 500f, "Orbit:Press Left Alt and hold mouse left button."),
        (70f, 500f, "Select orbit transform:Press F key in scene to select orbit center."),
        (90f, 500f, "Movement:Press WASD for move in directions, speed Up with Left Shift."),
    ];

    /// <summary>
    /// Blocks picking while a tint is showing; a second pick would otherwise record red as the
    /// original colour.
    /// </summary>
    bool _isTinting;
    bool _isOrbit;
    bool _isLook;
    bool _isMove;
    bool _isPan;
    Vector3 _movePos;
    Vector3 _mouseLastPosition;
    /// <summary>
    /// Orbit angles in degrees: _x turns about the Y axis and _y about the X axis.
    /// </summary>
    float _x;
    float _y;
    /// <summary>
    /// Look angles: _yaw turns about the X axis and _pitch about the Y axis.
    /// </summary>
    float _yaw;
    float _pitch;
    Camera? _camera;
    SceneObject? _help;

    public float DistanceOrbit { get => _distanceOrbit; set => _distanceOrbit = value; }

    protected override void OnStart()
    {
        _camera = Owner.GetComponent<Camera>();
        var angles = EulerAngles.FromRotation(Rect.Rotation);
        (_x, _y, _yaw, _pitch) = (angles.Y, angles.X, angles.X, angles.Y);
    }

    protected override void OnLateFrame()
    {
        Pan();
        MoveOrZoom();
        LookAround();
        Orbit();
        ShowHelp();
    }

    protected override void OnFixedStep()
    {
        if (!Input.GetKeyDown(Key.F) || _isOrbit || _isTinting || _camera == null)
            return;
        var ray = _camera.ScreenPointToRay(Input.MousePosition);
        if (!Platform.Physics.Physics.Raycast(ray, out var hit, int.MaxValue))
            return;
        // An object without a colour to tint still becomes the orbit target.
        if (TintedMaterial(hit.Object) is { } material)
        {
            _isTinting = true;
            // The colour is read here, before the next line overwrites it with red.
            StartRoutine(Tint(material.Color));
            material.Color = Color.Red;
        }
        OrbitTarget = hit.Object.Rect;
        // The radius is the ray's length to the surface hit, though the orbit circles the target's
        // own position.
        _distanceOrbit = hit.Distance;
    }

    /// <summary>The material of the object's renderer, when it has a colour to tint.</summary>
    static Material? TintedMaterial(SceneObject obj) =>
        obj.GetComponent<IHasMaterial>() is { Material: { } material } && material.HasProperty(ColorProperty) ? material : null;

    IEnumerator Tint(Color original)
    {
        yield return Wait.Seconds(TintSeconds);
        // A target gone meanwhile keeps nothing to restore, but picking must not stay blocked.
        _isTinting = false;
        if (OrbitTarget != null && TintedMaterial(OrbitTarget.Owner) is { } material)
            material.Color = original;
    }

    /// <summary>The help lines on an overlay above everything, made the first time they are asked for.</summary>
    void ShowHelp()
    {
        if (!ShowGUIHelp)
        {
            if (_help != null)
                _help.SetActive(false);
            return;
        }
        // Built once as a child of the camera's object, then only switched on and off.
        _help ??= BuildHelp();
        _help.SetActive(true);
    }

    SceneObject BuildHelp()
    {
        var help = new SceneObject("EditorCameraHelp", Owner);
        var canvas = help.AddComponent<Canvas>();
        canvas.SortingOrder = short.MaxValue;
        foreach (var (y, width, text) in HelpLines)
        {
            // With anchors and pivot at the top left, an offset of -30 puts the line's top edge 30
            // below the canvas's.
            var line = new SceneObject(text, help);
            (line.Rect.AnchorMin, line.Rect.AnchorMax, line.Rect.Pivot) = (new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f));
            (line.Rect.AnchoredPosition, line.Rect.SizeDelta) = (new Vector2(10f, -y), new Vector2(width, 20f));
            // Wrapping is off so each text stays on one line, and the label is no raycast target,
            // so it does not catch the pointer.
            var label = line.AddComponent<Text>();
            (label.Text, label.Style, label.FontSize, label.Color) = (text, FontStyle.Bold, 14f, Color.White);
            (label.Wrap, label.HorizontalOverflow, label.RaycastTarget) = (false, HorizontalOverflow.Overflow, false);
            line.AddComponent<Shadow>();
        }
        return help;
    }

    void Pan()
    {
        // Holds the value from the previous frame, as MoveOrZoom runs after this; panning waits
        // until the movement keys are released.
        if (_isMove || _camera == null)
            return;
        _isPan = Input.GetMouseButton(2);
        var mouse = new Vector3(Input.MousePosition, 0f);
        // Restarts the drag at the press, so the first step does not include the way the mouse
        // went since the last pan.
        if (Input.GetMouseButtonDown(2))
            _mouseLastPosition = mouse;
        if (_isPan)
        {
            // Measured as a share of the screen: dragging across half its width moves the camera
            // 0.5 × 10 = 5 units the opposite way, so the scene seems to follow the mouse.
            var delta = _camera.ScreenToViewportPoint(mouse - _mouseLastPosition);
            MoveLocal(new Vector3(-delta.X * PanSpeed, -delta.Y * PanSpeed, 0f));
            _mouseLastPosition = mouse;
        }
        _isPan = false;
    }

    void MoveOrZoom()
    {
        if (_isOrbit)
            return;
        var wheel = Input.GetAxis("Mouse ScrollWheel");
        if (wheel != 0f)
            MoveLocal(Vector3.UnitZ * wheel * ZoomFactor);
        _isMove = false;
        ReadKey(Key.W, Vector3.UnitZ);
        ReadKey(Key.S, -Vector3.UnitZ);
        ReadKey(Key.A, -Vector3.UnitX);
        ReadKey(Key.D, Vector3.UnitX);
        if (!_isMove)
            return;
        var step = _movePos * FrameTime.Delta;
        if (Input.GetKey(Key.LeftShift))
            step *= 2f;
        MoveLocal(step);
    }

    void ReadKey(Key key, Vector3 direction)
    {
        if (!Input.GetKey(key))
            return;
        // Replaces the direction instead of adding to it, so the last key read wins: W and D held
        // together move right only.
        _movePos = direction * MoveSpeed;
        _isMove = true;
    }

    void LookAround()
    {
        _isLook = Input.GetMouseButton(1);
        if (!_isLook || _isOrbit)
            return;
        _yaw -= Input.GetAxis("Mouse Y") * LookAroundSpeed;
        _pitch += Input.GetAxis("Mouse X") * LookAroundSpeed;
        Rect.Rotation = EulerAngles.ToRotation(new Vector3(_yaw, _pitch, 0f));
        // Hands the new direction to the orbit angles, so a later orbit starts from it.
        var angles = EulerAngles.FromRotation(Rect.Rotation);
        (_x, _y) = (angles.Y, angles.X);
    }

    void Orbit()
    {
        // Without a target the orbit circles the world origin.
        var orbitPoint = OrbitTarget != null ? OrbitTarget.Position : Vector3.Zero;
        _isOrbit = Input.GetKey(Key.LeftAlt);
        if (!_isOrbit || !Input.GetMouseButton(0))
            return;
        // At the default distance of 10, one unit of mouse travel turns 1 × 50 × 10 × 0.02 = 10
        // degrees sideways, but 1 × 100 × 0.02 = 2 degrees vertically at any distance.
        _x += Input.GetAxis("Mouse X") * OrbitXSpeed * _distanceOrbit * 0.02f;
        _y -= Input.GetAxis("Mouse Y") * OrbitYSpeed * 0.02f;
        // Wrapping comes before the clamp: -370 becomes -10 and stays, where clamping alone would
        // give -45.
        if (_y < -360f)
            _y += 360f;
        if (_y > 360f)
            _y -= 360f;
        _y = Math.Clamp(_y, -MaxYOrbitLimit, MaxYOrbitLimit);
        var rotation = EulerAngles.ToRotation(new Vector3(_y, _x, 0f));
        Rect.Rotation = rotation;
        // Stepping back along the rotated Z axis keeps the point straight ahead.
        Rect.Position = orbitPoint + Vector3.Transform(new Vector3(0f, 0f, -_distanceOrbit), rotation);
        (_yaw, _pitch) = (_y, _x);
    }

    /// <summary>
    /// Turns a camera-relative offset into world space, so forward is where the camera faces.
    /// </summary>
    void MoveLocal(Vector3 local) => Rect.Position += Vector3.Transform(local, Rect.Rotation);
}
