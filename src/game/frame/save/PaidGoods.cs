using System.Text.Json;

namespace Plovandra.Game;

/// <summary>
/// What the shop has granted while the village tutorial is still under way, kept beside the record. The record is
/// started over at the next launch until that tutorial ends, but whatever of these goods the player still holds is
/// theirs, and a payer stays known as one.
/// </summary>
public static class PaidGoods
{
    public const string Key = "paidGoods";

    private static readonly IReadOnlySet<ResourceType> Stock = new GameDataForSave().ResourcesCount.Keys.ToHashSet();

    private static Preferences Preferences => World.Current.Preferences;

    /// <summary>Adds a purchase's goods to a record, to its stock or its lives or its chests.</summary>
    public static void Grant(GameDataForSave record, ResourceType type, int count)
    {
        if (type == ResourceType.Health)
        {
            record.HealthCount += count;
        }
        else if (type == ResourceType.Lootbox)
        {
            record.UncollectedLootboxes += count;
        }
        else if (Stock.Contains(type))
        {
            record.AddResource(type, count);
        }
    }

    /// <summary>Notes what a claim has just put into the record. It is stored with the record's next save.</summary>
    public static void Note(IEnumerable<KeyValuePair<ResourceType, int>> goods)
    {
        if (!StorageManager.GameDataMain.IsTutorialCompleted)
        {
            var paid = Read();
            foreach (var (type, count) in goods.Where(good => IsKept(good.Key)))
            {
                paid[type] = paid.GetValueOrDefault(type) + count;
            }

            Write(paid);
        }
    }

    /// <summary>Gives a record that starts over what the old one still held of the paid goods.</summary>
    public static void Carry(GameDataForSave old, GameDataForSave fresh)
    {
        var kept = Read().ToDictionary(paid => paid.Key, paid => (int)Math.Clamp(Held(old, paid.Key), 0, paid.Value));
        foreach (var (type, count) in kept)
        {
            Grant(fresh, type, count);
        }

        fresh.IsFirstPaymentLogged = old.IsFirstPaymentLogged;
        fresh.IsSpecialOfferBought = old.IsSpecialOfferBought;
        Write(kept);
    }

    /// <summary>Once the tutorial has ended nothing starts over, so the note has done its work.</summary>
    public static void Forget() => Preferences.Remove(Key);

    private static bool IsKept(ResourceType type) =>
        type is ResourceType.Health or ResourceType.Lootbox || Stock.Contains(type);

    /// <summary>A fresh record has full lives, so only lives above those were bought.</summary>
    private static long Held(GameDataForSave record, ResourceType type) => type switch
    {
        ResourceType.Health => (long)record.HealthCount - MainManager.MAX_HEALTH_COUNT,
        ResourceType.Lootbox => (long)record.UncollectedLootboxes + record.InventoryFigures.Count,
        _ => (long)record.GetResource(type),
    };

    private static Dictionary<ResourceType, int> Read()
    {
        try
        {
            var text = Preferences.GetString(Key);
            return text.Length == 0
                ? []
                : JsonSerializer.Deserialize<Dictionary<ResourceType, int>>(text)?
                    .Where(paid => IsKept(paid.Key) && paid.Value > 0)
                    .ToDictionary() ?? [];
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException)
        {
            Log.Warning($"What was bought cannot be read, and is forgotten: {failure.Message}");
            return [];
        }
    }

    private static void Write(Dictionary<ResourceType, int> paid)
    {
        if (paid.Values.Any(count => count > 0))
        {
            Preferences.Set(Key, JsonSerializer.Serialize(paid));
        }
        else
        {
            Forget();
        }
    }
}
