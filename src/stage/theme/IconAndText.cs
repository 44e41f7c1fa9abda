namespace Plovandra.Stage;

/// <summary>The parts of a widget that shows a picture with a number or a word.</summary>
public sealed record IconAndText(Box Box, Image Icon, Label Text);
