using Engine.Assets.API;

namespace Engine.EventCenter.API;

/// <summary>One kind of banner: the code a promo names in its event banner, and the template that draws it.</summary>
public class EventCenterComponentConfigBase(string code, AssetConfigBase asset)
{
    public string Code { get; } = code;

    public AssetConfigBase Asset { get; } = asset;
}

/// <summary>A banner whose template is loaded: its kind and the promo it advertises.</summary>
public readonly record struct BannerNotice(EventCenterComponentConfigBase Config, string PromoCode);

public static class EventCenterOptions
{
    /// <summary>Seconds between two automatic banner switches.</summary>
    public const int SwitchBannerInterval = 15;
}
