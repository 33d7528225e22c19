/*
 * Checks what the quest banner draws from the service's synchronized data at the moment it becomes
 * active. Each case first starts a holiday on a real HolidayManagerService and writes the quest
 * fields, then builds the banner around plain objects and reads them back. The data must be in
 * place before the banner is activated, because no frame runs between that and the asserts.
 */
using Client.Tests.Korvane.Fixtures;
using Framework;
using HolidayManager;
using HolidayManager.API;
using HolidayManager.Widgets;
using Korvane.Services;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project;

namespace Client.Tests.Bingo.Holiday.Shared;

/// <summary>The choose-cards quest banner: the shown progress stops at the target, and the banner hides without a quest.</summary>
[Collection("Host")]
public sealed class HolidayQuestBannerTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(HolidayManagerService), typeof(global::BingoGame.API.IHolidayCurrency), typeof(global::BingoGame.API.IHolidayQuestProgress));
    readonly KorvaneHost _host = new();
    readonly ProjectFacade _core = Facade.GetOrNewCore<ProjectFacade>();

    public void Dispose()
    {
        Facade.RemoveCore<ProjectFacade>();
        _host.Dispose();
        _scope.Dispose();
    }

    /// <summary>
    /// Progress 7 of 5 is cut to "5/5" and a full bar, and 2 of 5 fills 0.4. Without a quest the
    /// frame hides, yet the attractor's own flag stays on, as 0 of 0 counts as reached and
    /// ActiveSelf ignores the hidden parent.
    /// </summary>
    [Theory]
    [InlineData("q1", 7, 5, true, true, "5/5", 1f)]
    [InlineData("q1", 2, 5, true, false, "2/5", 0.4f)]
    [InlineData("", 0, 0, false, true, "0/0", 0f)]
    public void The_banner_shows_the_progress_up_to_the_target(string quest, int progress, int target, bool frameShown, bool attractorShown, string text, float fill)
    {
        HolidayManagerService holiday = null!;
        _host.InFrame(() => holiday = new SceneObject("Holiday").AddComponent<HolidayManagerService>());
        _host.Step();
        holiday.InitializeCurrentHoliday(new Dictionary<string, object?> { ["parametres"] = """{"gameName":"IndependenceDay"}""", ["endTime"] = int.MaxValue });
        holiday.synchronizedData!.QuestID = quest;
        holiday.synchronizedData.QuestProgress = progress;
        holiday.synchronizedData.QuestProgressTarget = target;
        SceneObject frame = null!, attractor = null!;
        Text progressText = null!;
        Image bar = null!;

        _host.InFrame(() =>
        {
            var root = new SceneObject("QuestBanner");
            frame = new SceneObject("Frame", root);
            attractor = new SceneObject("Attractor", frame);
            progressText = new SceneObject("Progress", frame).AddComponent<Text>();
            bar = new SceneObject("Fill", frame).AddComponent<Image>();
            var banner = new SceneObject("Banner", root);
            // Kept inactive while the component is added and wired, so that it first becomes
            // active with its references set.
            banner.SetActive(false);
            banner.AddComponent<HolidayQuestBanner>().Wire(progressText, attractor, frame, bar);
            banner.SetActive(true);
        });

        Assert.Equal((frameShown, attractorShown, text), (frame.ActiveSelf, attractor.ActiveSelf, progressText.Text));
        // Compared to three decimals, since 0.4 has no exact float form.
        Assert.Equal(fill, bar.FillAmount, 3);
    }
}
