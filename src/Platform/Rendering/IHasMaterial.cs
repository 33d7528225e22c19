namespace Platform.Rendering;

/// <summary>Something drawn with a material: what material property tweens and clip tracks drive.</summary>
public interface IHasMaterial
{
    Material? Material { get; }
}
