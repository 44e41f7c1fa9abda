namespace Plovandra.Playtest;

/// <summary>What a player does in the village.</summary>
public static class VillageMoves
{
    /// <summary>Long enough for a panel to slide in and the camera to glide over.</summary>
    private const float SettleSeconds = 0.6f;

    private const float TileTop = 0.3f;
    private const float CardLift = 60f;

    extension(Player game)
    {
        public MetaFieldManager Village => MetaFieldManager.Required;

        public IEnumerable<ResourceMarkView> Marks => World.FindAll<ResourceMarkView>();

        public void TapCell(Int2 cell) => game.Tap(Player.PointOf(new Vector3(cell.X, TileTop, cell.Y)));

        /// <summary>Pans, in as many strokes as it takes, until a cell is about in the middle of the screen.</summary>
        public void PanTo(Int2 cell)
        {
            const int Strokes = 12;
            var reach = Screen.Reference / 4f;
            for (var stroke = 0; stroke < Strokes; stroke++)
            {
                var way = (Screen.Size / 2f) - Player.PointOf(new Vector3(cell.X, 0f, cell.Y));
                if (way.Length() > reach.X / 4f)
                {
                    var from = Enumerable.Range(0, 12).Select(i => (Screen.Size / 2f) + new Vector2(i * 20f, i * 35f))
                        .First(point => Canvas.HitTest(point) is null);
                    game.Drag(from, from + Vector2.Clamp(way, -reach, reach));
                }
            }
        }

        /// <summary>Fills the tiles and lets their marks come up.</summary>
        public void Ripen(float share = 1f)
        {
            game.Record.Ripen(share);
            game.Wait(game.Content.Village.resourceMarksUpdateCouldown + 0.5f);
        }

        public void OpenInventory()
        {
            game.Tap(MetaUI.Required.BuildButton);
            game.Wait(SettleSeconds);
        }

        public void CloseInventory()
        {
            game.Tap(MetaUI.Required.CloseInventoryButton);
            game.Wait(SettleSeconds);
        }

        /// <summary>Drags a piece out of the inventory and holds it with its first cell over a cell.</summary>
        public void Hold(InventoryCellView card, Int2 over)
        {
            var from = Player.PointOf(card.EventTrigger);
            game.Press(from);
            game.DragTo(from + (Vector2.UnitY * CardLift));
            game.DragTo(Player.DropPoint(card.Data, over));
        }

        public void Build(InventoryCellView card, Int2 at)
        {
            game.Hold(card, at);
            game.Release();
            game.WaitUntil(() => !game.Village.IsHoldingPiece);
        }

        /// <summary>Takes the hammer from the open inventory and strikes a cell.</summary>
        public void Hammer(Int2 cell)
        {
            game.Tap(Picture.Hammer);
            game.TapCell(cell);
        }
    }
}
