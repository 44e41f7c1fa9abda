/*
 * Turns the command line into Arguments and hands them to the play callback. Run parses first;
 * parsers and validators of the single options add their errors then, so nothing starts on bad
 * input. Only a clean parse is invoked, which reaches Read and then play, or prints the help if
 * that was asked for. Defaults are filled in by Read, not by the options.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Plovandra.Desktop;

/// <summary>The program's options.</summary>
internal static class CommandLine
{
    /// <summary>
    /// Differs from the 1 that Application returns when the game itself fails, so a script can tell
    /// the two apart.
    /// </summary>
    private const int BadArguments = 2;

    private static readonly Option<string> DataDir =
        Folder("--data-dir", $"Where the save lives; {DataFolder.Usual} unless given.");

    private static readonly Option<string> Content =
        Folder("--content", "Levels, tuning and pictures to use in place of the game's own.");

    private static readonly SizeOption Size = new() { Description = "The window's size, like 540x960." };

    private static readonly Option<int?> Seed = new("--seed")
    {
        HelpName = "N",
        Description = "Deals the same pieces every time.",
        CustomParser = ParseSeed,
    };

    private static readonly Option<bool> Dev = new("--dev")
    {
        Description = "Shows the button that opens the development panel.",
    };

    /// <summary>
    /// Three cases matter: no option, the option alone, and the option with a file. The arity lets
    /// the second through.
    /// </summary>
    private static readonly Option<string> Editor = new("--editor")
    {
        HelpName = "FILE",
        Arity = ArgumentArity.ZeroOrOne,
        Description = "Opens the field editor in place of the game, on a level or zone map if one is given.",
    };

    /// <returns>The exit code.</returns>
    public static int Run(string[] words, Func<Arguments, int> play)
    {
        var command = new RootCommand("Plovandra, a block puzzle with a village to build.")
        {
            DataDir, Content, Size, Seed, Dev, Editor,
        };
        command.SetAction(given => play(Read(given)));
        // Without the replacer, a word that starts with @ is taken as it stands instead of being
        // expanded from a file.
        var parsed = command.Parse(words, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Only the first error is printed, as one line.
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"plovandra: {error.Message} See --help.");
            return BadArguments;
        }

        return parsed.Invoke();
    }

    /// <summary>
    /// The editor opens if the option was really typed, which its result tells even without a file:
    /// a bare --editor gives OpensEditor true and EditorFile null. Without --seed, each launch
    /// draws a random one, which the log records.
    /// </summary>
    private static Arguments Read(ParseResult given) => new(
        given.GetValue(DataDir) ?? DataFolder.Usual,
        given.GetValue(Content) ?? GameContent.DefaultFolder,
        given.GetValue(Size),
        new LaunchOptions
        {
            Seed = given.GetValue(Seed) ?? Random.Shared.Next(),
            IsDevelopment = given.GetValue(Dev),
            OpensEditor = given.GetResult(Editor) is { Implicit: false },
            EditorFile = given.GetValue(Editor),
        });

    /// <summary>
    /// An added error makes Run stop before play, so the null returned with it never becomes a
    /// random seed. Both 1.5 and 3000000000, which is too large for an int, end that way.
    /// </summary>
    private static int? ParseSeed(ArgumentResult given)
    {
        if (int.TryParse(given.Tokens[0].Value, CultureInfo.InvariantCulture, out var seed))
        {
            return seed;
        }

        given.AddError($"--seed wants a whole number, not '{given.Tokens[0].Value}'.");
        return null;
    }

    private static Option<string> Folder(string name, string description)
    {
        var option = new Option<string>(name) { HelpName = "DIR", Description = description };
        option.Validators.Add(given =>
        {
            // Refuses a blank path or one that names an existing file. A folder that does not
            // exist yet passes, since the data folder is created later.
            if (given.Tokens is [{ Value: var path }] && (string.IsNullOrWhiteSpace(path) || File.Exists(path)))
            {
                given.AddError($"{name} wants a folder, and '{path}' is not one.");
            }
        });
        return option;
    }
}
