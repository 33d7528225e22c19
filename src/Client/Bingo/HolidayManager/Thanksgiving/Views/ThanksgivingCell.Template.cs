/*
 * Builds one cell's node tree in code and fills the private fields that the behaviour half of the
 * class later switches on and off. The vegetables, sprout and countdown plate all start inactive,
 * so a built cell shows bare soil until Init gives it a type. Node names matter here: the grow
 * clip finds its target by the name "Crop" and reports its end by method name.
 */
using System.Numerics;
using Platform;
using Platform.Animation;
using Platform.Assets;
using Platform.Rendering;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.Thanksgiving.Views;

public sealed partial class ThanksgivingCell
{
    /// <summary>
    /// Side of the square patch. The phone countdown plate is 146 wide, so it reaches 7 beyond the
    /// patch on each side.
    /// </summary>
    public const float Size = 132f;

    // The new vegetable pops out of the ground; the sprout over it goes when the pop ends.
    static readonly Clip GrowClip = Clip.Build("Grow", 0.45f)
        .Scale("Crop", Ease.OutBack, (0f, 0.2f), (0.45f, 1f))
        .Event(0.45f, nameof(AnimationGrowEnd))
        .Done();

    /// <summary>
    /// Idle moves nothing and Grow has no automatic trigger: SetCellType starts it by the state
    /// name, so a rename must be made in both places.
    /// </summary>
    static readonly AnimatorGraph GrowGraph = AnimatorGraph.Build("ThanksgivingCell")
        .State("Idle", Clip.Empty, isDefault: true)
        .State("Grow", GrowClip)
        .Done();

    /// <summary>A soil patch of the ring with a picture for every vegetable, the sprout, its countdown and two bursts.</summary>
    internal static ThanksgivingCell Build(NodeBuilder board, int index, Vector2 position, Sprite? leaf)
    {
        var node = board.Image("Cell" + index.ToString(System.Globalization.CultureInfo.InvariantCulture), ThanksgivingArt.Picture("soil")).Center(position.X, position.Y).Size(Size, Size);
        var image = node.Get<Image>();
        node.Add<Button>(b => b.TargetGraphic = image).Animator(GrowGraph).Add(out ThanksgivingCell cell);
        // All vegetables share this parent, so one scale track pops whichever of them is active.
        var crop = node.Node("Crop").Stretch();
        // The array index is the CellType's number and also the picture's number; the order must
        // stay the same in all three.
        cell._graphicVegs = new Platform.Scenes.SceneObject?[9];
        for (var kind = 0; kind < cell._graphicVegs.Length; kind++)
        {
            var vegetable = crop.Image("Vegetable" + kind.ToString(System.Globalization.CultureInfo.InvariantCulture), ThanksgivingArt.Picture(ThanksgivingArt.VegetablePicture(kind)))
                .Center(0, 8).Size(108, 108).Inactive();
            // The pictures let taps through to the soil image, which carries the button.
            vegetable.Get<Image>().RaycastTarget = false;
            cell._graphicVegs[kind] = vegetable.Object;
        }
        var sprout = node.Image("Sprout", ThanksgivingArt.Picture("sprout")).Center(0, 6).Size(92, 92).Inactive();
        sprout.Get<Image>().RaycastTarget = false;
        cell._graphicVegGrow = sprout.Object;
        // On a phone the countdown's plate runs a little past the patch, into the gap to the next one.
        var time = node.Shape("GrowTime", ThanksgivingArt.Plate).Bottom(0, 2).Size(118, 34).OnPhone(p => p.Bottom(0, 0).Size(146, 42)).Inactive();
        time.Get<Shape>().RaycastTarget = false;
        cell._growTimeText = time.Label("Text", "", 24, ThanksgivingArt.Cream).Stretch().OnPhone(p => p.FontSize(ThanksgivingArt.PhoneSmall)).Get<Text>();
        cell._growTimeContainer = time.Object;
        // Seeds differ by cell and by effect, so cell 3 uses 103 for dust and 203 for leaves.
        cell._moveEffectParticles = Burst(node, "Dust", leaf, ThanksgivingArt.Wheat.WithAlpha(0.8f), 8, 100 + index);
        cell._takeEffectParticles = Burst(node, "Leaves", leaf, ThanksgivingArt.Pumpkin, 16, 200 + index);
        return cell;
    }

    static Particles Burst(NodeBuilder node, string name, Sprite? sprite, Color color, int count, int seed) =>
        node.Node(name).Center(0, -30).Size(10, 10).Add<Particles>(p =>
        {
            p.Sprite = sprite;
            p.Loop = false;
            p.PlayOnAwake = false;
            p.Duration = 0.6f;
            // With no steady rate and no loop, each Play gives just the one burst added below.
            p.Rate = 0f;
            p.Bursts.Add(new ParticleBurst(0f, count));
            p.Shape = ParticleShape.Circle;
            p.ShapeRadius = 30f;
            p.StartLifetime = new Vector2(0.5f, 0.9f);
            p.StartSpeed = new Vector2(80f, 200f);
            p.StartSize = new Vector2(14f, 28f);
            p.StartRotation = new Vector2(0f, 360f);
            p.StartColor = color;
            p.StartColorMax = LobbyArt.Gold;
            p.Gravity = new Vector2(0f, -300f);
            p.FadeOut = true;
            // Room for two overlapping bursts of 16, which make 32; a third would pass the cap.
            p.MaxParticles = 40;
            p.Seed = seed;
            p.RaycastTarget = false;
        }).Get<Particles>();
}
