/*
 * Builds the desktop layout of the card choice screen and connects it to the view. Build adds the
 * view to the root, then creates the choice, payoff and button panels, the tips, the video offer
 * and the panels shown after buying, storing the parts that change later in the view's fields.
 * BuildChoice, BuildPayoffs and BuildQuestSticker fill their own areas. MiniCard and OneLine also
 * serve the phone layout, so a change to them shows on both screens. Texts that depend on the
 * round start empty, and several panels start inactive until the view's logic turns them on.
 */
using Korvane.Ads;
using Korvane.Constants;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace BingoGame.Views;

public sealed partial class ChooseCardsBehaviour
{
    /// <summary>
    /// Text sizes for the desktop layout; the phone layout has its own set, so changing these
    /// leaves it alone.
    /// </summary>
    const float Big = 64f;
    const float Medium = 40f;
    const float Small = 30f;

    [ViewTemplate("Components/ChooseCards")]
    static SceneObject Build(TemplateBuilder t) => t.Root("ChooseCards", root =>
    {
        // The view has to exist before anything else is built, because the helpers and lambdas
        // below write into it.
        root.Stretch().Add(out ChooseCardsBehaviour view);
        // The banner of the card choice shows under the screen, which keeps clear of it. The phone screen has no room for one.
        root.Add<BannerAdPlacer>(placer => placer.Place = PLACE.choose_cards).Add<AdsShifter>();
        // The frame and the panels in it are centred at 120 instead of 0, which leaves a strip on
        // the left for the quest sticker. Moving the frame means moving the title, panels, tips
        // and video button by the same amount.
        root.Deco("Frame", GameArt.PanelStyle).Center(120, -40).Size(1060, 880);
        // Clear of the holiday bet on its right: a longer title ("ESCOLHA SUAS CARTAS") shrinks on its one line.
        OneLine(root.Label("Title", "CHOOSE YOUR CARDS", 56f, GameArt.Gold).Localized("ui_choose_your_cards").Center(120, 340).Size(630, 80).Outline(GameArt.Ink, 3f, -3f).Get<Text>(), 56f);
        // Starts at x 450, while the title's box ends at 435 (120 + 315), so 15 units separate
        // them. That is why the title may not grow wider than 630.
        view._holidayBetHolder = root.Node("HolidayBet").Center(545, 340).Size(190, 64).Object;
        // Under the sticker, in the gap beside the frame: the title row has no room left of its longest words (Portuguese),
        // and the sticker, which rises with the view over an ad banner, leaves none above it under the status bar.
        view._holidayQuestHolder = root.Node("HolidayQuest").Center(-482, 50).Size(140, 170).Object;
        view._panelChooseCards = root.Node("PanelChooseCards").Center(120, 60).Size(1000, 460).Children(panel => BuildChoice(panel, view)).Object;
        view._panelRubyAndJackpot = root.Node("PanelRubyAndJackpot").Center(120, -262).Size(1000, 150).Children(panel => BuildPayoffs(panel, view)).Object;
        view._panelButtons = root.Node("PanelButtons").Center(120, -390).Size(1000, 110).Children(panel =>
        {
            panel.ShapeButton("BtnPlay", "PLAY", 52f, GameArt.Green).Localized("ui_play").Center(0, 0).Size(360, 100).OnClick(view, nameof(OnClickPlay));
            var boosters = panel.ShapeButton("BtnBuyBoosters", "BOOSTERS", 30f, GameArt.Letters[2]).Localized("BOOSTERS").Center(330, 0).Size(220, 80).OnClick(view, nameof(OnClickBuyBoosters));
            var back = panel.ShapeButton("BtnCancel", "BACK", 30f, GameArt.Grey).Localized("ui_back").Center(-330, 0).Size(220, 80).OnClick(view, nameof(OnClickCancel));
            // A long word (POTENCIADORES) shrinks on its line rather than break.
            foreach (var button in new[] { boosters, back })
            {
                // Shrinks between 30 and 22, a higher floor than the 18 that OneLine would choose
                // for size 30. The label is found by the child name "Label" that ShapeButton gives
                // it.
                var label = button.Child("Label").Get<TextBase>();
                (label.AutoSize, label.MinSize, label.MaxSize) = (true, 22f, 30f);
            }
        }).Object;
        BuildQuestSticker(root, view);
        // Lies over the upper part of the choice panel, in the space above the cards. The strip's
        // lower edge is at 215, just where the jackpot glow ends (60 + 40 + 115), so a taller
        // strip would cover the glow.
        view._panelTooltips = root.Node("PanelTooltips").Center(120, 250).Size(1000, 70).Children(panel =>
        {
            panel.Deco("Background", new ShapeStyle(GameArt.Ink.WithAlpha(0.6f), 30f)).Stretch();
            view._locTooltip = panel.Label("Tooltip", "", Small, Color.White).Stretch(80, 0, 80, 0).Get<Text>();
            panel.ShapeButton("BtnPreviousTooltip", "<", Small, GameArt.PanelLight).Left(10, 0).Size(56, 56).OnClick(view, nameof(OnClickPreviousTooltip));
            panel.ShapeButton("BtnNextTooltip", ">", Small, GameArt.PanelLight).Right(-10, 0).Size(56, 56).OnClick(view, nameof(OnClickNextTooltip));
        }).Object;
        // In the tips' place while a video is ready.
        var ads = root.ShapeButton("BtnAds", "", Small, GameArt.Orange).Center(120, 250).Size(640, 76).OnClick(view, nameof(OnClickRewardedVideo)).Inactive();
        // The triangle's 4 unit left inset moves it 2 units to the right, since a play sign
        // centred by its box looks too far left in a disc.
        ads.Deco("Play", new ShapeStyle(Color.White, 0f, 0f, Color.Clear, ShapeKind.Ellipse)).Left(14, 0).Size(52, 52)
            .Children(play => play.Label("Triangle", "\u25B6", 26f, GameArt.Orange).Stretch(4, 0, 0, 0));
        ads.Label("Watch", "Watch a video and get free coins!", 26f, Color.White).Localized("WatchVideoMess2_coins").Stretch(80, 0, 130, 0).Outline(GameArt.Ink, 2f, -2f);
        view._txtRewardAds = ads.Label("Reward", "", Medium, GameArt.Gold).Right(-16, 0).Size(120, 60).Outline(GameArt.Ink, 2f, -2f).Get<Text>();
        view._btnAds = ads.Object;
        // Holds the three states after the choice: bought cards, countdown and bingos left. It is
        // inactive as a whole at first, and inside it the last two are inactive as well, so
        // activating this panel alone shows just the bought cards.
        view._panelCardsSelected = root.Node("PanelCardsSelected").Center(120, -30).Size(1000, 560).Inactive().Children(panel =>
        {
            view._panelPurchasedCards = panel.Node("PanelPurchasedCards").Stretch().Children(bought =>
            {
                // One slot per SlotsCount. The centres run -300, -100, 100, 300, a centred row for
                // four slots, so a different count also needs a new start value.
                var slots = new SceneObject[ChooseCardsPanels.SlotsCount];
                for (var i = 0; i < slots.Length; i++)
                    slots[i] = MiniCard(bought, "BoughtCard" + i, -300 + 200 * i, 60, 1f).Object;
                view._listOfCards = slots;
                view._txtCountBuyCards = bought.Label("CountBuyCards", "", Medium, Color.White).Center(0, -130).Size(900, 60).Get<Text>();
                bought.Label("PriceCaption", "TICKETS PAID", Small, GameArt.Gold).Localized("ui_tickets_paid").Center(-60, -200).Size(300, 50);
                view._txtPriceBuyCards = bought.Label("PriceBuyCards", "", Medium, GameArt.Gold).Center(120, -200).Size(160, 50).Get<Text>();
            }).Object;
            view._panelCountdown = panel.Node("PanelCountdown").Stretch().Inactive().Children(countdown =>
            {
                countdown.Label("Caption", "THE ROUND STARTS IN", Medium, Color.White).Localized("ui_round_starts_in").Center(0, 150).Size(900, 60);
                countdown.Deco("Dial", new ShapeStyle(GameArt.Orange, 0f, 8f, Color.White, ShapeKind.Ellipse, GameArt.Gold, GameArt.Orange)).Center(0, -20).Size(240, 240);
                // Created after the dial and centred on it, so the digits are drawn over the disc.
                view._txtCountdown = countdown.Label("Countdown", "", 120f, Color.White).Center(0, -20).Size(240, 200).Outline(GameArt.Ink, 4f, -4f).Get<Text>();
            }).Object;
            view._panelBingoRemaining = panel.Node("PanelBingoRemaining").Stretch().Inactive().Children(remaining =>
            {
                remaining.Label("Caption", "A ROUND IS RUNNING. BINGOS LEFT:", Medium, Color.White).Localized("ui_round_running_bingos_left").Center(0, 130).Size(900, 60);
                view._txtBingoRemains = remaining.Label("BingoRemains", "", 120f, GameArt.Gold).Center(0, -20).Size(300, 200).Outline(GameArt.Ink, 4f, -4f).Get<Text>();
            }).Object;
        }).Object;
    });

