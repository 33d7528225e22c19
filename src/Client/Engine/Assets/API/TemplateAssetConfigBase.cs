namespace Engine.Assets.API;

/// <summary>An object template: always a built-in resource, never localized.</summary>
public abstract class TemplateAssetConfigBase : AssetConfigBase
{
    protected TemplateAssetConfigBase(string name, string[] directories, string fileName)
        : base(name, AssetTypeConfig.Template, directories, fileName, "", null, true)
    {
    }
}
