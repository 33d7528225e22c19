/*
 * Builds the phone status bar's scene tree and fills in the serialized parts that the other half
 * of the class works on. The bar stands at the top right, with the menu button and its messages
 * dot on the right and the card layout switch on the left. Clicks are bound to the view's methods
 * by name. The dot and the ads button start inactive, and the mediator decides through the view's
 * setters whether they show.
 */
using Engine.UI.Impl;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;

namespace BingoGame.Views;

public sealed partial class StatusBarMobileGameBehaviour
{
    /// <summary>
    /// The switch takes 14 + 270 and the menu button 104 + 14, which leaves 18 between them.
    /// </summary>
    const float BarWidth = 420f;
    /// <summary>
    /// Just the menu button with its 14 inset on both sides: 104 + 14 + 14.
    /// </summary>
    const float MenuBarWidth = 132f;

    [ViewTemplate("Components/StatusBarMobileGame", "components/status_bar_mobile_game")]
    static SceneObject Build(TemplateBuilder t) => t.Root("StatusBarMobileGame", root =>
    {
        root.Stretch().Add(out StatusBarMobileGameBehaviour view);
        root.Element("StatusBarMobileGame", e => e.In(UiAnim.SlideFrom(UiDirection.Top, 0.35f, Ease.OutBack)));
        var bar = root.Deco("Bar", GameArt.PanelStyle).TopRight(-24, -14).Size(BarWidth, 124);
        var menu = bar.ShapeButton("BtnMenu", "\u2261", 64f, GameArt.Orange).Right(-14, 0).Size(104, 104).OnClick(view, nameof(OnMenu));
        view._counterMessages = menu.Deco("CounterMessages", new ShapeStyle(GameArt.Ruby, 0f, 3f, Color.White, ShapeKind.Ellipse)).TopRight(8, 8).Size(34, 34)
            .Inactive().Object;
        var option = bar.Node("OptionLayout").Left(14, 0).Size(270, 104);
        view._optionLayout = option.Object;
        var layout = option.ShapeButton("BtnSwitchLayout", "", 30f, GameArt.PanelLight).Stretch().OnClick(view, nameof(OnSwitchLayout));
        // The captions are numbers, so the switch needs no translation.
        var four = layout.Node("FourCards").Stretch().Children(mark =>
        {
            Thumbnails(mark, 2);
            mark.Label("Caption", "\u00D74", 44f, GameArt.Gold).Right(-14, 0).Size(120, 70);
        });
        var two = layout.Node("TwoCards").Stretch().Children(mark =>
        {
            Thumbnails(mark, 1);
            mark.Label("Caption", "\u00D72", 44f, Color.White).Right(-14, 0).Size(120, 70);
        });
        // With ToggleOnClick off, a click only runs OnSwitchLayout; the drawn side changes when
        // LayoutState is set.
        view._btnSwitchLayout = layout.Add<ToggleButton>(toggle => (toggle.OnMarker, toggle.OffMarker, toggle.ToggleOnClick) = (four.Object, two.Object, false))
            .Get<ToggleButton>();
        var ads = root.ShapeButton("BtnApplovinDebugger", "\u2699 ADS", 32f, GameArt.Grey).Localized("ui_ads").Add<Korvane.DevTools.ButtonAdsDebugger>().TopRight(-460, -36).Size(240, 56);
        // Its word is long in some languages (PUBBLICITÀ): it shrinks rather than break.
        var adsLabel = ads.Child("Label").Get<TextBase>();
        (adsLabel.AutoSize, adsLabel.MinSize, adsLabel.MaxSize) = (true, 30f, 32f);
        view._btnApplovinDebugger = ads.Inactive().Object;
    });

    /// <summary>Small cards in rows of two: one row stands for the two-card layout, two rows for the four-card one.</summary>
    static void Thumbnails(NodeBuilder mark, int rows)
    {
        // A single row sits on the middle line; two rows sit at 18 and 18 - 36 = -18, evenly
        // around it.
        var top = rows == 1 ? 0f : 18f;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < 2; column++)
            {
                // Columns start at 20 and 64, so cards 38 wide leave a gap of 6, the same as
                // between two rows 30 high.
                mark.Deco($"Card{row}{column}", new ShapeStyle(GameArt.CellFace, 4f, 2f, GameArt.Gold))
                    .Left(20 + column * 44, top - row * 36).Size(38, rows == 1 ? 52 : 30);
            }
        }
    }
}
