namespace Vantora.Desktop;

/// <summary>
/// Places rectangles on a sheet, each as low as it goes on the outline of those placed before. A shelf would leave the
/// room above each short neighbour empty; the outline lets the next one fill it.
/// </summary>
internal sealed class Skyline(int width, int height)
{
    /// <summary>The outline, left to right: each step starts at its X and is Width wide, with nothing placed above its Y.</summary>
    private readonly List<(int X, int Y, int Width)> _steps = [(0, 0, width)];

    /// <summary>Where a rectangle of this size goes, or null when it fits nowhere.</summary>
    public Xna.Point? Reserve(int wide, int high)
    {
        if (wide <= 0 || high <= 0 || wide > width || high > height) return null;

        (int Step, int Y, int Waste)? best = null;
        for (var i = 0; i < _steps.Count; i++)
        {
            if (Rest(i, wide, high) is not { } fit) continue;
            if (best is not { } known || (fit.Y + high, fit.Waste).CompareTo((known.Y + high, known.Waste)) < 0) best = (i, fit.Y, fit.Waste);
        }
        if (best is not { } chosen) return null;

        var place = new Xna.Point(_steps[chosen.Step].X, chosen.Y);
        Place(chosen.Step, chosen.Y, wide, high);
        return place;
    }

    /// <summary>The height at which a rectangle would rest from this step on, and the room it would leave below it.</summary>
    private (int Y, int Waste)? Rest(int first, int wide, int high)
    {
        var x = _steps[first].X;
        if (x + wide > width) return null;

        var y = 0;
        for (var i = first; i < _steps.Count && _steps[i].X < x + wide; i++) y = Math.Max(y, _steps[i].Y);
        if (y + high > height) return null;

        var waste = 0;
        for (var i = first; i < _steps.Count && _steps[i].X < x + wide; i++)
        {
            var covered = Math.Min(x + wide, _steps[i].X + _steps[i].Width) - _steps[i].X;
            waste += covered * (y - _steps[i].Y);
        }
        return (y, waste);
    }

    private void Place(int first, int y, int wide, int high)
    {
        var (x, end) = (_steps[first].X, _steps[first].X + wide);

        // The steps under the new top go, and the one it ends over is cut short.
        while (first < _steps.Count && _steps[first].X < end)
        {
            var step = _steps[first];
            _steps.RemoveAt(first);
            if (step.X + step.Width > end) _steps.Insert(first, (end, step.Y, step.X + step.Width - end));
        }
        _steps.Insert(first, (x, y + high, wide));

        // Neighbours at one height are one step.
        for (var i = Math.Max(first - 1, 0); i + 1 < _steps.Count && i <= first + 1;)
        {
            var (step, next) = (_steps[i], _steps[i + 1]);
            if (step.Y != next.Y)
            {
                i++;
                continue;
            }
            _steps[i] = step with { Width = step.Width + next.Width };
            _steps.RemoveAt(i + 1);
        }
    }
}
