/*
 * Runs the score count-up of CardsBehaviour in a headless host. Each test scans the templates,
 * builds the UI root, makes the panel and its labels from templates, hands them to AnimateScores
 * and then runs frames until AnimationFinishedAction fires. The checks read the scene afterwards:
 * the total's text, the badge's place and which objects are gone. Labels and scores are matched by
 * their dictionary keys.
 */
using BingoGame.Views;
using Engine.UI.Impl;
using Platform.Assets;
using Platform.Headless;
using Platform.Scenes;

namespace Client.Tests.Bingo.BingoGame;

/// <summary>The round-over score count-up on the card panel, run on real frames.</summary>
[Collection("Host")]
public sealed class ScoreCountUpTests
{
    /// <summary>
    /// The cards score 50 + 30 = 80. No misses adds 100, giving 180, and double XP alone gives 160.
    /// With both, the result is 80 × 2 + 100 = 260, not 180 × 2 = 360.
    /// </summary>
    [Theory]
    [InlineData(false, false, "80")]
    [InlineData(false, true, "180")]
    [InlineData(true, false, "160")]
    // Double XP without misses: the no-misses label has already merged into the total, only the total doubles.
    [InlineData(true, true, "260")]
    public void The_total_ends_on_the_card_scores_with_the_no_misses_bonus_and_the_double_xp(bool isDoubleXp, bool isNoMisses, string total)
    {
        using var host = HeadlessHost.Create();
        // Make looks templates up by path, so the scan has to come before the first call to it.
        TemplateCatalog.Scan(typeof(CardsBehaviour).Assembly);
        LayeredUIRoot.Build();
        var panel = Make<CardsBehaviour>("Game/Cards");
        var labels = new SortedDictionary<long, ScoreTextBehaviour> { [0] = Make<ScoreTextBehaviour>("Game/ScoreText"), [1] = Make<ScoreTextBehaviour>("Game/ScoreText") };
        var totalLabel = Make<ScoreTextBehaviour>("Game/ScoreTextTotal");
        panel.SetTotalScoreBehaviour(totalLabel);
        if (isNoMisses)
        {
            panel.SetNoMissesBehaviour(Make<ScoreTextBehaviour>("Game/ScoreText"));
            panel.SetTopTextBehaviour(Make<TopTextBehaviour>("Game/TopText"));
        }
        var icon = isDoubleXp ? SceneObject.Instantiate(TemplateCatalog.Get("Game/DoubleXpFlyRewards")!).Rect : null;
        // A counter rather than a flag, so that a callback raised twice by the time the run stops
        // fails the check for exactly one.
        var finished = 0;
        panel.AnimationFinishedAction = () => finished++;

        panel.AnimateScores(isDoubleXp, isNoMisses, false, labels, new SortedDictionary<long, int> { [0] = 50, [1] = 30 },
            new SortedDictionary<long, int> { [0] = 0, [1] = 1 }, icon);
        host.RunUntil(() => finished > 0, 20);

        Assert.Equal(1, finished);
        Assert.Equal(total, totalLabel.Text!.Text);
        Assert.True(labels[0].Owner.IsDestroyed && labels[1].Owner.IsDestroyed);
    }

    [Fact]
    public void The_double_xp_badge_lands_beside_the_total_not_over_its_number()
    {
        using var host = HeadlessHost.Create();
        TemplateCatalog.Scan(typeof(CardsBehaviour).Assembly);
        LayeredUIRoot.Build();
        var panel = Make<CardsBehaviour>("Game/Cards");
        var labels = new SortedDictionary<long, ScoreTextBehaviour> { [0] = Make<ScoreTextBehaviour>("Game/ScoreText") };
        var totalLabel = Make<ScoreTextBehaviour>("Game/ScoreTextTotal");
        panel.SetTotalScoreBehaviour(totalLabel);
        var icon = SceneObject.Instantiate(TemplateCatalog.Get("Game/DoubleXpFlyRewards")!).Rect;
        var finished = 0;
        panel.AnimationFinishedAction = () => finished++;
        panel.AnimateScores(true, false, false, labels, new SortedDictionary<long, int> { [0] = 50 }, new SortedDictionary<long, int> { [0] = 0 }, icon);
        // Where the badge was last seen, while it shows.
        var corners = new System.Numerics.Vector3[4];
        // Without this flag a badge that never showed would leave the corners at zero, and the
        // position check could pass on them.
        var seen = false;
        host.RunUntil(() =>
        {
            // The badge is destroyed during the run, so that is tested before its position is
            // read. The array then keeps the corners of the last frame on which it was visible.
            if (!icon.Owner.IsDestroyed && icon.Owner.ActiveInHierarchy)
            {
                icon.GetWorldCorners(corners);
                seen = true;
            }
            return finished > 0;
        }, 20);

        Assert.True(seen);
        var total = new System.Numerics.Vector3[4];
        totalLabel.Rect.GetWorldCorners(total);
        // Corners 0 and 2 are opposite, and Max and Min give the right edge of the badge and the
        // left edge of the total whichever way either is turned. Half a unit of overlap is
        // tolerated.
        Assert.True(Math.Max(corners[0].X, corners[2].X) <= Math.Min(total[0].X, total[2].X) + 0.5f);
        // Its work done, it fades out and goes, rather than staying over the rewards screen that follows.
        Assert.True(icon.Owner.IsDestroyed);
    }

    static T Make<T>(string path) where T : class => SceneObject.Instantiate(TemplateCatalog.Get(path)!).GetComponent<T>()!;
}
