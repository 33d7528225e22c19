namespace Platform.Rendering;

/// <summary>Something drawn with an opacity (graphics, canvas groups): what alpha tweens and clip tracks drive.</summary>
public interface IHasAlpha
{
    float Alpha { get; set; }
}
