/*
 * Replaces the picked unit's stat kind with that of the chosen chip and compares the two
 * beforehand. The chip comes from the static choice in StatusChip_List, and it, not the unit, sets
 * the price, so the cost can be shown before a unit is picked. Closing the unit list or the chip
 * list redraws the comparison; Decide then charges, calls WorkOn and starts the screen over.
 */
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.StatusChip_List;

namespace Veltria.Game;

/// <summary>Gives a unit the base stats of a chip's kind.</summary>
public sealed class Unit_Status_Install_scr : ChipScreen
{
    /// <summary>Beside each stat, whether the chip raises or lowers it.</summary>
    public readonly List<Label> Trends = [];

    public StatusChip_List STATUS_LIST = null!;
    public Label Name_before = null!, Name_after = null!, status_text_before = null!, status_text_after = null!;
    public SceneObject Chip = null!;

    protected override Unit_base_dat_T? PricedKind => ChipKind;

    /// <summary>
    /// The index decides whether there is a chip; the kind is looked up after that.
    /// </summary>
    static Unit_base_dat_T? ChipKind => Sel_index < 0 ? null : Out_Unit_base_dat(Sel_Status_knd);

    public override void Open() => Ini_Status_Install();

    public void Ini_Status_Install() => StartOver();

    public void Click_Sel_Chip() => STATUS_LIST.StartUP_StatusChip();

    public void Click_Status_Install_button() => Decide();

    protected override bool CanWorkOn(battle_unit_dat_T unit) => ChipKind is not null;

    /// <summary>
    /// Decide has charged by now, which matters because the price vanishes with the choice. The
    /// index must be used before Ini_StatusChip resets it to -1.
    /// </summary>
    protected override void WorkOn(battle_unit_dat_T unit)
    {
        unit.Status_knd = Sel_Status_knd;
        SAVE_DAT_scr.Remove_STATUS_CHIP(Sel_index);
        Ini_StatusChip();
        // The picture comes from the unit's StatusKind, since ChipKind is null once the choice is
        // cleared.
        Performance.Install(unit.Kind, ChipUi.StatusChip(unit.StatusKind, ChipPerformance.ChipSize));
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Flags.Take(ref Reflash_END_flag)) Redraw();
    }

    protected override void Set_Unit_Status(battle_unit_dat_T? unit)
    {
        // The unit's side is its present StatusKind, which may itself come from an earlier chip,
        // not its own Kind.
        var (before, after) = (unit?.StatusKind, ChipKind);
        (Name_before.Text, status_text_before.Text) = (unit?.custom_name ?? "", BaseStats.Block(before));
        (Name_after.Text, status_text_after.Text) = (after?.root_name_jp ?? "", BaseStats.Block(after));
        Chip.ShowChip(after is null ? null : ChipUi.StatusChip(after, 168));
        foreach (var (i, trend) in Trends.Index())
        {
            // Takes the chip's value less the unit's: 40 before and 55 after gives 15 and an up
            // mark, the reverse a down mark. Equal values, or a missing unit or chip, give 0 and
            // no mark.
            var change = before is null || after is null ? 0 : BaseStats.Of(after)[i] - BaseStats.Of(before)[i];
            (trend.Text, trend.Color) = change > 0 ? ("▲", Theme.Confirm) : (change < 0 ? "▼" : "", Theme.Warning);
        }
    }
}
