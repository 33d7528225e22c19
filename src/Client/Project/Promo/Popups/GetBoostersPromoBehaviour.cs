/*
 * Shows the player's booster holdings as counters and passes the popup's button clicks on to its
 * actions. A counter's text is also its state: an empty one, as Reset leaves it, takes the next
 * amount at once, while a filled one is counted from the number it shows to the new one.
 * SetBoosters queues those counts in a sequence, which CleanTweens kills, also on destruction.
 */
using System.Globalization;
using Engine.UI.Impl;
using Platform.Localization;
using Platform.Scenes;
using Platform.Tweens;
using Project.Shop;

namespace Project.Promo.Popups;

/// <summary>
/// The get-boosters popup: a counter for each booster the player holds, counted up one after another when the
/// holdings grow, and the place where the offers appear.
/// </summary>
public sealed class GetBoostersPromoBehaviour : LayeredUIComponentBehaviour, IDontShowAgainView
{
    const string CountPrefix = "x";
    const string CurrencyParameter = "CURRENCY";

    [Serialized] internal List<ShopBooster> _listStructBoosters = [];
    [Serialized] internal SceneObject? _objBoosterElementRoot;
    [Serialized] internal LocalizationParams? _locParamsAllValuesIn;
    [Serialized] internal float _appearanceDelay = 0.3f;
    [Serialized] internal float _animCountersBoostersRaiseDuration = 1f;
    Sequence? sequenceBoosters;

    public SceneObject? BoosterElementRoot => _objBoosterElementRoot;

    public float AppearanceDelay => _appearanceDelay;

    public Action? DontShowAgainAction { get; set; }

    /// <summary>The counters' texts in list order.</summary>
    public IReadOnlyList<string> CounterTexts => [.. _listStructBoosters.Select(b => b.TxtAmount?.Text ?? "")];

    protected override void OnAwake()
    {
        base.OnAwake();
        // Each counter stands in a currency element that shows its booster.
        foreach (var booster in _listStructBoosters)
            booster.TxtAmount?.Owner.GetComponentInParent<CurrencyElement>(true)?.Initialize(booster.Name, 0);
    }

    public void Reset()
    {
        foreach (var booster in _listStructBoosters)
        {
            if (booster.TxtAmount != null)
                booster.TxtAmount.Text = "";
        }
    }

    public void SetBoosters(IReadOnlyDictionary<string, int> amounts)
    {
        // A sequence still running is left to finish; the new one counts on from what it shows.
        var sequence = sequenceBoosters = Tweens.Sequence();
        // The duration is shared among all listed counters, even those that need no count: 1
        // second over four counters gives each 0.25.
        var step = _listStructBoosters.Count > 0 ? _animCountersBoostersRaiseDuration / _listStructBoosters.Count : 0f;
        foreach (var booster in _listStructBoosters)
        {
            if (booster.TxtAmount is not { } text)
                continue;
            // A booster missing from the amounts counts as 0, so a filled counter runs down to x0.
            var target = amounts.GetValueOrDefault(booster.Name);
            if (text.Text.Length == 0)
            {
                text.Text = CountPrefix + target.ToString(CultureInfo.InvariantCulture);
                continue;
            }
            var from = Shown(text.Text);
            // Floor keeps the steps between whole, so a count from 3 to 5 shows x3, x4 and reaches
            // x5 only at its end.
            sequence.Append(Tweens.To(() => from, value => text.Text = CountPrefix + Math.Floor(value).ToString("#,0", CultureInfo.InvariantCulture), target, step));
        }
    }

    public void SetCurrency(string currency) => _locParamsAllValuesIn?.SetParameterValue(CurrencyParameter, currency, false);

    public void CleanTweens()
    {
        sequenceBoosters?.Kill();
        sequenceBoosters = null;
    }

    public void OnDontShowAgain() => DontShowAgainAction?.Invoke();

    public void OnClose() => CloseAction?.Invoke();

    protected override void OnDestroyed()
    {
        // The counts write to the counters' texts, so they are stopped before the base class tears
        // down.
        CleanTweens();
        base.OnDestroyed();
    }

    /// <summary>
    /// Reads a counter's text back as a number, with or without prefix and grouping: x1200 and
    /// x1,200 both give 1200. Text that is no whole number gives 0, so the count then starts from
    /// zero.
    /// </summary>
    static float Shown(string text) =>
        float.TryParse(text.StartsWith(CountPrefix, StringComparison.Ordinal) ? text[CountPrefix.Length..] : text, NumberStyles.Integer | NumberStyles.AllowThousands,
            CultureInfo.InvariantCulture, out var number) ? number : 0f;
}
