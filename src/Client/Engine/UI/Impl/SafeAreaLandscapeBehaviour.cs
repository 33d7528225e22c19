using System.Numerics;
using Platform;
using Platform.Device;
using Platform.Hosting;
using Platform.Scenes;

namespace Engine.UI.Impl;

/// <summary>
/// Keeps a layer container inside the screen's safe area; on a screen wider than 1.77 with no side inset it keeps a
/// 1.77 frame in the middle. Checked once a second, and applied only when the screen width changed.
/// </summary>
public sealed class SafeAreaLandscapeBehaviour : Behaviour
{
    public const float UPDATE_INTERVAL = 1f;
    public const float WEBGL_RATIO = 1.77f;

    float _timer;
    int _lastWidth;

    /// <summary>The anchors for a safe area on a screen of the given size.</summary>
    public static (Vector2 Min, Vector2 Max) Anchors(Rect safeArea, int width, int height)
    {
        var minX = safeArea.X / width;
        var maxX = (safeArea.X + safeArea.Width) / width;
        var minY = safeArea.Y / height;
        var maxY = (safeArea.Y + safeArea.Height) / height;
        var ratio = (float)width / height;
        if (ratio > WEBGL_RATIO && safeArea.X == 0f)
        {
            var inset = (1f - WEBGL_RATIO / ratio) * 0.5f;
            minX += inset;
            maxX -= inset;
        }
        return (new Vector2(minX, minY), new Vector2(maxX, maxY));
    }

    protected override void OnAwake() => Apply();

    protected override void OnFrame()
    {
        _timer += FrameTime.UnscaledDelta;
        if (_timer <= UPDATE_INTERVAL)
            return;
        _timer = 0f;
        Apply();
    }

    void Apply()
    {
        var width = Screen.Width;
        var height = Screen.Height;
        if (width == _lastWidth || width <= 0 || height <= 0)
            return;
        var (min, max) = Anchors(Screen.SafeArea, width, height);
        Rect.AnchorMin = min;
        Rect.AnchorMax = max;
        _lastWidth = width;
    }
}
