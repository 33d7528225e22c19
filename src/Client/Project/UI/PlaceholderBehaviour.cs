using System.Numerics;
using Engine.UI.Impl;
using Platform;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Project.UI;

/// <summary>
/// The view of a component or popup whose feature is not built yet: a panel with its name. A component's panel is a
/// small tag in the corner of its layer, so that the built views around it stay in sight; a popup's panel closes
/// when clicked, so that the game goes on past a popup whose feature is missing.
/// </summary>
public sealed class PlaceholderBehaviour : LayeredUIComponentBehaviour
{
    const float FontSize = 28f;
    const float TagFontSize = 18f;
    const float TagWidth = 300f;
    const float TagHeight = 30f;
    const float TagMargin = 8f;
    static readonly Color PanelColor = new(0.1f, 0.12f, 0.2f, 0.6f);

    public string Title { get; private set; } = "";

    /// <summary>Fills the panel, or the tag when <paramref name="compact"/>; called once, right after the view has been created.</summary>
    public void Build(string title, bool compact = false)
    {
        Title = title;
        var panel = new SceneObject("Placeholder", Owner);
        if (compact)
        {
            panel.Rect.AnchorMin = panel.Rect.AnchorMax = panel.Rect.Pivot = Vector2.Zero;
            panel.Rect.AnchoredPosition = new(TagMargin, TagMargin);
            panel.Rect.SizeDelta = new(TagWidth, TagHeight);
        }
        else
        {
            panel.Rect.AnchorMin = new(0.02f, 0.02f);
            panel.Rect.AnchorMax = new(0.98f, 0.98f);
        }
        var image = panel.AddComponent<Image>();
        image.Color = PanelColor;
        image.RaycastTarget = !compact;
        var label = new SceneObject("Name", panel);
        label.Rect.AnchorMin = new(0f, 0f);
        label.Rect.AnchorMax = new(1f, 1f);
        var text = label.AddComponent<Text>();
        text.Text = title;
        text.FontSize = compact ? TagFontSize : FontSize;
        text.Alignment = TextAlignment.MiddleCenter;
        text.RaycastTarget = !compact;
        if (!compact)
            panel.AddComponent<Button>().OnClick.AddListener(() => CloseAction?.Invoke());
        Owner.SetActive(false);
    }
}
