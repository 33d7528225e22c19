/*
 * Builds and runs the popup that deals out a chest's prizes. Build lays out the template with one
 * inactive prize line, and ShowRewards copies that line for each prize and chains the flights into
 * a single sequence. When the sequence ends the OK button appears; its click runs OnClose, then
 * FinishAnimationAction, which BingoChestRewardMediator points at OnHide, and that invokes
 * CloseAction. The mediator must set FinishAnimationAction before the button can be clicked, or
 * the click closes nothing.
 */
using System.Numerics;
using Engine.UI.Impl;
using Korvane.Audio;
using Korvane.Services;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;
using Rewards.Impl;

namespace Bonus.Impl;

/// <summary>The bingo-chest reward popup: the chest's prizes come out one line at a time, then the OK button.</summary>
public sealed class BingoChestRewardBehaviour : LayeredUIComponentBehaviour
{
    const string Credits = "credits";
    const string TicketWin = "ticket_win";
    /// <summary>
    /// Build makes one picture per code, so a prize needs its code here to have a picture in the
    /// line.
    /// </summary>
    static readonly string[] PrizeCodes = ["single_daub", "double_daub", "instant_win", "double_xp", "double_payout", "gift_box", TicketWin];

    [Serialized] Button? _buttonOk;
    [Serialized] SceneObject? _element;
    [Serialized] RectTransform? _container;
    [Serialized] RectTransform? _startPoint;
    [Serialized] RectTransform? _finishPoint;
    /// <summary>
    /// Vertical distance between neighbouring lines; a line is 84 high, which leaves a gap of 12.
    /// </summary>
    [Serialized] float _step = 96f;
    ISoundService? _soundManager;
    /// <summary>
    /// Kept only so that OnDestroyed can stop a sequence still running.
    /// </summary>
    Tween? _animation;

    public Action? FinishAnimationAction { get; set; }

    public SceneObject? Element => _element;
    public RectTransform? Container => _container;
    public RectTransform? StartPoint => _startPoint;
    public RectTransform? FinishPoint => _finishPoint;
    public float Step => _step;

    /// <summary>One line per prize, tickets first, each sliding from the chest to its place in turn.</summary>
    public void ShowRewards(IReadOnlyDictionary<string, object?> states)
    {
        if (_element == null || _container == null || _startPoint == null || _finishPoint == null)
            return;
        var sequence = Tweens.Sequence();
        var index = 0;
        // OrderBy is stable, so after the tickets the other prizes keep the order in which the
        // dictionary lists them.
        foreach (var (code, value) in states.OrderBy(s => s.Key == Credits ? 0 : 1))
        {
            var line = SceneObject.Instantiate(_element, _container.Owner);
            // The copied line is inactive like its template, so each copy has to be switched on.
            line.SetActive(true);
            // The server calls tickets "credits" but their picture is built under "ticket_win", so
            // the code is swapped before the lookup.
            line.GetComponent<BingoChestRewardElementBehaviour>()?.SetCurrency(code == Credits ? TicketWin : code, BingoGame.Impl.ServerValue.ToInt32(value));
            var rect = line.Rect;
            // Start point and line have different parents, so the start is set in world position,
            // while the target below is local to the parent that line and finish point share.
            rect.Position = _startPoint.Position;
            rect.LocalScale = new Vector3(0.3f, 0.3f, 1f);
            // Each line lands one step lower: with a step of 96, indexes 0, 1 and 2 end 0, 96 and
            // 192 below the finish point.
            var target = _finishPoint.LocalPosition - new Vector3(0f, index * _step, 0f);
            sequence.AppendCallback(() => PlaySound("prize_fly_out"));
            // Append waits for the previous line to land, and the Join below runs the scaling
            // alongside this move. Three prizes therefore take about 3 × 0.35 = 1.05 seconds.
            sequence.Append(rect.LocalMoveTo(target, 0.35f).SetEase(Ease.OutBack));
            sequence.Join(rect.ScaleTo(1f, 0.35f));
            index++;
        }
        _animation = sequence.OnComplete(OnCompleteAnimation);
    }

