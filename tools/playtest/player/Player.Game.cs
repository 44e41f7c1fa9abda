using System.Text;
using System.Text.Json;

namespace Plovandra.Playtest;

// What a player knows of this game in particular.
public sealed partial class Player
{
    /// <summary>Long enough for a scene's fade and its first pieces' growing in.</summary>
    private const float ArrivalSeconds = 0.8f;

    /// <summary>The running game's record.</summary>
    public GameDataForSave Record => StorageManager.GameDataMain;

    /// <summary>The record that a launch would find in the storage now.</summary>
    public GameDataForSave Stored => StoredIn("prefs.json");

    public DialogBase? Dialog => DialogsManager.Instance?.CurrentDialog;

    /// <summary>The pieces in the tray, from left to right.</summary>
    public IReadOnlyList<PieceView> Tray =>
        [.. NextPiecesView.Required._piecesContainers.SelectMany(slot => slot.Find<PieceView>())];

    /// <summary>Where the main camera shows the middle of a cell of the field.</summary>
    public static Vector2 PointOf(Int2 cell) =>
        PointOf(new Vector3(cell.X, FieldContainers.Required.RestingHeight, cell.Y));

    /// <summary>Where the pointer has to be for a piece's first cell to lie on a cell of the field.</summary>
    public static Vector2 DropPoint(PieceData piece, Int2 at)
    {
        var ground = new Ray(new Vector3(at.X, 100f, at.Y), -Vector3.UnitY).Cast(Layers.Ground)?.Point
            ?? throw new PlaytestException($"There is no ground under {at}.");
        var nearEdge = new Vector3((piece.Cells.Size.X - 1) / 2f, 0f, -0.5f);
        return PointOf(ground + nearEdge - (ConfigsManager.Required.DragConfig.DragMouseShift with { Y = 0f }));
    }

    /// <summary>
    /// How far from its shadow the top of each tile of a held piece is seen, in cells along the field's rows and
    /// columns, with the cell of the shadow that it belongs over.
    /// </summary>
    public static IEnumerable<(Int2 Over, Vector2 Gap)> SeenOffShadow(PieceView piece)
    {
        if (!piece._markedCellsContainer.IsActiveInWorld)
        {
            throw new PlaytestException($"The piece {piece.Node.Name} shows no shadow.");
        }

        var shadows = piece._markedCellsContainer.Children.Select(shadow => shadow.Position);
        var tileTops = piece.Data.FilledCells
            .Select(element => piece._cells[element]!.Node.Position + (Vector3.UnitY * Tiles.Top));
        foreach (var (shadow, tileTop) in shadows.Zip(tileTops))
        {
            // The screen's axes need not run along the field's, so the gap is written in the field's own.
            var across = PointOf(shadow + Vector3.UnitX) - PointOf(shadow);
            var down = PointOf(shadow + Vector3.UnitZ) - PointOf(shadow);
            var seen = PointOf(tileTop) - PointOf(shadow);
            var gap = new Vector2(Cross(seen, down), Cross(across, seen)) / Cross(across, down);
            yield return (FieldUtils.ClampToCoord(shadow), gap);
        }

        static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
    }

    /// <summary>A record past the tutorials' reach, with an untouched island, changed as the caller likes.</summary>
    public GameDataForSave NewRecord(int wins, Action<GameDataForSave>? change = null)
    {
        var record = new GameDataForSave
        {
            IsTutorialCompleted = true,
            FirstLaunch = false,
            CurMaxLevel = wins,
            PlacedInMetaPiecesCount = 1,
            FieldRows = VillageGrid.Rows(Content.Village.FieldSize, _ => new(CellType.LockedMetaCell, 0f)),
        };
        change?.Invoke(record);
        return record;
    }

    /// <summary>The record in a file of the data folder.</summary>
    public GameDataForSave StoredIn(string file) =>
        SaveFormat.Read(JsonElement.Parse(ReadFile(file)).GetProperty(StorageManager.Key).ToString());

