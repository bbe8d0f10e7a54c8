namespace Silverdust.Game;

/// <summary>Finds and masks listed words in what a player typed, even with symbols between their letters.</summary>
public static class SensitiveWordUtil
{
    static State Words => PerEngine<State>.Value;

    /// <summary>Loads a list of one word a line, with CRLF endings. Only the first list that is there counts.</summary>
    public static void InitSensitiveWordMap(string? textAsset)
    {
        if (Words.IsInit || textAsset is null)
            return;
        Words.IsInit = true;
        foreach (var word in textAsset.Split("\r\n", StringSplitOptions.RemoveEmptyEntries))
            Insert(word);
    }

    /// <returns>The length of the match that begins there, with the symbols in and around it; 0 for none.</returns>
    public static int SearchSensitiveWord(string text, int startIndex)
    {
        var node = Words.Root;
        var passedWordEnd = false;
        var index = startIndex;
        for (; index < text.Length; index++)
        {
            if (IsSymbol(text[index]))
                continue;
            if (!node.Children.TryGetValue(text[index], out var child))
                break;
            // The walk stays before a word's last letter, so repeats of that letter are part of the match.
            if (child.IsEnd)
                passedWordEnd = true;
            else
                node = child;
        }
        return passedWordEnd ? index - startIndex : 0;
    }

    public static string ReplaceSensitiveWords(string text)
    {
        var masked = text.ToCharArray();
        foreach (var match in Matches(text))
            masked.AsSpan(match).Fill('*');
        return new(masked);
    }

    public static List<string> GetAllSensitiveWords(string text) => [.. Matches(text).Select(match => text[match])];

    /// <summary>Anything but a digit, a Latin letter or an East Asian character.</summary>
    public static bool IsSymbol(char c) => !char.IsAsciiLetterOrDigit(c) && c is (< '\u2E80' or > '\u9FFF');

    static void Insert(string word)
    {
        var node = Words.Root;
        foreach (var letter in word.Where(c => !IsSymbol(c)))
            node = node.Children.TryGetValue(letter, out var child) ? child : node.Children[letter] = new();
        node.IsEnd |= !IsSymbol(word[^1]);
    }

    static IEnumerable<Range> Matches(string text)
    {
        for (var start = 0; start < text.Length; )
        {
            var length = SearchSensitiveWord(text, start);
            if (length > 0)
                yield return start..(start + length);
            start += Math.Max(length, 1);
        }
    }

    sealed class Node
    {
        public Dictionary<char, Node> Children { get; } = [];
        public bool IsEnd { get; set; }
    }

    sealed class State
    {
        public Node Root { get; } = new();
        public bool IsInit { get; set; }
    }
}
