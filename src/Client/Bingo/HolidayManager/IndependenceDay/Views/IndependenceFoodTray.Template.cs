/*
 * Builds the food tray's node tree in code and defines the animations that play on it. Build
 * creates the glow, the platter with its normal and VIP pictures, the empty dish holder, the
 * points plate and the ingredients layer, and stores the parts the behaviour needs in its fields.
 * The clips find their nodes by name and call the tray's own methods at set times, both for sounds
 * and to report that they have finished.
 */
using HolidayManager.Widgets;
using Platform;
using Platform.Animation;
using Platform.Assets;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.IndependenceDay.Views;

public sealed partial class IndependenceFoodTray
{
    /// <summary>
    /// Path from the tray's root, so it must match the node names given in Build; renaming either
    /// node there would leave the clips without their target.
    /// </summary>
    const string Dish = "Platter/Dish";

    // The dish leaves the platter, which glows to take the ingredients.
    static readonly Clip UncoverClip = Clip.Build("Uncover", 0.45f)
        .Scale(Dish, Ease.InBack, (0f, 1f), (0.45f, 0f))
        .Alpha("Glow", (0f, 0f), (0.3f, 1f))
        .Event(0f, nameof(PlaySoundSwishAir))
        .Event(0.45f, nameof(OpenAnimationCompleted))
        .Done();

    // The platter settles and its glow goes; the dish stays as it is.
    static readonly Clip CloseClip = Clip.Build("Close", 0.4f)
        .Alpha("Glow", (0f, 1f), (0.4f, 0f))
        .Scale("Platter", Ease.OutQuad, (0f, 1.06f), (0.4f, 1f))
        .Event(0f, nameof(PlaySoundSoftSwoosh))
        .Event(0.4f, nameof(CloseAnimationCompleted))
        .Done();

    // The cooked dish pops onto the glowing platter.
    static readonly Clip OpenClip = Clip.Build("Open", 0.7f)
        .Scale(Dish, Ease.OutBack, (0f, 0f), (0.5f, 1f))
        .Scale("Platter", Ease.OutQuad, (0f, 1f), (0.35f, 1.06f))
        .Alpha("Glow", (0f, 0f), (0.3f, 1f))
        .Event(0f, nameof(PlaySoundBoosterReady))
        .Event(0.35f, nameof(PlaySoundBoosterBoosterChestActivate))
        .Event(0.7f, nameof(OpenAnimationCompleted))
        .Done();

    /// <summary>
    /// The two parameters pick the state: Open true plays Open, Uncover true plays Uncover, and
    /// both false plays Close. Each of these clips fires its completion event at its very end (0.7,
    /// 0.45 and 0.4), so the tray's isOpen turns true only once the motion is over. Idle has an
    /// empty clip and reports nothing.
    /// </summary>
    static readonly AnimatorGraph Graph = AnimatorGraph.Build("IndependenceFoodTray")
        .Bool(OpenParameter).Bool(UncoverParameter)
        .State("Idle", Clip.Empty, isDefault: true)
        .State("Uncover", UncoverClip)
        .State("Close", CloseClip)
        .State("Open", OpenClip)
        .AnyTransition("Open", false, When.True(OpenParameter))
        .AnyTransition("Uncover", false, When.True(UncoverParameter))
        .AnyTransition("Close", false, When.False(OpenParameter), When.False(UncoverParameter))
        .Done();

    /// <summary>The platter with the selected dish and its points; the animator waits until the first request.</summary>
    internal static IndependenceFoodTray Build(NodeBuilder parent)
    {
        var root = parent.Node("FoodTray").Stretch().Animator(Graph).Add(out IndependenceFoodTray tray).Add(out HolidayPlaySound sounds);
        tray._sounds = sounds;
        tray.animator = root.Get<Animator>();
        // Before any request neither parameter has been set, which is just the condition for
        // Close; a running animator could play that clip, with its sound and completion event,
        // before anything was asked for.
        tray.animator.Enabled = false;
        var glow = root.Image("Glow", LobbyArt.MakeGlow(), LobbyArt.Gold).Center(0, 10).Size(330, 200);
        glow.Get<Image>().RaycastTarget = false;
        // Starts invisible, since the animator is off and no clip has set the alpha yet.
        glow.Get<Image>().Alpha = 0f;
        var platter = root.Node("Platter").Stretch();
        tray.tray = platter.Image("Tray", IndependenceArt.Picture("tray")).Center(0, -6).Size(300, 300).Get<Image>();
        tray.tray.RaycastTarget = false;
        tray.tray.PreserveAspect = true;
        // Same place and size as the normal picture, so switching it on needs no layout change. It
        // stays inactive until the tray has read the VIP status.
        var vip = platter.Image("TrayVip", IndependenceArt.Picture("tray_vip")).Center(0, -6).Size(300, 300).Inactive();
        vip.Get<Image>().RaycastTarget = false;
        vip.Get<Image>().PreserveAspect = true;
        tray.trayVip = vip.Object;
        tray.recipeIconParent = platter.Node("Dish").Center(0, 26).Size(150, 150).Object;
        // Hidden until a recipe is selected, because there are no points to show before that.
        var points = IndependenceRecipeComponent.Points(root, out tray.rewardtext).Bottom(0, 0).OnPhone(p => p.Bottom(0, 0)).Inactive();
        points.Object.Name = "Reward";
        tray._rewardPlate = points.Object;
        tray.ingredientsContainer = root.Node("Ingredients").Stretch().Object;
        return tray;
    }
}
