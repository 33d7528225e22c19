/*
 * Builds the phone layout of the card choice screen and fills the view's fields with the nodes and
 * texts it creates. BuildMobile adds the view to the root first, then places the panels, and
 * BuildPhoneChoice, BuildPhonePayoffs and PhoneStepper fill the larger ones. The fields are the
 * same ones the desktop Build fills, so the view's logic can drive either tree. MiniCard and
 * OneLine come from the desktop half of the class. The desktop's video button and quest sticker
 * have no counterpart here, so their fields are not set by this layout.
 */
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace BingoGame.Views;

public sealed partial class ChooseCardsBehaviour
{
    /// <summary>
    /// Phone text sizes, about 1.2 to 1.3 times the desktop's Big, Medium and Small.
    /// </summary>
    const float PhoneBig = 84f;
    const float PhoneMedium = 50f;
    const float PhoneSmall = 36f;
    /// <summary>
    /// Side of the square plus and minus buttons, against 90 on the desktop, to give a finger more
    /// room.
    /// </summary>
    const float PhoneStepperButton = 124f;
    // The smallest text that reads on a phone's screen.
    const float PhoneReadable = 32f;

    // A phone has a small screen held at arm's length: the same parts as the desktop screen, larger, in two columns:
    // the cards with the steppers on the left, the payoffs above the play button on the right, under the status bar.
    [ViewTemplate("Components/ChooseCardsMobile")]
    static SceneObject BuildMobile(TemplateBuilder t) => t.Root("ChooseCardsMobile", root =>
    {
        // Must come first: the steps below store their nodes in this view and bind their buttons
        // to it.
        root.Stretch().Add(out ChooseCardsBehaviour view);
        root.Deco("Frame", GameArt.PanelStyle).Center(0, -66).Size(1880, 924);
        root.Label("Title", "CHOOSE YOUR CARDS", 52f, GameArt.Gold).Localized("ui_choose_your_cards").Center(0, 345).Size(1200, 70).Outline(GameArt.Ink, 3f, -3f);
        // Between the payoffs and the play button, where the title's row holds the round and tournament strips; right
        // of the bought cards, which take the middle while the round counts down; right of the first round's pointer,
        // which comes down onto PLAY's middle.
        view._holidayBetHolder = root.Node("HolidayBet").Center(790, -162).Size(190, 64).Object;
        // In the title's row as on the desktop, between the round's booster slots and the title's words.
        view._holidayQuestHolder = root.Node("HolidayQuest").Center(-437, 350).Size(224, 92).Object;
        // The left column spans -910 to 270 and the right one, centred at 620 and 580 wide, spans
        // 330 to 910. That leaves 60 units between them inside the 1880 wide frame; widen one
        // column and the other has to give way.
        view._panelChooseCards = root.Node("PanelChooseCards").Center(-320, -100).Size(1180, 780).Children(panel => BuildPhoneChoice(panel, view)).Object;
        view._panelRubyAndJackpot = root.Node("PanelRubyAndJackpot").Center(620, 90).Size(580, 400).Children(panel => BuildPhonePayoffs(panel, view)).Object;
        // The top of this panel is at -210 and the bottom of the payoffs panel at -110. The
        // holiday bet, 64 high at -162, lives in that gap with 16 units below it and 20 above, so
        // moving either panel can cover it.
        view._panelButtons = root.Node("PanelButtons").Center(620, -360).Size(580, 300).Children(panel =>
        {
            // Handlers are bound by method name on the view. Using nameof lets the compiler catch
            // a renamed handler, which a plain string would not.
            panel.ShapeButton("BtnPlay", "PLAY", 72f, GameArt.Green).Localized("ui_play").Top(0, -10).Size(540, 150).OnClick(view, nameof(OnClickPlay));
            // A long word ("POTENCIADORES") shrinks on its one line, no smaller than reads, rather than break.
            var back = panel.ShapeButton("BtnCancel", "BACK", PhoneSmall, GameArt.Grey).Localized("ui_back").BottomLeft(10, 10).Size(276, 104).OnClick(view, nameof(OnClickCancel));
            // With a floor of 32 under a size of 36 the text can shrink by 4 units at most. The
            // two lower buttons take 276 each plus 10 of margin, 572 of the panel's 580, so they
            // cannot be widened to help.
            OneLine(back.Child("Label").Get<Text>(), PhoneSmall, PhoneReadable);
            var boosters = panel.ShapeButton("BtnBuyBoosters", "BOOSTERS", PhoneSmall, GameArt.Letters[2]).Localized("BOOSTERS").BottomRight(-10, 10).Size(276, 104).OnClick(view, nameof(OnClickBuyBoosters));
            OneLine(boosters.Child("Label").Get<Text>(), PhoneSmall, PhoneReadable);
        }).Object;
        view._panelTooltips = root.Node("PanelTooltips").Center(0, 255).Size(1600, 96).Children(panel =>
        {
            panel.Deco("Background", new ShapeStyle(GameArt.Ink.WithAlpha(0.6f), 40f)).Stretch();
            // The 110 unit side insets keep a long tip clear of the arrow buttons, which reach 94
            // units in (10 + 84).
            view._locTooltip = panel.Label("Tooltip", "", PhoneSmall, Color.White).Stretch(110, 0, 110, 0).Get<Text>();
            panel.ShapeButton("BtnPreviousTooltip", "<", PhoneMedium, GameArt.PanelLight).Left(10, 0).Size(84, 84).OnClick(view, nameof(OnClickPreviousTooltip));
            panel.ShapeButton("BtnNextTooltip", ">", PhoneMedium, GameArt.PanelLight).Right(-10, 0).Size(84, 84).OnClick(view, nameof(OnClickNextTooltip));
        }).Object;
        // Starts inactive, and lies over the same area as the choice, payoff and button panels, so
        // showing it is meant to go with hiding what it covers.
        view._panelCardsSelected = root.Node("PanelCardsSelected").Center(0, -200).Size(1800, 600).Inactive().Children(panel =>
        {
            view._panelPurchasedCards = panel.Node("PanelPurchasedCards").Stretch().Children(bought =>
            {
                // The array is sized by SlotsCount, but the spacing below is fixed: centres at
                // -450, -150, 150 and 450 form a centred row for four slots. With another count
                // the start value has to change too.
                var slots = new SceneObject[ChooseCardsPanels.SlotsCount];
                for (var i = 0; i < slots.Length; i++)
                    slots[i] = MiniCard(bought, "BoughtCard" + i, -450 + 300 * i, 90, 1.25f).Object;
                view._listOfCards = slots;
                view._txtCountBuyCards = bought.Label("CountBuyCards", "", PhoneMedium, Color.White).Center(0, -130).Size(1500, 70).Get<Text>();
                bought.Label("PriceCaption", "TICKETS PAID", PhoneSmall, GameArt.Gold).Localized("ui_tickets_paid").Center(-90, -220).Size(380, 60);
                view._txtPriceBuyCards = bought.Label("PriceBuyCards", "", PhoneMedium, GameArt.Gold).Center(160, -220).Size(200, 70).Get<Text>();
            }).Object;
            // This panel and the one after it stretch over the same rectangle as the bought cards
            // and start inactive; within the parent, the bought cards are the part that is on at
            // first.
            view._panelCountdown = panel.Node("PanelCountdown").Stretch().Inactive().Children(countdown =>
            {
                countdown.Label("Caption", "THE ROUND STARTS IN", PhoneMedium, Color.White).Localized("ui_round_starts_in").Center(0, 210).Size(1400, 70);
                countdown.Deco("Dial", new ShapeStyle(GameArt.Orange, 0f, 8f, Color.White, ShapeKind.Ellipse, GameArt.Gold, GameArt.Orange)).Center(0, -40).Size(330, 330);
                // Shares the dial's centre and is created after it, so the number is drawn on top
                // of the disc.
                view._txtCountdown = countdown.Label("Countdown", "", 170f, Color.White).Center(0, -40).Size(330, 280).Outline(GameArt.Ink, 5f, -5f).Get<Text>();
            }).Object;
            view._panelBingoRemaining = panel.Node("PanelBingoRemaining").Stretch().Inactive().Children(remaining =>
            {
                remaining.Label("Caption", "A ROUND IS RUNNING. BINGOS LEFT:", PhoneMedium, Color.White).Localized("ui_round_running_bingos_left").Center(0, 190).Size(1400, 70);
                view._txtBingoRemains = remaining.Label("BingoRemains", "", 170f, GameArt.Gold).Center(0, -40).Size(400, 280).Outline(GameArt.Ink, 5f, -5f).Get<Text>();
            }).Object;
        }).Object;
    });

