/*
 * Prices picked units by rank and adds the sum to the save's money. The base class runs the
 * listing and the exchange, and asks here for the worth of a unit, the amount held and the
 * crediting.
 */
namespace Veltria.Game;

/// <summary>Turns units into money, by their ranks.</summary>
public sealed class Unit_MONEY_Change_scr() : UnitExchangeScreen("金")
{
    protected override int Held => SAVE_DAT_scr.MONEY;

    public override void Open() => Ini_MONEY_Change();

    public void Ini_MONEY_Change()
    {
        Begin();
        StartUp_MONEY_List();
    }

    public void StartUp_MONEY_List() => ListPicks();

    public void Click_MONEY_Change() => Exchange();

    protected override void OnFrame()
    {
        if (Flags.Take(ref Unit_List.Sel_END_Reflesh_flag)) StartUp_MONEY_List();
    }

    /// <summary>
    /// The enum's own number is the price, so renumbering the ranks changes it: a rank numbered 5
    /// brings 50.
    /// </summary>
    protected override int Worth(CHAR_DATA_battle.battle_unit_dat_T unit) => (int)unit.rank * 10;

    protected override void Credit(int total) => SAVE_DAT_scr.MONEY += total;
}
