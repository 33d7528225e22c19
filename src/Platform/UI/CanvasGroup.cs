using Platform.Rendering;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>Alpha, interactivity and hit blocking for a whole subtree.</summary>
public sealed class CanvasGroup : Behaviour, IHasAlpha
{
    [Serialized] float _alpha = 1f;
    [Serialized] bool _interactable = true;
    [Serialized] bool _blocksRaycasts = true;
    [Serialized] bool _ignoreParentGroups;

    /// <summary>Multiplies the alpha of everything below.</summary>
    public float Alpha { get => _alpha; set => _alpha = Math.Clamp(value, 0f, 1f); }

    /// <summary>Off: the selectables below are not interactable.</summary>
    public bool Interactable { get => _interactable; set => _interactable = value; }

    /// <summary>Off: the graphics below are not hit.</summary>
    public bool BlocksRaycasts { get => _blocksRaycasts; set => _blocksRaycasts = value; }

    /// <summary>Groups above this one no longer count for its subtree.</summary>
    public bool IgnoreParentGroups { get => _ignoreParentGroups; set => _ignoreParentGroups = value; }
}