    static void BuildPhoneChoice(NodeBuilder panel, ChooseCardsBehaviour view)
    {
        // Both arrays use the card's position as index: diamonds[i] is the child of cards[i], so
        // it moves, scales and hides with that card.
        var cards = new SceneObject[4];
        var diamonds = new SceneObject[4];
        for (var i = 0; i < cards.Length; i++)
        {
            var card = MiniCard(panel, "CardPicture" + i, -420 + 280 * i, 150, 1.35f);
            cards[i] = card.Object;
            diamonds[i] = card.Deco("Diamond", new ShapeStyle(GameArt.Ruby, 4f, 2f, Color.White)).TopRight(-14, -14).Size(30, 30).Rotate(45).Object;
        }
        view._Cards = cards;
        view._CardsDiamonds = diamonds;
        // Added after the cards, so it lies over them as a glow at 0.25 alpha. The row is about
        // 1070 by 297 units, and 1140 by 330 leaves a rim around it.
        view._jackpotOnSelectCards = panel.Deco("JackpotGlow", new ShapeStyle(GameArt.Gold.WithAlpha(0.25f), 36f, 5f, GameArt.Gold)).Center(0, 150).Size(1140, 330).Inactive().Object;
        // The three out arguments write straight into the view's fields. The two handler names
        // share a type, as do the two faces, so the compiler will not notice minus and plus being
        // swapped.
        PhoneStepper(panel, "Cards", "ui_cards", -380, view, nameof(OnClickCardsMinus), nameof(OnClickCardsPlus), out view._selectedCardsNumber, out view._btnSelectCardsMinus, out view._btnSelectCardsPlus);
        PhoneStepper(panel, "Bet", "ui_bet", 380, view, nameof(OnClickBetDown), nameof(OnClickBetUp), out view._betTextField, out view._btnDecreaseBet, out view._btnIncreaseBet);
        panel.Label("PriceCaption", "TOTAL", PhoneSmall, GameArt.Gold).Localized("ui_total_caps").Center(0, -170).Size(260, 50);
        view._txtTotalPrice = panel.Label("TotalPrice", "", PhoneBig, Color.White).Center(0, -245).Size(260, 100).Outline(GameArt.Ink, 4f, -4f).Get<Text>();
        // Three covers for four cards: the first lands at -140, the centre of the second card, so
        // covers[i] lies over cards[i + 1] and the first card has none. The size is that of a
        // MiniCard at 1.35, 170 by 220 giving about 230 by 297. Change the cards' spacing or scale
        // and these numbers must follow.
        var covers = new SceneObject[3];
        for (var i = 0; i < covers.Length; i++)
            covers[i] = panel.Deco("XpLinesCover" + i, new ShapeStyle(GameArt.Ink.WithAlpha(0.55f), 14f)).Center(-140 + 280 * i, 150).Size(230, 297).Object;
        view._xpLinesCovers = covers;
    }

