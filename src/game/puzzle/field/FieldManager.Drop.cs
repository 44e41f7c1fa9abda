/*
 * Shows a placed piece landing: its cells fall one after another, the impact plays partway
 * through, and their container is squished if configured, then dissolved. PlacePiece calls
 * ShowDropImpact after writing the grids, so the animation decides nothing about where cells
 * belong. PlayImpact joins smoke, sound, shake and vibration in one moment, and ShakeCamera also
 * serves the hammer.
 */
namespace Plovandra.Game;

public abstract partial class FieldManager
{
    private const float LargestPieceCells = 9f;
    private const float HeavyPieceFactor = 1.5f;
    private const float DropHapticFrequency = 0.7f;
    private const float SmokeSeconds = 2f;

    private Pool<Particles> SmokePool => field ??= new(() => World.Current.Scene.Spawn(_placeCellEffect()));

    /// <summary>Nudges the camera; a <paramref name="percent"/> of 1 is the weight of the largest piece.</summary>
    public void ShakeCamera(float percent)
    {
        // A percent of 0 still gives 0.3, and 1 gives 1. Nothing caps it: nine heavy cells arrive
        // as 1.5 and give 1.35.
        var strength = (percent * 0.7f) + 0.3f;
        _mmfPlayer.ShakeDuration = strength;
        _mmfPlayer.ShakeAmplitude = 1.5f * strength;
        _mmfPlayer.ShakeDepthAmplitude = 0.5f * strength;
        _mmfPlayer.FieldOfViewChange = -strength;
        _mmfPlayer.Play();
    }

    /// <summary>
    /// Flattens, stretches and returns to scale 1, which PlacePiece had set, so the cells leave the
    /// container undistorted.
    /// </summary>
    private static Sequence Squish(Node container, float pace) => new Sequence(container)
        .Then(container.ScaleTo(Axis.Y, 0.6f, 0.25f))
        .With(container.ScaleTo(Axis.X, 1.1f, 0.25f * pace))
        .With(container.ScaleTo(Axis.Z, 1.1f, 0.25f))
        .Then(container.ScaleTo(Axis.Y, 1.2f, 0.2f * pace))
        .With(container.ScaleTo(Axis.X, 0.8f, 0.2f))
        .With(container.ScaleTo(Axis.Z, 0.8f, 0.2f * pace))
        .Then(container.ScaleTo(1f, 0.25f * pace));

    /// <summary>
    /// The cells outlive their container, so they move to the field before it is destroyed. The
    /// list is copied because reparenting changes the children being walked.
    /// </summary>
    private static void Dissolve(Node container)
    {
        foreach (var child in container.Children.ToList())
        {
            child.SetParent(FieldContainers.Required.FieldContainer);
        }

        container.Destroy();
    }

    private void ShowDropImpact(Node container, List<CellView> views, CellType type)
    {
        var config = ConfigsManager.Required.DragConfig;
        var pace = config.AfterDropPieceAnimationMultiplayer;
        var stagger = pace * config._delayBetweenTileDrop;
        var inHand = container.Position;
        var rest = FieldContainers.Required.RestingHeight;

        // The cells take their final places at once, like the model; only what they show has still to fall.
        container.Position = inHand with { Y = rest };
        var drop = new Sequence(container);
        foreach (var (index, view) in views.Index())
        {
            // Makes up for the lowered container: from 2 in hand to 0 at rest, the parts rise by
            // 2.
            view.LiftParts(inHand.Y - rest);
            drop.With(new Sequence(view).Pause(stagger * index).Then(view.DropWithDecorSequence(config, rest)));
        }

        // Half the spread of the starts plus part of one fall. With five cells the first term is
        // two staggers, when the middle cell starts.
        var impactAt = (stagger * (views.Count - 1) / 2f) + (pace * config._dropLength * config._callbackPercent);
        var smokeAt = inHand + (Vector3.UnitY * config.smokeVerticalShift);
        drop.With(new Sequence(container).Pause(impactAt).Call(() => PlayImpact(smokeAt, type, views.Count)));
        if (config.IsSquishingOnDrop)
        {
            // Waits for the parallel falls, since it scales the container they share.
            drop.Then(Squish(container, pace));
        }

        drop.OnComplete(() => Dissolve(container));
    }

    private void PlayImpact(Vector3 smokeAt, CellType type, int cellCount)
    {
        PuffSmoke(smokeAt);
        _gameAudio.PlayNextSound(_gameAudio.PlacePiece);
        if (LandingSound(type) is { } sound)
        {
            _gameAudio.PlayNextSound(sound);
        }

        var isHeavy = type is CellType.Metal or CellType.Mountain or CellType.Mine;
        // Four metal cells give 4 / 9 * 1.5, about 0.67; four wooden ones about 0.44.
        var percent = cellCount / LargestPieceCells * (isHeavy ? HeavyPieceFactor : 1f);
        ShakeCamera(percent);
        VibrationsManager.Instance?.SpawnVibrationEmhpasis(percent, DropHapticFrequency);
    }

    /// <summary>
    /// For a type that gives null, only the general placing sound plays.
    /// </summary>
    private AudioQueueMixer? LandingSound(CellType type) => type switch
    {
        CellType.Wood or CellType.Forest or CellType.ForestLevel2 => _gameAudio.WoodPlaced,
        CellType.Stone or CellType.Mountain or CellType.MountainLevel2 => _gameAudio.RockPlaced,
        CellType.Wheat or CellType.FieldOfWheat or CellType.FieldOfWheatLevel2 => _gameAudio.WheatPlaced,
        CellType.Metal or CellType.MetalMines or CellType.MetalMinesLevel2 => _gameAudio.MetalPlaced,
        CellType.Village or CellType.VillageLevel2 or CellType.Sawmill => _gameAudio.HousePlaced,
        _ => null,
    };

    private void PuffSmoke(Vector3 at)
    {
        var smoke = SmokePool.Get();
        smoke.Node.Active = true;
        smoke.Node.Position = at;
        smoke.Play();
        // The effect returns to the pool after a fixed time, so SmokeSeconds has to cover its
        // whole play.
        CallAfter(SmokeSeconds, () =>
        {
            smoke.Node.Active = false;
            SmokePool.Release(smoke);
        });
    }
}
