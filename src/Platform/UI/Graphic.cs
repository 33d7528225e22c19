using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Tweens;

namespace Platform.UI;

/// <summary>Something a canvas draws and hit-tests: a colour, a material, and whether pointers stop on it.</summary>
public abstract class Graphic : Behaviour, IHasColor, IHasAlpha, IHasMaterial
{
    [Serialized] Color _color = Color.White;
    [Serialized] bool _raycastTarget = true;
    [Serialized] Material? _material;
    Color _crossFade = Color.White;
    Tween? _fade;

    public Color Color { get => _color; set => _color = value; }

    public float Alpha { get => _color.A; set => _color = _color.WithAlpha(value); }

    /// <summary>Pointers stop on it (and go no further) when set.</summary>
    public bool RaycastTarget { get => _raycastTarget; set => _raycastTarget = value; }

    /// <summary>Null draws with the default UI material.</summary>
    public Material? Material { get => _material; set => _material = value; }

    /// <summary>The tint a selectable fades (multiplies the colour); not a serialized value.</summary>
    internal Color CrossFade => _crossFade;

    /// <summary>Fades the extra tint to the target; without <paramref name="useAlpha"/> only the colour channels move.</summary>
    public void CrossFadeColor(Color target, float duration, bool ignoreTimeScale, bool useAlpha)
    {
        if (!useAlpha)
            target = target.WithAlpha(_crossFade.A);
        _fade?.Kill();
        _fade = null;
        if (duration <= 0f || !IsActiveAndEnabled)
        {
            _crossFade = target;
            return;
        }
        _fade = Tweens.Tweens.To(() => _crossFade, v => _crossFade = v, target, duration)
            .SetEase(Ease.Linear).SetUnscaled(ignoreTimeScale).SetTarget(this);
    }

    /// <summary>Asks the layout stage to look at this object again.</summary>
    public void SetDirty() => Layout.MarkDirty(Rect);

    /// <summary>Writes the geometry of the rectangle (local units, relative to the pivot).</summary>
    internal abstract void Populate(MeshSink sink, Rect rect);

    /// <summary>The finer hit test after the rectangle test: mesh holes, picture alpha.</summary>
    internal virtual bool HitsAt(Vector2 local, Rect rect) => true;

    /// <summary>The colour the geometry is written in: own colour times the fading tint.</summary>
    internal Color DrawColor => _color * _crossFade;

    protected override void OnDisabled()
    {
        _fade?.Kill();
        _fade = null;
    }
}