    static void BuildPhonePayoffs(NodeBuilder panel, ChooseCardsBehaviour view)
    {
        panel.Deco("Background", new ShapeStyle(GameArt.Ink.WithAlpha(0.5f), 28f, 2f, GameArt.Ruby)).Stretch();
        OneLine(panel.Label("RubyCaption", "DIAMOND PAYOFFS", PhoneSmall, GameArt.Ruby).Localized("ui_diamond_payoffs").Top(-40, -14).Size(420, 50).Get<Text>(), PhoneSmall);
        panel.ShapeButton("BtnRubyInfo", "i", PhoneSmall, GameArt.Letters[0]).TopRight(-20, -12).Size(64, 64).OnClick(view, nameof(ShowRubyInfo));
        var labels = new List<Text>();
        for (var i = 0; i < 3; i++)
        {
            // Diamonds sit at -200, -30 and 140, and their texts 65 units to the right, at -135,
            // 35 and 205. The list keeps this left to right order, so an index into it selects the
            // diamond beside the text.
            panel.Deco("Ruby" + i, new ShapeStyle(GameArt.Ruby, 4f, 2f, Color.White)).Center(-200 + 170 * i, 95).Size(44, 44).Rotate(45);
            labels.Add(panel.Label("RubyPayoff" + i, "", PhoneMedium, Color.White).Center(-200 + 170 * i + 65, 95).Size(90, 60).Get<Text>());
        }
        view._listOfRubyPayoffs = labels;
        var jackpot = panel.Node("Jackpot").Center(0, -40).Size(540, 170);
        view._jackpotSymbols = [jackpot.Deco("JackpotSymbol", new ShapeStyle(GameArt.Gold, 0f, 3f, Color.White, ShapeKind.Ellipse)).Left(14, 0).Size(86, 86).Object];
        // Same place and size as the gold symbol and created after it, so while both are active
        // the grey disc hides the gold one.
        view._jackpotTopOff = jackpot.Deco("JackpotOff", new ShapeStyle(GameArt.Grey, 0f, 3f, Color.White, ShapeKind.Ellipse)).Left(14, 0).Size(86, 86).Object;
        view._jackpotTopStateOn = jackpot.Label("JackpotOn", "JACKPOT!", PhoneSmall, GameArt.Gold).Localized("ui_jackpot_exclaim").Top(50, -4).Size(380, 50).Inactive().Object;
        view._jackpotInfo = jackpot.Label("JackpotInfo", "", 32f, Color.White).Stretch(114, 50, 0, 0).Get<Text>();
        // The two texts are inset from opposite sides of a 170 unit high node, which leaves them
        // 120 and 80 units; their boxes share 30 units, so larger text in either can run into the
        // other.
        view._jackpotInfo2 = jackpot.Label("JackpotValue", "", PhoneMedium, GameArt.Gold).Stretch(114, 0, 0, 90).Get<Text>();
        // Two lines at the size that reads on a phone, under the jackpot's words (its value is off while this shows).
        view._qualifiedText = panel.Label("Qualified", "Raise the bet to play for diamonds and the jackpot", PhoneReadable, GameArt.Gold).Localized("ui_raise_bet_for_diamonds").Bottom(0, 4).Size(560, 100).Object;
    }

