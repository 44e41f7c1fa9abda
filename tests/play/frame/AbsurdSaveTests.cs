/*
 * Feeds the game records with missing, absurd or contradictory values and checks that it still
 * starts, plays and saves. One theory spoils each top-level member of a sound record in turn, with
 * nonsense that NonsenseFor picks by the member's JSON kind. The other cases pin down what the
 * repair changes, and that it leaves sound records alone.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Plovandra.Tests;

/// <summary>Records that hold nonsense, with no backup to fall back on.</summary>
public sealed partial class AbsurdSaveTests
{
    /// <summary>
    /// Raw JSON text, parsed later: both ends of the int range, a value near the float limit, and
    /// 1e999, which is beyond even a double.
    /// </summary>
    private static readonly string[] Numbers = ["-1", "0", "2147483647", "-2147483648", "3e38", "1e999"];
    private static readonly string[] Texts = ["\"\"", "\"12/31/9999 23:59:59\"", $"\"{new string('W', 5000)}\""];
    private static readonly Int2 Forest = (3, 7);

    /// <summary>
    /// Taken from a freshly written record, so a member added to the save format gets its own case
    /// without an edit here.
    /// </summary>
    public static TheoryData<string> Members => [.. ToJson(new GameDataForSave()).Select(member => member.Key)];

    [Theory]
    [MemberData(nameof(Members))]
    public void Whether_a_member_is_missing_or_holds_nonsense_the_game_can_be_played_and_saved(string member)
    {
        var sound = ToJson(new Player().NewRecord(0, Villages.MidGame));
        Assert.All(NonsenseFor(sound[member]).Append(null), value =>
        {
            // Each value spoils its own copy, since the sound record is shared by the whole loop.
            // A C# null leaves the member out, whereas the text "null" puts it back holding a JSON
            // null.
            var record = sound.DeepClone().AsObject();
            record.Remove(member);
            if (value is not null)
            {
                record[member] = JsonNode.Parse(value);
            }

            using var game = new Player { FrameSeconds = 1f / 20f };
            game.Store(record.ToJsonString());
            // Which scene opens depends on what the nonsense did to the record; the robot's move
            // needs a level.
            if (game.Start().Scene == Scenes.Village)
            {
                LeaveForALevel(game);
            }

            Assert.True(new Robot(game).PlayMove());
            game.Quit();
            Assert.Empty(game.Events("timer"));
            Assert.DoesNotContain(game.LogLines, line => line.StartsWith("Saving failed"));
        });
    }

    [Fact]
    public void Impossible_values_are_mended_and_the_rest_of_the_record_is_kept()
    {
        using var game = Playing.Village(record =>
        {
            Villages.MidGame(record);
            (record.ProfileAvatar, record.MetaHummerCount) = (-3, -3);
            record.ResourcesCount[ResourceType.Wood] = -50f;
            record.ResourcesCount[ResourceType.Rocks] = 3e38f;
            record.RemainedLockedZones = [1, 23, 23, 99];
        });

        // Negatives rise to 0, 3e38 comes down to the cap, and the 1240 coins are untouched. Of
        // the zones 1, 23, 23 and 99, a single 23 remains.
        Assert.Equal((0, 0), (game.Record.ProfileAvatar, game.Record.MetaHummerCount));
        Assert.Equal(
            [0f, SaveRepair.MostOfAnything, 1240f],
            new[] { ResourceType.Wood, ResourceType.Rocks, ResourceType.Coins }.Select(game.Stock));
        Assert.Equal([23], game.Record.RemainedLockedZones);
        // Comparing sets catches both errors: a cell of zone 23 left open, and a locked cell
        // outside it.
        Assert.Equal(
            game.Village.LockedCellGroups[23].ToHashSet(),
            game.Village._field.Coords().Where(cell => game.TypeAt(cell) == CellType.LockedMetaCell).ToHashSet());
        Assert.Equal(CellType.ForestLevel2, game.TypeAt(Forest));
        Assert.Contains(game.LogLines, line => line.Contains("mended"));
    }

    [Fact]
    public void A_sound_record_is_left_as_it_is()
    {
        // The explicit parameter type is needed: it gives the two method groups a delegate type,
        // which they lack on their own.
        Assert.All([Villages.MidGame, Villages.FullyBuilt], (Action<GameDataForSave> village) =>
        {
            using var game = Playing.Village(village);
            game.Relaunch();
            Assert.DoesNotContain(game.LogLines, line => line.Contains("mended"));
        });
    }

    private static JsonObject ToJson(GameDataForSave record) =>
        Assert.IsType<JsonObject>(JsonNode.Parse(SaveFormat.Write(record)));

    /// <summary>
    /// A JSON null arrives here as a C# null and so falls through to the last case, getting true
    /// and false like a boolean.
    /// </summary>
    private static IEnumerable<string> NonsenseFor(JsonNode? node) => node switch
    {
        JsonArray => ["null", "[]", "[null]", "[{}]", .. WithNonsenseInside(node.ToJsonString())],
        JsonObject => ["null", "{}", .. WithNonsenseInside(node.ToJsonString())],
        _ => node?.GetValueKind() switch
        {
            JsonValueKind.Number => Numbers,
            JsonValueKind.String => ["null", .. Texts],
            _ => ["true", "false"],
        },
    };

    /// <summary>The text with all the numbers of one name replaced, for each name and each absurd number.</summary>
    private static IEnumerable<string> WithNonsenseInside(string json) =>
        from name in NamedNumber().Matches(json).Select(found => found.Groups["name"].Value).Distinct()
        from number in Numbers
        select NamedNumber().Replace(json, found => found.Groups["name"].Value == name ? name + number : found.Value);

    /// <summary>
    /// The name is captured with its quotes and colon so that it can be put back: for "Wood": and
    /// -1, {"Food":12,"Wood":3} becomes {"Food":12,"Wood":-1}. Digits with no name before them, as
    /// in a plain list, share one empty name and are replaced together.
    /// </summary>
    [GeneratedRegex("""(?<name>"\w+":)?[\d.]+""")]
    private static partial Regex NamedNumber();

    private static void LeaveForALevel(Player game)
    {
        game.Run(DialogsManager.Required.CloseAllDialogs);
        game.WaitForNoDialog();
        // The nonsense may have cost the village its forest, so the hammer is used only if the
        // cell still holds one.
        if (game.TypeAt(Forest) == CellType.ForestLevel2)
        {
            game.OpenInventory();
            game.Hammer(Forest);
            game.Wait(2f);
            game.CloseInventory();
        }

        game.Tap(MetaUI.Required.PlayButton);
        game.WaitUntil(() => game.Scene == Scenes.Level);
        game.Wait(1f);
    }
}
