using Platform.Scenes;

namespace HolidayManager.API;

/// <summary>Names the record type of a mini-game's server-mirrored progress; each mini-game ships one.</summary>
public abstract class HolidayManagerDataTypeConfig : Behaviour
{
    public abstract Type SynchronizedDataType { get; }
}
