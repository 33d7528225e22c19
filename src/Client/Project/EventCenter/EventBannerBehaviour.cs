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

    public void SetTimerText(string text)
    {
        if (_txtTimer != null)
            _txtTimer.Text = text;
    }
}
