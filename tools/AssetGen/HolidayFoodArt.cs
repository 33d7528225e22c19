/*
 * Draws the cooking game's pictures on square canvases and yields them by id. All walks three
 * tables, for ingredients, dishes and baskets, and then adds the single pieces. An ingredient is a
 * shape kind with two colours, a dish is a list of colours heaped on a plate, and a basket differs
 * by its cloth alone, so most new items need just a table row. Shapes are painted from back to
 * front, with y growing upward. Darker and Lighter derive outlines and highlights from the main
 * colour, so those follow when a table colour changes.
 */
using System.Numerics;
using Platform;

namespace AssetGen;

/// <summary>
/// The cooking game's pictures: every ingredient, dish and basket drawn from round shapes in its own colours, the
/// chest, and the star that is its currency.
/// </summary>
static class HolidayFoodArt
{
    /// <summary>
    /// The coordinates below are plain numbers that fit a 128-pixel square, so another value
    /// changes the canvas and leaves the shapes as they are.
    /// </summary>
    public const int Size = 128;

    static readonly Color32 White = new(255, 255, 255);
    static readonly Color32 Shadow = new(20, 10, 40, 80);
    static readonly Color32 Leaf = new(60, 160, 60);

    /// <summary>Shape kinds an ingredient is drawn as.</summary>
    enum Kind { Round, Wedge, Flat, Drumstick, Cob, Pod, Claw, Berry, Bottle, Slab }

    /// <summary>
    /// The id is yielded unchanged as the picture's name. What Accent colours depends on the kind:
    /// the leaf of a Round, the holes of a Wedge, the bone of a Drumstick, the cap and label of a
    /// Bottle.
    /// </summary>
    static readonly (string Id, Kind Kind, Color32 Main, Color32 Accent)[] Ingredients =
    [
        ("Tomato", Kind.Round, new(225, 50, 45), Leaf),
        ("Cheese", Kind.Wedge, new(250, 200, 60), new(230, 160, 30)),
        ("Tortilla", Kind.Flat, new(235, 200, 130), new(190, 140, 70)),
        ("Chicken", Kind.Drumstick, new(215, 140, 70), new(250, 240, 220)),
        ("Beef", Kind.Slab, new(170, 50, 50), new(240, 200, 200)),
        ("Corn", Kind.Cob, new(250, 210, 60), Leaf),
        ("Beans", Kind.Pod, new(150, 70, 50), new(110, 50, 35)),
        ("Avocado", Kind.Round, new(120, 170, 60), new(150, 100, 50)),
        ("Lobster", Kind.Claw, new(220, 60, 40), new(250, 170, 140)),
        ("Ribs", Kind.Slab, new(150, 70, 40), new(250, 235, 210)),
        ("Blueberry", Kind.Berry, new(70, 80, 190), new(40, 40, 130)),
        ("Cream", Kind.Bottle, new(250, 250, 240), new(120, 170, 230)),
        ("SpecialIngredient", Kind.Bottle, new(200, 40, 50), new(250, 200, 40)),
    ];

    /// <summary>
    /// The order of the colours matters in Dish: the first goes to the right of the plate, the rest
    /// follow counterclockwise, and later ones overlap earlier ones.
    /// </summary>
    static readonly (string Id, Color32[] Colours)[] Dishes =
    [
        ("ChickenTacos", [new(235, 200, 130), new(215, 140, 70), new(225, 50, 45)]),
        ("Quesadilla", [new(235, 200, 130), new(250, 200, 60)]),
        ("TomatoSalad", [new(225, 50, 45), new(250, 200, 60), Leaf]),
        ("ChickenWrap", [new(235, 200, 130), new(215, 140, 70), new(250, 200, 60)]),
        ("Nachos", [new(240, 190, 80), new(250, 210, 60)]),
        ("SauceWings", [new(200, 90, 40), new(200, 40, 50)]),
        ("SpecialTacos", [new(235, 200, 130), new(225, 50, 45), new(200, 40, 50)]),
        ("Burrito", [new(235, 200, 130), new(170, 50, 50), new(150, 70, 50)]),
        ("CornSalad", [new(250, 210, 60), new(225, 50, 45), Leaf]),
        ("Guacamole", [new(120, 170, 60), new(225, 50, 45)]),
        ("Chili", [new(170, 50, 50), new(150, 70, 50), new(225, 50, 45)]),
        ("LobsterRoll", [new(240, 210, 160), new(220, 60, 40), new(250, 250, 240)]),
        ("BBQRibs", [new(150, 70, 40), new(250, 210, 60)]),
        ("BlueberryPie", [new(220, 170, 100), new(70, 80, 190)]),
        ("SurfAndTurf", [new(220, 60, 40), new(170, 50, 50), new(150, 70, 40)]),
    ];

