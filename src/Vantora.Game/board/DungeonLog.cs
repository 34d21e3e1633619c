namespace Vantora.Game.TurnLoop;

/// <summary>The latest events of the run, in English, oldest first.</summary>
public sealed class DungeonLog
{
    public const int Capacity = 30;

    private readonly List<string> _lines = [];

    public IReadOnlyList<string> Lines => _lines;

    /// <summary>How many lines were ever written, by which a view tells that there is a new one.</summary>
    public int Written { get; private set; }

    public void Write(string sentence)
    {
        if (_lines.Count == Capacity) _lines.RemoveAt(0);
        _lines.Add($"> {sentence}");
        Written++;
    }

    public void WriteUseOf(Item item) => Write($"You have used the {item.Name.English}.");
}
