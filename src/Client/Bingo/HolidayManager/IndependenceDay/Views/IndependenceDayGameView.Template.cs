/*
 * Builds the whole object tree of the cooking game in code and wires its components to one
 * another. Build adds the main components to the root, stores them on the view, and then calls one
 * builder per area: header, baskets, cooking book, pantry, roadmap, tutorial and popups. The
 * builders share state through the view's fields, so the order matters: the header's currency
 * icon, for instance, is needed when the popups are wired. String keys given to the button
 * blockers tie the tutorial's steps to the buttons they free. The shared Popup helper makes the
 * shade, card and ribbon for the windows built here.
 */
using HolidayManager.Popups;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.IndependenceDay.Views;

public sealed partial class IndependenceDayGameView
{
    /// <summary>
    /// One graph serves the pointers of the tutorial steps. It swells the child named Arrow from 1
    /// to 1.18 and back over 0.8 seconds in a loop, so that name must match the image made in Step.
    /// </summary>
    static readonly Platform.Animation.AnimatorGraph PointerGraph = Platform.Animation.AnimatorGraph.Build("TutorialPointer")
        .State("Pulse", Platform.Animation.Clip.Build("Pulse", 0.8f, loop: true).Scale("Arrow", Platform.Tweens.Ease.InOutSine, (0f, 1f), (0.4f, 1.18f), (0.8f, 1f)).Done())
        .Done();

    /// <summary>
    /// The cooking game: a kitchen of navy panels with baskets on the left, the recipe cards and the chosen dish's
    /// ingredients in the middle, the pantry on the right and the roadmap along the bottom.
    /// </summary>
    [ViewTemplate("HolidayManagerGames/IndependenceDay")]
    static SceneObject Build(TemplateBuilder t) => t.Root("IndependenceDay", root =>
    {
        // The components go on the root before any child is built, because the builders below take
        // them as click targets and wiring arguments.
        root.Stretch().Add(out IndependenceDayGameController controller).Add(out IndependencePantry pantry).Add(out IndependenceCookingBookPanel book)
            .Add(out IndependenceDayGameView view).Add(out IndependenceResourceProvider provider);
        (view._controller, view._pantry, view._book, view._provider) = (controller, pantry, book, provider);
        root.Shape("Kitchen", new ShapeStyle(IndependenceArt.Deep, 30f, 0f, default, GradientTop: IndependenceArt.Navy, GradientBottom: IndependenceArt.Deep)).Stretch(6, 6, 6, 6)
            .Get<Shape>().RaycastTarget = false;
        // Seven faint bands, red on even numbers and white on odd. Each is 30 high and starts 60
        // below the last, from -230 down to -590, so a gap of 30 stays between them.
        for (var i = 0; i < 7; i++)
            root.Shape("Stripe" + i, new ShapeStyle((i % 2 == 0 ? IndependenceArt.Red : Color.White).WithAlpha(0.12f), 0f)).Top(0, -230 - i * 60).Size(1780, 30)
                .Get<Shape>().RaycastTarget = false;
        // Later children are drawn over earlier ones, so the tutorial's hints lie above the panels
        // and the popups lie above the tutorial.
        BuildHeader(root, view);
        BuildBaskets(root, view);
        BuildBook(root, view);
        BuildPantry(root, view);
        view._roadmap = IndependenceRewardsRoadmap.Build(root, view);
        BuildTutorial(root, view);
        BuildPopups(root, view);
    });

