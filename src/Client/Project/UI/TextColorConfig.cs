/*
 * Holds the palette as static rows, written as byte channels from 0 to 255 and stored as fractions
 * from 0 to 1, from which Color builds the platform's value. A panel row may also carry in Title
 * the name of the text row that goes with it. That link is only a string: nothing here looks it up
 * or checks that it names a row.
 */
using Platform;

namespace Project.UI;

/// <summary>The game's named text and panel colours; a row with a title names the text colour to use on that panel.</summary>
public sealed class TextColorConfig
{
    public static readonly TextColorConfig TextTabBrown = new(197, 161, 123, 255);
    public static readonly TextColorConfig TextTabOff = new(93, 78, 248, 255);
    public static readonly TextColorConfig TextBrown = new(57, 32, 16, 255);
    public static readonly TextColorConfig TextDarkBrown = new(99, 81, 62, 255);
    public static readonly TextColorConfig TextWhite = new(255, 255, 255, 255);
    public static readonly TextColorConfig NumberRangeGreen = new(0, 161, 0, 255);
    public static readonly TextColorConfig NumberRangeBlue = new(0, 96, 208, 255);
    public static readonly TextColorConfig NumberRangeRed = new(229, 0, 0, 255);
    public static readonly TextColorConfig NumberRangePurple = new(234, 0, 146, 255);
    public static readonly TextColorConfig NumberRangeOrange = new(255, 176, 0, 255);
    /// <summary>
    /// This row and the bronze one have no title, so a reader of Title must be ready for null.
    /// </summary>
    public static readonly TextColorConfig TournamentPlayerPanelDefault = new(208, 183, 138, 255);
    public static readonly TextColorConfig TournamentPlayerPanelBronze = new(214, 128, 63, 255);
    /// <summary>
    /// Using nameof ties the title to the field: renaming TextBrown changes the string too, and
    /// removing it stops the build instead of leaving a dead name.
    /// </summary>
    public static readonly TextColorConfig TournamentPlayerPanelSilver = new(236, 236, 236, 255, nameof(TextBrown));
    public static readonly TextColorConfig TournamentPlayerPanelGold = new(255, 221, 79, 255, nameof(TextBrown));
    public static readonly TextColorConfig TournamentPlayerPanelGray = new(198, 207, 212, 255, nameof(TextBrown));
    public static readonly TextColorConfig TournamentPlayerPanelBlue = new(45, 160, 225, 255, nameof(TextWhite));
    public static readonly TextColorConfig TournamentPlayerPanelOrange = new(255, 108, 4, 255, nameof(TextWhite));
    public static readonly TextColorConfig TournamentPlayerPanelViolet = new(139, 78, 196, 255, nameof(TextWhite));

    /// <summary>
    /// Dividing by 255f keeps the fraction: 197 becomes about 0.773, 0 stays 0 and 255 gives
    /// exactly 1. With an integer 255, each channel below full would come out as 0. The byte type
    /// keeps out-of-range channels from getting in.
    /// </summary>
    public TextColorConfig(byte red, byte green, byte blue, byte alpha, string? title = null)
    {
        Red = red / 255f;
        Green = green / 255f;
        Blue = blue / 255f;
        Alpha = alpha / 255f;
        Title = title;
    }

    public float Red { get; }

    public float Green { get; }

    public float Blue { get; }

    public float Alpha { get; }

    /// <summary>
    /// Built anew from the four channels at each read.
    /// </summary>
    public Color Color => new(Red, Green, Blue, Alpha);

    /// <summary>The name of the text-colour row to use on this panel colour; none for plain text colours.</summary>
    public string? Title { get; }
}
