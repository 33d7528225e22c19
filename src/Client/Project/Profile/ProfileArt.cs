/*
 * Paints avatars, flags and medals from formulas instead of image files. Each picture is a
 * function from (u, v), both running from 0 to 1 with v counted downwards, to a colour; FaceOf and
 * FlagOf choose or build that function, and Medal writes its own. Paint walks the pixels and
 * Sample averages the function inside each one, which is where edges are smoothed and corners cut.
 * Nothing is cached here, so every call to Avatars, Countries or Medal paints again.
 */
using Platform;
using Platform.Rendering;
using Project.UI;

namespace Project.Profile;

/// <summary>
/// The profile's own pictures, painted once per template: twelve smiling player faces for the avatar list and the
/// flags of the countries table. Edges are smoothed by sampling each pixel a few times.
/// </summary>
public static class ProfileArt
{
    public const int AvatarSize = 128;
    public const int FlagWidth = 96;
    public const int FlagHeight = 64;
    /// <summary>
    /// Samples per side of a pixel, so 3 means nine calls of the colour function; a 128 by 128
    /// avatar takes 147,456 of them, and the cost grows with the square.
    /// </summary>
    const int Samples = 3;
    /// <summary>
    /// A radius in texture pixels, not a share of the flag, so it has to be reconsidered if the
    /// flag size changes.
    /// </summary>
    const float FlagCorner = 6f;

    /// <summary>The countries in table order, which the pickers keep: "WDW" (no country) first, then by name, the two codes never offered last.</summary>
    public static readonly (string Code, string Name)[] CountryTable =
    [
        ("WDW", "World"), ("ARG", "Argentina"), ("AUT", "Austria"), ("BEL", "Belgium"), ("BRA", "Brazil"), ("CAN", "Canada"),
        ("COL", "Colombia"), ("DNK", "Denmark"), ("FIN", "Finland"), ("FRA", "France"), ("DEU", "Germany"), ("HUN", "Hungary"),
        ("IND", "India"), ("IRL", "Ireland"), ("ITA", "Italy"), ("JPN", "Japan"), ("MEX", "Mexico"), ("NLD", "Netherlands"),
        ("NOR", "Norway"), ("POL", "Poland"), ("PRT", "Portugal"), ("ROU", "Romania"), ("ESP", "Spain"), ("SWE", "Sweden"),
        ("CHE", "Switzerland"), ("UKR", "Ukraine"), ("GBR", "United Kingdom"), ("USA", "United States"), ("CHD", "CHD"),
        ("PTF", "PTF"),
    ];

    /// <summary>The codes never offered for choice: no country, and two the table holds for other uses.</summary>
    public static readonly string[] NeverOffered = ["WDW", "CHD", "PTF"];

    /// <summary>
    /// These colours are shared between pictures: White, for one, is also the ring of the avatars
    /// and medals, so a change here reaches beyond a single flag.
    /// </summary>
    static readonly Color White = Color.FromHex("#FFFFFF");
    static readonly Color Red = Color.FromHex("#D52B1E");
    static readonly Color DarkRed = Color.FromHex("#C8102E");
    static readonly Color Navy = Color.FromHex("#012169");
    static readonly Color Blue = Color.FromHex("#0055A4");
    static readonly Color SkyBlue = Color.FromHex("#74ACDF");
    static readonly Color Green = Color.FromHex("#009246");
    static readonly Color DarkGreen = Color.FromHex("#046A38");
    static readonly Color Yellow = Color.FromHex("#FCD116");
    static readonly Color Gold = Color.FromHex("#FFCE00");
    static readonly Color Black = Color.FromHex("#1A1A1A");
    static readonly Color Orange = Color.FromHex("#FF883E");
    static readonly Color Saffron = Color.FromHex("#FF9933");
    static readonly Color NordicBlue = Color.FromHex("#006AA7");
    static readonly Color NordicYellow = Color.FromHex("#FECC02");
    static readonly Color FinnishBlue = Color.FromHex("#003580");
    static readonly Color UkrainianBlue = Color.FromHex("#0057B7");
    static readonly Color UkrainianYellow = Color.FromHex("#FFD700");
    static readonly Color Ocean = Color.FromHex("#1F5FC8");
    static readonly Color Land = Color.FromHex("#3FD08A");

