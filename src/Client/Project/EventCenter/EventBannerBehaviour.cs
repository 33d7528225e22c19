using Platform.Scenes;
using Platform.Text;

namespace Project.EventCenter;

/// <summary>The root of a banner on screen; the promo it advertises.</summary>
public sealed class EventBannerBehaviour : Behaviour
{
    public string? PromoCode { get; set; }
}

/// <summary>The countdown shown over a banner while its promo's active window runs.</summary>
public sealed class EventBannerTimerBehaviour : Behaviour
{
    [Serialized] internal TextBase? _txtTimer;

    public string? PromoCode { get; set; }

    public string? TimerText => _txtTimer?.Text;

    /// <summary>Hours, minutes and seconds as 05h 03m 09s; a day or more counts its hours past 24.</summary>
    public static string TimeLeftText(TimeSpan left)
    {
        var seconds = Math.Max(0L, (long)left.TotalSeconds);
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:00}h {1:00}m {2:00}s", seconds / 3600, seconds / 60 % 60, seconds % 60);
    }

    public void SetTimerText(string text)
    {
        if (_txtTimer != null)
            _txtTimer.Text = text;
    }
}
