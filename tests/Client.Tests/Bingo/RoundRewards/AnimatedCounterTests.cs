/*
 * Adds 12 to a counter, interrupts its count half way by a second add of 13 or by hiding the
 * panel, and checks that both value and text end at 25. UiHost supplies the running time.
 */
using Client.Tests.Engine.UI;
using Platform.Scenes;
using Platform.Text;
using Rewards.Impl;

namespace Client.Tests.Bingo.RoundRewards;

/// <summary>The won items' counters: however a count is interrupted, it ends on everything that was added.</summary>
[Collection("Host")]
public sealed class AnimatedCounterTests : IDisposable
{
    readonly UiHost _ui = new();

    public void Dispose() => _ui.Dispose();

    static AnimatedCounterBehaviour Counter()
    {
        var label = new SceneObject("Counter");
        label.AddComponent<Text>();
        var counter = label.AddComponent<AnimatedCounterBehaviour>();
        counter.Prefix = "+";
        return counter;
    }

    [Theory]
    [InlineData("another add")]
    [InlineData("the panel hidden")]
    public void A_count_interrupted_half_way_ends_on_the_sum_of_the_adds(string interruption)
    {
        var counter = Counter();
        counter.AddValue(12);
        _ui.Host.RunFor(counter.TweenDuration / 2);
        Assert.InRange(counter.Value, 1, 11);

        counter.AddValue(13);
        // Hiding must settle the count at once, since no more time runs in this branch; after a
        // plain second add, RunFor lets the count finish.
        if (interruption == "the panel hidden")
            counter.Owner.SetActive(false);
        else
            _ui.Host.RunFor(1);

        Assert.Equal((25, "+25"), (counter.Value, counter.Textfield!.Text));
    }
}