    /// <summary>Puts a record into the storage, for the next launch to find.</summary>
    public void Store(GameDataForSave record) => Store(SaveFormat.Write(record));

    /// <inheritdoc cref="Store(GameDataForSave)"/>
    public void Store(string recordText) => Host.Storage.Write("prefs.json", JsonSerializer.SerializeToUtf8Bytes(
        new Dictionary<string, object>
        {
            [StorageManager.Key] = recordText,
            [VersionUtils.Key] = VersionUtils.Encode(VersionUtils.AppVersion),
        }));

    /// <summary>
    /// Launches, from a given record or else from what is stored, and waits for the first playable scene.
    /// </summary>
    public Player Start(GameDataForSave? record = null)
    {
        if (record is not null)
        {
            Store(record);
        }

        Launch();
        WaitUntil(() => Scene != Scenes.Loading);
        Wait(ArrivalSeconds);
        return this;
    }

    /// <summary>Launches straight into the level after some wins: the campaign's own, or one made up.</summary>
    public Player StartLevel(int wins, LevelConfig? level = null, Action<GameDataForSave>? change = null)
    {
        if (level is not null)
        {
            var levels = Enumerable.Range(0, Math.Max(Content.Campaign.Levels.Count, wins + 1));
            Content = Content with
            {
                Campaign = Content.Campaign with
                {
                    Levels = [.. levels.Select(index => index == wins ? level : Content.Campaign.LevelAfter(index))],
                },
            };
        }

        // Start-up heads for the village after three wins, so they are only counted once it has made its choice.
        Store(NewRecord(0, record =>
        {
            change?.Invoke(record);
            record.CurMaxLevel = 0;
        }));
        Launch();
        World.SceneEnding += CountWins;
        WaitUntil(() => Scene == Scenes.Level);
        World.SceneEnding -= CountWins;
        Wait(ArrivalSeconds);
        return this;

        void CountWins() => Record.CurMaxLevel = wins;
    }

    /// <summary>Closes the game, stays away for a while and starts it again.</summary>
    public Player Relaunch(TimeSpan away = default)
    {
        Quit();
        Host.Clock.Now += away;
        return Start();
    }

    /// <summary>
    /// Drags a piece so that its first cell lies on a cell, lets go, and waits until it has landed or gone home.
    /// </summary>
    public void Drop(PieceView piece, Int2 at)
    {
        Drag(PointOf(piece.Node.Position), DropPoint(piece.Data, at));
        WaitUntil(() => piece.IsDestroyed || !piece.Drag.IsLanding);
    }

    /// <summary>Waits until no icon flies and no star falls.</summary>
    public void Settle() => WaitUntil(
        () => !FloatingResourcesManager.Required.IsAnyFlying
            && UltaManager.Instance is not { _ultimateIsActive: true });

    /// <summary>Waits until a dialog is on the screen and has finished popping in.</summary>
    public T WaitFor<T>()
        where T : DialogBase
    {
        WaitUntil(() => Dialog is T { IsHiding: false }, what: $"a {typeof(T).Name}");
        var dialog = (T)Dialog!;
        WaitUntil(() => dialog.Node.Get<ClipPlayer>() is not { IsPlaying: true });
        return dialog;
    }

    /// <summary>The data of every event of a name that one of the analytics services has been given.</summary>
    public List<JsonElement> Events(string name, string service = "app") =>
    [
        .. ReadFile($"analytics/{service}.jsonl").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonElement.Parse(line))
            .Where(entry => entry.GetProperty("event").ValueEquals(name))
            .Select(entry => entry.GetProperty("data")),
    ];

    /// <summary>A file of the data folder; empty when there is none.</summary>
    public string ReadFile(string name) => Encoding.UTF8.GetString(Host.Storage.Read(name) ?? []);
}
