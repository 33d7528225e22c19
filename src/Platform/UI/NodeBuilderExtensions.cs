/*
 * Builds UI templates by chained calls on a NodeBuilder. Image, Shape, Text, RichText, Button and
 * Toggle add a named child and return that child, so the calls chained after them configure the
 * child and not the node they started from. Sliced, Filled, Alpha, Group, Canvas, OnClick,
 * Localized and Element change the node they are given and return it. Some of these need an
 * earlier step: Sliced and Filled work on the node's Image, OnClick on its Button, and Localized
 * on a text or label that already exists.
 */
using System.Numerics;
using Platform.Assets;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI.Layers;

namespace Platform.UI;

/// <summary>The UI part of the template builder: pictures, texts, widgets, layout, look and wiring.</summary>
public static class NodeBuilderExtensions
{
    /// <summary>
    /// Button and Toggle give their label this name and Localized looks it up by it, so all three
    /// must share the constant.
    /// </summary>
    const string LabelName = "Label";
    const string CheckName = "Checkmark";
    const float LabelSize = 32f;

    public static NodeBuilder Image(this NodeBuilder node, string name, Sprite? sprite, Color? color = null)
    {
        var child = node.Node(name);
        var image = child.Object.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color ?? Color.White;
        return child;
    }

    public static NodeBuilder Shape(this NodeBuilder node, string name, ShapeStyle style)
    {
        var child = node.Node(name);
        child.Object.AddComponent<Shape>().Apply(style);
        return child;
    }

    public static NodeBuilder Text(this NodeBuilder node, string name, string text, float size, Color? color = null, TextAlignment? align = null) =>
        AddText<Text.Text>(node.Node(name), text, size, color, align);

    public static NodeBuilder RichText(this NodeBuilder node, string name, string text, float size, Color? color = null, TextAlignment? align = null) =>
        AddText<RichText>(node.Node(name), text, size, color, align);

    /// <summary>A picture with a button; a label, when given, is a stretched centred text child named "Label".</summary>
    public static NodeBuilder Button(this NodeBuilder node, string name, Sprite? sprite, string? label = null)
    {
        var child = node.Image(name, sprite);
        var button = child.Object.AddComponent<Button>();
        button.TargetGraphic = child.Object.GetComponent<Image>();
        // The label is stretched over the picture, so it is taken out of raycasts to leave the
        // pointer to the button's own graphic.
        if (label is not null)
            AddText<Text.Text>(child.Node(LabelName), label, LabelSize, Color.White, TextAlignment.MiddleCenter).Stretch().Get<TextBase>().RaycastTarget = false;
        return child;
    }

    /// <summary>A toggle on a picture, with its check mark (a child "Checkmark", shown while on) and an optional label.</summary>
    public static NodeBuilder Toggle(this NodeBuilder node, string name, Sprite? sprite, Sprite? check, bool isOn = false, string? label = null)
    {
        var child = node.Image(name, sprite);
        var toggle = child.Object.AddComponent<Toggle>();
        toggle.TargetGraphic = child.Object.GetComponent<Image>();
        var mark = child.Image(CheckName, check).Stretch();
        mark.Get<Image>().RaycastTarget = false;
        // The mark is assigned before the initial state is set, so the toggle already has its
        // graphic when it takes that state.
        toggle.Graphic = mark.Get<Image>();
        toggle.SetIsOnWithoutNotify(isOn);
        if (label is not null)
            AddText<Text.Text>(child.Node(LabelName), label, LabelSize, Color.White, TextAlignment.MiddleLeft).Stretch().Get<TextBase>().RaycastTarget = false;
        return child;
    }

    public static NodeBuilder Row(this NodeBuilder node, float spacing = 0f, Padding padding = default) =>
        node.Add<HorizontalLayout>(l => (l.Spacing, l.Padding) = (spacing, padding));

    public static NodeBuilder Column(this NodeBuilder node, float spacing = 0f, Padding padding = default) =>
        node.Add<VerticalLayout>(l => (l.Spacing, l.Padding) = (spacing, padding));

    /// <summary>A grid of cells; a positive column count fixes the columns, otherwise they follow the width.</summary>
    public static NodeBuilder Grid(this NodeBuilder node, Vector2 cell, Vector2 spacing = default, int columns = 0) =>
        node.Add<GridLayout>(g =>
        {
            (g.CellSize, g.Spacing) = (cell, spacing);
            // Zero or a negative count leaves the grid's constraint settings untouched.
            if (columns > 0)
                (g.Constraint, g.ConstraintCount) = (GridConstraint.FixedColumns, columns);
        });

    public static NodeBuilder Fit(this NodeBuilder node, FitMode horizontal, FitMode vertical) =>
        node.Add<SizeFitter>(f => (f.Horizontal, f.Vertical) = (horizontal, vertical));

    /// <summary>
    /// Passing −1 leaves that direction unset: (200, −1) overrides only the preferred width.
    /// </summary>
    public static NodeBuilder LayoutSize(this NodeBuilder node, float preferredWidth, float preferredHeight) =>
        node.Add<LayoutElement>(e => (e.PreferredWidth, e.PreferredHeight) = (preferredWidth, preferredHeight));