    /// <summary>
    /// The position in this array is the picture's index in the avatar list, so inserting or
    /// reordering entries gives existing indices another face. Style selects the hair shape in
    /// FaceOf: 1 and 2 have their own, and other values take the plain cap.
    /// </summary>
    static readonly (Color Back, Color Skin, Color Hair, int Style)[] Faces =
    [
        (Color.FromHex("#3EA6F2"), Color.FromHex("#F6D3B3"), Color.FromHex("#6B3E1E"), 0),
        (Color.FromHex("#F0457A"), Color.FromHex("#E8B48A"), Color.FromHex("#2A1A10"), 1),
        (Color.FromHex("#3FD08A"), Color.FromHex("#C68B59"), Color.FromHex("#1B1140"), 2),
        (Color.FromHex("#FFC93C"), Color.FromHex("#F6D3B3"), Color.FromHex("#E0A030"), 1),
        (Color.FromHex("#9C7BF0"), Color.FromHex("#8D5A3B"), Color.FromHex("#2A1A10"), 0),
        (Color.FromHex("#F08A1C"), Color.FromHex("#F3C9A5"), Color.FromHex("#B8462E"), 2),
        (Color.FromHex("#1F5FC8"), Color.FromHex("#E8B48A"), Color.FromHex("#D8D8E0"), 0),
        (Color.FromHex("#B01E55"), Color.FromHex("#6E4530"), Color.FromHex("#1A1A1A"), 1),
        (Color.FromHex("#1E9E5A"), Color.FromHex("#F6D3B3"), Color.FromHex("#F2E08A"), 2),
        (Color.FromHex("#5B2DB0"), Color.FromHex("#C68B59"), Color.FromHex("#6B3E1E"), 1),
        (Color.FromHex("#3A1E78"), Color.FromHex("#F3C9A5"), Color.FromHex("#F0457A"), 0),
        (Color.FromHex("#FF6F61"), Color.FromHex("#8D5A3B"), Color.FromHex("#3A1E78"), 2),
    ];

    /// <summary>The avatar pictures, in the fixed order the avatar ids count.</summary>
    public static AvatarsSO Avatars()
    {
        var avatars = new AvatarsSO();
        for (var i = 0; i < Faces.Length; i++)
            avatars.List.Add(Paint("Avatar_" + i, AvatarSize, AvatarSize, 0f, FaceOf(Faces[i])));
        return avatars;
    }

    /// <summary>The countries table with the painted flags; the placeholder codes have none.</summary>
    public static CountriesSO Countries()
    {
        var countries = new CountriesSO();
        foreach (var (code, name) in CountryTable)
        {
            var flag = FlagOf(code) is { } colour ? Paint("Flag_" + code, FlagWidth, FlagHeight, FlagCorner, colour) : null;
            countries.List.Add(new CountryData { Code = code, Name = name, Flag = flag });
        }
        return countries;
    }

    /// <summary>
    /// A corner of 0 turns rounding off, which the round pictures use because their functions
    /// return clear outside the disc.
    /// </summary>
    static Sprite Paint(string name, int width, int height, float corner, Func<float, float, Color> colour)
    {
        var texture = new Texture(width, height) { Name = name };
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                texture.SetPixel(x, y, Sample(colour, x, y, width, height, corner));
        texture.Apply();
        return Sprite.Whole(texture);
    }

    /// <summary>The mean of a few samples inside the pixel; u runs left to right, v top to bottom.</summary>
    static Color Sample(Func<float, float, Color> colour, int x, int y, int width, int height, float corner)
    {
        float r = 0f, g = 0f, b = 0f, a = 0f;
        for (var sy = 0; sy < Samples; sy++)
            for (var sx = 0; sx < Samples; sx++)
            {
                // Samples sit at 1/6, 1/2 and 5/6 of the pixel, never on its border.
                var px = x + (sx + 0.5f) / Samples;
                var py = y + (sy + 0.5f) / Samples;
                // A sample outside the rounded corner adds nothing, yet still counts in the
                // division by nine, which makes the edge partly transparent.
                if (corner > 0f && !InsideCorners(px, py, width, height, corner))
                    continue;
                // Row 0 of the texture becomes v near 1, the bottom of the picture, so the
                // painting functions can count downwards.
                var c = colour(px / width, 1f - py / height);
                (r, g, b, a) = (r + c.R * c.A, g + c.G * c.A, b + c.B * c.A, a + c.A);
            }
        // Colours are summed weighted by alpha and divided by the alpha sum, so clear samples do
        // not darken an edge: four white samples out of nine give pure white at alpha 4/9. A sum
        // of zero is handled apart to avoid dividing by it.
        return a == 0f ? new Color(0f, 0f, 0f, 0f) : new Color(r / a, g / a, b / a, a / (Samples * Samples));
    }

