/*
 * Builds the active collection popup's scene tree and fills the serialized fields of the
 * ActiveCollectionBehaviour it adds to the root. Parts that depend on an episode's state start
 * inactive, and the behaviour's methods switch them on once progress or an award arrives. Several
 * parts share one place on the card, so the layout relies on the behaviour showing them in turn.
 */
using Collections.Impl;
using Platform;
using Platform.Animation;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;
using Project.UI;
using Rewards.Impl;

namespace Collections.Views;

public sealed partial class ActiveCollectionBehaviour
{
    const float PanelWidth = 1240f;
    const float PanelHeight = 820f;
    /// <summary>
    /// PuzzleArt takes 16 off each side and cuts the rest into 6 by 4 places with gaps of 4: (690 -
    /// 16) / 6 - 4 is about 108 wide and (460 - 16) / 4 - 4 is 107 high. Change both sizes together
    /// to keep the places nearly square.
    /// </summary>
    const float PuzzleWidth = 690f;
    const float PuzzleHeight = 460f;

    // Every kind an episode's chest pays: its tickets and the boosters the game hands out.
    static readonly string[] AwardKinds = [Credits, "single_daub", "double_daub", "instant_win", "double_xp", "double_payout", "column_daub"];

    /// <summary>
    /// The graph has no transition out of Open, and its clip loops every 0.9 seconds, so the chest
    /// keeps pulsing until AwardRoutine sets the animator's speed to zero.
    /// </summary>
    static readonly AnimatorGraph ChestGraph = AnimatorGraph.Build("ActiveCollectionChest")
        .Bool(StartAnimation)
        .State("Idle", Clip.Empty, isDefault: true)
        .State("Open", Clip.Build("ActiveCollectionChestOpen", 0.9f, loop: true)
            .Scale("", Ease.InOutSine, (0f, 1f), (0.45f, 1.12f), (0.9f, 1f)).Done())
        .Transition("Idle", "Open", When.True(StartAnimation))
        .Done();