    static void BuildHeader(NodeBuilder root, IndependenceDayGameView view)
    {
        var balance = root.Shape("Balance", IndependenceArt.Panel).TopLeft(30, -24).Size(300, 80);
        var star = balance.Image("Star", IndependenceArt.Picture(IndependenceArt.CurrencyPicture)).Left(10, 0).Size(70, 70);
        star.Get<Image>().RaycastTarget = false;
        // Kept on the view because BuildPopups hands this icon to the controller in WireShared.
        view._currencyIcon = star.Object;
        view._currency = balance.Label("Count", "0", 40, LobbyArt.Gold).Center(30, 0).Size(200, 60).Outline(LobbyArt.Ink, 2f, -2f).Get<Text>();
        var daily = root.Node("DailyBasket").TopLeft(350, -14).Size(100, 100);
        var free = HolidayPopupTemplates.AdsBonusButton<IndependenceFreeBasket>(daily, IndependenceArt.Skin, "BtnDailyBonus");
        // Unlike the other header buttons this blocker is attached to the finished component's
        // owner, since the shared template returns the component and not a node builder.
        free.Owner.AddComponent<IndependenceButtonBlocker>().Wire("DailyBonus", false);
        // The two images are looked up by the names the shared button template gives them. Both
        // lookups assume success, so renaming either child there makes this build fail.
        free.WireImages([free.Owner.Rect.Find("IconFree")!.Owner.GetComponent<Image>()!, free.Owner.Rect.Find("IconAds")!.Owner.GetComponent<Image>()!]);
        // The rules are a tap away from the kitchen itself, not only from the pantry window.
        // On a phone the header's buttons are a fingertip high.
        root.ShapeButton("BtnRules", LobbyArt.Disc(IndependenceArt.Red, Color.White), "?", 40).TopLeft(470, -24).Size(80, 80).OnPhone(p => p.TopLeft(464, -18).Size(PhoneButton, PhoneButton))
            .OnClick(view, nameof(OnClickRules))
            .Add<IndependenceButtonBlocker>(b => b.Wire("Rules", false));
        // This node holds the offer button and the active badge in the same place; the component
        // on it receives both and the badge starts hidden.
        var marker = root.Node("Vip").TopRight(-400, -24).Size(180, 80).OnPhone(p => p.TopRight(-400, -18).Size(180, PhoneButton)).Add(out IndependenceVipActiveComponent vipMarker);
        // The offer button and the badge carry the same blocker key, so unlocking "Vip" frees
        // whichever of the two is on show.
        var vip = marker.ShapeButton("BtnVip", LobbyArt.Pill(LobbyArt.Gold, LobbyArt.Amber)).Stretch().OnClick(view, nameof(OnClickVip)).Add<IndependenceButtonBlocker>(b => b.Wire("Vip", false));
        vip.Label("Caption", "VIP", 36, IndependenceArt.Deep).Stretch().Localized("ind_vip");
        // A VIP player opens the offer from the badge to see what the status brings.
        var badge = marker.ShapeButton("VipBadge", LobbyArt.Pill(LobbyArt.Gold, LobbyArt.Amber)).Stretch().OnClick(view, nameof(OnClickVip))
            .Add<IndependenceButtonBlocker>(b => b.Wire("Vip", false)).Children(b =>
                b.Label("Caption", "VIP \u2714", 32, IndependenceArt.Deep).Stretch().Localized("ind_vip_active")).Inactive();
        // The badge goes before the offer button. Both are scene objects, so swapping them would
        // compile and exchange their roles.
        vipMarker.Wire(view._controller!, badge.Object, vip.Object);
        // The caption is the child named Label that the button helper creates from the text
        // argument; the phone's font size is set through that name.
        root.ShapeButton("BtnPlayBingo", IndependenceArt.RedPill, "Play bingo", 28).TopRight(-120, -24).Size(260, 80).OnPhone(p => p.TopRight(-120, -18).Size(260, PhoneButton)).Localized("ind_play_bingo")
            .Children(b => b.Child("Label").OnPhone(p => p.FontSize(IndependenceArt.PhoneText))).OnClick(view, nameof(OnClickPlayBingo)).Add<IndependenceButtonBlocker>(b => b.Wire("PlayBingo", false));
        root.ShapeButton("BtnCloseGame", LobbyArt.Disc(IndependenceArt.Red, Color.White), "\u2715", 40).TopRight(-24, -24).Size(80, 80).OnPhone(p => p.TopRight(-18, -18).Size(PhoneButton, PhoneButton))
            .OnClick(view, nameof(OnClickClose)).Add<IndependenceButtonBlocker>(b => b.Wire("Close", false));
    }

    /// <summary>
    /// Phone header buttons start 18 below the top, so at this height they end at 110, which leaves
    /// 14 before the panels that begin at 124.
    /// </summary>
    const float PhoneButton = 92f;

    /// <summary>
    /// Takes the title's own width and changes just its height, offset and font, so one method
    /// serves panels of different widths. The title must therefore have its size before this runs.
    /// </summary>
    static void PhoneTitle(NodeBuilder title) => title.Top(0, -8).Size(title.Object.Rect.SizeDelta.X, 46).FontSize(IndependenceArt.PhoneText);

    static void BuildBaskets(NodeBuilder root, IndependenceDayGameView view)
    {
        // The kitchen's columns follow from left to right with gaps of 20: baskets from 30 to 370,
        // the book from 390 to 950, and the ingredients from 970 to 1350.
        var panel = root.Shape("Baskets", IndependenceArt.Panel).TopLeft(30, -124).Size(340, 650);
        panel.Label("Title", "Baskets", 30, LobbyArt.Gold).Top(0, -10).Size(320, 44).Localized("ind_baskets").Outline(LobbyArt.Ink, 2f, -2f).OnPhone(PhoneTitle);
        // The list is empty here; its panel adds the baskets once the controller has its save. The
        // insets leave 300 by 580, so three baskets 180 high with two gaps of 12 take 564 and fit.
        panel.Node("List").Stretch(20, 60, 20, 10).Column(12f).Add(out IndependenceBasketsPanel baskets);
        view._basketsPanel = baskets;
    }

