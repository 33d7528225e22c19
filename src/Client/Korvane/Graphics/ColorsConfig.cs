using Platform;

namespace Korvane.Graphics;

/// <summary>The colours of one character of the holiday movie popup.</summary>
public sealed class ColorsConfig
{
    public int Id;
    public Color Hair;
    public Color Shirt;
    public Color Pants;
    public Color Shoes;
    public Color Socks;
    public Color Icon;
}
