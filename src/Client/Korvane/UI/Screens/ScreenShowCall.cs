using Korvane.Constants;

namespace Korvane.UI.Screens;

/// <summary>One shown screen of the stack, with the data to show it with again when it comes back.</summary>
public sealed record ScreenShowCall(SCREEN? ScreenType, object? Data);
