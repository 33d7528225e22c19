namespace Korvane.Constants;

/// <summary>Screen ids of the screen stack; this game names none, so ids are absent or plain numbers.</summary>
public enum SCREEN
{
}
