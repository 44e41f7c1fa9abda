namespace Plovandra.Stage;

/// <summary>
/// Makes pictures and models on spare cores before a scene asks for them. Each is otherwise made on first use, so
/// nothing waits for this, and whatever fails here fails again there, where it is logged.
/// </summary>
public static class HeadStart
{
    private const string AnyPicture = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
          <linearGradient id="a"><stop offset="0" stop-color="#fff"/></linearGradient>
          <g transform="rotate(9)"><path d="M0 0h9q1 1 0 9z" fill="url(#a)" stroke="#000"/><circle r="1"/></g>
        </svg>
        """;

    /// <summary>The first picture and the first record are slow, since they start their libraries.</summary>
    public static void BeforeContent()
    {
        Task.Run(() => new SvgSprite(AnyPicture).NaturalSize);
        Task.Run(() => SaveFormat.Read(SaveFormat.Write(new GameDataForSave())));
        Task.Run(() => (Meadow.Create(), LevelModels.Board, VillageModels.Island()));
        Task.Run(() => Array.ConvertAll(Enum.GetValues<CellType>(), CellModels.For));
    }

    public static void AfterContent()
    {
        Task.Run(() => Understand(Picture.AppIcon, Picture.TitleScene, Picture.Logo, Picture.Cloud));
        Task.Run(() => Understand(Enum.GetValues<Picture>()));
    }

    private static Vector2[] Understand(params Picture[] pictures) =>
        Array.ConvertAll(pictures, picture => picture.Sprite.NaturalSize);
}
