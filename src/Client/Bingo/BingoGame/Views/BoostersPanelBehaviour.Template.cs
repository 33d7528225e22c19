using System.Numerics;
using BingoGame.API;
using Engine.UI.Impl;
using Platform;
using Platform.Animation;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Project.Hints;

namespace BingoGame.Views;

public sealed partial class BoostersPanelBehaviour
{
    public const string ApplyButtonName = "BtnApplyBooster";

    const string SlotPath = "Panel/Slot";
    const string WaitPath = SlotPath + "/WaitPanel";
    const string ReadyPath = SlotPath + "/BoosterReadyPanel";
    const string EmptyPath = SlotPath + "/EmptyPanel";
    const string StarsPath = "Panel/Stars/Star";

    static readonly (BoosterType Type, string Label, Color Fill)[] Icons =
    [
        (BoosterType.SingleDaub, "DAUB", GameArt.Letters[0]),
        (BoosterType.DoubleDaub, "2 DAUBS", GameArt.Letters[2]),
        (BoosterType.ColumnDaub, "COLUMN", GameArt.Letters[3]),
        (BoosterType.GiftBox, "GIFT", GameArt.Ruby),
        (BoosterType.InstantWin, "WIN!", GameArt.Orange),
        (BoosterType.DoublePayout, "x2\nPAYOUT", GameArt.Green),
        (BoosterType.DoubleXp, "2X XP", GameArt.Letters[1]),
    ];

    static readonly AnimatorGraph PanelGraph = BuildGraph();

    static readonly AnimatorGraph FlyGraph = AnimatorGraph.Build("BoosterFly")
        .State("Idle", Clip.Empty, isDefault: true)
        .State("single_daub", Clip.Build("SingleDaub", 0.4f, loop: true).Scale("Face", Ease.InOutSine, (0f, 1f), (0.2f, 1.2f), (0.4f, 1f)).Done())
        .State("daub_double", Clip.Build("DaubDouble", 0.3f, loop: true).Scale("Face", Ease.InOutSine, (0f, 1f), (0.15f, 1.25f), (0.3f, 1f)).Done())
        .State("instawin_falls", Clip.Build("InstawinFalls", 0.6f, loop: true).RotationZ("Face", (0f, 0f), (0.6f, 360f)).Done())
        .Done();

