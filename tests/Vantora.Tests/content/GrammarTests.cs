/*
 * Pins down how the short texts in the catalogues are read. SlotCondition turns a slot's text into
 * a rule about die faces, and Stage splits a stage into tokens, each a fixed card, a draw from a
 * range of tiers or Unknown. Slots refuse a bad text, whereas stages keep it as an Unknown token.
 */
namespace Vantora.Tests.Content;

/// <summary>The two small languages of the catalogues: slots and stages.</summary>
public class GrammarTests
{
    [Theory]
    [InlineData("Total120", "123456")]
    [InlineData("Exact4", "4")]
    [InlineData("Lower2", "12")]
    [InlineData("Higher5", "56")]
    [InlineData("Odd", "135")]
    [InlineData("Even", "246")]
    [InlineData("Triple", "123456")]
    [InlineData("Red", "")]
    [InlineData("", "")]
    public void A_slot_takes_its_faces_and_keeps_its_text(string text, string faces)
    {
        var slot = SlotCondition.Parse(text);

        // Joins the faces from 1 to 6 that the slot accepts: Lower2 gives "12" and Higher5 gives
        // "56", so both bounds are included. Red and the empty slot accept no face by number.
        Assert.Equal(faces, string.Concat(Enumerable.Range(1, 6).Where(slot.Accepts)));
        Assert.Equal(text, slot.ToString());
    }

    /// <summary>
    /// Case, spaces and ranges are strict, and None is refused although SlotKind has a member of
    /// that name. The last number is too large for an int and must give false, not an exception.
    /// </summary>
    [Fact]
    public void Other_spellings_are_no_slots() => Assert.All(
        ["Total", "Total-3", "Exact0", "Higher7", "Odd3", "odd", " Any", "None", "4", "Red, Odd", "Total99999999999"],
        text => Assert.False(SlotCondition.TryParse(text, out _)));

    /// <summary>
    /// Fixed ids and draws may stand together if their kinds agree, as in 3005;U1. A number in the
    /// card range is not enough: 6123 gives None.
    /// </summary>
    [Theory]
    [InlineData("H", StageType.Hero)]
    [InlineData("B3;E2", StageType.Enemy)]
    [InlineData("2011", StageType.Enemy)]
    [InlineData("6001;6002", StageType.Companion)]
    [InlineData("3005;U1", StageType.Upgrade)]
    [InlineData("17012", StageType.Item)]
    [InlineData("5003", StageType.Boss)]
    [InlineData("6123", StageType.None)]
    [InlineData("", StageType.None)]
    public void A_stage_has_the_kind_of_its_tokens(string text, StageType type) => Assert.Equal(type, Stage.Parse(text).Type);

    /// <summary>
    /// Unknown keeps the text as written. Ranges are not open to every kind: U1-2 is refused here,
    /// while I1-3 is read as a draw below.
    /// </summary>
    [Fact]
    public void Tokens_outside_the_grammar_deal_nothing() => Assert.All(
        ["E", "Ex", "E1-2-3", "U1-2", "3-01", "17-001", "5001-5002", "C-1", "I99999999999", "2001-x"],
        text => Assert.Equal(new StageToken.Unknown(text), StageToken.Parse(text)));

    [Fact]
    public void Tokens_are_read_in_order()
    {
        var tokens = Stage.Parse("2001-2005;E12;;I1-3;17001;3006;8001;").Tokens;

        // The dash between two monster ids offers a choice of those two, not of the five ids from
        // 2001 to 2005.
        Assert.Equal([MonsterId.Slime, MonsterId.CellarRat], Assert.IsType<StageToken.FixedMonster>(tokens[0]).Choices);
        // The empty pieces between the double semicolon and after the last one are dropped, which
        // leaves six tokens. E12 becomes a range from 12 to 12.
        Assert.Equal(
            [
                new StageToken.Draw(StageType.Enemy, 12, 12),
                new StageToken.Draw(StageType.Item, 1, 3),
                new StageToken.FixedItem(ItemId.ShinyApple),
                new StageToken.FixedUpgrade(UpgradeId.ExtraPocket),
                new StageToken.Unknown("8001"),
            ],
            tokens.Skip(1));
    }
}
