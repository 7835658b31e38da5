namespace Veltria.Game;

/// <summary>A stool looks alike from every side, so in the editor each chair points the way it faces: green at a table, else red.</summary>
public sealed class SeatArrow(Picture arrow) : Component
{
    const float SeatHeight = 0.5f;

    Furniture_scr? chair;

    public static SeatArrow Build(int order)
    {
        var arrow = CafeArt.Mark("Seat_arrow", Layers.EFFECT, order);
        return new SeatArrow(arrow).On("Seat_arrow").With(arrow).Hidden();
    }

    /// <param name="seat">Null when the cell holds no chair.</param>
    public void Follow(Furniture_scr? seat)
    {
        (chair, Active, arrow.Enabled) = (seat, seat is not null, false);
        if (seat is null)
            return;
        Object.Position = new(seat.HoldingPoint + new Vector2(0, SeatHeight), 0);
        Object.Scale = FacingArrow.Pointing(seat.Funiture_direction);
    }

    protected override void OnFrame()
    {
        if (arrow.Enabled != GameManager_CAFE.IsEditingFurniture)
            arrow.Enabled = GameManager_CAFE.IsEditingFurniture;
        if (arrow.Enabled)
            arrow.Color = chair?.TableAhead is null ? Color.Hex(0xFF6A5A) : Color.Hex(0x9BEB8F);
    }
}
