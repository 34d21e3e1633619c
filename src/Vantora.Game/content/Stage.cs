using System.Text.Json.Serialization;

namespace Vantora.Game.Content;

/// <summary>The kinds of stage. An item stage is a store.</summary>
public enum StageType
{
    None,
    Hero,
    Companion,
    Enemy,
    Boss,
    Upgrade,
    Item,
}

/// <summary>One stage of a run: the cards it asks for, written as tokens joined by ";", such as "E1;E1-2;2005".</summary>
[JsonConverter(typeof(TextConverter<Stage>))]
public sealed class Stage : ITextForm<Stage>
{
    private readonly string _text;

    private Stage(string text)
    {
        _text = text;
        Tokens = [.. text.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(StageToken.Parse)];
        Type = GetStageType(text);
    }

    public IReadOnlyList<StageToken> Tokens { get; }

    public StageType Type { get; }

    public static Stage Parse(string text) => new(text);

    /// <summary>The stages of a whole run, which are joined by "*".</summary>
    public static IReadOnlyList<Stage> ParseAll(string stages) => [.. stages.Split('*').Select(Parse)];

    public override string ToString() => _text;

    // A letter counts wherever it stands, an id only in the first place.
    private static StageType GetStageType(string text)
    {
        bool Starts(string prefix) => text.StartsWith(prefix, StringComparison.Ordinal);

        if (text.Contains('H')) return StageType.Hero;
        if (text.Contains('E') || Starts("2")) return StageType.Enemy;
        if (text.Contains('C') || Starts("60")) return StageType.Companion;
        if (text.Contains('U') || Starts("30")) return StageType.Upgrade;
        if (text.Contains('I') || Starts("7") || Starts("17")) return StageType.Item;
        return text.Contains('B') || Starts("50") ? StageType.Boss : StageType.None;
    }
}
