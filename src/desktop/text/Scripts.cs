/*
 * Sorts characters into writing systems by code range, and decides from those and a few lists of
 * marks whether a line may break between two neighbours, by separate rules for Japanese.
 */
namespace Quorrel.Desktop;

public static class Scripts
{
    const string NeverStartALine = "、。，．！？：；）」』】》〉”’…・ー～ぁぃぅぇぉっゃゅょァィゥェォッャュョ々!?,.:;)%—";
    const string NeverEndALine = "（「『【《〈“‘(";
    const string EndsAPhrase = " 、。！？：を";

    /// <summary>
    /// The first match wins: Hangul's 3130 to 318F lies inside the ideographic range, so it must be
    /// tested earlier. Halves of surrogate pairs come out as Symbol.
    /// </summary>
    public static Script Of(char letter) => (int)letter switch
    {
        < 0x0370 or (>= 0x1E00 and < 0x2070) => Script.Latin,
        >= 0x0400 and < 0x0530 => Script.Cyrillic,
        (>= 0x0590 and < 0x0900) or (>= 0xFB1D and < 0xFE00) or (>= 0xFE70 and < 0xFEFF) => Script.RightToLeft,
        (>= 0x1100 and < 0x1200) or (>= 0x3130 and < 0x3190) or (>= 0xAC00 and < 0xD7B0) => Script.Hangul,
        (>= 0x2E80 and < 0xA000) or (>= 0xF900 and < 0xFB00) or (>= 0xFF00 and < 0xFFF0) => Script.Ideographic,
        _ => Script.Symbol,
    };

    public static bool IsJapanese(string text) => text.Any(IsHiragana);

    public static bool MayBreakBetween(char before, char after, bool isJapanese)
    {
        // These bans outrank the rules below; a space thus stays with the word before it.
        if (after == ' ' || NeverStartALine.Contains(after) || NeverEndALine.Contains(before))
            return false;
        // 食べる前 may break only before 前, where the hiragana stops.
        if (isJapanese)
            return EndsAPhrase.Contains(before) || (IsHiragana(before) && !IsHiragana(after));
        return before == ' ' || (before == '-' && char.IsLetter(after))
            || Of(before) == Script.Ideographic || Of(after) == Script.Ideographic;
    }

    /// <summary>Endings and particles are written in these letters, so a phrase is over where they stop.</summary>
    static bool IsHiragana(char letter) => letter is >= 'ぁ' and <= 'ゖ';
}
