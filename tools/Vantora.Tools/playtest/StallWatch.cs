/*
 * Detects a stalled playtest by comparing the board with what earlier calls saw. Each call to
 * Check hashes the board, notes when that hash or the stage last changed, and returns a
 * description once either has stood still too long, or null otherwise. The two noted pairs are the
 * only memory, so a change is dated by the call that sees it, and Check has to be called
 * regularly.
 */
namespace Vantora.Tools.Playtest;

/// <summary>Notices a run that has stopped getting anywhere.</summary>
internal sealed class StallWatch(Seat seat)
{
    private const double QuietSeconds = 60;
    private const double LongestStageSeconds = 3600;

    private (int Value, double Since) _fingerprint;
    private (int Value, double Since) _stage;

    /// <summary>What the stall looks like, if there is one.</summary>
    public string? Check()
    {
        var (board, now) = (seat.Board, seat.PatientSeconds);
        // The stage is part of the fingerprint, so a new stage restarts this clock as well as its
        // own.
        if (Fingerprint(board) is var fingerprint && fingerprint != _fingerprint.Value) _fingerprint = (fingerprint, now);
        if (board.Parser.currentStage != _stage.Value) _stage = (board.Parser.currentStage, now);

        // The quiet test comes first, so the hour limit speaks only for a run that keeps changing
        // without leaving its stage.
        return now - _fingerprint.Since >= QuietSeconds ? $"Nothing has changed for a minute. {Describe(board)}"
            : now - _stage.Since >= LongestStageSeconds ? $"The stage has gone on for an hour. {Describe(board)}"
            : null;
    }

    /// <summary>What the rules know. Where a die lies and which menu is open are no progress.</summary>
    private static int Fingerprint(BoardManager board)
    {
        // HashCode is seeded anew in each process, so fingerprints can be compared only within one
        // run of the program.
        var hash = new HashCode();
        hash.Add((board.Game.State, board.Parser.currentStage, board.Log.Written, board.Counters.totalRollCount));
        hash.Add((board.Purse.goldAmount, board.Purse.silverAmount, board.Inventory.TotalAmount, board.Tray.All.Count()));
        foreach (var card in board.Tabletop.Cards)
        {
            hash.Add((card.Zone, card.IsFaceUp, (card as PartyCard)?.hp));
            foreach (var slot in (card as SlotCard)?.Slots ?? []) hash.Add((slot.Condition, slot.isConditionMet));
        }
        return hash.ToHashCode();
    }

    private string Describe(BoardManager board)
    {
        var cards = board.Tabletop.CardsInPlay.Where(card => !card.isFolded)
            .Select(card => $"{card.Name} ({string.Join(' ', card.Slots.Unmet().Select(slot => slot.Condition))})");
        var dice = board.Tray.All.Select(die => die is Dice numbered ? $"{numbered.Value}" : $"{((SpecialDice)die).Suit}");
        var (wanted, found) = seat.LastReach;
        return $"""
            {board.Game.State} at speed {board.Game.Speed}, {(board.IsSettled ? "settled" : "not settled")}.
              Menu: {seat.Scene.Get<Modals>().Top?.GetType().Name}
              Last reached for: {wanted?.GetType().Name} at {wanted?.WorldPosition}, finding {found?.GetType().Name}
              Cards: {string.Join(", ", cards)}
              Dice: {string.Join(' ', dice)}
            """;
    }
}
