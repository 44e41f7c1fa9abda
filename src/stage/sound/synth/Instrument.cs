namespace Plovandra.Stage;

/// <summary>Makes one note of a pitch, held for some seconds. Struck notes ring for as long as they like.</summary>
internal delegate Tone Instrument(float hertz, float held);
