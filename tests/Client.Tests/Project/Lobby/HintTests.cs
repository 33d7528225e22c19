/*
 * Checks hint bubbles in two ways on a full lobby. The first tests send ShowHint notices through
 * Show and ask the host what is drawn, while the later ones call HintBehaviour directly for its
 * geometry. xUnit builds the class anew for each test, so each has its own lobby, and the shared
 * "Host" collection keeps these tests from running beside others that swap the static device
 * clock.
 */
using System.Numerics;
using Engine.UI.API;
using Project.Hints;
using Project.UI;

namespace Client.Tests.Project.Lobby;

/// <summary>Hint bubbles: one at a time, with their texts, closing after their lifetime or when a popup opens.</summary>
[Collection("Host")]
public sealed class HintTests : IDisposable
{
    readonly LobbyHost _lobby = new();

    public HintTests() => _lobby.ShowLobby();

    public void Dispose() => _lobby.Dispose();

    [Fact]
    public void A_second_hint_replaces_the_first_and_closes_after_its_lifetime()
    {
        Show(new ShowHintNotice("", "first", new Vector2(400, 120), Vector3.Zero, 2f, 20f, false));
        Show(new ShowHintNotice("Message", "soundOn_hint", new Vector2(400, 120), Vector3.Zero, 1f, 20f, true));

        Assert.Equal("Sound on", _lobby.Text("Hint/Message"));
        Assert.DoesNotContain(_lobby.Ui.Host.DrawnTexts(), t => t.Text == "first");
        Assert.True(_lobby.Ui.Host.IsDrawn("Hint/Message"));
        Assert.True(_lobby.Ui.Host.Exists("Hint/Title"));

        // Show has already run 0.3 seconds, so 1.8 have passed by the check, beyond the second
        // hint's lifetime of 1.
        _lobby.Ui.Host.RunFor(1.5);

        Assert.False(_lobby.Ui.Host.Exists("Hint"));
    }

    [Fact]
    public void A_hint_without_title_hides_the_title_and_a_popup_closes_the_bubble()
    {
        Show(new ShowHintNotice("", "plain words", new Vector2(400, 120), Vector3.Zero, 5f, 20f, false));
        Assert.False(_lobby.Ui.Host.Exists("Hint/Title"));
        Assert.True(_lobby.Ui.Host.IsDrawn("Hint/Message"));

        // Only 1.3 seconds of this hint's 5 have passed by the last check, so the popup, not the
        // lifetime, must have closed it.
        _lobby.Ui.Core.SendNotice<PopupConfigBase>(UINoticeKey.ShowPopup, PopupConfig.Settings);
        _lobby.Ui.Host.RunFor(1);

        Assert.False(_lobby.Ui.Host.Exists("Hint"));
    }

    /// <summary>
    /// The correction is the signed overhang: at x = -900 the left edge lies at -1100, 140 past the
    /// parent's -960, giving -140. A limit of 20 leaves 140 whole, so it is not deducted from the
    /// result.
    /// </summary>
    [Theory]
    [InlineData(200f, 960f, 0f, 0f, 0f)]
    [InlineData(200f, 960f, -900f, 0f, -140f)]
    [InlineData(200f, 960f, 900f, 0f, 140f)]
    [InlineData(200f, 960f, 900f, 20f, 140f)]
    public void A_bubble_sticking_out_moves_back_inside_its_parent(float halfWidth, float parentHalfWidth, float x, float limit, float correction) =>
        Assert.Equal(correction, HintBehaviour.Correction(halfWidth, parentHalfWidth, x, limit));

    // On a phone the bubble is drawn 1.5 times larger so that its words read there.
    [Theory]
    [InlineData(true, 20f, false)]
    [InlineData(true, 48f, false)]
    [InlineData(false, 20f, false)]
    [InlineData(true, 20f, true)]
    [InlineData(false, 48f, true)]
    public void A_bubble_and_its_tip_rest_clear_of_the_area_they_point_at(bool tailUp, float areaHalfHeight, bool phone)
    {
        if (phone)
        {
            _lobby.Ui.Host.SetScreen(560, 315);
            _lobby.Ui.Host.StepFrames(1);
        }
        var hint = Platform.Scenes.SceneObject.Instantiate(Platform.Assets.TemplateCatalog.Get("Components/Hint")!, _lobby.Ui.Root);
        var rect = hint.Rect;
        var area = new Vector3(0.3f, 0.2f, 0f);
        rect.Position = area;
        // Read before SetPositionAndSize moves the bubble; it is the area's height in the same
        // anchored units as the bubble's later position.
        var atArea = rect.AnchoredPosition.Y;

        hint.GetComponent<HintBehaviour>()!.SetPositionAndSize(new Vector2(420, 110), area, areaHalfHeight, tailUp);

        // The bubble's near edge, 55 from its centre, and the tip 14 beyond it (both at the bubble's scale), stay
        // outside the area's half-height.
        var scale = phone ? 1.5f : 1f;
        Assert.Equal(scale, rect.LocalScale.X);
        var gap = (tailUp ? atArea - rect.AnchoredPosition.Y : rect.AnchoredPosition.Y - atArea) - (55f + 14f) * scale;
        Assert.True(gap >= areaHalfHeight, $"gap {gap} inside the area's half-height {areaHalfHeight}");
    }

    void Show(ShowHintNotice notice)
    {
        _lobby.Ui.Core.SendNotice(ProjectUINoticeKey.ShowHint, notice);
        _lobby.Ui.Host.RunFor(0.3);
    }
}
