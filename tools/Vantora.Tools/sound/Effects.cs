/*
 * Maps each effect's name to a function that lays sounds on a new one-second Effect and returns
 * it. A recipe passes a level and sometimes its own share of room echo; At then places sounds by
 * time in seconds, and Play turns a written phrase into notes for an instrument. No sound is made
 * until a caller invokes the function with a Noise, and calling Mix on the result hands the
 * timeline to Mixer.Effect for finishing. The sounds made from that Noise draw on it in the order
 * they are written, so adding or moving one changes the chance values of those after it.
 */
using static Vantora.Tools.Sound.Instruments;

namespace Vantora.Tools.Sound;

/// <summary>
/// The recipe of every effect, by file name. The oftener one is heard the softer it is, and most pitched ones keep to
/// D, E, G and A, which belong to every tune.
/// </summary>
internal static class Effects
{
    /// <summary>
    /// Levels in decibels for the loudest tenth of a second of a finished effect. Mixer.Effect
    /// measures the mix and scales it to this figure, so gains inside a recipe only balance its
    /// sounds against each other: doubling all of them leaves the level as it was. An effect with a
    /// sharp peak can still end up below its level, because the same step keeps the peak within the
    /// mixer's ceiling of 0.7. Recipes also shift a level in place, so Soft + 2 is -21 and Faint -
    /// 4 is -35, and changing a constant moves the recipes that name it.
    /// </summary>
    private const double Faint = -31, Soft = -23, Plain = -19, Bold = -16, Grand = -13;

