using System.Numerics;
using BingoGame.Views;
using Platform;
using Platform.Animation;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;

namespace Tutorial.Views;

public partial class TutorialBehaviour
{
    /// <summary>The objects the simple steps point at, by the names their views give them.</summary>
    public const string LobbyTarget = "Hall/BtnHallPlay";
    public const string ChooseCardsTarget = "PanelButtons/BtnPlay";
    public const string BoosterTarget = "BtnApplyBooster";

    const string HandPath = "Hand";
    const float TextSize = 30f;
    const float PhoneTextSize = 34f;
    const float PhoneTipGap = 4f;
    const float CellArrowInset = 24f;
    const float CellArrowScale = 0.4f;
    // From the bingo button's left edge: the hint's centre over the button, its top below the card's bottom edge.
    const float BingoHintX = 110f;
    const float BingoHintDrop = 46f;
    const float BingoHintHeight = 64f;
    const float BingoHandScale = 0.6f;
    // Two lines of the phone's hint size in every language, in the strip under the first card.
    const float BoosterHintPhoneWidth = 420f;

    static readonly Clip Bob = Clip.Build("PointerBob", 0.9f, loop: true)
        .AnchoredPosition(HandPath, Ease.InOutSine, (0f, new Vector2(0, 0)), (0.45f, new Vector2(0, 22)), (0.9f, new Vector2(0, 0)))
        .Done();

    static readonly AnimatorGraph Pointing = AnimatorGraph.Build("TutorialPointer").State("Bob", Bob, isDefault: true).Done();

    [ViewTemplate("Components/Tutorial")]
    static SceneObject Build(TemplateBuilder t) => Build(t, phone: false);

    [ViewTemplate("Components/TutorialMobile")]
    static SceneObject BuildMobile(TemplateBuilder t) => Build(t, phone: true);

    static SceneObject Build(TemplateBuilder t, bool phone) => t.Root("Tutorial", root =>
    {
        root.Stretch().Add(out TutorialBehaviour view);
        // The lobby pointer comes from the right of the PLAY button: from above it would hide the hall's timer. Its hint
        // lies on one line over the hall's picture, above the timer: beyond the pointer it covered the Puzzles
        // panel's reward bar. Given from PLAY (215 above it), turned into the pointer's frame.
        var lobby = Step(root, "StepLobby", LobbyTarget, new Vector2(192, 48)).Rotate(-90);
        Bubble(lobby, "Hint", "ui_tutorial_tap_play", -192, 600, 80, -(215 - 48), phoneWidth: 700).Rect.LocalEulerZ = 90;
        // The card-choice pointer comes from under PLAY: from above it would hide the line about diamonds. The phone has
        // BACK and BOOSTERS under PLAY, so there a smaller pointer comes down onto PLAY's top edge, in the gap under the
        // diamond panel: from the left it stood beside the bet's "+" and read as pointing at it.
        var chooseCards = phone
            ? Step(root, "StepChooseCards", ChooseCardsTarget, new Vector2(0, PhoneTipGap))
            : Step(root, "StepChooseCards", ChooseCardsTarget, new Vector2(0, -50)).Rotate(180);
        if (phone)
            chooseCards.Object.Rect.Find(HandPath)!.LocalScale = new Vector3(0.65f, 0.65f, 1f);
        // Under the card choice, left of the pointer, along the bottom edge: above PLAY it would cover the diamond
        // payoffs, and the column left of the card choice holds the chat panel. The phone's hint lies along its bottom
        // edge too, under the card and bet buttons. The places are given from PLAY's pivot (its centre; the phone's top
        // edge) and turned into the rotated pointer's frame.
        var (hintX, hintY, hintWidth, hintHeight) = phone ? (-930f, -250f, 1150f, 70f) : (-285f, -135f, 460f, 76f);
        var (hintLocal, hintTurn) = phone ? (new Vector2(hintX, hintY - PhoneTipGap), 0f) : (new Vector2(-hintX, -(hintY + 50f)), 180f);
        var phoneWidth = phone ? hintWidth : 0f;
        view._txtSelect2Cards = Bubble(chooseCards, "TxtSelect2Cards", "ui_tutorial_two_cards", hintLocal.Y, hintWidth, hintHeight, hintLocal.X, phoneWidth);
        view._txtSelectManyCards = Bubble(chooseCards, "TxtSelectManyCards", "ui_tutorial_more_cards", hintLocal.Y, hintWidth, hintHeight, hintLocal.X, phoneWidth);
        view._txtSelect2Cards.Rect.LocalEulerZ = hintTurn;
        view._txtSelectManyCards.Rect.LocalEulerZ = hintTurn;
        view._txtSelectManyCards.SetActive(false);
        // The desktop's hints move clear of an ad banner into the corner under the side panel; the phone has no banner there.
        if (!phone)
            (view._hintsClearOfBanner, view._chooseCardsHand, view._cornerHintSize) = (true, chooseCards.Object.Rect.Find(HandPath), new Vector2(290f, 124f));
        // The booster pointer comes from the left of USE, over the gap between the cards and the panel: from above it
        // hid the booster's picture, and under USE lies the player's booster count.
        // USE's pivot is the middle of its bottom edge.
        var (useHalf, useMiddle, handScale) = phone ? (78f, 27f, 0.6f) : (100f, 35f, 0.75f);
        var booster = Step(root, "StepBooster", BoosterTarget, new Vector2(-useHalf, useMiddle)).Rotate(90);
        booster.Object.Rect.Find(HandPath)!.LocalScale = new Vector3(handScale, handScale, 1f);
        // Its hint lies left of the booster panel, over the free space under the cards (under the booster's button it
        // would hide the auto-use switch); given from USE's centre, turned into the pointer's frame.
        var (boosterX, boosterY) = phone ? (-400f + useHalf, -35f - useMiddle) : (-330f + useHalf, -250f - useMiddle);
        Bubble(booster, "Hint", "ui_tutorial_booster_ready", -boosterX, 300, 110, boosterY, phoneWidth: BoosterHintPhoneWidth).Rect.LocalEulerZ = -90;
        view._steps = [lobby.Get<TutorialStepBehaviour>(), chooseCards.Get<TutorialStepBehaviour>(), null, booster.Get<TutorialStepBehaviour>()];
        // A small arrow inside the cell, left of its number and pointing at it: a pointer from above hid the number of
        // the cell over it, and its head the number to daub.
        var cellArrow = root.Node("StepCellArrow").Center().Size(0, 0).Inactive();
        var cellTip = Pointer(cellArrow.Node("Tip"), GameArt.Gold).Center(-CellArrowInset, 0).Rotate(90).Scale(CellArrowScale);
        cellTip.Object.SetActive(true);
        view._stepCellArrow = cellArrow.Object;
        // The bingo pointer comes from the left of BINGO!, in the card's bottom strip, and its hint lies under the
        // card: over the card the hint hid the top rows of both cards. Given from the button's left edge, turned into
        // the pointer's frame.
        var bingo = Pointer(root.Node("StepBingo"), GameArt.Green).Rotate(90);
        bingo.Object.Rect.Find(HandPath)!.LocalScale = new Vector3(BingoHandScale, BingoHandScale, 1f);
        Bubble(bingo, "Hint", "ui_tutorial_bingo", -BingoHintX, 620, BingoHintHeight, -(BingoHintDrop + BingoHintHeight / 2f), phoneWidth: 620)
            .Rect.LocalEulerZ = -90;
        view._stepBingo = bingo.Object;
    });