    /// <summary>
    /// A card over a shade: the title ribbon with the episode's name, the puzzle on the left and, on the right, the
    /// time left, the completion award and the buttons; the chest and the won items take the puzzle's place.
    /// </summary>
    [ViewTemplate("Popups/ActiveCollection", "active_collection")]
    static SceneObject Build(TemplateBuilder t) => t.Root("ActiveCollection", root =>
    {
        root.Stretch().Add(out ActiveCollectionBehaviour view);
        root.Element("ActiveCollection", e => e
            .In(UiAnim.ScaleFrom(0.8f, 0.3f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f))
            .Out(UiAnim.ScaleTo(0.85f, 0.2f, Ease.InBack), UiAnim.FadeTo(0f, 0.2f)));
        var panel = root.PopupFrame(PanelWidth, PanelHeight, out var title, out var close);
        title.Text = "Puzzle";
        view._episodeName = title.TitleTerm();
        // A general title that stands until SetEpisodeName puts the episode's own term in its
        // place.
        view._episodeName.Term = "LOBBY_PUZZLES";
        close.OnClick(view, nameof(OnCloseClick));

        // Stays inactive until PlayShowAnimation fades it in, so the placeholder texts and zero
        // counters below are not seen before the progress arrives.
        var content = panel.Node("Content").Stretch(40, 110, 40, 40).Group(0f).Inactive();
        view._rootTransform = content.Object;

        var board = PuzzleArt.Build(content, "Puzzle", PuzzleWidth, PuzzleHeight, out var puzzle, out var pieces, progress: true).Left(10, 30);
        view._puzzleBehaviour = puzzle;
        view._puzzleContainer = pieces.Object;

        // The chest and the won items hang on the board and not on the pieces' area, because
        // SetAwardToAnimator deactivates that area and would hide them with it.
        var chest = board.Node("Chest").Center(0, 40).Size(300, 300).Inactive().Animator(ChestGraph);
        RewardsArt.ItemPicture(chest, "Picture", 280, "gift_box").Stretch();
        view._transformChest = chest.Object;
        view._chestAnimator = chest.Get<Animator>();
        var items = board.Node("RewardsItems").Bottom(0, 20).Size(PuzzleWidth - 40, 110).Row(24f).Inactive();
        items.Get<HorizontalLayout>().ChildAlignment = ChildAlignment.MiddleCenter;
        view._rewardsItems = items.Object;
        // ShowItem finds an element by its kind, so a new booster needs an entry in AwardKinds
        // before the chest can show it. Three items of 170 with two gaps of 24 take 558 of the
        // row's 650.
        foreach (var kind in AwardKinds)
        {
            var item = items.Shape("Item_" + kind, LobbyArt.Well).Size(170, 96).LayoutSize(170, 96).Inactive();
            item.Get<Shape>().RaycastTarget = false;
            var icon = RewardsArt.ItemPicture(item, "Icon", 72, kind == Credits ? "ticket" : RewardsArt.BoosterPicture(kind)).Left(44, 0);
            var amount = item.Label("Amount", "0", 36, LobbyArt.Gold, TextAlignment.MiddleLeft).Left(122, 0).Size(90, 60).Outline(LobbyArt.Ink, 2f, -2f);
            view._listStructBoosters.Add(new BoosterElement { Name = kind, Icon = icon.Get<Image>(), Amount = amount.Get<TextBase>() });
            // The flying element holds the whole item, not just its picture, so activating it
            // reveals the icon and the amount together.
            view._listStrucFluytBoosters.Add(new FlyBoosterElement { Name = kind, Icon = item.Object });
        }

        var side = content.Node("Side").Right(-10, 30).Size(420, 560);
        var ends = side.Shape("EndsIn", LobbyArt.Well).Top(0, 0).Size(420, 64).Inactive();
        ends.Get<Shape>().RaycastTarget = false;
        var endsLabel = ends.Label("Text", "Ends in {[TIME]}", 30, LobbyArt.Gold).Stretch().Localized("COLLECTION_ENDS_IN");
        view._endsTimer = ends.Object;
        // The parameters sit on the same object as the localized label, where SetEndsInText fills
        // in TIME.
        view._endsTimerParams = endsLabel.Object.AddComponent<LocalizationParams>();

        var rewards = side.Shape("Rewards", LobbyArt.Well).Top(0, -96).Size(420, 230);
        rewards.Get<Shape>().RaycastTarget = false;
        view._rewardsContainer = rewards.Object;
        rewards.Label("Caption", "Complete the puzzle to win", 28, LobbyArt.Lilac).Top(0, -14).Size(400, 44).Localized("COLLECTION_COMPLETE_TO_WIN");
        RewardsArt.ItemPicture(rewards, "ChestIcon", 96, "gift_box").Left(64, -20);
        view._textFieldChest = rewards.Label("Chests", "0", 44, LobbyArt.Cream, TextAlignment.MiddleLeft).Left(165, -20).Size(90, 60)
            .Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
        RewardsArt.TicketIcon(rewards, "TicketIcon", 96).Left(250, -20);
        view._textFieldTicket = rewards.Label("Tickets", "0", 44, LobbyArt.Cream, TextAlignment.MiddleLeft).Left(360, -20).Size(110, 60)
            .Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();

        // Lies over the area of the rewards panel. SetEpisodeState shows the stamp exactly when it
        // hides that panel, so the two conditions must stay opposites.
        view._completedStamp = side.Shape("CompletedStamp", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf)).Top(0, -150).Size(360, 96).Rotate(-8).Inactive()
            .Children(s => s.Label("Text", "COLLECTED", 40, Color.White).Stretch().Outline(LobbyArt.Ink, 2f, -2f)
                .Localized("COLLECTION_AWARD_COLLECTED", TextModifier.UpperCase)).Object;

        // Both buttons have the same position and size; SetEpisodeState activates one and
        // deactivates the other.
        view._btnCollectAward = RewardsArt.Button(side, "BtnCollectAward", "COLLECT", 360, 110).Bottom(0, 30).OnClick(view, nameof(OnCollectAwardClick)).Inactive().Object;
        view._btnOpenCollection = RewardsArt.Button(side, "BtnOpenCollection", "COLLECTION_ALL_EPISODES", 360, 110, primary: false).Bottom(0, 30)
            .OnClick(view, nameof(OnOpenCollectionClick)).Object;
    });
}
