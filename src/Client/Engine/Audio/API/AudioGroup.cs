/*
 * Defines sound groups as combinable bits; All is 1 + 2 + 4 = 7.
 */
namespace Engine.Audio.API;

[Flags]
public enum AudioGroup : byte
{
    Sound = 1,
    Voice = 2,
    Music = 4,
    All = 7,
}
