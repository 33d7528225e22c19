using System.Numerics;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>
/// The phone's layout rule for a popup's card: on a screen 7 inches across or less, the card is scaled up about its
/// centre until it fills the area its parent gives it (less a margin for what stands out of its edges, such as the
/// title ribbon and the close button), at most by <see cref="MaxScale"/>. A card laid out for the desktop screen then
/// reads on the phone at the size the phone's own views use; on a larger screen the card keeps its own scale.
/// </summary>
public sealed class PhoneFit : Behaviour
{
    /// <summary>The diagonal, in inches, at or below which a screen is a phone's.</summary>
    public const float PhoneDiagonal = 7f;

    [Serialized] float _maxScale = 2f;
    [Serialized] Vector2 _margin = new(40f, 56f);

    Vector2 _fittedFor = new(-1f, -1f);
    bool _fittedPhone;

    /// <summary>The largest scale the card takes.</summary>
    public float MaxScale { get => _maxScale; set => _maxScale = Math.Max(1f, value); }

    /// <summary>The room kept free on each side of the card, in the parent's units (x left and right, y top and bottom).</summary>
    public Vector2 Margin
    {
        get => _margin;
        set
        {
            _margin = value;
            // A new margin fits the card again at the next frame.
            _fittedFor = new Vector2(-1f, -1f);
        }
    }

    /// <summary>Whether the screen is a phone's, by its size and density.</summary>
    public static bool IsPhoneScreen()
    {
        var dpi = Device.Screen.Dpi;
        if (dpi <= 0f || Device.Screen.Width <= 0 || Device.Screen.Height <= 0)
            return false;
        var (width, height) = (Device.Screen.Width / dpi, Device.Screen.Height / dpi);
        return MathF.Sqrt(width * width + height * height) <= PhoneDiagonal;
    }

    /// <summary>The scale a card of that size takes in that room: 1 off a phone, else the fill, between 1 and the maximum.</summary>
    public static float ScaleFor(bool phone, Vector2 card, Vector2 room, Vector2 margin, float maxScale)
    {
        if (!phone || card.X <= 0f || card.Y <= 0f)
            return 1f;
        var fill = MathF.Min((room.X - 2f * margin.X) / card.X, (room.Y - 2f * margin.Y) / card.Y);
        return Math.Clamp(fill, 1f, Math.Max(1f, maxScale));
    }

    protected override void OnEnabled() => Fit();

    protected override void OnFrame() => Fit();

    void Fit()
    {
        if (Owner.Parent is not { } parent)
            return;
        var room = parent.Rect.Size;
        var phone = IsPhoneScreen();
        if (room == _fittedFor && phone == _fittedPhone)
            return;
        (_fittedFor, _fittedPhone) = (room, phone);
        var scale = ScaleFor(phone, Owner.Rect.Size, room, _margin, _maxScale);
        Owner.Rect.LocalScale = new Vector3(scale, scale, 1f);
    }
}
