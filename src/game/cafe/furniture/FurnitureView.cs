/*
 * Draws one cell for a Furniture_scr, which holds the state and calls in here when it changes.
 * Furniture_obj builds the pair, hangs the pictures under the piece and routes balloon touches to
 * it. Show stores the kind, side and frame, by which ShowFrame later picks its picture. ShowDish
 * relies on the mirroring that Show set, so Show has to come first when the facing changes.
 */
using static Veltria.Game.CAFE_DATA;
using static Veltria.Game.DISH_DATA;
using static Veltria.Game.ITEM_DATA;

namespace Veltria.Game;

/// <summary>The pictures and marks of one furniture cell.</summary>
public sealed class FurnitureView
{
    /// <summary>
    /// Added to the cell's own order, so that the dish is drawn over its furniture and the front
    /// picture over the dish.
    /// </summary>
    const int DishOrder = 10, ArrowOrder = 20, OverlayOrder = CUSTOMER_NUM + 11;

    readonly Picture Main_img, Dish_img, Front_obj;
    readonly Touchable balloonArea;
    FURNITURE_KND kind;
    bool showsBack;
    int frame;

    FurnitureView(int order)
    {
        Main_img = new Picture { Layer = Layers.OBJECT, Order = order }.On("Picture");
        Dish_img = new Picture { Layer = Layers.OBJECT, Order = order + DishOrder }.On("Dish");
        Front_obj = new Picture { Layer = Layers.OBJECT, Order = order + OverlayOrder }.On("Front");
        Direction_obj = FacingArrow.Build(Layers.OBJECT, order + ArrowOrder).At(0, 0.84f);
        SeatArrow = SeatArrow.Build(order);
        balloonArea = new Touchable { Layer = Layers.OBJECT, Order = order, Polygon = Balloon.Outline };
        Baloon_obj = Balloon.Build("Balloon", order).With(balloonArea);
        Access_eff_obj = Balloon.Build("Warning", order + 1, fadeSeconds: 5);
        Grean_bar = WorkGauge.Build(order).At(0, -0.6f);
        eff_text = FloatingText.Build(order + 2);
    }

    public FacingArrow Direction_obj { get; }
    public SeatArrow SeatArrow { get; }
    public Balloon Baloon_obj { get; }
    public Balloon Access_eff_obj { get; }
    public WorkGauge Grean_bar { get; }
    public FloatingText eff_text { get; }

    public static Furniture_scr Furniture_obj(Cell cell)
    {
        var view = new FurnitureView(CafeGrid.OrderAt(cell.x, cell.y));
        var piece = new Furniture_scr(view);

        // A balloon invites a touch, so it counts as part of its piece.
        view.balloonArea.Clicked += piece.Touch_Calc;
        return piece.On($"Furniture_{cell.x:D2}_{cell.y:D2}").Holding(
            view.Main_img, view.Dish_img, view.Front_obj,
            view.Direction_obj, view.SeatArrow, view.Baloon_obj, view.Access_eff_obj, view.Grean_bar, view.eff_text);
    }

    public void Show(FURNITURE_KND newKind, DIRECTION facing)
    {
        var row = newKind.Row();
        (kind, showsBack, frame) = (newKind, row.FB_flag && facing.ShowsBack(), 0);
        // Reads the same touch_event flag as AnswersTouch, so the balloon takes touches just when
        // its piece reacts to them.
        balloonArea.Enabled = Gimmick_knd_dat[(int)row.gimmick_knd].touch_event;
        Main_img.Active = kind != FURNITURE_KND.None;
        Main_img.Sprite = Furniture_img(kind, frame, showsBack);
        Front_obj.Active = row.front_flag;
        Front_obj.Sprite = row.front_flag ? Furniture_img(kind, frame, showsBack, overlay: true) : null;
        Main_img.Object.Scale = Front_obj.Object.Scale = row.Scale;
        Main_img.FlipX = Front_obj.FlipX = Dish_img.FlipX = facing.IsMirrored();
    }

    /// <summary>
    /// Kitchens and sinks call this on each step, so the picture is fetched only when the frame
    /// changes. Show puts the frame back to 0 along with its picture, which keeps the comparison
    /// valid.
    /// </summary>
    public void ShowFrame(int newFrame)
    {
        if (newFrame != frame)
            Main_img.Sprite = Furniture_img(kind, frame = newFrame, showsBack);
    }

    public void ShowDish(DISH_KND dish, Vector2 holdingPoint)
    {
        Dish_img.Active = dish != DISH_KND.None;
        Dish_img.Sprite = DISH_DATA.Dish_img(dish);

        // The offset centres the plate within its picture, so it is mirrored with the picture.
        var offset = dish.Row().correct_XY / Screen.PixelsPerUnit;
        // Only the offset flips, say from (0.2, 0.1) to (-0.2, 0.1); holdingPoint stays, as the
        // caller has already chosen it by facing.
        Dish_img.Object.Position = new(holdingPoint + (Dish_img.FlipX ? offset with { X = -offset.X } : offset), 0);
    }
}