    static void BuildBook(NodeBuilder root, IndependenceDayGameView view)
    {
        var book = root.Shape("CookingBook", IndependenceArt.Panel).TopLeft(390, -124).Size(560, 650);
        book.Label("Title", "Cooking book", 30, LobbyArt.Gold).Top(0, -10).Size(540, 44).Localized("ind_cooking_book").Outline(LobbyArt.Ink, 2f, -2f).OnPhone(PhoneTitle);
        // Two cards of 250 and a gap of 20 need 520 of the 524 left between the side insets, so a
        // wider card or gap would no longer fit two across.
        view._recipesContainer = book.Node("Cards").Stretch(18, 64, 18, 14).Grid(new System.Numerics.Vector2(250, 280), new System.Numerics.Vector2(20, 14), 2).Object;
        var ingredients = root.Shape("RecipeIngredients", IndependenceArt.Panel).TopLeft(970, -124).Size(380, 650);
        ingredients.Label("Title", "Ingredients", 30, LobbyArt.Gold).Top(0, -10).Size(360, 44).Localized("ind_ingredients").Outline(LobbyArt.Ink, 2f, -2f).OnPhone(PhoneTitle);
        // The top inset of 306 keeps the list below the tray, and the bottom one of 128 keeps it
        // above the cook button, whose top edge is at 114.
        IndependenceRecipeIngredientsPanel.Build(ingredients.Node("IngredientsHolder").Stretch(12, 306, 12, 128));
        // After the panel, so that the plates flying onto the tray pass over it.
        IndependenceFoodTray.Build(ingredients.Node("TrayHolder").Top(0, -58).Size(340, 250));
        // Cooking clears no selection, so the cook button does not report its presses.
        var cook = ingredients.ShapeButton("BtnCook", IndependenceArt.RedPill, "Cook!", 40).Bottom(0, 24).Size(320, 90).Localized("ind_cook")
            .Add<IndependenceButtonBlocker>(b => b.Wire(CookKey, false));
        // No click handler is set here: the button goes to the cooking book together with the two
        // colours. The book was stored on the view at the start of Build, so it is not null.
        view._book!.WireCookButton(cook.Get<Button>(), Color.White, IndependenceArt.CookDisabledText);
    }

    /// <summary>The pantry's shelf: its cupboard opens the pantry window.</summary>
    static void BuildPantry(NodeBuilder root, IndependenceDayGameView view)
    {
        // The whole shelf is one button, so a tap on the cupboard picture opens the window as well
        // as one on the green caption.
        var pantry = root.ShapeButton("BtnPantry", IndependenceArt.Panel).TopRight(-30, -124).Size(400, 650).OnClick(view, nameof(OnClickPantry))
            .Add<IndependenceButtonBlocker>(b => b.Wire("Pantry", false));
        pantry.Label("Title", "Pantry", 30, LobbyArt.Gold).Top(0, -10).Size(380, 44).Localized("ind_pantry").Outline(LobbyArt.Ink, 2f, -2f).OnPhone(PhoneTitle);
        pantry.Image("Cupboard", IndependenceArt.Picture("pantry")).Center(0, 40).Size(330, 330).Get<Image>().RaycastTarget = false;
        var open = pantry.Shape("Open", IndependenceArt.GreenPill).Bottom(0, 40).Size(280, 86);
        // This only looks like a button. With its raycasts off, a tap on it goes through to the
        // shelf behind, which has the handler.
        open.Get<Shape>().RaycastTarget = false;
        open.Label("Caption", "Open", 36, Color.White).Stretch().Outline(LobbyArt.Ink, 2f, -2f).Localized("ind_open");
    }

    /// <summary>
    /// The first basket, then the first recipe, then the cook button: each step names its button and points at it.
    /// Opening the basket moves on from the first step; choosing and cooking move on through the cooking book.
    /// </summary>
    static void BuildTutorial(NodeBuilder root, IndependenceDayGameView view)
    {
        // The tutorial's root and each of its steps start inactive, so building them shows no
        // hint.
        var tutorial = root.Node("Tutorial").Stretch().Add(out IndependenceTutorialController controller).Inactive();
        // The key passed here is the first basket's id, and the step uses it to name the button it
        // waits for. If the two differed, that button would not be unlocked.
        var basket = Step(tutorial, "StepBasket", "ind_tutorial_basket", "Open a basket to fill your pantry", FirstBasket, 352, -222, 0f);
        // The first step gets its listener here because opening a basket does not pass through the
        // cooking book, which moves the other two steps on. The handler is stored by method name.
        basket.OnStepComplate.AddPersistent(controller, nameof(IndependenceTutorialController.NextStep));
        // Pointing down onto the first card's dish from inside the card, clear of the cooking book's title above it.
        var recipe = Step(tutorial, "StepRecipe", "ind_tutorial_recipe", "Pick a recipe", IndependenceDaySaveVO.FirstRecipe, 483, -290, 90f);
        // Uses the same constant as the cook button's blocker. UnlockButtonByName compares keys
        // exactly, so a different spelling would leave the button locked in this step.
        var cook = Step(tutorial, "StepCook", "ind_tutorial_cook", "Cook it!", CookKey, 1295, -650, 0f);
        // The steps are listed in the order they are played: basket, recipe, cook.
        controller.Wire([basket.Owner, recipe.Owner, cook.Owner]);
        view._tutorial = controller;
    }

    /// <summary>
    /// Makes one step: a hint in the header and a pointer whose x and y are measured from the top
    /// left corner. The name is the object's, the term is the translation key, and the text is what
    /// the label is built with.
    /// </summary>
    static IndependenceTutorialStep Step(NodeBuilder tutorial, string name, string term, string text, string button, float x, float y, float turn)
    {
        var step = tutorial.Node(name).Stretch().Add(out IndependenceTutorialStep component).Inactive();
        // Gives the step the key of the button it waits for, which must equal the key on that
        // button's blocker.
        component.Wire(button);
        // On a phone the hint takes the header's whole gap between the rules and VIP, on two lines where it needs them.
        var hint = step.Shape("Hint", LobbyArt.Pill(LobbyArt.Gold, LobbyArt.Amber)).Top(-5, -24).Size(580, 80).OnPhone(p => p.Top(-5, -20).Size(644, 88));
        hint.Get<Shape>().RaycastTarget = false;
        hint.Label("Text", text, 26, IndependenceArt.Deep).Stretch(20, 0, 20, 0).Localized(term).OnPhone(p => p.Stretch(22, 2, 22, 2).FontSize(IndependenceArt.PhoneSmall));
        // The turn is applied to this outer node and the pulse scales the Arrow inside it, so
        // direction and animation do not disturb each other.
        var pointer = step.Node("Pointer").TopLeft(x, y).Size(110, 110).Rotate(turn).Animator(PointerGraph);
        pointer.Image("Arrow", HolidayManager.Widgets.HolidayElementsArt.Picture(HolidayManager.Widgets.HolidayElementsArt.ArrowOn)).Stretch().Get<Image>().RaycastTarget = false;
        return component;
    }

