/*
 * Draws the chat pictures in code and packs them into one texture with a JSON description of where
 * each lies. Sheet enumerates All, which pairs each code with a freshly drawn canvas, then places
 * the pictures in rows and pastes them. The small drawing methods start from a blank cell and
 * paint in place, returning the canvas so that calls can be chained; what is painted later covers
 * what came before. Their coordinates are pixels in a 64 square with y growing upwards, while the
 * rectangles in the JSON count y from the top.
 */
using System.Numerics;
using Platform;

namespace AssetGen;

/// <summary>
/// The chat's smileys: one picture per code, on one sheet with the code as each sprite's name. Faces, animals
/// and things are squares; the stickers, which carry a word, are twice as wide.
/// </summary>
static class Smileys
{
    /// <summary>
    /// The height of a row on the sheet and the side of a square picture. The drawings use fixed
    /// coordinates made for 64, so changing this number alone would not scale them.
    /// </summary>
    public const int Cell = 64;

    static readonly Color32 White = new(255, 255, 255);
    static readonly Color32 Ink = new(70, 40, 30);
    static readonly Color32 Shadow = new(20, 10, 40, 80);
    static readonly Color32 Yellow = new(255, 205, 60);
    static readonly Color32 Red = new(225, 50, 60);
    static readonly Color32 Pink = new(255, 120, 160);
    static readonly Color32 Green = new(60, 170, 80);
    static readonly Color32 Blue = new(60, 120, 225);
    static readonly Color32 Purple = new(150, 80, 210);
    static readonly Color32 Orange = new(245, 140, 40);
    static readonly Color32 Brown = new(150, 95, 55);
    static readonly Color32 Gold = new(250, 200, 50);
    static readonly Color32 Sky = new(120, 200, 250);

