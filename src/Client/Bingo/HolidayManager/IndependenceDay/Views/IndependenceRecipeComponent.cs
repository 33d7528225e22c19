/*
 * Shows one recipe as a tappable card and lets that recipe be replaced in place. The first Init
 * picks the background and VIP mark; a later one plays the sound and sparkle effect instead, and
 * both then write the dish, name, points and cookable mark. Between calls the card listens to its
 * current recipe for cookability and to the game controller for VIP changes, which refresh the
 * points. A tap raises ClickedOnRecipe with the recipe's id, and OnDestroyed ends both
 * subscriptions.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using HolidayManager.Widgets;
using Korvane.Services;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>
/// A recipe card: its dish on the background of its kind, its name and points, and a click that names it. When a
/// cooked recipe gives way to a new one the card bursts into sparkles while the new dish takes its place.
/// </summary>
public sealed class IndependenceRecipeComponent : Behaviour
{
    public const string TemplatePath = "HolidayManagerGames/Recipes/Recipe";
    const string ReplaceSound = "two_x_all_activate";

    [Serialized] IndependenceButtonBlocker? _buttonBlocker;
    [Serialized] SceneObject? backgroundParent;
    [Serialized] SceneObject? iconParent;
    [Serialized] Particles? particleSystem;
    [Serialized] Text? reward;
    [Serialized] LocalizedText? recipeName;
    [Serialized] Shape? _frame;
    [Serialized] SceneObject? _ready;
    [Serialized] SceneObject? _vip;
    [Serialized] HolidayPlaySound? _sounds;
    IndependenceFoodRecipe? _data;
    IndependenceDayGameController? _gameController;
    /// <summary>
    /// The routine waiting for the current effect to finish; null when none is running.
    /// </summary>
    Routine? _effectRoutine;

    /// <summary>Set while the replacement effect plays.</summary>
    public bool isAnimationInProgress;

    public event Action<string>? ClickedOnRecipe;

    public IndependenceFoodRecipe? Recipe => _data;

    public string RewardText => reward?.Text ?? "";

    public void Init(IndependenceDayGameController gameController, IndependenceFoodRecipe recipe)
    {
        // An existing recipe is what marks this call as a replacement. This must be tested before
        // _data is overwritten below, which is also the last chance to unsubscribe from the old
        // recipe.
        if (_data != null)
        {
            _data.CookingPossibilityHasChanged -= OnCookable;
            if (particleSystem != null)
            {
                // A second replacement can arrive while the first effect still plays. The old
                // waiting routine has to be stopped, or two would watch the same particles and
                // both reset the shared state when they end.
                if (particleSystem.Owner.ActiveSelf && particleSystem.IsAlive)
                {
                    particleSystem.Owner.SetActive(false);
                    if (_effectRoutine != null)
                        StopRoutine(_effectRoutine);
                }
                gameController.PlaySound(ReplaceSound);
                // The effect's node is inactive between bursts, so it is activated before Play.
                particleSystem.Owner.SetActive(true);
                particleSystem.Play();
                _effectRoutine = StartRoutine(WaitForEffectEndAndDisable(particleSystem));
            }
        }
        else if (backgroundParent != null)
        {
            // The background is chosen once: a replacement is always of the cooked recipe's kind.
            backgroundParent.Rect.DestroyChildren(true);
            // The resource is chosen by the name of the enum member, so renaming a member of the
            // type changes which background is requested.
            ServiceLocator.Get<IndependenceResourceProvider>(true)?.LoadRecipeBackgroundAndInstantiate(recipe.type.ToString(), backgroundParent.Rect);
            _vip?.SetActive(recipe.type == IndependenceDayEnums.Type.Vip);
        }
        _data = recipe;
        Owner.Name = recipe.id;
        recipeName?.SetTerm(recipe.id);
        if (reward != null)
            reward.Text = recipe.Reward().ToString(CultureInfo.InvariantCulture);
        if (iconParent != null)
        {
            // The previous dish is removed before the new one is requested, so the holder may stay
            // empty until the load completes.
            iconParent.Rect.DestroyChildren(true);
            CreateIcon(recipe.id, iconParent);
        }
        // The blocker is keyed by recipe id, so the key has to change with each replacement.
        _buttonBlocker?.SetKey(recipe.id);
        recipe.CookingPossibilityHasChanged += OnCookable;
        // The event only reports changes, so the current state is applied once by hand; otherwise
        // the ready mark would keep showing the previous recipe's state.
        OnCookable(recipe.CanBeCooked);
        // The controller is subscribed to once for the card's life. Without this test each
        // replacement would add another handler, while OnDestroyed removes just one.
        if (_gameController == null)
        {
            _gameController = gameController;
            gameController.VipStatusChanged += UpdateRewardText;
        }
    }

    /// <summary>The dish's picture, filling its holder once it has loaded.</summary>
    public static void CreateIcon(string recipeId, SceneObject parent) =>
        ServiceLocator.Get<IndependenceResourceProvider>(true)?.LoadRecipeIconAndInstantiate(recipeId, parent.Rect);

    /// <summary>
    /// The flag is not needed, because Reward() is asked again and the text rewritten from its
    /// result.
    /// </summary>
    public void UpdateRewardText(bool ignored)
    {
        if (_data != null && reward != null)
            reward.Text = _data.Reward().ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Holds isAnimationInProgress true until the last particle has gone, checking once per frame.
    /// Clearing _effectRoutine at the end keeps a later Init from stopping a routine that has
    /// already finished.
    /// </summary>
    IEnumerator WaitForEffectEndAndDisable(Particles effect)
    {
        isAnimationInProgress = true;
        while (effect.IsAlive)
            yield return null;
        effect.Owner.SetActive(false);
        isAnimationInProgress = false;
        _effectRoutine = null;
    }

    public void SetSelected(bool selected)
    {
        // Selection enlarges the card by 5 percent, so its width of 250 shows as 262.5, and
        // colours the frame. The layout size itself is unchanged.
        Owner.Rect.LocalScale = selected ? new Vector3(1.05f, 1.05f, 1.05f) : Vector3.One;
        if (_frame != null)
            _frame.Color = selected ? LobbyArt.Gold : Color.Clear;
    }

    public void OnClick()
    {
        // The click sound plays even before a recipe is set; the event needs one.
        _sounds?.PlaySound1();
        if (_data != null)
            ClickedOnRecipe?.Invoke(_data.id);
    }

    protected override void OnDestroyed()
    {
        // Both sources hold a reference to this card through their events, so each is released
        // here. Either may be null if Init never ran.
        if (_data != null)
            _data.CookingPossibilityHasChanged -= OnCookable;
        if (_gameController != null)
            _gameController.VipStatusChanged -= UpdateRewardText;
        base.OnDestroyed();
    }

    void OnCookable(bool cookable) => _ready?.SetActive(cookable);

    /// <summary>The points a dish brings on a red pill at the foot of its card (also under the food tray).</summary>
    internal static NodeBuilder Points(NodeBuilder parent, out Text reward)
    {
        var points = parent.Shape("Points", IndependenceArt.RedPill).Bottom(0, 12).Size(150, 46).OnPhone(p => p.Bottom(0, 6).Size(160, 50));
        // The pill lies over the card's button, so it must let taps through.
        points.Get<Shape>().RaycastTarget = false;
        points.Label("Plus", "+", 26, Color.White).Center(-26, 0).Size(24, 46).OnPhone(p => p.Center(-34, 0).Size(32, 50).FontSize(IndependenceArt.PhoneText));
        // Handed back so that the caller can write the number; the plus sign is a separate label
        // and does not belong in that text.
        reward = points.Label("Text", "0", 26, Color.White).Center(10, 0).Size(60, 46).OnPhone(p => p.Center(12, 0).Size(70, 50).FontSize(IndependenceArt.PhoneText)).Get<Text>();
        return points;
    }

    [ViewTemplate(TemplatePath)]
    static SceneObject Build(TemplateBuilder t) => t.Root("Recipe", root =>
    {
        root.Size(250, 280).Add(out IndependenceRecipeComponent view).Add(out HolidayPlaySound sounds);
        sounds.Sound1 = "click";
        view._sounds = sounds;
        // The whole card is the button, with a clear shape of its own because the background is
        // loaded into a child node.
        var card = root.ShapeButton("Card", new ShapeStyle(Color.Clear, 22f)).Stretch().OnClick(view, nameof(OnClick)).Add(out IndependenceButtonBlocker blocker);
        view._buttonBlocker = blocker;
        view.backgroundParent = card.Node("BackgroundParent").Stretch().Object;
        view._frame = card.Shape("Frame", new ShapeStyle(Color.Clear, 22f, 6f, Color.White)).Stretch().Get<Shape>();
        view._frame.RaycastTarget = false;
        // Matches the unselected state, so a new card shows no frame before SetSelected is called.
        view._frame.Color = Color.Clear;
        // On a phone the dish is smaller, so that its name has two lines at a size that reads.
        view.iconParent = card.Node("IconParent").Top(0, -12).Size(160, 160).OnPhone(p => p.Top(0, -6).Size(124, 124)).Object;
        var name = card.Label("Name", "", 24, IndependenceArt.Deep).Bottom(0, 62).Size(236, 56).Localized("ChickenTacos")
            .OnPhone(p => p.Bottom(0, 60).Size(240, 80).FontSize(IndependenceArt.PhoneSmall));
        view.recipeName = name.Get<LocalizedText>();
        Points(card, out view.reward);
        view._ready = card.Icon("Ready", LobbyArt.Mint, "\u2714", 52).TopRight(-10, -10).OnPhone(p => p.TopRight(-6, -6).Size(60, 60)).Inactive()
            .Children(r => r.Child("Glyph").OnPhone(p => p.FontSize(IndependenceArt.PhoneText))).Object;
        // Starts hidden; the first Init shows it for a VIP recipe.
        view._vip = card.Shape("Vip", LobbyArt.Pill(IndependenceArt.Red, IndependenceArt.Wine)).TopLeft(10, -10).Size(76, 40).OnPhone(p => p.TopLeft(6, -6).Size(84, 46)).Children(v =>
        {
            v.Get<Shape>().RaycastTarget = false;
            v.Label("Text", "VIP", 24, Color.White).Stretch().Localized("ind_vip").OnPhone(p => p.FontSize(IndependenceArt.PhoneSmall));
        }).Inactive().Object;
        view.particleSystem = card.Node("ReplaceEffect").Center(0, 40).Size(10, 10).Add<Particles>(p =>
        {
            p.Sprite = LobbyArt.MakeGlow();
            // The effect must not loop: the waiting routine ends only when no particle is alive,
            // so a looping one would leave isAnimationInProgress set.
            p.Loop = false;
            // Activating the node does not start the burst by itself; Init does that with Play.
            p.PlayOnAwake = false;
            p.Duration = 0.5f;
            p.Rate = 0f;
            // With a rate of zero all sparkles come from this one burst of 36, which fits under
            // the limit of 40 set below. A larger burst needs a higher limit.
            p.Bursts.Add(new ParticleBurst(0f, 36));
            p.Shape = ParticleShape.Circle;
            p.ShapeRadius = 50f;
            // Sparkles live between 0.5 and 0.9 seconds, so raising the upper value also lengthens
            // the time isAnimationInProgress stays true.
            p.StartLifetime = new Vector2(0.5f, 0.9f);
            p.StartSpeed = new Vector2(120f, 320f);
            p.StartSize = new Vector2(16f, 40f);
            p.StartColor = LobbyArt.Gold;
            p.StartColorMax = Color.White;
            p.Gravity = new Vector2(0f, -240f);
            p.FadeOut = true;
            p.MaxParticles = 40;
            p.Seed = 43;
            p.RaycastTarget = false;
        }).Inactive().Get<Particles>();
    });
}
