using Platform.Audio;

namespace Korvane.Audio;

public sealed record PlayingSound(SoundInfo soundInfo, AudioChannel audioSource);