    /// <summary>Every code with its picture, in the chat's table order.</summary>
    public static IEnumerable<(string Code, Canvas Picture)> All(Lettering lettering)
    {
        // The sequence is lazy: a picture is drawn when the enumeration reaches it, and a second
        // enumeration would draw the lot again. The order here decides the places on the sheet, so
        // inserting a code moves those after it.
        yield return (":)", Face(Yellow, Eyes.Dots, Mouth.Smile));
        yield return ("XD", Face(Yellow, Eyes.Squint, Mouth.Open));
        // The tears go on before the tilt so that they turn together with the face.
        yield return ("(rofl)", Tilt(Face(Yellow, Eyes.Squint, Mouth.Open).Pipe(Tears)));
        yield return (":(", Face(Yellow, Eyes.Dots, Mouth.Frown));
        yield return ("(heart_eyes)", Face(Yellow, Eyes.Hearts, Mouth.Smile));
        yield return (":p", Face(Yellow, Eyes.Dots, Mouth.Tongue));
        yield return (";)", Face(Yellow, Eyes.Wink, Mouth.Smile));
        yield return ("(sob)", Face(Yellow, Eyes.Closed, Mouth.Frown).Pipe(Tears));
        yield return ("(blush)", Face(Yellow, Eyes.Happy, Mouth.Smile).Pipe(Cheeks));
        yield return ("(sunglases)", Face(Yellow, Eyes.Shades, Mouth.Smile));
        yield return ("(flushed)", Face(Yellow, Eyes.Wide, Mouth.Small).Pipe(Cheeks));
        yield return ("(mad)", Face(new Color32(240, 90, 60), Eyes.Angry, Mouth.Frown));
        yield return ("(triumph)", Face(Yellow, Eyes.Angry, Mouth.Flat).Pipe(Steam));
        yield return ("(smiling_imp)", Horns(Face(Purple, Eyes.Angry, Mouth.Smile)));
        yield return ("(bravo)", Badge(Orange).Pipe(c => Word(c, lettering, "!!", 30)));
        yield return ("+1", Badge(Blue).Pipe(c => Word(c, lettering, "+1", 28)));
        yield return ("(message)", Bubble(Sky));
        // The shadow is the same star three pixels lower, painted first so that only its lower
        // edges show.
        yield return ("(star)", Blank().Polygon(Shadow, Star(32, 30, 29, 12)).Polygon(Gold, Star(32, 33, 29, 12)));
        yield return ("(dance)", Note(Purple));
        yield return ("(heart)", Blank().Pipe(c => Heart(c, 32, 30, 26, Red)));
        // The inner call draws the left eye and hands its canvas to the outer call, which adds the
        // right one.
        yield return ("(eyes)", Blank().Pipe(c => Eye(Eye(c, 20, 32), 44, 32)));
        yield return ("(crown)", Crown(Gold));
        yield return ("(bingo)", Ball(lettering, "B", Blue));
        yield return ("(bear)", Animal(Brown, new Color32(215, 170, 120), round: true));
        yield return ("(bingo_1)", Ball(lettering, "I", Red));
        yield return ("(bingo_2)", Ball(lettering, "N", Purple));
        yield return ("(bingo_3)", Ball(lettering, "G", Green));
        yield return ("(cat)", Animal(Orange, new Color32(255, 220, 170), round: false));
        yield return ("(christmas_1)", Tree());
        yield return ("(christmas_2)", Ornament(Red));
        yield return ("(christmas_3)", Cane());
        yield return ("(christmas_4)", Gift(Green, Red));
        yield return ("(christmas_5)", Snowflake(Sky));
        yield return ("(country_1)", Hat(Brown));
        yield return ("(country_2)", Boot(Brown));
        yield return ("(country_3)", Horseshoe());
        yield return ("(country_4)", Blank().Polygon(Gold, Star(32, 32, 28, 18)).Ring(32, 32, 12, 3, Brown));
        yield return ("(dog)", Animal(new Color32(200, 160, 110), new Color32(120, 80, 50), round: true, floppy: true));
        yield return ("(drinks_1)", Mug(new Color32(255, 190, 40)));
        yield return ("(drinks_2)", Cocktail(Pink));
        yield return ("(drinks_3)", Cup(Brown));
        yield return ("(drinks_4)", Soda(Red));
        yield return ("(drinks_5)", Cocktail(Sky));
        yield return ("(easter_1)", Egg(Pink, Sky));
        yield return ("(easter_2)", Egg(Sky, Yellow));
        yield return ("(easter_3)", Egg(Yellow, Green));
        yield return ("(easter_4)", Bunny());
        yield return ("(easter_5)", Chick());
        yield return ("(effect_1)", Sparkle(Gold));
        yield return ("(effect_2)", Flame());
        yield return ("(effect_3)", Blank().Polygon(Gold, Bolt(32, 32)));
        yield return ("(effect_4)", Boom(Orange, lettering));
        yield return ("(effect_5)", Confetti());
        yield return ("(effect_6)", Rainbow());
        yield return ("(effect_7)", Sparkle(Pink));
        yield return ("(effect_8)", Badge(Red).Pipe(c => Word(c, lettering, "100", 22)));
        yield return ("(halloween_1)", Pumpkin());
        yield return ("(halloween_2)", Ghost());
        yield return ("(halloween_3)", Bat());
        yield return ("(halloween_4)", Candy(Orange, Purple));
        yield return ("(independence_1)", Flag());
        yield return ("(independence_2)", Firework(Red, Blue));
        yield return ("(independence_3)", Blank().Polygon(Blue, Star(32, 32, 29, 12)).Polygon(White, Star(32, 32, 18, 7)));
        yield return ("(independence_4)", Balloon(Red));
        yield return ("(mexico_1)", Sombrero());
        yield return ("(mexico_2)", Cactus());
        yield return ("(mexico_3)", Maraca());
        yield return ("(mouse)", Animal(new Color32(170, 170, 180), Pink, round: true, big: true));
        yield return ("(new_years_1)", Firework(Gold, Purple));
        yield return ("(new_years_2)", PartyHat());
        yield return ("(new_years_3)", Cocktail(Gold));
        yield return ("(new_years_4)", Clock());
        yield return ("(new_years_5)", Confetti());
        yield return ("(pig)", Pig());
        yield return ("(reward_1)", Trophy());
        yield return ("(reward_2)", Medal(Gold));
        yield return ("(reward_3)", Coin(lettering));
        yield return ("(reward_4)", Gem(Red));
        yield return ("(reward_5)", Gift(Purple, Gold));
        yield return ("(reward_6)", Medal(new Color32(200, 200, 215)));
        yield return ("(st_patrick_1)", Clover());
        yield return ("(st_patrick_2)", Pot());
        yield return ("(st_patrick_3)", Hat(Green));
        yield return ("(st_patrick_4)", Rainbow());
        yield return ("(thanksgiving_1)", Turkey());
        yield return ("(thanksgiving_2)", Pie());
        yield return ("(thanksgiving_3)", Leaf(Orange));
        yield return ("(thanksgiving_4)", Corn());
        // From here on the pictures are 128 wide instead of 64, which the row wrapping in Sheet
        // takes into account through each picture's own width.
        yield return ("(stick_bingo_1)", Sticker(lettering, "BINGO!", Blue));
        yield return ("(stick_bingo_2)", Sticker(lettering, "BINGO!", Red));
        yield return ("(stick_bingo_3)", Sticker(lettering, "BINGO!", Purple));
        yield return ("(stick_bingo_4)", Sticker(lettering, "BINGO!", Green));
        yield return ("(stick_good_game_1)", Sticker(lettering, "GG!", Orange));
        yield return ("(stick_good_game_2)", Sticker(lettering, "GOOD GAME", Blue));
        yield return ("(stick_good_luck_1)", Sticker(lettering, "GOOD LUCK", Green));
        yield return ("(stick_good_luck_2)", Sticker(lettering, "LUCK!", Purple));
        yield return ("(stick_good_luck_3)", Sticker(lettering, "GOOD LUCK", Red));
        yield return ("(stick_good_luck_4)", Sticker(lettering, "GL!", Orange));
        yield return ("(stick_hello)", Sticker(lettering, "HELLO", Sky));
        yield return ("(stick_hi)", Sticker(lettering, "HI!", Pink));
        yield return ("(stick_nice_try)", Sticker(lettering, "NICE TRY", Blue));
        yield return ("(stick_oops)", Sticker(lettering, "OOPS!", Orange));
        yield return ("(stick_thanks_1)", Sticker(lettering, "THANKS", Green));
        yield return ("(stick_thanks_2)", Sticker(lettering, "THANK YOU", Purple));
        yield return ("(stick_well_played)", Sticker(lettering, "WELL PLAYED", Red));
        yield return ("(stick_win_1)", Sticker(lettering, "WIN!", Gold));
        yield return ("(stick_win_2)", Sticker(lettering, "BIG WIN", Green));
    }

    /// <summary>
    /// The sheet and its atlas description: pictures in rows, left to right from the top, each named by its code.
    /// </summary>
    public static (Canvas Sheet, string Json) Sheet(Lettering lettering, string textureFile)
    {
        // Room for 16 squares or 8 stickers in a row.
        const int width = 1024;
        // Held in a list because the pictures are gone through twice, first to find their places
        // and the sheet's height, then to paste them.
        var pictures = All(lettering).ToList();
        var places = new List<(int X, int Y)>();
        var (x, y) = (0, 0);
        foreach (var (_, picture) in pictures)
        {
            // Wraps only when the picture would stick out, so one ending exactly at 1024 stays in
            // its row. The 88 squares fill five rows and half of the sixth; four stickers complete
            // that one and the other 15 take two more rows. The step down is one Cell, which
            // requires that no picture is taller than that.
            if (x + picture.Width > width)
                (x, y) = (0, y + Cell);
            places.Add((x, y));
            x += picture.Width;
        }
        // After the loop y is the top of the last row, so one more Cell gives the full height: 448
        // + 64 = 512 for the present list.
        var sheet = new Canvas(width, y + Cell);
        // Elements typed as object are serialized by their runtime type, which is how the
        // anonymous objects' properties reach the JSON.
        var sprites = new List<object>();
        for (var i = 0; i < pictures.Count; i++)
        {
            var (code, picture) = pictures[i];
            var (left, top) = places[i];
            // Turns a distance from the top into the canvas's distance from the bottom: on a sheet
            // 512 high the first picture, with top 0, is pasted at 512 - 0 - 64 = 448.
            sheet.Paste(picture, left, sheet.Height - top - picture.Height);
            // The property names become the JSON keys as they are written, so renaming one changes
            // the format. The rectangle is left, top, width and height in pixels, and the pivot is
            // a fraction of the picture, here its middle.
            sprites.Add(new { name = code, rect = new[] { left, top, picture.Width, picture.Height }, pivot = new[] { 0.5, 0.5 }, border = new[] { 0, 0, 0, 0 } });
        }
        return (sheet, System.Text.Json.JsonSerializer.Serialize(new { texture = textureFile, sprites }));
    }

