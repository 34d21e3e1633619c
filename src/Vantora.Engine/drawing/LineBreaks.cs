namespace Vantora.Engine;

/// <summary>
/// Where a line may end: at spaces and hyphens, and between Chinese or Japanese characters, but not within a word written
/// in katakana, which reads as one word as a Latin one does, nor before the hiragana that end a Japanese word.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst = ",.:;!?%)]}…、。，．：；！？％）」』】》〉”’・ー～々ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    private const string NeverLast = "([{（「『【《〈“‘+";

    /// <summary>Whether a line may end before the character at the index; before the text, there stands the earlier one.</summary>
    public static bool IsAllowedBefore(string text, int index, char earlier = ' ')
    {
        var (before, after) = (index > 0 ? text[index - 1] : earlier, text[index]);
        if (before is ' ' or '\n' || after is ' ' or '\n') return true;
        if (NeverFirst.Contains(after) || NeverLast.Contains(before) || char.IsLowSurrogate(after)) return false;
        if (IsKatakana(before) && IsKatakana(after)) return false;
        if (IsHiragana(after) && EndsWord(text, index, earlier)) return false;
        return IsIdeographic(before) || IsIdeographic(after) || (before == '-' && char.IsLetter(after));
    }

    // A word in kanji or katakana is followed by its ending or a particle in hiragana, which read badly alone. These seldom
    // take more hiragana than this; a longer run, or one that follows no such word, may be broken anywhere.
    private const int LongestEnding = 3;

    private static bool EndsWord(string text, int index, char earlier)
    {
        var start = index;
        while (start > 0 && index - start < LongestEnding && IsHiragana(text[start - 1])) start--;
        if (index - start == LongestEnding) return false;
        var word = start > 0 ? text[start - 1] : earlier;
        return IsKanji(word) || IsKatakana(word);
    }

    // U+30FB, the middle dot between two such words, is left out: a line may end after it, as at a space.
    private static bool IsKatakana(char c) => c is (>= '\u30A1' and <= '\u30FA') or '\u30FC';

    private static bool IsHiragana(char c) => c is >= '\u3041' and <= '\u3096';

    private static bool IsKanji(char c) => c is (>= '\u3400' and <= '\u9FFF') or '\u3005';

    // Korean is written with spaces and breaks at them, so Hangul is not listed.
    private static bool IsIdeographic(char c) =>
        c is (>= '\u2E80' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF9F');
}
