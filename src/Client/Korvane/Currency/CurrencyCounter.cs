/*
 * Shows one currency's balance and delays the visible change while rewards fly. CreateWaiting
 * hands out a waiting object and puts it in a set; as long as the set holds one, balance events
 * leave the text alone. The object's callbacks lead back here: a step fires the animation and
 * particles, a start counts up, a cancel gives the wait up. Each wait has to be started or
 * cancelled, or the number stays frozen.
 */
using System.Globalization;
using Korvane.Constants;
using Korvane.Services;
using Platform.Animation;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;

namespace Korvane.Currency;

/// <summary>
/// A balance counter: shows the balance, holds its number back while rewards fly to it, then counts up;
/// bound in the currency service while enabled.
/// </summary>
public sealed class CurrencyCounter : Behaviour
{
    const string ClaimTrigger = "Claim";
    const float ParticleLifeSeconds = 10f;

    /// <summary>
    /// Must stay the same while enabled: the service files the counter under this value when
    /// binding and looks it up by it again when unbinding.
    /// </summary>
    public CURRENCY currentCurrency;
    public Text? currencyCountText;
    public RectTransform? iconRectTransform;
    public SceneObject? particleTemplate;
    public SceneObject? particleContainer;
    public Animator? animator;

    readonly HashSet<CurrencyCounterWaitingData> _waitingDictionary = [];
    ICurrencyManager? _currencyManager;
    int _currentAmount;

    static CurrencyCounter() =>
        ServiceDeclarations.InjectService<CurrencyCounter, ICurrencyManager>((counter, manager) => counter._currencyManager = manager);

    public CURRENCY Currency => currentCurrency;

    /// <summary>The number shown now.</summary>
    public int ShownAmount => _currentAmount;

    public RectTransform GetIconRect() => iconRectTransform ?? Rect;

    protected override void OnAwake()
    {
        ServiceLocator.ResolveServicesInComponent(this);
        if (_currencyManager is null)
            return;
        _currencyManager.BalanceChanged += OnBalanceChanged;
        Show(_currencyManager.GetCurrency(currentCurrency));
    }

    protected override void OnDestroyed()
    {
        if (_currencyManager is not null)
            _currencyManager.BalanceChanged -= OnBalanceChanged;
    }

    protected override void OnEnabled() => _currencyManager?.BindCounter(this);

    protected override void OnDisabled() => _currencyManager?.UnBindCounter(this);

    public CurrencyCounterWaitingData CreateWaiting(string waitReason)
    {
        var waiting = new CurrencyCounterWaitingData(_waitingDictionary.Count, waitReason, StartUpdate, OnStepArrived, CancelUpdate);
        _waitingDictionary.Add(waiting);
        EngineConsole.Log(string.Format("Began to wait for the delayed update of the {0} counter. Reason: ", currentCurrency) + waitReason);
        return waiting;
    }

    void Show(int amount)
    {
        _currentAmount = amount;
        if (currencyCountText is not null)
            currencyCountText.Text = amount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A change during a wait is not lost, since the last wait to end reads the balance afresh.
    /// </summary>
    void OnBalanceChanged(CURRENCY? currency, int balance)
    {
        if (currency == currentCurrency && _waitingDictionary.Count == 0)
            Show(balance);
    }

    void StartUpdate(CurrencyCounterWaitingData waiting)
    {
        _waitingDictionary.Remove(waiting);
        // Removal comes first so the count covers only the other waits. With 100 shown, a balance
        // of 150 and waits of 20 and 30, the first counts to 120 and the last to the balance, 150,
        // which also makes up for a tween cut short.
        var target = _waitingDictionary.Count == 0 ? Balance : _currentAmount + waiting.Amount;
        // SetTarget below ties the tween to this counter so that Kill can find it; two running at
        // once would both write the number.
        Tweens.Kill(this);
        Tweens.To(() => _currentAmount, Show, target, waiting.Time).SetTarget(this);
        EngineConsole.Log(string.Format("{0} counter updated. Reason: ", currentCurrency) + waiting.Reason);
    }

    void OnStepArrived()
    {
        animator?.SetTrigger(ClaimTrigger);
        if (particleTemplate is null)
            return;
        var particle = SceneObject.Instantiate(particleTemplate, particleContainer ?? Owner);
        particle.SetActive(true);
        SceneObject.Destroy(particle, ParticleLifeSeconds);
    }

    void CancelUpdate(CurrencyCounterWaitingData waiting)
    {
        _waitingDictionary.Remove(waiting);
        if (_waitingDictionary.Count == 0)
            Show(Balance);
    }

    int Balance => _currencyManager?.GetCurrency(currentCurrency) ?? _currentAmount;
}
