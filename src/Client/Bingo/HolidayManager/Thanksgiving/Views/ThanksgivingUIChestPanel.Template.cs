/*
 * Builds the harvest panel and hands its parts to the view component. The chest pictures share one
 * position and start hidden, as do the pumpkin icons, so nothing collected shows until the view's
 * Refresh switches objects on. The order of the two arrays matters: chests are indexed by level
 * and icons by the number of pumpkins collected.
 */
using Platform;
using Platform.Assets;
using Platform.Animation;
using Platform.Tweens;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.Thanksgiving.Views;

public sealed partial class ThanksgivingUIChestPanel
{
    /// <summary>
    /// Also the length of the icon array, so a count above 4 lights nothing more.
    /// </summary>
    public const int PumpkinSlots = 4;
    /// <summary>
    /// Pictures chest0 to chest2 match levels 0 to 2; at any other level Refresh leaves them all
    /// hidden.
    /// </summary>
    public const int Chests = 3;

    /// <summary>
    /// Idle is the default, so an icon stays still until Refresh plays "Collect" by that name; the
    /// clip then scales it from 0.2 to 1 in half a second.
    /// </summary>
    static readonly AnimatorGraph CollectGraph = AnimatorGraph.Build("ThanksgivingPumpkinSlot")
        .State("Idle", Clip.Empty, isDefault: true)
        .State("Collect", Clip.Build("Collect", 0.5f).Scale("", Ease.OutBack, (0f, 0.2f), (0.5f, 1f)).Done())
        .Done();

    /// <summary>The harvest panel: the level's chest over a row of pumpkin slots that fill as pumpkins are collected.</summary>
    internal static NodeBuilder Build(NodeBuilder parent)
    {
        var panel = parent.Shape("ChestPanel", ThanksgivingArt.Panel).Size(400, 420);
        panel.Add(out ThanksgivingUIChestPanel view);
        panel.Label("Title", "Pumpkin chest", 30, LobbyArt.Gold).Top(0, -12).Size(380, 44).Localized("thx_chest_title").Outline(LobbyArt.Ink, 2f, -2f)
            .OnPhone(p => p.Top(0, -8).Size(384, 46).FontSize(ThanksgivingArt.PhoneText));
        view._chests = new Platform.Scenes.SceneObject?[Chests];
        for (var i = 0; i < Chests; i++)
        {
            // A smaller chest on a phone leaves the hint under it two lines at a size that reads.
            var chest = panel.Image("Chest" + i, ThanksgivingArt.Picture("chest" + i)).Top(0, -64).Size(190, 190).OnPhone(p => p.Top(0, -56).Size(170, 170)).Inactive();
            chest.Get<Image>().RaycastTarget = false;
            view._chests[i] = chest.Object;
        }
        panel.Label("Hint", "Collect every pumpkin to open it!", 22, ThanksgivingArt.Cream).Bottom(0, 100).Size(370, 56).Localized("thx_chest_hint")
            .OnPhone(p => p.Bottom(0, 102).Size(384, 80).FontSize(ThanksgivingArt.PhoneSmall));
        var slots = panel.Node("Slots").Bottom(0, 18).Size(360, 84);
        view._icons = new Platform.Scenes.SceneObject?[PumpkinSlots];
        for (var i = 0; i < PumpkinSlots; i++)
        {
            // Centres the row: the offsets are -135, -45, 45 and 135, so 80-wide slots stand 10
            // apart and span 350 of the 360 available.
            var slot = slots.Shape("Slot" + i, LobbyArt.Disc(ThanksgivingArt.Bark, ThanksgivingArt.Wheat.WithAlpha(0.6f), 3f)).Center((i - (PumpkinSlots - 1) / 2f) * 90f, 0).Size(80, 80);
            slot.Get<Shape>().RaycastTarget = false;
            // Only the icon is hidden, so the empty disc stays visible. Refresh relies on this
            // inactive start to notice a newly collected pumpkin.
            var icon = slot.Image("Pumpkin", ThanksgivingArt.Picture(ThanksgivingArt.VegetablePicture(0))).Stretch(6, 6, 6, 6).Animator(CollectGraph).Inactive();
            icon.Get<Image>().RaycastTarget = false;
            view._icons[i] = icon.Object;
        }
        return panel;
    }
}
