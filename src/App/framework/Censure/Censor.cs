using System.Globalization;
using System.Text.RegularExpressions;

namespace LittleCity.Common.Utils.Censure;

/// <summary>Tells whether a text starts with an obscene Russian word, also written with look-alike Latin letters or digits or with blanks between the letters.</summary>
public static class Censor
{
    private static readonly TimeSpan MatchTimeout = TimeSpan.FromMilliseconds(250);

    /// <summary>True when a word pattern, alone or after a prefix pattern, matches the start of the text; case is ignored.</summary>
    public static bool ContainsObsceneLanguage(string str)
    {
        if (string.IsNullOrEmpty(str)) return false;
        foreach (var word in CensorDictionary.Badwords)
        {
            if (StartsWith(str, string.Format(CultureInfo.InvariantCulture, "^{0}", word))) return true;
            foreach (var prefix in CensorDictionary.Pretex)
                if (StartsWith(str, string.Format(CultureInfo.InvariantCulture, "^{0}{1}", prefix, word))) return true;
        }
        return false;
    }

    private static bool StartsWith(string text, string pattern) =>
        Regex.IsMatch(text, pattern, RegexOptions.IgnoreCase | RegexOptions.CultureInvariant, MatchTimeout);
}
