namespace LittleCity.Localization;

/// <summary>
/// The system locale on a desktop: the <c>--locale CODE</c> option, else the POSIX environment
/// (<c>LC_ALL</c>, then <c>LC_MESSAGES</c>, then <c>LANG</c>; the first one set wins).
/// </summary>
/// <remarks>
/// "ru_RU.UTF-8" reads as "ru_RU" (codeset and "@modifier" dropped); "C" and "POSIX" name no language and
/// read as empty, as does anything that is not letters, digits, "_" and "-". The value only ever selects a
/// code from the supported list, never a path of its own.
/// </remarks>
public sealed class DesktopSystemLocale : ISystemLocale
{
    /// <summary>The command-line option that overrides the environment.</summary>
    public const string LocaleOption = "--locale";

    private const int MaxLength = 32;
    private static readonly string[] EnvironmentVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>Reads the locale from <paramref name="args"/> and the <paramref name="environment"/> lookup.</summary>
    public DesktopSystemLocale(IReadOnlyList<string> args, Func<string, string?> environment)
    {
        LocaleIdentifier = Clean(FromArgs(args) ?? FromEnvironment(environment));
        var end = LocaleIdentifier.IndexOfAny(['_', '-']);
        LanguageCode = end < 0 ? LocaleIdentifier : LocaleIdentifier[..end];
    }

    public string LocaleIdentifier { get; }

    public string LanguageCode { get; }

    /// <summary>The locale given by a parsed <c>--locale</c> option (none: not given), else the <paramref name="environment"/>.</summary>
    public static DesktopSystemLocale FromOption(string? locale, Func<string, string?> environment) =>
        new(locale == null ? [] : [LocaleOption, locale], environment);

    /// <summary>The locale of this process: its command line and environment.</summary>
    public static DesktopSystemLocale FromProcess() =>
        new(Environment.GetCommandLineArgs(), Environment.GetEnvironmentVariable);

    private static string? FromArgs(IReadOnlyList<string> args)
    {
        for (var i = 0; i < args.Count; i++)
        {
            if (args[i] == LocaleOption) return i + 1 < args.Count ? args[i + 1] : null;
            if (args[i].StartsWith(LocaleOption + "=", StringComparison.Ordinal)) return args[i][(LocaleOption.Length + 1)..];
        }
        return null;
    }

    private static string? FromEnvironment(Func<string, string?> environment) =>
        EnvironmentVariables.Select(environment).FirstOrDefault(v => !string.IsNullOrWhiteSpace(v));

    private static string Clean(string? raw)
    {
        var value = (raw ?? "").Trim();
        var cut = value.IndexOfAny(['.', '@']);
        if (cut >= 0) value = value[..cut];
        if (value.Length is 0 or > MaxLength || value is "C" or "POSIX") return "";
        return value.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-') ? value : "";
    }
}
