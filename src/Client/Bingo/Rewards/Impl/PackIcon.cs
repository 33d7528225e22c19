using Platform.Rendering;

namespace Rewards.Impl;

/// <summary>The picture of a card pack by its code.</summary>
[Serializable]
public sealed class PackIcon
{
    public string Code = "";
    public Sprite? Sprite;
}
