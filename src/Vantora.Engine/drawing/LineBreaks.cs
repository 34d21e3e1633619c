namespace Vantora.Engine;

/// <summary>
/// Where a line may end: at spaces and hyphens, and between Chinese or Japanese characters, but not within a word written
/// in katakana, which reads as one word as a Latin one does.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst = ",.:;!?%)]}…、。，．：；！？％）」』】》〉”’・ー～々ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    private const string NeverLast = "([{（「『【《〈“‘+";

    public static bool IsAllowedBetween(char before, char after)
    {
        if (before is ' ' or '\n' || after is ' ' or '\n') return true;
        if (NeverFirst.Contains(after) || NeverLast.Contains(before) || char.IsLowSurrogate(after)) return false;
        if (IsKatakana(before) && IsKatakana(after)) return false;
        return IsIdeographic(before) || IsIdeographic(after) || (before == '-' && char.IsLetter(after));
    }

    // U+30FB, the middle dot between two such words, is left out: a line may end after it, as at a space.
    private static bool IsKatakana(char c) => c is (>= '\u30A1' and <= '\u30FA') or '\u30FC';

    // Korean is written with spaces and breaks at them, so Hangul is not listed.
    private static bool IsIdeographic(char c) =>
        c is (>= '\u2E80' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF9F');
}
