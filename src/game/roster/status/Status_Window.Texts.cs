/*
 * Writes a unit's data into the window's labels and pictures. Units from the roster and from a
 * battle are both turned into a UnitView first, so Set_State_text and the methods it calls need
 * only one path. It stores the view and then fills the profile, stats, skills, controls and
 * resistances, most of which read that shared field. The spell description is filled separately,
 * when a spell is pressed.
 */
using static Veltria.Game.Ability_State;
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.Spell_State;

namespace Veltria.Game;

public sealed partial class Status_Window
{
    const string Blank = "－";

    public Picture Ground = null!;
    public Label RANK = null!, LV = null!, COST = null!, ROOT = null!, TYPE = null!, NATURE = null!, SIZE = null!;
    public Label STATUS_NAME = null!, OPUS_TITLE = null!, BOM = null!, FLASH = null!, PARTY_SKILL = null!;
    /// <summary>
    /// The lengths are fixed here and the layout fills the entries, so the indices must mean the
    /// same on both sides: UnitStat.All gives the order of STATUS.
    /// </summary>
    public readonly Label[] STATUS = new Label[UnitStat.All.Length], ABILITY_TEXT = new Label[ABILITY_NUM];
    public readonly Button[] SPELL = new Button[SPELL_FLAEM_NUM];
    public readonly Dictionary<ELEMENT_KND, Figure> ELEMENT_RESIST_01 = [];
    public readonly Dictionary<BUFF_KND, Figure> BUFF_RESIST_01 = [], BUFF_RESIST_02 = [];

    public SceneObject EQUIP_ABILITY_FRAME = null!, Spell_info = null!;
    public Label Spell_info_name = null!, Spell_info_text = null!, Spell_info_element = null!, Spell_info_class = null!;
    public Label Spell_info_buff = null!, Spell_info_range = null!;

    /// <summary>
    /// The slot picked last, or -1 for none.
    /// </summary>
    int push_spell_num = -1;

    public void Push_down_spell_info(int spell_num)
    {
        // An empty slot has nothing to describe, so the press leaves the pop-up and the picked
        // slot as they are.
        if (view.view_unit_spell_knd[spell_num] == SPELL_KND.None) return;
        // Pressing the picked slot again turns it into -1, which leaves the pop-up hidden; another
        // slot replaces it and shows its own text.
        push_spell_num = spell_num == push_spell_num ? -1 : spell_num;
        Spell_info.Active = false;
        if (push_spell_num >= 0) Set_Spell_info(view.view_unit_spell_knd[spell_num].Row());
    }

    public void Push_Spell_info_Cancel() => Spell_info.Active = false;

    /// <summary>
    /// The ID must belong to a unit in the roster, as the result is used without a null check.
    /// </summary>
    void Set_View_Unit_etc(int unit_id, bool friend_flag) => Set_State_text(UnitView.Of(SAVE_DAT_scr.UNIT_LIST_ID(unit_id)!, friend_flag));

    void Set_View_Unit_battle(Unit unit_dat) => Set_State_text(UnitView.Of(unit_dat));

    void Set_State_text(UnitView unit)
    {
        // Has to come first, since the methods below read the view and would otherwise show the
        // previous unit.
        view = unit;
        var kind = Out_Unit_base_dat(unit.view_unit_knd);
        ShowProfile(kind);
        ShowStats();
        ShowSkills(kind);
        ShowControls();
        ClosePopUps();
        ShowResists();
    }

    void ShowResists()
    {
        foreach (var (element, row) in ELEMENT_RESIST_01) ShowResist(row, ELEMENT_NAME(element), view.view_unit_resist_element(element));
        foreach (var (buff, row) in BUFF_RESIST_01.Concat(BUFF_RESIST_02))
            ShowResist(row, BUFF_NAME(buff), view.view_unit_resist_buff(buff));
    }

    void ShowProfile(Unit_base_dat_T kind)
    {
        Unit_img.ShowStanding(kind, 2);
        Ground.Color = view.view_unit_rank.Ground();
        RANK.Text = $"{view.view_unit_rank}";
        // Level 7 with a cap of 40 reads LV07(40); a unit without a cap reads LV007.
        LV.Text = view.view_unit_LV_cap == UnitView.NoCap
            ? $"LV{view.view_unit_LV:D3}" : $"LV{view.view_unit_LV:D2}({view.view_unit_LV_cap:D2})";
        COST.Text = $"コスト:{kind.cost:D3}";
        ROOT.Text = kind.root_name_jp;
        TYPE.Text = TYPE_NAME(kind.type_knd) ?? Blank;
        NATURE.Text = NATURE_NAME(view.view_unit_nature) ?? Blank;
        SIZE.Text = $"{kind.grid_size.x}×{kind.grid_size.y}";
        // The list holds one flag for each work, and a flag's position is its OPUS_KND value:
        // flags set at 0 and 2 give the names of values 0 and 2, one on each line. With no flag
        // set, the dash is shown.
        var works = kind.opus_knd.Index().Where(work => work.Item).Select(work => OPUS_NAME((OPUS_KND)work.Index));
        OPUS_TITLE.Text = string.Join('\n', works.DefaultIfEmpty(Blank));
    }

