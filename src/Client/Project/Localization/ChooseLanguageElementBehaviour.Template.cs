/*
 * Builds one row of the language list and stores its changeable parts in the behaviour:
 * background, flag, title, notice and check box. The whole row is a single button that calls
 * OnTap, and the shapes and flag drawn on it let the pointer through. The row starts in its plain,
 * unticked state, with no flag or title yet.
 */
using Engine.UI.Impl;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace Project.Localization;

public sealed partial class ChooseLanguageElementBehaviour
{
    /// <summary>
    /// The popup sizes its row container by this width, so changing it changes the list as well.
    /// </summary>
    public const float RowWidth = 760f;
    public const float RowHeight = 78f;
    const float BoxSize = 54f;

    static readonly Color RowInk = LobbyArt.Cream;
    /// <summary>
    /// Build applies only RowInk and RowStyle; this colour and BlockedStyle are the second look,
    /// kept beside the first so that the two can be compared and changed together.
    /// </summary>
    static readonly Color BlockedInk = LobbyArt.Lilac;
    static readonly ShapeStyle RowStyle = new(LobbyArt.Violet, 22f, 2f, LobbyArt.Lilac, GradientTop: LobbyArt.Violet, GradientBottom: LobbyArt.Dusk);
    static readonly ShapeStyle BlockedStyle = new(LobbyArt.Night.WithAlpha(0.75f), 22f, 2f, LobbyArt.Lilac.WithAlpha(0.35f));

    /// <summary>A rounded row that takes the tap: the framed flag, the title, and the check box or "coming soon" at the right.</summary>
    [ViewTemplate("Popups/ChooseLanguageElement", "popups/choose_language_element")]
    static SceneObject Build(TemplateBuilder t) => t.Root("ChooseLanguageElement", root =>
    {
        root.Size(RowWidth, RowHeight).Add(out ChooseLanguageElementBehaviour row);
        // The background shape is both the button's target graphic and its hit area, so a tap
        // anywhere on the row counts.
        root.Add<Shape>(s => s.Apply(RowStyle)).Add<Button>(b => b.TargetGraphic = root.Get<Shape>()).OnClick(row, nameof(OnTap));
        row._background = root.Get<Shape>();
        var frame = root.Shape("FlagFrame", new ShapeStyle(Color.White.WithAlpha(0.9f), 9f)).Left(22f, 0f).Size(LanguageFlags.Width + 6f, LanguageFlags.Height + 6f);
        frame.Get<Shape>().RaycastTarget = false;
        // Created without a sprite; the image is kept in _imgFlagIcon so that the flag can be set
        // for each language.
        var flag = frame.Image("Flag", null).Center().Size(LanguageFlags.Width, LanguageFlags.Height);
        flag.Get<Image>().RaycastTarget = false;
        row._imgFlagIcon = flag.Get<Image>();
        row._txtLanguageName = root.Label("Title", "", 38f, RowInk, TextAlignment.MiddleLeft).Left(150f, 0f).Size(380f, RowHeight)
            .Outline(LobbyArt.Ink.WithAlpha(0.5f), 1f, -2f).Get<TextBase>();
        // Shares the right end of the row with the check box, so it starts inactive. A long
        // translation shrinks from 32 down to 24 to fit the 240 units.
        row._txtComingSoon = root.Label("ComingSoon", "Coming soon", 32f, LobbyArt.Gold, TextAlignment.MiddleRight).Right(-28f, 0f).Size(240f, RowHeight)
            .Localized("Coming_Soon").Inactive().Get<TextBase>();
        (row._txtComingSoon.AutoSize, row._txtComingSoon.MinSize, row._txtComingSoon.MaxSize) = (true, 24f, 32f);
        var box = root.Shape("CheckBox", new ShapeStyle(LobbyArt.Night, 14f, 3f, LobbyArt.Gold)).Right(-26f, 0f).Size(BoxSize, BoxSize);
        box.Get<Shape>().RaycastTarget = false;
        // At 54 - 14 = 40 units the tick leaves a rim of 7 on each side, so the box's gold border
        // stays visible.
        var tick = box.Shape("Tick", new ShapeStyle(LobbyArt.Mint, 10f, 2f, Color.White, GradientTop: LobbyArt.Mint, GradientBottom: LobbyArt.Leaf))
            .Center().Size(BoxSize - 14f, BoxSize - 14f);
        tick.Get<Shape>().RaycastTarget = false;
        tick.Label("Mark", "\u2714", 30f, Color.White).Stretch();
        // The box does not toggle itself on a click: its state has to be set from code, which
        // leaves the tap to the row. The tick is the marker for the on state and starts hidden.
        box.Add<ToggleButton>(toggle => (toggle.OnMarker, toggle.ToggleOnClick) = (tick.Inactive().Object, false));
        row._btnCheckBox = box.Get<ToggleButton>();
    });
}
