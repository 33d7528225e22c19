using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Rendering;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.ValentinesDay.Views;

/// <summary>How the figures of a couples game are drawn on its map and in its movie.</summary>
public enum CouplesFigures
{
    /// <summary>A boy and a girl drawn part by part, tinted with each couple's colours.</summary>
    Tinted,

    /// <summary>Two finished pictures, the same for every couple.</summary>
    Pictures,

    /// <summary>One house per map object.</summary>
    Houses,
}

/// <summary>One couples game's look: its colours, pictures, terms and where its couples stand on the map.</summary>
public sealed class CouplesSkin
{
    public required string Game { get; init; }
    public required string Terms { get; init; }
    public required Color Main { get; init; }
    public required Color Deep { get; init; }
    public required Color Light { get; init; }
    public required Color Text { get; init; }
    public required CouplesFigures Figures { get; init; }
    public required (float X, float Y)[] Couples { get; init; }

    public string PicturesPath => "Art/Holiday/" + Game + "/";

    public Sprite? Picture(string id) => BuiltInResources.NamedPath(PicturesPath, id) is { } path ? BuiltInResources.Load<Sprite>(path) : null;

    public ShapeStyle Panel => new(Deep.WithAlpha(0.92f), 28f, 4f, Light.WithAlpha(0.9f), GradientTop: Main.WithAlpha(0.95f), GradientBottom: Deep.WithAlpha(0.95f));

    public ShapeStyle Pill => LobbyArt.Pill(Main, Deep);

    /// <summary>The pill of a popup's main action (buy, play, OK): green, unless the game's own colour is green too.</summary>
    public ShapeStyle Action { get; init; } = LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf);

    /// <summary>The look the shared holiday popups take in this game.</summary>
    public HolidayManager.Widgets.HolidaySkin Shared =>
        new(Panel, Pill, Action, LobbyArt.Pill(LobbyArt.Gold, LobbyArt.Amber), LobbyArt.Disc(Main, Color.White), Color.White, Light, LobbyArt.Gold, LobbyArt.Ink);

    public string Term(string name) => Terms + name;

    /// <summary>The picture of a roadmap or chest reward: the game's currency, tickets, packs or a booster.</summary>
    public Sprite? RewardSprite(string currencyId) => currencyId switch
    {
        HolidayManager.API.HolidayManagerEventConstants.holiday_currency => Picture("currency"),
        HolidayManager.API.HolidayManagerEventConstants.chest => Picture("chest_0"),
        "ticket" => Rewards.Impl.RewardsArt.ItemSprite("ticket"),
        _ when currencyId.EndsWith("_pack", StringComparison.Ordinal) => Rewards.Impl.RewardsArt.ItemSprite("card_pack"),
        _ => Rewards.Impl.RewardsArt.ItemSprite(Rewards.Impl.RewardsArt.BoosterPicture(currencyId)),
    };

    /// <summary>The player's language's text of a term; the term itself when it has none.</summary>
    public static string Name(string term) => Localizer.TryGetTranslation(term, out var text) ? text : term;

    public static readonly CouplesSkin ValentinesDay = new()
    {
        Game = "ValentinesDay",
        Terms = "val_",
        Main = Color.FromHex("#E8457F"),
        Deep = Color.FromHex("#8E1648"),
        Light = Color.FromHex("#FFE3EE"),
        Text = Color.FromHex("#FFF4F8"),
        Figures = CouplesFigures.Tinted,
        Couples = [(-640, 110), (-250, 140), (170, 120), (580, 150), (-440, -160), (380, -140)],
    };

    public static readonly CouplesSkin Easter = new()
    {
        Game = "Easter",
        Terms = "eas_",
        Main = Color.FromHex("#4FB86A"),
        Deep = Color.FromHex("#1F6E3A"),
        Light = Color.FromHex("#FFF7CF"),
        Text = Color.FromHex("#FFFDF0"),
        // Green buttons would melt into the meadow's green popups.
        Action = LobbyArt.Pill(LobbyArt.Rose, LobbyArt.Berry),
        Figures = CouplesFigures.Pictures,
        Couples = [(-640, 120), (-240, 150), (180, 110), (600, 150), (-420, -150), (400, -140)],
    };

    public static readonly CouplesSkin Halloween = new()
    {
        Game = "Halloween",
        Terms = "hal_",
        Main = Color.FromHex("#F08A1C"),
        Deep = Color.FromHex("#3A1452"),
        Light = Color.FromHex("#FFD9A0"),
        Text = Color.FromHex("#FFF0DC"),
        Figures = CouplesFigures.Houses,
        Couples = [(-660, 130), (-250, 150), (160, 130), (590, 150), (-450, -150), (380, -150)],
    };
}
