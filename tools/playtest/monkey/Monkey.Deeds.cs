/*
 * Supplies the monkey's single actions, from sensible play to crude input, stalls, clock jumps and
 * relaunches. ActSensibly picks by what is on screen: buttons or cells while a dialog, a booster
 * or the loading scene is up, then a tutorial's hint, then a robot move or village work. AnyPoint,
 * AnyOf and AnyCell choose targets by dice. Boosters and tutorials met on the way are noted in
 * _sights.
 */
namespace Plovandra.Playtest;

// What the monkey may do next. Nothing here waits for the game, or minds whether it had any effect.
public sealed partial class Monkey
{
    private static readonly Int2[] Windows = [(540, 960), (450, 1000), (1280, 720), (300, 300), (1080, 1920)];

    /// <summary>
    /// Reaches 2% past each edge, so on a screen 540 wide X runs from about -11 to 551.
    /// </summary>
    private Vector2 AnyPoint() => Screen.Size * new Vector2(_dice.Range(-0.02f, 1.02f), _dice.Range(-0.02f, 1.02f));

    /// <summary>
    /// Null stands for an empty sequence, so callers match the result before using it.
    /// </summary>
    private T? AnyOf<T>(IEnumerable<T> things)
        where T : class => things.ToList() is [_, ..] list ? _dice.Pick(list) : null;

    private Int2 AnyCell()
    {
        var size = DragManager.GetCurrentFieldManager()._field.Size;
        return (_dice.Below(size.X), _dice.Below(size.Y));
    }

    private void ActSensibly()
    {
        if (_player.Scene == Scenes.Loading || _player.Dialog is not null || IsBoosterOut())
        {
            TapAButtonOrACell();
        }
        else if (!TryFollowHint())
        {
            (_player.Scene == Scenes.Level ? (Action)_robot.MoveHastily : TendTheVillage)();
        }

        _player.Wait(_dice.Range(0f, 0.8f));
    }

    /// <summary>
    /// Also notes each open booster in _sights, so a call does more than ask. Without a GameUI the
    /// answer is no.
    /// </summary>
    private bool IsBoosterOut()
    {
        var windows =
            GameUI.Instance?.BoostersPanels.BoostersWindows.Where(window => window.Value.Active).ToList() ?? [];
        _sights.UnionWith(windows.Select(window => $"{window.Key} booster"));
        return windows.Count > 0;
    }

    private void TapAButtonOrACell()
    {
        if (IsBoosterOut() && _player.Tray is [_, ..] tray && OneIn(2))
        {
            // Unless rotation is locked, the tap goes to a piece in the tray; otherwise it goes to
            // a cell of the field.
            var isChoosingPiece =
                BoostersManager.Required.RotationState != BoostersManager.RotateBoosterStates.LockRotate;
            _player.Tap(isChoosingPiece ? Player.PointOf(_dice.Pick(tray).Node.Position) : Player.PointOf(AnyCell()));
        }
        else
        {
            TapAButton();
        }
    }

    /// <summary>
    /// True means that a tap or a drag was made, so ActSensibly makes no other move. A usable
    /// spotlit button wins over a finger hint.
    /// </summary>
    private bool TryFollowHint()
    {
        var hints = SpotlightsManager.Required;
        _sights.UnionWith(World.FindAll<Tutorial>().Select(tutorial => tutorial.GetType().Name));
        if (hints.SpotlightWithText is { IsShown: true, SpotlitButton: { IsUsable: true } button })
        {
            _player.Tap(Player.PointOf(button));
            return true;
        }

        if (hints.FingerHint is var (start, end))
        {
            _player.Drag(start, end);
            return true;
        }

        return false;
    }

