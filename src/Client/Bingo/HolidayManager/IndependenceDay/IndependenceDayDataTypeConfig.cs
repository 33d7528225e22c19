using HolidayManager.API;
using Platform.Assets;
using Platform.Scenes;

namespace HolidayManager.IndependenceDay;

/// <summary>Tells the holiday service which record the cooking game mirrors on the server.</summary>
public sealed class IndependenceDayDataTypeConfig : HolidayManagerDataTypeConfig
{
    public override Type SynchronizedDataType => typeof(IndependenceDaySynchronizedData);

    [ViewTemplate("HolidayManagerGames/IndependenceDay/DataTypeConfig")]
    static SceneObject Build(TemplateBuilder t) => t.Root("DataTypeConfig", root => root.Add<IndependenceDayDataTypeConfig>());
}
