namespace Plovandra.Playtest;

/// <summary>What the campaign must come to, each at least once.</summary>
public enum Milestone
{
    VillageTutorialDone,
    FirstCollection,
    FirstFreePiece,
    FirstPiecePlaced,
    FirstUpgrade,
    FirstRelaunch,
    FirstIdleIncome,
    FirstLoss,
    WaitedForALife,
    FirstCraft,
    IslandOpen,
    BeyondTheLastLevel,
}
