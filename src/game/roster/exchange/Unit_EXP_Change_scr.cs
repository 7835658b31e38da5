namespace Veltria.Game;

/// <summary>Turns units into experience, by their levels.</summary>
public sealed class Unit_EXP_Change_scr() : UnitExchangeScreen("EXP")
{
    protected override int Held => SAVE_DAT_scr.UNIT_EXP;

    public override void Open() => Ini_EXP_Change();

    public void Ini_EXP_Change() => Begin();

    public void Click_EXP_Change() => Exchange();

    protected override int Worth(CHAR_DATA_battle.battle_unit_dat_T unit) => unit.LV * 100;

    protected override void Credit(int total) => SAVE_DAT_scr.add_UNIT_EXP(total);
}
