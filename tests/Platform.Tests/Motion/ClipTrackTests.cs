/*
 * Plays one clip, with tracks for position, look, material and activity, through an animator graph
 * on a headless host and checks the scene part-way and near the end. The clip addresses objects by
 * path below the animator's object, so the names Panel, Icon and Badge must match the tree that
 * the test builds. The nested Look component receives the values, and one shared Hooks instance
 * logs the state changes.
 */
using System.Numerics;
using Platform.Animation;
using Platform.Headless;
using Platform.Rendering;
using Platform.Scenes;

namespace Platform.Tests.Motion;

[Collection("Host")]
public sealed class ClipTrackTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();

    public void Dispose() => _host.Dispose();

    public sealed class Look : Behaviour, IHasAlpha, IHasColor, IHasFill, IHasSprite, IHasMaterial
    {
        public float Alpha { get; set; } = 1f;
        public Color Color { get; set; } = Color.White;
        public float FillAmount { get; set; }
        public Sprite? Sprite { get; set; }
        /// <summary>
        /// There is no setter, so the float track has to write into this material instance and
        /// cannot swap it for another.
        /// </summary>
        public Material? Material { get; } = new(Shaders.GrayScale);
    }

    public sealed class Hooks : StateHook
    {
        public readonly List<string> Calls = [];

        public override void OnEnter(Animator animator, StateInfo state) => Calls.Add($"enter {state.Name}");

        public override void OnExit(Animator animator, StateInfo state) => Calls.Add($"exit {state.Name}");
    }

    [Fact]
    public void Tracks_drive_child_paths_and_the_look_interfaces_and_state_hooks_see_every_switch()
    {
        var first = Sprite.Whole(new Texture(2, 2));
        var second = Sprite.Whole(new Texture(4, 4));
        var clip = Clip.Build("Everything", 1f)
            .AnchoredPosition("Panel/Icon", (0f, Vector2.Zero), (1f, new Vector2(100f, 50f)))
            .Alpha("Panel/Icon", (0f, 0f), (1f, 1f))
            .Color("Panel/Icon", Tweens.Ease.Linear, (0f, Color.Black), (1f, Color.White))
            .Fill("Panel/Icon", (0f, 0f), (1f, 1f))
            .Sprite("Panel/Icon", (0f, first), (0.5f, second))
            .MaterialFloat("Panel/Icon", "_EffectAmount", Tweens.Ease.Linear, (0f, 0f), (1f, 1f))
            .Active("Panel/Badge", (0f, false), (0.75f, true))
            .Done();
        var hooks = new Hooks();
        var graph = AnimatorGraph.Build("Looks").Trigger("Go")
            .State("Idle", Clip.Empty, hooks: hooks)
            .State("Play", clip, hooks: hooks)
            .Transition("Idle", "Play", When.Trigger("Go"))
            .Done();
        var root = new SceneObject("Root");
        var panel = new SceneObject("Panel", root);
        var look = new SceneObject("Icon", panel).AddComponent<Look>();
        var badge = new SceneObject("Badge", panel);
        var animator = root.AddComponent<Animator>();
        animator.Graph = graph;
        // Lets the graph enter Idle before the trigger is set, which gives the log its first
        // entry.
        _host.Step();
        animator.SetTrigger("Go");
        // 32 frames of 1/64 s make exactly 0.5 s in binary floating point, so the midpoints below
        // are compared without a tolerance.
        _host.StepFrames(32, 1d / 64d);

        Assert.Equal(new Vector2(50f, 25f), look.Rect.AnchoredPosition);
        Assert.Equal((0.5f, 0.5f, 0.5f), (look.Alpha, look.Color.R, look.FillAmount));
        Assert.Same(second, look.Sprite);
        Assert.Equal(0.5f, look.Material!.GetFloat("_EffectAmount"));
        Assert.False(badge.ActiveSelf);
        // Now at 52/64 = 0.8125 s, past the badge's key at 0.75.
        _host.StepFrames(20, 1d / 64d);
        Assert.True(badge.ActiveSelf);
        Assert.Equal(["enter Idle", "exit Idle", "enter Play"], hooks.Calls);
    }
}
