using System.Text.RegularExpressions;

namespace Vantora.Game.Content;

/// <summary>A string that the game's sources hold, and the file that holds it.</summary>
public sealed record SourceText(string File, string Text);

/// <summary>What the game's sources ask of the data: interface texts, and pictures and sounds by name.</summary>
public sealed partial class SourceScan
{
    private const string Literal = """
        "((?:[^"\\\n]|\\.)*)"
        """;

    private readonly List<(string File, string Code)> _files;

    /// <param name="folder">The folder of the game's sources.</param>
    public SourceScan(string folder) => _files =
    [
        .. Directory.GetFiles(folder, "*.cs", SearchOption.AllDirectories).Order().Select(path =>
            (Path.GetRelativePath(folder, path), Comment().Replace(File.ReadAllText(path), ""))),
    ];

    /// <summary>The English text of each call that asks for a translation; empty where the call is not given a literal.</summary>
    public IEnumerable<SourceText> InterfaceTexts => Find(InterfaceCall(), (file, found) => new SourceText(file, found[0]));

    /// <summary>Each paragraph's English text, and its translations joined by ampersands.</summary>
    public IEnumerable<(SourceText English, string Translations)> Paragraphs =>
        Find(Paragraph(), (file, found) => (new SourceText(file, found[0]), found[1]));

    /// <summary>The literals that are in lower case with hyphens, as file names are, or are given to a picture.</summary>
    public IEnumerable<SourceText> FileNames => Find(FileName(), (file, found) => new SourceText(file, found[0])).Distinct();

    private IEnumerable<T> Find<T>(Regex pattern, Func<string, string[], T> read) =>
        from file in _files
        from match in pattern.Matches(file.Code)
        select read(file.File, [.. match.Groups.Values.Skip(1).Select(Joined)]);

    private static string Joined(Group literals) => Regex.Unescape(string.Concat(literals.Captures));

    [GeneratedRegex(@"^\s*//.*", RegexOptions.Multiline)]
    private static partial Regex Comment();

    [GeneratedRegex($@"(?:\bPhrase\.Of|\.Translate)\((?:\s*{Literal}\s*[,)])?")]
    private static partial Regex InterfaceCall();

    [GeneratedRegex($@"\bParagraphSO(?: \w+ = new)?\(\s*{Literal},(?:[\s+]*{Literal})*")]
    private static partial Regex Paragraph();

    [GeneratedRegex("""(?:"(?=[a-z]+-)|(?:Picture\(|Picture \w+ = new\(|Art = |Icon = )")([a-z]+(?:-[a-z0-9]+)*)["]""")]
    private static partial Regex FileName();
}
