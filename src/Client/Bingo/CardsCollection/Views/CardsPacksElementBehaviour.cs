/*
 * Fills a pack tile and keeps it current. InitializePack must come first, because the counter and
 * click code read the pack data it stores. An ordinary tile then changes only when its owner calls
 * SetCounter, while the free pack's tile also listens to timer notices and switches itself between
 * ready and counting down. A tap passes the pack's code to OpenPackAction, and the handlers are
 * removed on destruction.
 */
using System.Globalization;
using CardsCollection.API;
using CardsCollection.Impl;
using Platform;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.UI;

namespace CardsCollection.Views;

/// <summary>A card pack's tile: how many the player holds, and for the free pack its countdown until it is ready.</summary>
public sealed partial class CardsPacksElementBehaviour : MediatedBehaviour
{
    const string FreePack = "free_pack";
    const string EffectAmount = "_EffectAmount";

    [Serialized] Image? _background;
    [Serialized] SceneObject? _counter;
    [Serialized] Text? _counterText;
    [Serialized] SceneObject? _freePackTimer;
    [Serialized] Text? _freePackTimerText;
    [Serialized] Button? _button;
    [Serialized] RewardTabCardsPackBehaviour? _contents;
    CardsPackData _packData;
    /// <summary>
    /// True while the timer handlers are registered, so that initializing the tile again does not
    /// add them twice.
    /// </summary>
    bool _listening;

    public Action<string>? OpenPackAction { get; set; }

    public CardsPackData PackData => _packData;

    public void InitializePack(CardsPackData pack, bool isNew)
    {
        _ = isNew;
        _packData = pack;
        if (_background != null)
        {
            // A material of its own, so that greying this tile leaves the others in colour.
            _background.Material = new Material(_background.Material ?? new Material(Shaders.GrayScale)) { Shader = Shaders.GrayScale };
            _background.Material.SetFloat(EffectAmount, 0f);
        }
        ShowContents(pack);
        // Comes after the material is made: a free pack that is not ready turns the grey effect up
        // to 1, and the reset to 0 above would undo it.
        if (pack.Code == FreePack)
            InitAsFreePack();
    }

    /// <summary>What the pack gives, so a player can tell the packs apart before opening one: its rarities and its number of cards.</summary>
    void ShowContents(CardsPackData pack)
    {
        var ranges = pack.Ranges ?? [];
        _contents?.Owner.SetActive(ranges.Count > 0);
        if (_contents == null || ranges.Count == 0)
            return;
        // The lowest and highest rarity over the ranges, then the sum of their counts. Ranges of 1
        // to 3 with 2 cards and 4 to 5 with 1 card give "1/5" and "×3".
        var range = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", ranges.Min(r => r.Min), ranges.Max(r => r.Max));
        _contents.Initialize(range, "\u00D7" + ranges.Sum(r => r.Count).ToString(CultureInfo.InvariantCulture));
    }

    public void SetCounter(int count)
    {
        _counter?.SetActive(count > 0);
        if (_counterText != null)
            _counterText.Text = count.ToString(CultureInfo.InvariantCulture);
        // A pack the player lacks loses its whole tile; the free pack's stays at zero so that its
        // countdown can be seen.
        Owner.SetActive(count > 0 || _packData.Code == FreePack);
    }

    public void HideCounter() => _counter?.SetActive(false);

    public void FreePackButtonEnable(bool enabled)
    {
        // An effect of 0 keeps the colours and 1 is the greyed state.
        _background?.Material?.SetFloat(EffectAmount, enabled ? 0f : 1f);
        // Readiness stands in for the amount here: 1 shows the badge, 0 hides it.
        SetCounter(enabled ? 1 : 0);
        if (_button != null)
            _button.Interactable = enabled;
        _freePackTimer?.SetActive(!enabled);
    }

    public void CardClicked() => OpenPackAction?.Invoke(_packData.Code);

    /// <summary>The countdown: days, hours and minutes from one day up, else hours, minutes and seconds.</summary>
    public static string FormatTimeLeft(TimeSpan left)
    {
        // Rounding to whole milliseconds lets a value a fraction short of a day count as one. 26
        // hours give "1d 02h 00m", and 90 minutes give "01h 30m 00s".
        left = TimeSpan.FromMilliseconds(Math.Round(left.TotalMilliseconds));
        return left.TotalDays >= 1
            ? left.ToString(@"d'd 'hh'h 'mm'm'", CultureInfo.InvariantCulture)
            : left.ToString(@"hh'h 'mm'm 'ss's'", CultureInfo.InvariantCulture);
    }

    void InitAsFreePack()
    {
        // The notices report later changes only, so the present state is read from the proxy;
        // without a proxy the pack counts as not ready.
        FreePackButtonEnable(Facade.RetrieveProxy<CardsCollectionsProxy>(typeof(CardsCollectionsProxy))?.IsReadyFreePack ?? false);
        if (_listening)
            return;
        _listening = true;
        Facade.AddNoticeHandler(ProjectCardsCollectionsNoticeKey.FreePackUpdated, (Action<TimeSpan>)OnFreePackTimer);
        Facade.AddNoticeHandler(ProjectCardsCollectionsNoticeKey.FreePackReady, (Action)OnFreePackReady);
    }

    void OnFreePackTimer(TimeSpan left)
    {
        FreePackButtonEnable(false);
        if (_freePackTimerText != null)
            _freePackTimerText.Text = FormatTimeLeft(left);
    }

    void OnFreePackReady() => FreePackButtonEnable(true);

    protected override void OnDestroyed()
    {
        if (_listening)
        {
            // These casts make new delegates, which equal the registered ones because target and
            // method are the same.
            Facade.RemoveNoticeHandler(ProjectCardsCollectionsNoticeKey.FreePackUpdated, (Action<TimeSpan>)OnFreePackTimer);
            Facade.RemoveNoticeHandler(ProjectCardsCollectionsNoticeKey.FreePackReady, (Action)OnFreePackReady);
            _listening = false;
        }
        base.OnDestroyed();
    }
}
