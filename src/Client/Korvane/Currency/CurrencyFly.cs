/*
 * Animates currency icons with routines and tweens; it never touches a balance. Stream launches
 * icons that jump to the target and calls back for each landing, while Burst scatters them near
 * the target, sends them on to an end point and then shows the sum. Both move a holder from
 * NewHolder and load the icon into it as a child, so a failed load still leaves the holder flying.
 * The currency service is injected in OnAwake, and a burst raises its start, away and end events
 * in that order.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Korvane.Constants;
using Korvane.Services;
using Korvane.Utils;
using Platform;
using Platform.Assets;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;

namespace Korvane.Currency;

/// <summary>
/// Flies currency icons from a point to a target: a stream of small icons that jump one after another, or a
/// reward burst whose icons gather scattered around the target, grow, wait and fly on to the counter.
/// </summary>
public sealed class CurrencyFly : Behaviour
{
    const string IconFolder = "Currency/";
    const float StreamInterval = 0.1f;
    const int MaxBurstIcons = 32;

    public SceneObject? _currencyFlyPrefab;
    public SceneObject? _currencyFlyContainer;
    public RectTransform? _rewardFlyEndPoint;
    public List<CurrencyFlyEndPoint> _customRewardFlyEndPoints = [];
    public SceneObject? _rewardSum;
    public SceneObject? _rewardSumIconContainer;
    public Text? _rewardSumCountText;
    public UiEvent _rewardFlyStartEvent = new();
    public UiEvent _rewardFlyAwayEvent = new();
    public UiEvent _rewardFlyEndEvent = new();

    ICurrencyManager? _currencyManager;

    static CurrencyFly() =>
        ServiceDeclarations.InjectService<CurrencyFly, ICurrencyManager>((fly, manager) => fly._currencyManager = manager);

    protected override void OnAwake()
    {
        ServiceLocator.ResolveServicesInComponent(this);
        _rewardSum?.SetActive(false);
    }

    protected override void OnEnabled() => ServiceLocator.Bind(this);

    public void FlyCurrency(CURRENCY currencyType, int count, Vector3 startPosition, Vector3 targetPosition, float flyTime, Action? onFlyComplete) =>
        StartRoutine(Stream(IconAddress(currencyType), count, startPosition, targetPosition, flyTime, onFlyComplete));

    /// <summary>The icon is "Currency/" followed by the name; a name that is not one plain name flies no icon.</summary>
    public void FlyCurrency(string currencyType, int count, Vector3 startPosition, Vector3 targetPosition, float flyTime, Action? onFlyComplete) =>
        StartRoutine(Stream(BuiltInResources.NamedPath(IconFolder, currencyType) ?? "", count, startPosition, targetPosition, flyTime, onFlyComplete));

    public void FlyReward(CurrencyReward reward, Vector3 startPosition, Vector3 startScale, Vector3 targetPosition, float flyTime) =>
        StartRoutine(Burst(reward, startPosition, startScale, targetPosition, flyTime));

    string IconAddress(CURRENCY? currency) => _currencyManager?.GetCurrencyIconAddress(currency, false) ?? "";

    /// <summary>
    /// A reward the game hands out (tickets, boosters, holiday currency) has its own icon under "Currency/" by its id,
    /// which the kit's balances do not configure; the kit's own currencies come from the kit as before.
    /// </summary>
    string RewardIconAddress(CurrencyReward reward) =>
        !string.IsNullOrEmpty(reward.currencyId) && BuiltInResources.NamedPath(IconFolder, reward.currencyId) is { } own && BuiltInResources.Exists<SceneObject>(own)
            ? own
            : IconAddress(reward.CurrencyType);

    IEnumerator Stream(string address, int count, Vector3 start, Vector3 target, float flyTime, Action? onFlyComplete)
    {
        // A count of zero or less launches nothing, so onFlyComplete never runs; otherwise it runs
        // once per icon, not once per stream.
        for (var i = 0; i < count; i++)
        {
            var holder = NewHolder(start);
            // An empty address still sends an empty holder, which keeps the callbacks equal in
            // number to count.
            if (address.Length > 0)
            {
                var icon = ContentStore.InstantiateAsync(address, holder.Owner);
                yield return icon;
                if (icon.Status == ContentStatus.Succeeded && icon.Result is { } loaded)
                    loaded.Rect.LocalPosition = Vector3.Zero;
            }
            var jumpPower = EngineRandom.Range(1f, 2f);
            // The delay grows by 0.1 s per icon, 0.3 s for the fourth, and starts after that
            // icon's load. The holder is declared inside the loop, so each callback destroys its
            // own.
            holder.JumpTo(target, jumpPower, 1, flyTime).SetDelay(StreamInterval * i).OnComplete(() =>
            {
                onFlyComplete?.Invoke();
                SceneObject.Destroy(holder.Owner);
            });
        }
    }

    IEnumerator Burst(CurrencyReward reward, Vector3 start, Vector3 startScale, Vector3 target, float flyTime)
    {
        // At least one icon flies for a count of 0 and at most 32 for 500; the sum text still
        // shows the real count.
        var iconsCount = Math.Clamp(reward.count, 1, MaxBurstIcons);
        var phase = flyTime / 3f;
        // Launching all icons takes half a phase: with flyTime 3 and 10 icons, phase is 1 s and
        // the delay 0.05 s, apart from loading time.
        var oneIconDelay = phase * 0.5f / iconsCount;
        // The spread grows with the square root of the icon count and with the camera's view: 16
        // icons at size 7 give 4 * 0.5 * 1 = 2 units each way.
        var maxOffset = MathF.Sqrt(iconsCount) * 0.5f * (OrthographicSize / 7f);
        var address = RewardIconAddress(reward);
        var end = EndPointOf(reward.CurrencyType);
        _rewardFlyStartEvent.Invoke();
        for (var i = 0; i < iconsCount; i++)
        {
            var holder = NewHolder(start);
            holder.LocalScale = startScale;
            var icon = ContentStore.InstantiateAsync(address, holder.Owner);
            yield return icon;
            if (icon.Status == ContentStatus.Succeeded && icon.Result is { } loaded)
                loaded.Rect.LocalPosition = Vector3.Zero;
            else
                EngineConsole.Error("FlyRewardCoroutine : currencyAddress load failed : address = " + address);
            var gather = target + new Vector3(EngineRandom.Range(-maxOffset, maxOffset), EngineRandom.Range(-maxOffset, maxOffset), 0f);
            // With flyTime 3 and 10 icons, an icon flies in for 0.95 s, waits 1.05 s and flies
            // away for 0.95 s, 2.95 s in all.
            var flyIn = phase - oneIconDelay;
            var flyAway = phase - oneIconDelay;
            var endPosition = end?.Position ?? target;
            Tweens.Sequence()
                .Append(holder.MoveTo(gather, flyIn).SetEase(Ease.OutSine))
                .Join(holder.ScaleTo(startScale * 2f, flyIn))
                .AppendInterval(phase + oneIconDelay)
                .Append(holder.MoveTo(endPosition, flyAway).SetEase(Ease.InSine))
                .Join(holder.ScaleTo(startScale, flyAway))
                .AppendCallback(() => SceneObject.Destroy(holder.Owner))
                .SetTarget(holder);
            yield return Wait.RealSeconds(oneIconDelay);
        }
        _rewardFlyAwayEvent.Invoke();
        // Together with the pause after the last launch this makes one full flyTime, 0.05 + 2.95 =
        // 3 s, so the last icon's 2.95 s flight is over before the sum appears.
        yield return Wait.RealSeconds(flyTime - oneIconDelay);
        if (_rewardSumIconContainer is not null)
        {
            // Clears the icon of an earlier burst, which would otherwise stay beside the new one.
            ContentRelease.ReleaseChildren(_rewardSumIconContainer);
            var sumIcon = ContentStore.InstantiateAsync(address, _rewardSumIconContainer);
            yield return sumIcon;
            if (sumIcon.Status == ContentStatus.Succeeded && sumIcon.Result is { } loaded)
                loaded.Rect.LocalPosition = Vector3.Zero;
        }
        if (_rewardSumCountText is not null)
            _rewardSumCountText.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", reward.count);
        _rewardSum?.SetActive(true);
        _rewardFlyEndEvent.Invoke();
    }

    RectTransform? EndPointOf(CURRENCY? currency)
    {
        var end = _rewardFlyEndPoint;
        // The last custom entry that matches and has an end point wins, else the default one; a
        // null currency matches no entry. When both are missing, Burst uses its target.
        foreach (var custom in _customRewardFlyEndPoints)
        {
            if (custom.Currency == currency && custom.EndPoint is not null)
                end = custom.EndPoint;
        }
        return end;
    }

    RectTransform NewHolder(Vector3 start)
    {
        var holder = _currencyFlyPrefab is null
            ? new SceneObject("CurrencyFly", _currencyFlyContainer ?? Owner)
            : SceneObject.Instantiate(_currencyFlyPrefab, _currencyFlyContainer ?? Owner);
        // A copied prefab may be inactive, and it would not show without this.
        holder.SetActive(true);
        holder.Rect.Position = start;
        holder.Rect.LocalEulerZ = 0f;
        return holder.Rect;
    }

    /// <summary>
    /// Size 5 is used when there is no main camera.
    /// </summary>
    static float OrthographicSize => Camera.Main?.OrthographicSize ?? 5f;
}
