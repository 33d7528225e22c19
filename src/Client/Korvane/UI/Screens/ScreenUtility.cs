/*
 * Keeps one component reachable through static members and turns device screen state into simple
 * answers. OnStart publishes the instance, starts the size polling routine, applies the block
 * flags to the device and then records the resulting rotation flags. AllowScreenAutoRotation later
 * switches between those recorded flags and a locked state. The routine compares pixel sizes and
 * raises the event for subscribers. Subscribing and setting the rotation need OnStart to have run,
 * otherwise the call is logged and dropped; IsHorizontal and the diagonal read the device directly
 * and need no instance.
 */
using System.Collections;
using Platform.Hosting;
using Platform.Scenes;
using DeviceScreen = Platform.Device.Screen;

namespace Korvane.UI.Screens;

/// <summary>
/// Knows whether the device is a tablet (a desktop monitor is one), whether the screen is horizontal,
/// which auto-rotations are allowed, and raises an event when the screen's pixel size has changed.
/// </summary>
public sealed class ScreenUtility : Behaviour
{
    public const float TABLET_DIAGONAL = 7.0f;
    const float SizeCheckPeriod = 0.05f;
    const string NotInstalled = "ScreenUtility Instance not installed";

    public bool BlockPortraitRotatePhone;
    public bool BlockLandscapeRotatePhone;
    public bool BlockPortraitRotateTablet;
    public bool BlockLandscapeRotateTablet;
    public bool EditorAlwaysTablet;

    (int Width, int Height) _resolution;
    /// <summary>
    /// Never changes, so the polling loop has no exit of its own.
    /// </summary>
    readonly bool _running = true;
    bool _screenAutoRotation = true;
    /// <summary>
    /// The four device flags as they stood at the end of OnStart; unlocking writes them back over
    /// whatever the device holds by then.
    /// </summary>
    bool _autorotateToPortrait;
    bool _autorotateToPortraitUpsideDown;
    bool _autorotateToLandscapeLeft;
    bool _autorotateToLandscapeRight;

    event Action? _screenSizeChangedEvent;

    public static ScreenUtility? Instance { get; private set; }

    public static bool IsTablet
    {
        get
        {
            // Outside the editor only the diagonal counts, and exactly 7.0 inches is still a
            // phone.
            if (!App.IsEditor)
                return DeviceDiagonalSizeInInches > TABLET_DIAGONAL;
            if (Instance is not null && Instance.EditorAlwaysTablet)
                return true;
            // In the editor the shape decides: 2048x1536 gives 1.33, a tablet, while 1920x1080
            // gives 1.78, a phone. The float variables keep the division from being cut to a whole
            // number.
            float longSide = Math.Max(DeviceScreen.Width, DeviceScreen.Height);
            float shortSide = Math.Min(DeviceScreen.Width, DeviceScreen.Height);
            return longSide / shortSide < 1.4f;
        }
    }

    public static bool IsHorizontal => DeviceScreen.Width > DeviceScreen.Height;

    public static float DeviceDiagonalSizeInInches
    {
        get
        {
            var dpi = DeviceScreen.Dpi;
            var width = DeviceScreen.Width / dpi;
            var height = DeviceScreen.Height / dpi;
            return MathF.Sqrt(width * width + height * height);
        }
    }

    public static bool AllowScreenAutoRotation
    {
        get
        {
            if (Instance is null)
            {
                EngineConsole.Log(NotInstalled);
                return false;
            }
            return Instance._screenAutoRotation;
        }
        set
        {
            if (Instance is null)
            {
                EngineConsole.Log(NotInstalled);
                return;
            }
            Instance.SetAutoRotation(value);
        }
    }

    public static void SubscribeToScreenChangeEvent(Action handler)
    {
        if (Instance is null)
        {
            EngineConsole.Error("ScreenUtility : Can't subscribe to screenSizeChangedEvent because no instance of ScreenUtility in Loader");
            return;
        }
        // The handler is held by this instance only, so it does not carry over to one published
        // later.
        Instance._screenSizeChangedEvent += handler;
    }

