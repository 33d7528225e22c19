/*
 * Builds the rating card in code and runs it until it is answered. Show instantiates the template
 * through the base sheet, star clicks go to Choose, and OnSubmit or OnNotNow ends the sheet.
 * Submit uses the base's Confirm, which swaps the controls for the thanks and answers 1.5 seconds
 * later, while Not now answers at once. Build fills the serialized fields that these methods use
 * on the instantiated copy.
 */
using Platform;
using Platform.Assets;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Sdk.Review;

/// <summary>
/// The store's in-app review card: five stars and Submit, or Not now. It answers the stars given, 0 for none; like the
/// store's own card it tells the game nothing more, and thanks the player on itself for a moment after Submit.
/// </summary>
public sealed class ReviewSheet : SdkSheet<ReviewSheet, int>
{
    public const string TemplatePath = "DevStore/ReviewSheet";
    public const string SubmitButton = "BtnSubmit";
    public const string NotNowButton = "BtnNotNow";
    const int StarCount = 5;
    static readonly Color Lit = new(1f, 0.76f, 0.1f);
    static readonly Color Unlit = new(0.8f, 0.82f, 0.88f);

    [Serialized] Image[] _stars = [];
    [Serialized] SceneObject? _submit;
    [Serialized] SceneObject? _controls;
    [Serialized] SceneObject? _thanks;

    public int Stars { get; private set; }

    protected override int CancelAnswer => 0;

    internal static ReviewSheet Show(Action<int> answered)
    {
        var sheet = Show(TemplatePath, Build, answered);
        // Build leaves the stars uncoloured and Submit visible, so this call sets the empty state.
        sheet.Choose(0);
        return sheet;
    }

    public void Choose(int stars)
    {
        if (IsConfirmed)
            return;
        // Choose(7) gives 5 and Choose(-1) gives 0; with 3, indexes 0 to 2 are lit.
        Stars = Math.Clamp(stars, 0, StarCount);
        for (var i = 0; i < _stars.Length; i++)
            _stars[i].Color = i < Stars ? Lit : Unlit;
        // Nothing to submit before a star is chosen.
        _submit?.SetActive(Stars > 0);
    }

    public void OnSubmit()
    {
        if (Stars > 0)
            Confirm(Stars, _controls, _thanks);
    }

    public void OnNotNow()
    {
        // After Submit the delayed answer stands; answering 0 here would close the sheet first and
        // lose the rating.
        if (!IsConfirmed)
            Answer(0);
    }

    static SceneObject Build(TemplateBuilder t) => t.Root("DevStoreReviewSheet", root =>
    {
        Frame(root);
        root.Add(out ReviewSheet view);
        var sheet = StoreCard(root, "Rate and review", "reviewSheetHeading");
        sheet.Text("Title", "Enjoying the game?", 40f, Ink, TextAlignment.MiddleLeft).Localized("reviewSheetTitle").TopLeft(40f, -70f).Pivot(0f, 1f).Size(640f, 56f);
        sheet.Text("Ask", "Tap a star to rate it in the store.", 28f, Soft, TextAlignment.MiddleLeft).Localized("reviewSheetAsk").TopLeft(40f, -136f).Pivot(0f, 1f).Size(640f, 40f);
        var star = BuiltInResources.Load<Sprite>("Art/Icons/star");
        // Stars and buttons share this node so that Confirm hides them together; the thanks hangs
        // on the sheet instead, or it would vanish with them.
        var controls = sheet.Node("Controls").Stretch();
        view._controls = controls.Object;
        var stars = new Image[StarCount];
        for (var i = 0; i < StarCount; i++)
        {
            // The x offsets run from -220 to 220 in steps of 110, and the click passes i + 1, so
            // the first star gives 1.
            var button = controls.Button("Star" + (i + 1), star).Center((i - 2) * 110f, 10f).Size(92f, 92f);
            stars[i] = button.Get<Image>();
            button.OnClick(view, nameof(Choose), i + 1);
        }
        view._stars = stars;
        view._submit = SheetButton(controls, SubmitButton, "Submit", "reviewSheetSubmit", StoreAccent, Color.White).BottomRight(-40f, 24f).Pivot(1f, 0f).Size(310f, 70f)
            .OnClick(view, nameof(OnSubmit)).Object;
        SheetButton(controls, NotNowButton, "Not now", "reviewSheetNotNow", Quiet, Ink).BottomLeft(40f, 24f).Pivot(0f, 0f).Size(310f, 70f).OnClick(view, nameof(OnNotNow));
        view._thanks = sheet.Text("Thanks", "Thank you for your feedback!", 34f, StoreAccent, TextAlignment.MiddleCenter).Localized("reviewSheetThanks")
            .Center(0f, -40f).Size(640f, 120f).Inactive().Object;
    });
}
