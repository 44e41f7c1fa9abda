/*
 * Drives a simulated player through the game by alternating levels, played by the Robot, with
 * village visits, made by the Villager. Play loops until the record's win count passes the number
 * of levels, and takes its cue from the scene that each step ends in. All helpers share one
 * Player, and the Diary's milestones also steer the run, as with the level that is given up on
 * purpose. Anything unexpected ends the run with a PlaytestException.
 */
namespace Plovandra.Playtest;

/// <summary>
/// A whole game from a fresh record to beyond the last level, through the pointer alone and without a purchase: a long
/// first sitting, and then a few levels each morning and evening.
/// </summary>
public sealed class Campaign : IDisposable
{
    private const float FrameSeconds = 0.1f;
    private const int WinsInFirstSitting = 10;
    private const int WinsInASitting = 3;
    private const int MostAttempts = 30;

    /// <summary>The robot seldom loses five times running, so here it gives up until its lives are gone.</summary>
    private const int LevelToGiveUpOn = 25;

    /// <summary>
    /// Taken in turn, the two breaks add up to a full day.
    /// </summary>
    private static readonly TimeSpan[] Breaks = [TimeSpan.FromHours(9), TimeSpan.FromHours(15)];

    private readonly Player _player;
    private readonly Robot _robot;
    private readonly Villager _villager;
    private int _sittings;
    private int _attempts;

    public Campaign(int seed, TextWriter output)
    {
        _player = new Player { FrameSeconds = FrameSeconds, Options = new LaunchOptions { Seed = seed } };
        // The diary reads the player's clock as it is made, so it comes after the player and
        // before play begins.
        Diary = new Diary(_player, output);
        _robot = new Robot(_player);
        _villager = new Villager(_player, _robot, Diary);
    }

    public Diary Diary { get; }

    private int Wins => _player.Record.CurMaxLevel;

    /// <exception cref="PlaytestException">The game logged an exception, got stuck or missed a milestone.</exception>
    public void Play()
    {
        _player.Start();
        // The bound is inclusive, so play goes one win past the list: with 50 levels it ends at 51
        // wins.
        while (Wins <= _player.Content.Campaign.Levels.Count)
        {
            if (_player.Scene == Scenes.Village)
            {
                VisitVillage();
            }

            PlayLevel();
        }

        Diary.Reach(Milestone.BeyondTheLastLevel);
        _villager.Visit();
        Diary.Note(_villager.Summary);
        _player.Quit();
        // Each value of the enum is required, so a new milestone fails the campaign until
        // something reaches it.
        if (Enum.GetValues<Milestone>().Except(Diary.Reached.Keys).ToList() is [_, ..] missed)
        {
            throw new PlaytestException($"The campaign never came to: {string.Join(", ", missed)}.");
        }
    }

    public void Dispose() => _player.Dispose();

    private void VisitVillage()
    {
        if (!_player.Record.IsTutorialCompleted)
        {
            // This returns only once the hints have led out of the village, so there is no level
            // left to leave for.
            _villager.FollowTutorial();
            return;
        }

        _villager.Visit();
        // The first break is due at 10 wins, the next at 13, then 16. It is checked only on a
        // visit, after the village's work is done.
        if (Wins >= WinsInFirstSitting + (_sittings * WinsInASitting))
        {
            TakeABreak();
            _villager.Visit();
        }

        _villager.LeaveForLevel();
    }

    private void TakeABreak()
    {
        var before = (Wins, _villager.Summary);
        Diary.Note(before.Summary);
        // The seed uses the count before the next line raises it: seed 1 becomes 31, then 31 * 31
        // + 1 = 962. Overflow wraps round instead of throwing.
        _player.Options = _player.Options with { Seed = unchecked((_player.Options.Seed * 31) + _sittings) };
        _player.Relaunch(Breaks[_sittings++ % Breaks.Length]);
        if ((Wins, _villager.Summary) != before)
        {
            throw new PlaytestException($"After a relaunch: {Wins.ToText()} wins, {_villager.Summary}.");
        }

        Diary.Reach(Milestone.FirstRelaunch);
    }

    private void PlayLevel()
    {
        // Level 25 is left unplayed, time after time, until LeaveForLevel finds no lives and notes
        // the wait. From then on it is played like the others.
        if (Wins + 1 == LevelToGiveUpOn && !Diary.Reached.ContainsKey(Milestone.WaitedForALife))
        {
            _player.Tap(Picture.Settings);
            _player.Tap("Leave");
            _player.WaitFor<ExitGameDialog>();
            LeaveScene("Leave");
            return;
        }

        // The count rises on every attempt, as it stands left of the &&, but only a level's first
        // attempt notes its tutorial.
        if (_attempts++ == 0 && World.FindAll<LevelTutorial>().FirstOrDefault() is { } tutorial)
        {
            Diary.Note(tutorial.GetType().Name);
        }

        var isWon = _robot.PlayLevel().IsWon;
        if (World.FindAll<LevelTutorial>().Any())
        {
            throw new PlaytestException($"The tutorial of level {Diary.Now.Level.ToText()} never ended.");
        }

        if (isWon)
        {
            _attempts = 0;
            LeaveScene("Claim");
        }
        else if (_attempts < MostAttempts)
        {
            Diary.Reach(Milestone.FirstLoss);
            // Losses alternate between the two ways on: after the first comes a retry, after the
            // second the exit. The thirtieth loss in a row throws instead.
            LeaveScene(_attempts % 2 == 1 ? "Retry" : "Leave");
        }
        else
        {
            throw new PlaytestException($"Level {Diary.Now.Level.ToText()} was lost {_attempts.ToText()} times.");
        }
    }

    private void LeaveScene(string button)
    {
        // Read before the tap, so that the wait has the old scene to compare with.
        var scene = _player.World.Scene;
        _player.Tap(button);
        _player.WaitUntil(() => _player.World.Scene != scene, what: $"'{button}' to lead on");
    }
}
