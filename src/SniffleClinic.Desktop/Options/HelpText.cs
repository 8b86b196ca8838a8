/*
 * Holds the whole --help page as one constant string, which is not built from the parser's tables.
 * Nothing ties the two together, so an option added, renamed or removed in OptionParser has to be
 * changed here by hand as well, along with limits and defaults the wording mentions.
 */
namespace SniffleClinic.Desktop.Options;

/// <summary>What --help prints.</summary>
public static class HelpText
{
    /// <summary>
    /// A raw string literal: the spaces before the closing quotes set the margin cut from each
    /// line, so "Usage:" prints at the left edge while the option lines keep their two spaces. A
    /// text line indented less than the closing quotes does not compile. Backslashes and braces
    /// would print as typed, and no line break follows the last line, so whoever prints this has to
    /// end it.
    /// </summary>
    public const string Text = """
        Sniffle Clinic: the emergency ward for noses.

        Usage: SniffleClinic [options]
          --scene NAME          start in that scene instead of the first one
          --data-dir DIR        keep preferences, analytics, notifications and the log there
          --reset-progress      forget all progress before starting
          --headless            no window, no sound: run the loop at full speed
          --frames N            stop after N frames (60 frames per simulated second when headless)
          --screenshot FILE     save the last frame to FILE (PNG) before exiting; needs a window
          --autoplay            a scripted player plays the game from the chosen scene onwards
          --mute                no sound
          --fullscreen          start full screen (F11 switches at any time)
          --window WxH          window size in pixels, for example 540x960
          --parental-gate on|off
                                a grown-ups' question before web pages and videos (on by default)
          --record FILE         record the play (input, frame times, random seed) to FILE
          --replay FILE         play a recording back and check that the game does the same
          --verbose             also write the log to standard error
          --gallery FILE        draw every picture onto one PNG sheet and exit
          --notifications       print the scheduled notifications and exit
          --stats               print frame times (median, 99th percentile, slowest) and garbage
                                collections at exit
          --bench               measure start-up and every scene's frame against a bare window
                                and a bare drawing loop of the same quads, then exit
          --bare-window         open an empty window, draw one frame and exit (the bench's yardstick)
          --help                show this text

        Settings come from appsettings.json beside the program; environment variables named
        SNIFFLE_Section__Key override them (for example SNIFFLE_Window__Width=720).
        """;
}
