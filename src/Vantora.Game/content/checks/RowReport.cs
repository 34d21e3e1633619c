/*
 * Turns failed conditions into problems that carry one fixed file and row, added to a list that
 * the caller owns.
 */
namespace Vantora.Game.Content;

/// <summary>Notes the problems of one row.</summary>
internal sealed class RowReport(List<DataProblem> problems, string file, string row)
{
    public void Require(bool holds, string field, string message)
    {
        if (!holds) problems.Add(new(file, row, field, message));
    }

    /// <summary>
    /// Both ends are allowed. When they are equal the message gives one number, as in "is 3 but
    /// must be 5".
    /// </summary>
    public void InRange(int value, int min, int max, string field) =>
        Require(value >= min && value <= max, field, $"is {value} but must be {(min == max ? min : $"{min} to {max}")}");

    public void Text(LocalizedText text, string field) => Require(!text.IsEmpty, field, "is empty");
}
