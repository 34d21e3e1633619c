namespace Vantora.Game.Cards;

/// <summary>Where a card is in its life.</summary>
public enum CardZone
{
    Stack,

    /// <summary>On its way from the stack, or from an offer to its seat.</summary>
    Moving,

    Offer,
    Play,

    /// <summary>Fading from the table.</summary>
    Gone,
}

/// <summary>Any card on the table.</summary>
public abstract class Card : BoardPiece
{
    /// <summary>How long a card takes to turn over or to fade.</summary>
    public const float TurnSeconds = 0.25f;

    protected Card() => Size = BoardLayout.CardSize;

    public CardZone Zone { get; internal set; }

    /// <summary>The index, from the left, of the enemy or offer place to which the card was dealt.</summary>
    public int Place { get; internal set; }

    public virtual bool IsFaceUp => Zone != CardZone.Stack;

    public void Discard()
    {
        Zone = CardZone.Gone;
        BlocksPointer = false;
        CancelTimers();

        // A hit or a projectile on its way to one of the slots must not land during the fade.
        Descendants<DropTarget>().ForEach(target => target.CancelTimers());
        FadeTo(0, TurnSeconds).Then(Destroy);
    }

    /// <summary>The player has clicked the card, or a part of it that had no use for the click.</summary>
    public void Click()
    {
        if (Zone == CardZone.Offer) OnPicked();
        else if (Zone == CardZone.Play) Board.Tabletop.Choose(this);
    }

    /// <summary>The dealer has brought the card to its place.</summary>
    internal virtual void Arrive() => Zone = CardZone.Offer;

    protected virtual void OnPicked() { }

    protected override void OnPointerClick(PointerEvent e) => Click();
}
