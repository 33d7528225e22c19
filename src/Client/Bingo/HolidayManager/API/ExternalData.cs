namespace HolidayManager.API;

/// <summary>Bingo-side holiday counters that the server does not store.</summary>
public sealed class ExternalData
{
    /// <summary>Currency earned on bingo cells since the round-rewards screen last showed it.</summary>
    public int currencyCollectedBuffer;

    /// <summary>The player's server save has been asked for since the application started.</summary>
    public bool userSaveInitialized;
}
