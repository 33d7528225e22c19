using HolidayManager.Widgets;
using Platform;
using Platform.Animation;
using Platform.Assets;
using Platform.Tweens;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.IndependenceDay.Views;

public sealed partial class IndependenceRecipeIngredientsPanel
{
    const string Body = "Body";
    const float ShowSeconds = 0.3f;
    const float HideSeconds = 0.2f;

    static readonly Clip ShowClip = Clip.Build("Show", ShowSeconds)
        .Active(Body, (0f, true))
        .Alpha(Body, (0f, 0f), (ShowSeconds * 0.6f, 1f))
        .Scale(Body, Ease.OutBack, (0f, 0.85f), (ShowSeconds, 1f))
        .Done();

    static readonly Clip HideClip = Clip.Build("Hide", HideSeconds)
        .Alpha(Body, (0f, 1f), (HideSeconds, 0f))
        .Scale(Body, Ease.InQuad, (0f, 1f), (HideSeconds, 0.9f))
        .Active(Body, (0f, true), (HideSeconds, false))
        .Done();

    // Hidden until the first choice: only a shown panel slides out.
    static readonly AnimatorGraph Graph = AnimatorGraph.Build("IndependenceRecipeIngredientsPanel")
        .Bool(IsVisibleParameter)
        .State("Hidden", Clip.Empty, isDefault: true)
        .State("Show", ShowClip)
        .State("Hide", HideClip)
        .AnyTransition("Show", false, When.True(IsVisibleParameter))
        .Transition("Show", "Hide", When.False(IsVisibleParameter))
        .Done();

    /// <summary>A paper card over the hint to choose a recipe, with its close button and three ingredients a row; its animator waits for the first choice.</summary>
    internal static IndependenceRecipeIngredientsPanel Build(NodeBuilder parent)
    {
        var root = parent.Node("IngredientsPanel").Stretch().Animator(Graph).Add(out IndependenceRecipeIngredientsPanel panel).Add(out HolidayPlaySound sounds);
        sounds.Sound1 = "click";
        panel._sounds = sounds;
        root.Get<Animator>().Enabled = false;
        root.Label("Hint", "Choose a recipe", 30, IndependenceArt.Cream).Center(0, 0).Size(340, 120).Localized("ind_choose_recipe").OnPhone(p => p.FontSize(IndependenceArt.PhoneText));
        var body = root.Shape(Body, IndependenceArt.Card).Stretch().Group().Inactive();
        // On a phone the plates stand lower, clear of the larger close button in the card's corner.
        // The plates' figures read needed/owned: the caption says so, above them.
        body.Label("NeedHave", "Need / have", 20, IndependenceArt.Brown).Top(-20, -4).Size(260, 28).Localized("ind_need_have")
            .OnPhone(p => p.TopLeft(12, -8).Size(310, 50).FontSize(IndependenceArt.PhoneSmall));
        panel.ingredientsParent = body.Node("List").Stretch(10, 32, 10, 4).OnPhone(p => p.Stretch(10, 62, 10, 4)).Grid(new System.Numerics.Vector2(112, 150), new System.Numerics.Vector2(6, 8), 3).Object;
        panel.ingredientsParent.GetComponent<GridLayout>()!.ChildAlignment = ChildAlignment.UpperCenter;
        panel.buyBtn = body.ShapeButton("BtnClosePanel", LobbyArt.Disc(IndependenceArt.Red, Color.White), "\u2715", 26).TopRight(16, 16).Size(48, 48)
            .OnPhone(p => p.TopRight(16, 32).Size(92, 92)).Children(b => b.Child("Label").OnPhone(p => p.FontSize(IndependenceArt.PhoneText))).Get<Button>();
        return panel;
    }
}
