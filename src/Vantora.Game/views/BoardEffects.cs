namespace Vantora.Game.Views;

/// <summary>A short flourish on a piece.</summary>
public enum Effect { Heal, ShieldUp, SoulGain, Dismantle, DamageUp, Silence }

/// <summary>Shows what the rules do. Nothing here changes the game, and every effect removes itself.</summary>
public sealed class BoardEffects : BoardPiece
{
    public void Play(Effect effect, Node on) { }

    /// <summary>Shakes a card and shows one of the hit effects on it.</summary>
    public void Hit(Card card, int slashVFX) { }

    /// <summary>Floats a gain or a loss up from a number that has changed.</summary>
    public void ShowNumber(Node on, int change) { }

    public void Lunge(EnemyCard attacker, PartyCard victim) { }

    public void Flash(SpecialAbility ability) { }

    /// <summary>Flies to the target in <see cref="SpecialAbility.ProjectileSeconds"/> and bursts there.</summary>
    public void Projectile(SpecialAbility from, Node target) { }
}
