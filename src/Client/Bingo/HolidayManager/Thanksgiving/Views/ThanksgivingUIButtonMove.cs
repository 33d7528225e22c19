/*
 * Shows the price of a move, or the free-move text, and starts a move when clicked. A start
 * routine waits for the controller and its save, translates both captions once, draws the label
 * and then subscribes to price and VIP changes. Both events lead to RefreshCounter, which reads
 * the current state back from the controller. The subscriptions are released when the button is
 * destroyed.
 */
using System.Collections;
using System.Globalization;
using Engine;
using Korvane.Services;
using Korvane.UI.Buttons;
using Platform.Scenes;
using Platform.Text;

namespace HolidayManager.Thanksgiving.Views;

/// <summary>The move button: its price, or the free-move text while a VIP free move is left.</summary>
public sealed partial class ThanksgivingUIButtonMove : ButtonClickListener
{
    static ThanksgivingUIButtonMove()
    {
        ServiceDeclarations.InjectService<ThanksgivingUIButtonMove, ThanksgivingGameController>((b, s) => b._thanksgivingGameController = s, warnOnce: true);
    }

    [Serialized] bool _withText;
    [Serialized] Text? _movePriceText;
    [Serialized] string _movePriceTextLocalizationKey = "";
    [Serialized] string _moveFreeTextLocalizationKey = "";
    ThanksgivingGameController? _thanksgivingGameController;
    string _bakedLocalizationMove = "";
    string _bakedLocalizationFree = "";
    /// <summary>
    /// The controller the handlers were attached to, or null before that, so OnDestroyed detaches
    /// from that same object only if the wait had finished.
    /// </summary>
    ThanksgivingGameController? _listened;

    public string Caption => _movePriceText?.Text ?? "";

    protected override IEnumerator? OnStartRoutine() => WaitForController();

    IEnumerator WaitForController()
    {
        // Services are resolved again each frame until the controller exists and has its save; the
        // inner check leaves at once instead of losing another frame.
        while (_thanksgivingGameController?.GenericSaveVO == null)
        {
            ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
            if (_thanksgivingGameController?.GenericSaveVO != null)
                break;
            yield return null;
        }
        var controller = _thanksgivingGameController!;
        _bakedLocalizationMove = Translate(controller, _movePriceTextLocalizationKey);
        _bakedLocalizationFree = Translate(controller, _moveFreeTextLocalizationKey);
        // Drawn once by hand, because the events report only later changes.
        RefreshCounter();
        _listened = controller;
        controller.MovePriceChanged += OnMovePriceChanged;
        controller.VipStatusChanged += OnVipStatusChanged;
    }

    /// <summary>
    /// Tries the holiday shell's translation first, then the platform's localizer, and falls back
    /// to the key itself, so a caption is never null.
    /// </summary>
    static string Translate(ThanksgivingGameController controller, string key) =>
        controller.ExternalAPI?.GetTranslation(key) ?? (Platform.Localization.Localizer.TryGetTranslation(key, out var text) ? text : key);

    protected override void OnDestroyed()
    {
        if (_listened != null)
        {
            _listened.MovePriceChanged -= OnMovePriceChanged;
            _listened.VipStatusChanged -= OnVipStatusChanged;
        }
        base.OnDestroyed();
    }

    public void RefreshCounter()
    {
        if (_thanksgivingGameController == null || _movePriceText == null)
            return;
        var price = _thanksgivingGameController.MovePrice.ToString(CultureInfo.InvariantCulture);
        // A free move wins over the price. Otherwise, with a caption of "Move" and a price of 20,
        // the label reads "Move 20" when _withText is set and "20" when it is not.
        _movePriceText.Text = _thanksgivingGameController.HasFreeMove() ? _bakedLocalizationFree
            : _withText ? string.Format(CultureInfo.InvariantCulture, "{0} {1}", _bakedLocalizationMove, price) : price;
    }

    /// <summary>
    /// The argument is ignored, since the refresh takes the price from the controller.
    /// </summary>
    public void OnMovePriceChanged(int price) => RefreshCounter();

    public void OnVipStatusChanged(bool vip) => RefreshCounter();

    /// <summary>The button stops reacting while a move runs, as the game's blocked buttons do.</summary>
    public override void OnButtonClick()
    {
        if (_thanksgivingGameController == null)
        {
            Log.Warn("ThanksgivingUIButtonMove : can't clicked : _thanksgivingGameController is null yet!");
            return;
        }
        if (_thanksgivingGameController.BlockControl)
            return;
        _thanksgivingGameController.TryMakeMove();
    }
}
