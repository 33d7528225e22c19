/*
 * Loads a font through BundleProvider, supplying only its type and message word.
 */
using Platform.Text;

namespace Engine.Assets.Impl;

public sealed class FontProvider : BundleProvider<FontAsset>
{
    protected override string KindWord => "font";
}
