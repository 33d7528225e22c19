namespace KorvaneDL;

/// <summary>A plain data-lake event.</summary>
public sealed class GameEventKDL(string name) : GameEvent<GameEventKDL>(name);