    /// <summary>
    /// Calls in a recipe run from left to right, and Damp fades only what is already laid down: in
    /// dice-slot-completed the harp and chime are damped, but the knock added after them is not.
    /// Layers meet by arithmetic. In hero-picked the horn reaches A4 after 2 steps of 0.11, the
    /// lute rests for 11 steps of 0.02 and the drum stands at 0.22, so the three coincide at 0.22
    /// seconds, and changing one step means changing the others. A function given to Bounce runs
    /// once per strike, so each strike draws its own variation. A repeated key would silently
    /// replace the earlier recipe.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Noise, Effect>> All { get; } = new Dictionary<string, Func<Noise, Effect>>
    {
        // Cards
        ["card-folded"] = n => new Effect(Soft)
            .At(0, n.Burst(2600, 0.006), 0.6).At(0, n.Swish(0.15, 900, 3200), 0.6).At(0.13, n.Burst(1300, 0.014))
            .At(0.13, n.Knock(190), 0.4),
        ["card-moved"] = n => new Effect(Soft)
            .At(0, n.Swish(0.17, 3400, 1300)).At(0, n.Rustle(0.08, 3500), 0.4).At(0.14, n.Knock(230), 0.45),
        ["card-hovered"] = n => new Effect(Faint).At(0, n.Swish(0.08, 1500, 2800)).At(0.02, n.Burst(2000, 0.005), 0.5),

        // Dice
        ["dice-grab"] = n => new Effect(Soft + 2)
            .At(0, n.Knock(1250), 0.6).At(0.035, n.Knock(1700)).At(0, n.Swish(0.08, 700, 1600), 0.25),
        ["dice-drop"] = n => new Effect(Plain)
            .At(0, n.Bounce(3, 0.06, n.Clack).Shape(t => Math.Exp(-t / 0.12))).At(0, n.Knock(180), 0.4),
        ["dice-roll"] = n => new Effect(Bold)
            .At(0, n.Bounce(4, 0.035, () => n.Knock(2100 * n.Vary(0.2))), 0.5)
            .At(0.08, n.Bounce(8, 0.15, n.Clack)).At(0.125, n.Bounce(8, 0.17, n.Clack), 0.85)
            .At(0.19, n.Bounce(7, 0.13, n.Clack), 0.9).At(0.31, n.Bounce(8, 0.12, n.Clack), 0.7)
            .At(0.08, n.Rustle(0.6, 420), 0.25),
        ["dice-slot-progress"] = n => new Effect(Plain).Play(Lute, "A4", 0.1).Damp(0.15).At(0, n.Knock(700), 0.5),
        ["dice-slot-completed"] = n => new Effect(Plain, 0.2)
            .Play(Harp, "D5 A5", 0.06).Play(Chime, "- A5", 0.06, 0.5).Damp(0.2).At(0, n.Knock(520), 0.6),

        // Heroes and companions
        ["skill-available"] = _ => new Effect(Plain, 0.3).Play(Chime, "A5 D6 E6 A6", 0.075).Damp(0.45),
        ["skill-used"] = n => new Effect(Bold, 0.3)
            .Play(Dulcimer, "D4 A4 D5 E5 A5 D6", 0.03).Play(Chime, "-:6 A6", 0.03, 0.3)
            .At(0, n.Swish(0.36, 400, 4200), 0.7).At(0, n.Drum(110, 0.08), 0.5).Damp(0.5),
        ["damage-taken"] = n => new Effect(Bold)
            .At(0, n.Swish(0.06, 3000, 900), 0.4).At(0.035, n.Drum(85, 0.07)).At(0.035, n.Burst(900, 0.035, q: 0.6), 0.9)
            .At(0.035, n.Knock(240), 0.5).At(0.04, n.Rustle(0.14, 1700), 0.45),
        ["hero-picked"] = n => new Effect(Bold, 0.25)
            .Play(Horn, "A3 D4 A4:4", 0.11).Play(Lute, "-:11 D3:1 A3:1 D4:1 A4:20", 0.02, 0.7).At(0.22, n.Drum(92, 0.1), 0.5),
        ["hero-locked"] = n => new Effect(Plain)
            .At(0, n.Bounce(4, 0.05, () => n.Clink(1100 * n.Vary(0.2), 0.02)), 0.6).At(0.15, n.Knock(170))
            .At(0.15, n.Clink(620, 0.04), 0.5),
        ["companion-selected"] = _ => new Effect(Bold, 0.25)
            .Play(Recorder, "D5 E5 A5:3", 0.1, 0.6).Play(Harp, "D4 A4 D5 E5", 0.05),

        // Enemies
        ["enemy-damage-up"] = n => new Effect(Plain, 0.2)
            .Play(Cello, "D3 Eb3 A3:3", 0.08).At(0, n.Swish(0.25, 900, 4500), 0.5).At(0.2, n.Clink(1760, 0.09), 0.4),
        ["enemy-damage-down"] = n => new Effect(Plain, 0.2)
            .Play(Lute, "A4 E4 D4 A3", 0.07).At(0, n.Swish(0.35, 2400, 350), 0.35).Damp(0.35),
        ["boss-arrived"] = n => new Effect(Grand, 0.35)
            .Play(Horn, "D3 D3:3", 0.2).Play(Horn, "A3 A3:3", 0.2, 0.7).Play(Horn, "- F4:3", 0.2, 0.5)
            .At(0, n.Drum(70, 0.14)).At(0.2, n.Drum(58, 0.25), 1.3),
        ["dungeon-master-will-arrive"] = n => new Effect(Bold, 0.35)
            .Play(Bell, "A4", 0.3, 0.7).Play(Viols, "Eb3", 0.6, 0.3)
            .At(0, n.Drum(68, 0.06)).At(0.17, n.Drum(60, 0.07), 0.7).At(0.52, n.Drum(68, 0.06), 0.8)
            .At(0.69, n.Drum(60, 0.07), 0.6),
        ["dungeon-master-arrived"] = n => new Effect(Grand, 0.4)
            .Play(Bell, "D3", 0.5).Play(Horn, "D2", 0.75, 0.6).Play(Horn, "Ab2", 0.75, 0.5).Play(Fiddle, "Eb5 D5:2", 0.26, 0.2)
            .At(0, n.Drum(52, 0.25)).At(0, n.Swish(0.8, 1800, 150), 0.35),

        // Money
        ["coin"] = n => new Effect(Soft).At(0, n.Clink(2637, 0.035), 0.7).At(0.05, n.Clink(3520, 0.07)),
        ["coin-drop"] = n => new Effect(Soft)
            .At(0, n.Bounce(5, 0.08, () => n.Clink(2900 * n.Vary(0.02), 0.03))).At(0, n.Knock(380), 0.6),
        ["gold-coin-dropped-on-price-slot"] = n => new Effect(Plain)
            .At(0, n.Knock(300), 0.9).At(0, n.Clink(2349, 0.05)).At(0.045, n.Clink(2349, 0.08), 0.5),
        ["silver-to-gold-coin-conversion"] = n => new Effect(Plain, 0.25)
            .At(0, n.Clink(3136, 0.03), 0.5).At(0.06, n.Clink(3520, 0.03), 0.5).At(0.11, n.Clink(3951, 0.03), 0.5)
            .At(0.15, n.Clink(4699, 0.03), 0.5).At(0.24, n.Clink(2349, 0.14), 0.7).Play(Chime, "- D6", 0.24, 0.7),
        ["item-purchased"] = n => new Effect(Bold, 0.2)
            .At(0, n.Bounce(6, 0.045, () => n.Clink(3000 * n.Vary(0.25), 0.04))).At(0, n.Drum(130, 0.04), 0.6)
            .Play(Chime, "-:2 A5 D6", 0.08, 0.8).Damp(0.5),
        ["items-rerolled"] = n => new Effect(Plain)
            .Play(Harp, "-:6 G4 A4 D5", 0.05, 0.6).Damp(0.5)
            .At(0, n.Rustle(0.34, 2400)).At(0, n.Swish(0.18, 800, 2800), 0.5).At(0.16, n.Swish(0.2, 2800, 900), 0.5),

        // Drawers: the inventory is a leather bag with a buckle, the log a book
        ["open-inventory"] = n => new Effect(Soft)
            .At(0, n.Clink(1900, 0.02), 0.7).At(0.04, n.Rustle(0.26, 900)).At(0.04, n.Swish(0.26, 300, 1100), 0.6)
            .At(0.22, n.Clink(2700, 0.03), 0.25),
        ["close-inventory"] = n => new Effect(Soft)
            .At(0, n.Swish(0.18, 1100, 300), 0.6).At(0, n.Rustle(0.16, 800), 0.7).At(0.15, n.Drum(120, 0.03))
            .At(0.2, n.Clink(1700, 0.015), 0.6),
        ["open-log"] = n => new Effect(Soft)
            .At(0, n.Knock(260), 0.4).At(0.02, n.Rustle(0.32, 3000)).At(0.08, n.Swish(0.28, 900, 2800), 0.5),
        ["close-log"] = n => new Effect(Soft)
            .At(0, n.Swish(0.16, 2400, 700), 0.4).At(0, n.Rustle(0.13, 2800), 0.4).At(0.14, n.Knock(150))
            .At(0.14, n.Burst(600, 0.02), 0.8),

        // The end of a run
        ["victory"] = n => new Effect(Grand, 0.3)
            .Play(Horn, "D4 F#4 A4 D5:5", 0.1).Play(Horn, "-:3 F#4:5", 0.1, 0.55).Play(Horn, "-:3 A3:5", 0.1, 0.55)
            .Play(Chime, "-:6 D6 F#6 A6 D7", 0.05, 0.4).At(0.3, n.Drum(73, 0.18), 0.8).At(0.3, n.Tambourine(), 0.35),
        ["defeat"] = n => new Effect(Bold, 0.35)
            .Play(Fiddle, "F4 E4 D4:3", 0.17).Play(Cello, "Bb2 A2 D2:3", 0.17, 0.8).Play(Bell, "-:2 D3", 0.17, 0.7)
            .At(0.34, n.Drum(55, 0.2), 0.7),

        // Voices
        ["speech-advisor"] = _ => new Effect(Soft).Play(Voice, "D3 G3 E3 - A3 G3 D3:2", 0.095),

        // The interface
        ["ui-button-clicked"] = n => new Effect(Soft + 2, 0.06).At(0, n.Knock(620)).At(0.03, n.Knock(930), 0.35),
        ["ui-button-hovered"] = n => new Effect(Faint - 4, 0.06).At(0, n.Knock(1175).LowPass(2500)),
        ["ui-screen-change"] = n => new Effect(Soft).At(0, n.Swish(0.26, 600, 2200)).At(0.06, n.Rustle(0.2, 2600), 0.5),
        ["ui-panel-open"] = n => new Effect(Soft + 2, 0.2)
            .Play(Harp, "- D4 A4", 0.06).At(0, n.Swish(0.2, 400, 1500), 0.6).Damp(0.25),
    };
}
