/*
 * Paints one 128-pixel picture per item code, on a canvas made anew for each call. Draw picks the
 * picture by name and either calls a builder or chains shapes onto a Badge or an empty canvas. The
 * shape calls change the canvas they are called on and also return it, so they can be chained or
 * their result ignored, and later paint covers earlier paint. Star and Bolt paint nothing
 * themselves: they return corner points for Polygon.
 */
using System.Numerics;
using Platform;

namespace AssetGen;

/// <summary>
/// The pictures of the game's currencies, boosters and prizes, one per item code, drawn on a transparent square:
/// the same picture wherever the item shows (status bar, bonuses, wheels, rewards).
/// </summary>
static class ItemIcons
{
    /// <summary>
    /// The pictures use literal coordinates for a 128-pixel square (centre 64, badge edges at 6 and
    /// 122), so changing this alone resizes the canvas without scaling what is on it.
    /// </summary>
    public const int Size = 128;

    static readonly Color32 White = new(255, 255, 255);
    static readonly Color32 Ink = new(60, 30, 70);
    /// <summary>
    /// Translucent (alpha 90), and painted before the shape that casts it, so that just the offset
    /// edge stays visible.
    /// </summary>
    static readonly Color32 Shadow = new(20, 10, 40, 90);

    /// <summary>The icon names, in the order they are drawn.</summary>
    public static readonly string[] Names =
    [
        "ticket", "booster", "diamond", "single_daub", "double_daub", "column_daub", "instant_win", "double_payout",
        "double_xp", "gift_box", "card_pack", "puzzle", "holiday", "xp", "star", "bingo_card",
        "tier_basic", "tier_advanced", "tier_unique",
    ];

    /// <summary>
    /// The name must match an arm exactly, including case; anything else, null included, throws
    /// ArgumentException. A new icon needs both an arm here and an entry in Names, since an entry
    /// without an arm throws when it is drawn. The lettering is used by double_payout, double_xp,
    /// xp and bingo_card.
    /// </summary>
    public static Canvas Draw(string name, Lettering lettering) => name switch
    {
        "ticket" => Ticket(),
        "booster" => Badge(new(150, 90, 240), new(100, 50, 190)).Polygon(White, Bolt(64, 64, 1f)),
        "diamond" => Diamond(),
        "single_daub" => Badge(new(70, 150, 240), new(40, 90, 200)).Pipe(c => Daub(c, 64, 66, 30)),
        "double_daub" => Badge(new(170, 90, 230), new(110, 50, 180)).Pipe(c => Daub(Daub(c, 50, 76, 24), 78, 52, 24)),
        "column_daub" => Column(),
        "instant_win" => Badge(new(255, 160, 40), new(225, 100, 20)).Polygon(Shadow, Star(64, 68, 40, 17)).Polygon(new Color32(255, 240, 120), Star(64, 64, 40, 17)),
        "double_payout" => Coin(lettering),
        "double_xp" => Badge(new(240, 80, 100), new(190, 40, 70)).Pipe(c => XpStar(c, lettering, 64, 60, 36)).Pipe(c => Tag(c, lettering, "x2")),
        "gift_box" => Gift(),
        "card_pack" => Pack(),
        "puzzle" => Puzzle(),
        "holiday" => Badge(new(255, 110, 150), new(210, 60, 110)).Pipe(Snowflake),
        "xp" => new Canvas(Size, Size).Pipe(c => XpStar(c, lettering, 64, 64, 56)),
        "star" => new Canvas(Size, Size).Polygon(Shadow, Star(64, 70, 58, 26))
            .Polygon((_, y) => Canvas.Mix(new Color32(255, 245, 140), new Color32(245, 160, 20), (y - 6) / 116f), Star(64, 64, 58, 26))
            .Polygon(new Color32(255, 255, 255, 110), Star(56, 52, 16, 7)),
        "bingo_card" => BingoCard(lettering),
        "tier_basic" => Tier(new(215, 140, 80), new(150, 85, 35), 1),
        "tier_advanced" => Tier(new(205, 215, 235), new(120, 135, 170), 2),
        "tier_unique" => Tier(new(90, 215, 150), new(25, 130, 85), 3),
        _ => throw new ArgumentException("no icon " + name, nameof(name)),
    };