    /// <summary>
    /// Shared by the cook button's blocker and the tutorial's last step, so that both always carry
    /// the same key.
    /// </summary>
    const string CookKey = "Cook";

    /// <summary>
    /// Builds the windows over the kitchen and hands each to the view or the controller. It needs
    /// the controller, and the currency icon made by BuildHeader, to be on the view already.
    /// </summary>
    static void BuildPopups(NodeBuilder root, IndependenceDayGameView view)
    {
        // A feast basket can bring nine kinds of ingredient: two rows of five fit above the Collect button. The columns
        // are wider than the tiles, so that neighbouring names keep apart and do not read as one.
        var basket = Popup(root, "BasketRewardPopup", "ind_basket_opened", "Basket opened!", 900, 780, out var basketShade);
        // The popup's component sits on the shade, the object that Popup leaves inactive, and not
        // on the card inside it.
        var basketPopup = basketShade.AddComponent<IndependenceUIBasketRewardPopup>();
        var opening = basketShade.AddComponent<Platform.Animation.Animator>();
        opening.Graph = IndependenceUIBasketRewardPopup.OpeningGraph;
        // Unscaled time keeps the opening animation running at its normal speed when the game's
        // time scale changes or is zero.
        opening.UpdateMode = Platform.Animation.AnimatorUpdateMode.Unscaled;
        // Left disabled so that switching the shade on does not start the animation by itself; the
        // popup receives the animator through Wire.
        opening.Enabled = false;
        var basketSounds = basketShade.AddComponent<HolidayManager.Widgets.HolidayPlaySound>();
        (basketSounds.Sound1, basketSounds.Sound2, basketSounds.Sound3) = ("bingo_chest_collect", "booster_ready", "click");
        // The basket picture, the tiles and the Collect button all start hidden, so a freshly
        // shown popup has just its card and title until they are switched on.
        var basketPicture = basket.Node("Basket").Top(0, -110).Size(130, 130).Inactive();
        var items = basket.Node("Items").Stretch(40, 230, 40, 140).Grid(new System.Numerics.Vector2(172, 204), new System.Numerics.Vector2(1, 10), 5).Inactive();
        // Keeps the tiles at the top and centred, so a basket with fewer than five kinds does not
        // fill from the left edge.
        items.Get<GridLayout>().ChildAlignment = ChildAlignment.UpperCenter;
        var ok = basket.ShapeButton("BtnCollectBasket", IndependenceArt.GreenPill, "Collect", 36).Bottom(0, 30).Size(300, 90).Localized("COLLECT")
            .OnClick(basketPopup, nameof(IndependenceUIBasketRewardPopup.Hide)).Inactive();
        // The picture's outer node and the Icon node inside it are passed separately: the outer
        // one is the hidden object, and the inner one is an empty holder that fills it.
        basketPopup.Wire(basketPicture.Object, basketPicture.Node("Icon").Stretch().Object, items.Object, ok.Object, opening, basketSounds);
        view._basketPopup = basketPopup;

        var skip = Popup(root, "SkipCooldownPopup", "ind_skip_title", "The basket is resting", 760, 520, out var skipShade);
        var skipPopup = skipShade.AddComponent<IndependenceUISkipCooldownPopup>();
        skip.Label("Text", "Open it now?", 32, IndependenceArt.Cream).Center(0, 90).Size(640, 50).Localized("ind_skip_text");
        var timer = skip.Shape("Timer", LobbyArt.Pill(IndependenceArt.Red, IndependenceArt.Wine)).Center(0, 20).Size(260, 64);
        timer.Get<Shape>().RaycastTarget = false;
        var timerText = timer.Label("Text", "00:00:00", 36, Color.White).Stretch().Outline(LobbyArt.Ink, 2f, -2f).Get<Text>();
        // The pay and watch buttons are 260 wide with centres at -150 and 150, so they can stand
        // side by side with 40 between them.
        var pay = skip.ShapeButton("BtnSkipPay", IndependenceArt.GreenPill).Bottom(-150, 40).Size(260, 90).OnClick(skipPopup, nameof(IndependenceUISkipCooldownPopup.Play));
        pay.Label("Star", "\u2605", 40, LobbyArt.Gold).Left(40, 0).Size(50, 70).Outline(LobbyArt.Ink, 2f, -2f);
        var payText = pay.Label("Price", "0", 38, Color.White).Center(24, 0).Size(150, 70).Outline(LobbyArt.Ink, 2f, -2f).Get<Text>();
        var watch = skip.ShapeButton("BtnSkipWatch", LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean)).Bottom(150, 40).Size(260, 90)
            .OnClick(skipPopup, nameof(IndependenceUISkipCooldownPopup.WatchAds)).Inactive();
        watch.Image("Icon", HolidayManager.Widgets.HolidayElementsArt.Picture(HolidayManager.Widgets.HolidayElementsArt.IconAds)).Left(20, 0).Size(64, 64).Get<Image>().RaycastTarget = false;
        watch.Label("Caption", "Watch", 32, Color.White).Center(36, 0).Size(170, 70).Outline(LobbyArt.Ink, 2f, -2f).Localized("holiday_watch");
        skip.ShapeButton("BtnCloseSkip", LobbyArt.Disc(IndependenceArt.Red, Color.White), "\u2715", 36).TopRight(20, 20).Size(70, 70).OnClick(skipPopup, nameof(IndependenceUISkipCooldownPopup.Close));
        skipPopup.Wire(timerText, payText, watch.Object);
        view._skipPopup = skipPopup;

