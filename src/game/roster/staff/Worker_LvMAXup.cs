/*
 * Spends cap-raising items on the chosen staff member. The buttons change only a pending count,
 * and Preview shows what that count would do to the stock and to the cap. Click_Decision then
 * writes both and calls StartOver, which redraws the member and sets the count back to zero.
 * Without a member the buttons do nothing, and the labels fall back to empty or zero values.
 */
using static Veltria.Game.CHAR_DATA_cafe;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game;

/// <summary>Raises a staff member's level cap by one for each item spent.</summary>
public sealed class Worker_LvMAXup : StaffScreen
{
    public const ITEM_DATA.ITEM_KND Item = ITEM_DATA.ITEM_KND.WORKER_LVUP;

    public Label Name_text = null!, Status_text = null!, Item_text = null!, LV_text = null!, Use_text = null!;

    int Use_item_val;

    public void Click_LV_val_button(bool plus_flag)
    {
        if (Member is not { } member) return;
        // The count stops at the smaller of the stock and the room left below LVcap_max: with 5
        // items and a cap 3 below it, the count ends at 3.
        var most = Math.Min(get_ITEM_NORMAL(Item), (int)WORKER_enum.LVcap_max - member.LV_cap);
        if (plus_flag && Use_item_val < most) Use_item_val++;
        if (!plus_flag && Use_item_val > 0) Use_item_val--;
        Preview(member);
    }

    public override void Click_Decision()
    {
        if (Member is not { } member) return;
        member.LV_cap += Use_item_val;
        Add_ITEM_NORMAL(Item, -Use_item_val);
        StartOver(member);
    }

    protected override void StartOver(WORKER_DAT_T? member)
    {
        var kind = member?.knd.Row();
        Worker_img.Sprite = Assets.Sprite(kind?.SmallStandPath ?? "Img/Common/None_image");
        Worker_img.Scaled((kind?.Icon_scale ?? 1) * 3).UseNativeSize();
        Name_text.Text = member?.custom_name ?? "";
        Status_text.Text = member is null ? "参照元:\nLV\nLV上限:" : $"参照元:{kind!.root_name}\nLV:{member.LV}\nLV上限:{member.LV_cap}";
        // Cleared before Preview, which reads it; otherwise the spent items would be previewed a
        // second time.
        Use_item_val = 0;
        Preview(member);
    }

    void Preview(WORKER_DAT_T? member)
    {
        var (owned, cap) = (get_ITEM_NORMAL(Item), member?.LV_cap ?? 0);
        Item_text.Text = $"レベル上昇アイテム\n{owned:D2}→{owned - Use_item_val:D2}";
        LV_text.Text = $"LV上限\n{cap:D2}→{cap + Use_item_val:D2}";
        Use_text.Text = $"{Use_item_val}";
        // Confirming with no items changes nothing but shows the member afresh.
        Decision_button.Interactable = member is not null;
    }
}
