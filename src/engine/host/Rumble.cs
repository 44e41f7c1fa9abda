namespace Plovandra.Engine;

/// <summary>One vibration. Amplitude and frequency run from 0 to 1; the device caps anything stronger.</summary>
public readonly record struct Rumble(float Amplitude, float Frequency, float Seconds);