    /// <summary>
    /// Lets a step that is an ordinary function, or a lambda with extra arguments such as Word's
    /// lettering, stand inside a chain of drawing calls. The chain goes on with whatever canvas the
    /// step returns.
    /// </summary>
    static Canvas Pipe(this Canvas canvas, Func<Canvas, Canvas> step) => step(canvas);

    /// <summary>
    /// Gives each drawing a canvas of its own, which matters because the drawing calls change the
    /// canvas they are called on.
    /// </summary>
    static Canvas Blank() => new(Cell, Cell);

    /// <summary>
    /// Each value needs a case in Face: the switch has no default, so a value without one would
    /// leave the face without eyes. The same holds for Mouth.
    /// </summary>
    enum Eyes { Dots, Squint, Hearts, Wink, Closed, Happy, Shades, Wide, Angry }

    enum Mouth { Smile, Open, Frown, Tongue, Small, Flat }

    /// <summary>
    /// Builds the head from the back: a shadow three pixels low, a darker disc of radius 28, the
    /// skin at 25.5, which leaves a rim of 2.5, and a pale highlight. Eyes and mouth come last so
    /// that they lie on top. Extras such as tears or horns are added by the caller on the returned
    /// canvas.
    /// </summary>
    static Canvas Face(Color32 skin, Eyes eyes, Mouth mouth)
    {
        var c = Blank().Circle(32, 29, 28, Shadow).Circle(32, 32, 28, Darker(skin)).Circle(32, 32, 25.5f, skin).Ellipse(24, 46, 10, 5, new Color32(255, 255, 255, 90));
        // The results of the calls in both switches are dropped on purpose: they paint on c
        // itself, which is returned at the end.
        switch (eyes)
        {
            case Eyes.Dots:
                c.Ellipse(22, 38, 3.5f, 5, Ink).Ellipse(42, 38, 3.5f, 5, Ink);
                break;
            case Eyes.Squint:
                // The middle points lie nearer the nose than the ends, at x 24 and 40, so the eyes
                // read as > and <.
                c.Polyline(3, Ink, new(16, 43), new(24, 38), new(16, 33)).Polyline(3, Ink, new(48, 43), new(40, 38), new(48, 33));
                break;
            case Eyes.Hearts:
                Heart(Heart(c, 21, 37, 8, Red), 43, 37, 8, Red);
                break;
            case Eyes.Wink:
                c.Ellipse(22, 38, 3.5f, 5, Ink).Line(37, 38, 47, 38, 3, Ink);
                break;
            case Eyes.Closed:
                c.Line(16, 40, 27, 38, 3, Ink).Line(37, 38, 48, 40, 3, Ink);
                break;
            case Eyes.Happy:
                // The middle point is higher than the ends, 42 against 37, which arches each eye
                // upwards.
                c.Polyline(3, Ink, new(16, 37), new(22, 42), new(28, 37)).Polyline(3, Ink, new(36, 37), new(42, 42), new(48, 37));
                break;
            case Eyes.Shades:
                c.Box(11, 32, 19, 11, 4, Ink).Box(34, 32, 19, 11, 4, Ink).Line(28, 40, 36, 40, 2.5f, Ink).Line(14, 40, 19, 40, 2, new Color32(255, 255, 255, 150));
                break;
            case Eyes.Wide:
                // The whites must come first, or they would cover the pupils.
                c.Circle(22, 38, 7, White).Circle(42, 38, 7, White).Circle(22, 38, 3.5f, Ink).Circle(42, 38, 3.5f, Ink);
                break;
            case Eyes.Angry:
                // The brows fall from 46 at the outside to 41 near the nose; swapping these
                // heights would make the face look worried instead.
                c.Ellipse(22, 36, 3.5f, 4, Ink).Ellipse(42, 36, 3.5f, 4, Ink).Line(15, 46, 27, 41, 3, Ink).Line(37, 41, 49, 46, 3, Ink);
                break;
        }
        switch (mouth)
        {
            case Mouth.Smile:
                // With y upwards, corners at 24 and a middle at 17.5 curve the mouth into a smile.
                // Frown does the reverse, with corners at 16 and a middle at 21.
                c.Polyline(3, Ink, new(19, 24), new(25, 19), new(32, 17.5f), new(39, 19), new(45, 24));
                break;
            case Mouth.Open:
                // The dark opening goes first and the smaller red tongue lies inside its lower
                // part.
                c.Polygon(Ink, new(15, 27), new(49, 27), new(44, 17), new(32, 12), new(20, 17)).Polygon(Red, new(24, 17), new(40, 17), new(32, 13));
                break;
            case Mouth.Frown:
                c.Polyline(3, Ink, new(20, 16), new(26, 20), new(32, 21), new(38, 20), new(44, 16));
                break;
            case Mouth.Tongue:
                c.Polyline(3, Ink, new(19, 24), new(32, 19), new(45, 24)).Ellipse(34, 16, 6, 7, Red).Line(34, 20, 34, 12, 1.5f, Darker(Red));
                break;
            case Mouth.Small:
                c.Ellipse(32, 18, 4, 5, Ink);
                break;
            case Mouth.Flat:
                c.Line(22, 19, 42, 19, 3, Ink);
                break;
        }
        return c;
    }

    /// <summary>
    /// Placed at x 12 and 52, equally far from the middle at 32, just outside the eyes that Face
    /// draws.
    /// </summary>
    static Canvas Tears(Canvas c) => c.Ellipse(12, 30, 4, 7, Sky).Ellipse(52, 30, 4, 7, Sky);

    static Canvas Cheeks(Canvas c) => c.Ellipse(15, 27, 6, 4, new Color32(255, 110, 120, 150)).Ellipse(49, 27, 6, 4, new Color32(255, 110, 120, 150));

