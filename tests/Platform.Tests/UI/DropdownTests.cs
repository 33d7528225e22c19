/*
 * Drives a Dropdown through the headless host, by clicks and by code. The constructor builds the
 * caption, an item template and three options, records change events in a list and steps one
 * frame; the tests then open the list, choose an item or clear the options. They check the
 * caption, the shown state and the recorded events together, since a choice must update all three.
 */
using Platform.Headless;
using Platform.Scenes;
using Platform.UI;
using TextLabel = Platform.Text.Text;

namespace Platform.Tests.UI;

[Collection("Host")]
public sealed class DropdownTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();
    readonly Dropdown _dropdown;
    readonly List<int> _changes = [];

    public DropdownTests()
    {
        var canvas = UiScene.Canvas();
        var box = UiScene.Image(canvas.Owner, "Language", 0, 200, 300, 40);
        _dropdown = box.Owner.AddComponent<Dropdown>();
        _dropdown.CaptionText = UiScene.Node(box.Owner, "Caption", 0, 0, 300, 40).AddComponent<TextLabel>();
        var template = UiScene.Image(box.Owner, "Template", 0, -150, 300, 200).Owner;
        var content = UiScene.Node(template, "Content", 0, 0, 300, 200);
        content.AddComponent<VerticalLayout>();
        var item = UiScene.Image(content, "Item", 0, 0, 300, 40).Owner;
        // The toggle marks the chosen item; the first test reads it from the item made for the
        // current value.
        item.AddComponent<Toggle>();
        UiScene.Node(item, "Check", 0, 0, 20, 20).AddComponent<TextLabel>().Text = "✓";
        _dropdown.ItemText = UiScene.Node(item, "Label", 0, 0, 280, 40).AddComponent<TextLabel>();
        // The template is only a pattern for the list, so it is switched off before the first
        // frame and does not show by itself.
        template.SetActive(false);
        _dropdown.Template = template;
        _dropdown.AddOptions(["English", "Français", "日本語"]);
        // Subscribed after the options are added, so the list holds only changes made from then
        // on.
        _dropdown.OnValueChanged.AddListener(_changes.Add);
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Pressing_shows_one_item_per_option_and_choosing_one_sets_the_value_once_and_closes()
    {
        // The caption already shows option 0, although nothing has been chosen yet.
        Assert.Equal("English", _host.TextOf("Language/Caption"));

        _host.Click("Language");

        Assert.True(_dropdown.IsShown);
        Assert.Equal("Français", _host.TextOf("Item 1: Français/Label"));
        Assert.True(_host.Find("Item 0: English")!.GetComponent<Toggle>()!.IsOn);
        _host.Click("Item 2: 日本語");
        // The list has to be gone from the scene after this further frame, not merely marked as
        // closed.
        _host.Step();

        // Comparing the whole list also proves that the event was raised just once, with index 2.
        Assert.Equal([2], _changes);
        Assert.False(_dropdown.IsShown);
        Assert.False(_host.Exists("Dropdown List"));
        Assert.Equal("日本語", _host.TextOf("Language/Caption"));
    }

    [Fact]
    public void Without_notify_and_clearing_raise_nothing_and_reset_the_caption()
    {
        _dropdown.SetValueWithoutNotify(1);
        // Read without stepping the host: the caption must change within the call itself.
        Assert.Equal("Français", _dropdown.CaptionText!.Text);

        _dropdown.ClearOptions();

        // Clearing from value 1 does change the value to 0, and still no event may be raised.
        Assert.Equal((0, ""), (_dropdown.Value, _dropdown.CaptionText.Text));
        Assert.Empty(_changes);
    }
}
