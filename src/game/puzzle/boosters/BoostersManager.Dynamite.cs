/*
 * Sets a bomb down, burns it and breaks the cells around it. AnimateDynamite counts the bomb in
 * _burningBombs, and the end of its sequence uncounts it and calls ExplodeDynamite, which charges
 * for it. In between, CanDynamite holds the burning bombs back from the stock.
 */
namespace Plovandra.Game;

public sealed partial class BoostersManager
{
    /// <summary>Bombs that are set down and not yet paid for, since one is charged as it goes off.</summary>
    private int _burningBombs;

    public void UseDynamite()
    {
        if (CanDynamite() && CanUseBoosters)
        {
            Level.TogglePlaceDynamiteMode();
        }
    }

    public void CancelDynamite()
    {
        Level.DisablePlaceDynamiteMode();
        gameBoostersPanels.CancelBomb();
    }

    public void AnimateDynamite(Node dynamite, Int2 position)
    {
        _burningBombs++;
        gameBoostersPanels.CancelBomb();
        var scale = dynamite.LocalScale;
        var rest = dynamite.Position;
        dynamite.Position += Vector3.UnitY;
        dynamite.Scale = 0f;
        new Sequence(dynamite)
            .Then(dynamite.ScaleTo(scale * 1.3f, 0.4f, Eases.OutBack))
            .With(dynamite.MoveTo(rest, 0.4f))
            .Then(dynamite.ScaleTo(0f, 0.6f, Eases.InBack))
            .OnComplete(() =>
            {
                // Uncounted and charged in the same callback, so the number on offer stays level:
                // 2 in stock with 1 burning leaves 1, and so does 1 in stock with none burning.
                _burningBombs--;
                ExplodeDynamite(dynamite, position);
            });
    }

    public void ExplodeDynamite(Node dynamite, Int2 position)
    {
        foreach (var cell in FieldUtils.CellsWhere(Level._field, type => !FieldUtils.CantDestroyInRow(type)))
        {
            // The larger of the two distances makes the blast a square: a radius of 1 covers 3 by
            // 3 cells.
            if (Math.Max(Math.Abs(cell.X - position.X), Math.Abs(cell.Y - position.Y)) <= Config.DynamiteRadius)
            {
                Level.BreakCell(cell);
            }
        }

        VibrationsManager.Instance?.SpawnVibration(VibrationType.AllRow);
        World.Current.Scene.Spawn(dynamiteBoomFx()).Node.Position = dynamite.Position;
        dynamite.Destroy();
        Spend(BoosterType.Bomb);
        OnBoosterEndedWorking?.Invoke();
    }
}
