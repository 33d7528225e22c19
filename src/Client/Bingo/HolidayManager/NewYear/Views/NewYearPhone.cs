using System.Numerics;
using Platform.Assets;
using Platform.UI;

namespace HolidayManager.NewYear.Views;

/// <summary>
/// The journey on a phone's screen (560x315): every word 32 units or more (about 9 px there), taller controls for a
/// comfortable tap, and popups that fill the journey as the game's own popups fill the screen.
/// </summary>
internal static class NewYearPhone
{
    /// <summary>The smallest font of a phone's words; larger ones keep their own size.</summary>
    public const float Text = 36f;

    /// <summary>The header's controls: their height and their distance from the top.</summary>
    public const float Bar = 104f;
    public const float BarTop = -14f;

    /// <summary>
    /// A popup's card, scaled up about its centre until it fills the journey less a margin (above and below, in the
    /// card's parent's units) that keeps its ribbon and close button inside the journey's frame.
    /// </summary>
    public static NodeBuilder FitsPhone(this NodeBuilder card, float marginY = 60f) => card.Add<PhoneFit>(fit => fit.Margin = new Vector2(60f, marginY));

    /// <summary>A popup's close button, larger on a phone.</summary>
    public static NodeBuilder PhoneClose(this NodeBuilder close) => close.OnPhone(p => p.Size(100, 100));

    /// <summary>A button's caption at a phone's size.</summary>
    public static NodeBuilder PhoneCaption(this NodeBuilder button, float size = Text)
    {
        button.Child("Label").OnPhone(p => p.FontSize(size));
        return button;
    }
}
