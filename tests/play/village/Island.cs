namespace Plovandra.Tests;

/// <summary>A small village to play in: an open island with a map drawn where the camera starts.</summary>
internal static class Island
{
    /// <summary>The cell on which a map's bottom left character lies.</summary>
    public static readonly Int2 Corner = (4, 4);

    public static Player With(string map, Action<GameDataForSave>? prepare = null)
    {
        var rows = map.Split('/').Select(row => new string('.', Corner.X) + row).ToList();
        rows.AddRange(Enumerable.Repeat(new string('.', rows[0].Length), Corner.Y));
        var game = Playing.Village(record =>
        {
            record.Draw(GameDataForSave.ZoneCount, [.. rows]);
            prepare?.Invoke(record);
        });
        game.Wait(1f);
        return game;
    }

    public static Int2 At(int x, int y) => Corner + (x, y);

    public static MetaCellTypeInfo Info(CellType type) =>
        Player.Shipped.Cells.MetaCellsConfigs.First(info => info.CellType == type);

    extension(Player game)
    {
        /// <summary>The record as it was last saved: all that a game that died now would leave behind.</summary>
        public GameDataForSave Saved => SaveFormat.Read(game.World.Preferences.GetString(StorageManager.Key));

        public float Stock(ResourceType resource) => game.Record.GetResource(resource);

        public float StoredAt(Int2 cell) => game.Record.FieldRows.At(cell).ResourceCount;

        public CellType TypeAt(Int2 cell) => game.Village._field.At(cell);

        /// <summary>Reopens the game on its last save, as after a power cut.</summary>
        public void Crash()
        {
            var saved = game.Saved;
            game.Quit();
            game.Start(saved);
            game.Wait(1f);
        }
    }
}
