namespace Plovandra.Stage;

/// <summary>
/// What each booster shows while it is in hand: the scene dimmed but for what it acts on, a word of help in place of
/// the top bar, and its buttons in place of the boosters.
/// </summary>
public static class BoosterPanels
{
    private const float ButtonHeight = 140f;
    private const float Dimming = 0.6f;

    /// <summary>While a piece is turned the board stays plain to see, since it decides which way to turn.</summary>
    private const float LightDimming = 0.35f;

    private static GameBoostersPanels Panels => GameUI.Required.BoostersPanels;

    public static GameBoostersPanels Build(Box screen)
    {
        var shade = screen.Put(new Image(Palette.Shade.Faded(0f)), Place.Fill());
        var hammer = Window(screen, "Hammer");
        Help(hammer, Picture.Hammer, "Hammer", "Tap a tile to smash it.");
        CancelButton(Controls(hammer));

        var bomb = Window(screen, "Bomb");
        Help(bomb, Picture.Bomb, "Bomb", "Tap a spot to blow up everything around it.");
        CancelButton(Controls(bomb));

        var shuffle = Window(screen, "Shuffle");
        shuffle.BlocksPointer = true;
        Help(shuffle, Picture.Shuffle, "Shuffle", "Scatter these tiles to new places.");
        var choice = Controls(shuffle);
        CancelButton(choice);
        choice.TextButton("Shuffle", Palette.Green, Place.Sized(420f, ButtonHeight))
            .Wire(() => Panels.ConfirmShuffle());

        var rotate = Window(screen, "Rotate");
        screen.Attach(new EveryFrame(() =>
        {
            var dimming = hammer.Active || bomb.Active || shuffle.Active ? Dimming : 0f;
            FadeTo(shade, rotate.Active ? LightDimming : dimming);
        }));
        return screen.Attach(new GameBoostersPanels
        {
            RotateSelect = PickPiece(rotate.Put(Place.Fill(), "Pick")),
            RotateUse = TurnPiece(rotate.Put(Place.Fill(), "Turn")),
            BoostersWindows = new Dictionary<BoosterType, Node>
            {
                [BoosterType.Hammer] = hammer,
                [BoosterType.Bomb] = bomb,
                [BoosterType.Shuffle] = shuffle,
                [BoosterType.Rotate] = rotate,
            },
        });
    }

    private static Box PickPiece(Box half)
    {
        Help(half, Picture.Rotate, "Rotate", "Tap the piece that you want to turn.");
        CancelButton(Controls(half));
        return half;
    }

    private static Box TurnPiece(Box half)
    {
        Help(half, Picture.Rotate, "Rotate", "Turn it with the arrows until it suits you.");
        var controls = Controls(half);
        CancelButton(controls, width: 280f);
        var arrow = Place.Sized(150f, ButtonHeight);
        controls.IconButton(Picture.TurnLeft, Palette.Blue, arrow).Wire(() => Panels.RotateLeft());
        controls.IconButton(Picture.TurnRight, Palette.Blue, arrow).Wire(() => Panels.RotateRight());
        var done = controls.TextButton("Done", Palette.Green, Place.Sized(280f, ButtonHeight));
        done.Wire(() => Panels.ApplyRotate());
        half.Attach(new EveryFrame(() => done.Interactable = BoostersManager.Required.HasTurnedPiece));
        return half;
    }

    private static Box Window(Box screen, string name)
    {
        var window = LevelHud.FadingIn(screen.Put(Place.Fill(), name));
        window.Active = false;
        SceneParts.ShowHighlights(window);
        Exit.Fading(window);
        return window;
    }

    /// <summary>The shade is no part of a window, which closes at once, so that it can fade away after it.</summary>
    private static void FadeTo(Image shade, float alpha)
    {
        shade.Alpha = Motions.Towards(shade.Alpha, alpha, perSecond: Dimming / Motions.PopOutSeconds);
        shade.Node.Active = shade.Alpha > 0f;
    }

    private static void Help(Box window, Picture picture, string title, string hint)
    {
        var panel = window.Panel(Place.Top(0f, -260f, 980f, 360f)).PoppingIn();
        panel.Icon(Picture.Rays, Place.Left(180f, 10f, 280f, 280f)).Box.Spinning().Get<Image>()?.Color = Palette.Gold;
        panel.Icon(picture, Place.Left(180f, 10f, 200f, 200f)).Box.Swaying(6f);
        panel.Text(title, Texts.Ink(68f).Left, Place.Centre(135f, 78f, 580f, 90f));
        panel.Text(hint, Texts.Body.Left, Place.Centre(135f, -36f, 580f, 130f));
    }

    /// <summary>A row for buttons, on a card that covers the boosters so that no second one can be started.</summary>
    private static Flow Controls(Box window) =>
        window.Card(Place.Bottom(0f, 110f, 1000f, 204f), Palette.Dusk).Face().Row(Place.Fill(0f, 6f, 0f, 0f), 22f);

    private static void CancelButton(Box controls, float width = 420f) => controls
        .TextButton("Cancel", Palette.Red, Place.Sized(width, ButtonHeight))
        .Wire(() => BoostersManager.Required.PutAway());
}
