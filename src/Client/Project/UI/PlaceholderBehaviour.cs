using System.Numerics;
using Engine.UI.Impl;
using Platform;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Project.UI;

/// <summary>
/// The view of a component or popup whose feature is not built yet. A component draws nothing, so that the built
/// views around it stay in sight and nothing covers them; a popup is a panel with its name that closes when clicked,
/// so that the game goes on past a popup whose feature is missing.
/// </summary>
public sealed class PlaceholderBehaviour : LayeredUIComponentBehaviour
{
    const float FontSize = 28f;
    static readonly Color PanelColor = new(0.1f, 0.12f, 0.2f, 0.6f);

    public string Title { get; private set; } = "";

    /// <summary>Fills the popup's panel, or nothing when <paramref name="compact"/>; called once, right after the view has been created.</summary>
    public void Build(string title, bool compact = false)
    {
        Title = title;
        Owner.SetActive(false);
        if (compact)
            return;
        var panel = new SceneObject("Placeholder", Owner);
        panel.Rect.AnchorMin = new(0.02f, 0.02f);
        panel.Rect.AnchorMax = new(0.98f, 0.98f);
        panel.AddComponent<Image>().Color = PanelColor;
        var label = new SceneObject("Name", panel);
        label.Rect.AnchorMin = new(0f, 0f);
        label.Rect.AnchorMax = new(1f, 1f);
        var text = label.AddComponent<Text>();
        text.Text = title;
        text.FontSize = FontSize;
        text.Alignment = TextAlignment.MiddleCenter;
        panel.AddComponent<Button>().OnClick.AddListener(() => CloseAction?.Invoke());
    }
}