    static Canvas Steam(Canvas c) => c.Ellipse(16, 14, 6, 4, new Color32(230, 235, 240)).Ellipse(48, 14, 6, 4, new Color32(230, 235, 240));

    /// <summary>
    /// The colour is fixed to Purple and not taken from the face, so the horns match only a face
    /// with that skin.
    /// </summary>
    static Canvas Horns(Canvas c) => c.Polygon(Purple, new(10, 48), new(6, 62), new(20, 54)).Polygon(Purple, new(54, 48), new(58, 62), new(44, 54));

    // Lying on its side, as one rolls laughing.
    static Canvas Tilt(Canvas face) => face.Turned();

    /// <summary>
    /// Two circles form the lobes and a triangle the point, all scaled by r, so the same code
    /// serves eyes of radius 8 and the full picture. For centre (32, 30) and r 26 the lobes have
    /// radius 14.3 around x 19.5 and 44.5, and the tip is at y 5.3. The point always faces down, as
    /// nothing here turns the shape.
    /// </summary>
    static Canvas Heart(Canvas c, float cx, float cy, float r, Color32 color) =>
        c.Circle(cx - r * 0.48f, cy + r * 0.25f, r * 0.55f, color).Circle(cx + r * 0.48f, cy + r * 0.25f, r * 0.55f, color)
            .Polygon(color, new(cx - r * 1.02f, cy + r * 0.1f), new(cx + r * 1.02f, cy + r * 0.1f), new(cx, cy - r * 0.95f));

    static Canvas Badge(Color32 color) => Blank().Circle(32, 29, 28, Shadow).Disc(32, 32, 28, color, White, 3);

    /// <summary>
    /// Wraps the lettering call so that it can be a Pipe step. The text is centred on the cell and
    /// does not shrink to fit, so the caller picks the size: 30 for "!!" but 22 for the longer
    /// "100".
    /// </summary>
    static Canvas Word(Canvas c, Lettering lettering, string text, int size)
    {
        lettering.DrawCentred(c, text, size, 32, 32, White, Ink, 2);
        return c;
    }

    /// <summary>
    /// The tail is painted after the body in the same colour, so its top edge melts into the bubble
    /// and covers the darker rim there.
    /// </summary>
    static Canvas Bubble(Color32 color) =>
        Blank().Box(6, 18, 52, 38, 12, Darker(color)).Box(8, 20, 48, 34, 11, color).Polygon(color, new(16, 22), new(14, 6), new(30, 22))
            .Circle(20, 37, 3.5f, White).Circle(32, 37, 3.5f, White).Circle(44, 37, 3.5f, White);

    /// <summary>
    /// The beam slants by six pixels, as the right note head and stem stand six higher than the
    /// left ones.
    /// </summary>
    static Canvas Note(Color32 color) =>
        Blank().Ellipse(20, 14, 9, 7, color).Ellipse(46, 20, 9, 7, color).Line(28, 15, 28, 54, 4, color).Line(54, 21, 54, 60, 4, color)
            .Polygon(color, new(26, 54), new(56, 60), new(56, 50), new(26, 44));

    /// <summary>
    /// The pupil is offset by (2, -2) from the middle, so two eyes drawn with this method look the
    /// same way, right and slightly down.
    /// </summary>
    static Canvas Eye(Canvas c, float cx, float cy) => c.Ellipse(cx, cy, 11, 15, White).Ring(cx, cy, 11, 0, Ink).Ellipse(cx + 2, cy - 2, 5, 7, Ink);

    /// <summary>
    /// The darker outline is painted first and a slightly smaller crown over it, which leaves a rim
    /// on the outer edges. The jewels follow on the band.
    /// </summary>
    static Canvas Crown(Color32 color) =>
        Blank().Polygon(Darker(color), new(8, 12), new(56, 12), new(58, 46), new(44, 30), new(32, 52), new(20, 30), new(6, 46))
            .Polygon(color, new(10, 15), new(54, 15), new(55, 41), new(44, 27), new(32, 47), new(20, 27), new(9, 41))
            .Circle(32, 20, 4, Red).Circle(18, 20, 3, Blue).Circle(46, 20, 3, Blue);

    /// <summary>
    /// The white disc of radius 16 in the middle gives the dark letter a plain ground whatever
    /// colour the ball has.
    /// </summary>
    static Canvas Ball(Lettering lettering, string letter, Color32 color)
    {
        var c = Blank().Circle(32, 29, 28, Shadow).Disc(32, 32, 28, color, White, 3).Disc(32, 32, 16, White);
        lettering.DrawCentred(c, letter, 20, 32, 32, Ink, White, 0);
        return c;
    }

    /// <summary>
    /// One body serves several animals, told apart by the ears. The flag floppy wins over round,
    /// big only changes round ears, and whiskers depend on round alone. The dog therefore passes
    /// round together with floppy: its ears hang, and it gets no whiskers.
    /// </summary>
    static Canvas Animal(Color32 fur, Color32 inner, bool round, bool floppy = false, bool big = false)
    {
        var c = Blank();
        // Ears go on before the head so that the head's disc covers their inner ends.
        if (floppy)
            c.Ellipse(10, 34, 8, 16, inner).Ellipse(54, 34, 8, 16, inner);
        else if (round)
            c.Circle(big ? 11 : 14, 50, big ? 12 : 9, fur).Circle(big ? 53 : 50, 50, big ? 12 : 9, fur).Circle(big ? 11 : 14, 50, big ? 7 : 5, inner).Circle(big ? 53 : 50, 50, big ? 7 : 5, inner);
        else
            c.Polygon(fur, new(8, 36), new(12, 62), new(28, 50)).Polygon(fur, new(56, 36), new(52, 62), new(36, 50));
        // The inner colour's ellipse is the muzzle; the nose has to follow it to stay visible.
        c.Disc(32, 30, 24, fur, Darker(fur), 2).Ellipse(32, 22, 11, 8, inner).Ellipse(32, 25, 4, 3, Ink)
            .Circle(23, 35, 3.5f, Ink).Circle(41, 35, 3.5f, Ink);
        // Only the cat has round set to false, so only it gets whiskers.
        if (!round)
            c.Line(14, 22, 24, 23, 1.5f, Ink).Line(40, 23, 50, 22, 1.5f, Ink);
        return c;
    }

