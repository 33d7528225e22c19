/*
 * Supplies the screens that ScreenServiceTests loads by address. Register puts template builders
 * into the catalog, and each builder combines a canvas, a RecordingContent and a screen class on
 * one root object. The screen finds that content when it awakes, and the tests read back what it
 * recorded.
 */
using Korvane.UI;
using Korvane.UI.Screens;
using Platform.Animation;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;

namespace Client.Tests.Korvane.UI;

/// <summary>
/// Screen templates: "Screens/1" and "Screens/2" plain, "Screens/3" kept on the scene when left,
/// "Screens/4" with a 0.5 s opening animation. Each records the data of its shows.
/// </summary>
public static class ScreenTemplates
{
    public const float OpeningSeconds = 0.5f;

    /// <summary>
    /// The events at the clip ends call the Screen methods that finish showing and hiding. Opening
    /// lasts as long as OpeningSeconds, which the tests also use to time their waits.
    /// </summary>
    static readonly AnimatorGraph ScreenGraph = AnimatorGraph.Build("TestScreen")
        .State(Screen.ANIM_STATE_IDLE, Clip.Empty, isDefault: true)
        .State(Screen.ANIM_STATE_SHOW, Clip.Build("Show", OpeningSeconds).Event(OpeningSeconds, nameof(Screen.OnShowAnimationEnded)).Done())
        .State(Screen.ANIM_STATE_HIDE, Clip.Build("Hide", 0.1f).Event(0.1f, nameof(Screen.AnimationClosedEnd)).Done())
        .Done();

    static readonly Func<TemplateBuilder, SceneObject> Plain = t => t.Root("Screen", root => root.Add<Canvas>().Add<RecordingContent>().Add<PlainScreen>());

    static readonly Func<TemplateBuilder, SceneObject> Staying = t => t.Root("Screen", root => root.Add<Canvas>().Add<RecordingContent>().Add<StayingScreen>());

    static readonly Func<TemplateBuilder, SceneObject> Animated = t => t.Root("Screen", root => root.Add<Canvas>().Animator(ScreenGraph).Add<RecordingContent>().Add<PlainScreen>());

    static bool _registered;

    /// <summary>
    /// The flag is static, so repeated calls from test constructors register each address just
    /// once.
    /// </summary>
    public static void Register()
    {
        if (_registered)
            return;
        _registered = true;
        TemplateCatalog.Register("Screens/1", Plain);
        TemplateCatalog.Register("Screens/2", Plain);
        TemplateCatalog.Register("Screens/3", Staying);
        TemplateCatalog.Register("Screens/4", Animated);
    }

    public sealed class RecordingContent : Content
    {
        /// <summary>
        /// Holds one entry per show in order, with null for a show without data.
        /// </summary>
        public List<object?> Shown { get; } = [];

        public override void Show(object? data) => Shown.Add(data);
    }

    public class PlainScreen : Screen
    {
        protected override void OnAwake()
        {
            // Set before the base call, so that the base class already has its content when it
            // awakes.
            _content = Owner.GetComponent<RecordingContent>();
            base.OnAwake();
        }
    }

    public sealed class StayingScreen : PlainScreen
    {
        /// <summary>
        /// Set in the constructor, so the flag is in place before OnAwake runs.
        /// </summary>
        public StayingScreen() => _alwaysStayOnScene = true;
    }
}
