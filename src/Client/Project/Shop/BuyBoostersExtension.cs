using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Project.Shop;

/// <summary>The round's booster shop, in the place of the ball history: its offers are picked only while it is up.</summary>
public sealed class BuyBoostersExtension(UIComponentConfigBase config, SceneObject component, SceneObject? container)
    : UIComponentExtension<BuyBoostersMediator>(config, component, container)
{
    public static Type Register()
    {
        UIMediatorConstructor<BuyBoostersMediator>.Create = (c, t, k) => new BuyBoostersMediator(c, t, k);
        UIExtensionConstructors.Register(typeof(BuyBoostersExtension), (c, t, k) => new BuyBoostersExtension(c, t, k));
        return typeof(BuyBoostersExtension);
    }

    protected override void BindCommands() => BindCommand<BuyBoostersUpdateBoosterProductsCommand>(BuyBoostersNoticeKey.UpdateBoosterProducts);
}
