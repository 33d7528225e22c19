namespace Platform.Rendering;

/// <summary>A filled image's amount 0..1: what fill tweens and clip tracks drive.</summary>
public interface IHasFill
{
    float FillAmount { get; set; }
}