    /// <summary>A tilted card left of the frame with the running quest's button, in the gap beside the round panel rather than under it.</summary>
    static void BuildQuestSticker(NodeBuilder root, ChooseCardsBehaviour view)
    {
        // The scale of 0.66 applies to the children too: 220 by 270 becomes about 145 by 178 on
        // the screen, and the caption's 28 reads as about 18. Sizes set inside the sticker have to
        // be chosen before scaling. It starts inactive.
        var sticker = root.Deco("QuestSticker", new ShapeStyle(GameArt.Panel, 24f, 4f, GameArt.Gold, GradientTop: GameArt.PanelLight, GradientBottom: GameArt.Panel))
            .Center(-482, 250).Size(220, 270).Scale(0.66f).Rotate(-4).Inactive();
        var caption = sticker.Label("Caption", "CHALLENGE", 28f, GameArt.Gold).Top(0, -10).Size(210, 40).Outline(GameArt.Ink, 2f, -2f)
            .Localized("CHALLENGE", Platform.Localization.TextModifier.UpperCase).Get<TextBase>();
        // One word on one line: a long one ("HERAUSFORDERUNG") shrinks rather than breaks.
        (caption.Wrap, caption.AutoSize, caption.MinSize, caption.MaxSize) = (false, true, 14f, 28f);
        // The quest's own behaviour class builds its button inside the sticker, and the view keeps
        // that component as well as the sticker, so it can toggle the card and address the button
        // separately. The phone layout sets neither field.
        var button = Quests.Impl.ChallengeElementBehaviour.BuildTemplate(sticker, "QuestButton").Bottom(0, 16);
        view._questSticker = sticker.Object;
        view._questStickerButton = button.Get<Quests.Impl.ChallengeElementBehaviour>();
    }

