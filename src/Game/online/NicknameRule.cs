using System.Text.RegularExpressions;

namespace IdleArcher.Game;

/// <summary>The one nickname rule of the device and the server: 2 to 20 Latin letters, digits or Hangul syllables.</summary>
public static partial class NicknameRule
{
    public const int MinLength = 2;
    public const int MaxLength = 20;

    // \A and \z, not ^ and $: "$" would let a name with a trailing line break through.
    [GeneratedRegex(@"\A[a-zA-Z0-9가-힣]+\z")]
    private static partial Regex Pattern();

    public static bool IsLengthValid(string name) => name.Length >= MinLength && name.Length <= MaxLength;

    public static bool MatchesPattern(string name) => Pattern().IsMatch(name);

    public static bool IsValid(string? name) => !string.IsNullOrEmpty(name) && IsLengthValid(name) && MatchesPattern(name);
}
