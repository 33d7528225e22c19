using HolidayManager.API;
using Platform.Assets;
using Platform.Scenes;

namespace HolidayManager.NewYear;

/// <summary>Tells the holiday service which record the journey mirrors on the server.</summary>
public sealed class NewYearDataTypeConfig : HolidayManagerDataTypeConfig
{
    public override Type SynchronizedDataType => typeof(NewYearSynchronizedData);

    [ViewTemplate("HolidayManagerGames/NewYear/DataTypeConfig")]
    static SceneObject Build(TemplateBuilder t) => t.Root("DataTypeConfig", root => root.Add<NewYearDataTypeConfig>());
}
