/*
 * Builds the rate-us popup's scene in code and fills the fields its behaviour works with: star
 * images and colours, review text, store button and steps. The stars and close buttons call the
 * view's methods by name, while the store button reports through its ClickedEvent, which the view
 * subscribes to in OnStart. The positions in the step and text arrays matter, because the view
 * picks from them by number.
 */
using Korvane.Rateus;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;

namespace RateUs.Impl;

public sealed partial class RateUsPopup
{
    const int StarCount = 5;

    [ViewTemplate("Popups/RateUsPromo")]
    static SceneObject Build(TemplateBuilder t) => t.Root("RateUsPromo", root =>
    {
        root.Stretch().Group(1, true, true).Add(out RateUsPopup view);
        root.Element("RateUsPromo", e => e.In(UiAnim.ScaleFrom(0.7f, 0.25f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f)).Out(UiAnim.FadeTo(0f, 0.2f)));
        var panel = root.PopupFrame(960, 640, out var title, out var close);
        title.TitleTerm("ui_rate_us_title");
        close.OnClick(view, nameof(OnClickClose));
        (view._choisedStarColor, view._notChoisedStarColor) = (LobbyArt.Gold, LobbyArt.Lilac.WithAlpha(0.45f));

        var star = BuiltInResources.Load<Sprite>("Art/Icons/star");
        var stars = new Image[StarCount];
        // Index 2 is the middle star, so the centres run from -280 to 280 in steps of 140; another
        // StarCount needs another middle.
        for (var i = 0; i < StarCount; i++)
        {
            var button = panel.Button("Star" + (i + 1), star).Center((i - 2) * 140f, 110f).Size(120, 120);
            stars[i] = button.Get<Image>();
            stars[i].Color = view._notChoisedStarColor;
            // Stars are numbered from 1, so the third button passes 3, which colours images 0 to 2
            // and picks the text at index 2.
            button.OnClick(view, nameof(StarChoised), i + 1);
        }
        view._starImages = stars;

        // The line that answers the chosen stars, above whichever step follows.
        view._reviewText = panel.Label("Review", "", 40, LobbyArt.Gold).Center(0, -50).Size(860, 60).Add<LocalizedText>().Get<LocalizedText>();
        var steps = panel.Node("Steps").Stretch(40, 330, 40, 40);
        var choose = steps.Node("ChooseStars").Stretch();
        choose.Label("Ask", "Do you enjoy the game? Tap a star to rate it.", 38, LobbyArt.Cream).Localized("ui_rate_us_ask").Stretch(0, 20, 0, 60);
        // An empty node that holds index 1, keeping the store step at 2 and the thank-you at 3,
        // the numbers FinalStep uses.
        var unused = steps.Node("Unused").Stretch();
        var good = steps.Node("Good").Stretch();
        good.Label("AskStore", "Would you tell the store too?", 32, LobbyArt.Cream).Localized("ui_rate_us_ask_store").Top(0, -10).Size(860, 50);
        var rate = good.ShapeButton("BtnRateUs", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "RATE US", 40).Localized("SETTINGS_RATE_US", TextModifier.UpperCase)
            .Bottom(0, 10).Size(360, 96);
        view._rateUsButton = rate.Add<RateUsButton>().Get<RateUsButton>();
        var bad = steps.Node("Bad").Stretch();
        bad.Label("Thanks", "Thank you for telling us!", 32, LobbyArt.Cream).Localized("ui_rate_us_thanks").Top(0, -10).Size(860, 50);
        bad.ShapeButton("BtnOk", LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean), "OK", 40).Localized("ui_ok").Bottom(0, 10).Size(300, 96)
            .OnClick(view, nameof(OnClickClose));
        // The order is the step number given to ShowStep: 0 asks for stars, 2 follows four or five
        // stars, 3 follows fewer.
        view._steps = [choose.Object, unused.Object, good.Object, bad.Object];
        // One term per star count, lowest first; with fewer terms than the chosen star, UpdateView
        // leaves the line unchanged.
        view._reviewTexts = ["ui_rate_us_review_1", "ui_rate_us_review_2", "ui_rate_us_review_3", "ui_rate_us_review_4", "ui_rate_us_review_5"];
        // Steps start hidden until ShowStep turns one on; when OnStart goes straight to the store
        // review, none is shown.
        foreach (var step in view._steps)
            step.SetActive(false);
    });
}
