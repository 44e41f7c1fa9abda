namespace Plovandra.Stage;

/// <summary>Greys a booster's button while it is locked or used up, and words a lock's number as a level.</summary>
public sealed class BoosterLook(GameBoostersButtons.Slot slot, IconAndText badge) : Component, IAfterFrame
{
    private bool _isShownLocked;

    public void LateUpdate()
    {
        slot.Button.Interactable = !slot.Button.Enabled || slot.CountText.Text != "0";
        if (!slot.Button.Enabled && !_isShownLocked)
        {
            _isShownLocked = true;
            ShowLocked();
        }
    }

    private void ShowLocked()
    {
        var box = slot.Button.Box;
        if (box.Get<Image>() is { Sprite: PlateSprite plate } image)
        {
            image.Sprite = plate with { Color = Palette.Slate };
        }

        slot.Image.Box.Place = Place.Fill(20f, 8f, 20f, 32f);
        badge.Box.Active = false;
        box.Badge($"Level {slot.CountText.Text}", Place.Bottom(0f, 20f, 172f, 60f), Palette.Dusk);
    }
}