    /// <summary>
    /// Lets a method that takes a canvas stand inside a chain of shape calls, so an arm of Draw can
    /// stay one expression.
    /// </summary>
    static Canvas Pipe(this Canvas canvas, Func<Canvas, Canvas> step) => step(canvas);

    /// <summary>
    /// A tier of boosters (Basic, Advanced, Unique): a bolt on a bronze, silver or emerald badge with one to three
    /// stars, a picture of its own rather than one booster's.
    /// </summary>
    static Canvas Tier(Color32 light, Color32 dark, int stars)
    {
        // At scale 0.6 the white bolt spans y 41.6 to 94.4, so its tip runs into the row of stars
        // near y 42. The stars are painted afterwards and stay whole.
        var canvas = Badge(light, dark).Polygon(Shadow, Bolt(64, 72, 0.6f)).Polygon(White, Bolt(64, 68, 0.6f));
        var gold = new Color32(255, 225, 80);
        for (var i = 0; i < stars; i++)
        {
            // Centres the row on 64 with 26 between stars: one star gives 64, two give 51 and 77,
            // three give 38, 64 and 90. Dividing by 2f matters, as integer division would put two
            // stars at 64 and 90.
            var x = 64 + (i - (stars - 1) / 2f) * 26;
            canvas.Polygon(Ink, Star(x, 44, 13, 6)).Polygon(gold, Star(x, 42, 12, 5));
        }
        return canvas;
    }

    /// <summary>A round badge with a light top, a darker bottom and a white rim.</summary>
    static Canvas Badge(Color32 light, Color32 dark)
    {
        var canvas = new Canvas(Size, Size).Circle(64, 68, 58, Shadow);
        // The first function is a signed distance, negative inside the disc, and the bounds 6 to
        // 122 are exactly 64 plus or minus the radius 58. A larger radius needs wider bounds or
        // the disc is cut off.
        canvas.Shape(6, 6, 122, 122, (x, y) => Vector2.Distance(new(x, y), new(64, 64)) - 58, (_, y) => Canvas.Mix(light, dark, y / Size));
        return canvas.Ring(64, 64, 56, 6, White).Ellipse(46, 38, 22, 12, new Color32(255, 255, 255, 70));
    }

    /// <summary>
    /// The game's currency (the server's credits, "tickets" in its codes), which the player knows as coins: one gold
    /// coin with a raised star, unlike double payout's pair of coins marked x2.
    /// </summary>
    static Canvas Ticket()
    {
        var canvas = new Canvas(Size, Size);
        Color32 light = new(255, 225, 90), gold = new(250, 190, 40), deep = new(205, 125, 15);
        // Stacked discs make the coin's thickness: the one at y 66 shows as an edge beyond those
        // at y 62, and the radii 56 and 52 leave a white rim 4 wide.
        canvas.Circle(64, 70, 56, Shadow).Circle(64, 66, 56, deep).Circle(64, 62, 56, White).Circle(64, 62, 52, deep);
        // The face has radius 47 around y 60, so it runs from y 13 to 107; subtracting 13 and
        // dividing by 94 takes the shade from 0 to 1 across exactly that span.
        canvas.Shape(12, 10, 116, 114, (x, y) => Vector2.Distance(new(x, y), new(64, 60)) - 47, (_, y) => Canvas.Mix(light, gold, (y - 13) / 94));
        canvas.Ring(64, 60, 38, 3, deep);
        canvas.Polygon(deep, Star(64, 64, 28, 12)).Polygon(new Color32(255, 250, 210), Star(64, 60, 28, 12));
        return canvas.Ellipse(44, 34, 16, 8, new Color32(255, 255, 255, 120));
    }

