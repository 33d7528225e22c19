using Engine.UI.Impl;
using Platform;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Project.UI;

/// <summary>The view of a component whose feature is not built yet: a panel with the component's name.</summary>
public sealed class PlaceholderBehaviour : LayeredUIComponentBehaviour
{
    const float FontSize = 28f;
    static readonly Color PanelColor = new(0.1f, 0.12f, 0.2f, 0.6f);

    public string Title { get; private set; } = "";

    /// <summary>Fills the panel; called once, right after the view has been created.</summary>
    public void Build(string title)
    {
        Title = title;
        var panel = new SceneObject("Placeholder", Owner);
        panel.Rect.AnchorMin = new(0.02f, 0.02f);
        panel.Rect.AnchorMax = new(0.98f, 0.98f);
        // A stand-in only shows where a view will be: taps go through it to the views that are built.
        var image = panel.AddComponent<Image>();
        image.Color = PanelColor;
        image.RaycastTarget = false;
        var label = new SceneObject("Name", panel);
        label.Rect.AnchorMin = new(0f, 0f);
        label.Rect.AnchorMax = new(1f, 1f);
        var text = label.AddComponent<Text>();
        text.Text = title;
        text.FontSize = FontSize;
        text.Alignment = TextAlignment.MiddleCenter;
        text.RaycastTarget = false;
        Owner.SetActive(false);
    }
}
