namespace Plovandra.Stage;

public static partial class LevelScene
{
    /// <summary>The side of the square in which a press takes a tray piece.</summary>
    public const float SlotWidth = 2.04f;

    private const int TraySlots = 3;
    private const float PortalScale = 0.88f;
    private const float PortalRoom = 1.6f;
    private const float PieceScale = 1.1f;

    /// <summary>A cell at rest is smaller than on the board, so that even a single one grows in the hand.</summary>
    private const float LargestCell = 0.85f;

    private static readonly Vector2 SlotRoom = new(1.86f, 2.3f);

    /// <summary>A little towards the player, since a piece's height makes it look further back than it is.</summary>
    private static readonly Vector3 SlotShift = new(0f, 0.04f, -0.06f);

    private static readonly Vector2 BenchSize = new(8.6f, 2.85f);
    private static readonly Vector3 BenchMiddle = BoardMiddle with { Z = -2.62f };

    private static Mesh Bench => field ??= LevelModels.Bench(BenchSize.X, BenchSize.Y);

    /// <summary>Adds the bench with its slots and the portal, and returns the reserve slot.</summary>
    private static Node AddTray(Node root, GameAudio audio)
    {
        var tray = root.Add(new Node("Tray") { Position = BenchMiddle });
        tray.Show(Bench);
        var places = Enumerable.Range(0, TraySlots + 1)
            .Select(index => Vector3.UnitX * (((index - 1.5f) * SlotWidth) + (index == TraySlots ? 0.06f : 0f)))
            .ToList();
        var slots = places.ConvertAll(place => tray.Add(new Node("Slot") { LocalPosition = place + SlotShift }));
        slots.ForEach(slot => slot.Attach(new FitsPiece(slot == slots[^1] ? CellInPortal : CellInSlot)));

        var portal = tray.Add(new Node("Portal") { LocalPosition = places[^1], Layer = Layers.Reserve });
        portal.Show(LevelModels.PortalRing).Node.Scale = PortalScale;
        var swirl = portal.Show(LevelModels.PortalSwirl, LevelModels.PortalActive);
        swirl.Node.Scale = PortalScale;
        swirl.Node.Playing(new Clip("swirl", 6f, t => swirl.Node.LocalEuler = Vector3.UnitY * 360f * t, Loops: true));

        tray.Attach(new NextPiecesView
        {
            _piecesContainers = slots[..TraySlots],
            _piecesScale = PieceScale,
            _createParticleSystem = tray.Spawn(Effects.TraySparkle()),
            _spawnParticles = places.ConvertAll(
                place => tray.Add(new Node { LocalPosition = place }).Spawn(Effects.TrayPuff())),
            _gameAudio = audio,
            _tinyPortalContainer = swirl,
            _tinyPortalCollider = portal.Attach(new Collider(new Vector3(SlotWidth, 0.2f, BenchSize.Y))),
            _tinyPortalActive = LevelModels.PortalActive,
            _tinyPortalInactive = LevelModels.PortalInactive,
            _tinyPortalSelected = LevelModels.PortalSelected,
        });

        // A parked piece hovers, which keeps its corners clear of the portal's stones.
        slots[^1].LocalPosition += Vector3.UnitY * 0.12f;
        return slots[^1];
    }

    private static float CellInSlot(Vector2 cells) =>
        Math.Min(Math.Min(SlotRoom.X / cells.X, SlotRoom.Y / cells.Y), LargestCell);

    private static float CellInPortal(Vector2 cells) => Math.Min(PortalRoom / cells.Length(), LargestCell);
}
