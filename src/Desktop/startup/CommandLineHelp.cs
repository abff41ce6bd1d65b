/*
 * Holds the command-line help as one fixed text, with no logic and no link to the parsers, so
 * nothing but care keeps the two in step. On the window's side the options are matched in
 * DesktopOptions.TryParse, which takes an option with a value only if its ValueOptions array lists
 * it too; a new window option therefore needs its case there, its entry in that array if it takes
 * a value, and its line here. TryParse answers --help, --headless and headless-only options such
 * as --months with "unknown option", so they have to be dealt with before the arguments reach it.
 */
namespace SixteenPowers.Desktop.Startup;

/// <summary>
/// What <c>--help</c> prints: every option of the window and of the headless runner in one line
/// each, the options a player uses first and the tools for tests, pictures and measurements last.
/// </summary>
public static class CommandLineHelp
{
    /// <summary>
    /// The closing quotes' indentation is cut from each line, so a line of text indented less than
    /// they are does not compile, and the text ends without a line break. Limits are typed by hand:
    /// the 1-7 of --map-style repeats the range TryParse checks, and --window also refuses a side
    /// outside 320 to 16384, so 300x720 ends as "--window does not take "300x720"". The point in
    /// numbers matters most for --centre, which is split at its comma: 51,26 gives longitude 51 and
    /// latitude 26, while 51,5,26 makes three parts and is refused.
    /// </summary>
    public const string Text = """
        Sixteen Powers: take the world one country at a time.

        usage: SixteenPowers [options]               open the game's window
               SixteenPowers --headless [options]    play without a window and print a summary
        A bad option stops the run with one line and exit code 2. Numbers are written 2.5, never 2,5.

        Playing:
          -h, --help               print this help
          --window WxH             open the window at this size, e.g. 1280x720, without remembering it
          --settings-dir DIR       keep the settings, the saved games and the log in DIR instead of the user's folder
          --assets FOLDER          read the map, flags, fonts and data from FOLDER instead of the assets beside the program
          --watch-powers           watch a game of the powers alone, one of them played by the autoplayer
          --replay FILE            play a journal headless to its end and print the summary (--json too)
          --watch                  with --replay: play the journal in the window instead, with its pace and a pause
          --journal FILE           also write each game's journal to FILE (window and headless)

        Headless runs:
          --headless               play without a window and print a summary; the options below go with it
          --seed N                 the world's seed: the same seed plays the same game (default 1)
          --months M               play M months (default 24)
          --country NAME           play this country (default Turkey), e.g. --country "South Korea"
          --difficulty LEVEL       easy, normal or hard (or the game's own words: kolay, normal, zor)
          --autoplay               let a simple strategy play your power
          --save SLOT              save the game to slot 1 to 6 after the run
          --load SLOT              play on from slot 1 to 6 instead of a new game; --months counts from its date
          --json                   print the summary as one JSON object
          --balance N              autoplay seeds 1 to N and print the balance table (as text, not with --json)
          --history FILE           write the run's monthly history per power as CSV to FILE
          --settings-dir DIR       keep the settings and saves in DIR (without it a run keeps them in memory)

        Tests, pictures and measurements (window):
          --game                   start on the game screen, the dialogs answered as a returning player's
          --frames N               run N frames, then exit
          --screenshot PATH        save the last of the --frames as a PNG
          --seed N                 a fixed world for the pictures
          --zoom Z                 the first screen's camera zoom
          --centre LON,LAT         the first screen's camera centre, e.g. 51,26
          --hover COUNTRY          hold the pointer on a country of the game screen, to show its tooltip
          --map-view               close the game screen's first panel, to show the map alone
          --powers                 mark the powers' homes with their flags and colours
          --map-style 1-7          show the game screen in this earth look
          --scheme black|white     show the names and frontiers black or white
          --tour DIR               play the scripted tour of the whole app and save a PNG per step in DIR
          --pan-shots DIR          save pictures of a camera move across the date line in DIR
          --widget-shots DIR       save pictures of a game drawn from the window's caches and afresh in DIR
          --bench                  print the game window's frame times as one JSON line
          --bench-bare             print a bare window's frame times as one JSON line
          --profile-start          print how long each start-up phase took, as one JSON line
          --pseudo-language        show every text in the longer testing pseudo-language
          --fault-at-step N        put a fault into every game at step N, to try the recovery
        """;
}