    /// <summary>
    /// Shows the OK button only now, so the popup can't be closed by it while prizes are still
    /// flying.
    /// </summary>
    public void OnCompleteAnimation() => _buttonOk?.Owner.SetActive(true);

    public void OnClose()
    {
        // Hidden before the action runs, so a second click can't start the closing again.
        _buttonOk?.Owner.SetActive(false);
        FinishAnimationAction?.Invoke();
    }

    public void OnHide() => CloseAction?.Invoke();

    /// <summary>
    /// Silent when no sound service was found in OnAwake.
    /// </summary>
    public void PlaySound(string name) => _soundManager?.Play(name);

    protected override void OnAwake()
    {
        base.OnAwake();
        _soundManager = ServiceLocator.Get<ISoundService>(withoutWarnings: true);
        _buttonOk?.Owner.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        // The sequence moves lines and calls back into this view, so it must not outlive them.
        _animation?.Kill();
        base.OnDestroyed();
    }

    [ViewTemplate("Popups/BingoChestReward")]
    static SceneObject Build(TemplateBuilder t) => t.Root("BingoChestReward", root =>
    {
        root.Stretch().Add(out BingoChestRewardBehaviour view);
        root.Element("BingoChestReward", e => e
            .In(UiAnim.ScaleFrom(0.7f, 0.3f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f))
            .Out(UiAnim.ScaleTo(0.8f, 0.2f, Ease.InBack), UiAnim.FadeTo(0f, 0.2f)));
        root.Image("Shade", null, RewardsArt.Shade).Stretch();
        var panel = RewardsArt.Panel(root, "Panel", 760f, 680f).Center(0f, 0f);
        RewardsArt.Title(panel, "Title", "BINGO CHEST", 64f).Localized("ui_bingo_chest").Top(0f, -24f).Size(700f, 80f);
        var chest = panel.Shape("ChestBox", new ShapeStyle(new Color(0.75f, 0.35f, 0.15f), 18f, 5f, RewardsArt.Gold,
            GradientTop: new Color(0.95f, 0.55f, 0.25f), GradientBottom: new Color(0.6f, 0.25f, 0.1f))).Left(60f, 20f).Size(200f, 150f);
        chest.Shape("Lock", new ShapeStyle(RewardsArt.Gold, 8f, 3f, Color.White)).Center(0f, 0f).Size(40f, 50f);
        // The chest itself is the start point, so the lines seem to come out of it.
        view._startPoint = chest.Object.Rect;
        var lines = panel.Node("Lines").Right(-40f, 20f).Size(380f, 420f);
        view._container = lines.Object.Rect;
        // Same anchor and offset as the template line below, so the first prize lands where that
        // line was laid out.
        view._finishPoint = lines.Node("Finish").Top(0f, -50f).Size(10f, 10f).Object.Rect;
        var element = lines.Node("Element").Top(0f, -50f).Size(340f, 84f).Inactive();
        element.Shape("Band", new ShapeStyle(new Color(1f, 1f, 1f, 0.1f), 20f)).Stretch();
        var icons = element.Node("Icon").Left(50f, 0f).Size(70f, 70f);
        var pictures = icons.Object.AddComponent<DailyWheelBoostersBehaviour>();
        // All pictures lie on top of each other and start inactive; SetCurrency has the wanted one
        // switched on.
        foreach (var code in PrizeCodes)
        {
            var picture = code == TicketWin ? RewardsArt.TicketIcon(icons, code, 66f) : RewardsArt.BoosterIcon(icons, code, 66f, code);
            pictures.Add(picture.Center(0f, 0f).Inactive().Object);
        }
        var amount = element.Text("Amount", "", 44f, RewardsArt.Cream, TextAlignment.MiddleRight).Stretch(120f, 0f, 24f, 0f);
        element.Object.AddComponent<BingoChestRewardElementBehaviour>().Set(pictures, amount.Get<TextBase>());
        view._element = element.Object;
        // The button finds its handler by name, so OnClose must stay a method of this view.
        view._buttonOk = RewardsArt.Button(panel, "BtnOk", "ui_ok", 320f, 110f).Bottom(0f, 40f).OnClick(view, nameof(OnClose)).Get<Button>();
    });
}
