namespace Plovandra.Playtest;

/// <summary>
/// Plays the level that is on the screen. It reads the game's state, but acts through the pointer alone, and it spends
/// no booster and buys no move.
/// </summary>
public sealed partial class Robot(Player player)
{
    /// <summary>Hints, parkings and ultimates cost no move, but this many running mean a stuck game.</summary>
    private const int MostStepsForAMove = 40;

    private Plan? _lastPlan;

    private static GameData Level => GameEntryPoint.Required._gameData;

    private static GameFieldManager Field => GameFieldManager.Required;

    private bool IsOver => Level.IsGameEnded || player.Dialog is OutOfMovesDialog;

    /// <summary>Plays until the level is won or lost, and leaves the dialog that says so to the caller.</summary>
    public LevelResult PlayLevel()
    {
        var moves = 0;
        while (PlayMove())
        {
            moves++;
        }

        if (!Level.IsGameEnded)
        {
            player.Tap(Picture.Close);
            player.WaitUntil(() => Level.IsGameEnded, what: "the refusal of more moves to end the level");
            return new LevelResult(IsWon: false, moves);
        }

        // The ultimate costs no move, but can only be fired while one is left.
        return new LevelResult(Level.CurrentTasks.Count == 0, _lastPlan is Plan.FireUltimate ? moves + 1 : moves);
    }

    /// <summary>Places one piece, after any hint, parking or ultimate. False once the level is over.</summary>
    public bool PlayMove()
    {
        var movesLeft = Level.MovesLeft;
        for (var step = 0; step < MostStepsForAMove; step++)
        {
            WaitForCalm();
            if (Level.MovesLeft < movesLeft || IsOver)
            {
                return Level.MovesLeft < movesLeft;
            }

            if (FollowHint())
            {
                PutBoosterAway();
            }
            else
            {
                CarryOut(Think()
                    ?? throw new PlaytestException("Nothing fits and there is no ultimate, yet the level goes on."));
            }
        }

        throw new PlaytestException($"Level {(player.Record.CurMaxLevel + 1).ToText()} takes no move.");
    }

    /// <summary>Tries the best move straight away, whatever is going on, and does not mind whether it works.</summary>
    public void MoveHastily()
    {
        if (Level.IsGameEnded || Think() is not { } plan)
        {
            return;
        }

        if (plan is Plan.FireUltimate)
        {
            player.Tap(Player.PointOf(GameUI.Required.GoalView.UltimateButton));
        }
        else
        {
            CarryOut(plan);
        }
    }

    private static Plan? Think()
    {
        var wanted = PiecesViewTable.Required.CellsList.CoreCellsConfigs
            .Where(info => info.ResourcesForDestroy is [var yield, ..]
                && TaskUtils.IsResourceNeededForTasks(Level, yield.ResourceType))
            .Select(info => info.CellType)
            .ToHashSet();
        if (wanted.Contains(CellType.Crystal))
        {
            wanted.Add(CellType.CrystalMine);
        }

        var canPark = Field.AdditionalPiecePrefab is null && NextPiecesView.Required._tinyPortalCollider.Enabled;
        return new Planner(Field._field, Field.CurrentPieces, wanted).Choose(UltaManager.Required.IsCharged, canPark);
    }

    private void CarryOut(Plan plan)
    {
        _lastPlan = plan;
        switch (plan)
        {
            case Plan.Place(var piece, var origin):
                player.Drag(GripOn(piece), Player.DropPoint(Field.CurrentPieces[piece], origin), frames: 1);
                break;
            case Plan.Park(var piece):
                player.Drag(GripOn(piece), Player.PointOf(Field.AdditionalPieceContainer.Position), frames: 1);
                break;
            default:
                player.Tap(GameUI.Required.GoalView.UltimateButton);
                break;
        }
    }

    private void WaitForCalm() => player.WaitUntil(
        () => Level.IsGameEnded
            || (!FloatingResourcesManager.Required.IsAnyFlying
                && !UltaManager.Required._ultimateIsActive
                && !PieceViews().Any(view => view.Drag.IsLanding)),
        what: "the field to come to rest");

    /// <summary>A booster's tutorial has its button pressed, which takes the booster out.</summary>
    private void PutBoosterAway()
    {
        if (GameUI.Required.BoostersPanels.BoostersWindows.Values.Any(window => window.Active))
        {
            player.Tap("Cancel");
        }
    }
}
