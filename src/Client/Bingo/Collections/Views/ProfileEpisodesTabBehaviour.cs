/*
 * Shows one spread of the episodes book and reports clicks through actions set from outside. On
 * awake it collects the picture places into a register, whose order gives the index that Bind
 * expects. For a new spread the places are cleared with SetDefaultState, then filled with Bind;
 * pictures come later through HandleAssetGroupConfig, which finds the place by its config. The
 * remaining methods set the title page, the page headings and the navigation.
 */
using System.Globalization;
using Collections.Impl;
using Engine.UI.Impl;
using Platform;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Assets;

namespace Collections.Views;

/// <summary>
/// The profile's episodes tab: an open book whose first spread holds the active episode's title page and nine
/// episodes, and whose later spreads hold eighteen, each page headed by its first episode's collection.
/// </summary>
public sealed partial class ProfileEpisodesTabBehaviour : LayeredUIComponentBehaviour
{
    /// <summary>
    /// A spread is two pages, so the step buttons hand 2 or -2 to PaginatorAction.
    /// </summary>
    public const int PageOffset = 2;
    const string ClickSound = "click";
    /// <summary>
    /// Shader property for the grey effect: HandleAssetGroupConfig sets 0 for a complete episode
    /// and 1 for an incomplete one.
    /// </summary>
    const string EffectAmount = "_EffectAmount";
    /// <summary>
    /// Node names shared by the template, which creates them, and OnAwake, which searches for them;
    /// their order also fixes the register's order.
    /// </summary>
    static readonly string[] Rows = ["1", "2", "3"];
    static readonly string[] Puzzles = ["puzzle1", "puzzle2", "puzzle3"];

    /// <summary>One episode place of a page.</summary>
    public sealed class EpisodeReference
    {
        /// <summary>
        /// Stored by Bind because the picture arrives later and its greyness depends on it.
        /// </summary>
        public bool Complete;
        public Button? Button;
        public Shape? Star;
        public SceneObject? ActiveEpisode;
        public Button? BtnAward;
        public RawImage? Image;
        public SceneObject? Transform;
        /// <summary>
        /// The outline of an active episode, added by Bind and destroyed by SetDefaultState.
        /// </summary>
        public Outline? MeshEffect;
        /// <summary>
        /// Set by Bind; an arriving picture is matched to its place through this.
        /// </summary>
        public CollectionAssetGroupConfig? Config;
    }

    [Serialized] SceneObject? _titlePage;
    [Serialized] SceneObject? _leftPage;
    [Serialized] SceneObject? _rightPage;
    [Serialized] SceneObject? _btnNext;
    [Serialized] SceneObject? _btnPrev;
    [Serialized] LocalizedText? _episodeTitle;
    [Serialized] LocalizedText? _leftPageTitle;
    [Serialized] LocalizedText? _rightPageTitle;
    [Serialized] SceneObject? _timer;
    [Serialized] LocalizationParams? _timerParams;
    [Serialized] TextBase? _txtChests;
    [Serialized] TextBase? _txtCredits;
    [Serialized] SceneObject? _completedStamp;
    [Serialized] SceneObject? _rewardsContainer;
    [Serialized] PuzzleBehaviour? _puzzle;
    /// <summary>
    /// Left page first, then row by row: with the full template, indices 0 to 8 are on the left and
    /// 9 to 17 on the right.
    /// </summary>
    readonly List<EpisodeReference> _register = [];

    /// <summary>
    /// The four colours come from outside and must be set before SetDefaultState, Bind and
    /// HandleAssetGroupConfig use them.
    /// </summary>
    public Color ColorStarBeforeComplete { get; set; }
    public Color ColorStarAfterComplete { get; set; }
    public Color ColorImageBeforeLoad { get; set; }
    public Color ColorImageAfterLoad { get; set; }

    public Action<string?>? ItemClickAction { get; set; }
    public Action<int>? PaginatorAction { get; set; }
    public Action? ActivePageAction { get; set; }

