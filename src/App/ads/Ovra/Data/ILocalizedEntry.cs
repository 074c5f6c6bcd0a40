namespace LittleCity.Ads.Ovra.Data;

/// <summary>One language's entry of a localized server record.</summary>
public interface ILocalizedEntry
{
    string? LanguageCode { get; }
}