    private void TendTheVillage()
    {
        if (AnyOf(_player.Village.Inventory.Where(card => Player.CanReach(card.EventTrigger))) is { } card && !OneIn(4))
        {
            // A piece with no fitting place is still dropped, on any cell.
            var spots = PieceUtils.FittingOrigins(_player.Village._field, card.Data).ToList();
            _player.Hold(card, spots.Count > 0 ? _dice.Pick(spots) : AnyCell());
            _player.Release();
        }
        else if (Player.CanReach(MetaUI.Required.PlayButton) && OneIn(8))
        {
            _player.Tap(Player.PointOf(MetaUI.Required.PlayButton));
        }
        else
        {
            (OneIn(2) ? (Action)TapAnywhere : TapAButton)();
        }
    }

    private void TapAButton() => Click(times: 1);

    private void DoubleClickAButton() => Click(times: 2 + _dice.Below(2));

    private void Click(int times)
    {
        // The point is fixed before the first tap, so later clicks land there even if the button
        // has gone.
        var point = AnyOf(Player.ReachableButtons()) is { } button ? Player.PointOf(button) : AnyPoint();
        for (var click = 0; click < times; click++)
        {
            _player.Tap(point);
        }
    }

    private void TapAnywhere() => _player.Tap(AnyPoint());

    private void DragAnywhere() => _player.Drag(AnyPoint(), AnyPoint(), frames: 1 + _dice.Below(4));

    /// <summary>
    /// Holds a piece for a while, whatever happens meanwhile, and lets it go on the portal or on any cell.
    /// </summary>
    private void FumbleAPiece()
    {
        if (GameFieldManager.Instance is { } level && AnyOf(World.FindAll<PieceView>()) is { } piece)
        {
            var target = OneIn(3) ? Player.PointOf(level.AdditionalPieceContainer.Position) : Player.PointOf(AnyCell());
            _player.Press(Player.PointOf(piece.Node.Position));
            _player.DragTo(target);
            _player.Wait(_dice.Range(0f, 1.5f));
            _player.Release();
        }
    }

    private void TurnTheWheel()
    {
        _player.MoveTo(AnyPoint());
        _player.Wheel(_dice.Range(-10f, 10f));
    }

    private void TypeSomething()
    {
        if (_player.Find<TextField>(Player.CanReach) is { } field)
        {
            _player.Tap(Player.PointOf(field));
        }

        // The last text is one character held as two UTF-16 units, so a Backspace after it meets a
        // pair.
        _player.Type(_dice.Pick([" ", "\"\\", "Жук", "\U0001F332"]));
        _player.Hit(OneIn(2) ? Key.Backspace : Key.Enter);
    }

    private void Dawdle() => _player.Wait(_dice.Range(0f, 1.5f));

    /// <summary>
    /// Runs one frame of an odd length, zero included, and puts the usual length back for the
    /// frames that follow.
    /// </summary>
    private void Stall()
    {
        var usual = _player.FrameSeconds;
        _player.FrameSeconds = _dice.Pick([0f, 0.5f, 3f, 90f]);
        _player.Step();
        _player.FrameSeconds = usual;
    }

    private void Resize() => _player.WindowSize = _dice.Pick(Windows);

    /// <summary>
    /// The clock moves while the game is paused, and the ledger is told only after the resume, so
    /// that it counts the lives of an absence of up to ten hours.
    /// </summary>
    private void Minimise()
    {
        _player.World.SetPaused(true);
        _player.Host.Clock.Now += TimeSpan.FromMinutes(_dice.Range(0f, 600f));
        _player.World.SetPaused(false);
        _ledger?.Resumed();
    }

    /// <summary>
    /// The jump can go backwards. If it lands before the ledger's stamp, RefillLives adds no lives.
    /// </summary>
    private void SetTheClock() => _player.Host.Clock.Now += TimeSpan.FromHours(_dice.Range(-30f, 100f));

    /// <summary>
    /// The clock changes between the quit and the launch, so the new game starts at the changed
    /// time.
    /// </summary>
    private void Relaunch()
    {
        Quit();
        SetTheClock();
        Launch();
    }
}
