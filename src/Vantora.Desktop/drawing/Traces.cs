namespace Vantora.Desktop;

/// <summary>What each graphic left in the last frame, found by the order of the draw list, which seldom changes.</summary>
internal sealed class Traces<T> where T : class
{
    private readonly Dictionary<Graphic, int> _places = [];
    private List<(Graphic Graphic, T? Trace)> _last = [];
    private List<(Graphic Graphic, T? Trace)> _current = [];

    /// <summary>How far this frame's order has moved from the last one's, since some graphic came or went.</summary>
    private int _shift;

    /// <summary>Finds a graphic's trace of the last frame, if any; each graphic seen must then leave one, in the order seen.</summary>
    public T? Last(Graphic graphic)
    {
        var at = _current.Count + _shift;
        if ((uint)at >= (uint)_last.Count || _last[at].Graphic != graphic)
        {
            if (_places.Count == 0) IndexLast();
            if (!_places.TryGetValue(graphic, out at)) return null;
            _shift = at - _current.Count;
        }
        return _last[at].Trace;
    }

    public void Leave(Graphic graphic, T? trace) => _current.Add((graphic, trace));

    public void EndFrame()
    {
        (_last, _current) = (_current, _last);
        Forget();
    }

    /// <summary>Drops this frame's traces, and keeps the last frame's.</summary>
    public void Forget()
    {
        _current.Clear();
        _places.Clear();
        _shift = 0;
    }

    private void IndexLast()
    {
        for (var i = 0; i < _last.Count; i++) _places.TryAdd(_last[i].Graphic, i);
    }
}
