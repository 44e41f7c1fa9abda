namespace Plovandra.Stage;

/// <summary>A note of a section. Its start and length are counted in steps, which are eighth notes.</summary>
internal readonly record struct Note(float Hertz, int Start, int Length);
