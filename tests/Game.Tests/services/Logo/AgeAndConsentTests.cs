/*
 * Tests which ages are accepted and kept, and how age, region and a given answer combine into the
 * consent result. The objects under test keep their values in the host's preferences, so a second
 * object on the same store shows what was really saved. The region comes from a locale built from
 * a language string, which lets the tests move the device between countries.
 */
using LittleCity.Ads;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Platform;
using LittleCity.Game.Tests.Localization;
using LittleCity.Services.About;

namespace LittleCity.Game.Tests.Services.Logo;

public sealed class AgeAndConsentTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Services.Dispose();

    private PreferencesStore Prefs => _host.Services.Preferences;

    /// <summary>
    /// Each call gives a new object over the same preferences, so nothing can be carried over in
    /// memory.
    /// </summary>
    private COPPA NewCoppa() => new(Prefs, _host.Runtime.Log);

    /// <summary>
    /// 12 and 13 are the two sides of the under-age limit; 0 and 99 are the lowest and highest ages
    /// accepted.
    /// </summary>
    [Theory]
    [InlineData(12, true)]
    [InlineData(13, false)]
    [InlineData(0, true)]
    [InlineData(99, false)]
    public void A_stored_age_is_kept_and_counts_as_under_age_up_to_twelve(int age, bool underAge)
    {
        var coppa = NewCoppa();
        var updates = 0;
        coppa.OnAgeUpdate += () => updates++;
        Assert.True(coppa.SetAge(age));
        Assert.Equal(1, updates);
        var again = NewCoppa();
        Assert.True(again.AgeExists);
        Assert.Equal(age, again.UserAge);
        Assert.Equal(underAge, again.IsUnderAge);
    }

    /// <summary>
    /// -1 and 100 lie just outside the accepted range. A refusal returns false, raises no event and
    /// leaves the store without the key.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(100)]
    [InlineData(int.MinValue)]
    public void An_absurd_age_is_refused_logged_and_never_stored(int age)
    {
        var coppa = NewCoppa();
        var updates = 0;
        coppa.OnAgeUpdate += () => updates++;
        Assert.False(coppa.SetAge(age));
        Assert.Equal(0, updates);
        Assert.False(Prefs.HasKey(COPPA.UserAgePrefs));
        Assert.Contains(_host.Runtime.Log.Entries, e => e.Message.Contains($"Age {age} refused"));
    }

    /// <summary>
    /// The cases are nothing stored, text where a number belongs, and numbers out of range. All
    /// read as age 0 and under age, so an unknown user is treated as a child.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("seven")]
    [InlineData("-4")]
    [InlineData("1000")]
    public void No_age_or_a_stored_age_that_does_not_parse_reads_as_no_age(string? stored)
    {
        if (stored != null)
        {
            // Numeric cases are stored as integers, so they fail by their range and not by their
            // type.
            if (int.TryParse(stored, out var number)) Prefs.SetInt(COPPA.UserAgePrefs, number);
            else Prefs.SetString(COPPA.UserAgePrefs, stored);
        }
        var coppa = NewCoppa();
        Assert.False(coppa.AgeExists);
        Assert.Equal(0, coppa.UserAge);
        Assert.True(coppa.IsUnderAge);
    }

    /// <summary>
    /// ConsentExists false means the user still has to be asked: at 16 or with no age in Germany or
    /// France. Japan, or a locale without a region, counts as consent without asking. At 15 no
    /// question is needed, as the result is a refusal anyway. In the last row a ten-year-old's yes
    /// is still raised as an event, yet the result stays false.
    /// </summary>
    [Theory]
    [InlineData(15, "de_DE.UTF-8", null, true, false)]
    [InlineData(16, "de_DE.UTF-8", null, false, false)]
    [InlineData(16, "ja_JP.UTF-8", null, true, true)]
    [InlineData(null, "fr_FR.UTF-8", null, false, false)]
    [InlineData(null, "en", null, true, true)]
    [InlineData(30, "en_GB.UTF-8", true, true, true)]
    [InlineData(30, "pt-MX", false, true, false)]
    [InlineData(10, "en_US.UTF-8", true, true, false)]
    public void Consent_is_asked_by_region_and_counts_as_refused_under_sixteen(int? age, string lang, bool? answer,
        bool exists, bool result)
    {
        var coppa = NewCoppa();
        if (age is { } a) coppa.SetAge(a);
        var consent = new AskForConsent(coppa, Prefs, LanguageFixture.Locale(lang), _host.Runtime.Log);
        bool? raised = null;
        consent.OnConsentAnswer += value => raised = value;
        if (answer is { } given) consent.SetConsentResult(given);

        // raised starts as null, so this also proves that no event comes when no answer was given.
        Assert.Equal(answer, raised);
        Assert.Equal(exists, consent.ConsentExists);
        Assert.Equal(result, consent.ConsentResult);
    }

    [Fact]
    public void Clearing_the_consent_forgets_the_answer()
    {
        var consent = new AskForConsent(NewCoppa(), Prefs, LanguageFixture.Locale("nl_NL.UTF-8"), _host.Runtime.Log);
        consent.SetConsentResult(true);
        Assert.True(consent.ConsentExists);
        // Both keys must go. The Netherlands is a region where consent is asked, so without an
        // answer it no longer exists; in a region that isn't asked it would still read as
        // existing.
        consent.ClearValues();
        Assert.False(Prefs.HasKey(AskForConsent.ConsentExistsPrefsName));
        Assert.False(Prefs.HasKey(AskForConsent.ConsentResultPrefsName));
        Assert.False(consent.ConsentExists);
    }

    /// <summary>
    /// Hyphen and underscore both separate, and the encoding after the dot and the modifier after @
    /// are dropped. In sr_Latn_RS the four-letter part is passed over for RS, and br comes back in
    /// upper case.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", "DE")]
    [InlineData("pt-br", "BR")]
    [InlineData("sr_Latn_RS", "RS")]
    [InlineData("en", "")]
    [InlineData("C", "")]
    [InlineData("", "")]
    [InlineData("ca_ES@valencia", "ES")]
    public void The_region_is_the_two_letter_part_of_the_locale(string locale, string region) =>
        Assert.Equal(region, AskForConsent.RegionOf(locale));
}