    /// <summary>
    /// Measures how far the point lies beyond the rectangle inset by the corner radius; along the
    /// straight edges one distance is 0, so only the corners are cut. On a 96 by 64 flag with
    /// radius 6, (1, 1) gives 25 + 25 = 50, above 36 and outside, while (1, 32) gives 25 and is
    /// inside.
    /// </summary>
    static bool InsideCorners(float px, float py, int width, int height, float corner)
    {
        var dx = Math.Max(0f, Math.Max(corner - px, px - (width - corner)));
        var dy = Math.Max(0f, Math.Max(corner - py, py - (height - corner)));
        return dx * dx + dy * dy <= corner * corner;
    }

    /// <summary>A round face on a coloured disc: hair behind and on top, two eyes, rosy cheeks and a smile.</summary>
    static Func<float, float, Color> FaceOf((Color Back, Color Skin, Color Hair, int Style) face) => (u, v) =>
    {
        // Moves the origin to the centre, with y growing downwards. The tests below run from front
        // to back and the first match wins, so their order is what makes the head cover the hair
        // and the hair cover the body.
        var (x, y) = (u - 0.5f, v - 0.5f);
        if (x * x + y * y > 0.25f)
            return Color.Clear;
        var ring = x * x + y * y > 0.46f * 0.46f;
        if (ring)
            return White;
        var head = Ellipse(x, y + 0.02f, 0.24f, 0.27f);
        // Style 1 hangs below the head and is cut off above y = -0.2, style 2 adds a small bun
        // centred at y = -0.3, and the rest is a cap whose top stands 0.05 above the head's.
        var hairBack = face.Style switch
        {
            1 => Ellipse(x, y - 0.06f, 0.31f, 0.36f) && y > -0.2f,
            2 => Ellipse(x, y + 0.3f, 0.11f, 0.09f) || Ellipse(x, y + 0.06f, 0.27f, 0.3f),
            _ => Ellipse(x, y + 0.06f, 0.26f, 0.28f),
        };
        var body = Ellipse(x, y - 0.5f, 0.34f, 0.26f);
        if (head)
        {
            // The cosine bends the hairline: it lies at y = -0.17 in the middle and drops to about
            // -0.09 near x = 0.22 on either side.
            var fringe = y < -0.13f - 0.04f * MathF.Cos(x * 14f);
            if (fringe)
                return face.Hair;
            if (Ellipse(x - 0.09f, y + 0.02f, 0.03f, 0.04f) || Ellipse(x + 0.09f, y + 0.02f, 0.03f, 0.04f))
                return Color.FromHex("#2A1A10");
            if (Ellipse(x - 0.15f, y - 0.07f, 0.045f, 0.03f) || Ellipse(x + 0.15f, y - 0.07f, 0.045f, 0.03f))
                return Color.Lerp(face.Skin, Color.FromHex("#F0457A"), 0.35f);
            // A crescent, made by taking a slightly higher, flatter ellipse out of another; on the
            // centre line it leaves y from 0.135 to 0.16, and the last condition trims the tips.
            var smile = Ellipse(x, y - 0.1f, 0.1f, 0.06f) && !Ellipse(x, y - 0.085f, 0.1f, 0.05f) && y > 0.07f;
            if (smile)
                return Color.FromHex("#B01E55");
            return face.Skin;
        }
        if (hairBack)
            return face.Hair;
        if (body)
            return Color.Lerp(face.Back, White, 0.45f);
        // Lightens the backdrop by nearly 0.12 at the top, fading to almost nothing at the bottom.
        return Color.Lerp(face.Back, White, 0.12f * (0.5f - y));
    };

    static bool Ellipse(float x, float y, float rx, float ry) => x * x / (rx * rx) + y * y / (ry * ry) <= 1f;

