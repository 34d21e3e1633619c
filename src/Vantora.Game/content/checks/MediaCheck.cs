/*
 * Compares the names that the code uses with the files in the art and sound folders, and reports
 * names without a file and files that the host's loader rejects. A file that nothing names is
 * reported only if it fails to load.
 */
namespace Vantora.Game.Content;

/// <summary>Checks that every picture and sound that the code names is there, and that every file of either kind loads.</summary>
internal sealed class MediaCheck(string dataFolder, List<DataProblem> problems)
{
    public void Check(SourceScan sources, Predicate<string> pictureLoads, Predicate<string> soundLoads)
    {
        HashSet<string> clips = [.. EffectPlayer.Clips, .. Music.Clips, Speech.Clip];
        // FileNames takes in hyphenated lower-case literals whatever their use, so clip names are
        // removed here; otherwise they would be reported as missing pictures.
        var pictures = sources.FileNames.Select(name => name.Text).Except(clips)
            .Concat(Enum.GetValues<MonsterState>().Select(StatusIcon.ArtOf))
            .Concat(Enum.GetValues<Language>().Select(LogoLocalizer.ArtOf));

        CheckFolder("art", ".svg", pictures, pictureLoads);
        CheckFolder("sound", ".ogg", clips, soundLoads);
    }

    private void CheckFolder(string folder, string extension, IEnumerable<string> wanted, Predicate<string> loads)
    {
        var present = Directory.GetFiles(Path.Join(dataFolder, folder), "*" + extension)
            .Select(path => Path.GetFileNameWithoutExtension(path))
            .ToList();
        // Except also drops repeats, so a name wanted twice is reported once.
        foreach (var name in wanted.Except(present)) Report(name, "is missing");
        foreach (var name in present.Where(name => !loads(name))) Report(name, "does not load");

        void Report(string name, string message) => problems.Add(new($"{folder}/{name}{extension}", "", "", message));
    }
}
