/*
 * Trades the picked unit for a chip of the spell in one of its frames. The unit list closes, the
 * player clicks a frame, and each step redraws the rows and the button. Decide charges the price
 * of the unit's kind and calls WorkOn, which adds the chip and deletes the unit.
 * Sel_Spell_frame_num links these steps: it is -1 while no frame is picked, and the chip is stored
 * under the same number.
 */
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.SAVE_DAT_scr;
using static Veltria.Game.Spell_State;

namespace Veltria.Game;

/// <summary>Turns a unit into a chip of one of its four spells.</summary>
public sealed class Unit_Spell_get : ChipScreen
{
    public readonly List<(Label Spell, Label Info, Label Held, SceneObject Chip)> Frames = [];
    public Label Name_text = null!, Prompt = null!;
    public SceneObject Sel_img = null!;

    int Sel_Spell_frame_num = -1;

    protected override Unit_base_dat_T? PricedKind => PickedUnit?.Kind;

    public override void Open() => Ini_Spell_get();

    /// <summary>
    /// Passes StartingKinds to the unit list as its remove_list, as the status extraction does.
    /// </summary>
    public void Ini_Spell_get() => StartOver(Unit_List.StartingKinds);

    public void Click_Spell_frame(int index)
    {
        // Without a unit the rows may still show the last one's spells, so a click on them must do
        // nothing.
        if (PickedUnit is null) return;
        Sel_Spell_frame_num = index;
        Redraw();
    }

    public void Click_Status_get_button() => Decide();

    // A chip beyond the limit would not be counted, and the unit would be gone for nothing.
    protected override bool CanWorkOn(battle_unit_dat_T unit) =>
        Sel_Spell_frame_num >= 0 && unit.spell_knd[Sel_Spell_frame_num] is not SPELL_KND.None and var spell
        && get_ITEM_SPELL_CHIP(spell, Sel_Spell_frame_num) < SpellChip_MAX;

    protected override void WorkOn(battle_unit_dat_T unit)
    {
        // Read before the unit is deleted, and used for both the stock and the picture.
        var spell = unit.spell_knd[Sel_Spell_frame_num];
        Add_Item_SpellChip(spell, Sel_Spell_frame_num);
        Delete_UNIT_ID(unit.ID);
        Performance.Extract(unit.Kind, ChipUi.SpellChip(spell, Sel_Spell_frame_num, ChipPerformance.ChipSize));
    }

    protected override void OnUnitListClosed()
    {
        // A frame picked for the last unit must not carry over, as the next unit can hold another
        // spell there.
        Sel_Spell_frame_num = -1;
        if (PickedUnit is not null)
        {
            Redraw();
            return;
        }

        // Set_Unit_Status is not run on this path, so the spell texts stay, and the prompt and
        // marker have to be hidden here.
        LetGo();
        (Prompt.Active, Sel_img.Active) = (false, false);
    }

    protected override void Set_Unit_Status(battle_unit_dat_T? unit)
    {
        Name_text.Text = unit?.custom_name ?? "";
        Prompt.Active = unit is not null;
        // Follows the rows' pitch of 100: frame 0 puts the marker at 30, frame 2 at -170. At -1 it
        // is moved too, but hidden.
        Sel_img.At(50, 30 - 100 * Sel_Spell_frame_num).Active = Sel_Spell_frame_num >= 0;
        foreach (var (frame, row) in Frames.Index())
        {
            var spell = unit?.spell_knd[frame] ?? SPELL_KND.None;
            var (filled, held) = (spell != SPELL_KND.None, get_ITEM_SPELL_CHIP(spell, frame));
            // An empty frame of a unit shows the name in the row of None, whereas with no unit the
            // label is blank.
            row.Spell.Text = unit is null ? "" : spell.Row().name;
            row.Info.Text = filled ? spell.Row().info_text : "";
            row.Held.Text = filled ? $"所持 {held}/{SpellChip_MAX}" : "";
            // Turns to the warning colour at SpellChip_MAX, the same limit at which CanWorkOn
            // refuses the extraction.
            row.Held.Color = held < SpellChip_MAX ? Theme.DarkWood : Theme.Warning;
            row.Chip.ShowChip(filled ? ChipUi.SpellChip(spell, frame, 76) : null);
        }
    }
}
