using System.Text;

namespace LittleCity.Common.Utils.Censure;

/// <summary>
/// The prefix and word patterns of <see cref="Censor"/>: regular-expression fragments in which every Cyrillic letter
/// is a class with its Latin and digit look-alikes and a single blank may stand between letters.
/// </summary>
/// <remarks>
/// Written here in a short form: a letter, a group "[...]" of letters, or a look-ahead "(?=[...])" / "(?![...])"
/// on the next letter. <see cref="Expand"/> turns the short form into the fragment.
/// </remarks>
public static class CensorDictionary
{
    // Verbal and nominal prefixes; those ending in з or с choose by the next letter, as the spelling does.
    private static readonly string[] PretexForms =
    [
        "без(?![кпстфхцчшщ])", "бес(?=[кпстфхцчшщ])", "в", "вз(?![кпстфхцчшщ])", "вс(?=[кпстфхцчшщ])",
        "воз(?![кпстфхцчшщ])", "вос(?=[кпстфхцчшщ])", "вы", "до", "за", "из(?![кпстфхцчшщ])", "ис(?=[кпстфхцчшщ])",
        "на", "над", "не", "ни", "низ(?![кпстфхцчшщ])", "нис(?=[кпстфхцчшщ])", "о", "об", "от", "па", "пере", "по",
        "под", "пре", "пред", "при", "про", "раз(?![кпстфхцчшщ])", "рас(?=[кпстфхцчшщ])", "роз(?![кпстфхцчшщ])",
        "рос(?=[кпстфхцчшщ])", "с", "со", "у", "через",
    ];

    // Stems of the obscene words.
    private static readonly string[] BadwordForms =
    [
        "ху[йеёияю]", "пизд", "[её]б[аеёилнуыш]", "бля", "муд[аои]", "залуп", "херн", "гандон", "пид[оа]р",
        "шлюх", "дроч", "говн", "жоп", "сук[аиу]", "срат", "шалав", "ублюд",
    ];

    // Each letter with the Latin letters and digits that look like it (lower case: the test ignores case).
    private static readonly Dictionary<char, string> LookAlikes = new()
    {
        ['а'] = "a@4", ['б'] = "b6", ['в'] = "bv8", ['г'] = "gr", ['д'] = "dg", ['е'] = "eё", ['ё'] = "eе",
        ['ж'] = "zj", ['з'] = "z3", ['и'] = "iu", ['й'] = "iuy", ['к'] = "k", ['л'] = "l", ['м'] = "m",
        ['н'] = "hn", ['о'] = "o0", ['п'] = "pn", ['р'] = "pr", ['с'] = "cs$", ['т'] = "tm7", ['у'] = "uy",
        ['ф'] = "f", ['х'] = "xh", ['ц'] = "c", ['ч'] = "4", ['ш'] = "w", ['щ'] = "w", ['ъ'] = "b", ['ы'] = "",
        ['ь'] = "b", ['э'] = "e3", ['ю'] = "u", ['я'] = "r",
    };

    private static readonly Lazy<(IReadOnlyList<string> Pretex, IReadOnlyList<string> Badwords)> Patterns =
        new(() => (PretexForms.Select(Expand).ToList(), BadwordForms.Select(Expand).ToList()));

    /// <summary>The 37 prefix patterns, in their fixed order.</summary>
    public static IReadOnlyList<string> Pretex => Patterns.Value.Pretex;

    /// <summary>The 17 word patterns, in their fixed order.</summary>
    public static IReadOnlyList<string> Badwords => Patterns.Value.Badwords;

    /// <summary>The regular-expression fragment of a short form.</summary>
    public static string Expand(string form)
    {
        var pattern = new StringBuilder();
        var letters = 0;
        for (var i = 0; i < form.Length;)
        {
            if (form[i] == '(')
            {
                var close = form.IndexOf(')', i);
                var negative = form[i + 2] == '!';
                pattern.Append(negative ? "(?!" : "(?=").Append(Class(form[(i + 4)..(close - 1)])).Append(')');
                i = close + 1;
                continue;
            }
            string letterSet;
            if (form[i] == '[')
            {
                var close = form.IndexOf(']', i);
                letterSet = form[(i + 1)..close];
                i = close + 1;
            }
            else letterSet = form[i++].ToString();
            if (letters++ > 0) pattern.Append(" ?");
            pattern.Append(Class(letterSet));
        }
        return pattern.ToString();
    }

    private static string Class(string letters)
    {
        var members = new StringBuilder();
        foreach (var letter in letters)
            foreach (var c in letter + LookAlikes.GetValueOrDefault(letter, ""))
                if (members.ToString().IndexOf(c) < 0) members.Append(c == '$' ? "\\$" : c.ToString());
        return "[" + members + "]";
    }
}
