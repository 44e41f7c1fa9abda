namespace Plovandra.Game;

/// <summary>The ultimate: a bar that play fills, and the shower of stars that it pays for.</summary>
public sealed partial class UltaManager : Component, ISoleInstance<UltaManager>
{
    private const float BarSeconds = 0.4f;
    private const float StarInterval = 0.2f;
    private const float SettleSeconds = 0.5f;
    private const float ClosingStarInterval = 0.05f;
    private const float ClosingSettleSeconds = 1f;

    /// <summary>The level that teaches the ultimate shows it off by filling the whole field.</summary>
    private const int TutorialLevel = 2;
    private const int TutorialStars = 100;

    private GameData _gameData = new();
    private int _maxStars;
    private Tween? _filling;

    public event Action? OnUltimateEndedWorking;

    /// <summary>The sky's glitter while stars fall. Its parent takes their bursts.</summary>
    public required Particles _starsParticles { get; init; }

    public int _currentPoints { get; private set; }

    public bool _ultimateIsActive { get; private set; }

    /// <summary>Judged by the bar and not by the configuration, since a tutorial shortens the bar.</summary>
    public bool IsCharged => GoalView.UltimateProgressBar.MaxValue <= _currentPoints;

    private static GoalView GoalView => GameUI.Required.GoalView;

    private static GameFieldManager Level => GameFieldManager.Required;

    public void Init(MainGameConfig mainGameConfig, GameData gameData)
    {
        _maxStars = mainGameConfig.MaxUltimateCells;
        _gameData = gameData;
        GoalView.UltimateProgressBar.MaxValue = mainGameConfig.NeededUltimatePoints;
        GoalView.UltimateButton.AddListener(() => UltimateAction().Forget());
    }

    public void AddUltimatePoints(int points)
    {
        // The first levels hide the bar. Full there, it would stave off a loss with a button that nobody can press.
        if (_ultimateIsActive || _gameData.IsGameEnded || !GameUI.Required._ultimateContainer.Active)
        {
            return;
        }

        _currentPoints += points;
        var bar = GoalView.UltimateProgressBar;
        _filling?.Kill();
        _filling = Tweens
            .Number(bar, () => bar.Value, value => bar.Value = value, _currentPoints, BarSeconds, Eases.Linear)
            .OnComplete(OfferIfCharged);
    }

    public void ActivateButton()
    {
        if (!_gameData.IsGameEnded)
        {
            GoalView.ActivateUltimateButton();
        }
    }

    public async Task UltimateAction()
    {
        if (_gameData.IsGameEnded
            || FloatingResourcesManager.Required._currentActiveAnimationsCount != 0
            || DragManager.IsDraggingPiece)
        {
            return;
        }

        Discharge();
        _starsParticles.Node.Active = true;
        _starsParticles.Play();
        GameAudio.Required.PlayNextSound(GameAudio.Required.StarsLong);

        await Task.WhenAll(await Shower(ChooseTargets(), StarInterval, isEndRound: false));
        _starsParticles.Stop();
        await Wait.Seconds(SettleSeconds, Destruction);
        _starsParticles.Node.Active = false;
        _ultimateIsActive = false;
        OnUltimateEndedWorking?.Invoke();
    }

    /// <summary>The closing show of a won level: stars fill every free cell, and nothing reacts.</summary>
    public async Task UltimateActionEndRound(Action? onUltimateEnded)
    {
        GoalView.HideUltimateUI();
        _ultimateIsActive = true;
        var stars = await Shower(FieldUtils.GetAllEmptyCells(Level._field), ClosingStarInterval, isEndRound: true);
        stars.ForEach(star => star.Forget());
        await Wait.Seconds(ClosingSettleSeconds, Destruction);
        _ultimateIsActive = false;
        onUltimateEnded?.Invoke();
    }

    private void OfferIfCharged()
    {
        if (IsCharged)
        {
            ActivateButton();
        }
    }

    private void Discharge()
    {
        _filling?.Kill();
        GoalView.UltimateButton.Enabled = false;
        GoalView.UltimateProgressBar.Value = _currentPoints = 0;
        _ultimateIsActive = true;
        GoalView.HideUltimateButton();
    }

    private List<Int2> ChooseTargets()
    {
        var field = Level._field;
        if (StorageManager.GameDataMain.CurMaxLevel == TutorialLevel)
        {
            return FieldUtils.GetRandomEmptyCellsWithoutSomeCells(field, TutorialStars, []);
        }

        return Level.CanPlaceAnyPieceForUltimate() is { } needed
            ? FieldUtils.GetRandomEmptyCellsWithoutSomeCells(field, _maxStars, needed)
            : FieldUtils.GetCellsFromUltRows(field, Level.GetRandomCurrentPieceData(), _maxStars);
    }

    /// <summary>Starts a star for each target in turn, and returns their falls.</summary>
    private async Task<List<Task>> Shower(List<Int2> targets, float interval, bool isEndRound)
    {
        List<Task> stars = [];
        foreach (var target in targets)
        {
            stars.Add(SpawnNewCellFromUltimate(target, isEndRound));
            await Wait.Seconds(interval, Destruction);
        }

        return stars;
    }
}
