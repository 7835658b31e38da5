using static Veltria.Game.Gacha_info_LIST_scr;
using static Veltria.Game.SE_control;

namespace Veltria.Game;

/// <summary>A row of the prize list. A long press opens its details, and the next press closes them.</summary>
public sealed class Gacha_list_frame(int Index_NUM, Gacha_DATA.GACHA_LIST_DAT_T prize) : Component
{
    const float HoldSeconds = 0.5f;

    public Picture Fill_img = null!;
    public SceneObject Highlight = null!;

    bool down_flag;
    float down_cnt;

    public Gacha_DATA.GACHA_LIST_DAT_T Prize => prize;

    public string Details => prize switch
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

    public void Down_Button()
    {
        (down_cnt, down_flag) = (0, !IsOpen);
        if (down_flag) return;
        (Sel_info_index, Reflesh_info_flag) = (NoRow, true);
        Set_SE(SE_KND.CANCEL_01);
    }

    public void Up_Button() => (down_cnt, down_flag) = (0, false);

    public void Set_info_frame()
    {
        Highlight.Active = true;
        Set_SE(SE_KND.COOKING_MENU_02);
        Up_Button();
    }

    public void Close_info_frame() => Highlight.Active = false;

    protected override void OnFrame()
    {
        if (down_flag && !IsOpen && (down_cnt += Time.Delta) > HoldSeconds) (Sel_info_index, Reflesh_info_flag) = (Index_NUM, true);
        Fill_img.Fill = down_cnt / HoldSeconds;
    }
}
