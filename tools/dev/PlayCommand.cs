/*
 * Reads commands from a text reader and carries each out on one headless game that stays open for
 * the whole script. Run starts the game from the options and passes each line to Execute, which
 * matches its words; the small parsers at the end check numbers, points and enum names before the
 * game gets them. A parser refuses bad input by throwing, and the first exception ends the script,
 * so later commands never run on a state they did not expect.
 */
using System.Globalization;
using Veltria.Driver;
using Veltria.Game;

namespace Veltria.Dev;

/// <summary>Plays the game without a window, one command a line.</summary>
public static class PlayCommand
{
    public static int Run(string[] options, TextReader script, TextWriter output, TextWriter errors)
    {
        // Moved on before each stage, so that the catch below can say where the failure happened.
        // It still reads "start-up" while the options are parsed.
        var place = "start-up";
        try
        {
            using var game = Launch(options);
            // Only the end of the input gives null and ends the loop. A blank line is skipped but
            // counted, so the number matches the script.
            for (var number = 1; script.ReadLine()?.Trim() is { } line; number++)
            {
                place = $"line {number} ({line})";
                if (line is not ("" or ['#', ..])) Execute(game, line, output);
            }

            // Closing comes before the log is read, so that errors logged while closing are
            // printed too. They do not change the exit code.
            place = "closing";
            game.Close();
            foreach (var text in game.Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Text).Distinct()) errors.WriteLine($"log: {text}");
            return 0;
        }
        catch (Exception error)
        {
            // A fault of the game or of this tool is shown whole, since that is where one starts to look for it.
            var expected = error is DriverException or StartupException or FormatException or IOException or UnauthorizedAccessException;
            errors.WriteLine($"{place}: {(expected ? error.Message : error.ToString())}");
            return 1;
        }
    }

    static HeadlessGame Launch(string[] options)
    {
        var (data, date, seed) = ((string?)null, HeadlessGame.DefaultDate, 1);
        // Options come in pairs. An odd one at the end makes a chunk of one, which matches no pair
        // and is refused as unknown; of a repeated option, the last counts.
        foreach (var option in options.Chunk(2))
            switch (option)
            {
                case ["--data", var folder]: data = folder; break;
                case ["--date", var text]: date = DateTime.Parse(text, CultureInfo.InvariantCulture); break;
                case ["--seed", var text]: seed = int.Parse(text, CultureInfo.InvariantCulture); break;
                default: throw new FormatException($"Unknown option: {string.Join(' ', option)}");
            }

        return new(data, date, seed);
    }

    static void Execute(HeadlessGame game, string line, TextWriter output)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Cut from the line rather than joined from the words, so that a name keeps the spacing
        // within it.
        var rest = line[words[0].Length..].Trim();
        switch (words)
        {
            // Must stand before the click by name, which would match two numbers as well. "click
            // 400 300" is a point, but "click Slot 3" is a name.
            case ["click", var x, var y] when int.TryParse(x, out _) && int.TryParse(y, out _): game.Click(Point(x, y)); break;
            case ["click", _, ..]: game.Click(rest); break;
            // The last word is the time and all before it the name: "hold Some Button 2" holds
            // "Some Button" for 2 seconds.
            case ["hold", _, .., var seconds]: game.Hold(rest[..^seconds.Length].Trim(), Seconds(seconds)); break;
            case ["drag", var x1, var y1, var x2, var y2]: game.Drag(Point(x1, y1), Point(x2, y2)); break;
            case ["wheel", var notches]: game.Wheel(Notches(notches)); break;
            case ["type", _, ..]: game.Type(rest); break;
            case ["key", var key]: game.PressKey(Named<EditKey>(key)); break;
            case ["wait", var seconds]: game.Wait(Seconds(seconds)); break;
            case ["scene", var name]: game.GoTo(Named<SceneChanger.SCENE_KND>(name)); break;
            case ["restart", var minutes]: game.Restart(TimeSpan.FromMinutes(Minutes(minutes))); break;
            case ["talk"]: game.Load(GameScenes.Talk); break;
            case ["battle"]: game.StartBattle(); break;
            case ["late"]: game.MakeLateGame(); break;
            case ["where", _, ..]: output.WriteLine(Pixel(game.Locate(rest))); break;
            // A line break inside a text is written as a backslash and an n, so that each text
            // takes one line of output.
            case ["texts"]: output.WriteLine(string.Join('\n', game.VisibleTexts.Select(text => text.ReplaceLineEndings("\\n")))); break;
            case ["shot", _, ..]: game.Shot(rest); break;
            default: throw new FormatException("Unknown command.");
        }
    }

    /// <summary>
    /// Also accepts NaN and infinity, which the range checks in Amount and Point then refuse.
    /// </summary>
    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>A time to let pass with the game open, every frame of it played: a year at most.</summary>
    static double Seconds(string text) => Amount(text, 366 * 24 * 3600, "seconds");

    /// <summary>A time to let pass with the game closed.</summary>
    static double Minutes(string text) => Amount(text, 100 * 366 * 24 * 60, "minutes");

    static double Amount(string text, double most, string unit) =>
        Number(text) is >= 0 and var amount && amount <= most ? amount : throw new FormatException($"{text} is no number of {unit} from 0 to {most}.");

    static int Notches(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var notches) && Math.Abs(notches) <= 1000
            ? notches
            : throw new FormatException($"{text} is no whole number of notches.");

    /// <summary>
    /// Zero is inside the picture, while the full width or height is already outside.
    /// </summary>
    static Vector2 Point(string x, string y) =>
        (Number(x), Number(y)) is var (left, top) && left is >= 0 and < Screen.Width && top is >= 0 and < Screen.Height
            ? HeadlessGame.FromPicture(left, top)
            : throw new FormatException($"{x} {y} lies outside the {Screen.Width} × {Screen.Height} picture.");

    /// <summary>
    /// Puts the origin back from the middle, with y upwards, to the top left, with y downwards. The
    /// point (0, 0) prints as half the width and half the height, which "click" takes as it is.
    /// </summary>
    static string Pixel(Vector2 point) => $"{point.X + Screen.Width / 2f:0} {Screen.Height / 2f - point.Y:0}";

    /// <summary>
    /// The name is looked up first because Enum.Parse alone would also take a number such as "3".
    /// Case matters.
    /// </summary>
    static T Named<T>(string name) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(name) ? Enum.Parse<T>(name) : throw new FormatException($"Expected one of {string.Join(", ", Enum.GetNames<T>())}.");
}
