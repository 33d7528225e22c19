/*
 * Lays out the pump's plate and fills the private fields that the pump's behaviour uses: the
 * countdown text and the burst of drops. It returns the plate, so the caller decides its layout
 * size and whether it starts active.
 */
using System.Numerics;
using Platform;
using Platform.Assets;
using Platform.Rendering;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.Thanksgiving.Views;

public sealed partial class ThanksgivingPump
{
    /// <summary>The sprinkler on its plate with the time to its next run; a burst of drops when it waters.</summary>
    internal static NodeBuilder Build(NodeBuilder parent, Sprite? drop)
    {
        var plate = parent.Shape("Pump", ThanksgivingArt.Panel).Size(250, 230);
        plate.Add(out ThanksgivingPump pump);
        plate.Label("Title", "Sprinkler", 26, LobbyArt.Gold).Top(0, -8).Size(240, 36).Localized("thx_pump").Outline(LobbyArt.Ink, 2f, -2f)
            .OnPhone(p => p.Top(0, -4).Size(244, 44).FontSize(ThanksgivingArt.PhoneText));
        plate.Image("Picture", ThanksgivingArt.Picture("sprinkler")).Center(0, 4).Size(120, 120).OnPhone(p => p.Center(0, 2).Size(104, 104)).Get<Image>().RaycastTarget = false;
        var time = plate.Shape("Time", ThanksgivingArt.Plate).Bottom(0, 12).Size(150, 40).OnPhone(p => p.Bottom(0, 8).Size(170, 46));
        time.Get<Shape>().RaycastTarget = false;
        // Built empty; the pump's Refresh routine writes the remaining time into it.
        pump._growTimeText = time.Label("Text", "", 28, ThanksgivingArt.Cream).Stretch().OnPhone(p => p.FontSize(ThanksgivingArt.PhoneText)).Get<Text>();
        // Neither loops nor starts by itself: the drops fly only when OnPumpUsed plays them.
        pump._takeEffectParticles = plate.Node("Drops").Center(0, 30).Size(10, 10).Add<Particles>(p =>
        {
            p.Sprite = drop;
            p.Loop = false;
            p.PlayOnAwake = false;
            p.Duration = 0.8f;
            // All 24 drops leave at once at time 0, which stays under the limit of 30 set below.
            p.Bursts.Add(new ParticleBurst(0f, 24));
            p.Shape = ParticleShape.Circle;
            p.ShapeRadius = 20f;
            // The pairs are ranges: a drop lives between 0.6 and 1 second, for example, while the
            // gravity pulls it back down.
            p.StartLifetime = new Vector2(0.6f, 1f);
            p.StartSpeed = new Vector2(120f, 260f);
            p.StartSize = new Vector2(10f, 20f);
            p.StartColor = LobbyArt.Sky;
            p.StartColorMax = Color.White;
            p.Gravity = new Vector2(0f, -400f);
            p.FadeOut = true;
            p.MaxParticles = 30;
            p.Seed = 31;
            p.RaycastTarget = false;
        }).Get<Particles>();
        return plate;
    }
}
