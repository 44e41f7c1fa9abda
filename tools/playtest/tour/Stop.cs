namespace Plovandra.Playtest;

/// <summary>One place on the tour: how a fresh player gets there, and which pictures to take.</summary>
public sealed record Stop(string Name, Action<Visit> Play);
