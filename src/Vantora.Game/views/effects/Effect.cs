namespace Vantora.Game.Views;

/// <summary>A short flourish on a piece.</summary>
public enum Effect { Heal, ShieldUp, SoulGain, Dismantle, DamageUp, Silence, SlotMet, Dissolve, Enchant, Transform }
