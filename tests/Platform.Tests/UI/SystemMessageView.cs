/*
 * Builds a message popup from code and runs it from showing to destruction. Build creates the
 * object tree and stores the element and both texts in the view's fields, which Show and the
 * button handler rely on. Show fills in the texts and starts the entry animation; the button
 * starts the exit animation, and the object is destroyed once that has finished.
 */
using Platform.Assets;
using Platform.Scenes;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;

namespace Platform.Tests.UI;

/// <summary>A popup as the game builds them: a code template with a shade, a panel, two texts and a localized button.</summary>
sealed class SystemMessageView : Behaviour
{
    public const string Path = "Popups/SystemMessage";

    [Serialized] Platform.Text.Text? _title;
    [Serialized] Platform.Text.Text? _message;
    [Serialized] UiElement? _element;

    public static SceneObject Build(TemplateBuilder t) => t.Root("SystemMessage", root =>
    {
        root.Stretch().Group(1f, true, true).Add(out SystemMessageView view);
        // The longest animation in each direction sets the duration: 0.25 s in and 0.20 s out.
        root.Element("SystemMessage", e => e
            .In(UiAnim.ScaleFrom(0.7f, 0.25f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.20f))
            .Out(UiAnim.ScaleTo(0.7f, 0.20f, Ease.InBack), UiAnim.FadeTo(0f, 0.20f)));
        view._element = root.Get<UiElement>();
        root.Image("Shade", null, new Color(0f, 0f, 0f, 0.6f)).Stretch();
        root.Image("Panel", null, new Color(0.9f, 0.85f, 0.7f)).Center(0, 0).Size(900, 560).Children(panel =>
        {
            view._title = panel.Text("Title", "", 48, Color.White).Top(0, -60).Size(800, 70).Get<Platform.Text.Text>();
            view._message = panel.Text("Message", "", 34, new Color(0.4f, 0.2f, 0.1f)).Center(0, 20).Size(780, 260).Get<Platform.Text.Text>();
            // The handler is passed by name, and nameof keeps that name right when the method is
            // renamed.
            panel.Button("BtnOk", null, "CONTINUE").Bottom(0, 70).Size(360, 110).Localized("CONTINUE").OnClick(view, nameof(OnOkClicked));
        });
    });

    public void Show(string title, string message)
    {
        _title!.Text = title;
        _message!.Text = message;
        _element!.Show();
    }

    void OnOkClicked()
    {
        // Destroying waits for the event, as doing it right after Hide would cut the exit
        // animation short. The listener is in place before Hide starts.
        _element!.OutFinished.AddListener(() => SceneObject.Destroy(Owner));
        _element.Hide();
    }
}