    static Canvas Diamond()
    {
        var canvas = new Canvas(Size, Size);
        // The shadow, the base fill and the white rim all use these five points. The facets below
        // repeat some of the numbers, so a moved corner has to be moved there too.
        Vector2[] outline = [new(34, 30), new(94, 30), new(118, 54), new(64, 112), new(10, 54)];
        canvas.Polygon(Shadow, [.. outline.Select(p => p + new Vector2(0, 5))]);
        // Fills the whole outline first; the facets leave the slivers at both sides uncovered, and
        // this colour shows there as the side facets.
        canvas.Polygon(new Color32(235, 40, 90), outline);
        canvas.Polygon(new Color32(255, 110, 150), new(34, 30), new(94, 30), new(104, 54), new(24, 54));
        canvas.Polygon(new Color32(180, 20, 70), new(24, 54), new(104, 54), new(64, 112));
        canvas.Polygon(new Color32(255, 190, 210), new(48, 34), new(70, 34), new(60, 50), new(40, 50));
        // The first point is repeated at the end so that the line runs back from (10, 54) to (34,
        // 30). Painted last, it covers the facets' outer edges.
        return canvas.Polyline(3, White, [.. outline, outline[0]]);
    }

    /// <summary>
    /// The white rim is 5 wide at any size, so the radius must be above 5; the smallest one used
    /// here, 13, leaves a coloured disc of 8. The gloss scales with the radius instead.
    /// </summary>
    static Canvas Daub(Canvas canvas, float x, float y, float radius) =>
        canvas.Circle(x, y + 3, radius, Shadow).Circle(x, y, radius, White).Circle(x, y, radius - 5, new Color32(240, 60, 130))
            .Ellipse(x - radius * 0.3f, y - radius * 0.35f, radius * 0.35f, radius * 0.2f, new Color32(255, 255, 255, 120));

    static Canvas Column()
    {
        var canvas = Badge(new(70, 200, 120), new(30, 140, 80));
        canvas.Box(46, 18, 36, 92, 12, new Color32(255, 255, 255, 80));
        // Marks at y 34, 64 and 94 with radius 13 leave gaps of 4 and stay inside the strip, which
        // runs from y 18 to 110.
        for (var i = 0; i < 3; i++)
            Daub(canvas, 64, 34 + 30 * i, 13);
        return canvas;
    }

    static Canvas Coin(Lettering lettering)
    {
        var canvas = new Canvas(Size, Size);
        Color32 gold = new(255, 205, 60), deep = new(215, 140, 20);
        canvas.Circle(72, 70, 46, deep).Circle(72, 66, 46, gold).Ring(72, 66, 38, 4, deep);
        // The front coin comes second, and its shadow has radius 50 against the coin's 48, so it
        // darkens the back coin all round the overlap and keeps the two golds apart.
        canvas.Circle(54, 62, 50, Shadow).Circle(52, 56, 48, deep).Circle(52, 52, 48, gold).Ring(52, 52, 40, 4, deep);
        lettering.DrawCentred(canvas, "x2", 44, 52, 54, White, new Color32(150, 80, 10), 3);
        return canvas;
    }

    static Canvas XpStar(Canvas canvas, Lettering lettering, float x, float y, float radius)
    {
        canvas.Polygon(Shadow, Star(x, y + 4, radius, radius * 0.5f));
        // The shade runs from 0 at y - radius to 1 at y + radius. For the badge (y 60, radius 36)
        // that is y 24 to 96, so the star's centre gets an even mix.
        canvas.Polygon((_, py) => Canvas.Mix(new Color32(255, 240, 120), new Color32(250, 170, 20), (py - y + radius) / (2 * radius)), Star(x, y, radius, radius * 0.5f));
        // The size is cut to a whole number: radius 36 gives 22 and radius 56 gives 34.
        lettering.DrawCentred(canvas, "XP", (int)(radius * 0.62f), x, y + radius * 0.08f, White, new Color32(170, 90, 10), 3);
        return canvas;
    }

    static Canvas Tag(Canvas canvas, Lettering lettering, string text)
    {
        // Both boxes are centred on (95, 99), the point the text is centred on, and the inner one
        // is 3 smaller on each side. Moving the tag means changing all three together.
        canvas.Box(70, 82, 50, 34, 14, White).Box(73, 85, 44, 28, 11, Ink);
        lettering.DrawCentred(canvas, text, 22, 95, 99, White, Ink, 0);
        return canvas;
    }

