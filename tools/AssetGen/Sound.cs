/*
 * Synthesises short tones and tunes as 16-bit mono samples, or has espeak-ng speak a text, and
 * turns either into an Ogg Vorbis file. Tune picks notes and hands them to Tone, which computes
 * the samples, wraps them in a WAV and passes that to Encode. Speak gets its WAV from espeak-ng
 * instead and calls oggenc itself. Both routes go through a temporary file that is deleted even
 * when a program fails.
 */
using System.Diagnostics;

namespace AssetGen;

/// <summary>Our sounds: tones and short tunes synthesised here, numbers spoken by espeak-ng; all encoded to small Ogg Vorbis files.</summary>
static class Sound
{
    const int Rate = 16000;

    // Each file holds one stream, so any fixed serial will do; oggenc's random one would change every file on every run.
    const string StreamSerial = "1";

    public static void Tone(string path, float seconds, params float[] notes)
    {
        var samples = new short[(int)(Rate * seconds)];
        var perNote = samples.Length / Math.Max(1, notes.Length);
        for (var i = 0; i < samples.Length; i++)
        {
            // Integer division can leave samples over, so the index is capped at the last note:
            // 16000 samples in 3 notes give 5333 each, and sample 15999 would otherwise ask for
            // note 3.
            var note = notes[Math.Min(notes.Length - 1, i / Math.Max(1, perNote))];
            var local = i % Math.Max(1, perNote) / (float)Rate;
            // Each note starts from silence, rises over 5 ms (80 samples) and decays to about a
            // twentieth after half a second.
            var envelope = MathF.Exp(-local * 6f) * Math.Min(1f, local * 200f);
            var value = MathF.Sin(2 * MathF.PI * note * i / Rate) + 0.3f * MathF.Sin(4 * MathF.PI * note * i / Rate);
            // The two sines stay within 1.3 together, so the peak is below 11700 and fits a short.
            samples[i] = (short)(value * envelope * 9000);
        }
        Encode(path, Wav(samples));
    }

    public static void Tune(string path, int seed, float seconds)
    {
        var random = new Random(seed);
        float[] scale = [261.6f, 293.7f, 329.6f, 392.0f, 440.0f, 523.3f];
        // Four notes a second: 3 seconds make 12 notes of 4000 samples. The seed fixes the choice,
        // so a rerun gives the same tune.
        var notes = Enumerable.Range(0, (int)(seconds * 4)).Select(_ => scale[random.Next(scale.Length)]).ToArray();
        Tone(path, seconds, notes);
    }

    public static void Speak(string path, string voice, string text)
    {
        var wav = Path.GetTempFileName();
        try
        {
            Run("espeak-ng", "-v", voice, "-s", "150", "-w", wav, text);
            // Resampling and downmixing bring the speech to the rate and single channel that Wav
            // writes for the tones.
            Run("oggenc", "-Q", "-q", "0", "--resample", "16000", "--downmix", "--serial", StreamSerial, "-o", path, wav);
        }
        finally
        {
            File.Delete(wav);
        }
    }

    static void Encode(string path, byte[] wav)
    {
        var temp = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(temp, wav);
            Run("oggenc", "-Q", "-q", "0", "--serial", StreamSerial, "-o", path, temp);
        }
        finally
        {
            File.Delete(temp);
        }
    }

    static byte[] Wav(short[] samples)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 36 of header plus 2 per sample, so 32036
        // for one second.
        writer.Write(36 + samples.Length * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(Rate);
        writer.Write(Rate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Length * 2);
        foreach (var sample in samples)
            writer.Write(sample);
        writer.Flush();
        return stream.ToArray();
    }

    /// <summary>Whether a program of that name is on the PATH.</summary>
    public static bool Installed(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, program)));

    static void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true };
        // Passed one by one, a text with spaces or quotes stays a single argument.
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start) ?? throw new InvalidOperationException(program + " did not start");
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException(program + " failed: " + process.StandardError.ReadToEnd());
    }
}
