using Platform.Assets;
using Platform.Scenes;
using Platform.UI;

namespace Rewards.Impl;

/// <summary>The right side of the screen, with the fast-forward button.</summary>
public sealed class RewardsRightPanelBehaviour : RewardsBaseBehaviour
{
    [Serialized] Button? _btnFastForward;

    public Action? FastForwardAction { get; set; }

    public void ClickFastForward()
    {
        FastForwardAction?.Invoke();
        HideFastForward();
    }

    public void HideFastForward() => _btnFastForward?.Owner.SetActive(false);

    /// <summary>The right column: the fast-forward button over the round's scores and the won items.</summary>
    internal static RewardsRightPanelBehaviour Build(NodeBuilder parent, out NodeBuilder content)
    {
        var node = parent.Node("RightPanel").Right(-80f, 0f).Size(640f, 820f).Inactive();
        var view = node.Object.AddComponent<RewardsRightPanelBehaviour>();
        var skip = RewardsArt.Button(node, "BtnFastForward", "ui_skip", 320f, 84f, primary: false).Top(150f, 0f).OnClick(view, nameof(ClickFastForward));
        // A phone's SKIP is wider, so that the longest word ("ÜBERSPRINGEN >>") keeps a size that reads there.
        skip.OnPhone(p => p.Size(380f, 84f));
        skip.Child("Label").OnPhone(p => p.MinFontSize(RewardsArt.PhoneText));
        view._btnFastForward = skip.Get<Button>();
        content = node;
        return view;
    }
}