    static Canvas Gift()
    {
        var canvas = new Canvas(Size, Size);
        Color32 red = new(230, 50, 80), dark = new(170, 20, 55), ribbon = new(255, 210, 60);
        canvas.Box(16, 52, 96, 68, 10, Shadow);
        canvas.Box(18, 48, 92, 66, 10, (_, y) => Canvas.Mix(red, dark, (y - 48) / 66));
        // The lid covers the body's first 10 rows, y 48 to 58. Its second box, a faint white,
        // lightens the red so that the lid stands out from the body.
        canvas.Box(10, 34, 108, 24, 8, red).Box(10, 34, 108, 24, 8, new Color32(255, 255, 255, 40));
        // Runs from the lid's edge at y 34 to the body's end at y 114, so it has to follow both;
        // the bow then covers its start.
        canvas.Box(56, 34, 16, 80, 3, ribbon);
        canvas.Ellipse(46, 26, 18, 11, ribbon).Ellipse(82, 26, 18, 11, ribbon).Circle(64, 30, 8, new Color32(240, 170, 30));
        return canvas;
    }

    static Canvas Pack()
    {
        var canvas = new Canvas(Size, Size);
        Color32[] faces = [new(60, 120, 220), new(150, 80, 220), new(40, 190, 200)];
        float[] turns = [-16, 0, 14];
        for (var i = 0; i < 3; i++)
        {
            var angle = turns[i] * MathF.PI / 180f;
            var centre = new Vector2(44 + 20 * i, 66 - (i == 1 ? 4 : 0));
            // Turns an offset from the card's centre by the card's angle. It reads the centre and
            // angle of the current pass, so the card and its inset face tilt together and the
            // white rim stays 5 wide.
            Vector2 Turn(float dx, float dy) => centre + new Vector2(dx * MathF.Cos(angle) - dy * MathF.Sin(angle), dx * MathF.Sin(angle) + dy * MathF.Cos(angle));
            Vector2[] card = [Turn(-28, -40), Turn(28, -40), Turn(28, 40), Turn(-28, 40)];
            // The shift is added after the turn, so the three shadows fall the same way whatever
            // the card's tilt.
            canvas.Polygon(Shadow, [.. card.Select(p => p + new Vector2(0, 4))]);
            canvas.Polygon(White, card);
            Vector2[] face = [Turn(-23, -35), Turn(23, -35), Turn(23, 35), Turn(-23, 35)];
            canvas.Polygon(faces[i], face);
            if (i == 2)
                canvas.Polygon(White, Star(centre.X, centre.Y, 16, 7));
        }
        return canvas;
    }

    /// <summary>One card of the game: its letters over a five-by-five grid, a few numbers daubed and the free star.</summary>
    static Canvas BingoCard(Lettering lettering)
    {
        // Rows run up the canvas: the letters' band is at the top of the card, the shadow under it.
        var canvas = new Canvas(Size, Size).Box(22, 4, 88, 114, 12, Shadow).Box(20, 8, 88, 114, 12, White);
        canvas.Box(25, 93, 78, 24, 8, (_, y) => Canvas.Mix(new Color32(210, 40, 100), new Color32(250, 90, 140), (y - 93) / 24f));
        lettering.DrawCentred(canvas, "BINGO", 17, 64, 105, White, Ink, 1);
        // Five steps of 15.2 make 76, so the grid spans x 26 to 102 and y 13 to 89, between the
        // card's lower edge at 8 and the letters' band at 93.
        const float left = 26, top = 89, step = 15.2f;
        for (var row = 0; row < 5; row++)
        {
            for (var column = 0; column < 5; column++)
            {
                // A box is placed by its lowest y, hence row + 1: row 0 starts at 73.8 and row 4
                // at 13.
                var (x, y) = (left + column * step, top - (row + 1) * step);
                canvas.Box(x, y, step - 2, step - 2, 3, new Color32(255, 244, 225));
                var (cx, cy) = (x + (step - 2) / 2, y + (step - 2) / 2);
                if (row == 2 && column == 2)
                    canvas.Polygon(new Color32(250, 190, 30), Star(cx, cy, 7, 3));
                else if ((row * 5 + column) % 4 == 1)
                    canvas.Circle(cx, cy, 5.5f, new Color32(230, 60, 120));
            }
        }
        return canvas;
    }

