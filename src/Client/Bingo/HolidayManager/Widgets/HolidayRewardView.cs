using System.Globalization;
using HolidayManager.API;
using Korvane.Currency;
using Korvane.Localisation;
using Korvane.Services;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;

namespace HolidayManager.Widgets;

/// <summary>One reward of a chest or a rules page: its icon, its name and its count.</summary>
public sealed class HolidayRewardView : Behaviour
{
    static HolidayRewardView() =>
        ServiceDeclarations.InjectService<HolidayRewardView, ILocalisationManager>((b, s) => b._localisationManager = s, warnOnce: true);

    ILocalisationManager? _localisationManager;
    [Serialized] Text? _rewardName;
    [Serialized] Text? _rewardCount;
    [Serialized] SceneObject? _iconContainer;

    public string RewardName => _rewardName?.Text ?? "";

    public string RewardCount => _rewardCount?.Text ?? "";

    public void Wire(Text rewardName, Text rewardCount, SceneObject iconContainer) => (_rewardName, _rewardCount, _iconContainer) = (rewardName, rewardCount, iconContainer);

    public void Init(CurrencyReward reward)
    {
        ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
        if (_rewardName != null)
            _rewardName.Text = LocalizedText.Modify(Translate(reward.currencyId), TextModifier.UpperFirst);
        if (_rewardCount != null)
            _rewardCount.Text = reward.count.ToString(CultureInfo.InvariantCulture);
        if (_iconContainer != null)
            HolidayWidgetContent.Place(HolidayManagerEventConstants.GetCurrencyIcon(reward.currencyId), _iconContainer);
    }

    string Translate(string term)
    {
        term = NameTerm(term);
        if (_localisationManager != null)
            return _localisationManager.GetTranslation(term);
        return Localizer.TryGetTranslation(term, out var text) ? text : term;
    }

    /// <summary>A reward's name with its first letter raised, for the popups that show one reward alone: "Coins", "Single Daub".</summary>
    public static string NameOf(string currencyId)
    {
        var term = NameTerm(currencyId);
        var name = Localizer.TryGetTranslation(term, out var text) ? text : term;
        return LocalizedText.Modify(name, TextModifier.UpperFirst);
    }

    // The holiday's currency goes by the running holiday's own name for it: hearts, acorns, snowflakes.
    static string NameTerm(string term) =>
        term == HolidayManagerEventConstants.holiday_currency && ServiceLocator.Get<HolidayManagerService>(true)?.GameName is { Length: > 0 } game
            && Localizer.HasTerm("currency_" + game)
            ? "currency_" + game
            : term;
}
