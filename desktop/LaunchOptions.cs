/*
 * Turns the command line into one immutable record of settings, starting from the defaults and
 * replacing the record for each option read. Options and their values come off the same queue, so
 * a value is never read again as an option. A later option overrides an earlier one of the same
 * name. Bad input ends the parse with a HostException whose message points to the help.
 */
namespace Valquor.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string Profile, WindowOptions Window, bool WantsHelp = false)
{
    public const string Help = """
        Valquor: a cover-to-cover marksman game.

        Usage: valquor [options]

          --profile DIR     Keep progress and settings in DIR instead of the user's data folder
          --size WxH        Open the window at this size in pixels, such as 540x960
          --graphics MODE   auto (the default), fast, or fine (smooth edges and soft shadows)
          --help            Show this text

        Hold the scope button with the left mouse button, drag to aim and release to fire. Escape goes back.
        """;

    /// <exception cref="HostException">An option is unknown, or its value is missing or bad.</exception>
    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var options = new LaunchOptions(ProfileLock.DefaultDirectory, new WindowOptions { Sound = true });
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var name))
        {
            // Takes the next argument, and refuses if there is none or it is empty.
            string Value() => rest.TryDequeue(out var value) && value != "" ? value : throw Refuse($"{name} needs a value");

            // Help only sets a flag and parsing goes on, so a bad option after it is still
            // refused.
            options = name switch
            {
                "--help" or "-h" => options with { WantsHelp = true },
                "--profile" => options with { Profile = Value() },
                "--size" => options with { Window = options.Window with { Size = ParseSize(Value()) } },
                "--graphics" => options with { Window = options.Window with { Quality = ParseQuality(Value()) } },
                _ => throw Refuse($"Unknown option \"{name}\""),
            };
        }

        return options;
    }

    private static (int, int) ParseSize(string text) => WindowOptions.ParseSize(text) ?? throw Refuse($"\"{text}\" is not a window size");

    private static GraphicsQuality ParseQuality(string text) => text switch
    {
        "auto" => GraphicsQuality.Auto,
        "fast" => GraphicsQuality.Fast,
        "fine" => GraphicsQuality.Fine,
        _ => throw Refuse($"\"{text}\" is not a graphics mode"),
    };

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write throw inside ??, ?:
    /// and switch arms.
    /// </summary>
    private static HostException Refuse(string problem) => new($"{problem}; see --help.");
}
