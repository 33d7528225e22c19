using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace Quests.Impl;

public sealed partial class AvailableChallengesBehaviour
{
    public const float Width = 440f;
    public const float Height = 236f;

    /// <summary>The strip's card: its title and the row the quest buttons are made in, from a button kept inactive.</summary>
    public static NodeBuilder Build(NodeBuilder parent)
    {
        var card = parent.Shape("Challenges", LobbyArt.Card).Size(Width, Height);
        card.Get<Shape>().RaycastTarget = false;
        card.Add(out AvailableChallengesBehaviour view);
        // One line that shrinks rather than wraps: a long word ("HERAUSFORDERUNGEN") broke over the card above.
        // On a phone the ribbon is wider, as the words may not shrink below a readable size there.
        card.Shape("Ribbon", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf)).Top(0, 22).Size(270, 50).OnPhone(p => p.Size(360, 50)).Children(r =>
        {
            r.Get<Shape>().RaycastTarget = false;
            var title = r.Label("Text", "CHALLENGES", 30, Color.White).Stretch(12f, 0f, 12f, 0f).Outline(LobbyArt.Ink, 2f, -2f).Localized("CHALLENGES", TextModifier.UpperCase);
            var text = title.Get<TextBase>();
            (text.Wrap, text.AutoSize, text.MinSize, text.MaxSize) = (false, true, 20f, 30f);
            title.OnPhone(p => p.MinFontSize(28f));
        });
        view._emptyText = card.Label("Empty", "New challenges soon", 28, LobbyArt.Lilac).Center(0, -10).Size(400, 40).Localized("CHALLENGES_SOON").Object;
        var row = card.Node("Buttons").Bottom(0, 14).Size(Width - 20, ChallengeElementBehaviour.Height).Row(4f);
        var layout = row.Get<HorizontalLayout>();
        (layout.ChildAlignment, layout.ForceExpandWidth, layout.ForceExpandHeight) = (ChildAlignment.MiddleLeft, false, false);
        view._container = row.Object.Rect;
        var holder = card.Node("Templates").Inactive();
        view._buttonTemplate = ChallengeElementBehaviour.BuildTemplate(holder, "ChallengeButton").LayoutSize(ChallengeElementBehaviour.Width, ChallengeElementBehaviour.Height).Object;
        return card;
    }
}