    /// <summary>
    /// A code without a case returns null instead of failing, and Countries then stores the country
    /// with no flag, so a new table entry needs its case here too.
    /// </summary>
    static Func<float, float, Color>? FlagOf(string code) => code switch
    {
        "WDW" => World,
        "ARG" => (u, v) => Disc(u, v, 0.5f, 0.12f) ? Gold : Thirds(v, SkyBlue, White, SkyBlue),
        "AUT" => (_, v) => Thirds(v, Red, White, Red),
        "BEL" => (u, _) => Thirds(u, Black, Gold, Red),
        "BRA" => Brazil,
        "CAN" => Canada,
        "CHE" => (u, v) => Cross(u, v, 0.5f, 0.09f, 0.3f) ? White : Red,
        "COL" => (_, v) => v < 0.5f ? Yellow : v < 0.75f ? Blue : Red,
        "DEU" => (_, v) => Thirds(v, Black, Red, Gold),
        "DNK" => (u, v) => Nordic(u, v, 0.07f) ? White : Red,
        "ESP" => (_, v) => v < 0.25f || v >= 0.75f ? DarkRed : Yellow,
        "FIN" => (u, v) => Nordic(u, v, 0.09f) ? FinnishBlue : White,
        "FRA" => (u, _) => Thirds(u, Blue, White, Red),
        "GBR" => Union,
        "HUN" => (_, v) => Thirds(v, Red, White, DarkGreen),
        "IND" => India,
        "IRL" => (u, _) => Thirds(u, Green, White, Orange),
        "ITA" => (u, _) => Thirds(u, Green, White, Red),
        "JPN" => (u, v) => Disc(u, v, 0.5f, 0.3f) ? DarkRed : White,
        "MEX" => (u, v) => Disc(u, v, 0.5f, 0.13f) ? Color.FromHex("#8C5A2B") : Thirds(u, DarkGreen, White, Red),
        "NLD" => (_, v) => Thirds(v, Red, White, Blue),
        "NOR" => (u, v) => Nordic(u, v, 0.06f) ? Navy : Nordic(u, v, 0.11f) ? White : Red,
        "POL" => (_, v) => v < 0.5f ? White : Red,
        "PRT" => (u, v) => Disc(u, v, 0.4f, 0.25f) ? Gold : u < 0.4f ? DarkGreen : Red,
        "ROU" => (u, _) => Thirds(u, Navy, Yellow, Red),
        "SWE" => (u, v) => Nordic(u, v, 0.08f) ? NordicYellow : NordicBlue,
        "UKR" => (_, v) => v < 0.5f ? UkrainianBlue : UkrainianYellow,
        "USA" => States,
        _ => null,
    };

    /// <summary>
    /// Passing v gives horizontal bands and passing u gives vertical ones; a value exactly on a
    /// boundary belongs to the later band.
    /// </summary>
    static Color Thirds(float t, Color first, Color second, Color third) => t < 1f / 3f ? first : t < 2f / 3f ? second : third;

    /// <summary>A disc of the given radius, in flag heights, centred at (cu, 0.5).</summary>
    static bool Disc(float u, float v, float cu, float radius)
    {
        var (dx, dy) = ((u - cu) * FlagWidth / FlagHeight, v - 0.5f);
        return dx * dx + dy * dy < radius * radius;
    }

    /// <summary>
    /// Both sizes are in flag heights, which is why u is scaled by 96/64 = 1.5; half 0.09 and arm
    /// 0.3 give bars 0.18 thick and 0.6 long, with equal arms on the oblong flag.
    /// </summary>
    static bool Cross(float u, float v, float cu, float half, float arm)
    {
        var (dx, dy) = (MathF.Abs(u - cu) * FlagWidth / FlagHeight, MathF.Abs(v - 0.5f));
        return (dx < half && dy < arm) || (dy < half && dx < arm);
    }

    /// <summary>The cross set towards the hoist; half its width in flag heights.</summary>
    static bool Nordic(float u, float v, float half) =>
        MathF.Abs(u - 0.36f) * FlagWidth / FlagHeight < half || MathF.Abs(v - 0.5f) < half;

    static Color World(float u, float v)
    {
        var (dx, dy) = ((u - 0.5f) * FlagWidth / FlagHeight, v - 0.5f);
        var inside = dx * dx + dy * dy < 0.36f * 0.36f;
        if (!inside)
            return Ocean;
        // Draws the two axes and an ellipse with half-axes 0.2 and 0.36; the latter equals the
        // globe's radius, so the curved lines meet at its top and bottom.
        var meridian = MathF.Abs(dx) < 0.015f || MathF.Abs(dy) < 0.015f || MathF.Abs(dx * dx / 0.04f + dy * dy / 0.1296f - 1f) < 0.12f;
        return meridian ? White : Land;
    }

    static Color Brazil(float u, float v)
    {
        if (Disc(u, v, 0.5f, 0.2f))
            return Navy;
        // The sum of the scaled distances makes a rhombus reaching 0.42 of the width and 0.4 of
        // the height from the centre; the disc is tested earlier because it lies on top.
        return MathF.Abs(u - 0.5f) / 0.42f + MathF.Abs(v - 0.5f) / 0.4f <= 1f ? Yellow : DarkGreen;
    }

    static Color Canada(float u, float v)
    {
        if (u < 0.25f || u >= 0.75f)
            return Red;
        // The leaf is simplified to a rhombus centred slightly above the middle, plus a thin stem
        // that runs on below its lower tip at v = 0.77 to 0.82.
        var leaf = MathF.Abs(u - 0.5f) * FlagWidth / FlagHeight / 0.24f + MathF.Abs(v - 0.47f) / 0.3f <= 1f
            || (MathF.Abs(u - 0.5f) < 0.012f && v > 0.6f && v < 0.82f);
        return leaf ? Red : White;
    }

