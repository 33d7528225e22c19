/*
 * Builds the award popup's node tree and wires it to the fields and click handlers of its
 * behaviour. Several parts share one spot and start with one of them inactive: the two place
 * layouts, the closed and opened chest, and the collect and OK buttons. The behaviour swaps them
 * as the popup moves from offer to opened chest. Picture, Statistic and AwardItem build the
 * repeated pieces and return what the behaviour later writes to or animates.
 */
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;
using Project.Profile;
using Rewards.Impl;

namespace NationsRank;

public sealed partial class CountryWorldEndRewardBehaviour
{
    [ViewTemplate("Popups/CountryWorldEndReward_New", "popups/country_world_end_reward_New")]
    static SceneObject Build(TemplateBuilder t) => t.Root("CountryWorldEndReward_New", root =>
    {
        // The view is created first because the nodes below fill its fields and name it as the
        // target of their clicks.
        root.Stretch().Add(out CountryWorldEndRewardBehaviour view);
        root.Element("CountryWorldEndReward", e => e.In(UiAnim.ScaleFrom(0.7f, 0.3f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f)).Out(UiAnim.FadeTo(0f, 0.2f)));
        var panel = root.PopupFrame(1100, 880, out var title, out var close);
        title.Text = "WORLD TOURNAMENT OVER";
        (title.Wrap, title.AutoSize, title.MinSize, title.MaxSize) = (false, true, 26f, 44f);
        // Named apart from the one-day tournament, whose end popup may queue behind this one.
        title.TitleTerm("ui_world_tourney_over");
        close.OnClick(view, nameof(OnCloseClick));
        var description = panel.Label("Description", "", 34, LobbyArt.Cream).Top(0, -130).Size(1000, 60);
        view._txtDescription = description.Object.AddComponent<LocalizedText>();

        // Lies at the same place and size as NoTopPlaces below, so the two must not be active
        // together; showTopPlace and showNoTopPlace switch between them.
        var top = panel.Node("TopPlaces").Top(0, -200).Size(1000, 120);
        view._topPlaces = top.Object;
        view._crown = top.Label("Crown", "\u265B", 64, LobbyArt.Gold).Left(250, 0).Size(90, 90).Object;
        view._txtUserName = top.Label("UserName", "", 40, Color.White).Center(40, 22).Size(500, 56).Get<TextBase>();
        var place = top.Label("Place", "", 34, LobbyArt.Gold).Center(40, -28).Size(500, 48);
        view._txtPlace = place.Object.AddComponent<LocalizedText>();
        view._txtPlace.Modifier = TextModifier.UpperCase;

        var other = panel.Node("NoTopPlaces").Top(0, -200).Size(1000, 120).Inactive();
        view._noTopPlaces = other.Object;
        var percent = other.Label("Percent", "", 36, LobbyArt.Gold).Stretch();
        // The text and its parameters sit on one object; showNoTopPlace sets the PERCENT value
        // there and hides the line when the tier has no share.
        view._txtPercent = percent.Object.AddComponent<LocalizedText>();
        view._txtPercent.Term = "ui_tourney_top_percent";
        view._percentParams = percent.Object.AddComponent<LocalizationParams>();

        var avatar = panel.Image("Avatar", null).TopLeft(60, -200).Size(120, 120);
        avatar.Add<UserAvatarBehaviour>(a => (a.Avatars, a.AvatarImage) = (ProfileArt.Avatars(), avatar.Get<Image>()));
        view._avatar = avatar.Get<UserAvatarBehaviour>();

        // Both pictures stretch over this one frame, so the opened chest appears exactly where the
        // closed one stood.
        var chestFrame = panel.Node("ChestFrame").Center(-230, -40).Size(340, 340);
        view._chest = Picture(chestFrame, "Chest").Stretch().Get<Image>();
        view._openedChest = Picture(chestFrame, "OpenedChest").Stretch().Inactive().Get<Image>();

        var stats = panel.Shape("Statistics", LobbyArt.Well).Center(265, -40).Size(490, 330);
        stats.Get<Shape>().RaycastTarget = false;
        // The same name as the round's rewards give the points the tournament counts.
        view._txtXpValue = Statistic(stats, "Xp", "Tournament points", "ui_tourney_points", 0);
        view._txtRoundsValue = Statistic(stats, "Rounds", "Rounds", "ui_tourney_rounds", 1);
        view._txtBingosValue = Statistic(stats, "Bingos", "Bingos", "ui_tourney_bingos", 2);
        view._txtUsedBoostersValue = Statistic(stats, "UsedBoosters", "Boosters used", "ui_tourney_boosters_used", 3);

        // Items are 230 wide and stand 260 apart, which leaves a gap of 30. An item missing from
        // the award is hidden without moving the others.
        var award = panel.Node("Award").Bottom(0, 150).Size(900, 110);
        (view._tickets, view._txtTickets) = AwardItem(award, "Tickets", "ticket", -260);
        (view._boosters, view._txtBoosters) = AwardItem(award, "Boosters", "booster", 0);
        // The pack item goes through locals because its field holds the scene object, while the
        // ticket and booster fields hold the transforms.
        var (packs, packsText) = AwardItem(award, "Packs", "card_pack", 260);
        (view._packs, view._txtPacks) = (packs.Owner, packsText);
        // Stands until NewCardsCame writes the number of packs that came.
        packsText.Text = "1";

        // Shares its place with BtnClaim: OnCollectClick hides this one, and StartComplete shows
        // the other once the items are out.
        view._btnCollect = panel.ShapeButton("BtnCollect", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "COLLECT", 40).Localized("ui_collect", TextModifier.UpperCase)
            .Bottom(0, 30).Size(380, 100).OnClick(view, nameof(OnCollectClick)).Object;
        view._btnClaim = panel.ShapeButton("BtnClaim", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "OK", 40).Localized("ui_ok", TextModifier.UpperCase)
            .Bottom(0, 30).Size(380, 100).OnClick(view, nameof(OnOkClick)).Inactive().Object;
        // Stays hidden until the chest opens, as there is no flight to skip before that.
        view._btnFastForward = panel.ShapeButton("BtnFastForward", LobbyArt.Disc(LobbyArt.Violet, Color.White), "\u23E9", 40).BottomRight(-40, 36).Size(90, 90)
            .OnClick(view, nameof(OnFastForwardClick)).Inactive().Object;
    });