    [ViewTemplate("Game/BoostersPanel", "Game/BoostersPanelMobile")]
    static SceneObject Build(TemplateBuilder t) => t.Root("BoostersPanel", root =>
    {
        root.Stretch().Add(out BoostersPanelBehaviour view).Animator(PanelGraph);
        view._animatorPanel = root.Get<Animator>();
        var panel = root.Deco("Panel", GameArt.PanelStyle).Center(800, 30).Size(290, 580);
        view._lights = Lights(panel);
        panel.Label("Title", "BOOSTER", 34f, GameArt.Gold).Top(0, -10).Size(270, 44);
        var stars = panel.Node("Stars").Top(0, -80).Size(240, 64);
        for (var i = 1; i <= 3; i++)
        {
            var star = stars.Node("Star" + i).Center(-80 + 80 * (i - 1), 0).Size(64, 64);
            star.Label("Dim", "★", 58f, GameArt.PanelLight).Stretch();
            star.Label("Lit", "★", 58f, GameArt.Gold).Stretch().Outline(GameArt.Orange, 2f, -2f).Inactive();
        }
        var slot = panel.Deco("Slot", new ShapeStyle(GameArt.Ink.WithAlpha(0.6f), 24f, 3f, GameArt.PanelLight)).Top(0, -125).Size(230, 230);
        slot.Node("WaitPanel").Stretch().Children(wait =>
        {
            wait.Label("Charge", "DAUB 3 TIMES\nTO CHARGE", 28f, Color.White).Stretch(10, 10, 10, 10);
        });
        var ready = slot.Node("BoosterReadyPanel").Stretch();
        view._boosterReadyPanel = ready.Object;
        var icons = ready.Node("ImgBooster").Top(0, -12).Size(150, 130);
        view._imgBooster = icons.Object;
        foreach (var (type, label, fill) in Icons)
        {
            var icon = icons.Deco(type.ToString(), new ShapeStyle(fill, 26f, 4f, Color.White, ShapeKind.Rectangle, GameArt.Lighter(fill), fill)).Stretch();
            icon.Label("Label", label, 34f, Color.White).Stretch(4, 4, 4, 4).Outline(GameArt.Ink.WithAlpha(0.6f), 2f, -2f);
            icon.Add<BoosterIcon>(entry => entry.BoosterType = type).Inactive();
            view._listBoosterIcon.Add(icon.Get<BoosterIcon>());
        }
        ready.ShapeButton(ApplyButtonName, "USE!", 40f, GameArt.Green).Bottom(0, 10).Size(190, 70).OnClick(view, nameof(OnClickApplyBooster));
        slot.Node("EmptyPanel").Stretch().Inactive().Children(empty =>
        {
            empty.Label("Text", "OUT OF\nBOOSTERS", 30f, Color.White).Top(0, -20).Size(210, 100);
            view._btnEmptyBuyBoosters = empty.ShapeButton("BtnEmptyBuyBoosters", "GET MORE", 28f, GameArt.Orange).Bottom(0, 14).Size(190, 64)
                .OnClick(view, nameof(OnClickBuyBoosters)).Get<Button>();
        });
        var count = panel.Node("Count").Top(0, -372).Size(270, 40);
        count.Label("Caption", "YOU HAVE", 24f, GameArt.Gold).Center(-50, 0).Size(150, 40);
        view._txtBoostersNum = count.Label("Value", "0", 34f, Color.White).Center(55, 0).Size(70, 40).Get<Text>();
        view._noBoosters = count.Deco("NoBoosters", new ShapeStyle(GameArt.Red, 10f, 2f, Color.White)).Center(112, 0).Size(36, 36)
            .Children(mark => mark.Label("Mark", "!", 28f, Color.White).Stretch()).Object;
        var auto = panel.Shape("AutoUsePanel", new ShapeStyle(GameArt.Ink.WithAlpha(0.5f), 16f, 2f, GameArt.PanelLight)).Top(0, -420).Size(260, 56);
        view._autoUsePanel = auto.Object;
        view._hintAreaBehaviour = auto.Add<HintAreaBehaviour>().Get<HintAreaBehaviour>();
        auto.Label("Caption", "AUTO USE", 26f, Color.White).Center(-50, 0).Size(150, 44);
        var toggle = auto.ShapeButton("BtnAutoUse", "", 22f, GameArt.PanelLight).Center(78, 0).Size(88, 42);
        var on = toggle.Deco("On", new ShapeStyle(GameArt.Green, 18f, 2f, Color.White)).Stretch().Inactive()
            .Children(mark => mark.Label("Text", "ON", 22f, Color.White).Stretch()).Object;
        var off = toggle.Deco("Off", new ShapeStyle(GameArt.Grey, 18f, 2f, Color.White)).Stretch()
            .Children(mark => mark.Label("Text", "OFF", 22f, Color.White).Stretch()).Object;
        view._autoUseToggleButton = toggle.Add<ToggleButton>(switcher =>
        {
            switcher.OnMarker = on;
            switcher.OffMarker = off;
        }).Get<ToggleButton>();
        var buttons = panel.Node("Buttons").Bottom(0, 14).Size(270, 64);
        buttons.ShapeButton("BtnInfo", "?", 36f, GameArt.Letters[0]).Center(-95, 0).Size(64, 64).OnClick(view, nameof(OnClickInfoBoosters));
        view._btnBuyBoosters = buttons.ShapeButton("BtnBuyBoosters", "GET MORE", 28f, GameArt.Orange).Center(35, 0).Size(180, 64)
            .OnClick(view, nameof(OnClickBuyBoosters)).Get<Button>();
        view._btnBuyBoostersDisabled = buttons.Deco("BtnBuyBoostersDisabled", GameArt.ButtonStyle(GameArt.Grey)).Center(35, 0).Size(180, 64).Inactive()
            .Children(look => look.Label("Label", "GET MORE", 28f, Color.White.WithAlpha(0.6f)).Stretch()).Object;
    });

    [ViewTemplate("Game/DaubFly")]
    static SceneObject DaubFly(TemplateBuilder t) => Mark(t, "DaubFly", new ShapeStyle(GameArt.Daub, 0f, 4f, Color.White, ShapeKind.Ellipse), "");

