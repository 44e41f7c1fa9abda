/*
 * Checks the stored form of a player's progress and the small conversions around it.
 * SaveFormat.Read turns JSON into a record and SaveFormat.Write turns it back, and the tests
 * compare the written text, so the order of members, the form of numbers and the form of dates all
 * count. The other tests cover version numbers packed into an integer and the text of a countdown.
 */
using System.Globalization;
using System.Text.Json;

namespace Plovandra.Tests;

public sealed class SaveFormatTests
{
    /// <summary>
    /// Line breaks stand only between JSON tokens, so removing them yields the exact text that
    /// Write must produce. Reordering members or list entries here would fail the comparison.
    /// </summary>
    private const string Sample = """
        {"IsTutorialCompleted":true,"CurMaxLevel":7,"GamesCount":9,"ResourcesCount":{"_serializedList":[
        {"Key":1,"Value":1.5},{"Key":2,"Value":0},{"Key":3,"Value":0},{"Key":14,"Value":0},{"Key":13,"Value":900},
        {"Key":4,"Value":0},{"Key":18,"Value":0},{"Key":16,"Value":0},{"Key":19,"Value":0},{"Key":17,"Value":0}]},
        "SeenResource":{"_serializedList":[{"Key":1,"Value":true},{"Key":2,"Value":false},{"Key":3,"Value":false},
        {"Key":14,"Value":false},{"Key":13,"Value":true},{"Key":4,"Value":false}]},"RemainedLockedZones":[2,24],
        "PlayerName":"Жанна","HealthCount":4,"PlacedInMetaPiecesCount":2,"GotPiecesCount":3,"ProfileAvatar":1,
        "IsFirstAttemptWin":true,"FirstAttemptWinLevelsCount":6,"FirstLaunch":false,"LastLaunchGameVersion":"1.0.0",
        "IsWonInThisSession":false,"IsSpecialOfferBought":true,"WasRated":false,"HasNoAds":false,
        "IsIntersUnlocked":false,"UncollectedLootboxes":1,"IsFirstPaymentLogged":true,"SessionSeconds":42.3,
        "SessionMinutes":12,"LastTimeRateUsShowed":"01/01/0001 00:00:00",
        "FigureFormsData":[{"FormCoordinates":[{"x":0,"y":1}]}],
        "InventoryFigures":[{"FormCellType":101,"FormName":"L"}],
        "FieldRows":[{"RowCells":[{"CellType":105,"ResourceCount":0.25}]}],
        "LastHealthRecoveryTime":"03/03/2025 14:05:09","LastExitTime":"12/31/2025 23:59:59",
        "LastGetPieceTime":"01/02/2026 03:04:05","MetaHummerCount":100000,
        "SettingsData":{"IsSoundOn":true,"IsMusicOn":false,"IsVibrationOn":true}}
        """;

    /// <summary>
    /// German writes a decimal comma and Saudi Arabic uses another calendar by default, so
    /// formatting with the current culture would change 1.5 or the year 2025.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    public void A_stored_record_is_read_and_written_back_to_the_letter_in_any_locale(string locale)
    {
        // The culture outlives the test on its thread, so it is put back in the finally block even
        // when an assertion fails.
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(locale);
        try
        {
            var record = SaveFormat.Read(Sample);
            Assert.Equal(900f, record.GetResource(ResourceType.Coins));
            Assert.Equal(new Int2(0, 1), record.FigureFormsData[0].FormCoordinates[0]);
            Assert.Equal(new DateTime(2026, 1, 2, 3, 4, 5), record.LastGetPieceTimeDateTime);

            // This is the moment the sample already holds. Setting it again brings ToDateText into
            // the comparison below, in the chosen locale.
            record.LastHealthRecoveryTime = new DateTime(2025, 3, 3, 14, 5, 9).ToDateText();
            Assert.Equal(Sample.ReplaceLineEndings(""), SaveFormat.Write(record));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void A_missing_member_takes_its_fresh_value_and_an_unknown_one_is_ignored()
    {
        var record = SaveFormat.Read(
            """{"CurMaxLevel":4,"Dragons":2,"ResourcesCount":{"_serializedList":[{"Key":13,"Value":5}]}}""");
        // The expected record starts from the constructor's values, so both the absent members and
        // the resource keys missing from the short list must come out as in a new record.
        var expected = new GameDataForSave { CurMaxLevel = 4 };
        expected.ResourcesCount[ResourceType.Coins] = 5f;

        Assert.Equal(SaveFormat.Write(expected), SaveFormat.Write(record));
        // 33 is the number of top-level members in the sample, so absent members are written out
        // and Dragons is not.
        Assert.Equal(33, JsonElement.Parse(SaveFormat.Write(record)).GetPropertyCount());
    }

    [Theory]
    [InlineData("1.2.3", 1_002_003)]
    [InlineData("1.2", 1_002_000)]
    [InlineData("0.0.105.9", 105)]
    public void A_version_is_stored_as_one_number(string version, int encoded)
    {
        Assert.Equal(encoded, VersionUtils.Encode(version));
        // The round trip compares numbers, because a dropped fourth part cannot come back as text.
        Assert.Equal(encoded, VersionUtils.Encode(VersionUtils.Decode(encoded).ToString()));
    }

    /// <summary>
    /// Hours do not roll over into days, and what is left is cut off, not rounded: 3659 seconds are
    /// 1h 0m 59s and show as "1h 0m".
    /// </summary>
    [Theory]
    [InlineData(26 * 3600 + 5 * 60, "26h 5m")]
    [InlineData(3659, "1h 0m")]
    [InlineData(3599, "59m 59s")]
    [InlineData(60, "1m 0s")]
    [InlineData(59.9, "59s")]
    public void A_countdown_shows_its_two_largest_units(double seconds, string text) =>
        Assert.Equal(text, TimeConverter.ConvertToTimeString(TimeSpan.FromSeconds(seconds)));
}