    /// <summary>
    /// Drawn apart from Animal because of the snout with two nostrils, which takes the place of the
    /// single nose. The pointed ears again come before the head.
    /// </summary>
    static Canvas Pig() =>
        Blank().Polygon(Pink, new(10, 40), new(14, 60), new(26, 50)).Polygon(Pink, new(54, 40), new(50, 60), new(38, 50))
            .Disc(32, 30, 24, Pink, Darker(Pink), 2).Ellipse(32, 23, 10, 7, new Color32(255, 160, 190))
            .Ellipse(28, 23, 2, 3, Ink).Ellipse(36, 23, 2, 3, Ink).Circle(23, 37, 3, Ink).Circle(41, 37, 3, Ink);

    /// <summary>
    /// The lower tier spans y 14 to 40 and the upper one 28 to 52, so they overlap into one
    /// outline. Baubles and star are painted last.
    /// </summary>
    static Canvas Tree() =>
        Blank().Box(28, 4, 8, 10, 1, Brown).Polygon(Green, new(8, 14), new(56, 14), new(32, 40)).Polygon(Green, new(12, 28), new(52, 28), new(32, 52))
            .Polygon(Gold, Star(32, 55, 8, 3.5f)).Circle(24, 20, 3, Red).Circle(40, 24, 3, Blue).Circle(30, 36, 3, Gold);

    static Canvas Ornament(Color32 color) =>
        Blank().Box(27, 50, 10, 8, 2, Gold).Ring(32, 60, 4, 2, Gold).Disc(32, 29, 24, color, Darker(color), 2)
            .Line(10, 30, 54, 30, 4, Gold).Ellipse(24, 38, 6, 4, new Color32(255, 255, 255, 110));

    /// <summary>
    /// The red stripes are short slanted lines across the white stick; the last one leans along the
    /// hook, where the stick no longer runs upright.
    /// </summary>
    static Canvas Cane() =>
        Blank().Polyline(10, White, new(36, 6), new(36, 44), new(30, 54), new(20, 54), new(16, 46))
            .Line(32, 10, 40, 14, 4, Red).Line(32, 20, 40, 24, 4, Red).Line(32, 30, 40, 34, 4, Red).Line(32, 40, 40, 44, 4, Red).Line(24, 50, 28, 58, 4, Red);

    /// <summary>
    /// The lid is painted over the box and the ribbon over both, so the band runs unbroken up to
    /// the bow.
    /// </summary>
    static Canvas Gift(Color32 box, Color32 ribbon) =>
        Blank().Box(8, 6, 48, 36, 4, box).Box(6, 38, 52, 10, 3, Darker(box)).Box(28, 6, 8, 42, 1, ribbon)
            .Ellipse(24, 52, 9, 5, ribbon).Ellipse(40, 52, 9, 5, ribbon).Circle(32, 50, 4, Darker(ribbon));

