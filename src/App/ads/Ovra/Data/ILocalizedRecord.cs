namespace LittleCity.Ads.Ovra.Data;

/// <summary>A server record with a <see cref="Default"/> entry and one entry per language.</summary>
public interface ILocalizedRecord<T> where T : class, ILocalizedEntry
{
    T? Default { get; }

    List<T>? List { get; }

    /// <summary>
    /// The entry for <paramref name="rawLanguageCode"/>: the first of <see cref="List"/> whose code equals it exactly
    /// (letter case included), else <see cref="Default"/>.
    /// </summary>
    T? GetEntry(string? rawLanguageCode) =>
        List?.FirstOrDefault(e => e is not null && string.Equals(e.LanguageCode, rawLanguageCode, StringComparison.Ordinal)) ?? Default;
}