    public static NodeBuilder Sliced(this NodeBuilder node)
    {
        node.Get<Image>().Type = ImageType.Sliced;
        return node;
    }

    public static NodeBuilder Filled(this NodeBuilder node, FillMethod method, float amount)
    {
        var image = node.Get<Image>();
        (image.Type, image.FillMethod, image.FillAmount) = (ImageType.Filled, method, amount);
        return node;
    }

    /// <summary>The alpha of this node's graphic.</summary>
    public static NodeBuilder Alpha(this NodeBuilder node, float alpha)
    {
        node.Get<Graphic>().Alpha = alpha;
        return node;
    }

    public static NodeBuilder Group(this NodeBuilder node, float alpha = 1f, bool interactable = true, bool blocksRaycasts = true)
    {
        // Reuses a group already on the node, but writes all three values each time: a second call
        // giving only an alpha sets interactable and blocksRaycasts back to true.
        var group = node.Object.GetComponent<CanvasGroup>() ?? node.Object.AddComponent<CanvasGroup>();
        (group.Alpha, group.Interactable, group.BlocksRaycasts) = (alpha, interactable, blocksRaycasts);
        return node;
    }

    /// <summary>
    /// Adds a RectMask, not the Mask component that shares this method's name.
    /// </summary>
    public static NodeBuilder Mask(this NodeBuilder node) => node.Add<RectMask>();

    /// <summary>A canvas of its own on a sorting layer and order (overriding its parent's sorting), taking pointer events.</summary>
    public static NodeBuilder Canvas(this NodeBuilder node, string sortingLayer, int order = 0)
    {
        var canvas = node.Object.GetComponent<Canvas>() ?? node.Object.AddComponent<Canvas>();
        (canvas.SortingLayerName, canvas.SortingOrder, canvas.OverrideSorting) = (sortingLayer, order, true);
        // Added only when missing, so calling this again to change the layer or order does not
        // stack hit testers.
        if (node.Object.GetComponent<HitTester>() is null)
            node.Object.AddComponent<HitTester>();
        return node;
    }

    /// <summary>
    /// Outline draws copies towards all four diagonals, so the signs of dx and dy do not change the
    /// result's shape: (1, −1) and (1, 1) give the same four offsets.
    /// </summary>
    public static NodeBuilder Outline(this NodeBuilder node, Color color, float dx = 1f, float dy = -1f) =>
        node.Add<Outline>(o => (o.EffectColor, o.EffectDistance) = (color, new Vector2(dx, dy)));

    /// <summary>A persistent click listener on this node's button (copied with the template).</summary>
    public static NodeBuilder OnClick(this NodeBuilder node, Component target, string method, object? argument = null)
    {
        // The listener is held by method name, so renaming the target's method means changing the
        // string as well. A null argument selects the listener without one, so null itself cannot
        // be passed on as an argument.
        var button = node.Get<Button>();
        if (argument is null)
            button.OnClick.AddPersistent(target, method);
        else
            button.OnClick.AddPersistent(target, method, argument);
        return node;
    }

    /// <summary>Localizes this node's text, or a button's label.</summary>
    public static NodeBuilder Localized(this NodeBuilder node, string term, TextModifier modifier = TextModifier.None)
    {
        // The node's own text comes first, and the "Label" child is tried only when there is none.
        // A button made with a null label has neither, so localizing it throws and names the node
        // and the term.
        var target = node.Object.GetComponent<TextBase>() is not null ? node.Object : node.Object.Rect.Find(LabelName)?.Owner;
        if (target?.GetComponent<TextBase>() is null)
            throw new TemplateException($"'{node.Object.Name}' has no text to localize with '{term}'");
        // An existing LocalizedText is reused, so a second call replaces the term and modifier;
        // leaving the modifier out resets it to None.
        var localized = target.GetComponent<LocalizedText>() ?? target.AddComponent<LocalizedText>();
        localized.Term = term;
        localized.Modifier = modifier;
        return node;
    }

    /// <summary>A UI-layer element of that name on this node, set up by the action.</summary>
    public static NodeBuilder Element(this NodeBuilder node, string name, Action<UiElement>? set = null)
    {
        // One element is kept per node: a repeated call renames it and runs the new action on it.
        var element = node.Object.GetComponent<UiElement>() ?? node.Object.AddComponent<UiElement>();
        element.ElementName = name;
        // Runs after the name is set, so the action sees the name and has the last word on it.
        set?.Invoke(element);
        return node;
    }

    /// <summary>
    /// Shared by plain and rich texts and by widget labels, so the defaults of white and centred
    /// are decided here for all of them. It adds the component to the node it is given, so callers
    /// create the child first.
    /// </summary>
    static NodeBuilder AddText<T>(NodeBuilder node, string text, float size, Color? color, TextAlignment? align) where T : TextBase, new()
    {
        var label = node.Object.AddComponent<T>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color ?? Color.White;
        label.Alignment = align ?? TextAlignment.MiddleCenter;
        return node;
    }
}