    static Color India(float u, float v)
    {
        var (dx, dy) = ((u - 0.5f) * FlagWidth / FlagHeight, v - 0.5f);
        var distance = MathF.Sqrt(dx * dx + dy * dy);
        // Paints a rim and a hub; between them the call falls through to the bands. The radius of
        // 0.13 stays within the white band, which reaches 1/6 from the centre.
        if (distance < 0.13f && (distance > 0.105f || distance < 0.03f))
            return Navy;
        return Thirds(v, Saffron, White, DarkGreen);
    }

    static Color States(float u, float v)
    {
        // The corner field is seven of the thirteen stripes high, so its lower edge falls on a
        // stripe boundary. It is split into 6 by 5 cells, each with a white dot in its middle.
        if (u < 0.4f && v < 7f / 13f)
        {
            var (cx, cy) = (u / 0.4f * 6f, v / (7f / 13f) * 5f);
            var (fx, fy) = (cx - MathF.Floor(cx) - 0.5f, cy - MathF.Floor(cy) - 0.5f);
            return fx * fx + fy * fy < 0.05f ? White : Navy;
        }
        // Even stripes are red, so the first and the last both are; v = 0.5 gives 6.5, stripe 6,
        // red.
        return (int)(v * 13f) % 2 == 0 ? DarkRed : White;
    }

    /// <summary>The saltires, white with a thinner red stripe, under the white-bordered red cross.</summary>
    static Color Union(float u, float v)
    {
        var halfHeight = (float)FlagHeight / FlagWidth;
        // Puts both axes in the same unit, half the flag's width: x runs from -1 to 1 and y from
        // -2/3 to 2/3, so widths measured across the diagonals come out true.
        var (x, y) = ((u - 0.5f) * 2f, (v - 0.5f) * 2f * halfHeight);
        if (MathF.Abs(y) < halfHeight * 0.2f || MathF.Abs(x) < halfHeight * 0.2f)
            return DarkRed;
        if (MathF.Abs(y) < halfHeight * 0.34f || MathF.Abs(x) < halfHeight * 0.34f)
            return White;
        // Absolute values fold the four quarters into one, and the root turns the difference into
        // a perpendicular distance; it is positive on the side of the diagonal away from the
        // horizontal axis.
        var toDiagonal = (MathF.Abs(y) - halfHeight * MathF.Abs(x)) / MathF.Sqrt(1f + halfHeight * halfHeight);
        // The sign of x moves the red stripe to the outer side of the diagonal in the right half
        // and to the inner side in the left half. The red test must precede the white one, whose
        // wider band contains it.
        var offset = toDiagonal * MathF.Sign(x);
        if (offset > 0f && offset < halfHeight * 0.13f)
            return DarkRed;
        return MathF.Abs(toDiagonal) < halfHeight * 0.2f ? White : Navy;
    }

    public const int MedalSize = 72;

    /// <summary>The tournament places' medals: a shiny disc of the place's colour with a light ring.</summary>
    public static readonly (string Name, string Term, string Caption, string Glyph, Color Fill)[] Places =
    [
        ("platinum", "platinum", "Platinum", "\u2666", Color.FromHex("#C9D6E8")),
        ("gold", "gold", "Gold", "\u2605", Color.FromHex("#FFC93C")),
        ("silver", "silver", "Silver", "\u2605", Color.FromHex("#B8BCC8")),
        ("bronze", "bronze", "Bronze", "\u2605", Color.FromHex("#CD7F32")),
        ("place1", "place1", "1st", "1", Color.FromHex("#FFC93C")),
        ("place2", "place2", "2nd", "2", Color.FromHex("#B8BCC8")),
        ("place3", "place3", "3rd", "3", Color.FromHex("#CD7F32")),
    ];

    public static Sprite Medal(Color fill) => Paint("Medal", MedalSize, MedalSize, 0f, (u, v) =>
    {
        var (x, y) = (u - 0.5f, v - 0.5f);
        var distance = MathF.Sqrt(x * x + y * y);
        if (distance > 0.5f)
            return Color.Clear;
        if (distance > 0.42f)
            return White;
        // Light falls from the upper left: the share of white is 0.35 at the centre, rises to the
        // cap of 0.6 towards that side and fades to 0 at the lower right.
        var shine = Math.Clamp(0.35f - (x + y) * 0.6f, 0f, 0.6f);
        return Color.Lerp(fill, White, shine);
    });
}