    static Canvas Puzzle()
    {
        var canvas = new Canvas(Size, Size);
        Color32 light = new(120, 220, 110), dark = new(40, 150, 70);
        // A square piece with a knob on its top and on its right side, a hole on its left.
        float Piece(float x, float y)
        {
            var (qx, qy) = (MathF.Abs(x - 58) - 30, MathF.Abs(y - 70) - 30);
            // Rounded square around (58, 70): half-width 30 plus corner radius 8, so it spans x 20
            // to 96 and y 32 to 108.
            var box = new Vector2(Math.Max(qx, 0), Math.Max(qy, 0)).Length() + Math.Min(Math.Max(qx, qy), 0) - 8;
            var knobs = Math.Min(Vector2.Distance(new(x, y), new(58, 30)) - 15, Vector2.Distance(new(x, y), new(98, 70)) - 15);
            var hole = Vector2.Distance(new(x, y), new(20, 70)) - 13;
            // The smaller distance joins the knobs to the square, and the larger one against -hole
            // cuts the hole out. At (25, 70) the square gives -5 but the hole gives 8, so the
            // point is outside.
            return Math.Max(Math.Min(box, knobs), -hole);
        }
        // Sampling at y - 4 moves the outline by +4 in y, which is why these bounds reach 116
        // rather than 112.
        canvas.Shape(10, 8, 122, 116, (x, y) => Piece(x, y - 4), Shadow);
        canvas.Shape(10, 8, 122, 112, Piece, White);
        // Adding 5 to the distance shrinks the outline by about 5, which leaves the white piece
        // showing as a border.
        canvas.Shape(10, 8, 122, 112, (x, y) => Piece(x, y) + 5, (_, y) => Canvas.Mix(light, dark, (y - 14) / 96));
        return canvas;
    }

    static Canvas Snowflake(Canvas canvas)
    {
        // Six arms, 60 degrees apart and 38 long. From 24 along each, two twigs 13 long branch
        // off, their direction being the arm's turned by 0.8 radians either way.
        for (var i = 0; i < 6; i++)
        {
            var angle = i * MathF.PI / 3f;
            var (dx, dy) = (MathF.Cos(angle), MathF.Sin(angle));
            canvas.Line(64, 64, 64 + dx * 38, 64 + dy * 38, 7, White);
            var (bx, by) = (64 + dx * 24, 64 + dy * 24);
            canvas.Line(bx, by, bx + (dx * MathF.Cos(0.8f) - dy * MathF.Sin(0.8f)) * 13, by + (dx * MathF.Sin(0.8f) + dy * MathF.Cos(0.8f)) * 13, 5, White);
            canvas.Line(bx, by, bx + (dx * MathF.Cos(-0.8f) - dy * MathF.Sin(-0.8f)) * 13, by + (dx * MathF.Sin(-0.8f) + dy * MathF.Cos(-0.8f)) * 13, 5, White);
        }
        return canvas.Circle(64, 64, 9, White);
    }

    /// <summary>
    /// Six corners in order round the bolt, reaching 22k to either side of x and 44k to either side
    /// of y; at k = 1 around (64, 64) that is y 20 to 108.
    /// </summary>
    static Vector2[] Bolt(float x, float y, float k) =>
        [new(x + 8 * k, y - 44 * k), new(x - 22 * k, y + 6 * k), new(x - 2 * k, y + 6 * k), new(x - 10 * k, y + 44 * k), new(x + 22 * k, y - 8 * k), new(x + 2 * k, y - 8 * k)];

    /// <summary>
    /// Ten points 36 degrees apart, even ones on the outer radius and odd ones on the inner. The
    /// first lies at y - outer: Star(64, 64, 58, 26) starts at (64, 6), then goes to about (79.3,
    /// 43).
    /// </summary>
    static Vector2[] Star(float x, float y, float outer, float inner)
    {
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var angle = -MathF.PI / 2f + i * MathF.PI / 5f;
            var r = i % 2 == 0 ? outer : inner;
            points[i] = new Vector2(x + r * MathF.Cos(angle), y + r * MathF.Sin(angle));
        }
        return points;
    }
}
