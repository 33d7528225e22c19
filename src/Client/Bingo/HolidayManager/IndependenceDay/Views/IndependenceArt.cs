using HolidayManager.Widgets;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Rendering;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>The cooking game's colours and pictures: navy, red and cream, with food drawn by the asset generator.</summary>
public static class IndependenceArt
{
    public const string PicturesPath = "Art/Holiday/IndependenceDay/";
    public const string CurrencyPicture = "currency_IndependenceDay";

    public static readonly Color Navy = Color.FromHex("#1C2E6B");
    public static readonly Color Deep = Color.FromHex("#101A45");
    public static readonly Color Red = Color.FromHex("#CC2233");
    public static readonly Color Wine = Color.FromHex("#8C1020");
    public static readonly Color Cream = Color.FromHex("#FFF4DC");
    public static readonly Color Paper = Color.FromHex("#F7E6C4");
    public static readonly Color Brown = Color.FromHex("#7A4A22");
    public static readonly Color CookDisabledText = Color.FromHex("#B4B4BE");

    /// <summary>A material that draws its graphic in greys (the shader keeps the colour unless told how much to take away).</summary>
    public static Material Gray()
    {
        var material = new Material(Shaders.GrayScale);
        material.SetFloat("_EffectAmount", 1f);
        return material;
    }

    public static ShapeStyle Panel => new(Navy, 28f, 4f, Cream.WithAlpha(0.9f), GradientTop: Color.FromHex("#2B4590"), GradientBottom: Navy);

    public static ShapeStyle Card => new(Paper, 22f, 4f, Brown, GradientTop: Cream, GradientBottom: Paper);

    public static ShapeStyle RedPill => LobbyArt.Pill(Red, Wine);

    public static ShapeStyle GreenPill => LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf);

    /// <summary>The shared holiday popups and buttons in the cooking game's colours.</summary>
    public static HolidaySkin Skin => new(Panel, RedPill, GreenPill, LobbyArt.Pill(LobbyArt.Gold, LobbyArt.Amber), LobbyArt.Disc(Red, Color.White), Color.White, Cream, LobbyArt.Gold, LobbyArt.Ink);

    /// <summary>The drawn picture of an ingredient, recipe, basket or the star currency, by its id.</summary>
    public static Sprite? Picture(string id) => BuiltInResources.NamedPath(PicturesPath, id) is { } path ? BuiltInResources.Load<Sprite>(path) : null;

    /// <summary>The player's language's name of an id that is also a term.</summary>
    public static string Name(string term) => Localizer.TryGetTranslation(term, out var text) ? text : term;
}
