/*
 * Builds the nodes that carry the game's effects, music and haptics. Effects and music both go
 * through Queue, which turns a list of clips into a child node with one audio source for each clip
 * and a mixer over them. The manager on the parent node then holds those mixers, one for each kind
 * of sound.
 */
namespace Plovandra.Stage;

public static partial class SceneParts
{
    /// <summary>
    /// A sound with fewer variants than this gets copies of its first, so that it can overlap itself.
    /// </summary>
    private const int VoicesOfASound = 3;

    /// <summary>
    /// The initializer runs before Attach, so every mixer and its sources are in place by the time
    /// GameAudio joins the node.
    /// </summary>
    public static GameAudio Audio()
    {
        var node = new Node("Sounds");
        return node.Attach(new GameAudio
        {
            PlacePiece = Queue(node, Sounds.PlacePiece),
            PiecesAppear = Queue(node, Sounds.PiecesAppear),
            BoxBreaks = Queue(node, Sounds.BoxBreaks),
            IceBreaks = Queue(node, Sounds.IceBreaks),
            SlimeBreaks = Queue(node, Sounds.SlimeBreaks),
            WoodPlaced = Queue(node, Sounds.WoodPlaced),
            RockPlaced = Queue(node, Sounds.RockPlaced),
            WheatPlaced = Queue(node, Sounds.WheatPlaced),
            MetalPlaced = Queue(node, Sounds.MetalPlaced),
            HousePlaced = Queue(node, Sounds.HousePlaced),
            CubesStart = Queue(node, Sounds.CubesStart),
            CubesMiddle = Queue(node, Sounds.CubesMiddle),
            CubesEnd = Queue(node, Sounds.CubesEnd),
            CloudsRemove = Queue(node, Sounds.CloudsRemove),
            Win = Queue(node, Sounds.Win),
            Lose = Queue(node, Sounds.Lose),
            ResourceCollected = Queue(node, Sounds.ResourceCollected),
            RowCollected = Queue(node, Sounds.RowCollected),
            UseHammer = Queue(node, Sounds.UseHammer),
            UseDynamite = Queue(node, Sounds.UseDynamite),
            UseShuffle = Queue(node, Sounds.UseShuffle),
            StarsLong = Queue(node, Sounds.StarsLong),
            StarsEach = Queue(node, Sounds.StarsEach),
            LootboxAppear = Queue(node, Sounds.LootboxAppear),
            LootboxOpen = Queue(node, Sounds.LootboxOpen),
        });
    }

    public static BackgroundMusicManager Music()
    {
        var node = new Node("Music");
        return node.Attach(new BackgroundMusicManager(Queue(node, Sounds.Music)));
    }

    public static VibrationsManager Haptics() =>
        new Node("Haptics").Attach(new VibrationsManager(new Rumble(Amplitude: 0.6f, Frequency: 0.4f, Seconds: 0.12f)));

    /// <summary>
    /// The list must hold at least one clip, since the first one names the node; an empty list
    /// throws here.
    /// </summary>
    private static AudioQueueMixer Queue(Node parent, IReadOnlyList<AudioClip> clips)
    {
        var node = parent.Add(new Node(clips[0].Name));
        return node.Attach(new AudioQueueMixer([.. clips.Select(clip => node.Attach(new AudioSource(clip)))])
        {
            // One clip gives 3, two give 2, and three or more give 1. Max keeps a long list from
            // pushing the count below 1, so clips beyond the third need no change here.
            StartPercent = 0f,
            SourcePoolCount = Math.Max(VoicesOfASound - clips.Count, 0) + 1,
        });
    }
}
