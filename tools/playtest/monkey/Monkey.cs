namespace Plovandra.Playtest;

/// <summary>
/// A player who does sensible things and senseless ones, never waits for anything, and is watched closely.
/// </summary>
public sealed partial class Monkey
{
    /// <summary>The frames of deeds in one seed, after which the monkey lets things settle and quits.</summary>
    public const int Frames = 5000;

    private const int RememberedDeeds = 12;
    private static readonly float[] FrameLengths = [1f / 60f, 1f / 30f, 0.05f, 0.1f];

    private readonly Dice _dice;
    private readonly Player _player;
    private readonly Robot _robot;
    private readonly HashSet<string> _sights = [];
    private readonly Queue<string> _lastDeeds = [];
    private readonly (int Weight, Action Do)[] _deeds;
    private Ledger? _ledger;
    private LogReader? _log;
    private int _frames;

    private Monkey(int seed, Player player)
    {
        (_dice, _player, _robot) = (new Dice(seed), player, new Robot(player));
        _player.FrameSeconds = _dice.Pick(FrameLengths);
        _player.FrameEnded += Watch;
        _deeds =
        [
            (220, ActSensibly), (70, TapAButton), (25, DoubleClickAButton), (40, TapAnywhere), (25, DragAnywhere),
            (25, FumbleAPiece), (5, TurnTheWheel), (3, TypeSomething), (70, Dawdle), (8, Stall), (4, Resize),
            (4, Minimise), (2, SetTheClock), (6, LetThingsSettle), (1, Relaunch),
        ];
    }

    /// <summary>Plays one seed, and returns the dialogs, tutorials and events that it came across.</summary>
    /// <exception cref="PlaytestException">Something broke or was lost; the same seed does it again.</exception>
    public static IReadOnlySet<string> Play(int seed)
    {
        using var player = new Player();
        return Play(seed, player);
    }

    /// <summary>Plays one seed on a given machine, such as one whose disk is to fail.</summary>
    /// <exception cref="PlaytestException">Something broke or was lost; the same seed does it again.</exception>
    public static IReadOnlySet<string> Play(int seed, Player player)
    {
        var monkey = new Monkey(seed, player);
        try
        {
            monkey.Play();
            return monkey._sights;
        }
        catch (PlaytestException failure)
        {
            var deeds = monkey._lastDeeds.Count > 0 ? $"after {string.Join(", ", monkey._lastDeeds)}" : "before a deed";
            throw new PlaytestException($"At frame {monkey._frames.ToText()}, {deeds}: {failure.Message}", failure);
        }
    }

    private void Play()
    {
        if (ChooseSave() is { } record)
        {
            _player.Store(record);
        }

        Launch();
        while (_frames < Frames)
        {
            var deed = ChooseDeed();
            Remember(deed.Method.Name);
            deed();
        }

        LetThingsSettle();
        Quit();
    }

    private Action ChooseDeed()
    {
        var draw = _dice.Below(_deeds.Sum(deed => deed.Weight));
        return _deeds.First(deed => (draw -= deed.Weight) < 0).Do;
    }

    private void Remember(string deed)
    {
        _lastDeeds.Enqueue(deed);
        if (_lastDeeds.Count > RememberedDeeds)
        {
            _lastDeeds.Dequeue();
        }
    }

    private bool OneIn(int times) => _dice.Below(times) == 0;

    /// <summary>None at all, a first visit to the village, the middle of the game or its end.</summary>
    private GameDataForSave? ChooseSave() => _dice.Below(8) switch
    {
        0 => null,
        1 => _player.NewRecord(_dice.Below(4), record => record.PlacedInMetaPiecesCount = 0),
        < 6 => Seasoned(Villages.MidGame, wins: 3 + _dice.Below(20)),
        _ => Seasoned(Villages.FullyBuilt, wins: 20 + _dice.Below(70)),
    };

    private GameDataForSave Seasoned(Action<GameDataForSave> village, int wins) => _player.NewRecord(wins, record =>
    {
        village(record);
        record.Ripen(_dice.Range(0f, 1f));
        (record.CurMaxLevel, record.HealthCount, record.IsFirstAttemptWin) = (wins, 1 + _dice.Below(6), OneIn(2));
        record.LastHealthRecoveryTime = _player.Host.Clock.Now.ToDateText();
        record.SetResource(ResourceType.Coins, _dice.Below(2500));
        foreach (var booster in Enum.GetValues<BoosterType>())
        {
            record.SetResource(booster.Stock, _dice.Below(4));
        }
    });

    private void Launch()
    {
        ServiceMood Mood() => OneIn(8) ? _dice.Pick(Enum.GetValues<ServiceMood>()) : ServiceMood.Works;
        _player.Options = new LaunchOptions
        {
            Seed = _dice.Below(int.MaxValue),
            Services = new ServiceMoods(Mood()) { Ads = Mood(), Store = Mood(), Review = Mood() },
        };
        var found = _player.ReadFile("prefs.json") is "" ? null : _player.Stored;
        _log = new LogReader(_player, _player.Options.Services, found);
        _player.Launch();
        _ledger = new Ledger(_player);
    }

    private void Quit()
    {
        _player.Quit();
        _log?.Read();
        _ledger?.Audit();
        _sights.UnionWith(_ledger?.EventsSeen ?? []);
        (_ledger, _log) = (null, null);
    }

    private void Watch()
    {
        _frames++;
        _log?.Read();
        _ledger?.Watch();
        Inspection.NothingIsBelowZero(_player.Record);
        if (_player.Dialog is { } dialog)
        {
            _sights.Add(dialog.GetType().Name);
        }
    }
}