        var reward = Popup(root, "RewardPopup", "ind_reward", "Reward!", 560, 520, out var rewardShade);
        var rewardPopup = rewardShade.AddComponent<RewardPopup>();
        var rewardIcon = reward.Image("Icon", null).Center(0, 50).Size(160, 160);
        rewardIcon.Get<Image>().RaycastTarget = false;
        var rewardName = reward.Label("Name", "", 34, Color.White).Center(0, -58).Size(480, 44).Outline(LobbyArt.Ink, 2f, -2f).Get<Text>();
        // The count label is created inside this call, after the icon and the name, and handed
        // over directly because nothing else here refers to it.
        rewardPopup.Wire(rewardIcon.Object, reward.Label("Count", "", 40, LobbyArt.Gold).Center(0, -104).Size(300, 50).Outline(LobbyArt.Ink, 2f, -2f).Get<Text>(), rewardName);
        reward.ShapeButton("BtnCollectReward", IndependenceArt.GreenPill, "Collect", 36).Bottom(0, 30).Size(300, 90).Localized("COLLECT").OnClick(rewardPopup, nameof(RewardPopup.Completed));
        // This popup is given to the controller and is not kept in a field of the view, unlike the
        // basket and skip popups above.
        view._controller!.WireRewardPopup(rewardPopup);


        BuildPantryWindow(root, view);
        BuildPreview(root, view);

        // This window has no component of its own. The view keeps the shade itself, and both
        // buttons call methods of the view.
        var poor = Popup(root, "NoCurrencyPopup", "ind_no_stars", "Not enough stars", 760, 460, out var poorShade);
        poor.Label("Text", "Play bingo: holiday cells on your cards earn stars.", 30, IndependenceArt.Cream).Center(0, 20).Size(680, 120).Localized("ind_no_stars_text");
        poor.ShapeButton("BtnPlay", IndependenceArt.RedPill, "Play bingo", 32).Bottom(-170, 30).Size(300, 90).Localized("ind_play_bingo").OnClick(view, nameof(OnClickPlayBingo));
        poor.ShapeButton("BtnOk", IndependenceArt.GreenPill, "OK", 32).Bottom(170, 30).Size(300, 90).Localized("ind_ok").OnClick(view, nameof(OnClickCloseNoCurrency));
        view._noCurrencyPopup = poorShade;

        BuildVipPopup(root, view._controller!);