    [ViewTemplate("Game/InstantFly")]
    static SceneObject InstantFly(TemplateBuilder t) =>
        Mark(t, "InstantFly", new ShapeStyle(GameArt.Orange, 0f, 4f, Color.White, ShapeKind.Ellipse, GameArt.Gold, GameArt.Orange), "WIN");

    static SceneObject Mark(TemplateBuilder t, string name, ShapeStyle style, string label) => t.Root(name, root =>
    {
        root.Center(0, 0).Size(90, 90).Animator(FlyGraph);
        var face = root.Deco("Face", style).Stretch();
        if (label.Length > 0)
            face.Label("Label", label, 28f, Color.White).Stretch().Outline(GameArt.Ink, 2f, -2f);
    });

    static SceneObject Lights(NodeBuilder panel)
    {
        var lights = panel.Node("Lights").Stretch();
        for (var i = 0; i < 6; i++)
        {
            var y = 250 - 100 * i;
            lights.Deco("Left" + i, new ShapeStyle(GameArt.Gold, 0f, 0f, default, ShapeKind.Ellipse)).Center(-145, y).Size(12, 12);
            lights.Deco("Right" + i, new ShapeStyle(GameArt.Gold, 0f, 0f, default, ShapeKind.Ellipse)).Center(145, y).Size(12, 12);
        }
        return lights.Object;
    }

    static AnimatorGraph BuildGraph()
    {
        var builder = AnimatorGraph.Build("BoostersPanel")
            .Int(BoosterInfoParameter).Int(StarsParameter).Trigger(BoosterClickTrigger).Trigger(ResetTrigger)
            .State("Wait", Show(WaitPath, "Wait"), isDefault: true)
            .State("NoBoosters", Show(EmptyPath, "NoBoosters"))
            .State("HasBooster", Clip.Build("HasBooster", 0.35f).Active(WaitPath, (0f, false)).Active(EmptyPath, (0f, false)).Active(ReadyPath, (0f, true))
                .Scale(ReadyPath, Ease.OutBack, (0f, 0.3f), (0.35f, 1f)).Event(0f, nameof(BoosterReady)).Done())
            .State("Used", Clip.Build("Used", 0.3f).Scale(ReadyPath, Ease.InBack, (0f, 1f), (0.3f, 0f)).Active(ReadyPath, (0.3f, false)).Done())
            .Transition("Wait", "HasBooster", When.Equals(BoosterInfoParameter, HasBooster))
            .Transition("Wait", "NoBoosters", When.Equals(BoosterInfoParameter, NoBoosters))
            .Transition("NoBoosters", "Wait", When.Equals(BoosterInfoParameter, WaitBooster))
            .Transition("NoBoosters", "HasBooster", When.Equals(BoosterInfoParameter, HasBooster))
            .Transition("HasBooster", "Used", When.Trigger(BoosterClickTrigger))
            .Transition("HasBooster", "Wait", When.Equals(BoosterInfoParameter, WaitBooster))
            .Transition("HasBooster", "NoBoosters", When.Equals(BoosterInfoParameter, NoBoosters))
            .Transition("Used", "Wait", 1f, When.Equals(BoosterInfoParameter, WaitBooster))
            .Transition("Used", "NoBoosters", 1f, When.Equals(BoosterInfoParameter, NoBoosters))
            .AnyTransition("Wait", true, When.Trigger(ResetTrigger))
            .Layer("Stars");
        for (var stars = 0; stars <= 3; stars++)
        {
            var clip = Clip.Build("Stars" + stars, 0.2f);
            for (var i = 1; i <= 3; i++)
            {
                clip.Active(StarsPath + i + "/Lit", (0f, i <= stars));
                if (i == stars)
                    clip.Scale(StarsPath + i, Ease.OutBack, (0f, 1.4f), (0.2f, 1f));
            }
            builder.State("Stars" + stars, clip.Done(), isDefault: stars == 0)
                .AnyTransition("Stars" + stars, false, When.Equals(StarsParameter, stars));
        }
        return builder.Done();
    }

    static Clip Show(string path, string name) =>
        Clip.Build(name, 0.01f).Active(WaitPath, (0f, path == WaitPath)).Active(EmptyPath, (0f, path == EmptyPath)).Active(ReadyPath, (0f, false)).Done();
}
