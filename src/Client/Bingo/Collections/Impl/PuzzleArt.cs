using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Text;
using Platform.UI;

namespace Collections.Impl;

/// <summary>The puzzle board every collection view shows: a dark board with the 24 places, the picture's collected pieces over it.</summary>
public static class PuzzleArt
{
    static readonly Color Board = new(0.08f, 0.1f, 0.24f, 0.92f);
    static readonly Color Slot = new(0.18f, 0.22f, 0.44f, 0.9f);
    static readonly Color Rim = new(1f, 0.82f, 0.3f);

    /// <summary>
    /// A board of the given size, placed by the caller; <paramref name="pieces"/> is the area of the pieces, and with a
    /// progress label its "{[AMOUNT]}/{[MAX]}" follows the pieces.
    /// </summary>
    public static NodeBuilder Build(NodeBuilder parent, string name, float width, float height, out PuzzleBehaviour puzzle, out NodeBuilder pieces, bool progress = false)
    {
        var node = parent.Shape(name, new ShapeStyle(Board, 14f, 4f, Rim)).Size(width, height);
        node.Get<Shape>().RaycastTarget = false;
        var slots = node.Node("Slots").Stretch(8f, 8f, 8f, 8f).Grid(new System.Numerics.Vector2((width - 16f) / 6f - 4f, (height - 16f) / 4f - 4f), new System.Numerics.Vector2(4f, 4f), 6);
        for (var i = 0; i < PuzzleConstants.PiecesCount; i++)
            slots.Shape("Slot" + (i + 1), new ShapeStyle(Slot, 6f)).Get<Shape>().RaycastTarget = false;
        // The whole picture, dim and grey, under the places: the player sees what the pieces will make.
        var ghost = node.Node("Ghost").Stretch(8f, 8f, 8f, 8f).Add(out RawImage ghostImage).Inactive();
        ghostImage.RaycastTarget = false;
        ghostImage.Color = new Color(0.55f, 0.55f, 0.65f, 0.5f);
        pieces = node.Node("PuzzleContainer").Stretch(8f, 8f, 8f, 8f);
        var picture = pieces.Node("Picture").Stretch().Add(out RawImage image);
        image.RaycastTarget = false;
        puzzle = picture.Object.AddComponent<PuzzleBehaviour>();
        LocalizationParams? parameters = null;
        if (progress)
        {
            var label = node.Text("Progress", "{[AMOUNT]}/{[MAX]}", 34f, Color.White, TextAlignment.MiddleCenter).Bottom(0f, -46f).Size(width, 44f)
                .Outline(new Color(0f, 0f, 0f, 0.7f), 2f, -2f).Localized("COLLECTION_PROGRESS");
            parameters = label.Object.AddComponent<LocalizationParams>();
        }
        puzzle.Wire(image, pieces.Object.Rect, parameters);
        puzzle.WireGhost(ghostImage);
        return node;
    }
}
