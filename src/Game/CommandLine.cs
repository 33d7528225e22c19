/*
 * Turns the argument list into one immutable GameOptions, or into an error text that names the
 * first bad argument. TryParse walks the arguments once: it sets flags itself, asks NeedsValue
 * whether a name takes a value, and hands name and value to TryApply, whose guards call the small
 * parsers below. Each accepted option replaces the record with a changed copy, so a repeated
 * option keeps its last value. CheckPaths is separate and touches the disk, so it needs options
 * that have already been parsed. No state is kept between calls.
 */
using System.Globalization;
using Sdk.Ads;
using Engine.Config;

namespace Game;

/// <summary>Parses the game's command line; a bad option yields an error text, never an exception.</summary>
public static class CommandLine
{
    /// <summary>
    /// Plain text that the parser does not read: a new option must also be added to TryParse or to
    /// NeedsValue and TryApply, and defaults quoted here, such as 1280x720, are set in GameOptions.
    /// The closing quotes' indentation is stripped from each line.
    /// </summary>
    public const string Usage = """
        Usage: Bingo [options]

          --headless              run without a window, paced in real time (with --autoplay, as fast as it can)
          --server HOST:PORT      use the game server there instead of the embedded local server
          --data-dir DIR          folder for persistent data, cache and stored preferences
          --frames N              stop after N frames
          --timeout SECONDS       fail (exit 2) when still running after SECONDS
          --exit-on-scene NAME    exit 0 as soon as the scene NAME has been shown
          --settle SECONDS        with --exit-on-scene, run on that long after the scene is shown before exiting
          --screenshot FILE       write a PNG of the window when exiting through --frames or --exit-on-scene
          --window WxH            start size of the window (default 1280x720)
          --fullscreen            start as a borderless window covering the monitor
          --hidden                draw in a window that is never shown (screenshots, benchmarks)
          --autoplay N            a scripted player plays N rounds from the lobby by clicks, then exits 0
          --use-boosters          with --autoplay, the scripted player also presses USE on each booster it is given
          --seed N                seed every random draw (rooms, bots, balls, the local server), to replay a run
          --clicks A,B,...        from the lobby, click the named objects in order (dev walk to a view), then exit 0;
                                  wait:N waits N seconds more, key:NAME presses a key (key:Escape, the back key)
          --build-status STATUS   run as a LOCAL, DEVELOP or PRODUCTION build (default: the build's own, LOCAL)
          --console LINE          run a line of the debug console once the lobby is shown (developer views)
          --sign-in CHOICE        answer the loading screen's sign-in choices: ask, guest or social
                                  (default: ask in a window left to the player, guest in any scripted run)
          --social-user ID        the test user the social network's login dialog signs in (default 1000)
          --social-login ANSWER   how that dialog ends: ask (left to the player), ok, cancel or fail
                                  (default: shown, and a scripted social sign-in continues in it)
          --ads FILL              the desktop ad network: ready, none or fail (default: ready; none for scripted runs)
          --competitions          install the optional tournaments and star tourney (console: "Star Tourney" opens its panel)
          --verbose               print every log line on the terminal (a window prints only warnings and errors;
                                  headless runs print them all; the log file always has them all)
          --help                  show this text
        """;

