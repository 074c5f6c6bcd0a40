/*
 * On each refresh, builds one sprite name from the key and language code and gives it to every
 * listed sprite.
 */
using System.Globalization;
using LittleCity.Framework.Sprites;

namespace LittleCity.Localization;

/// <summary>Sets its sprites to the current language's picture, named "{key}_{code}".</summary>
public sealed class LocalizationSprite : AbstractLocalizedObjects
{
    public List<UniversalSprite> Sprites { get; } = new();

    public string Key { get; set; } = "";

    public override void Refresh(string languageCode)
    {
        // The code goes in unchanged: key "Logo" with "pt-br" gives "Logo_pt-br".
        var name = string.Format(CultureInfo.InvariantCulture, "{0}_{1}", Key, languageCode);
        foreach (var sprite in Sprites) sprite.SetSprite(name);
    }
}
