using Platform.Text;

namespace Project.Promo.Popups;

/// <summary>Texts of the promo views: a template may leave any of them out.</summary>
internal static class PromoTexts
{
    public static void Set(TextBase? text, string value)
    {
        if (text != null)
            text.Text = value;
    }
}
