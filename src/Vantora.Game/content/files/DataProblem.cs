namespace Vantora.Game.Content;

/// <summary>Something wrong in the data, and where. A problem with a whole file or row leaves the rest empty.</summary>
public sealed record DataProblem(string File, string Row, string Field, string Message)
{
    public override string ToString() =>
        $"{File}{(Row == "" ? "" : $", row {Row}")}{(Field == "" ? "" : $", {Field}")}: {Message}";
}

/// <summary>The catalogues cannot be read. The message holds one line for each problem.</summary>
public sealed class CatalogueException(IEnumerable<DataProblem> problems) : Exception(string.Join('\n', problems));