    static readonly (string Id, Color32 Cloth)[] Baskets =
    [
        ("PicnicBasket", new(225, 50, 45)), ("GrillBasket", new(50, 90, 200)), ("FeastBasket", new(250, 200, 40)),
    ];

    public static IEnumerable<(string Id, Canvas Picture)> All()
    {
        foreach (var (id, kind, main, accent) in Ingredients)
            yield return (id, Ingredient(kind, main, accent));
        foreach (var (id, colours) in Dishes)
        {
            // The id is matched first, and a dish without an arm of its own falls through to Dish
            // with its colours. Renaming one of the two named dishes in the table alone would
            // silently send it there too.
            yield return (id, id switch
            {
                // Two dishes of the same tortilla and cheese: each has its own shape so the cards tell them apart.
                "Nachos" => Nachos(),
                "Quesadilla" => Quesadilla(),
                _ => Dish(colours),
            });
        }
        foreach (var (id, cloth) in Baskets)
            yield return (id, Basket(cloth));
        yield return ("chest", Chest());
        yield return ("pantry", Pantry());
        yield return ("tray", Tray(new(200, 205, 220), new(140, 145, 165)));
        yield return ("tray_vip", Tray(new(250, 205, 70), new(190, 130, 30)));
        yield return ("currency_IndependenceDay", StarCoin());
    }

    /// <summary>
    /// Paints the shadow and then one shape over it on the same canvas, chosen by kind.
    /// </summary>
    static Canvas Ingredient(Kind kind, Color32 main, Color32 accent)
    {
        var c = new Canvas(Size, Size).Ellipse(64, 24, 46, 10, Shadow);
        // Slab has no arm of its own and is drawn by the last one. A kind added to the enum
        // without an arm here would therefore come out as a slab rather than fail.
        return kind switch
        {
            Kind.Round => c.Disc(64, 66, 42, main, Darker(main), 4).Ellipse(48, 82, 12, 8, new Color32(255, 255, 255, 110)).Ellipse(64, 108, 14, 6, accent),
            Kind.Wedge => c.Polygon(main, new(20, 36), new(108, 36), new(108, 80), new(20, 100)).Disc(50, 60, 7, accent).Disc(80, 52, 6, accent).Disc(90, 70, 5, accent),
            Kind.Flat => c.Ellipse(64, 60, 54, 30, main).Ellipse(64, 60, 46, 24, Lighter(main)).Disc(46, 62, 4, accent).Disc(74, 54, 4, accent).Disc(84, 68, 3, accent),
            Kind.Drumstick => c.Line(40, 40, 70, 70, 12, accent).Disc(36, 36, 10, accent).Disc(78, 78, 30, main, Darker(main), 3),
            Kind.Cob => c.Ellipse(64, 66, 24, 46, main).Polygon(accent, new(40, 26), new(64, 50), new(34, 96)).Polygon(accent, new(88, 26), new(64, 50), new(94, 96)),
            Kind.Pod => c.Disc(46, 56, 18, main, accent, 3).Disc(70, 68, 18, main, accent, 3).Disc(88, 50, 16, main, accent, 3),
            Kind.Claw => c.Disc(64, 54, 30, main, Darker(main), 3).Polygon(main, new(40, 76), new(54, 110), new(64, 80)).Polygon(main, new(88, 76), new(74, 110), new(64, 80)).Disc(64, 54, 10, accent),
            Kind.Berry => c.Disc(46, 52, 20, main, accent, 3).Disc(82, 52, 20, main, accent, 3).Disc(64, 80, 20, main, accent, 3).Ellipse(64, 106, 10, 5, Leaf),
            Kind.Bottle => c.Box(40, 20, 48, 70, 14, main).Box(52, 86, 24, 24, 6, accent).Box(44, 40, 40, 22, 6, accent),
            _ => c.Box(22, 36, 84, 54, 20, main).Line(36, 54, 92, 54, 6, accent).Line(36, 72, 92, 72, 6, accent),
        };
    }