    /// <summary>
    /// On false, options still holds what was read before the bad argument, so callers should use
    /// it only on true. Help does not stop the walk: "--help --bogus" still ends in an error.
    /// </summary>
    public static bool TryParse(IReadOnlyList<string> args, out GameOptions options, out string error)
    {
        options = new GameOptions();
        error = "";
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            // In the flag cases, continue moves on the for loop, not the switch, so a flag skips
            // the value handling below.
            switch (name)
            {
                case "--help" or "-h":
                    options = options with { ShowHelp = true };
                    continue;
                case "--headless":
                    options = options with { Headless = true };
                    continue;
                case "--fullscreen":
                    options = options with { FullScreen = true };
                    continue;
                case "--hidden":
                    options = options with { Hidden = true };
                    continue;
                case "--use-boosters":
                    options = options with { UseBoosters = true };
                    continue;
                case "--competitions":
                    options = options with { Competitions = true };
                    continue;
                case "--verbose":
                    options = options with { Verbose = true };
                    continue;
            }

            // Checked before looking for a value, so a mistyped last argument is reported as
            // unknown rather than as lacking a value.
            if (!NeedsValue(name))
            {
                error = $"unknown option '{name}'";
                return false;
            }
            if (i + 1 >= args.Count)
            {
                error = $"option '{name}' needs a value";
                return false;
            }
            // Advances i past the value, so the loop does not read it as an option. The value is
            // taken as it stands, even with a leading dash, which lets "--seed -5" through.
            var value = args[++i];
            if (!TryApply(ref options, name, value, out error))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Whether the folders the options name can be used: the data folder must be a folder the game can write in,
    /// and a screenshot's folder must exist. Null when they can, else why not.
    /// </summary>
    public static string? CheckPaths(GameOptions options)
    {
        // Creates the folder when it is missing, then writes and deletes an empty file, because a
        // folder can exist and still refuse writes. The process id in the probe's name keeps two
        // games sharing the folder from colliding.
        if (options.DataDir is { } data)
        {
            try
            {
                Directory.CreateDirectory(data);
                var probe = Path.Combine(data, $".write-check-{Environment.ProcessId}");
                File.WriteAllText(probe, "");
                File.Delete(probe);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                return $"the data folder '{data}' cannot be used: {ex.Message}";
            }
        }
        // GetFullPath resolves a bare "shot.png" against the current directory, so that folder is
        // the one tested. Unlike the data folder, this one is not created.
        if (options.Screenshot is { } shot && Path.GetDirectoryName(Path.GetFullPath(shot)) is { } folder && !Directory.Exists(folder))
            return $"the screenshot's folder '{folder}' does not exist";
        return null;
    }

    /// <summary>
    /// Must list the same names as the cases of TryApply: one missing here is refused as unknown
    /// before its case is reached.
    /// </summary>
    static bool NeedsValue(string name) => name is "--server" or "--data-dir" or "--frames" or "--timeout"
        or "--exit-on-scene" or "--settle" or "--screenshot" or "--window" or "--build-status" or "--autoplay" or "--seed" or "--clicks" or "--console"
        or "--sign-in" or "--social-user" or "--social-login" or "--ads";

    /// <summary>
    /// Matches exact lower-case words; null for anything else makes the guard in TryApply fail,
    /// which gives the usual bad-value error.
    /// </summary>
    static Sdk.Social.SocialLoginOutcome? SocialAnswer(string value) => value switch
    {
        "ask" => Sdk.Social.SocialLoginOutcome.Ask,
        "ok" => Sdk.Social.SocialLoginOutcome.Success,
        "cancel" => Sdk.Social.SocialLoginOutcome.Cancel,
        "fail" => Sdk.Social.SocialLoginOutcome.Fail,
        _ => null,
    };

    /// <summary>
    /// Each guard both validates and parses. When it fails, no other case matches, so control drops
    /// to the shared error at the end and options stays unchanged.
    /// </summary>
    static bool TryApply(ref GameOptions options, string name, string value, out string error)
    {
        error = "";
        switch (name)
        {
            case "--server" when IsHostAndPort(value):
                options = options with { Server = value };
                return true;
            case "--data-dir" when value.Length > 0:
                options = options with { DataDir = value };
                return true;
            // NumberStyles.None takes digits alone: "+5", " 5" and "1,000" fail, as does a number
            // above 2147483647, and 0 is refused by the comparison.
            case "--frames" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) && frames > 0:
                options = options with { Frames = frames };
                return true;
            case "--autoplay" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var rounds) && rounds > 0:
                options = options with { Autoplay = rounds };
                return true;
            // Any int will do as a seed, so a sign is allowed here.
            case "--seed" when int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed):
                options = options with { Seed = seed };
                return true;
            // Empty steps are dropped: "a,,b" gives two steps, while "," gives none and is
            // refused. One invalid step rejects the whole list.
            case "--clicks" when value.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) is { Length: > 0 } clicks
                && clicks.All(ClickScript.IsValidStep):
                options = options with { Clicks = clicks };
                return true;
            // The invariant culture keeps "1.5" the same on every machine. NaN parses but fails
            // the comparison.
            case "--timeout" when double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds > 0:
                options = options with { TimeoutSeconds = seconds };
                return true;
            case "--exit-on-scene" when value.Length > 0:
                options = options with { ExitOnScene = value };
                return true;
            // Zero is allowed, unlike for the timeout: it means no extra wait and equals the
            // default.
            case "--settle" when double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var settle) && settle >= 0:
                options = options with { SettleSeconds = settle };
                return true;
            case "--screenshot" when value.Length > 0:
                options = options with { Screenshot = value };
                return true;
            case "--window" when TryParseSize(value, out var width, out var height):
                options = options with { WindowWidth = width, WindowHeight = height };
                return true;
            case "--build-status" when TryParseStatus(value, out var status):
                options = options with { BuildStatus = status };
                return true;
            // Enum.TryParse also accepts numbers, so a value starting with a digit is refused.
            // Reading value[0] is fine because an empty value has already failed to parse.
            case "--sign-in" when Enum.TryParse<SignInChoice>(value, ignoreCase: true, out var choice) && Enum.IsDefined(choice) && !char.IsDigit(value[0]):
                options = options with { SignIn = choice };
                return true;
            case "--social-user" when value.Length is > 0 and <= 64 && value.All(char.IsAsciiLetterOrDigit):
                options = options with { SocialUser = value };
                return true;
            case "--social-login" when SocialAnswer(value) is { } answer:
                options = options with { SocialLogin = answer };
                return true;
            // Trimming serves the blank test alone; the line is stored as typed.
            case "--console" when value.Trim().Length > 0:
                options = options with { ConsoleLine = value };
                return true;
            case "--ads" when value is "ready" or "none" or "fail":
                // The guard has let through three words, so the default arm here can only be
                // "fail".
                options = options with { Ads = value switch { "ready" => AdFill.Ready, "none" => AdFill.NoFill, _ => AdFill.DisplayFailure } };
                return true;
        }
        error = $"bad value '{value}' for option '{name}'";
        return false;
    }

    /// <summary>
    /// Splits at the last colon so that IPv6 works: "[::1]:8080" splits at index 5, the brackets
    /// are trimmed, and "::1" is checked as the host. ":80" has an empty host and is refused.
    /// </summary>
    static bool IsHostAndPort(string value)
    {
        var colon = value.LastIndexOf(':');
        // A whole address ("http://host:port") would pass the port check and then be called as "http://http//host…".
        return colon > 0 && Uri.CheckHostName(value[..colon].Trim('[', ']')) != UriHostNameType.Unknown
            && int.TryParse(value.AsSpan(colon + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var port)
            && port is > 0 and < 65536;
    }

    /// <summary>
    /// The first character must be a letter because Enum.TryParse would also take a number;
    /// IsDefined then refuses a comma-joined list whose combined value is no member.
    /// </summary>
    static bool TryParseStatus(string value, out ProjectConfig.PROJECT_STATUS status)
    {
        status = default;
        return value.Length > 0 && char.IsLetter(value[0])
            && Enum.TryParse(value, ignoreCase: true, out status) && Enum.IsDefined(status);
    }

    /// <summary>
    /// "1280x720" splits at index 4 into 1280 and 720; "1280x720x2" fails, as "720x2" is no number.
    /// Accepted sizes run from 320x240 to 16384 each way. On false, width and height may be partly
    /// filled.
    /// </summary>
    static bool TryParseSize(string value, out int width, out int height)
    {
        width = height = 0;
        var x = value.IndexOfAny(['x', 'X']);
        return x > 0
            && int.TryParse(value.AsSpan(0, x), NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(value.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width >= 320 && height >= 240 && width <= 16384 && height <= 16384;
    }
}