    public IReadOnlyList<EpisodeReference> Register => _register;

    public PuzzleBehaviour? Puzzle => _puzzle;

    protected override void OnAwake()
    {
        base.OnAwake();
        foreach (var page in new[] { _leftPage, _rightPage })
        {
            if (page == null)
                continue;
            foreach (var row in Rows)
            {
                if (page.Rect.Find(row) is not { } rowRect)
                    continue;
                foreach (var name in Puzzles)
                {
                    // A place without a RawImage is skipped and takes no index, so the places
                    // after it move up by one. The star, marker and award button are optional and
                    // stay null when not found.
                    if (rowRect.Find(name)?.Owner is not { } slot || slot.GetComponent<RawImage>() is not { } image)
                        continue;
                    _register.Add(new EpisodeReference
                    {
                        Image = image,
                        Transform = slot,
                        Star = slot.Rect.Find("star")?.Owner.GetComponent<Shape>(),
                        BtnAward = slot.Rect.Find("BtnAward")?.Owner.GetComponent<Button>(),
                        ActiveEpisode = slot.Rect.Find("ActiveEpisode")?.Owner,
                    });
                }
            }
        }
    }

    public void ShowNavigation(bool next, bool previous)
    {
        _btnNext?.SetActive(next);
        _btnPrev?.SetActive(previous);
    }

    /// <summary>
    /// Run this before binding a new spread. Bind switches the marker on but not off and adds a
    /// fresh outline for an active episode, so both rely on being cleared here.
    /// </summary>
    public void SetDefaultState()
    {
        foreach (var slot in _register)
        {
            if (slot.Button != null)
            {
                slot.Button.OnClick.RemoveAllListeners();
                SceneObject.DestroyNow(slot.Button);
            }
            slot.Button = null;
            // With the config gone, a picture still on its way for the old spread no longer finds
            // a place.
            slot.Config = null;
            slot.Complete = false;
            if (slot.Image != null)
            {
                slot.Image.Color = ColorImageBeforeLoad;
                slot.Image.Texture = null;
            }
            slot.Star?.Owner.SetActive(false);
            slot.BtnAward?.Owner.SetActive(false);
            slot.ActiveEpisode?.SetActive(false);
            SceneObject.DestroyNow(slot.MeshEffect);
            slot.MeshEffect = null;
        }
    }

    /// <summary>
    /// Fills one place; an index outside the register is ignored. The same click action serves the
    /// picture and the award button.
    /// </summary>
    public void Bind(int index, CollectionAssetGroupConfig? config, bool active, bool complete, int exchangedCount, int allowedCompletion, Action click)
    {
        if (index < 0 || index >= _register.Count)
            return;
        var slot = _register[index];
        // A complete episode exchanged once out of two allowed can be collected; at two out of two
        // it can't. The star and the award button are never shown together: the button replaces
        // the star while there is something to collect.
        var collectable = complete && exchangedCount < allowedCompletion;
        if (slot.Star != null)
        {
            slot.Star.Color = complete ? ColorStarAfterComplete : ColorStarBeforeComplete;
            slot.Star.Owner.SetActive(!collectable);
        }
        if (slot.BtnAward != null)
        {
            slot.BtnAward.Owner.SetActive(collectable);
            if (collectable)
            {
                // Listeners are cleared before adding, here and for the picture's button, so that
                // binding again doesn't run the click twice.
                slot.BtnAward.OnClick.RemoveAllListeners();
                slot.BtnAward.OnClick.AddListener(click);
            }
        }
        if (slot.Transform != null)
        {
            slot.Button = slot.Transform.GetComponent<Button>() ?? slot.Transform.AddComponent<Button>();
            slot.Button.OnClick.RemoveAllListeners();
            slot.Button.OnClick.AddListener(click);
        }
        // The marker depends on allowedCompletion, while the active flag controls the yellow
        // outline below.
        if (allowedCompletion >= 1)
            slot.ActiveEpisode?.SetActive(true);
        if (active && slot.Transform != null)
        {
            slot.MeshEffect = slot.Transform.AddComponent<Outline>();
            (slot.MeshEffect.EffectColor, slot.MeshEffect.EffectDistance) = (new Color(1f, 0.92f, 0.016f), new System.Numerics.Vector2(2f, -2f));
        }
        slot.Complete = complete;
        slot.Config = config;
    }

