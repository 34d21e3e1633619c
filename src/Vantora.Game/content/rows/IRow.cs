namespace Vantora.Game.Content;

/// <summary>A row of a catalogue.</summary>
public interface IRow<out TId> where TId : struct, Enum
{
    TId Id { get; }
}
