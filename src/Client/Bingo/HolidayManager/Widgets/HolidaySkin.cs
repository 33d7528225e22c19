using Platform;
using Platform.UI;

namespace HolidayManager.Widgets;

/// <summary>A holiday's look for the shared popups and buttons: its panel, ribbon and button shapes and its text colours.</summary>
public sealed record HolidaySkin(ShapeStyle Panel, ShapeStyle Ribbon, ShapeStyle Button, ShapeStyle SecondButton, ShapeStyle CloseButton, Color Title, Color Text, Color Accent, Color Outline);
