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

    /// <exception cref="ContentException">A file is missing or wrong.</exception>
    public static GameContent Load(string folder)
    {
        T Read<T>(string name, Func<ContentValue, T> read) => ContentFile.Read(Path.Combine(folder, name), read);

        var settings = Read("settings.json", Settings.Read);
        Pictures.Load(Path.Combine(folder, "pictures"));
        var cells = Read("cells.json", CellsFile.Read);
        var field = Read("level-field.json", TuningFiles.LevelField);
        var levels = LevelFile.ReadAll(Path.Combine(folder, "levels"), cells, field.FieldSize);
        var village = Read("village.json", root => TuningFiles.Village(root, cells));
        var zones = Read(ZoneMapFile.Name, root => ZoneMapFile.Read(root, village.FieldSize));
        var listings = Read("test-store.json", OffersFile.Listings);
        return new GameContent
        {
            Settings = settings,
            Forms = Read("forms.json", TuningFiles.Forms),
            Cells = cells,
            LevelField = field,
            Campaign = Read("campaign.json", root => TuningFiles.Campaign(root, levels)),
            Boosters = Read("boosters.json", root => TuningFiles.Boosters(root, cells)),
            Drag = Read("drag.json", TuningFiles.Drag),
            Village = village with { LockedCellsFieldConfig = zones },
            VillageStuff = new VillageStuffConfig(cells.Tile(CellType.Village)),
            Crafts = Read("crafts.json", root => CraftsFile.Read(root, cells, village)),
            ShopOffers = Read("offers.json", root => OffersFile.Read(root, listings)),
            StoreListings = listings,
            Avatars = Read("avatars.json", root => new AvatarsConfig(root.List(PictureOf, atLeast: 1))),
        };
    }

    internal static Sprite PictureOf(ContentValue name) => name.Name<Picture>().Sprite;
}