    static void BuildChoice(NodeBuilder panel, ChooseCardsBehaviour view)
    {
        // cards[i] and diamonds[i] belong together: the diamond is a child of its card and takes
        // on its scale, so 30 units show as 27.
        var cards = new SceneObject[4];
        var diamonds = new SceneObject[4];
        for (var i = 0; i < cards.Length; i++)
        {
            var card = MiniCard(panel, "CardPicture" + i, -300 + 200 * i, 40, 0.9f);
            cards[i] = card.Object;
            diamonds[i] = card.Deco("Diamond", new ShapeStyle(GameArt.Ruby, 4f, 2f, Color.White)).TopRight(-14, -14).Size(30, 30).Rotate(45).Object;
        }
        view._Cards = cards;
        view._CardsDiamonds = diamonds;
        // Drawn over the cards because it is added after them; the low alpha keeps them visible.
        // At 860 by 230 it stands out around a row that measures 753 by 198.
        view._jackpotOnSelectCards = panel.Deco("JackpotGlow", new ShapeStyle(GameArt.Gold.WithAlpha(0.25f), 30f, 4f, GameArt.Gold)).Center(0, 40).Size(860, 230).Inactive().Object;
        // The handler names go in as minus then plus, and the faces come out in the same order.
        // Matching types mean a mix-up would compile and simply reverse the buttons.
        Stepper(panel, "Cards", "ui_cards", -290, view, nameof(OnClickCardsMinus), nameof(OnClickCardsPlus), out view._selectedCardsNumber, out view._btnSelectCardsMinus, out view._btnSelectCardsPlus);
        Stepper(panel, "Bet", "ui_bet", 290, view, nameof(OnClickBetDown), nameof(OnClickBetUp), out view._betTextField, out view._btnDecreaseBet, out view._btnIncreaseBet);
        panel.Label("PriceCaption", "TOTAL", Small, GameArt.Gold).Localized("ui_total_caps").Center(0, -125).Size(200, 40);
        view._txtTotalPrice = panel.Label("TotalPrice", "", Big, Color.White).Center(0, -180).Size(200, 80).Outline(GameArt.Ink, 3f, -3f).Get<Text>();
        // The second, third and fourth cards have covers, the first has none: -100 + 200 * i
        // equals the centre of card i + 1. The size is a MiniCard at 0.9, 153 by 198, so it must
        // change along with the cards' scale.
        var covers = new SceneObject[3];
        for (var i = 0; i < covers.Length; i++)
            covers[i] = panel.Deco("XpLinesCover" + i, new ShapeStyle(GameArt.Ink.WithAlpha(0.55f), 12f)).Center(-100 + 200 * i, 40).Size(153, 198).Object;
        view._xpLinesCovers = covers;
    }