    /// <summary>
    /// Repeats one arm every 60 degrees, with two barbs starting 16 pixels out.
    /// </summary>
    static Canvas Snowflake(Color32 color)
    {
        var c = Blank();
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.PI / 3f;
            var (dx, dy) = (MathF.Cos(a), MathF.Sin(a));
            c.Line(32, 32, 32 + dx * 26, 32 + dy * 26, 4, color);
            // Turns the arm's direction by about 45 degrees to one side, 0.7 standing in for the
            // sine and cosine; the next line turns it to the other. For the arm pointing right the
            // barbs run from (48, 32) to (53.6, 37.6) and (53.6, 26.4).
            c.Line(32 + dx * 16, 32 + dy * 16, 32 + dx * 16 + (dx * 0.7f - dy * 0.7f) * 8, 32 + dy * 16 + (dx * 0.7f + dy * 0.7f) * 8, 3, color);
            c.Line(32 + dx * 16, 32 + dy * 16, 32 + dx * 16 + (dx * 0.7f + dy * 0.7f) * 8, 32 + dy * 16 + (dy * 0.7f - dx * 0.7f) * 8, 3, color);
        }
        return c.Circle(32, 32, 5, White);
    }

    /// <summary>
    /// The brim is painted twice: the darker ellipse lies behind the crown and the lighter one in
    /// front, hiding the crown's straight lower edge.
    /// </summary>
    static Canvas Hat(Color32 color) =>
        Blank().Ellipse(32, 20, 29, 8, Darker(color)).Box(16, 20, 32, 28, 8, color).Box(16, 24, 32, 6, 1, Ink).Ellipse(32, 20, 26, 5, color);

    static Canvas Boot(Color32 color) =>
        Blank().Polygon(color, new(16, 60), new(36, 60), new(36, 24), new(56, 18), new(56, 8), new(12, 8), new(16, 30))
            .Line(18, 50, 34, 50, 2, Gold).Line(18, 42, 34, 42, 2, Gold).Box(10, 4, 14, 6, 1, Ink);

    /// <summary>
    /// Clearing everything below y 22 opens the full ring at the bottom, which turns it into a
    /// horseshoe. The nail holes lie above that line.
    /// </summary>
    static Canvas Horseshoe() =>
        Blank().Ring(32, 30, 20, 9, new Color32(170, 170, 185)).Clear(0, 0, 64, 22)
            .Circle(16, 38, 2, Ink).Circle(48, 38, 2, Ink).Circle(20, 48, 2, Ink).Circle(44, 48, 2, Ink);

    /// <summary>
    /// The handle is a whole ring, and the drink painted over it hides the inner part. Foam comes
    /// after the drink because it overlaps its top. Cup hides its handle in the same way.
    /// </summary>
    static Canvas Mug(Color32 drink) =>
        Blank().Ring(48, 30, 9, 5, new Color32(220, 230, 240)).Box(10, 6, 34, 44, 5, drink).Box(8, 44, 38, 14, 7, White)
            .Circle(14, 54, 6, White).Circle(38, 56, 6, White).Line(20, 12, 20, 40, 2, new Color32(255, 255, 255, 120));

    static Canvas Cocktail(Color32 drink) =>
        Blank().Polygon(drink, new(8, 52), new(56, 52), new(32, 28)).Line(32, 28, 32, 8, 3, new Color32(220, 230, 240))
            .Ellipse(32, 7, 12, 3, new Color32(220, 230, 240)).Circle(46, 54, 6, Green).Line(30, 40, 44, 60, 2, Ink);

    static Canvas Cup(Color32 drink) =>
        Blank().Ring(48, 30, 8, 4, White).Box(12, 8, 32, 36, 8, White).Ellipse(28, 42, 15, 4, drink).Ellipse(32, 6, 24, 4, new Color32(220, 220, 230))
            .Line(22, 48, 24, 58, 2, new Color32(200, 200, 210)).Line(32, 48, 34, 58, 2, new Color32(200, 200, 210));

    static Canvas Soda(Color32 color) =>
        Blank().Box(18, 6, 28, 48, 6, color).Box(18, 26, 28, 12, 0, White).Line(36, 50, 42, 62, 3, Ink);

    /// <summary>
    /// The stripes end just inside the shell's outline at their heights, so they need no clipping.
    /// Making the egg narrower means shortening them too.
    /// </summary>
    static Canvas Egg(Color32 shell, Color32 stripe) =>
        Blank().Ellipse(32, 30, 20, 27, shell).Line(14, 34, 50, 34, 5, stripe).Line(16, 22, 48, 22, 3, White).Circle(24, 44, 3, White).Circle(40, 44, 3, White);

    static Canvas Bunny() =>
        Blank().Ellipse(23, 48, 6, 15, White).Ellipse(41, 48, 6, 15, White).Ellipse(23, 48, 3, 10, Pink).Ellipse(41, 48, 3, 10, Pink)
            .Disc(32, 24, 20, White, new Color32(210, 210, 220), 2).Circle(25, 28, 3, Ink).Circle(39, 28, 3, Ink).Ellipse(32, 21, 3, 2, Pink);

    /// <summary>
    /// The white zigzag is painted last, over the lower body, so the chick seems to sit in a broken
    /// shell.
    /// </summary>
    static Canvas Chick() =>
        Blank().Disc(32, 30, 22, Yellow, Orange, 2).Circle(25, 36, 3, Ink).Circle(39, 36, 3, Ink).Polygon(Orange, new(28, 28), new(36, 28), new(32, 22))
            .Polygon(White, new(10, 18), new(54, 18), new(50, 4), new(44, 12), new(38, 4), new(32, 12), new(26, 4), new(20, 12), new(14, 4));

    static Canvas Sparkle(Color32 color) =>
        Blank().Polygon(color, Star4(28, 30, 24, 6)).Polygon(color, Star4(50, 50, 10, 3)).Polygon(color, Star4(50, 14, 8, 2.5f));

    /// <summary>
    /// The yellow core shares the axis at x 32 with the orange flame and stays inside it, so orange
    /// shows all round.
    /// </summary>
    static Canvas Flame() =>
        Blank().Polygon(Orange, new(32, 62), new(50, 34), new(50, 16), new(32, 4), new(14, 16), new(14, 34), new(24, 44))
            .Polygon(Yellow, new(32, 40), new(42, 22), new(32, 8), new(22, 22));

    static Canvas Boom(Color32 color, Lettering lettering)
    {
        var c = Blank().Polygon(color, Star(32, 32, 30, 18, 8)).Polygon(Yellow, Star(32, 32, 22, 13, 8));
        lettering.DrawCentred(c, "!", 26, 32, 32, Red, White, 2);
        return c;
    }

    static Canvas Confetti() =>
        Blank().Polygon(Purple, new(8, 6), new(30, 20), new(20, 32)).Line(24, 26, 30, 40, 3, Red).Line(34, 34, 46, 38, 3, Blue)
            .Circle(40, 54, 3, Gold).Circle(54, 40, 3, Green).Box(44, 22, 6, 6, 1, Pink).Box(22, 46, 6, 6, 1, Sky).Line(50, 52, 58, 58, 3, Orange);

    /// <summary>
    /// Six rings of width 4 with radii from 28 down to 8 in steps of 4 touch without gaps, red
    /// outermost. Clearing below y 14, the rings' centre, leaves the upper arcs. The clouds must
    /// come after that, since they reach down to y 8 and would lose their lower halves.
    /// </summary>
    static Canvas Rainbow()
    {
        var c = Blank();
        Color32[] bands = [Red, Orange, Yellow, Green, Blue, Purple];
        for (var i = 0; i < bands.Length; i++)
            c.Ring(32, 14, 28 - i * 4, 4, bands[i]);
        return c.Clear(0, 0, 64, 14).Ellipse(10, 14, 10, 6, White).Ellipse(54, 14, 10, 6, White);
    }

    /// <summary>
    /// The middle segment is painted after the two side ones so that it seems nearest. The face
    /// comes last, as it crosses all three.
    /// </summary>
    static Canvas Pumpkin() =>
        Blank().Box(29, 48, 6, 10, 2, Green).Ellipse(20, 28, 14, 20, Orange).Ellipse(44, 28, 14, 20, Orange).Ellipse(32, 28, 14, 22, new Color32(255, 160, 50))
            .Polygon(Ink, new(18, 34), new(26, 34), new(22, 40)).Polygon(Ink, new(38, 34), new(46, 34), new(42, 40))
            .Polygon(Ink, new(18, 22), new(46, 22), new(40, 14), new(24, 14));

    /// <summary>
    /// The polygon joins the circle at its full width, x 12 to 52 at y 38, so head and body share
    /// one outline; the lower points alternate between y 6 and 12 for the ragged hem.
    /// </summary>
    static Canvas Ghost() =>
        Blank().Circle(32, 38, 20, White).Polygon(White, new(12, 38), new(52, 38), new(52, 6), new(45, 12), new(38, 6), new(32, 12), new(26, 6), new(19, 12), new(12, 6))
            .Ellipse(25, 40, 3.5f, 5, Ink).Ellipse(39, 40, 3.5f, 5, Ink).Ellipse(32, 28, 4, 5, Ink);

    /// <summary>
    /// The outline mirrors itself about x 32, so moving a point on one wing means moving its
    /// partner on the other.
    /// </summary>
    static Canvas Bat() =>
        Blank().Polygon(Ink, new(2, 40), new(14, 46), new(24, 38), new(32, 44), new(40, 38), new(50, 46), new(62, 40), new(54, 26), new(46, 30), new(40, 22), new(32, 28), new(24, 22), new(18, 30), new(10, 26))
            .Circle(28, 38, 2, Gold).Circle(36, 38, 2, Gold);

    static Canvas Candy(Color32 a, Color32 b) =>
        Blank().Polygon(b, new(4, 44), new(18, 32), new(4, 20)).Polygon(b, new(60, 44), new(46, 32), new(60, 20))
            .Circle(32, 32, 16, a).Line(22, 24, 42, 40, 4, White).Line(20, 34, 32, 46, 3, White);

    static Canvas Flag()
    {
        var c = Blank().Line(8, 4, 8, 60, 4, Brown);
        // Stripes are stacked upwards from y 24 in steps of 5, and with seven of them both the
        // bottom and the top one are red. The blue field is painted afterwards to cover their left
        // ends.
        for (var i = 0; i < 7; i++)
            c.Box(10, 24 + i * 5, 48, 5, 0, i % 2 == 0 ? Red : White);
        return c.Box(10, 44, 22, 16, 0, Blue).Circle(16, 52, 2, White).Circle(26, 52, 2, White);
    }

    /// <summary>
    /// Twelve sparks, 30 degrees apart, run from 8 to 28 pixels out and alternate between the two
    /// colours. An even count keeps the alternation unbroken all the way round.
    /// </summary>
    static Canvas Firework(Color32 a, Color32 b)
    {
        var c = Blank();
        for (var i = 0; i < 12; i++)
        {
            var angle = i * MathF.PI / 6f;
            c.Line(32 + MathF.Cos(angle) * 8, 32 + MathF.Sin(angle) * 8, 32 + MathF.Cos(angle) * 28, 32 + MathF.Sin(angle) * 28, 3, i % 2 == 0 ? a : b);
        }
        return c.Circle(32, 32, 5, White);
    }

    static Canvas Balloon(Color32 color) =>
        Blank().Ellipse(32, 38, 18, 22, color).Polygon(color, new(28, 16), new(36, 16), new(32, 12)).Polyline(2, Ink, new(32, 12), new(28, 6), new(34, 0))
            .Ellipse(25, 46, 4, 7, new Color32(255, 255, 255, 120));

    static Canvas Sombrero() =>
        Blank().Ellipse(32, 20, 30, 9, Gold).Polygon(Gold, new(20, 22), new(44, 22), new(38, 50), new(26, 50)).Ellipse(32, 50, 6, 3, Gold)
            .Line(20, 26, 44, 26, 4, Red);

    /// <summary>
    /// The short horizontal boxes join the side arms to the trunk; without them the arms would
    /// float beside it.
    /// </summary>
    static Canvas Cactus() =>
        Blank().Box(26, 6, 12, 50, 6, Green).Box(10, 24, 8, 20, 4, Green).Box(46, 28, 8, 20, 4, Green).Box(14, 24, 14, 7, 3, Green).Box(36, 28, 14, 7, 3, Green)
            .Box(20, 2, 24, 10, 2, Orange).Circle(32, 58, 4, Pink);

    static Canvas Maraca() =>
        Blank().Line(44, 28, 58, 6, 5, Brown).Ellipse(30, 40, 18, 16, Red).Line(16, 40, 44, 40, 4, Gold).Line(20, 48, 40, 48, 3, Green);

    static Canvas PartyHat() =>
        Blank().Polygon(Purple, new(12, 8), new(52, 8), new(32, 56)).Line(18, 20, 44, 28, 4, Gold).Line(22, 34, 40, 40, 4, Gold)
            .Circle(32, 58, 5, Pink).Ellipse(32, 8, 22, 4, Gold);

    /// <summary>
    /// The hands point at twelve and three. Dots mark three, six and nine, and the long hand alone
    /// shows where twelve is.
    /// </summary>
    static Canvas Clock() =>
        Blank().Disc(32, 32, 27, White, Ink, 4).Line(32, 32, 32, 50, 4, Ink).Line(32, 32, 44, 32, 3, Red).Circle(32, 32, 3, Ink)
            .Circle(32, 10, 2, Ink).Circle(54, 32, 2, Ink).Circle(10, 32, 2, Ink);

    static Canvas Trophy() =>
        Blank().Ring(14, 42, 8, 4, Gold).Ring(50, 42, 8, 4, Gold).Polygon(Gold, new(14, 56), new(50, 56), new(42, 30), new(22, 30))
            .Box(28, 14, 8, 18, 1, Darker(Gold)).Box(18, 4, 28, 10, 2, Brown).Polygon(White, Star(32, 44, 7, 3));

    /// <summary>
    /// The two ribbons cross, with the red one on top, and the medal is painted last to hide where
    /// they end.
    /// </summary>
    static Canvas Medal(Color32 color) =>
        Blank().Polygon(Blue, new(16, 62), new(28, 62), new(36, 36), new(26, 36)).Polygon(Red, new(48, 62), new(36, 62), new(28, 36), new(38, 36))
            .Disc(32, 24, 18, color, Darker(color), 3).Polygon(White, Star(32, 24, 9, 4));

    static Canvas Coin(Lettering lettering)
    {
        var c = Blank().Circle(32, 29, 28, Shadow).Disc(32, 32, 27, Gold, Darker(Gold), 4);
        lettering.DrawCentred(c, "$", 30, 32, 32, White, Darker(Gold), 2);
        return c;
    }

    /// <summary>
    /// The darker stone lies underneath and shows as the lower facets and rim; the half-transparent
    /// white on the left lightens the colour below it instead of replacing it.
    /// </summary>
    static Canvas Gem(Color32 color) =>
        Blank().Polygon(Darker(color), new(16, 48), new(48, 48), new(60, 36), new(32, 4), new(4, 36))
            .Polygon(color, new(18, 46), new(46, 46), new(56, 36), new(8, 36)).Polygon(new Color32(255, 255, 255, 90), new(18, 46), new(32, 46), new(24, 36), new(10, 36));

    /// <summary>
    /// The stem goes first so that the leaves cover its upper end. The leaves are four hearts of
    /// radius 12, set 12 pixels above, below, left and right of (32, 32).
    /// </summary>
    static Canvas Clover()
    {
        var c = Blank().Polyline(4, Darker(Green), new(32, 30), new(36, 14), new(42, 4));
        foreach (var (x, y) in new[] { (32f, 44f), (20f, 32f), (44f, 32f), (32f, 20f) })
            Heart(c, x, y, 12, Green);
        return c;
    }

    /// <summary>
    /// The coins are painted before the pot and its rim, which hide their lower parts and make them
    /// look as if they lie inside.
    /// </summary>
    static Canvas Pot() =>
        Blank().Circle(20, 44, 7, Gold).Circle(32, 48, 8, Gold).Circle(44, 44, 7, Gold).Ellipse(32, 24, 24, 20, Ink)
            .Box(8, 38, 48, 6, 3, new Color32(50, 50, 60)).Line(20, 14, 44, 14, 2, new Color32(90, 90, 100));

    static Canvas Turkey()
    {
        var c = Blank();
        Color32[] feathers = [Red, Orange, Yellow, Orange, Red];
        for (var i = 0; i < feathers.Length; i++)
        {
            // Spreads the five feathers from 27 to 153 degrees in steps of 31.5, evenly about
            // straight up. Both numbers depend on there being five; another count would need a new
            // step to keep the fan centred.
            var angle = MathF.PI * (0.15f + i * 0.175f);
            c.Ellipse(32 + MathF.Cos(angle) * 18, 30 + MathF.Sin(angle) * 18, 8, 8, feathers[i]);
        }
        return c.Ellipse(32, 24, 14, 16, Brown).Circle(32, 40, 9, new Color32(180, 120, 70)).Circle(29, 42, 2, Ink).Circle(35, 42, 2, Ink)
            .Polygon(Orange, new(30, 38), new(34, 38), new(32, 34)).Ellipse(35, 34, 2, 4, Red);
    }

    static Canvas Pie() =>
        Blank().Polygon(new Color32(230, 170, 90), new(6, 20), new(58, 20), new(52, 10), new(12, 10))
            .Ellipse(32, 22, 26, 10, Orange).Ring(32, 22, 24, 3, new Color32(240, 200, 120)).Ellipse(32, 26, 8, 4, White);

    static Canvas Leaf(Color32 color) =>
        Blank().Polygon(color, new(32, 60), new(44, 46), new(58, 48), new(50, 34), new(60, 24), new(42, 22), new(32, 10), new(22, 22), new(4, 24), new(14, 34), new(6, 48), new(20, 46))
            .Line(32, 4, 32, 50, 2.5f, Darker(color));

    /// <summary>
    /// The husks are painted over the cob and hide its lower sides. The grain lines are short
    /// enough to stay on the cob.
    /// </summary>
    static Canvas Corn() =>
        Blank().Ellipse(32, 36, 11, 24, Yellow).Polygon(Green, new(18, 4), new(32, 14), new(22, 44)).Polygon(Green, new(46, 4), new(32, 14), new(42, 44))
            .Line(26, 30, 38, 30, 1.5f, Orange).Line(26, 40, 38, 40, 1.5f, Orange).Line(27, 50, 37, 50, 1.5f, Orange);

    /// <summary>A word on a tilted tag, two cells wide.</summary>
    static Canvas Sticker(Lettering lettering, string word, Color32 color)
    {
        // The layers are a shadow three pixels low, a white tag and the coloured field, inset by 4
        // on each side to leave a white frame.
        var c = new Canvas(2 * Cell, Cell).Box(4, 6, 120, 52, 16, Shadow).Box(4, 9, 120, 50, 16, White).Box(8, 13, 112, 42, 13, color);
        // Longer words get smaller letters, spaces counted: "GG!" gets 30, "BINGO!" 24, "NICE TRY"
        // 19 and "GOOD GAME" 15. There is no step below 15, which "WELL PLAYED" with 11 characters
        // also uses, so a much longer word could outgrow the tag.
        var size = word.Length <= 4 ? 30 : word.Length <= 6 ? 24 : word.Length <= 8 ? 19 : 15;
        // The middle is y 34 and not 32, because the coloured field runs from 13 to 55.
        lettering.DrawCentred(c, word, size, 64, 34, White, Darker(color), 2);
        return c;
    }

    /// <summary>
    /// Takes 70 percent of each channel and keeps the alpha. The casts drop the fraction, so 225
    /// becomes 157, and the result can't overflow a byte.
    /// </summary>
    static Color32 Darker(Color32 c) => new((byte)(c.R * 0.7f), (byte)(c.G * 0.7f), (byte)(c.B * 0.7f), c.A);

    /// <summary>
    /// Returns two corners per point, alternating between the outer and inner radius and starting
    /// straight up. Five points give ten corners 36 degrees apart, eight give sixteen at 22.5. The
    /// closer the inner radius is to the outer, the blunter the points: 12 of 29 makes a sharp
    /// star, 18 of 28 a stubby one.
    /// </summary>
    static Vector2[] Star(float x, float y, float outer, float inner, int points = 5)
    {
        var corners = new Vector2[2 * points];
        for (var i = 0; i < corners.Length; i++)
        {
            var angle = MathF.PI / 2f + i * MathF.PI / points;
            var r = i % 2 == 0 ? outer : inner;
            corners[i] = new Vector2(x + r * MathF.Cos(angle), y + r * MathF.Sin(angle));
        }
        return corners;
    }

    static Vector2[] Star4(float x, float y, float outer, float inner) => Star(x, y, outer, inner, 4);

    /// <summary>
    /// The corners are listed in order round the outline, as the polygon needs them. They reach 14
    /// pixels to each side of the centre and 28 up and down, so (32, 32) gives a bolt from y 4 to
    /// 60.
    /// </summary>
    static Vector2[] Bolt(float x, float y) =>
        [new(x + 6, y + 28), new(x - 14, y - 2), new(x - 1, y - 2), new(x - 6, y - 28), new(x + 14, y + 4), new(x + 1, y + 4)];
}