    /// <summary>The first place bound to the group gets the picture, grey while its episode is incomplete.</summary>
    public void HandleAssetGroupConfig(CollectionAssetGroupConfig config, Texture? texture)
    {
        // No match means that the place was cleared or bound to another group before the picture
        // came, and the texture is dropped.
        if (_register.Find(slot => slot.Config == config) is not { Image: { } image } slot)
            return;
        image.Texture = texture;
        image.Color = ColorImageAfterLoad;
        // Each place gets a material of its own, because the grey amount is set on the material
        // and a shared one would change other pictures too.
        var material = new Material(image.Material ?? new Material(Shaders.GrayScale)) { Shader = Shaders.GrayScale };
        material.SetFloat(EffectAmount, slot.Complete ? 0f : 1f);
        image.Material = material;
    }

    /// <summary>
    /// An empty text hides the timer and leaves the last parameter value untouched.
    /// </summary>
    public void SetTimeLeftEpisode(string text)
    {
        _timer?.SetActive(text.Length > 0);
        if (text.Length > 0)
            _timerParams?.SetParameterValue("TIME", text, false);
    }

    public void SetEpisodeTitle(string? code)
    {
        if (_episodeTitle != null)
            _episodeTitle.Term = string.Format(CultureInfo.InvariantCulture, "collections/{0}", code);
    }

    public void SetLeftPageTitle(string? name)
    {
        // An empty name gives an empty term instead of a bare "collections/" prefix.
        if (_leftPageTitle != null)
            _leftPageTitle.Term = string.IsNullOrEmpty(name) ? string.Empty : "collections/" + name;
    }

    /// <summary>A right page that goes on with the left page's collection has no title of its own.</summary>
    public void SetRightPageTitle(string? name)
    {
        if (_rightPageTitle == null)
            return;
        // Reads the text now on the left label, so SetLeftPageTitle has to be called first for the
        // same spread.
        var left = _leftPageTitle?.Owner.GetComponent<TextBase>()?.Text ?? string.Empty;
        _rightPageTitle.Term = string.IsNullOrEmpty(name) || (left.Length > 0 && left == name) ? string.Empty : "collections/" + name;
    }

    public void SwitchActivePages(bool titlePage, bool leftPage, bool rightPage)
    {
        _titlePage?.SetActive(titlePage);
        _leftPage?.SetActive(leftPage);
        _rightPage?.SetActive(rightPage);
    }

    /// <summary>
    /// An unfinished episode shows the grid and the rewards, a completed one with awards waiting
    /// shows the rewards without the grid, and a completed one with none left shows only the stamp.
    /// </summary>
    public void SetEpisodeState(bool awardsAvailable, bool completed)
    {
        _puzzle?.SetActiveGrid(!completed);
        _rewardsContainer?.SetActive(!completed || awardsAvailable);
        _completedStamp?.SetActive(completed && !awardsAvailable);
    }

    public void SetAwardCounters(string chests, string credits)
    {
        if (_txtChests != null)
            _txtChests.Text = chests;
        if (_txtCredits != null)
            _txtCredits.Text = credits;
    }

    public void TitlePageClick() => ActivePageAction?.Invoke();

    public void OnNextClick()
    {
        SoundManager?.Play(ClickSound);
        PaginatorAction?.Invoke(PageOffset);
    }

    public void OnPrevClick() => PaginatorAction?.Invoke(-PageOffset);
}