    static NodeBuilder Step(NodeBuilder root, string name, string target, Vector2 offset) =>
        Pointer(root.Node(name), GameArt.Gold).Add<TutorialStepBehaviour>(step =>
        {
            step.TargetPath = target;
            step.TargetOffset = offset;
        });

    /// <summary>A bobbing arrow whose tip is the node's pivot, pointing down at what lies under it.</summary>
    static NodeBuilder Pointer(NodeBuilder node, Color fill)
    {
        node.Center().Size(0, 0).Animator(Pointing).Inactive();
        var hand = node.Node(HandPath).Center().Size(0, 0);
        hand.Deco("Stem", new ShapeStyle(fill, 8f, 3f, GameArt.Ink)).Center(0, 62).Size(26, 60);
        hand.Deco("Head", new ShapeStyle(fill, 6f, 3f, GameArt.Ink)).Center(0, 26).Size(46, 46).Rotate(45);
        return node;
    }

    /// <summary>A hint's bubble; with a phone width, wider on a phone's screen, its text at a size that reads there.</summary>
    static SceneObject Bubble(NodeBuilder step, string name, string term, float y, float width = 620, float height = 70, float x = 0, float phoneWidth = 0)
    {
        var bubble = step.Deco(name, new ShapeStyle(GameArt.Ink.WithAlpha(0.85f), 22f, 3f, GameArt.Gold)).Center(x, y).Size(width, height)
            .Add<TutorialBubbleBehaviour>();
        var text = bubble.Label("Text", "", TextSize, Color.White).Localized(term).Stretch(14, 8, 14, 8);
        var label = text.Get<TextBase>();
        (label.AutoSize, label.MinSize, label.MaxSize) = (true, 18f, TextSize);
        if (phoneWidth > 0)
        {
            bubble.OnPhone(p => p.Size(phoneWidth, height));
            text.OnPhone(p => p.Stretch(10, 4, 10, 4).FontSize(PhoneTextSize).MinFontSize(PhoneTextSize - 2));
        }
        return bubble.Object;
    }
}
