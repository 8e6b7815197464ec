namespace IdleArcher.Game;

/// <summary>The on-screen log's text: lines are appended and the oldest fall off once it holds too many.</summary>
public static class NimboLogText
{
    /// <summary>Lines the label keeps; the newest are the ones worth reading.</summary>
    public const int MaxLines = 40;

    public static string Append(string current, string line)
    {
        var text = current + "\n " + line;
        var count = 0;
        for (var i = text.Length - 1; i >= 0; i--)
        {
            if (text[i] != '\n') continue;
            if (++count == MaxLines) return text[(i + 1)..];
        }
        return text;
    }
}
