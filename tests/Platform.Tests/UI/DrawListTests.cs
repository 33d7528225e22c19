/*
 * Checks what the headless host draws and in which order, how quads are batched into commands, and
 * how key presses are seen by components. The tests build a scene with the UiScene helpers, step
 * the host so that a frame is produced, and then read the draw list or a counting component. A
 * fresh host is created for each test and disposed after it.
 */
using Platform.Headless;
using Platform.Input;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace Platform.Tests.UI;

[Collection("Host")]
public sealed class DrawListTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_canvas_on_a_later_sorting_layer_draws_after_the_layer_below_whatever_their_order()
    {
        // Layers draw in the order given here. The canvas orders 10 and -5 would reverse Board and
        // Popup if order were compared before layer.
        SortingLayers.Define("Default", "Popups", "Overlay");
        var popups = UiScene.Canvas("Popups", "Popups", order: -5);
        var overlay = UiScene.Canvas("Overlay", "Overlay");
        var game = UiScene.Canvas("Game", SortingLayers.Default, order: 10);
        UiScene.Image(overlay.Owner, "Toast");
        UiScene.Image(popups.Owner, "Popup");
        UiScene.Image(game.Owner, "Board");
        // The nested canvas sits under the lowest layer's canvas but overrides its sorting, so it
        // must leave its parent's place and draw on "Overlay".
        var nested = UiScene.Node(game.Owner, "Hint");
        nested.AddComponent<Canvas>().Set(c => (c.OverrideSorting, c.SortingLayerName) = (true, "Overlay"));
        nested.AddComponent<Image>();
        _host.Step();

        // A negative result means that the first object is drawn before the second.
        Assert.True(_host.DrawOrder("Board", "Popup") < 0);
        Assert.True(_host.DrawOrder("Popup", "Toast") < 0);
        Assert.True(_host.DrawOrder("Toast", "Hint") < 0);
    }

    [Fact]
    public void Consecutive_quads_of_one_texture_merge_into_one_command()
    {
        var canvas = UiScene.Canvas();
        var page = new Texture(64, 64);
        var a = Sprite.Create(page, new Rect(0, 0, 32, 32), new(0.5f, 0.5f));
        var b = Sprite.Create(page, new Rect(32, 32, 32, 32), new(0.5f, 0.5f));
        // The sprites alternate a, b, a but share one page, so the three quads merge into 3 × 4 =
        // 12 vertices.
        for (var i = 0; i < 3; i++)
            UiScene.Image(canvas.Owner, $"I{i}", i * 120f).Sprite = i == 1 ? b : a;
        UiScene.Image(canvas.Owner, "Other", 0, 200).Sprite = Sprite.Whole(new Texture(8, 8));
        // Uses the first page again, but after "Other" has come between, so it needs a command of
        // its own: three in all.
        UiScene.Image(canvas.Owner, "Back", 0, -200).Sprite = a;
        _host.Step();

        var commands = _host.DrawList.Commands;
        Assert.Equal(3, commands.Length);
        Assert.Equal((page, 12), (commands[0].Texture, commands[0].VertexCount));
        Assert.Equal(4, _host.DrawList.Items.Length - 1);
    }

    [Fact]
    public void The_back_key_is_down_in_exactly_one_frame_per_press()
    {
        var counter = new SceneObject("Back").AddComponent<BackCounter>();

        // PressKey accounts for one down and one held frame. The manual hold of five frames adds
        // one down and five held, giving 2 and 6.
        _host.PressKey(Key.Escape);
        _host.Input.SetKey(Key.Escape, true);
        _host.StepFrames(5);
        _host.Input.SetKey(Key.Escape, false);
        _host.StepFrames(2);

        Assert.Equal(2, counter.Downs);
        Assert.Equal(6, counter.Held);
    }

    sealed class BackCounter : Behaviour
    {
        public int Downs;
        public int Held;

        protected override void OnFrame()
        {
            if (Input.Input.GetKeyDown(Key.Escape))
                Downs++;
            if (Input.Input.GetKey(Key.Escape))
                Held++;
        }
    }
}
