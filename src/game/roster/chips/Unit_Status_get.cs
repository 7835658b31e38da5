/*
 * Trades the picked unit for a chip of its own kind, at the price of that kind. Closing the unit
 * list redraws the stats and the chip to be gained; Decide then charges and calls WorkOn, which
 * stores the chip and deletes the unit.
 */
using static Veltria.Game.CHAR_DATA_battle;

namespace Veltria.Game;

/// <summary>Turns a unit into a status chip of its own kind, whatever stats it has borrowed.</summary>
public sealed class Unit_Status_get : ChipScreen
{
    public Label Name_text = null!, status_text = null!, Chip_name = null!;
    public SceneObject Chip = null!;

    protected override Unit_base_dat_T? PricedKind => PickedUnit?.Kind;

    public override void Open() => Ini_Status_get();

    public void Ini_Status_get() => StartOver(Unit_List.StartingKinds);

    public void Click_Status_get_button() => Decide();

    protected override void OnUnitListClosed()
    {
        // With nobody picked, the name, stats and chip of the last unit are left standing.
        if (PickedUnit is null) LetGo();
        else Redraw();
    }

    /// <summary>
    /// ChipScreen.IsReady has already asked for a unit and the money, and nothing else is required
    /// here.
    /// </summary>
    protected override bool CanWorkOn(battle_unit_dat_T unit) => true;

    protected override void WorkOn(battle_unit_dat_T unit)
    {
        // Stores char_knd, not Status_knd, so installed stats are lost with the unit.
        SAVE_DAT_scr.Add_STATUS_CHIP(unit.char_knd);
        SAVE_DAT_scr.Delete_UNIT_ID(unit.ID);
        Performance.Extract(unit.Kind, ChipUi.StatusChip(unit.Kind, ChipPerformance.ChipSize));
    }

    protected override void Set_Unit_Status(battle_unit_dat_T? unit)
    {
        Name_text.Text = unit?.custom_name ?? "";
        status_text.Text = BaseStats.Block(unit?.Kind);
        Chip_name.Text = unit?.Kind.root_name_jp ?? "";
        Chip.ShowChip(unit is null ? null : ChipUi.StatusChip(unit.Kind, 200));
    }
}
