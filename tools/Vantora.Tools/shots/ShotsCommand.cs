/*
 * Defines the "shots" command, which plays the scripts in ShotList and writes their pictures as
 * PNG files. Create parses the options and hands them to Run, which picks shots by pattern and
 * opens one Darkroom for them all. Take gives each shot a new ShotStage, whose snaps come back
 * through the local Save to be written and checked by FaultsOf. Text faults are only printed; the
 * exit code is 1 when no shot matches or a script throws.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.IO.Enumeration;
using Vantora.Desktop;
using Vantora.Game.Content;

namespace Vantora.Tools.Shots;

/// <summary>Saves a PNG of each shot as the window would draw it, and names missing pictures and texts that read badly.</summary>
internal static class ShotsCommand
{
    /// <summary>The size, in the scene's units, below which a shrunken text is hard to read.</summary>
    private const float SmallestLegible = 13;

    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder to write to.", HelpName = "DIR", Required = true };
        var language = new Option<Language>("--language") { Description = "The language, from 0 to 11.", HelpName = "N" };
        var size = new Option<Resolution>("--size")
        {
            Description = "The window's size in pixels.",
            HelpName = "WxH",
            DefaultValueFactory = _ => new Resolution(1600, 900),
            CustomParser = ParseSize,
        };
        var only = new Option<string>("--only")
        {
            Description = "The shots to take, such as main-menu or 'codex-*'.",
            HelpName = "PATTERN",
            DefaultValueFactory = _ => "*",
        };
        var command = new Command("shots", "Save a picture of every screen.") { folder, language, size, only };
        // The number that Run returns becomes the exit code of the process.
        command.SetAction(result => Run(
            result.GetRequiredValue(folder), result.GetValue(language), result.GetValue(size), result.GetRequiredValue(only)));
        return command;
    }

    private static Resolution ParseSize(ArgumentResult result)
    {
        // A side that isn't a whole number becomes 0, which the pattern below rejects along with a
        // wrong count of sides: "1600x900" gives [1600, 900], while "1600" and "1x2x3" both fail.
        var sides = Array.ConvertAll(result.Tokens[0].Value.Split('x'), side => int.TryParse(side, out var pixels) ? pixels : 0);
        if (sides is [> 0 and <= 4096, > 0 and <= 4096]) return new Resolution(sides[0], sides[1]);

        result.AddError("A size is written like 1920x1080, with sides of up to 4096.");
        return default;
    }

    private static int Run(string folder, Language language, Resolution size, string pattern)
    {
        // Case is ignored, and "*" stands for any run of characters: "board-*" takes the four
        // shots with that prefix but not "board" itself.
        var shots = ShotList.All.Where(shot => FileSystemName.MatchesSimpleExpression(pattern, shot.Name)).ToList();
        if (shots.Count == 0)
        {
            var names = string.Join(", ", ShotList.All.Select(shot => shot.Name));
            Console.Error.WriteLine($"No shot matches '{pattern}'. There are: {names}.");
            return 1;
        }

        Directory.CreateDirectory(folder);
        // Null when no virtual screen is needed. It is declared before the darkroom so that it is
        // disposed after it, since the darkroom draws on its display.
        using var screen = VirtualScreen.IfNeeded(size);
        using var darkroom = new Darkroom(new ConsoleLog(), screen?.Display);
        // Count goes through every shot even after a failure, where Any or All would stop at the
        // first.
        return shots.Count(shot => !Take(shot, darkroom, folder, language, size)) == 0 ? 0 : 1;
    }

    private static bool Take(Shot shot, Darkroom darkroom, string folder, Language language, Resolution size)
    {
        try
        {
            // A new stage for each shot keeps preferences and saves from passing to the next, so
            // shots can be taken alone or in any order.
            var stage = new ShotStage(darkroom.Text, language, size, Save);
            shot.Script(stage);
            stage.Snap();
            return true;
        }
        catch (Exception exception)
        {
            // Pictures snapped before the failure stay in the folder, and the other shots still
            // run.
            Console.Error.WriteLine($"{shot.Name} failed: {exception}");
            return false;
        }

        void Save(Scene scene, string suffix)
        {
            // The suffix brings its own hyphen: "board-fight" with "-won" gives
            // board-fight-won.png, and the closing picture is board-fight.png.
            var path = Path.Combine(folder, $"{shot.Name}{suffix}.png");
            Console.WriteLine(path);
            darkroom.Save(scene, path);

            // Checks labels from the draw list rather than the whole scene tree, so the faults
            // concern what is drawn. Distinct reports a repeated text once per picture.
            var list = new DrawList();
            list.Collect(scene);
            var labels = list.Items.ToArray().Select(item => item.Graphic).OfType<Label>();
            foreach (var fault in labels.SelectMany(label => FaultsOf(label, darkroom.Text)).Distinct())
                Console.WriteLine($"  {fault.ReplaceLineEndings(" / ")}");
        }
    }

    private static IEnumerable<string> FaultsOf(Label label, Typefaces fonts)
    {
        var (layout, text) = (label.Layout, label.PlainText);
        // A style of 20 shrunk by 0.6 comes to 12 and is reported; by 0.7 it is 14 and passes.
        // Text that is small by design, with no shrinking, is not reported.
        var size = label.Style.Size * layout.Shrink;
        if (!layout.Fits) yield return $"Overflows: {text}";
        else if (layout.Shrink < 1 && size < SmallestLegible) yield return $"Shrunk to {size:0.0} px: {text}";

        foreach (var letter in layout.Runs.SelectMany(run => fonts.Lacking(run.Span.Text, run.Span.Font)))
            yield return $"No font has U+{letter.Value:X4}: {text}";
    }

    /// <summary>Prints what goes wrong under the name of its shot.</summary>
    private sealed class ConsoleLog : Log
    {
        protected override void Write(LogLevel level, string message, Exception? exception) =>
            Console.WriteLine($"  {message}: {exception?.Message}");
    }
}
