namespace Plovandra.Game;

/// <summary>The four booster buttons, with their counts and locks.</summary>
public sealed class GameBoostersButtons(IReadOnlyDictionary<BoosterType, GameBoostersButtons.Slot> slots) : Component
{
    public IReadOnlyDictionary<BoosterType, Slot> Slots => slots;

    public Button _hummerButton => slots[BoosterType.Hammer].Button;

    public Button _dinamyteButton => slots[BoosterType.Bomb].Button;

    public Button ShuffleButton => slots[BoosterType.Shuffle].Button;

    public Button _rotatePieceButton => slots[BoosterType.Rotate].Button;

    /// <summary>Locks the boosters that come later than this level, each showing the level that brings it.</summary>
    public void SetBoosterButtons(BoostersConfig config, int curLevel)
    {
        foreach (var (booster, slot) in slots)
        {
            if (booster.UnlockLevel(config) is var unlockLevel && unlockLevel > curLevel + 1)
            {
                slot.Image.Sprite = config.LockBoosterSprite;
                slot.Button.Enabled = false;
                slot.CountText.Text = unlockLevel.ToText();
            }
        }
    }

    public void UpdateCounters(GameDataForSave data)
    {
        foreach (var (booster, slot) in slots.Where(entry => entry.Value.Button.Enabled))
        {
            slot.CountText.Text = data.GetResource(booster.Stock).ToText();
        }
    }

    /// <summary>The parts of one booster's button.</summary>
    public sealed record Slot(Button Button, Image Image, Label CountText);
}
