using Engine.UI.API;

namespace Engine.Promo.API;

/// <summary>One row of the promo catalogue: the view that shows a promo code and the notice that opens it.</summary>
public class PromoConfigBase
{
    public PromoConfigBase(string code, UIComponentConfigBase? component, Enum showNoticeKey)
    {
        Code = code;
        Component = component;
        ShowNoticeKey = showNoticeKey;
    }

    public string Code { get; }

    /// <summary>The popup or component that shows the promo; none for a promo opened by its own command.</summary>
    public UIComponentConfigBase? Component { get; }

    /// <summary>Sent with this entry as its body to open the promo.</summary>
    public Enum ShowNoticeKey { get; }
}
