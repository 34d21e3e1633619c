using System.Collections;

namespace Vantora.Game.Content;

/// <summary>The rows of one catalogue, in the file's order. Of two rows with one id, the first counts.</summary>
public sealed class Catalogue<TId, TRow>(IEnumerable<TRow> rows) : IReadOnlyCollection<TRow>
    where TId : struct, Enum
    where TRow : class, IRow<TId>
{
    private readonly TRow[] _rows = [.. rows];

    public int Count => _rows.Length;

    public TRow this[TId id] => GetById(id) ?? throw new KeyNotFoundException($"There is no {typeof(TRow).Name} {id}.");

    /// <summary>For ids from outside, such as a save's: null when there is no such row.</summary>
    public TRow? GetById(TId id)
    {
        foreach (var row in _rows)
        {
            if (EqualityComparer<TId>.Default.Equals(row.Id, id)) return row;
        }
        return null;
    }

    /// <summary>A copy in which the row replaces the one with its id, or else comes last.</summary>
    public Catalogue<TId, TRow> With(TRow row) =>
        new(GetById(row.Id) is { } old ? _rows.Select(other => other == old ? row : other) : _rows.Append(row));

    public IEnumerator<TRow> GetEnumerator() => _rows.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>Lookups by tier. Each gives a new list that the caller may change.</summary>
public static class TierLookups
{
    public static List<TRow> GetByTier<TRow>(this IEnumerable<TRow> rows, int tier) where TRow : TieredRow =>
        [.. rows.Where(row => row.Tier == tier)];

    /// <summary>Trinkets drop from a tier and from every tier below it.</summary>
    public static List<Trinket> GetUpToTier(this IEnumerable<Trinket> trinkets, int tier) =>
        [.. trinkets.Where(trinket => trinket.Tier <= tier)];
}
