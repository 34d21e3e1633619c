/*
 * Renders named recipes to Ogg files through the external oggenc program. Create hands the parsed
 * options to Run, which checks the names and starts a task for each file; Render computes the
 * samples, and Encode pipes them into an oggenc process of its own. A failure in any task comes
 * back to Run, which turns the expected kinds into a message and exit code 1.
 */
using System.CommandLine;
using System.ComponentModel;
using System.Diagnostics;

namespace Vantora.Tools.Sound;

/// <summary>Renders the scores and effect recipes to the Ogg files that the game loads.</summary>
internal static class SoundCommand
{
    private static IEnumerable<string> Names => Effects.All.Keys.Concat(Scores.All.Keys);

    public static Command Create()
    {
        var folder = new Option<string>("--out")
        {
            Description = "The folder to write to.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine("data", "sound"),
        };
        var names = new Argument<string[]>("NAME")
        {
            Description = "Files to render, such as dice-roll or music-menu; all when none is named.",
        };
        var command = new Command("sound", "Render the music and sound effects (needs oggenc).") { folder, names };
        command.SetAction((result, _) => Run(result.GetRequiredValue(folder), result.GetValue(names) ?? []));
        return command;
    }

    private static async Task<int> Run(string folder, string[] names)
    {
        // Checking comes before any rendering, so one unknown name ends the run with nothing
        // written.
        if (names.Except(Names).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"No sound is called '{unknown}'. There are: {string.Join(", ", Names)}.");
            return 1;
        }

        try
        {
            Directory.CreateDirectory(folder);
            var renders = (names.Length > 0 ? names.Distinct() : Names)
                .Select(name => Task.Run(() => Render(name, Path.Combine(folder, name + ".ogg"))));
            await Task.WhenAll(renders);
            return 0;
        }
        catch (Win32Exception)
        {
            Console.Error.WriteLine("Could not start oggenc, which comes with vorbis-tools.");
            return 1;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static void Render(string name, string path)
    {
        // The noise seed is the sum of the name's character codes, so "ab" gives 97 + 98 = 195
        // whatever else is rendered beside it. Renaming an effect can therefore change its sound.
        if (Scores.All.TryGetValue(name, out var score))
            Encode(score(), quality: 2, path);
        else
            Encode([Effects.All[name](new Noise(name.Sum(letter => letter))).Mix()], quality: 5, path);
        Console.WriteLine($"{path}  {new FileInfo(path).Length / 1024} KB");
    }

    private static void Encode(float[][] channels, int quality, string path)
    {
        // With a fixed serial number, an unchanged recipe gives an unchanged file.
        string[] arguments =
        [
            "--quiet", "--serial=1", $"--quality={quality}",
            "--raw", $"--raw-chan={channels.Length}", $"--raw-rate={Signal.Rate}",
        ];
        var start = new ProcessStartInfo("oggenc", [.. arguments, "-o", path, "-"]) { RedirectStandardInput = true };
        using var encoder = Process.Start(start)!;
        // This block must close before WaitForExit: closing flushes the last samples and ends
        // oggenc's input, without which both processes would wait on each other.
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            // Samples are interleaved, one from each channel in turn, so no channel may be shorter
            // than the first. A level of 1 is written as 32767.
            for (var i = 0; i < channels[0].Length; i++)
            {
                foreach (var channel in channels)
                    input.Write((short)Math.Round(channel[i] * short.MaxValue));
            }
        }
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }
}
