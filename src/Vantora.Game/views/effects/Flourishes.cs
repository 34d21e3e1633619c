/*
 * Holds the recipes for the effects that BoardEffects starts. Each recipe chains calls that add
 * parts to the Flourish it is given and return that same Flourish. Nothing moves while a recipe
 * runs: Flourish.Present later drives each part through its own share of the time.
 */
namespace Vantora.Game.Views;

/// <summary>The blows that a catalogue's SlashVFX numbers stand for.</summary>
public enum Blow { Blade, Claws, Smash, Spell, Fire, Cross }

/// <summary>What each effect is made of.</summary>
internal static class Flourishes
{
    private static readonly Color White = Color.White, Green = Color.Hex(0x8CE860), Lilac = Color.Hex(0xC89CFF);

    /// <summary>
    /// Start and end points are shares of the flourish's life, not seconds. In the 0.75 seconds
    /// that BoardEffects.Play allows, ShieldUp's second ring runs from 0.15 to 0.70, about 0.11 to
    /// 0.53 seconds. Transform has no arm and uses the default.
    /// </summary>
    public static Flourish Show(this Flourish it, Effect effect) => effect switch
    {
        Effect.Heal => it.Glow(Palette.Moss, 190).Ring(Green, 130).Rise("fx-plus", 6, Green, 110, 32, 90),
        Effect.ShieldUp => it.Glow(Palette.Sky, 190).Ring(Palette.Steel, 150).Ring(Palette.Sky, 190, 0.15f)
            .Part(Flourish.Sprite("badge-shield", 190), 0, 0.7f, (ward, t) =>
                (ward.Scale, ward.Alpha) = (new(0.5f + t / 2), 1 - t * t)),
        Effect.SoulGain => it.Glow(Palette.Violet, 190).Rise("badge-soul", 4, White, 120, 76, 100)
            .Spray("fx-spark", 6, Lilac, 70, 24),
        Effect.Dismantle => it.Glow(Palette.Ember, 150).Spray("fx-shard", 7, Palette.Steel, 70, 18, fall: 70)
            .Part(Flourish.Sprite("fx-hilt", 110), 0, 1, (hilt, t) => Tumble(hilt, t, -1))
            .Part(Flourish.Sprite("fx-blade", 110), 0, 1, (blade, t) => Tumble(blade, t, 1)),
        Effect.DamageUp => it.Glow(Palette.Red, 190).Ring(Palette.Red, 130).Rise("fx-arrow", 4, Color.Hex(0xFF6A48), 100, 38, 90),
        Effect.Silence => it.Ring(Lilac, 260).Spray("fx-puff", 8, Color.Hex(0xB8C0F0), 95, 66).Pop("mark-silence", 130),
        Effect.SlotMet => it.Ring(Green, 120).Spray("fx-star", 7, Palette.Gold, 62, 20, fall: 16),
        Effect.Dissolve => it.Rise("fx-spark", 6, Palette.Gold, 56, 26, 70).Rise("fx-shard", 5, Palette.Ember, 50, 17, 60),
        Effect.Enchant => it.Glow(Palette.Violet, 140).Ring(Lilac, 110).Spray("fx-spark", 8, Lilac, 60, 26),
        _ => it.Spray("fx-puff", 10, Lilac, 90, 90).Spray("fx-spark", 8, White, 130, 30),
    };

    /// <summary>
    /// BoardEffects.Hit casts a number to Blow and calls this only if it is defined, so the order
    /// of the enum's members matters. Cross is drawn by the default arm, and a new member would
    /// look like it until given an arm.
    /// </summary>
    public static Flourish Show(this Flourish it, Blow hit) => hit switch
    {
        Blow.Blade => it.Spray("fx-spark", 8, Palette.Cream, 100, 28).Swipe("fx-slash", 42, Vector2.Zero),
        Blow.Claws => it.Spray("fx-drop", 6, Palette.Red, 90, 22, fall: 70)
            .Swipe("fx-claw", 118, new(-38, -12)).Swipe("fx-claw", 118, new(-4, 0), 0.06f)
            .Swipe("fx-claw", 118, new(30, 12), 0.12f),
        Blow.Smash => it.Ring(Palette.Cream, 250).Pop("fx-burst", 180, Palette.Gold, to: 0.6f)
            .Spray("fx-star", 6, Palette.Gold, 120, 32, fall: 40),
        Blow.Spell => it.Glow(Palette.Violet, 280).Pop("fx-rune", 170, Lilac, spin: 120)
            .Spray("fx-spark", 10, Palette.Mint, 125, 32),
        Blow.Fire => it.Glow(Palette.Ember, 280).Rise("fx-flame", 6, White, 160, 88, 90)
            .Spray("fx-spark", 8, Palette.Gold, 120, 20),
        _ => it.Glow(Palette.Brass, 260).Spray("fx-shard", 8, Palette.Gold, 125, 22, fall: 50)
            .Swipe("fx-slash", 45, new(-8, 8), 0, Palette.Gold).Swipe("fx-slash", 135, new(-8, -8), 0.14f, Palette.Gold),
    };

    /// <summary>The explosion where a projectile lands.</summary>
    public static Flourish Burst(this Flourish it, Color color, string mote) =>
        it.Glow(color, 200).Ring(color, 170).Pop("fx-burst", 110, color, to: 0.5f).Spray(mote, 9, color, 95, 26, fall: 30);

    /// <summary>
    /// A side of -1 or 1 mirrors the drift and the turn. Negative heights are upward: the half
    /// rises about 13 at t = 0.35, is level again at 0.7 and ends 33 below its start.
    /// </summary>
    private static void Tumble(Node half, float t, int side) =>
        (half.Position, half.Rotation, half.Alpha) =
            (new(44 * side * t, 110 * t * (t - 0.7f)), 80 * side * t, Flourish.Fading(t));
}
