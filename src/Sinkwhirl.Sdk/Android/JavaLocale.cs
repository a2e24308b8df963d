using System.Globalization;

namespace Sinkwhirl.Sdk.Android;

/// <summary>The device's default <c>java.util.Locale</c>; the desktop answers with the current culture.</summary>
public sealed class JavaLocale
{
    private JavaLocale(string language, string country)
    {
        Language = language;
        Country = country;
    }

    public string Language { get; }

    public string Country { get; }

    /// <summary>The default locale, or null when the device has none.</summary>
    public static JavaLocale? GetDefault()
    {
        var culture = CultureInfo.CurrentCulture;
        if (string.IsNullOrEmpty(culture.Name)) return null;
        return new JavaLocale(culture.TwoLetterISOLanguageName, CountryOf(culture));
    }

    // A neutral culture ("en") names no country.
    private static string CountryOf(CultureInfo culture)
    {
        if (culture.IsNeutralCulture) return string.Empty;
        try { return new RegionInfo(culture.Name).TwoLetterISORegionName; }
        catch (ArgumentException) { return string.Empty; }
    }
}
