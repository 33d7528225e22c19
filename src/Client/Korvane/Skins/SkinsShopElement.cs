/*
 * Presents one skin as a shop button whose status decides what a click does. Init stores the skin,
 * works out the status, then loads the icon and applies the skin to the previews. ProposeStatuses
 * offers the fitting statuses in order of priority, and SetupStatus keeps the first as the
 * element's status. A click acts on that stored status, which is recomputed only by another Init,
 * as when SkinsShop rebuilds its list.
 */
using Korvane.Constants;
using Korvane.Currency;
using Korvane.Services;
using Korvane.UI;
using Korvane.UI.Buttons;
using Korvane.UI.Popups;
using Korvane.Vip;
using Platform.Hosting;

namespace Korvane.Skins;

/// <summary>One skin in the skins shop: shows its status and preview, and activates, buys or promotes on a click.</summary>
public sealed class SkinsShopElement : ButtonClickListener
{
    public const string ShopIconItem = "ShopIcon";

    public enum STATUS
    {
        None = 0,
        Active = 1,
        Unlocked = 2,
        Locked = 3,
        LockedCurrency = 4,
        LockedVip = 5,
    }

    public IconLoader? _iconLoader;
    /// <summary>
    /// When true, only the first proposed status shows its objects; when false, the objects of
    /// every proposed status are shown. The status used for clicks is the first one either way.
    /// </summary>
    public bool _onlyOneStatusObject = true;
    public StatusObject[] _statusObjects = [];
    public ThemeBehaviour[] _ovverideThemeElements = [];

    Theme? _skin;
    SkinsShopElementConfig? _config;
    int _groupID;
    STATUS _status;
    bool _statusShown;
    ICurrencyManager? _currencyManager;
    IPopupsManager? _popupsManager;
    IVipManager? _vipManager;

    static SkinsShopElement()
    {
        ServiceDeclarations.InjectService<SkinsShopElement, ICurrencyManager>((element, manager) => element._currencyManager = manager);
        ServiceDeclarations.InjectService<SkinsShopElement, IPopupsManager>((element, manager) => element._popupsManager = manager);
        ServiceDeclarations.InjectService<SkinsShopElement, IVipManager>((element, manager) => element._vipManager = manager);
    }

    public event Action<string>? InitedEvent;

    public STATUS Status => _status;

    public Theme? Skin => _skin;

    public SkinsShopElementConfig? Config => _config;

    /// <summary>
    /// Warnings are turned off because the element copes without these services: each use of them
    /// allows for null.
    /// </summary>
    protected override void OnAwake() => ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);

    public void Init(string skinID, int groupID, SkinsShopElementConfig? config)
    {
        if (SkinsManager.GetSkinByID(skinID, groupID) is { } skin)
            Init(skin, groupID, config);
        else
            EngineConsole.Error("SkinsShopElement: group " + groupID + " has no skin " + skinID);
    }

    public void Init(Theme skin, int groupID, SkinsShopElementConfig? config)
    {
        _skin = skin;
        _config = config;
        _groupID = groupID;
        // Resetting the status, its flag and the objects lets one element be initialised again for
        // another skin.
        _status = STATUS.None;
        _statusShown = false;
        foreach (var status in _statusObjects)
            status.Object?.SetActive(false);
        ProposeStatuses();
        // Plain Locked remains only for an inactive, locked skin with neither a threshold nor a
        // price, such as a progress skin not yet earned; its icon is withheld.
        if (_status == STATUS.Locked)
            _iconLoader?.Clear();
        else if (SkinsManager.GetSkinItem(ShopIconItem, groupID, skin.name) is { } icon)
            _iconLoader?.LoadAsync(icon.ResourcePath, null);
        else
            EngineConsole.Error("SkinsShopElement: the skin " + skin.name + " of group " + groupID + " has no " + ShopIconItem);
        foreach (var preview in _ovverideThemeElements)
            preview.OvverideSkin(skin.name);
        InitedEvent?.Invoke(skin.name);
    }

    /// <summary>
    /// The order of the calls is the priority. An active, unlocked skin proposes Active and then
    /// Unlocked, and stays Active; a locked, inactive skin with a price proposes LockedCurrency and
    /// then Locked, and stays LockedCurrency, so that a click can buy it.
    /// </summary>
    void ProposeStatuses()
    {
        var skin = _skin!;
        if (ReferenceEquals(SkinsManager.GetActiveSkin(_groupID), skin))
            SetupStatus(STATUS.Active);
        var locked = SkinsManager.IsSkinLocked(skin, _groupID);
        if (!locked)
            SetupStatus(STATUS.Unlocked);
        if (_config is not null)
        {
            if (_config.UnlockByTotalValue)
                SetupStatus(ReachesPrice() ? STATUS.Unlocked : STATUS.LockedVip);
            else if (_config.IsUnlockByPrice)
                SetupStatus(STATUS.LockedCurrency);
        }
        if (locked)
            SetupStatus(STATUS.Locked);
    }

    void SetupStatus(STATUS status)
    {
        if (_status == STATUS.None)
            _status = status;
        if (!_statusShown)
        {
            foreach (var entry in _statusObjects)
            {
                if (entry.Status != status)
                    continue;
                if (entry.Object is null)
                    EngineConsole.Error("SkinsShopElement: no object for the status " + status);
                else
                    entry.Object.SetActive(true);
            }
        }
        _statusShown = _onlyOneStatusObject;
    }

    /// <summary>
    /// Active, Locked and None have no case, so for them a click does only what the base class
    /// does.
    /// </summary>
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        if (_skin is null)
            return;
        switch (_status)
        {
            case STATUS.Unlocked:
                SkinsManager.SetActiveSkin(_skin, _groupID);
                break;
            case STATUS.LockedVip:
                // The balance is read again because it may have reached the amount since Init set
                // the status.
                if (ReachesPrice())
                    SkinsManager.SetActiveSkin(_skin, _groupID);
                else
                    _vipManager?.Promote();
                break;
            case STATUS.LockedCurrency:
                Buy();
                break;
        }
    }

    void Buy()
    {
        // _config is not null here, because LockedCurrency is proposed only when there is a
        // configuration.
        var price = _config!.CurrencyPrice;
        if (!ReachesPrice())
        {
            _popupsManager?.ShowPopup(POPUP.NotEnoughCoins, PopupShow.STACK);
            return;
        }
        _currencyManager?.RemoveCurrency(price.CurrencyType, price.count, REASON.Buy, _config.SkinID, PLACE.Shop);
        // Unlocking before activating ensures that the group has a record, which SetActiveSkin
        // requires. UnlockSkin also raises the event on which SkinsShop destroys and rebuilds its
        // elements, so only the stored skin and group are used after it.
        SkinsManager.UnlockSkin(_skin!, _groupID);
        SkinsManager.SetActiveSkin(_skin!, _groupID);
    }

    /// <summary>
    /// Without a currency manager the balance counts as -1, which is below even a price of 0, so
    /// Buy ends at the popup instead of giving the skin away.
    /// </summary>
    bool ReachesPrice() =>
        _config is not null && (_currencyManager?.GetCurrency(_config.CurrencyPrice.CurrencyType) ?? -1) >= _config.CurrencyPrice.count;
}
