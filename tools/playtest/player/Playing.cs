using System.Text.Json;

namespace Plovandra.Playtest;

/// <summary>The usual places for a test to begin.</summary>
public static class Playing
{
    /// <summary>Enough wins for the whole HUD and every booster.</summary>
    public const int Veteran = 24;

    /// <summary>A first launch, waiting at the first level.</summary>
    public static Player Fresh() => new Player().Start();

    public static Player Village(Action<GameDataForSave>? change = null)
    {
        var player = new Player();
        return player.Start(player.NewRecord(Veteran, change));
    }

    /// <inheritdoc cref="MadeUp"/>
    public static Player Level(
        int moves = 20,
        string[]? field = null,
        Dictionary<ResourceType, int>? tasks = null,
        (CellType Type, string Form)[]? pieces = null,
        int wins = Veteran,
        Action<GameDataForSave>? record = null) =>
        new Player().StartLevel(wins, MadeUp(moves, field, tasks, pieces), record);

    /// <summary>
    /// A level of wood pieces. Its field is the bottom rows as a level's file writes them, and its first pieces are the
    /// given ones, or else nine single blocks.
    /// </summary>
    public static LevelConfig MadeUp(
        int moves = 20,
        string[]? field = null,
        Dictionary<ResourceType, int>? tasks = null,
        (CellType Type, string Form)[]? pieces = null)
    {
        var size = Player.Shipped.LevelField.FieldSize;
        var emptyRows = Enumerable.Repeat(new string('.', size), size - (field?.Length ?? 0));
        var json = JsonSerializer.SerializeToElement(new { field = emptyRows.Concat(field ?? []) });
        return new LevelConfig
        {
            MovesCount = moves,
            Tasks = tasks ?? new() { [ResourceType.Wood] = 99 },
            CellsToSpawn = [CellType.Wood],
            StartFieldConfig = LevelFile.ReadField(new ContentValue(json, "a made-up level", "", []), size),
            CurrentGuaranteedFirstCells =
            [
                .. (pieces ?? [.. Enumerable.Repeat((CellType.Wood, "oneBlock"), 9)])
                    .Select(piece =>
                        LevelFile.Piece(Player.Shipped.Cells, piece.Type, new() { FormName = piece.Form })),
            ],
        };
    }
}