    /// <summary>A plate seen from above with the dish's foods heaped on it.</summary>
    static Canvas Dish(Color32[] colours)
    {
        var c = Plate();
        // The foods are spread evenly round an ellipse 16 wide and 12 high about (64, 66). Three
        // colours land at (80, 66), (56, 76.4) and (56, 55.6); two land at (80, 66) and (48, 66).
        // With radius 24 they overlap into one heap. An empty list skips the loop and leaves a
        // bare plate.
        for (var i = 0; i < colours.Length; i++)
        {
            var angle = i * MathF.Tau / colours.Length;
            c.Disc(64 + MathF.Cos(angle) * 16, 66 + MathF.Sin(angle) * 12, 24, colours[i], Darker(colours[i]), 3);
        }
        return c.Ellipse(52, 82, 10, 6, new Color32(255, 255, 255, 110));
    }

    /// <summary>
    /// The common start for Dish, Nachos and Quesadilla. Each call makes a new canvas, so they can
    /// paint on it freely.
    /// </summary>
    static Canvas Plate() =>
        new Canvas(Size, Size).Ellipse(64, 22, 54, 12, Shadow).Ellipse(64, 50, 58, 30, new Color32(240, 240, 250)).Ellipse(64, 52, 44, 20, new Color32(220, 225, 240));

    /// <summary>A heap of triangular corn chips under a trickle of cheese sauce, with tomato and jalapeño bits.</summary>
    static Canvas Nachos()
    {
        Color32 chip = new(240, 190, 80), edge = new(200, 140, 50), sauce = new(255, 205, 40), pepper = new(70, 150, 50);
        var c = Plate();
        (float X, float Y, float Turn)[] chips =
        [
            (40, 56, 0.3f), (88, 56, 2.6f), (64, 50, 4.4f), (50, 72, 1.7f), (80, 74, 3.6f), (64, 86, 5.4f), (64, 66, 0.9f),
        ];
        // The chips are painted in list order, so the last one, near the middle, lies on top of
        // the heap.
        foreach (var (x, y, turn) in chips)
        {
            var corners = new Vector2[3];
            for (var k = 0; k < 3; k++)
            {
                // The corners are a third of a turn apart, starting at the chip's own angle, on an
                // ellipse of 24 by 20 that flattens the chip. The first chip, at (40, 56) with
                // turn 0.3, has its first corner near (62.9, 61.9).
                var angle = turn + k * MathF.Tau / 3;
                corners[k] = new Vector2(x + MathF.Cos(angle) * 24, y + MathF.Sin(angle) * 20);
            }
            c.Polygon(edge, corners);
            // The same triangle drawn at 80 percent toward its centre, over the darker one, which
            // stays visible as a crisp edge. For the first chip the corner moves in to about
            // (58.3, 60.7).
            c.Polygon(chip, [.. corners.Select(p => Vector2.Lerp(new Vector2(x, y), p, 0.8f))]);
        }
        // Sauce and toppings wait until the chips are done, or a later chip would cover them.
        c.Polyline(7, sauce, new(34, 70), new(50, 62), new(62, 76), new(76, 64), new(92, 72));
        c.Polyline(5, sauce, new(46, 86), new(60, 90), new(74, 82));
        c.Disc(48, 66, 4, new Color32(225, 50, 45)).Disc(78, 84, 4, new Color32(225, 50, 45)).Disc(70, 58, 3, new Color32(225, 50, 45));
        return c.Ring(58, 80, 5, 3, pepper).Ring(84, 62, 5, 3, pepper);
    }

