/*
 * Names the server record type of the Valentine's and Easter games, with each config component
 * placed on the root of its own template so that it can be built by path.
 */
using HolidayManager.API;
using Platform.Assets;
using Platform.Scenes;

namespace HolidayManager.ValentinesDay;

/// <summary>Tells the holiday service which record the couples game (and its Easter reskin) mirrors on the server.</summary>
public sealed class ValentinesDayDataTypeConfig : HolidayManagerDataTypeConfig
{
    public override Type SynchronizedDataType => typeof(ValentinesDaySynchronizedData);

    [ViewTemplate("HolidayManagerGames/ValentinesDay/DataTypeConfig")]
    static SceneObject Build(TemplateBuilder t) => t.Root("DataTypeConfig", root => root.Add<ValentinesDayDataTypeConfig>());
}

public sealed class EasterDataTypeConfig : HolidayManagerDataTypeConfig
{
    /// <summary>
    /// Easter shares the Valentine's record type, so a change to ValentinesDaySynchronizedData
    /// affects both games.
    /// </summary>
    public override Type SynchronizedDataType => typeof(ValentinesDaySynchronizedData);

    [ViewTemplate("HolidayManagerGames/Easter/DataTypeConfig")]
    static SceneObject Build(TemplateBuilder t) => t.Root("DataTypeConfig", root => root.Add<EasterDataTypeConfig>());
}
