using System.Numerics;
using Platform;
using Platform.Animation;
using Platform.Assets;
using Platform.Scenes;
using Platform.Tweens;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.NewYear.Views;

public sealed partial class NewYearLocationView
{
    public const string TemplatePath = "HolidayManagerGames/NewYear/Location";
    public const float Width = 1920f;
    public const float Height = 640f;
    const int LevelSlots = 6;
    const int Lights = 40;
    const float RoadWidth = 1600f;

    // Santa bobs along while the currency is counted in and settles with a little hop when it stops.
    static readonly AnimatorGraph SantaGraph = AnimatorGraph.Build("NewYearSanta")
        .State("Idle", Clip.Empty, isDefault: true)
        .State("Start", Clip.Build("SantaRide", 0.5f, loop: true)
            .AnchoredPosition("Sleigh", Ease.InOutSine, (0f, new Vector2(0, 0)), (0.25f, new Vector2(0, 18)), (0.5f, new Vector2(0, 0)))
            .RotationZ("Sleigh", (0f, -4f), (0.5f, 4f), Ease.InOutSine).Done())
        .State("End", Clip.Build("SantaStop", 0.6f)
            .Scale("Sleigh", Ease.OutBack, (0f, 1.15f), (0.6f, 1f))
            .RotationZ("Sleigh", (0f, 0f), (0.6f, 0f)).Done())
        .Done();

    /// <summary>A stage: its scenery, a road of lanterns dipping in the middle, the levels above it and Santa on it.</summary>
    [ViewTemplate(TemplatePath)]
    static SceneObject Build(TemplateBuilder t) => t.Root("NewYearLocation", root =>
    {
        root.Left(0, 0).Pivot(0, 0.5f).Size(Width, Height).Add(out NewYearLocationView view);
        var scenery = root.Image("Scenery", null).Stretch();
        scenery.Get<Image>().RaycastTarget = false;
        view._scenery = scenery.Get<Image>();
        var bar = root.Image("Road", null, Color.White.WithAlpha(0f)).Left((Width - RoadWidth) / 2, -120).Pivot(0, 0.5f).Size(RoadWidth, 24)
            .Filled(FillMethod.Horizontal, 0f);
        bar.Get<Image>().RaycastTarget = false;
        view._progressBarFill = bar.Get<Image>();
        for (var i = 0; i < Lights; i++)
        {
            var fill = (i + 0.5f) / Lights;
            var at = new Vector2(fill * RoadWidth, MathF.Sin(MathF.PI * fill) * ROAD_WAVES_HEIGHT);
            bar.Shape("Snow" + i, LobbyArt.Disc(NewYearArt.Frost.WithAlpha(0.55f), NewYearArt.Ice.WithAlpha(0.8f), 2f)).Left(at.X, at.Y).Size(22, 22)
                .Get<Shape>().RaycastTarget = false;
            var light = bar.Shape("Light" + i, LobbyArt.Disc(LobbyArt.Gold, Color.White, 3f)).Left(at.X, at.Y).Size(26, 26).Inactive();
            light.Get<Shape>().RaycastTarget = false;
            view._roadLights.Add(light.Object);
        }
        for (var i = 0; i < LevelSlots; i++)
        {
            var checkpoint = bar.Image("CheckPoint" + i, NewYearArt.Picture("checkpoint")).Left(0, 0).Pivot(0.5f, 0.1f).Size(54, 80).Inactive();
            checkpoint.Get<Image>().RaycastTarget = false;
            view._checkPoints.Add(checkpoint.Object);
        }
        // Santa rides in front of the road and its lanterns but behind the level signs, so the sleigh standing at a
        // level never hides its reward or its marks.
        var santa = bar.Node("Santa").Left(0, 0).Pivot(0.5f, 0f).Size(230, 170).Animator(SantaGraph);
        view._santa = santa.Object;
        view._santaAnimator = santa.Get<Animator>();
        santa.Image("Sleigh", NewYearArt.Picture("santa")).Bottom(0, -10).Pivot(0.5f, 0f).Size(230, 170).Get<Image>().RaycastTarget = false;
        for (var i = 0; i < LevelSlots; i++)
            view._levelViews.Add(NewYearLocationLevelView.Build(bar, i).Owner);
    });
}
