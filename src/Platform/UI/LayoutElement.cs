/*
 * Carries size overrides for one object, which layout reads through ILayoutElement. The setters
 * only store what they are given: they check no range and do not mark the object for layout, so a
 * caller that needs a new pass asks for it with Layout.MarkDirty. All sizes start at −1, so a
 * fresh element overrides nothing.
 */
using Platform.Scenes;

namespace Platform.UI;

/// <summary>Overrides of the sizes layout reads (−1 = not set), or leaves the object out of its parent's layout.</summary>
public sealed class LayoutElement : Behaviour, ILayoutElement
{
    [Serialized] bool _ignoreLayout;
    [Serialized] float _minWidth = -1f;
    [Serialized] float _minHeight = -1f;
    [Serialized] float _preferredWidth = -1f;
    [Serialized] float _preferredHeight = -1f;
    [Serialized] float _flexibleWidth = -1f;
    [Serialized] float _flexibleHeight = -1f;

    public bool IgnoreLayout { get => _ignoreLayout; set => _ignoreLayout = value; }
    public float MinWidth { get => _minWidth; set => _minWidth = value; }
    public float MinHeight { get => _minHeight; set => _minHeight = value; }
    public float PreferredWidth { get => _preferredWidth; set => _preferredWidth = value; }
    public float PreferredHeight { get => _preferredHeight; set => _preferredHeight = value; }
    public float FlexibleWidth { get => _flexibleWidth; set => _flexibleWidth = value; }
    public float FlexibleHeight { get => _flexibleHeight; set => _flexibleHeight = value; }
}