    static void PhoneStepper(NodeBuilder panel, string name, string caption, float x, ChooseCardsBehaviour view, string minus, string plus,
        out Text? value, out Shape? minusFace, out Shape? plusFace)
    {
        // Across 420 units the two buttons take 248, leaving 172 for the 150 wide value, 11 to
        // spare on each side. The row is shifted down by 25 to make room for the caption.
        var stepper = panel.Node(name + "Stepper").Center(x, -215).Size(420, 190);
        stepper.Label("Caption", "", PhoneSmall, GameArt.Gold).Localized(caption).Top(0, 0).Size(300, 50);
        minusFace = stepper.ShapeButton("Btn" + name + "Minus", "-", PhoneBig, GameArt.Orange).Left(0, -25).Size(PhoneStepperButton, PhoneStepperButton).OnClick(view, minus).Get<Shape>();
        plusFace = stepper.ShapeButton("Btn" + name + "Plus", "+", PhoneBig, GameArt.Orange).Right(0, -25).Size(PhoneStepperButton, PhoneStepperButton).OnClick(view, plus).Get<Shape>();
        stepper.Deco("ValueBackground", new ShapeStyle(GameArt.Ink.WithAlpha(0.6f), 18f, 2f, GameArt.PanelLight)).Center(0, -25).Size(150, 124);
        // The text starts empty and is returned through the out parameter, so the view supplies
        // the number.
        value = stepper.Label("Value", "", PhoneBig, Color.White).Center(0, -25).Size(150, 124).Get<Text>();
    }
}
