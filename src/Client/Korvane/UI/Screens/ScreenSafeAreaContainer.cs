/*
 * Turns the device's safe area, less the banner heights, into anchors of the panel, so the panel
 * covers the same part of the screen at any size of its parent canvas. OnAwake sets the area once;
 * after that, enabling the object and the ad service's RectChanged event lead to UpdateArea. When
 * banners matter, a routine first looks for the ad service, which may be bound later than this
 * object is enabled.
 */
using System.Collections;
using System.Numerics;
using Korvane.Ads;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;
using DeviceScreen = Platform.Device.Screen;
using PlatformRect = Platform.Rect;

namespace Korvane.UI.Screens;

/// <summary>Fits its panel to the device's safe area, leaving room for the ad banners that the ad service reports.</summary>
public class ScreenSafeAreaContainer : Behaviour
{
    const int AdsSearchTries = 10;
    const float EditorNotch = 75f;
    const float EditorBannerHeight = 155f;

    [Serialized]
    bool _adsBannerAffect = true;

    IAdsManager? _adsManager;
    /// <summary>
    /// The area last applied; an equal result leaves the anchors untouched.
    /// </summary>
    PlatformRect _lastSafeArea;
    RectTransform? _panelComponent;

    protected override void OnAwake()
    {
        _panelComponent = Rect;
        UpdateArea();
    }

    protected override void OnEnabled()
    {
        if (_adsBannerAffect)
            StartRoutine(FindAdsManager());
        else
            UpdateArea();
    }

    protected override void OnDisabled()
    {
        if (_adsManager is not null)
            _adsManager.RectChanged -= UpdateArea;
    }

    IEnumerator FindAdsManager()
    {
        var pause = Wait.Seconds(1);
        // Ten tries one second apart, the first at once, so the search covers about nine seconds.
        // Without a service the panel keeps the area already set.
        for (var attempt = 0; attempt < AdsSearchTries; attempt++)
        {
            _adsManager = ServiceLocator.Get<IAdsManager>();
            if (_adsManager is not null)
            {
                _adsManager.RectChanged += UpdateArea;
                UpdateArea();
                yield break;
            }
            yield return pause;
        }
    }

    void UpdateArea()
    {
        if (_panelComponent is null)
            return;
        var area = DeviceScreen.SafeArea;
        float xMin = area.XMin, yMin = area.YMin, xMax = area.XMax, yMax = area.YMax;
        if (App.IsEditor)
            SimulateNotch(ref xMin, ref yMin, ref xMax, ref yMax);
        // Offsets are in screen pixels with y growing upwards: a top banner lowers yMax and a
        // bottom one raises yMin.
        if (_adsBannerAffect && _adsManager is not null && BannerOffsets() is { } offsets)
        {
            if (offsets.TryGetValue(BANNER_POS.TOP, out var top))
                yMax -= top;
            if (offsets.TryGetValue(BANNER_POS.BOTTOM, out var bottom))
                yMin += bottom;
        }
        var result = PlatformRect.MinMax(xMin, yMin, xMax, yMax);
        if (result == _lastSafeArea)
            return;
        float width = DeviceScreen.Width, height = DeviceScreen.Height;
        // Anchors are fractions of the screen: on a height of 2000, an area from y 100 to 1900
        // gives 0.05 and 0.95.
        _panelComponent.AnchorMin = new Vector2(result.X / width, result.Y / height);
        _panelComponent.AnchorMax = new Vector2((result.X + result.Width) / width, (result.Y + result.Height) / height);
        _lastSafeArea = result;
    }

    Dictionary<BANNER_POS, int>? BannerOffsets()
    {
        var offsets = _adsManager!.GetBannerOffsets();
        if (offsets is null || !App.IsEditor)
            return offsets;
        // The editor uses a made-up bottom banner scaled by density: at 320 dpi it is 320 / 160 *
        // 155 = 310 pixels.
        return new Dictionary<BANNER_POS, int>
        {
            [BANNER_POS.TOP] = 0,
            [BANNER_POS.BOTTOM] = (int)(DeviceScreen.Dpi / 160f * EditorBannerHeight),
        };
    }

    static void SimulateNotch(ref float xMin, ref float yMin, ref float xMax, ref float yMax)
    {
        int width = DeviceScreen.Width, height = DeviceScreen.Height;
        // Integer division, so only long screens get a notch: 2340 / 1080 gives 2 and qualifies,
        // 1920 / 1080 gives 1 and does not.
        if (width > height && width / height >= 2)
        {
            yMin += EditorNotch;
            xMin += EditorNotch;
            xMax -= EditorNotch;
        }
        else if (width <= height && height / width >= 2)
        {
            yMax -= EditorNotch;
            yMin += EditorNotch;
        }
    }
}
