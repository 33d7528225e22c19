using Platform.Assets;
using Platform.Rendering;

namespace HolidayManager.Widgets;

/// <summary>Each holiday's currency picture, drawn by the asset generator into the holiday's own art folder.</summary>
public static class HolidayCurrencyPictures
{
    public static readonly string[] Games = ["Halloween", "ValentinesDay", "Easter", "IndependenceDay", "NewYear", "Thanksgiving"];

    /// <summary>"currency_" + the game's name in its folder, or its plain "currency"; none when the holiday has no art yet.</summary>
    public static Sprite? Of(string game)
    {
        var folder = "Art/Holiday/" + game + "/";
        var named = folder + "currency_" + game;
        return BuiltInResources.Load<Sprite>(BuiltInResources.Exists<Sprite>(named) ? named : folder + "currency");
    }
}
