/*
 * Drives the progress bar, the idle animations and the user flag inside a headless host and checks
 * what they leave on their scene objects. xUnit builds a new instance for every test case, so the
 * constructor and Dispose bracket one case with reset process state, a host and a temporary data
 * folder. The idle test advances time through the host, while the bar and flag tests assert
 * straight after a call or assignment, without a step.
 */
using System.Numerics;
using Engine;
using Engine.Users.API;
using Framework;
using Platform;
using Platform.Animation;
using Platform.Headless;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project;
using Project.UI;

namespace Client.Tests.Project.UI;

/// <summary>The small views many screens reuse: the progress bar, the idle animations and the user's flag.</summary>
[Collection("Host")]
public sealed class CommonViewTests : IDisposable
{
    readonly string _dataRoot = Directory.CreateTempSubdirectory("views-").FullName;
    readonly HeadlessHost _host;

    public CommonViewTests()
    {
        // Reset before the host is created, so that it does not start on process-wide state left
        // by an earlier test.
        ProcessState.Reset();
        _host = HeadlessHost.Create(new HostOptions { IsDebugBuild = true, DataRoot = _dataRoot });
    }

    public void Dispose()
    {
        // The host is disposed before its data folder is deleted; the delete is recursive because
        // Directory.Delete throws on a folder that still has content.
        _host.Dispose();
        ProcessState.Reset();
        Directory.Delete(_dataRoot, recursive: true);
    }

    (ProgressBarBehaviour Bar, RectTransform Fill, RichText Caption) NewBar(ProgressBarType type)
    {
        var bar = new SceneObject("Bar").AddComponent<ProgressBarBehaviour>();
        var fill = new SceneObject("Fill", bar.Owner).Rect;
        fill.SizeDelta = new Vector2(200f, 20f);
        // With the pivot in the middle, the left edge lies half a width left of x: 40 - 200 / 2 =
        // -60.
        fill.Pivot = new Vector2(0.5f, 0.5f);
        fill.AnchoredPosition = new Vector2(40f, 3f);
        var caption = new SceneObject("Caption", bar.Owner).AddComponent<RichText>();
        (bar.TransformProgress, bar.TxtProgress, bar.EnumType) = (fill, caption, type);
        return (bar, fill, caption);
    }

    /// <summary>
    /// The expected x is the fixed left edge, -60, plus half the shown width. For 1 of 4 the width
    /// is 200 * 0.25 = 50 and x is -60 + 25 = -35; for 1 of 3 the caption rounds 33.3 up to 34%,
    /// yet the width stays at the exact third, 66.667.
    /// </summary>
    [Theory]
    [InlineData(ProgressBarType.Percent, 150f, 100f, "100%", 200f, 40f)]
    [InlineData(ProgressBarType.CurrentMax, 150f, 100f, "100/100", 200f, 40f)]
    [InlineData(ProgressBarType.Percent, -5f, 100f, "0%", 0f, -60f)]
    [InlineData(ProgressBarType.Percent, 1f, 4f, "25%", 50f, -35f)]
    [InlineData(ProgressBarType.Percent, 1f, 3f, "34%", 66.66667f, -26.666664f)]
    public void The_bar_clamps_rounds_its_percentage_up_and_keeps_its_left_edge(ProgressBarType type, float current, float max, string caption, float width, float x)
    {
        var (bar, fill, text) = NewBar(type);

        bar.SetProgress(current, max);

        Assert.Equal(caption, text.Text);
        Assert.Equal(width, fill.SizeDelta.X, 3);
        Assert.Equal(x, fill.AnchoredPosition.X, 3);
        Assert.Equal(3f, fill.AnchoredPosition.Y);
    }

    [Fact]
    public void The_full_width_is_taken_once_so_a_resized_fill_does_not_change_it()
    {
        var (bar, fill, _) = NewBar(ProgressBarType.Percent);
        bar.SetProgress(50f, 100f);
        // The first call has already shrunk the fill to 100, so neither that nor this 999 may
        // serve as the base for 100%.
        fill.SizeDelta = new Vector2(999f, 20f);

        bar.SetProgress(100f, 100f);

        Assert.Equal(200f, fill.SizeDelta.X);
    }

    [Fact]
    public void An_animator_is_added_once_and_a_routine_that_ended_on_an_empty_list_needs_a_stop_before_a_new_start()
    {
        var idle = new SceneObject("Idle").AddComponent<IdleAnimationsBehaviour>();
        idle.AnimRandomDelay = new Vector2(2f, 2f);
        var target = new SceneObject("Sparkle");
        target.SetActive(false);
        var animator = target.AddComponent<Animator>();

        // Started with nothing to play, the routine ends during the next step. The second start
        // below therefore leaves the target inactive, although an entry exists by then.
        idle.SetAnimationsActive(true);
        _host.Step();
        // Three calls leave one entry: the repeated animator and the null one are both turned
        // away.
        idle.AddAnimation(target, animator, 0.5f, true);
        idle.AddAnimation(target, animator, 1f, false);
        idle.AddAnimation(target, null, 1f, false);
        idle.SetAnimationsActive(true);
        _host.Step();

        Assert.Single(idle.ListAnimations);
        Assert.False(target.ActiveSelf);

        idle.SetAnimationsActive(false);
        idle.SetAnimationsActive(true);
        _host.Step();
        Assert.True(target.ActiveSelf);
        _host.RunFor(0.6);
        Assert.False(target.ActiveSelf);
    }

    [Fact]
    public void A_flag_shows_its_users_country_follows_changes_and_stays_white_without_a_sprite_for_an_unknown_code()
    {
        var core = Facade.GetOrNewCore<ProjectFacade>();
        var player = core.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy))!;
        player.ExternalId = "me|gst";
        player.GameCountry = "FR";
        var flagSprite = Sprite.Whole(new Texture(2, 2));
        var flag = new SceneObject("Flag").AddComponent<UserFlagBehaviour>();
        flag.FlagImage = flag.Owner.AddComponent<Image>();
        flag.Countries = new CountriesSO { List = [new CountryData { Code = "FR", Flag = flagSprite }] };
        // Set last, once the image and the country list are in place, because the sprite is
        // checked with no step in between.
        flag.ExternalId = "me|gst";
        Assert.Same(flagSprite, flag.FlagImage.Sprite);
        Assert.Equal(Color.White, flag.FlagImage.Color);

        player.GameCountry = "ZZ";
        Assert.Null(flag.FlagImage.Sprite);
        Assert.Equal(Color.White, flag.FlagImage.Color);

        // An empty code hides the image through its alpha, unlike the unknown "ZZ", which leaves
        // it white with no sprite.
        player.GameCountry = "";
        Assert.Equal(0f, flag.FlagImage.Alpha);
    }
}