    public static void UnsubscribeToScreenChangeEvent(Action handler)
    {
        if (Instance is not null)
            Instance._screenSizeChangedEvent -= handler;
    }

    protected override void OnStart()
    {
        Instance = this;
        StartRoutine(CheckScreenSize());
        if (PortraitBlocked)
        {
            DeviceScreen.AutoRotateToPortrait = false;
            DeviceScreen.AutoRotateToPortraitUpsideDown = false;
        }
        if (LandscapeBlocked)
        {
            DeviceScreen.AutoRotateToLandscapeLeft = false;
            DeviceScreen.AutoRotateToLandscapeRight = false;
        }
        // Read after the blocks above, so a later unlock cannot bring a blocked orientation back.
        _autorotateToPortrait = DeviceScreen.AutoRotateToPortrait;
        _autorotateToPortraitUpsideDown = DeviceScreen.AutoRotateToPortraitUpsideDown;
        _autorotateToLandscapeLeft = DeviceScreen.AutoRotateToLandscapeLeft;
        _autorotateToLandscapeRight = DeviceScreen.AutoRotateToLandscapeRight;
    }

    protected override void OnDestroyed()
    {
        // Another component may have published itself since; only the current one clears the
        // reference.
        if (Instance == this)
            Instance = null;
    }

    bool PortraitBlocked => IsTablet ? BlockPortraitRotateTablet : BlockPortraitRotatePhone;

    bool LandscapeBlocked => IsTablet ? BlockLandscapeRotateTablet : BlockLandscapeRotatePhone;

    void SetAutoRotation(bool allow)
    {
        if (allow == _screenAutoRotation)
            return;
        _screenAutoRotation = allow;
        if (allow)
        {
            DeviceScreen.AutoRotateToPortrait = _autorotateToPortrait;
            DeviceScreen.AutoRotateToPortraitUpsideDown = _autorotateToPortraitUpsideDown;
            DeviceScreen.AutoRotateToLandscapeLeft = _autorotateToLandscapeLeft;
            DeviceScreen.AutoRotateToLandscapeRight = _autorotateToLandscapeRight;
            return;
        }
        // Locking turns all four directions off, unless the screen now stands in an orientation
        // blocked for this device class. Then the other pair is turned on so the screen can leave
        // it: a phone at 1920x1080 with BlockLandscapeRotatePhone set gets both portrait flags.
        DeviceScreen.AutoRotateToPortrait = false;
        DeviceScreen.AutoRotateToPortraitUpsideDown = false;
        DeviceScreen.AutoRotateToLandscapeLeft = false;
        DeviceScreen.AutoRotateToLandscapeRight = false;
        if (IsHorizontal && LandscapeBlocked)
        {
            DeviceScreen.AutoRotateToPortrait = true;
            DeviceScreen.AutoRotateToPortraitUpsideDown = true;
        }
        else if (!IsHorizontal && PortraitBlocked)
        {
            DeviceScreen.AutoRotateToLandscapeLeft = true;
            DeviceScreen.AutoRotateToLandscapeRight = true;
        }
    }

    IEnumerator CheckScreenSize()
    {
        // Taken before the loop, so the starting size raises no event.
        _resolution = (DeviceScreen.Width, DeviceScreen.Height);
        var period = Wait.Seconds(SizeCheckPeriod);
        while (_running)
        {
            yield return period;
            if (_resolution == (DeviceScreen.Width, DeviceScreen.Height))
                continue;
            // Stored before the wait below, so a further change during that wait is noticed at the
            // next check.
            _resolution = (DeviceScreen.Width, DeviceScreen.Height);
            yield return Wait.EndOfFrame;
            _screenSizeChangedEvent?.Invoke();
        }
    }
}
