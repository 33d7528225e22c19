/*
 * Shows the bingo-chest reward popup on a UiHost and follows it from the opening panel to the
 * click on OK. The prizes are handed over as component state before the popup is requested, and
 * the test then reads the drawn lines back from the scene.
 */
using Client.Tests.Engine.UI;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Hosting;
using Project.UI;
using Project.Users;

namespace Client.Tests.Bingo.TimeBonus;

/// <summary>The bingo-chest reward popup: one line per prize, then OK, which closes it.</summary>
[Collection("Host")]
public sealed class BingoChestRewardPopupTests : IDisposable
{
    readonly UiHost _ui = new();

    public BingoChestRewardPopupTests() => _ui.Core.InstallExtension(new ProjectUsersExtension());

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void The_prizes_come_out_tickets_first_and_ok_closes_the_popup_and_refreshes_the_player()
    {
        // Boosters are listed before credits here, while the expected lines start with 5×, so the
        // popup's own ordering is what puts tickets first.
        _ui.Core.RetrieveProxy<UIStateProxy>(typeof(UIStateProxy))!.SetComponentStates(PopupConfig.BingoChestReward,
            new Dictionary<string, object?> { ["double_daub"] = 2L, ["credits"] = 5L });
        _ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.BingoChestReward);
        _ui.RunUntil(() => _ui.Host.IsDrawn("BingoChestReward/Panel"));
        Assert.False(_ui.Host.Exists("BtnOk"));

        _ui.Host.RunUntil(() => _ui.Host.IsDrawn("BtnOk"), 5);
        var lines = _ui.Host.Find("Lines")!.Rect;
        // Child order is display order; inactive children and those not named Element are left out
        // of the count.
        var amounts = Enumerable.Range(0, lines.ChildCount).Select(i => lines.GetChild(i).Owner).Where(o => o.ActiveSelf && o.Name.StartsWith("Element", StringComparison.Ordinal))
            .Select(o => o.GetComponent<Bonus.Impl.BingoChestRewardElementBehaviour>()!.Amount).ToList();
        Assert.Equal(["5\u00d7", "2\u00d7"], amounts);

        _ui.Host.Click("BtnOk");
        // Gives the popup time to close before its extension is looked up.
        _ui.Host.RunFor(1);
        Assert.False(_ui.Core.HasExtension(PopupConfig.BingoChestReward.ExtensionType));
        Assert.Contains(_ui.Core.All, n => n.Key.Equals(PlayerNoticeKey.UpdatePlayer));
        Assert.Empty(_ui.Lines(LogKind.Exception));
    }
}