    /// <summary>
    /// The floor defaults to 60 percent of the full size: 56 may shrink to 33.6 and 30 to 18. Call
    /// the other overload where text that small would not do.
    /// </summary>
    static void OneLine(Text text, float size) => OneLine(text, size, size * 0.6f);

    /// <summary>
    /// Sets the four properties through one tuple, so the values on the right must keep the order
    /// of the names on the left. With wrapping off, a long translation can only shrink, and below
    /// the smallest size it no longer adapts.
    /// </summary>
    static void OneLine(Text text, float size, float smallest) => (text.Wrap, text.MinSize, text.MaxSize, text.AutoSize) = (false, smallest, size, true);

    static void BuildPayoffs(NodeBuilder panel, ChooseCardsBehaviour view)
    {
        panel.Deco("Background", new ShapeStyle(GameArt.Ink.WithAlpha(0.5f), 24f, 2f, GameArt.Ruby)).Stretch();
        // One line beside its info button in every language: longer captions ("GAINS DES DIAMANTS") shrink.
        OneLine(panel.Label("RubyCaption", "DIAMOND PAYOFFS", Small, GameArt.Ruby).Localized("ui_diamond_payoffs").Center(-330, 45).Size(300, 40).Get<Text>(), Small);
        panel.ShapeButton("BtnRubyInfo", "i", Small, GameArt.Letters[0]).Center(-150, 45).Size(44, 44).OnClick(view, nameof(ShowRubyInfo));
        // Filled from left to right, so entry i is the text beside diamond i: diamonds at -430,
        // -320 and -210, texts 45 units further right.
        var labels = new List<Text>();
        for (var i = 0; i < 3; i++)
        {
            panel.Deco("Ruby" + i, new ShapeStyle(GameArt.Ruby, 4f, 2f, Color.White)).Center(-430 + 110 * i, -20).Size(34, 34).Rotate(45);
            labels.Add(panel.Label("RubyPayoff" + i, "", Small, Color.White).Center(-430 + 110 * i + 45, -20).Size(60, 40).Get<Text>());
        }
        view._listOfRubyPayoffs = labels;
        var jackpot = panel.Node("Jackpot").Center(250, 12).Size(460, 110);
        view._jackpotSymbols = [jackpot.Deco("JackpotSymbol", new ShapeStyle(GameArt.Gold, 0f, 3f, Color.White, ShapeKind.Ellipse)).Left(10, 0).Size(60, 60).Object];
        // Covers the gold symbol exactly while active, being the same size, in the same place and
        // created later. Keep the two in step when moving one.
        view._jackpotTopOff = jackpot.Deco("JackpotOff", new ShapeStyle(GameArt.Grey, 0f, 3f, Color.White, ShapeKind.Ellipse)).Left(10, 0).Size(60, 60).Object;
        view._jackpotTopStateOn = jackpot.Label("JackpotOn", "JACKPOT!", Small, GameArt.Gold).Localized("ui_jackpot_exclaim").Top(30, -6).Size(300, 40).Inactive().Object;
        // Inset by 40 from one side of the 110 unit high node, while the value below is inset by
        // 50 from the other. Their boxes are 70 and 60 high and share 20 units. The 80 on the left
        // clears the symbol, which ends at 70.
        view._jackpotInfo = jackpot.Label("JackpotInfo", "", 26f, Color.White).Stretch(80, 40, 0, 0).Get<Text>();
        view._jackpotInfo2 = jackpot.Label("JackpotValue", "", Medium, GameArt.Gold).Stretch(80, 0, 0, 50).Get<Text>();
        view._qualifiedText = panel.Label("Qualified", "Raise the bet to play for diamonds and the jackpot", 24f, GameArt.Gold).Localized("ui_raise_bet_for_diamonds").Bottom(0, 6).Size(900, 30).Object;
    }

