using System.Text.Json;
using SkiaSharp;

namespace Plovandra.Stage;

/// <summary>
/// Makes pictures and models on spare cores before a scene asks for them. Each is otherwise made on first use, so
/// nothing waits for this, and whatever fails here fails again there, where it is logged.
/// </summary>
public static class HeadStart
{
    /// <summary>Several jobs wait for the same library to start, and must not keep the others in the queue.</summary>
    private const int Threads = 24;

    private const string AnyPicture = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
          <linearGradient id="a"><stop offset="0" stop-color="#fff"/></linearGradient>
          <g transform="rotate(9)"><path d="M0 0h9q1 1 0 9z" fill="url(#a)" stroke="#000"/><circle r="1"/></g>
        </svg>
        """;

    /// <summary>
    /// Events carry values of these kinds, each of which the serializer learns on first sight, as it does each type
    /// that the analytics services hand it.
    /// </summary>
    private static readonly Dictionary<string, object?> AnyEvent = new()
    {
        ["text"] = "",
        ["flag"] = true,
        ["whole"] = 0,
        ["long"] = 0L,
        ["real"] = 0f,
        ["double"] = 0d,
    };

    private static readonly Picture[] FirstSeen = [Picture.TitleScene, Picture.Logo, Picture.AppIcon, Picture.Cloud];

    /// <summary>Reads the content on other threads, with everything else that can be made meanwhile.</summary>
    public static Task<GameContent> Load(string folder)
    {
        ThreadPool.SetMinThreads(Math.Max(Threads, Environment.ProcessorCount), completionPortThreads: 1);
        var loading = Task.Run(() =>
        {
            var content = GameContent.Load(folder, () => Array.ForEach(FirstSeen, RehearsePicture));
            AfterContent();
            return content;
        });
        BeforeContent();
        return loading;
    }

    /// <summary>The first picture and the first record are slow, since they start their libraries.</summary>
    public static void BeforeContent()
    {
        Rehearse(() => new SvgSprite(AnyPicture));
        Rehearse(() => Label.LaidOut("Play 0", Texts.Outlined(86f), new Vector2(440f, 112f)));
        Rehearse(() => Label.LaidOut("Drag 0 pieces", Texts.Body, new Vector2(300f, 200f)));
        Task.Run(() => SaveFormat.Read(SaveFormat.Write(new GameDataForSave())));
        Task.Run(() => (
            JsonSerializer.Serialize(AnyEvent),
            JsonSerializer.Serialize<IReadOnlyDictionary<string, object?>>(AnyEvent),
            JsonSerializer.Serialize<IReadOnlyDictionary<string, string>>(new Dictionary<string, string> { [""] = "" }),
            JsonSerializer.Serialize("")));
        Task.Run(() => (Meadow.Create(), LevelModels.Board, AllCellModels(), VillageModels.Island()));
        Task.Run(() => (LevelModels.Hammer, LevelModels.Star, LevelModels.StarTail, LevelModels.PortalRing));

        static Array AllCellModels() => Array.ConvertAll(Enum.GetValues<CellType>(), CellModels.For);
    }

    /// <summary>
    /// Also makes one of each meadow ornament, which is thrown away, so that the first level finds their meshes built
    /// when it fills its meadow. Cells are left out: each draws a seed from the world's dice when it is made.
    /// </summary>
    public static void AfterContent()
    {
        Task.Run(() => Array.ConvertAll(Enum.GetValues<Picture>(), picture => picture.Sprite.NaturalSize));
        foreach (var template in MeadowDecor.Templates)
        {
            Task.Run(template);
        }
    }

    private static void RehearsePicture(Picture picture) => Rehearse(() => picture.Sprite);

    private static void Rehearse(Func<Sprite> make) => Task.Run(() =>
    {
        var sprite = make();
        using var bitmap = new SKBitmap(width: 8, height: 8);
        using var canvas = new SKCanvas(bitmap);
        sprite.Paint(canvas, bitmap.Info.Size);
    });
}
