namespace Sdk.Haptics;

/// <summary>
/// Our stand-in for the haptics plugin: a desktop has no motor, so each haptic only counts while the switch is on,
/// for tests and tools to read.
/// </summary>
public static class Taptic
{
    static readonly List<string> _played = [];

    public static bool tapticOn { get; set; } = true;

    public static IReadOnlyList<string> Played => [.. _played];

    public static void Warning() => Play(nameof(Warning));
    public static void Failure() => Play(nameof(Failure));
    public static void Success() => Play(nameof(Success));
    public static void Light() => Play(nameof(Light));
    public static void Medium() => Play(nameof(Medium));
    public static void Heavy() => Play(nameof(Heavy));
    public static void Default() => Play(nameof(Default));
    public static void Vibrate() => Play(nameof(Vibrate));
    public static void Selection() => Play(nameof(Selection));

    public static void Reset()
    {
        _played.Clear();
        tapticOn = true;
    }

    static void Play(string haptic)
    {
        if (tapticOn)
            _played.Add(haptic);
    }
}
