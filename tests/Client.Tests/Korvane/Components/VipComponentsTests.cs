/*
 * Checks that one component switches on its target objects, and another switches off its own
 * object, when the player is a VIP. The constructor binds a hand-driven manager in the static
 * ServiceLocator; Scene then builds both objects, and Vip.Set changes the status and raises the
 * event. The tests compare the active states of badge and offer.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.Components;
using Korvane.Services;
using Korvane.Vip;
using Platform.Scenes;

namespace Client.Tests.Korvane.Components;

[Collection("Host")]
public sealed class VipComponentsTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(IVipManager));
    readonly KorvaneHost _host = new();
    readonly Vip _vip = new();

    public VipComponentsTests() => ServiceLocator.Bind<IVipManager>(_vip);

    public void Dispose()
    {
        _host.Dispose();
        _scope.Dispose();
    }

    (SceneObject Badge, SceneObject Offer) Scene()
    {
        var badge = new SceneObject("Badge");
        badge.SetActive(false);
        var panel = new SceneObject("Panel");
        // The panel stays inactive until the badge is in targetObjects, so the component is
        // enabled with its list complete.
        panel.SetActive(false);
        panel.AddComponent<ActivateIfVip>().targetObjects.Add(badge);
        panel.SetActive(true);
        var offer = new SceneObject("BuyVip");
        offer.AddComponent<DeactivateIfVip>();
        _host.Step();
        return (badge, offer);
    }

    [Fact]
    public void Becoming_vip_shows_the_targets_and_hides_the_offer_and_losing_it_undoes_nothing()
    {
        var (badge, offer) = Scene();
        Assert.Equal((false, true), (badge.ActiveSelf, offer.ActiveSelf));

        _vip.Set(true);
        Assert.Equal((true, false), (badge.ActiveSelf, offer.ActiveSelf));

        _vip.Set(false);
        Assert.Equal((true, false), (badge.ActiveSelf, offer.ActiveSelf));
    }

    [Fact]
    public void A_player_already_vip_is_seen_when_the_components_are_enabled()
    {
        // Set before the components exist, so they miss the event and can learn the status just by
        // reading IsVip.
        _vip.Set(true);

        var (badge, offer) = Scene();

        Assert.Equal((true, false), (badge.ActiveSelf, offer.ActiveSelf));
    }

    sealed class Vip : IVipManager
    {
        public bool IsVip { get; private set; }

        public event Action<bool>? VipStatusChangedEvent;

        public void Set(bool vip)
        {
            // Stored before the event is raised, so a handler that reads IsVip sees the value it
            // was passed.
            IsVip = vip;
            VipStatusChangedEvent?.Invoke(vip);
        }

        public void Promote()
        {
        }
    }
}
