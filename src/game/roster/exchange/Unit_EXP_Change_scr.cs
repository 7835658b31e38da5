/*
 * Prices picked units at 100 experience for each level and credits the sum to the save. Opening
 * and the unit list's closing flag both lead to ListPicks, and the button leads to Exchange, which
 * calls back into Worth and Credit.
 */
namespace Veltria.Game;

/// <summary>Turns units into experience, by their levels.</summary>
public sealed class Unit_EXP_Change_scr() : UnitExchangeScreen("EXP")
{
    protected override int Held => SAVE_DAT_scr.UNIT_EXP;

    public override void Open() => Ini_EXP_Change();

    public void Ini_EXP_Change()
    {
        // Begin resets the pick that the listing then reads, so it goes first.
        Begin();
        StartUp_EXP_List();
    }

    public void StartUp_EXP_List() => ListPicks();

    public void Click_EXP_Change() => Exchange();

    protected override void OnFrame()
    {
        if (Flags.Take(ref Unit_List.Sel_END_Reflesh_flag)) StartUp_EXP_List();
    }

    /// <summary>
    /// A unit of level 30 brings 30 * 100 = 3000.
    /// </summary>
    protected override int Worth(CHAR_DATA_battle.battle_unit_dat_T unit) => unit.LV * 100;

    protected override void Credit(int total) => SAVE_DAT_scr.add_UNIT_EXP(total);
}
