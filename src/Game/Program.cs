using System.Diagnostics;
using Platform.Hosting;
using Platform.Raylib;

namespace Game;

public static class Program
{
    public const string Title = "Korvane Bingo";
    const int HeadlessFramesPerSecond = 60;

    public static int Main(string[] args)
    {
        if (!CommandLine.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine($"Bingo: {error}");
            Console.Error.WriteLine(CommandLine.Usage);
            return ExitCodes.BadUsage;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(CommandLine.Usage);
            return ExitCodes.Success;
        }
        return options.Headless ? RunHeadless(options) : RunWindow(options);
    }

    static int RunHeadless(GameOptions options)
    {
        var pacer = new FramePacer(HeadlessFramesPerSecond);
        var clock = Stopwatch.StartNew();
        for (var frame = 1; ; frame++)
        {
            if (options.Frames is { } last && frame > last)
                return ExitCodes.Success;
            if (TimedOut(options, clock))
                return ExitCodes.TimedOut;
            pacer.WaitForNextFrame();
        }
    }

    static int RunWindow(GameOptions options)
    {
        using var window = new DesktopWindow(Title, options.WindowWidth, options.WindowHeight);
        var clock = Stopwatch.StartNew();
        for (var frame = 1; !window.CloseRequested; frame++)
        {
            var lastFrame = options.Frames == frame;
            window.DrawTitleFrame(Title, lastFrame ? options.Screenshot : null);
            if (lastFrame)
                return ExitCodes.Success;
            if (TimedOut(options, clock))
                return ExitCodes.TimedOut;
        }
        return ExitCodes.Success;
    }

    static bool TimedOut(GameOptions options, Stopwatch clock)
    {
        if (options.TimeoutSeconds is not { } limit || clock.Elapsed.TotalSeconds < limit)
            return false;
        Console.Error.WriteLine($"Bingo: timed out after {limit} s");
        return true;
    }
}
