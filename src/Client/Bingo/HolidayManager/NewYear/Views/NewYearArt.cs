/*
 * Supplies the colours, shape styles and sprites that the journey's templates share. Sprites are
 * looked up by picture id under one folder, and an id without a resource gives null. Reward
 * pictures take a longer path: RewardIcon first tries the shared currency prototype, and only
 * without one builds an image itself from RewardSprite.
 */
using HolidayManager.API;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.NewYear.Views;

/// <summary>The journey's colours and pictures: a winter night in blue and ice, with Santa, gifts and chests drawn by the asset generator.</summary>
public static class NewYearArt
{
    public const string PicturesPath = "Art/Holiday/NewYear/";
    public const string CurrencyPicture = "currency_NewYear";

    public static readonly Color Night = Color.FromHex("#0E1E4A");
    public static readonly Color Deep = Color.FromHex("#081230");
    public static readonly Color Ice = Color.FromHex("#BFE6FF");
    public static readonly Color Frost = Color.FromHex("#E8F6FF");
    public static readonly Color Red = Color.FromHex("#D3263A");
    public static readonly Color Wine = Color.FromHex("#8E1426");
    public static readonly Color Pine = Color.FromHex("#1E7A4E");

    public static ShapeStyle Panel => new(Night, 28f, 4f, Ice.WithAlpha(0.9f), GradientTop: Color.FromHex("#23418C"), GradientBottom: Night);

    public static ShapeStyle RedPill => LobbyArt.Pill(Red, Wine);

    public static ShapeStyle GreenPill => LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf);

    public static ShapeStyle IcePill => LobbyArt.Pill(Color.FromHex("#5CC8FF"), Color.FromHex("#1F6FC8"));

    public const int Sceneries = 4;

    /// <summary>
    /// Wraps the stage number round the four sceneries, so stage 3 gives "location3" and stage 5
    /// gives "location1". The stage must not be negative, as the remainder keeps its sign.
    /// </summary>
    public static string SceneryPicture(int stage) => "location" + (stage % Sceneries).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static Sprite? Picture(string id) => BuiltInResources.NamedPath(PicturesPath, id) is { } path ? BuiltInResources.Load<Sprite>(path) : null;

    /// <summary>
    /// An unknown term comes back unchanged, so the caller gets some text to show.
    /// </summary>
    public static string Name(string term) => Localizer.TryGetTranslation(term, out var text) ? text : term;

    /// <summary>A reward's icon under a parent: the shared currency icon when there is one, else the rewards screen's picture.</summary>
    public static void RewardIcon(SceneObject parent, string currencyId, float size)
    {
        if (HolidayManagerEventConstants.GetCurrencyIcon(currencyId) is { } prototype)
        {
            // The prototype keeps its own size; the size argument counts only for the fallback
            // image below.
            SceneObject.Instantiate(prototype, parent).Rect.AnchoredPosition = System.Numerics.Vector2.Zero;
            return;
        }
        var icon = new SceneObject(currencyId, parent);
        icon.Rect.SizeDelta = new System.Numerics.Vector2(size, size);
        var image = icon.AddComponent<Image>();
        image.Sprite = RewardSprite(currencyId);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
    }

    /// <summary>
    /// The arms are tried in order, so any id ending in "_pack" gets the card pack picture before
    /// the last arm treats what is left as a booster.
    /// </summary>
    public static Sprite? RewardSprite(string currencyId) => currencyId switch
    {
        HolidayManagerEventConstants.holiday_currency => Picture(CurrencyPicture),
        "ticket" => Rewards.Impl.RewardsArt.ItemSprite("ticket"),
        _ when currencyId.EndsWith("_pack", StringComparison.Ordinal) => Rewards.Impl.RewardsArt.ItemSprite("card_pack"),
        _ => Rewards.Impl.RewardsArt.ItemSprite(Rewards.Impl.RewardsArt.BoosterPicture(currencyId)),
    };
}
