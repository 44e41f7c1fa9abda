namespace Plovandra.Stage;

/// <summary>Everything under <c>content/</c>, read and checked.</summary>
public sealed record GameContent
{
    /// <summary>The content that ships beside the program.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "content");

    public required Settings Settings { get; init; }

    public required IReadOnlyList<FigureFormConfig> Forms { get; init; }

    public required CellsList Cells { get; init; }

    public required MainGameConfig LevelField { get; init; }

    public required MainManagerConfig Campaign { get; init; }

    public required BoostersConfig Boosters { get; init; }

    public required DragConfig Drag { get; init; }

    public required MainMetaConfig Village { get; init; }

    public required VillageStuffConfig VillageStuff { get; init; }

    public required MetaCraftsConfig Crafts { get; init; }

    public required ShopOffersConfig ShopOffers { get; init; }

    /// <summary>What the test store lists, by product identifier.</summary>
    public required IReadOnlyDictionary<string, StoreListing> StoreListings { get; init; }

    public required AvatarsConfig Avatars { get; init; }

    /// <param name="picturesRead">Called as soon as the pictures can be used, which is well before the rest.</param>
    /// <exception cref="ContentException">A file is missing or wrong.</exception>
    public static GameContent Load(string folder, Action? picturesRead = null)
    {
        T Read<T>(string name, Func<ContentValue, T> read) => ContentFile.Read(Path.Combine(folder, name), read);

        // The game waits for this at every launch, so files that need nothing of each other are read side by side.
        var pictures = Task.Run(() => Pictures.Load(Path.Combine(folder, "pictures")));
        var settings = Task.Run(() => Read("settings.json", Settings.Read));
        var drag = Task.Run(() => Read("drag.json", TuningFiles.Drag));
        var forms = Task.Run(() => Read("forms.json", TuningFiles.Forms));
        var field = Task.Run(() => Read("level-field.json", TuningFiles.LevelField));

        // The village's size is fixed, and its map is the slowest file to check.
        var zones = Task.Run(() => Read(ZoneMapFile.Name, root => ZoneMapFile.Read(root, TuningFiles.VillageSize)));
        var cellsReading = Task.Run(() => Read("cells.json", CellsFile.Read));
        var levels = Task.Run(
            () => LevelFile.ReadAll(Path.Combine(folder, "levels"), () => Await(cellsReading), TuningFiles.LevelSize));
        var cells = Await(cellsReading);
        var village = Read("village.json", root => TuningFiles.Village(root, cells));
        var crafts = Task.Run(() => Read("crafts.json", root => CraftsFile.Read(root, cells, village)));

        // These name pictures, which must have been read first.
        pictures.GetAwaiter().GetResult();
        picturesRead?.Invoke();
        var listings = Task.Run(() => Read("test-store.json", OffersFile.Listings));
        var offers = Task.Run(() => Read("offers.json", root => OffersFile.Read(root, Await(listings))));
        var avatars = Task.Run(() => Read("avatars.json", root => new AvatarsConfig(root.List(PictureOf, atLeast: 1))));
        var boosters = Task.Run(() => Read("boosters.json", root => TuningFiles.Boosters(root, cells)));
        return new GameContent
        {
            Settings = Await(settings),
            Cells = cells,
            Boosters = Await(boosters),
            Drag = Await(drag),
            VillageStuff = new VillageStuffConfig(cells.Tile(CellType.Village)),
            Crafts = Await(crafts),
            Avatars = Await(avatars),
            Forms = Await(forms),
            LevelField = Await(field),
            Village = village with { LockedCellsFieldConfig = Await(zones) },
            ShopOffers = Await(offers),
            StoreListings = Await(listings),
            Campaign = Read("campaign.json", root => TuningFiles.Campaign(root, Await(levels))),
        };
    }

    internal static Sprite PictureOf(ContentValue name) => name.Name<Picture>().Sprite;

    private static T Await<T>(Task<T> reading) => reading.GetAwaiter().GetResult();
}
