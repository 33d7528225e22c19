using Platform.Localization;
using Platform.Scenes;

namespace Project.Promo.Popups;

/// <summary>Leads to the boosters of the shop.</summary>
public sealed class BuyBoostersPromoBehaviour : PromoInfoBehaviour
{
    public Action? RefillAction { get => MainAction; set => MainAction = value; }

    public void OnRefill() => OnMain();
}

/// <summary>Introduces playing four cards at once; yes takes the player to it.</summary>
public sealed class IntroduceFourCardsPromoBehaviour : PromoInfoBehaviour
{
    public Action? YesAction { get => MainAction; set => MainAction = value; }

    public void OnClickYes() => YesAction?.Invoke();
}

/// <summary>Introduces the new bingo card.</summary>
public sealed class IntroduceNewCardPromoBehaviour : PromoInfoBehaviour
{
    public Action? YesAction { get => MainAction; set => MainAction = value; }

    public void OnClickYes() => YesAction?.Invoke();
}

/// <summary>Introduces boosters that use themselves.</summary>
public sealed class IntroduceAutoUseBoostersPromoBehaviour : PromoInfoBehaviour
{
    public Action? YesAction { get => MainAction; set => MainAction = value; }

    public void OnClickYes() => YesAction?.Invoke();
}

/// <summary>How many new challenges wait, and the button that starts them.</summary>
public sealed class NewQuestsPromoBehaviours : PromoInfoBehaviour
{
    public Action? GetStartedAction { get => MainAction; set => MainAction = value; }

    public void OnGetStarted() => OnMain();

    /// <summary>"1 new challenge", "4 new challenges": the count in words of the player's language.</summary>
    public static string CountText(int count)
    {
        var term = count == 1 ? "promoNewQuests_one" : "promoNewQuests_count";
        var text = Localizer.TryGetTranslation(term, out var translation) ? translation : "{[COUNT]}";
        return Localizer.ApplyParameters(text, new Dictionary<string, object?> { ["COUNT"] = count.ToString(System.Globalization.CultureInfo.InvariantCulture) }, false);
    }
}

/// <summary>Our page's like button lives on the host page; the popup only closes.</summary>
public sealed class LikeUsPromoBehaviour : PromoInfoBehaviour;

/// <summary>One button per store the game is on; each hands on its name.</summary>
public sealed class PlayMobileBehaviour : PromoInfoBehaviour
{
    public Action<string>? ClickBtnStoreAction { get => StoreAction; set => StoreAction = value; }

    public void OnClickBtnStore(string name) => ClickBtnStoreAction?.Invoke(name);
}

/// <summary>The running holiday's announcement over its own background; play opens its game.</summary>
public sealed class HolidayIntroPromoBehaviour : PromoInfoBehaviour
{
    [Serialized] internal LocalizedText? _title;
    [Serialized] internal LocalizedText? _description;

    public Action? PlayAction { get => MainAction; set => MainAction = value; }

    public string TitleTerm => _title?.Term ?? "";

    public string DescriptionTerm => _description?.Term ?? "";

    public void OnPlay() => OnMain();

    /// <summary>Names the running holiday in the title and the line under it, where the holiday has its own words.</summary>
    public void NameHoliday(string game)
    {
        Rename(_title, "promoTitle_HolidayIntro_" + game);
        Rename(_description, "promoText_HolidayIntro_" + game);
    }

    static void Rename(LocalizedText? text, string term)
    {
        if (text != null && Localizer.HasTerm(term))
            text.Term = term;
    }
}