    /// <summary>A grilled tortilla folded and cut in three wedges, the cheese melting out of each cut.</summary>
    static Canvas Quesadilla()
    {
        Color32 tortilla = new(225, 175, 95), toasted = new(170, 110, 50), cheese = new(250, 205, 60);
        var c = Plate();
        var centre = new Vector2(64, 44);
        for (var w = 0; w < 3; w++)
        {
            // Each wedge a sixth of a circle, fanned apart from the centre of the fold.
            var from = MathF.PI * (0.12f + w * 0.27f);
            // Each wedge spans 0.24 of a half turn, or 43.2 degrees, while the starts are 0.27
            // apart: 21.6, 70.2 and 118.8 degrees. That leaves 5.4 degrees between neighbours.
            var to = from + MathF.PI * 0.24f;
            var middle = (from + to) / 2;
            // Moves the whole wedge 4 pixels out along its own middle line, so the cuts stay open
            // even at the tips. The outline and the grill marks both have to add it to stay
            // together.
            var shift = new Vector2(MathF.Cos(middle), MathF.Sin(middle)) * 4;
            // The outline begins at the wedge's tip and goes on with nine points along the arc, k
            // from 0 to 8, making a closed shape of ten points.
            var rim = new List<Vector2> { centre + shift };
            for (var k = 0; k <= 8; k++)
            {
                var angle = from + (to - from) * k / 8;
                rim.Add(centre + shift + new Vector2(MathF.Cos(angle) * 50, MathF.Sin(angle) * 46));
            }
            // The cheese is the same outline 3 pixels lower and is painted first, so the tortilla
            // hides all but a strip along the lower edges.
            c.Polygon(cheese, [.. rim.Select(p => p + new Vector2(0, -3))]);
            c.Polygon(tortilla, [.. rim]);
            // Two grill marks at one third and two thirds of the wedge's angle. They run from 16
            // to 44 pixels out, short of both the tip and the rim at 50.
            for (var g = 1; g <= 2; g++)
            {
                var a = from + (to - from) * g / 3;
                var start = centre + shift + new Vector2(MathF.Cos(a) * 16, MathF.Sin(a) * 15);
                var end = centre + shift + new Vector2(MathF.Cos(a) * 44, MathF.Sin(a) * 40);
                c.Line(start.X, start.Y, end.X, end.Y, 3, toasted);
            }
        }
        return c.Ellipse(52, 82, 10, 6, new Color32(255, 255, 255, 90));
    }

    static Canvas Basket(Color32 cloth)
    {
        Color32 wicker = new(190, 130, 60), dark = new(140, 90, 40);
        // The handle ring comes first so that the wicker covers its lower half.
        var c = new Canvas(Size, Size).Ellipse(64, 20, 52, 10, Shadow).Ring(64, 70, 40, 8, dark);
        c.Polygon(wicker, new(16, 70), new(112, 70), new(98, 24), new(30, 24));
        // The weave lines fall at y = 32, 44, 56 and 68, below the basket's top edge at 70, where
        // the cloth begins.
        for (var y = 32; y < 70; y += 12)
            c.Line(22, y, 106, y, 3, dark);
        return c.Polygon(cloth, new(26, 70), new(102, 70), new(90, 88), new(40, 90)).Disc(50, 80, 5, White).Disc(76, 82, 5, White);
    }

    static Canvas Chest()
    {
        Color32 wood = new(170, 100, 40), band = new(250, 200, 40);
        // The lid overlaps the body from y = 72 to 80, and the band, painted after both, covers
        // the seam from 64 to 74 with the clasp and lock on top.
        return new Canvas(Size, Size).Ellipse(64, 20, 54, 10, Shadow).Box(14, 24, 100, 56, 10, wood).Box(14, 72, 100, 34, 16, Darker(wood))
            .Box(14, 64, 100, 10, 4, band).Box(56, 52, 16, 28, 4, band).Disc(64, 60, 5, Darker(band));
    }

