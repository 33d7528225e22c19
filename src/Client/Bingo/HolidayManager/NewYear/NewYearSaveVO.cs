namespace HolidayManager.NewYear;

/// <summary>The journey's whole save; all of it is mirrored on the server.</summary>
public sealed class NewYearSaveVO : NewYearSynchronizedData
{
}
