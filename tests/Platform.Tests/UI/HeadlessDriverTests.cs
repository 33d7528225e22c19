/*
 * Tests the headless host's own tools for driving a UI: finding objects by path, clicking,
 * waiting, and reporting what is drawn. The constructor creates the host, registers a popup built
 * in code and makes a scaled canvas; Popup then instantiates and shows it. Time passes only when a
 * test steps or runs the host, so waits are needed between an action and its visible result.
 */
using Platform.Assets;
using Platform.Headless;
using Platform.Scenes;
using Platform.UI;

namespace Platform.Tests.UI;

[Collection("Host")]
public sealed class HeadlessDriverTests : IDisposable
{
    readonly HeadlessHost _host;
    readonly Canvas _canvas;

    public HeadlessDriverTests()
    {
        _host = HeadlessHost.Create();
        // Root and the template catalogue are static, so they are set up again for each test; the
        // registration must come before Popup asks for the template.
        BuiltInResources.Root = Path.Combine(AppContext.BaseDirectory, "Fixtures", "Resources");
        TemplateCatalog.Register(SystemMessageView.Path, SystemMessageView.Build);
        _canvas = UiScene.Canvas();
        _canvas.Owner.AddComponent<CanvasScaler>().Mode = ScaleMode.ScaleWithScreenSize;
    }

    public void Dispose() => _host.Dispose();

    SystemMessageView Popup()
    {
        // Instantiated under the canvas, as the popup needs one above it to be drawn and clicked.
        var popup = SceneObject.Instantiate(TemplateCatalog.Get(SystemMessageView.Path)!, _canvas.Owner);
        var view = popup.GetComponent<SystemMessageView>()!;
        view.Show("Notice", "Your reward is waiting");
        return view;
    }

    [Fact]
    public void Continue_on_a_code_built_popup_shows_its_texts_and_hides_it()
    {
        _host.SetScreen(1280, 720);
        Popup();

        // Ends as soon as the panel is drawn; the short run after it lets the popup go on before
        // its texts are read.
        _host.RunUntil(() => _host.IsDrawn("SystemMessage/Panel"), seconds: 2);
        _host.RunFor(0.3);

        Assert.Equal("Continue", _host.TextOf("BtnOk"));
        // The texts are compared in the order they are reported, so this checks their sequence as
        // well as their wording.
        Assert.Equal(["Notice", "Your reward is waiting", "Continue"], _host.DrawnTexts().Select(t => t.Text));
        // Cuts the canvas name and the slash after it, leaving the full path below the canvas. The
        // shorter "BtnOk" and "SystemMessage/BtnOk" used elsewhere show that lookups may leave out
        // levels.
        Assert.Equal("SystemMessage/Panel/BtnOk/Label", _host.DrawnTexts()[2].Path[(_canvas.Name.Length + 1)..]);
        _host.Click("SystemMessage/BtnOk");
        _host.RunFor(1);

        Assert.False(_host.Exists("SystemMessage"));
        Assert.Empty(_host.Log.Exceptions);
    }

    [Fact]
    public void Clicking_a_covered_button_names_the_cover()
    {
        Popup();
        _host.RunFor(0.5);
        // Added after the popup under the same canvas, so it lies above the button and takes the
        // hit.
        UiScene.Image(_canvas.Owner, "Cover", 0, -200, 800, 300);

        var error = Assert.Throws<InvalidOperationException>(() => _host.Click("SystemMessage/BtnOk"));

        Assert.Equal("Click on SystemMessage/BtnOk hit Canvas/Cover", error.Message);
        // The popup is still there, so the refused click did not reach the button.
        Assert.True(_host.Exists("SystemMessage"));
    }

    [Theory]
    [InlineData("shown", true)]
    [InlineData("alpha 0", false)]
    [InlineData("group alpha 0", false)]
    [InlineData("clipped", false)]
    [InlineData("inactive", false)]
    [InlineData("off screen", false)]
    public void Is_drawn_is_false_for_invisible_clipped_and_inactive_objects(string change, bool drawn)
    {
        var frame = UiScene.Node(_canvas.Owner, "Frame", 0, 0, 200, 200);
        var image = UiScene.Image(frame, "Picture", 0, 0, 50, 50);
        switch (change)
        {
            case "alpha 0":
                image.Alpha = 0f;
                break;
            case "group alpha 0":
                frame.AddComponent<CanvasGroup>().Alpha = 0f;
                break;
            case "clipped":
                frame.AddComponent<RectMask>();
                // The frame is 200 wide, so a picture 50 wide moved by 300 lies wholly outside the
                // mask.
                image.Rect.AnchoredPosition = new(300f, 0f);
                break;
            case "inactive":
                image.Owner.SetActive(false);
                break;
            case "off screen":
                image.Rect.AnchoredPosition = new(3000f, 0f);
                break;
        }
        _host.Step();

        Assert.Equal(drawn, _host.IsDrawn("Frame/Picture"));
        // The frame has no graphic of its own; its answer follows from the picture inside it.
        Assert.Equal(drawn, _host.IsDrawn("Frame"));
    }
}
