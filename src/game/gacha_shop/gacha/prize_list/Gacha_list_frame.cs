using static Veltria.Game.Gacha_info_LIST_scr;
using static Veltria.Game.SE_control;

namespace Veltria.Game;

/// <summary>A row of the prize list. A long press opens its details, and the next press closes them.</summary>
public sealed class Gacha_list_frame : Component
{
    const float HoldSeconds = 0.5f;

    public Picture Frame_color = null!, main_Img = null!, Fill_img = null!;
    public Label Name_text = null!, Rate_text = null!;
    public SceneObject Highlight = null!;

    /// <summary>The row's place in the list.</summary>
    public int Index_NUM = NoRow;

    bool down_flag;
    float down_cnt;

    public Gacha_DATA.GACHA_LIST_DAT_T Prize { get; private set; } = null!;

    public string Details => Prize switch
    {
        { Staff: { } staff } =>
            $"(LV.09時点でのステータス)\n移動速度[{staff.get_MOVE_SPD(9)}]\n調理速度[{staff.get_COOK_SPD(9)}]\n洗浄速度[{staff.get_WASH_SPD(9)}]\n"
            + $"◆特殊能力◆\n{staff.ability_text}",
        { Dish: { } dish } =>
            $"(LV.10時点でのステータス)\n調理数[{dish.get_COOK_NUM(10)}]\n単価[{dish.get_PRICE(10)}]\n店員経験値[{dish.get_WORKER_EXP(10)}]\n"
            + $"カフェ経験値[{dish.get_CAFE_EXP(10)}]\n食事時間[{dish.get_EAT_TIME(10)}]\n◆{dish.comment}",
        { Item: { } item } => item.info_text,
        _ => "戦闘ユニット詳細",
    };

    bool IsOpen => Index_NUM == Sel_info_index;

    /// <param name="red_flag">The chance is written in red, as for the pick-up prizes.</param>
    public void SetUp_frame(string? picture, string name, float rate, Color frame_color, bool red_flag)
    {
        main_Img.Sprite = Assets.Sprite(picture ?? "Img/Common/None_image");
        (Name_text.Text, Rate_text.Text) = (name, $"{rate:F2}%");
        if (red_flag) Rate_text.Color = PrizeListLayout.PickUpRed;
        Frame_color.Color = frame_color;
    }

    /// <summary>Records the prize that the row stands for; its one kind decides the details.</summary>
    public void Set_knd(Gacha_DATA.GACHA_LIST_DAT_T prize) => Prize = prize;

    public void Down_Button()
    {
        (down_cnt, down_flag) = (0, !IsOpen);
        if (down_flag) return;
        (Sel_info_index, Reflesh_info_flag) = (NoRow, true);
        Set_SE(SE_KND.CANCEL_01);
    }

    public void Up_Button() => (down_cnt, down_flag) = (0, false);

    /// <param name="chime">False when the details come back with the reopened list rather than by a press.</param>
    public void Set_info_frame(bool chime = true)
    {
        Highlight.Active = true;
        if (chime) Set_SE(SE_KND.COOKING_MENU_02);
        Up_Button();
    }

    public void Close_info_frame() => Highlight.Active = false;

    protected override void OnFrame()
    {
        if (down_flag && !IsOpen && (down_cnt += Time.Delta) > HoldSeconds) (Sel_info_index, Reflesh_info_flag) = (Index_NUM, true);
        Fill_img.Fill = down_cnt / HoldSeconds;
    }
}
