using HolidayManager.API;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.Thanksgiving.Views;

/// <summary>The garden game's colours and pictures: autumn browns, pumpkin orange and leaf green, with the drawn vegetables.</summary>
public static class ThanksgivingArt
{
    public const string PicturesPath = "Art/Holiday/Thanksgiving/";
    public const string CurrencyPicture = "currency_Thanksgiving";
    public const string CurrencyTerm = "currency_Thanksgiving";

    public static readonly Color Bark = Color.FromHex("#4A2A14");
    public static readonly Color Soil = Color.FromHex("#6B3F1D");
    public static readonly Color Pumpkin = Color.FromHex("#F08A24");
    public static readonly Color Rust = Color.FromHex("#B3471B");
    public static readonly Color Wheat = Color.FromHex("#F6DFA4");
    public static readonly Color Cream = Color.FromHex("#FFF3DA");
    public static readonly Color Moss = Color.FromHex("#5E8C2E");
    public static readonly Color Forest = Color.FromHex("#3A6420");
    public static readonly Color Plum = Color.FromHex("#5A2340");

    /// <summary>A phone's text size, and the smallest one it takes: about 10 and 9.3 px across a 560x315 window.</summary>
    public const float PhoneText = 34f;
    public const float PhoneSmall = 32f;

    public static ShapeStyle Panel => new(Bark, 28f, 4f, Wheat.WithAlpha(0.9f), GradientTop: Color.FromHex("#7A4A24"), GradientBottom: Bark);

    public static ShapeStyle Plate => new(Bark.WithAlpha(0.85f), 22f, 3f, Wheat.WithAlpha(0.7f));

    public static ShapeStyle OrangePill => LobbyArt.Pill(Pumpkin, Rust);

    public static ShapeStyle GreenPill => LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf);

    public static ShapeStyle PlumPill => LobbyArt.Pill(Color.FromHex("#9B3D6E"), Plum);

    /// <summary>A drawn picture of the game by its id: "Vegetable0" to "Vegetable8", "sprout", "soil", "puppy" and the others.</summary>
    public static Sprite? Picture(string id) => BuiltInResources.NamedPath(PicturesPath, id) is { } path ? BuiltInResources.Load<Sprite>(path) : null;

    public static string VegetablePicture(int kind) => "Vegetable" + kind.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The picture of a reward's currency: the game's own acorn coin, tickets, packs and the boosters.</summary>
    public static Sprite? RewardSprite(string currencyId) => currencyId switch
    {
        HolidayManagerEventConstants.holiday_currency => Picture(CurrencyPicture),
        "ticket" => Rewards.Impl.RewardsArt.ItemSprite("ticket"),
        _ when currencyId.EndsWith("_pack", StringComparison.Ordinal) => Rewards.Impl.RewardsArt.ItemSprite("card_pack"),
        _ => Rewards.Impl.RewardsArt.ItemSprite(Rewards.Impl.RewardsArt.BoosterPicture(currencyId)),
    };

    /// <summary>Puts the currency's picture into a container, filling it and taking no taps.</summary>
    public static void CurrencyIcon(SceneObject parent, string currencyId)
    {
        var icon = new SceneObject("Icon", parent);
        icon.Rect.AnchorMin = System.Numerics.Vector2.Zero;
        icon.Rect.AnchorMax = System.Numerics.Vector2.One;
        icon.Rect.SizeDelta = System.Numerics.Vector2.Zero;
        var image = icon.AddComponent<Image>();
        image.Sprite = RewardSprite(currencyId);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
    }

    /// <summary>The player's language's text of a term.</summary>
    public static string Term(string term) => Localizer.TryGetTranslation(term, out var text) ? text : term;
}