    static NodeBuilder Picture(NodeBuilder parent, string name)
    {
        var picture = parent.Image(name, null);
        (picture.Get<Image>().RaycastTarget, picture.Get<Image>().PreserveAspect) = (false, true);
        return picture;
    }

    /// <summary>
    /// Builds one caption and value line and returns the value's text. Lines are 70 high and step
    /// by 76: row 0 lies at -22 and row 3 at -250. In the width of 450 the caption ends at 330,
    /// just where the value begins, so widening either makes them overlap.
    /// </summary>
    static TextBase Statistic(NodeBuilder parent, string name, string caption, string term, int row)
    {
        var line = parent.Node(name).Top(0, -22 - 76 * row).Size(450, 70);
        // One line that shrinks a little for the longer captions ("Potenziamenti usati"), still readable on a phone.
        var label = line.Label("Caption", caption, 30, LobbyArt.Lilac, TextAlignment.MiddleLeft).Localized(term).Left(10, 0).Size(320, 60).Get<TextBase>();
        (label.Wrap, label.AutoSize, label.MinSize, label.MaxSize) = (false, true, 28f, 30f);
        return line.Label("Value", "0", 34, Color.White, TextAlignment.MiddleRight).Right(-10, 0).Size(110, 60).Get<TextBase>();
    }

    /// <summary>
    /// Returns the transform, which ChestOpened scales up from zero, and the amount's text, which
    /// is filled in later.
    /// </summary>
    static (RectTransform Item, TextBase Amount) AwardItem(NodeBuilder parent, string name, string picture, float x)
    {
        var item = parent.Shape(name, LobbyArt.Well).Center(x, 0).Size(230, 100);
        item.Get<Shape>().RaycastTarget = false;
        RewardsArt.ItemPicture(item, "Icon", 84, picture).Left(12, 0);
        var amount = item.Label("Amount", "0", 40, LobbyArt.Gold, TextAlignment.MiddleRight).Right(-16, 0).Size(120, 80).Get<TextBase>();
        return (item.Object.Rect, amount);
    }
}
