namespace Plovandra.Game;

/// <summary>Tells the player where more village pieces come from.</summary>
public sealed class BuyPieceDialog : DialogBase;