        var skin = IndependenceArt.Skin;
        // The picture of the first basket takes the place of a reward amount, since the bonus is
        // that basket.
        var bonus = HolidayPopupTemplates.DailyBonusPopup<IndependenceDailyBonusPopup>(root, skin, rewardContent: frame =>
            frame.Image("Basket", IndependenceArt.Picture(FirstBasket)).Center(0, 0).Size(170, 170).Get<Image>().RaycastTarget = false);
        var chestPopup = HolidayPopupTemplates.ChestPopup(root, skin);
        // Each entry builds one page, in the order shown: earning stars, baskets, cooking, the
        // roadmap and then the reward chests. Adding or moving a page means changing just this
        // list.
        var rules = HolidayPopupTemplates.RulesPopup(root, skin,
        [
            page => RulesText(page, [IndependenceArt.CurrencyPicture, FirstBasket], "holiday_rules_earn", "ind_rules_earn"),
            page => RulesText(page, ["PicnicBasket", "GrillBasket", "FeastBasket"], "holiday_rules_baskets", "ind_rules_baskets"),
            page => RulesText(page, ["Tortilla", "Chicken", "ChickenTacos"], "holiday_rules_cook", "ind_rules_cooking"),
            page => RulesText(page, ["ChickenTacos", "chest"], "holiday_rules_roadmap", "ind_rules_roadmap"),
            page => HolidayPopupTemplates.RewardChestsPage(page, skin, 3, 3),
        ]);
        // Must follow the header, which sets the currency icon, and the three shared popups made
        // just above.
        view._controller!.WireShared(rulesPopup: rules, adsBonusPopup: bonus, openChestPopup: chestPopup, currencyIcon: view._currencyIcon);
    }

    /// <summary>Every ingredient on paper plates, five a row, with the rules and a close button.</summary>
    static void BuildPantryWindow(NodeBuilder root, IndependenceDayGameView view)
    {
        var card = Popup(root, "PantryWindow", "ind_pantry", "Pantry", 1000, 790, out var shade);
        var window = shade.AddComponent<IndependenceIngredientsWindow>();
        // The cells match the ingredient tile's own size of 180 by 196. Five with four gaps of 10
        // take 940, exactly the card's 1000 less its insets, and three rows take 612 of the 630
        // available, so fifteen tiles fit.
        var list = card.Node("Ingredients").Stretch(30, 130, 30, 30).Grid(new System.Numerics.Vector2(180, 196), new System.Numerics.Vector2(10, 12), 5).Object;
        list.GetComponent<GridLayout>()!.ChildAlignment = ChildAlignment.UpperCenter;
        // The list is handed over empty; no tile is created while the template is built.
        window.Wire(list);
        card.ShapeButton("BtnPantryRules", LobbyArt.Disc(IndependenceArt.Red, Color.White), "?", 36).TopLeft(20, -20).Size(70, 70).OnPhone(p => p.Size(84, 84)).OnClick(window, nameof(IndependenceIngredientsWindow.ShowRules));
        // Closing goes to the view, which also opens this window from the shelf, while the rules
        // button beside it is handled by the window itself.
        card.ShapeButton("BtnClosePantry", LobbyArt.Disc(IndependenceArt.Red, Color.White), "\u2715", 36).TopRight(20, 20).Size(70, 70).OnPhone(p => p.Size(84, 84)).OnClick(view, nameof(OnClickClosePantry));
        view._pantryWindow = window;
    }

    /// <summary>
    /// With a page centred in the 960 viewport, 290 is left on each side. The gap takes 40, so 250
    /// of each neighbour's 380 stays in sight.
    /// </summary>
    const float PageWidth = 380f;
    const float PageGap = 40f;

    /// <summary>A carousel of paper pages, the centred one whole with its neighbours peeking in at the sides.</summary>
    static void BuildPreview(NodeBuilder root, IndependenceDayGameView view)
    {
        var card = Popup(root, "IngredientPreview", "ind_ingredient", "Ingredient", 1160, 700, out var shade);
        var popup = shade.AddComponent<IndependenceIngredientPreviewPopup>();
        // The nearly transparent shape gives the mask its area. Its raycasts stay on, so a drag
        // that begins between two pages is still caught here.
        var viewport = card.Shape("Viewport", new ShapeStyle(IndependenceArt.Deep.WithAlpha(0.01f))).Center(0, -20).Size(960, 500).Mask();
        var content = viewport.Node("Content").Left(0, 0).Size(960, 500);
        // Must come before the list's template is registered below, which finds the page by name
        // under this content and assumes it is there.
        BuildPreviewPage(content);
        // The scroll view and the recycling list sit on the same viewport object; the content it
        // moves is the node that holds the page template.
        viewport.Add<ScrollView>(s => (s.Content, s.Viewport, s.Movement) = (content.Object.Rect, viewport.Object.Rect, MovementType.Elastic));
        viewport.Add<RecyclingList>(l => (l.Arrangement, l.SnapEnabled) = (ListArrangement.LeftToRight, true));
        var list = viewport.Get<RecyclingList>();
        // The page built above is registered as the template under the name the popup's constant
        // gives, so the builder and the popup cannot disagree on it.
        list.Templates.Add(new RecyclingListTemplate(content.Object.Rect.Find(IndependenceIngredientPreviewPopup.PageTemplate)!.Owner, PageGap, 3));
        // On a phone the arrows stand outside the pages, which peek in further at the larger size.
        var previous = card.ShapeButton("BtnPrevious", LobbyArt.Disc(IndependenceArt.Red, Color.White), "<", 44).Left(30, -20).Size(90, 90).OnPhone(p => p.Left(-6, -20));
        var next = card.ShapeButton("BtnNext", LobbyArt.Disc(IndependenceArt.Red, Color.White), ">", 44).Right(-30, -20).Size(90, 90).OnPhone(p => p.Right(6, -20));
        var close = card.ShapeButton("BtnClosePreview", LobbyArt.Disc(IndependenceArt.Red, Color.White), "\u2715", 36).TopRight(20, 20).Size(70, 70).OnPhone(p => p.Size(80, 80));
        // Next is passed before previous, the reverse of the order in which they are built. Both
        // are buttons, so a swap would compile and turn the pages the wrong way.
        popup.Wire(list, next.Get<Button>(), previous.Get<Button>(), close.Get<Button>());
        view._previewPopup = popup;
    }

    /// <summary>
    /// Builds the single page that the carousel uses as its template. The texts and prices here are
    /// placeholders; the page's component receives the parts through Wire.
    /// </summary>
    static void BuildPreviewPage(NodeBuilder content)
    {
        var item = content.Node(IndependenceIngredientPreviewPopup.PageTemplate).Left(0, 0).Size(PageWidth, 500).Add<RecyclingListItem>().Add(out IndependenceIngredientBuyPopup page);
        var paper = item.Shape("Paper", IndependenceArt.Card).Stretch();
        paper.Get<Shape>().RaycastTarget = false;
        var icon = item.Node("Icon").Top(0, -50).Size(170, 170).Object;
        var badges = item.Node("Badges").Top(0, -14).Size(200, 40);
        // Slots 0 to 2 hold the stars and slot 3 the VIP mark, so code that reads the array
        // depends on this order.
        var marks = new SceneObject[4];
        // The stars are centred at -44, 0 and 44 and start hidden, so a page shows no tier until
        // one is set.
        for (var i = 0; i < 3; i++)
            marks[i] = badges.Label("Star" + (i + 1), "\u2605", 36, LobbyArt.Gold).Center(-44 + 44 * i, 0).Size(40, 48).Outline(LobbyArt.Ink, 1f, -1f)
                .OnPhone(p => p.Size(42, 46)).Inactive().Object;
        // The VIP mark lies over the same strip as the stars, so it is meant to be shown in their
        // place and not beside them.
        var mark = badges.Shape("Vip", LobbyArt.Pill(LobbyArt.Gold, LobbyArt.Amber)).Stretch(40, 0, 40, 0).Inactive();
        mark.Get<Shape>().RaycastTarget = false;
        mark.Label("Caption", "VIP", 26, IndependenceArt.Deep).Stretch().Localized("ind_vip");
        marks[3] = mark.Object;
        // The special ingredient's id is only the term the label starts with; the page gets the
        // localized text and can set another.
        var name = item.Label("Name", "", 34, IndependenceArt.Brown).Center(0, -3).Size(360, 50).Localized(IndependenceFoodIngredient.SpecialIngredientId);
        var owned = item.Node("Owned").Center(0, -54).Size(300, 44);
        owned.Label("Caption", "Owned", 26, IndependenceArt.Brown).Center(-50, 0).Size(190, 44).Localized("ind_owned");
        var amount = owned.Label("Amount", "0", 32, IndependenceArt.Red).Center(90, 0).Size(100, 44).Get<Text>();
        var buy = item.ShapeButton("BtnBuyIngredient", IndependenceArt.GreenPill).Bottom(0, 80).Size(250, 80);
        buy.Label("Star", "\u2605", 38, LobbyArt.Gold).Left(36, 0).Size(50, 70).Outline(LobbyArt.Ink, 2f, -2f);
        var price = buy.Label("Price", "0", 36, Color.White).Center(24, 0).Size(150, 70).Outline(LobbyArt.Ink, 2f, -2f).Get<Text>();
        var ads = item.ShapeButton("BtnIngredientAds", LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean)).Bottom(0, 8).Size(250, 66).OnPhone(p => p.Bottom(0, 4).Size(250, 74)).Inactive();
        ads.Image("Icon", HolidayManager.Widgets.HolidayElementsArt.Picture(HolidayManager.Widgets.HolidayElementsArt.IconAds)).Left(20, 0).Size(56, 56).Get<Image>().RaycastTarget = false;
        ads.Label("Caption", "Watch", 30, Color.White).Center(30, 0).Size(160, 64).Outline(LobbyArt.Ink, 2f, -2f).Localized("ind_watch");
        // The recipe row is built while the arguments are evaluated, so it becomes a child of the
        // page before Wire receives it.
        page.Wire(icon, name.Get<LocalizedText>(), amount, buy.Get<Button>(), price, ads.Get<Button>(), marks, RecipeRow(item));
        // The template itself stays hidden, since it is a pattern for pages and not an ingredient
        // to show.
        item.Inactive();
    }

    /// <summary>A recipe that uses the ingredient: its dish, name and the amount, locked above the open tier.</summary>
    static SceneObject RecipeRow(NodeBuilder page)
    {
        // The row is returned inactive with its component already wired, so the page can fill it
        // before showing it.
        var row = page.Shape("RecipeInfo", IndependenceArt.Card).Bottom(0, 190).Size(340, 60).Add(out IndependenceRecipeInfo info);
        var icon = row.Node("Icon").Left(8, 0).Size(52, 52).Object;
        var name = row.Label("Name", "", 22, IndependenceArt.Brown).Center(0, 0).Size(180, 50).Get<Text>();
        var amount = row.Label("Amount", "0", 26, IndependenceArt.Red).Right(-40, 0).Size(60, 50).Get<Text>();
        // The lock starts hidden and is passed last to Wire, so a row reads as open until the lock
        // is switched on.
        var locked = row.Shape("Lock", LobbyArt.Disc(IndependenceArt.Red, Color.White)).Right(-8, 0).Size(30, 30).Inactive().Object;
        info.Wire(icon, name, amount, locked);
        return row.Inactive().Object;
    }

    /// <summary>The VIP offer: what it brings as two tiles, the price, and buy and later, or OK once bought.</summary>
    static void BuildVipPopup(NodeBuilder root, IndependenceDayGameController controller)
    {
        // The component goes on the shade again, and the controller, not the view, keeps the popup
        // in the end.
        var vip = Popup(root, "VipPopup", "ind_vip_title", "Holiday VIP", 820, 680, out var vipShade);
        var popup = vipShade.AddComponent<IndependenceUIVipPopup>();
        var sounds = vipShade.AddComponent<HolidayManager.Widgets.HolidayPlaySound>();
        sounds.Sound2 = "click";
        vip.Label("Text", "Faster baskets, more points for every dish, VIP recipes and the secret sauce.", 28, IndependenceArt.Cream).Top(0, -120).Size(720, 90)
            .Localized("ind_vip_text");
        var star = vip.Image("Star", IndependenceArt.Picture(IndependenceArt.CurrencyPicture)).TopLeft(26, -22).Size(96, 96);
        star.Get<Image>().RaycastTarget = false;
        // VipTile returns just the tile's count text, which is all the popup needs to change
        // later. Tiles 250 wide at -130 and 130 leave 10 between them.
        var ingredients = VipTile(vip, "SpecialSauce", -130, IndependenceArt.Picture(IndependenceFoodIngredient.SpecialIngredientId), "SpecialIngredient", "Special ingredient");
        var cards = VipTile(vip, "CardPacks", 130, Rewards.Impl.RewardsArt.ItemSprite("card_pack"), "CARDS_PACKS", "Card packs");
        var price = vip.Label("Price", "", 40, LobbyArt.Gold).Bottom(0, 140).Size(400, 56).Outline(LobbyArt.Ink, 2f, -2f).Get<Text>();
        var buy = vip.ShapeButton("BtnBuy", IndependenceArt.GreenPill, "Buy", 36).Bottom(-170, 30).Size(300, 90).Localized("ind_buy").OnClick(popup, nameof(IndependenceUIVipPopup.BuyVip));
        var later = vip.ShapeButton("BtnLater", IndependenceArt.RedPill, "Later", 36).Bottom(170, 30).Size(300, 90).Localized("ind_later").OnClick(popup, nameof(IndependenceUIVipPopup.Close));
        // OK covers -150 to 150 and overlaps both Buy, from -320 to -20, and Later, from 20 to
        // 320. It starts hidden and must not be shown together with them.
        var ok = vip.ShapeButton("BtnOk", IndependenceArt.GreenPill, "OK", 36).Bottom(0, 30).Size(300, 90).Localized("ind_ok").OnClick(popup, nameof(IndependenceUIVipPopup.Close)).Inactive();
        // The order matters: buy, OK, later and the star are all scene objects, and the two counts
        // are both texts, so a swap within either group would not be caught by the compiler.
        popup.Wire(controller, buy.Object, ok.Object, later.Object, star.Object, price, ingredients, cards, sounds);
        controller.WireVipPopup(popup);
    }

    /// <summary>One thing the VIP status brings: its picture on a paper card, the count beside a cross, its name below.</summary>
    static Text VipTile(NodeBuilder card, string name, float x, Platform.Rendering.Sprite? picture, string term, string title)
    {
        // The card is shifted sideways by x alone, so tiles made by this method stand in one row
        // at the same height.
        var tile = card.Shape(name, IndependenceArt.Card).Center(x, 8).Size(250, 236);
        tile.Get<Shape>().RaycastTarget = false;
        tile.Image("Picture", picture).Top(0, -10).Size(120, 120).Get<Image>().RaycastTarget = false;
        tile.Label("Times", "\u00d7", 34, IndependenceArt.Red).Center(-24, -40).Size(40, 46).OnPhone(p => p.Center(-34, -28).Size(40, 50));
        var count = tile.Label("Count", "0", 40, IndependenceArt.Red).Center(14, -40).Size(60, 52).OnPhone(p => p.Center(14, -28).Size(80, 50)).Get<Text>();
        // Two lines on a phone, for the longer names ("Ingrediente especial").
        tile.Label("Name", title, 22, IndependenceArt.Brown).Bottom(0, 8).Size(240, 34).Localized(term).OnPhone(p => p.Bottom(0, 2).Size(244, 64).FontSize(26));
        return count;
    }

    /// <summary>
    /// Used as the tutorial's button key and as a picture id for the bonus popup and the rules, so
    /// it has to remain a valid basket id for all of these.
    /// </summary>
    const string FirstBasket = "PicnicBasket";

    /// <summary>One step of the game's loop: where stars come from, baskets, cooking, the roadmap.</summary>
    static void RulesText(NodeBuilder page, string[] pictures, string title, string term) =>
        HolidayPopupTemplates.RulesTitledPage(page, IndependenceArt.Skin, [.. pictures.Select(IndependenceArt.Picture)], title, term);

    /// <summary>A shade over the game with a card and its ribbon title; returns the card, its shade inactive.</summary>
    static NodeBuilder Popup(NodeBuilder root, string name, string term, string title, float width, float height, out SceneObject shadeObject)
    {
        // The shade stretches over its parent and keeps its raycasts on, so taps beside the card
        // do not reach the kitchen behind it.
        var shade = root.Shape(name, new ShapeStyle(LobbyArt.Shade)).Stretch().Inactive();
        // Callers need both objects: the returned card to place content in, and this shade to
        // attach a component to or to switch on and off.
        shadeObject = shade.Object;
        // On a phone the card fills the game, so that its words read at the phone's size.
        var card = shade.Shape("Panel", IndependenceArt.Panel).Center(0, 0).Size(width, height).Add<PhoneFit>();
        // The ribbon takes 70 percent of the card's width, so a card of 900 gets 630, and its
        // offset of 30 lets it stand out above the card's top edge.
        var ribbon = card.Shape("Ribbon", IndependenceArt.RedPill).Top(0, 30).Size(width * 0.7f, 80);
        ribbon.Get<Shape>().RaycastTarget = false;
        // A longer translation ("No hay estrellas suficientes") takes a smaller size rather than running out of the ribbon.
        var label = ribbon.Label("Title", title, 40, Color.White).Stretch(16, 0, 16, 0).Outline(LobbyArt.Ink, 2f, -2f).Localized(term).Get<Text>();
        (label.AutoSize, label.MinSize, label.MaxSize) = (true, 28f, 40f);
        return card;
    }
}
