namespace Vantora.Tools.Playtest;

/// <summary>Clicks, drags and keys with no purpose, anywhere and at any moment, short of throwing the run away.</summary>
internal sealed class Fidgets(Seat seat, RandomSource chance)
{
    private static readonly Key[] KeysInUse =
        [Key.Space, Key.Escape, Key.Enter, Key.Tab, Key.H, Key.Left, Key.Right, Key.Up, Key.Down, Key.PadSouth, Key.PadEast];

    // Shift is only ever held for the speed keys, which keeps the developers' keys out of reach.
    private static readonly Key[] AllKeys = [.. Enum.GetValues<Key>().Except([Key.None, Key.Shift, Key.Meta, Key.MouseLeft])];

    private static readonly float[] FrameLengths = [1 / 60f, 1 / 30f, 0.1f, 0.1f, 0.25f];

    private HeadlessDriver Driver => seat.Driver;

    public void DoOne()
    {
        Driver.Present();
        switch (chance.Range(0, 12))
        {
            case 0 or 1: Click(SomePoint(), times: 1); break;
            case 2: Click(SomePoint(), times: chance.Range(2, 4)); break;
            case 3 or 4: Carry(SomePoint(), letsGo: true); break;
            case 5: Carry(SomeDie() ?? SomePoint(), letsGo: chance.Chance(0.5f)); break;
            case 6 or 7: Press(chance.Pick(KeysInUse)); break;
            case 8: Press(chance.Pick(AllKeys)); break;
            case 9: Driver.Press(chance.Pick([Key.Left, Key.Right, Key.Right]), Key.Shift); break;
            case 10: Driver.MovePointer(SomePoint()).Scroll(chance.Range(-3, 4)).Step(chance.Range(0, 0.6f)); break;
            default: Driver.FrameSeconds = chance.Pick(FrameLengths); break;
        }
    }

    private void Click(Vector2 point, int times)
    {
        for (; times > 0 && IsSafe(point); times--) Driver.Click(point).Present();
    }

    /// <summary>A pointer that is not let go stays down through the fidgets that follow.</summary>
    private void Carry(Vector2 from, bool letsGo)
    {
        if (!IsSafe(from)) return;

        Driver.MovePointer(from);
        if (!IsSafe(from)) return;

        Driver.Hold(Key.MouseLeft).MovePointer(SomePoint()).MovePointer(SomePoint());
        if (letsGo) Driver.Release(Key.MouseLeft);
    }

    private void Press(Key key)
    {
        var setsOut = key is Key.Enter or Key.Space or Key.PadNorth && seat.Board.Tabletop.Hero is null;
        var isUnsafe = key is Key.Enter or Key.PadSouth
            && (Controls.IsOffLimits(seat.Scene.Selection.Current) || !IsSafe(seat.Scene.Pointer.Position));
        if (!setsOut && !isUnsafe) Driver.Press(key);
    }

    private bool IsSafe(Vector2 point) => !seat.Board.IsRunOver && !Controls.IsOffLimits(seat.Scene.HitTest(point));

    private Vector2? SomeDie() => chance.PickOrDefault(seat.Board.Tray.All)?.WorldPosition;

    /// <summary>Mostly on something that answers the pointer, since little of the table does.</summary>
    private Vector2 SomePoint() =>
        chance.Chance(0.7f) && chance.PickOrDefault(seat.Scene.All<Node>().Where(node => node.CatchesPointer)) is { } node
            ? node.ToWorld(node.Size * new Vector2(chance.Range(-0.5f, 0.5f), chance.Range(-0.5f, 0.5f)))
            : new Vector2(chance.Range(0, Scene.Width), chance.Range(0, Scene.Height));
}
