/*
 * Plays one placeholder ad from start to end. Run stores the callbacks and starts the Show
 * routine, which reports the showing, waits, and then either fails and destroys the view or
 * enables the close button. Close reports the closing and destroys the view. A view serves a
 * single run, and the static Build method assembles the template it is copied from.
 */
using System.Collections;
using Platform;
using Platform.Assets;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Korvane.Ads;

/// <summary>
/// The development mock's stand-in for an ad: a label over the game's own ad picture; after its delay it either
/// fails or offers its close button.
/// </summary>
public sealed class MockAdsUI : Behaviour
{
    public const string TemplatePath = "Ads/MockAdsUI";
    const int SortingOrder = 950;

    [Serialized] TextBase? _label;
    [Serialized] Button? _closeButton;
    [Serialized] float _showDelay = 5f;

    Action? _onClose;
    Action? _onFailure;

    /// <summary>
    /// Read after the delay and not when Run is called, so a change made while the ad is showing
    /// still counts.
    /// </summary>
    public bool simulateFailure;

    public float ShowDelay
    {
        get => _showDelay;
        set => _showDelay = value;
    }

    public bool IsCloseShown => _closeButton?.Owner.ActiveSelf == true;

    /// <summary>
    /// Keeps the button out of reach until Show has waited out the delay.
    /// </summary>
    protected override void OnAwake() => _closeButton?.Owner.SetActive(false);

    /// <summary>
    /// A null callback is allowed and is skipped when its moment comes.
    /// </summary>
    public void Run(string label, Action? onShow, Action? onClose, Action? onFailure)
    {
        (_onClose, _onFailure) = (onClose, onFailure);
        if (_label is not null)
            _label.Text = label;
        StartRoutine(Show(onShow));
    }

    public void Close()
    {
        _closeButton?.OnClick.RemoveAllListeners();
        var close = _onClose;
        // Cleared before the call, so a second Close, even one made from inside the callback, does
        // not report the closing twice.
        _onClose = null;
        close?.Invoke();
        SceneObject.Destroy(Owner);
    }

    IEnumerator Show(Action? onShow)
    {
        onShow?.Invoke();
        yield return Wait.Seconds(_showDelay);
        if (simulateFailure)
        {
            // Failure replaces closing: _onClose is not run on this path, so a caller gets one
            // outcome or the other.
            _onFailure?.Invoke();
            SceneObject.Destroy(Owner);
            yield break;
        }
        if (_closeButton is not { } button)
            yield break;
        button.Owner.SetActive(true);
        // Attached only now, so clicks have no effect before the button is offered.
        button.OnClick.AddListener(Close);
    }

    [ViewTemplate(TemplatePath)]
    static SceneObject Build(TemplateBuilder t) => t.Root("MockAdsUI", root =>
    {
        root.Canvas(SortingLayers.Default, SortingOrder).Add<CanvasScaler>(s => (s.Mode, s.ReferenceResolution) = (ScaleMode.ScaleWithScreenSize, new System.Numerics.Vector2(1920f, 1080f)));
        root.Add(out MockAdsUI view);
        root.Shape("Backdrop", new ShapeStyle(Color.Black)).Stretch();
        var picture = root.Image("Picture", BuiltInResources.Load<Sprite>("Art/Ads/ad_stage")).Stretch();
        // Keeps the picture's proportions when the stretched area has another shape.
        picture.Get<Image>().PreserveAspect = true;
        view._label = root.Text("Label", "", 56f, Color.White, TextAlignment.MiddleCenter).Bottom(0f, 120f).Size(1600f, 90f).Outline(Color.Black, 3f, -3f).Get<TextBase>();
        var close = root.Shape("BtnClose", new ShapeStyle(new Color(0.05f, 0.03f, 0.12f, 0.8f), 45f, 4f, new Color(1f, 0.82f, 0.3f), ShapeKind.Ellipse)).TopRight(-40f, -30f).Pivot(1f, 1f).Size(90f, 90f);
        var button = close.Object.AddComponent<Button>();
        button.TargetGraphic = close.Get<Shape>();
        // The cross lies over the button's shape, so it is taken out of hit testing to let clicks
        // reach the button.
        close.Text("Cross", "✕", 48f, Color.White, TextAlignment.MiddleCenter).Stretch().Get<TextBase>().RaycastTarget = false;
        view._closeButton = button;
    });
}
