/*
 * Lays out short marked-up texts on a headless host and checks the runs that come out: their text,
 * place, size, colour and slant. Four tests go through LayOut; the one on emphasis calls RichText
 * directly, since it varies the language. Fixed examples pin down single rules, and a generated
 * test tries the same rules in random mixtures.
 */
using CsCheck;

namespace Vantora.Tests.Engine;

/// <summary>Breaking, shrinking and styling text, with letters 5 wide and Chinese characters 10.</summary>
public class TextLayoutTests
{
    /// <summary>
    /// MinSize is half of the size 10, so Shrink can go down to 0.5 and no further.
    /// </summary>
    private static readonly TextStyle Style = new(10, Color.White) { MinSize = 5 };

    /// <summary>
    /// A height of 0 sets no limit, so nothing shrinks here. 造成伤害 would fill 40 exactly, but 。 may
    /// not begin a line and takes 害 down with it. 获得120金 breaks before the number, which stays
    /// whole: 20 + 15 is more than 30.
    /// </summary>
    [Theory]
    [InlineData("one two three", 35, "one two|three")]
    [InlineData("one<br>two\r\nsix", 0, "one|two|six")]
    [InlineData("long-lived", 30, "long-|lived")]
    [InlineData("a <b>bo</b>ld", 22, "a|bold")]
    [InlineData("对敌人造成伤害", 30, "对敌人|造成伤|害")]
    [InlineData("造成伤害。再掷", 40, "造成伤|害。再掷")]
    [InlineData("敵に「毒」を", 30, "敵に|「毒」|を")]
    [InlineData("获得120金", 30, "获得|120金")]
    [InlineData("のダメージを受ける", 50, "の|ダメージを|受ける")]
    [InlineData("毒を受けるとき", 50, "毒を|受けるとき")]
    [InlineData("ひらがなだけ", 30, "ひらが|なだけ")]
    [InlineData("ダイス・ホルダー", 50, "ダイス・|ホルダー")]
    [InlineData("적에게 피해를", 50, "적에게|피해를")]
    public void Lines_break_only_where_the_script_allows(string text, float width, string lines)
    {
        var drawn = LayOut(text, width, 0).Runs.GroupBy(run => run.Origin.Y)
            .Select(line => string.Concat(line.Select(run => run.Span.Text)));

        // The runs carry no spaces, so the expected lines drop theirs.
        Assert.Equal(lines.Replace(" ", "").Split('|'), drawn);
    }

    /// <summary>
    /// Unbreakable is 11 x 5 = 55 wide, so a width of 40 allows 0.73 at most. A width of 10 would
    /// need 0.18; shrinking stops at 0.5 and Fits turns false.
    /// </summary>
    [Theory]
    [InlineData("Roll", 20, 10, 1, true)]
    [InlineData("Unbreakable", 40, 10, 0.7, true)]
    [InlineData("two lines", 25, 18, 0.74, true)]
    [InlineData("Unbreakable", 10, 10, 0.5, false)]
    public void Text_shrinks_no_further_than_it_must_or_may(string text, float width, float height, double shrink, bool fits)
    {
        var layout = LayOut(text, width, height);

        Assert.Equal(shrink, layout.Shrink, 0.01);
        Assert.Equal(fits, layout.Fits);
    }

    [Fact]
    public void Tags_nest_and_what_is_no_tag_stays_text()
    {
        var red = new Color(255, 0, 0);
        // The last closing color tag has nothing left to close and vanishes, and the sprite
        // becomes a run with its name as the text.
        var text = "<color=#FF0000>a<size=200%><color=#00FF00>b</color>c</size></color></color><sprite=coin><3>";
        var runs = LayOut(text, 0, 0).Runs;

        Assert.Equal(
            [("a", 10, red), ("b", 20, Color.Hex(0xFF00)), ("c", 20, red), ("coin", 10, Color.White), ("<3>", 10f, Color.White)],
            runs.Select(run => (run.Span.Text, run.Span.Size, run.Span.Color)));
    }

    [Theory]
    [InlineData(TextLanguage.Latin, true)]
    [InlineData(TextLanguage.Japanese, false)]
    public void Bold_words_take_the_emphasis_unless_coloured_and_only_Latin_slants(TextLanguage language, bool slants)
    {
        var style = Style with { Emphasis = Color.Hex(0xFF0000), Italic = true };
        var spans = RichText.Parse("a<b>b<color=#00FF00>c</color></b>", style, language);

        Assert.Equal([Color.White, Color.Hex(0xFF0000), Color.Hex(0x00FF00)], spans.Select(span => span.Color));
        Assert.All(spans, span => Assert.Equal(slants, span.Font.Italic));
    }

    [Fact]
    public void Any_text_keeps_all_its_letters_and_stays_within_a_width_it_claims_to_fit()
    {
        string[] parts = ["a", "word", " ", "\n", "-", "。", "伤", "「", "<b>", "</b>", "<br>", "<size=14>", "<"];
        var text = Gen.Int[0, parts.Length - 1].Select(index => parts[index]).Array[0, 30];

        Gen.Select(text.Select(string.Concat), Gen.Int[10, 90]).Sample((sample, width) =>
        {
            var layout = LayOut(sample, width, 60);

            // Split cuts at white space, so spaces and line breaks do not count as lost letters.
            Assert.Equal(string.Concat(RichText.Strip(sample).Split()), string.Concat(layout.Runs.Select(run => run.Span.Text)));
            if (!layout.Fits) return;
            // Runs are placed from the middle of the block: at width 40, a run 15 wide may start
            // between -20 and 5.
            Assert.All(layout.Runs, run => Assert.InRange(run.Origin.X, -width / 2f - 0.1, width / 2f - run.Width + 0.1));
        });
    }

    private static TextLayout LayOut(string text, float width, float height) =>
        new(new TextBlock(text, Style, new Vector2(width, height), TextLanguage.Latin), new HeadlessHost().Text);
}