    /// <summary>
    /// Draws a small bingo card and returns its node so the caller can hang more on it or keep its
    /// object. The layout inside is for 170 by 220 units, and scale resizes it as a whole, so
    /// callers set the size through scale alone.
    /// </summary>
    static NodeBuilder MiniCard(NodeBuilder parent, string name, float x, float y, float scale)
    {
        var card = parent.Deco(name, new ShapeStyle(GameArt.PanelLight, 14f, 3f, GameArt.Gold, ShapeKind.Rectangle, GameArt.Lighter(GameArt.PanelLight), GameArt.Panel))
            .Center(x, y).Size(170, 220).Scale(scale);
        // Five letters at a pitch of 30 run from 12 to 158, leaving 12 units on both sides.
        // GameArt.Letters needs at least five entries.
        for (var i = 0; i < 5; i++)
            card.Deco("Letter" + i, new ShapeStyle(GameArt.Letters[i], 4f)).TopLeft(12 + 30 * i, -12).Size(26, 26);
        // Cells are named row by row, Cell0 to Cell24, so the middle one is Cell12. The first row
        // starts at 44, 6 units under the letters, and the fifth ends at 200 of the 220 unit
        // height.
        for (var row = 0; row < 5; row++)
        {
            for (var column = 0; column < 5; column++)
                card.Deco("Cell" + (row * 5 + column), new ShapeStyle(GameArt.CellFace, 4f)).TopLeft(12 + 30 * column, -44 - 32 * row).Size(26, 28);
        }
        return card;
    }

    /// <summary>
    /// Builds a captioned minus, value and plus row. The name becomes part of the node names, the
    /// caption is a localization key, and minus and plus are names of methods on the view. The
    /// value text and both button faces go back through out parameters, so the caller can store
    /// them in its fields.
    /// </summary>
    static void Stepper(NodeBuilder panel, string name, string caption, float x, ChooseCardsBehaviour view, string minus, string plus,
        out Text? value, out Shape? minusFace, out Shape? plusFace)
    {
        var stepper = panel.Node(name + "Stepper").Center(x, -150).Size(360, 130);
        stepper.Label("Caption", "", Small, GameArt.Gold).Localized(caption).Top(0, 0).Size(300, 40);
        minusFace = stepper.ShapeButton("Btn" + name + "Minus", "-", Big, GameArt.Orange).Left(0, -15).Size(90, 90).OnClick(view, minus).Get<Shape>();
        plusFace = stepper.ShapeButton("Btn" + name + "Plus", "+", Big, GameArt.Orange).Right(0, -15).Size(90, 90).OnClick(view, plus).Get<Shape>();
        // Must be added before the value, which has the same place and size, or it would be drawn
        // over the number. Buttons and value take 340 of the 360 units, leaving 10 between
        // neighbours.
        stepper.Deco("ValueBackground", new ShapeStyle(GameArt.Ink.WithAlpha(0.6f), 16f, 2f, GameArt.PanelLight)).Center(0, -15).Size(160, 90);
        value = stepper.Label("Value", "", Big, Color.White).Center(0, -15).Size(160, 90).Get<Text>();
    }
}
