using System.Text.RegularExpressions;

namespace Plovandra.Stage;

/// <summary>The addresses and keys of the outside world. A class, so that printing it never shows a key.</summary>
public sealed class Settings
{
    public required Uri PrivacyPolicy { get; init; }

    public required string AdsKey { get; init; }

    public required string AttributionKey { get; init; }

    public required string AppAnalyticsKey { get; init; }

    public required float InterstitialCooldown { get; init; }

    public static Settings Read(ContentValue root) => new()
    {
        PrivacyPolicy = WebAddress(root["privacyPolicy"]),
        AdsKey = Key(root["keys"]["ads"], "[0-9a-f]{48}", "48 hexadecimal digits"),
        AttributionKey = Key(root["keys"]["attribution"], "[0-9a-z]{22}", "22 letters and digits"),
        AppAnalyticsKey = Key(root["keys"]["appAnalytics"], "[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}", "a GUID"),
        InterstitialCooldown = root["interstitialCooldownSeconds"].Number(min: 1f),
    };

    // The desktop opens any kind of address, programs among them, so only web pages are let through.
    private static Uri WebAddress(ContentValue value) =>
        Uri.TryCreate(value.Text(), UriKind.Absolute, out var address) && address.Scheme is "https" or "http"
            ? address
            : throw value.Wrong("an address that starts with https:// is expected");

    private static string Key(ContentValue value, string pattern, string shape)
    {
        var key = value.Text();
        value.Require(
            key.Length == 0 || Regex.IsMatch(key, $@"^{pattern}\z", RegexOptions.IgnoreCase),
            $"{shape}, or an empty text, is expected");
        return key;
    }
}
