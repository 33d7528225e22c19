/*
 * Shows one page dot by switching between a lit and an unlit shape, and builds the node for it.
 * Build wires the private references directly and leaves the dot unlit; SetDotActive then swaps
 * the two shapes.
 */
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;
using Project.Lobby;

namespace Collections.Views;

/// <summary>One dot of a page row: lit for the page shown.</summary>
public sealed class PaginatorDot : Behaviour
{
    public const float Width = 55f;

    [Serialized] SceneObject? _active;
    [Serialized] SceneObject? _inactive;
    [Serialized] SceneObject? _content;

    /// <summary>
    /// Read from the lit shape itself, so there is no separate flag to keep in step; a missing
    /// shape counts as not active.
    /// </summary>
    public bool IsActive => _active?.ActiveSelf ?? false;

    public SceneObject? Content => _content;

    public void SetDotActive(bool active)
    {
        _active?.SetActive(active);
        _inactive?.SetActive(!active);
    }

    /// <summary>A dot item for a recycling list of dots.</summary>
    public static NodeBuilder Build(NodeBuilder parent, string name)
    {
        var node = parent.Node(name).Size(Width, 50f);
        node.Add<RecyclingListItem>();
        node.Add(out PaginatorDot dot);
        var content = node.Node("Content").Center().Size(Width, 50f);
        dot._content = content.Object;
        dot._inactive = content.Shape("Off", LobbyArt.Disc(LobbyArt.Night, LobbyArt.Lilac, 3f)).Center().Size(22f, 22f).Object;
        // Starts hidden to match the visible "Off" shape, so a new dot reports IsActive as false.
        dot._active = content.Shape("On", LobbyArt.Disc(LobbyArt.Gold, Color.White, 3f)).Center().Size(30f, 30f).Inactive().Object;
        return node;
    }
}
