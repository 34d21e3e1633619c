namespace Vantora.Tools.Sound;

/// <summary>A pitch, in semitones with middle C at 60, that starts at and lasts a number of steps (eighth notes).</summary>
internal readonly record struct Note(int Pitch, double Start, double Length)
{
    public double Hertz => 440 * Math.Pow(2, (Pitch - 69) / 12.0);
}

/// <summary>A major or minor triad on a root from 0 (C) to 11 (B).</summary>
internal readonly record struct Chord(int Root, bool IsMinor)
{
    public bool Holds(int pitch) => (pitch - Root) % 12 is var interval && (interval is 0 or 7 || interval == (IsMinor ? 3 : 4));

    /// <summary>The chord's tones upwards from a pitch. With a fixed floor, one chord leads to the next by small moves.</summary>
    public IEnumerable<int> From(int floor) => Enumerable.Range(floor, 48).Where(Holds);

    public int RootFrom(int floor) => floor + (Root + 120 - floor) % 12;
}

/// <summary>Reads the text that tunes and effects are written in.</summary>
internal static class Notation
{
    /// <summary>Reads notes such as "D5:3 F#5 - Bb4:.5": a name and octave, or "-" for a rest, then steps if not one.</summary>
    public static (List<Note> Notes, double Steps) Notes(string text)
    {
        var notes = new List<Note>();
        var at = 0.0;
        foreach (var fields in Words(text).Select(word => word.Split(':')))
        {
            var length = fields.Length > 1 ? double.Parse(fields[1]) : 1;
            if (fields[0] != "-")
                notes.Add(new Note(Pitch(fields[0]), at, length));
            at += length;
        }
        return (notes, at);
    }

    /// <summary>Reads chords such as "Dm Bb F#m".</summary>
    public static Chord[] Chords(string text) =>
        [.. Words(text).Select(word => new Chord(Semitone(word.TrimEnd('m')), word.EndsWith('m')))];

    public static int Pitch(string name) => Semitone(name[..^1]) + 12 * (name[^1] - '0' + 1);

    private static int Semitone(string name) =>
        "C.D.EF.G.A.B".IndexOf(name[0]) is >= 0 and var natural
            ? natural + name[1..] switch { "" => 0, "#" => 1, "b" => -1, _ => throw NotANote(name) }
            : throw NotANote(name);

    private static FormatException NotANote(string name) => new($"'{name}' is not a note.");

    private static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
