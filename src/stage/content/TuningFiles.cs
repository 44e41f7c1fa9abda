/*
 * Maps parsed JSON onto the config objects of the board, the campaign, the boosters, the village
 * and the dragging of pieces. The public methods don't depend on one another, but Campaign needs
 * the levels and Boosters and Village need the cell list, so those have to be loaded before.
 * Limits are checked while a value is read, and rules that span several values are checked with
 * Require afterwards. FixedSize and ReadCurve hold the checks that are used more than once.
 */
namespace Plovandra.Stage;

/// <summary>Reads the small files that hold only numbers and names.</summary>
public static class TuningFiles
{
    /// <summary>The board, the island and the tutorials are built for these sizes.</summary>
    public const int LevelSize = 8;

    /// <inheritdoc cref="LevelSize"/>
    public const int VillageSize = 14;

    /// <summary>
    /// The lowest value accepted for the time scales and the fall time of a drop, so that a file
    /// can make them all but immediate and yet not zero.
    /// </summary>
    private const float Instant = 0.01f;

    public static IReadOnlyList<FigureFormConfig> Forms(ContentValue root)
    {
        List<FigureFormConfig> forms = [];
        foreach (var (name, weight) in root.Members())
        {
            // Called only for its check that the name is in the table of shapes; the result isn't
            // needed.
            weight.OneOf(name, TetrisPieces.PieceShapesTable);
            forms.Add(new FigureFormConfig { FormName = name, Cost = weight.Number() });
        }

        // Looks at the weights together: 0, 0 and 3 pass, while 0, 0 and 0 would leave no shape to
        // choose.
        root.Require(forms.Any(form => form.Cost > 0f), "at least one shape needs a weight above 0");
        return forms;
    }

    /// <summary>
    /// The limits follow from LevelSize: at most 8 * 8 = 64 stars, and at least 16 entries of
    /// points, as many as the board has rows and columns together. A larger board would therefore
    /// need a longer list in the file.
    /// </summary>
    public static MainGameConfig LevelField(ContentValue root) => new()
    {
        FieldSize = FixedSize(root["size"], LevelSize),
        resourceOnPlaceCell = root["placedCellsCount"].Flag(),
        resourceOnDestroyCell = true,
        NeededUltimatePoints = root["ultimatePoints"].Whole(min: 1),
        MaxUltimateCells = root["ultimateStars"].Whole(1, LevelSize * LevelSize),
        LinesCountMultiplayers = root["pointsPerCellByLines"].List(points => points.Whole(), atLeast: 2 * LevelSize),
    };

    /// <summary>
    /// Both materials are copies made by "with", so Material.Default keeps its own IsOnTop.
    /// </summary>
    public static MainManagerConfig Campaign(ContentValue root, IReadOnlyList<LevelConfig> levels) => new()
    {
        Levels = levels,
        SawmillUnlockLevel = root["winsBeforeCrafting"].Whole(),
        LevelsToStartShowRateus = root["winsBeforeRatingPrompt"].Whole(),
        _priorityMaterial = Material.Default with { IsOnTop = true },
        PriorityHighlightedMaterial = Material.Default with { IsOnTop = true },
    };

    public static BoostersConfig Boosters(ContentValue root, CellsList cells) => new()
    {
        DynamiteRadius = root["bombRadius"].Whole(0, LevelSize),
        DinamyteCellInfo = cells.LevelCell(CellType.Dynamite),
        LockBoosterSprite = GameContent.PictureOf(root["lockedPicture"]),
        HammerUnlockLevel = root["unlockLevels"]["hammer"].Whole(min: 1),
        DynamiteUnlockLevel = root["unlockLevels"]["bomb"].Whole(min: 1),
        RandomUnlockLevel = root["unlockLevels"]["shuffle"].Whole(min: 1),
        RotateUnlockLevel = root["unlockLevels"]["rotate"].Whole(min: 1),
    };

