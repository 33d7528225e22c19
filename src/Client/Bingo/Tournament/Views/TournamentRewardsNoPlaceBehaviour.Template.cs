/*
 * Builds the popup for a tournament that ended without a prize: a title, a faded picture, one line
 * of text and an OK button. The close button and OK both run OnCollect, so either way out collects
 * the result. The only part handed to the behaviour is the text's parameter holder, which
 * ShowShare fills.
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
using Rewards.Impl;

namespace Tournament.Views;

public sealed partial class TournamentRewardsNoPlaceBehaviour
{
    [ViewTemplate("Popups/TournamentRewardsNoPlace", "tournament_rewards_no_place")]
    static SceneObject Build(TemplateBuilder t) => t.Root("TournamentRewardsNoPlace", root =>
    {
        root.Stretch().Add(out TournamentRewardsNoPlaceBehaviour view);
        root.Element("TournamentRewardsNoPlace", e => e
            .In(UiAnim.ScaleFrom(0.7f, 0.3f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f))
            .Out(UiAnim.ScaleTo(0.8f, 0.2f, Ease.InBack), UiAnim.FadeTo(0f, 0.2f)));
        var panel = root.PopupFrame(1000, 700, out var title, out var close);
        title.Text = "THE TOURNAMENT HAS ENDED";
        // The longer titles shrink on their one line in the ribbon.
        (title.Wrap, title.AutoSize, title.MinSize, title.MaxSize) = (false, true, 32f, 44f);
        var titleTerm = title.Owner.AddComponent<LocalizedText>();
        (titleTerm.Modifier, titleTerm.Term) = (TextModifier.UpperCase, "TOURNAMENT_ENDED");
        // Active from the start, unlike the chest popup's close button, since there is no award to
        // wait for.
        close.OnClick(view, nameof(OnCollect));
        RewardsArt.ItemPicture(panel, "TournamentPicture", 220, "xp").Center(0, 90).Get<Image>().Color = Color.White.WithAlpha(0.6f);
        var rank = panel.Label("RankText", "Only the top {[PERCENT]}% of players win a prize", 34f, LobbyArt.Cream).Localized("TOURNAMENT_NOT_REACHED").Center(0, -110)
            .Size(920, 96);
        // ShowShare sets "PERCENT" by name, so the placeholder in the text and its translations
        // must keep that name.
        view._rankText = rank.Object.AddComponent<LocalizationParams>();
        RewardsArt.Button(panel, "BtnOk", "ui_ok", 300, 96).Center(0, -230).OnClick(view, nameof(OnCollect));
    });
}