    void ShowStats()
    {
        STATUS_NAME.Text = $"ステータス[{Out_Unit_base_dat(view.view_status_knd).root_name_jp}]";
        foreach (var (i, (full, bare)) in view.Stats.Index())
        {
            // The value shown is the full one, followed by its difference from the bare one: 120
            // over 100 adds a red (+20), and 90 over 100 a blue (-10), whose minus comes from the
            // number itself. Equal values add nothing.
            STATUS[i].Text = UnitStat.All[i].Format(full) + (full - bare) switch
            {
                > 0 and var bonus => $"<color=#dc0000> (+{bonus:G7})</color>",
                < 0 and var penalty => $"<color=#0000dc> ({penalty:G7})</color>",
                _ => "",
            };
        }
    }

    void ShowSkills(Unit_base_dat_T kind)
    {
        foreach (var (slot, spell) in view.view_unit_spell_knd.Index()) SPELL[slot].Caption!.Text = spell.Row().name;
        foreach (var (slot, ability) in view.view_unit_ability_knd.Index()) ABILITY_TEXT[slot].Text = Out_Abiity_name(ability);
        // The parent is the whole row, so the name and its ON/OFF switch disappear together when
        // the last slot is empty.
        SPELL[^1].Object.Parent!.Active = view.view_unit_spell_knd[^1] != SPELL_KND.None;
        EQUIP_ABILITY_FRAME.Active = view.view_unit_ability_knd[^1] != ABILITY_KND.None;
        (BOM.Text, FLASH.Text) = (kind.bom_knd.Row().name, kind.flash_knd.Row().name);
        PARTY_SKILL.Text = Party_skill_name(kind.party_skill) ?? "";
    }

    // No one ground suits every colour: the two dark words go on paper, the others on slate.
    static void ShowResist(Figure row, string? name, int value)
    {
        // The order of the arms counts: the named kinds are tried first, then any other negative
        // value is a weakness, and what no arm has claimed ends as 無効.
        var (word, color, onPaper) = (RESIST_KND)value switch
        {
            RESIST_KND.NORMAL => ("通常", "#dcdcdc", false),
            RESIST_KND.PERFECT_NO_EFFECT => ("完全無効", "#00dcdc", false),
            RESIST_KND.ABSORPTION => ("吸収", "#00dc00", false),
            RESIST_KND.REFLECTION => ("反射", "#dc00dc", false),
            < 0 => ("弱点", "#dc0000", true),
            RESIST_KND.RESIST => ("耐性", "#0000dc", true),
            _ => ("無効", "#dcdc00", false),
        };
        // For words not on paper, a value of exactly 0 gets the lighter slate and the others the
        // darker one, so special resistances stand out from the ordinary rows.
        row.Text = $"{name}：<color={color}>{word}</color>";
        (row.Object.Get<Picture>().Color, row.Label.Color) =
            onPaper ? (Theme.Paper, Theme.Ink) : (Color.Hex(value == 0 ? 0x453F4Au : 0x0C0A10u), Theme.Paper);
    }

    void Set_Spell_info(SPELL_STATE_t spell)
    {
        (Spell_info_name.Text, Spell_info_text.Text) = (spell.name, spell.info_text);
        Spell_info_element.Text = $"属性：{Listed(spell.element_knd.Select(ELEMENT_NAME))}";
        Spell_info_class.Text = $"系統：{SPELL_CLASS_NAME(spell.class_knd)}";
        Spell_info_buff.Text = $"バフ：{Listed(spell.buff_knd.Select(BUFF_NAME))}";
        Spell_info_range.Text = $"範囲：{(spell.ALL_RANGE_flag ? "全体" : spell.Shape.name)}";
        // Shown only after the texts are set, so the pop-up does not open with the previous spell.
        Spell_info.Active = true;

        // The fallback word appears only when the spell lists no kinds at all; a kind without a
        // name leaves an empty place between the commas.
        static string Listed(IEnumerable<string?> names) => string.Join(',', names.DefaultIfEmpty("なし"));
    }
}
