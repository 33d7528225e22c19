using Korvane.DevTools;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;

namespace Project.Kit;

/// <summary>
/// Debug-console actions that open the kit's views over the game ("Kit Skins Shop", "Kit Hourly Bonus", "Kit Shop", "Kit Promos", "Kit Social"): the game
/// itself shows none of them yet.
/// </summary>
public sealed class KitDevViews : Behaviour
{
    public const string SkinsShopAction = "Kit Skins Shop";
    public const string HourlyBonusAction = "Kit Hourly Bonus";
    public const string ShopAction = "Kit Shop";
    public const string PromosAction = "Kit Promos";
    public const string SocialAction = "Kit Social";
    // Below the popup managers (800 and 950), whose popups open over these views.
    const int SortingOrder = 700;

    protected override void OnAwake()
    {
        DebugConsoleCommands.RegisterAction(SkinsShopAction, () => Open(SkinsShopView.TemplatePath));
        DebugConsoleCommands.RegisterAction(HourlyBonusAction, () => Open(HourlyBonusView.TemplatePath));
        DebugConsoleCommands.RegisterAction(ShopAction, () => Open(KitShopView.TemplatePath));
        DebugConsoleCommands.RegisterAction(PromosAction, () => Open(KitPromoViews.TemplatePath));
        DebugConsoleCommands.RegisterAction(SocialAction, () => Open(KitSocialView.TemplatePath));
    }

    protected override void OnDestroyed()
    {
        DebugConsoleCommands.UnregisterAction(SkinsShopAction);
        DebugConsoleCommands.UnregisterAction(HourlyBonusAction);
        DebugConsoleCommands.UnregisterAction(ShopAction);
        DebugConsoleCommands.UnregisterAction(PromosAction);
        DebugConsoleCommands.UnregisterAction(SocialAction);
    }

    /// <summary>A copy of the view on a canvas of its own above the game's layers.</summary>
    public static SceneObject? Open(string templatePath)
    {
        if (BuiltInResources.Load<SceneObject>(templatePath) is not { } template)
            return null;
        var layer = new SceneObject("Kit " + templatePath);
        var canvas = layer.AddComponent<Canvas>();
        canvas.SortingOrder = SortingOrder;
        var scaler = layer.AddComponent<CanvasScaler>();
        scaler.Mode = ScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new System.Numerics.Vector2(1920f, 1080f);
        layer.AddComponent<HitTester>();
        var view = SceneObject.Instantiate(template, layer);
        return view;
    }
}