    public static MainMetaConfig Village(ContentValue root, CellsList cells)
    {
        // Lootbox tiles are limited to those that produce something, so a tile whose
        // AfkResourceType is None is refused by name while the file is read.
        List<CellType> producers =
            [.. cells.MetaCellsConfigs.Where(tile => tile.AfkResourceType != ResourceType.None)
                .Select(tile => tile.CellType)];
        return new MainMetaConfig
        {
            FieldSize = FixedSize(root["size"], VillageSize),
            resourceMarksUpdateCouldown = root["productionTickSeconds"].Number(min: 0.1f),
            CollectWithAdsMultiplier = root["collectWithAdMultiplier"].Number(min: 1f),
            SawmillMultiplier = root["sawmillMultiplier"].Number(min: 1f),
            CellsToSpawn = root["lootboxTiles"].List(type => type.Name<CellType>(producers), atLeast: 1),
            MinutesToHealthRecovery = MainManager.MINUTES_TO_HEALTH_RECOVERY,
        };
    }

    /// <summary>
    /// Signed is used for shifts that may go either way, and Number for heights, speeds and times.
    /// </summary>
    public static DragConfig Drag(ContentValue root)
    {
        var (hand, glide, drop) = (root["inHand"], root["glide"], root["drop"]);
        return new DragConfig
        {
            DragMouseShift = new Vector3(hand["shiftRight"].Signed(), 0f, hand["shiftAway"].Signed()),
            HeightUnderField = hand["height"].Number(),
            LerpSpeed = hand["followSpeed"].Number(min: 1f),
            HigherFieldShift = glide["toHeight"].Number(),
            MoveBeforeDropAnimationSpeed = glide["speed"].Number(min: 0.1f),
            MoveBeforeDropAnimationCurve = ReadCurve(glide["curve"]),
            AfterDropPieceAnimationMultiplayer = drop["timeScale"].Number(Instant),
            _delayBetweenTileDrop = drop["secondsBetweenCells"].Number(),
            _delayBetweenDecorDrop = drop["secondsBetweenParts"].Number(),
            _dropLength = drop["fallSeconds"].Number(Instant),
            DropPieceAnimationCurve = ReadCurve(drop["heightCurve"]),
            _callbackPercent = drop["impactAt"].Number(0f, 1f),
            smokeVerticalShift = drop["dustHeight"].Signed(),
            IsSquishingOnDrop = drop["squashes"].Flag(),
            DestroyPieceAnimationMultiplayer = root["destroyTimeScale"].Number(Instant),
        };
    }

    /// <summary>
    /// The file has to state the size, but can't change it: a 9 where 8 is built for is refused. A
    /// new size means changing the constant and the file together.
    /// </summary>
    private static int FixedSize(ContentValue size, int builtFor)
    {
        size.Require(size.Whole() == builtFor, $"the scenery is built for a size of {builtFor.ToText()}");
        return builtFor;
    }

    private static Curve ReadCurve(ContentValue curve)
    {
        var keys = curve.List(ReadKey, atLeast: 2);
        // Zip pairs a key with the one after it, so three keys give two pairs. The comparison is
        // strict: times of 0, 0.5 and 0.5 are refused, because two keys at one time would leave
        // the value there undecided.
        curve.Require(keys.Zip(keys.Skip(1)).All(pair => pair.First.Time < pair.Second.Time), "the times must rise");
        return new Curve(keys);
    }

    /// <summary>
    /// The count of numbers picks the form: two give a key without slopes, four a key with both
    /// slopes, and any other count, such as three, is refused.
    /// </summary>
    private static Curve.Key ReadKey(ContentValue key) => key.List(number => number.Signed()) switch
    {
        [var time, var value] => new Curve.Key(time, value),
        [var time, var value, var slopeIn, var slopeOut] => new Curve.Key(time, value, slopeIn, slopeOut),
        _ => throw key.Wrong("[time, value] or [time, value, slope before, slope after] is expected"),
    };
}
