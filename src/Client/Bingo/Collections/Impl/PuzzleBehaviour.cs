using Platform;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace Collections.Impl;

/// <summary>
/// An episode's picture cut into 24 pieces: the pieces collected are drawn, the others left to the board behind, with
/// grid lines between them until the episode is complete.
/// </summary>
public sealed class PuzzleBehaviour : Behaviour
{
    static readonly Color DefaultGridColor = new(1f, 1f, 1f, 0.85f);

    [Serialized] LocalizationParams? _progressParams;
    [Serialized] RectTransform? _puzzleContainer;
    [Serialized] int _puzzleCount = PuzzleConstants.PiecesCount;
    [Serialized] RawImage? _image;
    [Serialized] bool _showGrid = true;
    [Serialized] RawImage? _ghost;
    Material? _material;

    public Material? PuzzleMaterial => _material;

    public RectTransform? PuzzleContainerTransform => _puzzleContainer;

    public float GridAlpha
    {
        get => _material?.GetFloat(PuzzleConstants.GridAlpha) ?? 0f;
        set => _material?.SetFloat(PuzzleConstants.GridAlpha, value);
    }

    public void ShowPuzzle(int collectedMask, Texture? texture)
    {
        var image = _image ?? Owner.GetComponent<RawImage>();
        if (image == null)
            return;
        _material = new Material(image.Material ?? new Material(Shaders.Puzzle)) { Shader = Shaders.Puzzle };
        if (!_material.HasProperty(PuzzleConstants.GridAlpha))
            _material.SetFloat(PuzzleConstants.GridAlpha, 1f);
        if (!_material.HasProperty(PuzzleConstants.GridColor))
            _material.SetColor(PuzzleConstants.GridColor, DefaultGridColor);
        _material.SetTexture(PuzzleConstants.MainTex, texture);
        for (var i = 0; i < _puzzleCount; i++)
            _material.SetInt(PuzzleConstants.GetPuzzleID(i + 1), (collectedMask >> i) & 1);
        SetActiveGrid(_showGrid);
        if (_ghost != null)
        {
            // Drawn the way the pieces are, every piece shown, under the board's tint.
            var ghost = new Material(Shaders.Puzzle);
            ghost.SetTexture(PuzzleConstants.MainTex, texture);
            ghost.SetInt(PuzzleConstants.ShowAll, 1);
            ghost.SetInt(PuzzleConstants.GridShow, 0);
            _ghost.Texture = texture;
            _ghost.Material = ghost;
            _ghost.Owner.SetActive(texture != null);
        }
        image.Texture = texture;
        image.Material = _material;
    }

    public void SetProgress(int collected, int total)
    {
        if (_progressParams == null)
            return;
        _progressParams.SetParameterValue("AMOUNT", collected);
        _progressParams.SetParameterValue("MAX", total);
    }

    public void SetActiveGrid(bool flag)
    {
        _showGrid = flag;
        _material?.SetInt(PuzzleConstants.GridShow, flag ? 1 : 0);
    }

    /// <summary>The dim copy of the whole picture under the places, when the board has one.</summary>
    internal void WireGhost(RawImage ghost) => _ghost = ghost;

    /// <summary>Wires a view built in code.</summary>
    internal void Wire(RawImage image, RectTransform container, LocalizationParams? progress)
    {
        (_image, _puzzleContainer, _progressParams) = (image, container, progress);
    }
}