    /// <summary>A wooden cupboard with its doors open on two shelves of jars, a bottle and a cheese.</summary>
    static Canvas Pantry()
    {
        Color32 wood = new(170, 100, 40), inside = new(110, 62, 28), jarLid = new(250, 200, 40);
        // The dark inside is set in from the wood by 8 pixels at the sides, and what is left
        // showing forms the frame.
        var c = new Canvas(Size, Size).Ellipse(64, 10, 56, 8, Shadow).Box(18, 12, 92, 106, 8, wood).Box(26, 20, 76, 88, 4, inside);
        c.Box(6, 20, 14, 88, 4, Darker(wood)).Box(108, 20, 14, 88, 4, Darker(wood)).Disc(16, 64, 3, jarLid).Disc(112, 64, 3, jarLid);
        c.Box(26, 60, 76, 5, 2, wood).Box(14, 112, 100, 10, 4, Darker(wood));
        // Jars stand at y = 66, just over the shelf that ends at 65, and each lid starts 2 pixels
        // below the jar's top so that no gap shows.
        c.Box(32, 66, 16, 24, 4, new Color32(220, 60, 50)).Box(32, 88, 16, 5, 2, jarLid).Box(54, 66, 16, 24, 4, new Color32(90, 170, 70)).Box(54, 88, 16, 5, 2, jarLid);
        c.Box(78, 66, 10, 30, 3, new Color32(235, 235, 240)).Box(80, 94, 6, 8, 2, new Color32(60, 90, 200));
        // The cheese and the tomato of the lower shelf both rest at y = 22, above the inner floor
        // at 20.
        c.Polygon(new Color32(250, 210, 80), new(32, 22), new(62, 22), new(62, 40), new(32, 50)).Disc(44, 32, 3, new Color32(220, 170, 50));
        return c.Disc(84, 36, 14, new Color32(225, 50, 45), new Color32(160, 30, 30), 2).Ellipse(80, 42, 4, 3, new Color32(255, 255, 255, 110));
    }

    /// <summary>The serving platter seen at a slant, with its two handles; the dish sits in its hollow.</summary>
    static Canvas Tray(Color32 metal, Color32 edge)
    {
        var c = new Canvas(Size, Size).Ellipse(64, 34, 60, 16, Shadow);
        // The handles are painted before the platter, which then covers their inner ends.
        c.Ellipse(14, 54, 10, 7, edge).Ellipse(114, 54, 10, 7, edge).Ellipse(14, 55, 6, 3, Shadow).Ellipse(114, 55, 6, 3, Shadow);
        // Each pair of ellipses shares its top and differs at the bottom, which gives the slanted
        // view. Edge and metal both end at y = 74 but start at 26 and 32, so 6 pixels of rim show
        // in front; the two of the hollow end at 68 and start at 40 and 44, leaving a dark lip of
        // 4. Changing a centre or a radius alone breaks this match.
        c.Ellipse(64, 50, 56, 24, edge).Ellipse(64, 53, 52, 21, metal).Ellipse(64, 54, 40, 14, Darker(metal)).Ellipse(64, 56, 37, 12, Lighter(metal));
        return c.Ellipse(36, 62, 10, 3, new Color32(255, 255, 255, 150));
    }

    static Canvas StarCoin()
    {
        Color32 gold = new(250, 200, 40);
        var c = new Canvas(Size, Size).Disc(64, 62, 58, new Color32(30, 50, 120), White, 6);
        var star = new Vector2[10];
        // Ten points 36 degrees apart alternate between radius 44 for the tips and 18 for the
        // notches. Starting at a quarter turn puts the first tip straight up at (64, 106); the
        // next point is a notch near (53.4, 76.6).
        for (var i = 0; i < 10; i++)
        {
            var radius = i % 2 == 0 ? 44f : 18f;
            var angle = MathF.PI / 2 + i * MathF.PI / 5;
            star[i] = new Vector2(64 + MathF.Cos(angle) * radius, 62 + MathF.Sin(angle) * radius);
        }
        return c.Polygon(gold, star).Ellipse(48, 88, 14, 7, new Color32(255, 255, 255, 90));
    }

    /// <summary>
    /// Weight 0.3 toward black, used for outlines and shaded sides.
    /// </summary>
    static Color32 Darker(Color32 color) => Canvas.Mix(color, new Color32(0, 0, 0), 0.3f);

    static Color32 Lighter(Color32 color) => Canvas.Mix(color, new Color32(255, 255, 255), 0.35f);
}
