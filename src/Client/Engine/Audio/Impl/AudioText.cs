/*
 * Holds the messages the audio commands and the mediator log; NotAvailable and InvalidGroup need
 * one argument through string.Format, the others are logged as they stand.
 */
namespace Engine.Audio.Impl;

/// <summary>The audio layer's log lines.</summary>
public static class AudioText
{
    public const string NullConfig = "The config of the audio is null";
    public const string NotAvailable = "The asset with name \"{0}\" is not available";
    public const string InvalidGroup = "Invalid audio group with value \"{0}\"";
    public const string NullCurrent = "The config of the current soundtrack is null";
    public const string NullNext = "The config of the next track is null";
}
