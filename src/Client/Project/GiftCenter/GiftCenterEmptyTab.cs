using Engine.UI.Impl;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.UI;
using Project.Lobby;

namespace Project.GiftCenter;

/// <summary>The layout both empty tabs of the gift centre share: a picture, why the tab is empty, and the invite button.</summary>
static class GiftCenterEmptyTab
{
    /// <summary>The tab's view answers the invite button by its <c>OnInviteClick</c>.</summary>
    public static SceneObject Build<T>(TemplateBuilder t, string name, string glyph, string text, string term) where T : LayeredUIComponentBehaviour, new() =>
        t.Root(name, root =>
        {
            root.Stretch().Add(out T view);
            root.Element(name);
            var area = root.Shape("Empty", LobbyArt.Well).Stretch();
            area.Icon("Picture", LobbyArt.Sky, glyph, 170).Center(0, 150);
            area.Label("Text", text, 36, LobbyArt.Cream).Center(0, -20).Size(1000, 140).Localized(term);
            area.ShapeButton("BtnInviteFriends", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "INVITE FRIENDS", 36).Bottom(0, 50).Size(480, 96)
                .Localized("GIFT_CENTER_INVITE").OnClick(view, "OnInviteClick");
        });
}
