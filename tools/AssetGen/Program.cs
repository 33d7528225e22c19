using System.IO.Compression;
using System.Text.Json;
using AssetGen;
using Platform;

// Makes the game's own artwork and sounds: built-in resources under src/Client/Resources and the static content
// of the local server under server/LocalServer/Data/static. Run from the repository root:
//   dotnet run --project tools/AssetGen
// The sounds need espeak-ng and oggenc (Debian packages espeak-ng and vorbis-tools); a step whose program is missing is
// skipped with a message.
var root = args.Length > 0 ? args[0] : Directory.GetCurrentDirectory();
var resources = Path.Combine(root, "src/Client/Resources");
var server = Path.Combine(root, "server/LocalServer/Data/static");

Color32 white = new(255, 255, 255), dark = new(60, 40, 30);
Color32[] letters = [new(220, 50, 50), new(240, 140, 30), new(60, 170, 70), new(50, 110, 220), new(150, 70, 200)];

void Write(string path, byte[] bytes)
{
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    File.WriteAllBytes(path, bytes);
}

// Numbers and titles are set in the client's own bold face.
var lettering = Lettering.Load(Path.Combine(resources, "Fonts/DejaVuSans-Bold.ttf"));
string Digits(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

// Balls 1 to 75, coloured by their card letter.
for (var n = 1; n <= 75; n++)
{
    var ball = new Canvas(96, 96).Disc(48, 48, 46, letters[(n - 1) / 15], white, 4).Disc(48, 48, 28, white);
    lettering.DrawCentred(ball, Digits(n), n < 10 ? 40 : 32, 48, 48, dark, white, 0);
    Write(Path.Combine(resources, "Art/Balls/ball_" + n + ".png"), ball.Png());
}

// Card cells, buttons, panels and icons.
Write(Path.Combine(resources, "Art/Cells/cell.png"), new Canvas(80, 80).Panel(0, 0, 80, 80, 10, new Color32(255, 250, 235), new Color32(200, 170, 120), 3).Png());
Write(Path.Combine(resources, "Art/Cells/cell_daub.png"), new Canvas(80, 80).Disc(40, 40, 34, new Color32(230, 60, 120)).Png());
Write(Path.Combine(resources, "Art/Cells/cell_wrong_daub.png"), new Canvas(80, 80).Cross(new Color32(200, 30, 30), 4).Png());
Write(Path.Combine(resources, "Art/Cells/cell_star.png"), new Canvas(80, 80).Disc(40, 40, 30, new Color32(250, 210, 40), white, 3).Png());
var buttons = new (string Name, Color32 Color)[] { ("button_green", new(70, 180, 60)), ("button_blue", new(50, 120, 220)), ("button_orange", new(240, 140, 30)), ("button_red", new(210, 50, 50)) };
foreach (var (name, color) in buttons)
    Write(Path.Combine(resources, "Art/Buttons/" + name + ".png"), new Canvas(240, 90).Panel(0, 0, 240, 90, 30, color, white, 4).Png());
Write(Path.Combine(resources, "Art/Panels/panel_large.png"), new Canvas(256, 256).Panel(0, 0, 256, 256, 40, new Color32(250, 240, 220), new Color32(150, 90, 50), 8).Png());
Write(Path.Combine(resources, "Art/Panels/panel_small.png"), new Canvas(128, 128).Panel(0, 0, 128, 128, 24, new Color32(250, 240, 220), new Color32(150, 90, 50), 5).Png());
var icons = new (string Name, Color32 Color)[] { ("coin", new(250, 200, 40)), ("credit", new(80, 200, 90)), ("ticket", new(230, 70, 120)), ("booster", new(120, 90, 230)), ("close", new(200, 60, 60)) };
foreach (var (name, color) in icons)
    Write(Path.Combine(resources, "Art/Icons/" + name + ".png"), new Canvas(64, 64).Disc(32, 32, 30, color, white, 3).Png());

// The items' own pictures: currencies, boosters and prizes.
foreach (var name in ItemIcons.Names)
    Write(Path.Combine(resources, "Art/Icons/Items/" + name + ".png"), ItemIcons.Draw(name, lettering).Png());

// The promos' backdrops: a banner card and a popup card for each promo colour scheme.
for (var i = 0; i < PromoArt.Palettes.Length; i++)
{
    var (name, light, deep, accent) = PromoArt.Palettes[i];
    Write(Path.Combine(resources, "Art/Promos/banner_" + name + ".png"), PromoArt.Backdrop(440, 330, light, deep, accent, 100 + i).Png());
    Write(Path.Combine(resources, "Art/Promos/popup_" + name + ".png"), PromoArt.Backdrop(960, 620, light, deep, accent, 200 + i).Png());
}

// The holiday promos' backdrops: a shop banner and a popup card for each holiday game, in its colours and motif.
for (var i = 0; i < HolidayPromoArt.Holidays.Length; i++)
{
    var game = HolidayPromoArt.Holidays[i].Game;
    Write(Path.Combine(resources, "Art/Promos/Holiday/banner_" + game + ".png"), HolidayPromoArt.Backdrop(440, 330, i, 300 + i).Png());
    Write(Path.Combine(resources, "Art/Promos/Holiday/popup_" + game + ".png"), HolidayPromoArt.Backdrop(960, 620, i, 400 + i, popup: true).Png());
}

// The seasonal sales' backdrops: a popup card for each season, in its colours and motif.
for (var i = 0; i < SeasonalPromoArt.Seasons.Length; i++)
    Write(Path.Combine(resources, "Art/Promos/popup_seasonal_" + SeasonalPromoArt.Seasons[i].Season + ".png"), SeasonalPromoArt.Backdrop(960, 620, i, 500 + i).Png());

// The cooking game's food, baskets, chest and star.
foreach (var (id, picture) in HolidayFoodArt.All())
    Write(Path.Combine(resources, "Art/Holiday/IndependenceDay/" + id + ".png"), picture.Png());

// The couples games' maps, figures, bunnies, houses, currencies and chests.
foreach (var (game, id, picture) in HolidayCouplesArt.All())
    Write(Path.Combine(resources, "Art/Holiday/" + game + "/" + id + ".png"), picture.Png());

// The garden game's crops, puppy, decorations, chests, leaf coin and field.
foreach (var (id, picture) in HolidayGardenArt.All())
    Write(Path.Combine(resources, "Art/Holiday/Thanksgiving/" + id + ".png"), picture.Png());

// The pieces every holiday game's popups share.
foreach (var (id, picture) in HolidayElementsArt.All())
    Write(Path.Combine(resources, "Art/Holiday/Elements/" + id + ".png"), picture.Png());

// The journey's sceneries, Santa, level signs, chests and snowflake coin.
foreach (var (id, picture) in HolidayWinterArt.All())
    Write(Path.Combine(resources, "Art/Holiday/NewYear/" + id + ".png"), picture.Png());

// The competitions' league cups and the tournament's chests.
foreach (var (code, _, _) in LeagueArt.Leagues)
    Write(Path.Combine(resources, "Art/Leagues/cup_" + code + ".png"), LeagueArt.Cup(code, lettering).Png());
foreach (var code in LeagueArt.ChestCodes)
{
    Write(Path.Combine(resources, "Art/Leagues/chest_" + code + ".png"), LeagueArt.Chest(code, open: false).Png());
    Write(Path.Combine(resources, "Art/Leagues/chest_" + code + "_open.png"), LeagueArt.Chest(code, open: true).Png());
}

// The other games' banners of the more-games promo, on the content server: each game's own picture and name.
for (var i = 0; i < MoreGamesArt.Games.Length; i++)
    Write(Path.Combine(server, "images/crossbanner/" + MoreGamesArt.Games[i] + ".png"), MoreGamesArt.Banner(i, lettering).Png());

// The world tournament's cups and chests, one of each per medal tier.
for (var tier = 0; tier < TourneyArt.Tiers.Length; tier++)
{
    var code = TourneyArt.Tiers[tier].Code;
    Write(Path.Combine(resources, "Art/Tourney/cup_" + code + ".png"), TourneyArt.Cup(tier).Png());
    Write(Path.Combine(resources, "Art/Tourney/chest_" + code + ".png"), TourneyArt.Chest(tier, false).Png());
    Write(Path.Combine(resources, "Art/Tourney/chest_" + code + "_open.png"), TourneyArt.Chest(tier, true).Png());
}
Write(Path.Combine(resources, "Art/Tourney/digit_tile.png"), TourneyArt.DigitTile().Png());

// The web-view cover: the browser the page went to.
Write(Path.Combine(resources, "Art/WebView/browser.png"), WebViewArt.Browser().Png());

// The chat's smileys, one sheet named by their codes.
var (smileys, smileysAtlas) = Smileys.Sheet(lettering, "smileys.png");
Write(Path.Combine(resources, "Art/Smileys/smileys.png"), smileys.Png());
Write(Path.Combine(resources, "Art/Smileys/smileys.atlas.json"), System.Text.Encoding.UTF8.GetBytes(smileysAtlas));

// A white star, tinted where it shows (the rate-us stars: gold when chosen, grey when not).
var starPoints = Enumerable.Range(0, 10).Select(i => new System.Numerics.Vector2(
    64 + (i % 2 == 0 ? 58f : 24f) * MathF.Cos(MathF.PI / 2 + i * MathF.PI / 5), 62 + (i % 2 == 0 ? 58f : 24f) * MathF.Sin(MathF.PI / 2 + i * MathF.PI / 5))).ToArray();
Write(Path.Combine(resources, "Art/Icons/star.png"), new Canvas(128, 128)
    .Polygon(new Color32(0, 0, 0, 70), [.. starPoints.Select(p => p - new System.Numerics.Vector2(0, 4))]).Polygon(white, starPoints).Png());

// Hall pictures, large and small, and the holiday art of the lobby.
for (var hall = 0; hall < HallArt.Count; hall++)
{
    Write(Path.Combine(server, "images/halls/" + hall + ".png"), HallArt.Draw(hall, lettering, titled: true).Png());
    Write(Path.Combine(server, "images/halls/" + hall + "_history.png"), HallArt.Draw(hall, lettering, titled: false).Shrink(96, 60).Png());
}
// The game's logo, then the desktop ad network's promotional "video" (its stage and its end card) and its banner.
Write(Path.Combine(resources, "Art/Logo/logo.png"), LogoArt.Draw(lettering).Png());
Write(Path.Combine(resources, "Art/Ads/ad_stage.png"), AdArt.Stage(lettering).Png());
Write(Path.Combine(resources, "Art/Ads/ad_end_card.png"), AdArt.EndCard(lettering).Png());
Write(Path.Combine(resources, "Art/Ads/ad_banner.png"), AdArt.Banner(lettering).Png());
string[] holidays = ["Halloween", "ValentinesDay", "Easter", "IndependenceDay", "NewYear", "Thanksgiving"];
for (var i = 0; i < holidays.Length; i++)
    Write(Path.Combine(server, "images/holidayManager/Lobby_" + holidays[i] + "_quellmark.png"), new Canvas(512, 160).Gradient(letters[i % 5], white).Png());
string[] achievements = ["bingo", "discoverer", "frequenter", "master_collector"];
Color32[] medals = [new(205, 127, 50), new(192, 192, 200), new(250, 200, 40)];
string[] tiers = ["bronze", "silver", "gold"];
foreach (var achievement in achievements)
    for (var t = 0; t < 3; t++)
        Write(Path.Combine(server, "images/achievements/" + achievement + "_" + tiers[t] + ".png"), new Canvas(96, 96).Disc(48, 48, 44, medals[t], white, 4).Png());
string[] rows = ["two_in_a_row", "three_in_a_row", "four_in_a_row"];
for (var r = 0; r < rows.Length; r++)
{
    var badge = new Canvas(96, 96).Disc(48, 48, 44, letters[r], white, 4);
    lettering.DrawCentred(badge, Digits(r + 2), 56, 48, 48, white, dark, 3);
    Write(Path.Combine(server, "images/achievements/" + rows[r] + ".png"), badge.Png());
}

// The collections: each puzzle episode's scene and thumbnail, and each card album's icon, banner, back and cards.
foreach (var (folder, episode, scene) in CollectionArt.Episodes)
{
    var picture = CollectionArt.Episode(scene, lettering);
    Write(Path.Combine(server, "images/collection/" + folder + "/episode" + episode + ".jpg"), picture.Jpg());
    Write(Path.Combine(server, "images/collection/" + folder + "/episode" + episode + "_thumbnail.jpg"), picture.Shrink(150, 100).Jpg());
}
for (var album = 0; album < CollectionArt.Albums.Length; album++)
{
    var folder = Path.Combine(server, "images/cardsCollections/" + CollectionArt.Albums[album].Folder);
    Write(Path.Combine(folder, "icon.png"), CollectionArt.Icon(album, lettering).Png());
    Write(Path.Combine(folder, "small_icon.png"), CollectionArt.Banner(album, lettering).Png());
    Write(Path.Combine(folder, "back.png"), CollectionArt.Back(album).Png());
    for (var card = 0; card < 12; card++)
        Write(Path.Combine(folder, "card_" + (card + 1) + ".png"), CollectionArt.Card(album, card, lettering).Png());
}
Write(Path.Combine(resources, "Art/Collections/holiday_album.png"), CollectionArt.HolidayFrame().Png());
for (var quest = 0; quest < QuestIconArt.Triggers.Length; quest++)
    Write(Path.Combine(resources, "Art/Quests/quest_" + QuestIconArt.Triggers[quest].Trigger + ".png"), QuestIconArt.Icon(quest).Png());
Write(Path.Combine(resources, "Art/Collections/lock.png"), CollectionArt.Lock().Png());
for (var rarity = 0; rarity <= 5; rarity++)
    Write(Path.Combine(resources, "Art/Collections/rarity_" + rarity + ".png"), CollectionArt.Rarity(rarity).Png());

// The atlases and the font, as packed-asset archives, stamped with a fixed time so that a run changes only what it draws anew.
var stamp = new DateTimeOffset(2025, 1, 1, 0, 0, 0, TimeSpan.Zero);
byte[] Bundle(params (string Name, string Type, string File, byte[] Bytes)[] entries)
{
    using var stream = new MemoryStream();
    using (var zip = new ZipArchive(stream, ZipArchiveMode.Create))
    {
        var manifest = new { assets = entries.Where(e => e.Type != "").Select(e => new { name = e.Name, type = e.Type, file = e.File }) };
        var manifestEntry = zip.CreateEntry("manifest.json");
        manifestEntry.LastWriteTime = stamp;
        using (var writer = new StreamWriter(manifestEntry.Open()))
            writer.Write(JsonSerializer.Serialize(manifest));
        foreach (var entry in entries)
        {
            var zipEntry = zip.CreateEntry(entry.File, CompressionLevel.SmallestSize);
            zipEntry.LastWriteTime = stamp;
            using var file = zipEntry.Open();
            file.Write(entry.Bytes);
        }
    }
    return stream.ToArray();
}
byte[] AtlasBundle(string name, Color32 color)
{
    var sheet = new Canvas(256, 128).Panel(0, 0, 128, 128, 20, color, white, 4).Disc(192, 64, 60, color, white, 4);
    var json = JsonSerializer.Serialize(new
    {
        texture = name + ".png",
        sprites = new object[]
        {
            new { name = "panel", rect = new[] { 0, 0, 128, 128 }, pivot = new[] { 0.5, 0.5 }, border = new[] { 24, 24, 24, 24 } },
            new { name = "disc", rect = new[] { 128, 0, 128, 128 }, pivot = new[] { 0.5, 0.5 }, border = new[] { 0, 0, 0, 0 } },
        },
    });
    return Bundle((name, "Atlas", name + ".atlas.json", System.Text.Encoding.UTF8.GetBytes(json)), (name, "", name + ".png", sheet.Png()));
}
Write(Path.Combine(server, "textures/common_textures"), AtlasBundle("CommonTextures", letters[3]));
Write(Path.Combine(server, "textures/puzzle_textures"), AtlasBundle("PuzzleTextures", letters[4]));
Write(Path.Combine(server, "textures/background_textures"), AtlasBundle("BackgroundTextures", letters[2]));
Write(Path.Combine(server, "fonts/a_futurica_extra_bold"),
    Bundle(("AFuturicaExtraBold", "Font", "a_futurica_extra_bold.ttf", File.ReadAllBytes(Path.Combine(resources, "Fonts/DejaVuSans-Bold.ttf")))));

// Music, spoken numbers and interface sounds. Each needs its encoder (and the numbers their voice); a step whose
// program is missing is skipped with a message, keeping the committed files of that step.
var skipped = new List<string>();
bool Can(string step, params (string Program, string Package)[] needs)
{
    var missing = needs.Where(need => !Sound.Installed(need.Program)).ToList();
    if (missing.Count == 0)
        return true;
    var what = string.Join(" and ", missing.Select(need => need.Program + " (Debian package " + need.Package + ")"));
    Console.Error.WriteLine("AssetGen: " + what + " not found: " + step + " skipped, the committed files are kept.");
    skipped.Add(step);
    return false;
}
var oggenc = ("oggenc", "vorbis-tools");
if (Can("the music", oggenc))
{
    string[] tracks = ["Lobby_music", "HawaiiRoom", "SanFranciscoRoom", "OceanCityRoom", "LasVegasRoom", "OpenRoadRoom",
        "Halloween_music", "Thanksgiving_music", "NewYear_music", "ValentinesDay_music", "Easter_music", "IndependenceDay_music"];
    for (var i = 0; i < tracks.Length; i++)
    {
        var path = Path.Combine(server, "audio/music/" + tracks[i] + ".ogg");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Sound.Tune(path, i, 8f);
    }
}
if (Can("the spoken numbers", ("espeak-ng", "espeak-ng"), oggenc))
{
    foreach (var language in new[] { "en", "fr", "de", "it", "es" })
    {
        var folder = Path.Combine(server, "audio/voices", language);
        Directory.CreateDirectory(folder);
        for (var n = 1; n <= 75; n++)
            Sound.Speak(Path.Combine(folder, "ball_" + n + ".ogg"), language, n.ToString(System.Globalization.CultureInfo.InvariantCulture));
        for (var n = 0; n <= 10; n++)
            Sound.Speak(Path.Combine(folder, "countdown_" + n + ".ogg"), language, n.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
if (Can("the interface sounds", oggenc))
{
    var sounds = Path.Combine(resources, "Sounds");
    Directory.CreateDirectory(sounds);
    Sound.Tone(Path.Combine(sounds, "click.ogg"), 0.08f, 880f);
    Sound.Tone(Path.Combine(sounds, "daub.ogg"), 0.12f, 660f);
    Sound.Tone(Path.Combine(sounds, "popup.ogg"), 0.2f, 520f, 780f);
    Sound.Tone(Path.Combine(sounds, "reward.ogg"), 0.45f, 523f, 659f, 784f);
    Sound.Tone(Path.Combine(sounds, "bingo.ogg"), 0.7f, 523f, 659f, 784f, 1046f);
    Sound.Tone(Path.Combine(sounds, "swish.ogg"), 0.15f, 300f, 200f);
    Sound.Tone(Path.Combine(sounds, "wrong.ogg"), 0.25f, 220f, 180f);
}
Console.WriteLine("Assets written under " + resources + " and " + server + (skipped.Count == 0 ? "" : " (skipped: " + string.Join(", ", skipped) + ")"));
