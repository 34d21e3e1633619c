namespace Vantora.Tools.Sound;

/// <summary>A sound effect as layers on a one-second timeline, with a level in decibels and a share of room echo.</summary>
internal sealed class Effect(double level, double room = 0.12)
{
    private readonly float[] mix = Signal.Silence(1);

    public Effect At(double seconds, float[] sound, double gain = 1)
    {
        mix.Add(sound, gain, seconds);
        return this;
    }

    /// <summary>Plays a phrase in which a step lasts <paramref name="step"/> seconds.</summary>
    public Effect Play(Instrument instrument, string phrase, double step, double gain = 1)
    {
        var layer = Signal.Silence(1);
        foreach (var note in Notation.Notes(phrase).Notes)
            layer.Add(instrument(note.Hertz, note.Length * step, new Noise(note.Pitch)), at: note.Start * step);
        return At(0, layer.Normalize(), gain);
    }

    /// <summary>Lets what has been laid down so far die away sooner, as a hand on the strings would.</summary>
    public Effect Damp(double decay)
    {
        mix.Shape(t => Math.Exp(-t / decay));
        return this;
    }

    public float[] Mix() => Mixer.Effect(mix, level, room);
}
