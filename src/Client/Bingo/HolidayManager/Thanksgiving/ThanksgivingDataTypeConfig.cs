using HolidayManager.API;
using Platform.Assets;
using Platform.Scenes;

namespace HolidayManager.Thanksgiving;

/// <summary>Tells the holiday service which record the garden game mirrors on the server.</summary>
public sealed class ThanksgivingDataTypeConfig : HolidayManagerDataTypeConfig
{
    public override Type SynchronizedDataType => typeof(ThanksgivingSynchronizedData);

    [ViewTemplate("HolidayManagerGames/Thanksgiving/DataTypeConfig")]
    static SceneObject Build(TemplateBuilder t) => t.Root("DataTypeConfig", root => root.Add<ThanksgivingDataTypeConfig>());
}
