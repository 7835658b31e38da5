using static Veltria.Game.CHAR_DATA_battle;

namespace Veltria.Game;

/// <summary>What the four chip screens have in common: one picked unit, a price, a button, and a performance afterwards.</summary>
public abstract class ChipScreen : AlcoveScreen
{
    const float Install_perform_time = 1;

    public Picture Unit_img = null!;
    public SceneObject Curtain = null!;
    public ChipPerformance Performance = null!;

    /// <summary>Absent from a screen whose work is free.</summary>
    public Label? Now_Money_text, Need_Money_text;

    bool Install_perform_flag;
    float Install_perform_cnt;

    /// <summary>The kind that sets the price, once there is one.</summary>
    protected virtual Unit_base_dat_T? PricedKind => null;

    int need_MONEY_val => PricedKind is { } kind ? Calc_Need_MONEY(kind) : 0;

    public static int Calc_Need_MONEY(Unit_base_dat_T kind) =>
        kind.base_MAX_HP + kind.base_MAX_MP + kind.base_ATK + kind.base_S_ATK + kind.base_DEF + kind.base_S_DEF + kind.base_SPD
        + (int)(kind.base_CRI * 100) + (int)(kind.base_AVD * 100) + (int)(kind.base_LUK * 100) + kind.base_MOV * 100;

    /// <summary>Whether all but the money is there for the work.</summary>
    protected abstract bool CanWorkOn(battle_unit_dat_T unit);

    /// <summary>Moves the chip, and starts the <see cref="Performance"/> that shows it.</summary>
    protected abstract void WorkOn(battle_unit_dat_T unit);

    protected abstract void Set_Unit_Status(battle_unit_dat_T? unit);

    protected virtual void OnUnitListClosed() => Redraw();

    protected void StartOver(IReadOnlyList<CHAR_KND_battle>? remove_list = null)
    {
        Unit_List.INI_Unit_Sel(1, remove_list);
        Redraw();
    }

    protected void Decide()
    {
        if (!IsReady(PickedUnit)) return;
        SAVE_DAT_scr.MONEY -= need_MONEY_val;
        WorkOn(PickedUnit!);
        Open();
        SetPerforming(true);
    }

    protected void Redraw()
    {
        var unit = PickedUnit;
        if (unit is not null) Performance.Active = false;
        Unit_img.ShowStanding(unit?.Kind, FigureZoom);
        Now_Money_text?.Text = $"所持:{SAVE_DAT_scr.MONEY}";
        Need_Money_text?.Text = PricedKind is null ? "" : $"必要:{need_MONEY_val}";
        Need_Money_text?.Warn(SAVE_DAT_scr.MONEY < need_MONEY_val);
        Decision_button.Interactable = IsReady(unit);
        Set_Unit_Status(unit);
    }

    /// <summary>The unit list closed with nobody picked. The figure goes, but what was written of the last unit stays.</summary>
    protected void LetGo()
    {
        Unit_img.ShowStanding(null, FigureZoom);
        Decision_button.Interactable = false;
    }

    protected override void OnFrame()
    {
        if (Flags.Take(ref Unit_List.Sel_END_Reflesh_flag)) OnUnitListClosed();
        if (Install_perform_flag && (Install_perform_cnt += Time.Delta) >= Install_perform_time) SetPerforming(false);
        Vacancy.Active = Unit_List.Sel_unit_ID[0] < 0 && !Performance.Active;
    }

    bool IsReady(battle_unit_dat_T? unit) => unit is not null && SAVE_DAT_scr.MONEY >= need_MONEY_val && CanWorkOn(unit);

    void SetPerforming(bool performing)
    {
        (Install_perform_flag, Install_perform_cnt, Curtain.Active) = (performing, 0, performing);
        Active_Screen_Shift(!performing);
    }
}
