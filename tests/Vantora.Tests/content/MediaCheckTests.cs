/*
 * Tests the check that every picture and sound the game needs exists and can be loaded. Check
 * joins DataCheck.Media to a real ArtLibrary and SoundLibrary on the given folder, so "does not
 * load" means that the library itself could not use the file. One test runs it on the shipped
 * data, the other on a copy with a few good and broken files.
 */
using Vantora.Desktop;

namespace Vantora.Tests.Content;

public class MediaCheckTests
{
    [Fact]
    public void Every_shipped_picture_and_sound_is_there_and_loads() =>
        Assert.Empty(Check(DataCopy.Shipped, DataCopy.GameSources));

    [Fact]
    public void The_check_finds_what_is_missing_or_broken()
    {
        using var data = new DataCopy();
        data.Write("art/icon-whole.svg", File.ReadAllText(Path.Join(DataCopy.Shipped, "art", "coin.svg")));
        data.Write("art/icon-torn.svg", "<svg");
        data.Write("sound/coin.ogg", "not a sound");
        // One name stands in a comment and two in the branches of a conditional, so the scan has
        // to skip the first and find both others.
        var sources = data.Sources("""
            // "icon-retired" was here.
            Add(new Picture("lamp") { Art = isLit ? "icon-whole" : "icon-lost" }).AddTooltip(Phrase.Of("Post-processing"));
            """);

        // The set is used twice below, and building it here runs the check once.
        var problems = Check(data.Folder, sources).ToHashSet();

        // The copy has almost no media, so a great many files are missing; these are samples that
        // must be among them.
        Assert.Superset(
            new HashSet<string>
            {
                "art/lamp.svg: is missing", "art/status-burning.svg: is missing", "art/logo-ja.svg: is missing",
                "sound/coin.ogg: does not load", "sound/ui-panel-open.ogg: is missing", "sound/music-3-3.ogg: is missing",
            },
            problems);
        // For the icons the list is exact: icon-whole loads, and icon-retired must not appear
        // because just a comment names it.
        Assert.Equal(
            ["art/icon-lost.svg: is missing", "art/icon-torn.svg: does not load"],
            problems.Where(problem => problem.StartsWith("art/icon-")).Order());
    }

    private static IEnumerable<string> Check(string folder, SourceScan sources)
    {
        var (art, sounds) = (new ArtLibrary(folder, new MemoryLog()), new SoundLibrary(folder, new MemoryLog()));
        // A sound passes only with a length above zero; a null clip fails the pattern as well.
        return DataCheck.Media(folder, sources, name => art.Find(name) is not null, name => sounds.Find(name) is { Seconds: > 0 })
            .Select(problem => $"{problem}");
    }
}
