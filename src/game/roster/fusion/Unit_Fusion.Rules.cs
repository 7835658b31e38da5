using static Veltria.Game.Ability_State;
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game;

// What may be fused, and what comes of it.
public sealed partial class Unit_Fusion
{
    /// <summary>The base, then the materials.</summary>
    public const int Slots = 10;

    const int MostDraws = 1000;

    /// <summary>The picked units whose name, nature and spells the result takes.</summary>
    public static int Sel_name_unit_ID = NoId, Sel_nature_unit_ID = NoId, Sel_spell_unit_ID = NoId;

    /// <summary>By ability slot of the result. It holds buttons, since an ability that is offered twice may be taken twice.</summary>
    public static readonly Assem_Ability_button?[] Sel_Ability_obj = new Assem_Ability_button?[ABILITY_FREE_NUM];

    /// <summary>The abilities on offer: the inherited ones, then the rolled ones.</summary>
    public readonly List<ABILITY_KND> Ability_knd_list = [];

    /// <summary>What each material rolled.</summary>
    public readonly ABILITY_KND[] new_Ability_list = new ABILITY_KND[Slots - 1];

    int cap_LV_now, cap_LV_next, max_LV;
    RANK_KND max_rank = RANK_KND.E;

    static IEnumerable<battle_unit_dat_T> Picked => FUSION_LIST_ID.Select(UNIT_LIST_ID).OfType<battle_unit_dat_T>();

    public static void Reset_Fusion_list()
    {
        FUSION_LIST_ID.Clear();
        FUSION_LIST_ID.AddRange(Enumerable.Repeat(NoId, Slots));
    }

    /// <summary>Frees every slot whose unit cannot be fused with the base.</summary>
    public static void Fusion_list_Failsafe()
    {
        if (Unit_List.Refine_char_knd == CHAR_KND_battle.None) Reset_Fusion_list();
        for (var slot = 0; slot < FUSION_LIST_ID.Count; slot++)
            if (InSlot(slot) is not { } unit || !Unit_List.SuitsBase(unit)) FUSION_LIST_ID[slot] = NoId;
        Reflesh_button_flag = true;
    }

    /// <summary>Gives an ability's slot back, or gives it the first free one.</summary>
    public static void Sel_Ability(Assem_Ability_button button_obj)
    {
        var (held, free) = (Array.IndexOf(Sel_Ability_obj, button_obj), Array.IndexOf(Sel_Ability_obj, null));
        if (held >= 0) Sel_Ability_obj[held] = null;
        else if (free >= 0) Sel_Ability_obj[free] = button_obj;
    }

    /// <summary>Draws abilities until one may join the offer.</summary>
    public ABILITY_KND Choose_Ability(bool piece_flag)
    {
        for (var draw = 0; draw < MostDraws; draw++)
        {
            var ability = (ABILITY_KND)Dice.Range(1, (int)ABILITY_KND.num);
            if (Judge_Add_Ability_knd_list(ability, piece_flag)) return ability;
        }

        return ABILITY_KND.STATE_UP_ATK_10;
    }

    static battle_unit_dat_T? InSlot(int slot) => UNIT_LIST_ID(FUSION_LIST_ID[slot]);

    static bool IsPiece(battle_unit_dat_T unit) => unit.char_knd == CHAR_KND_battle.WJT_Piece;

    static ABILITY_KND ChosenAbility(int slot) => Sel_Ability_obj[slot]?.Ability_knd ?? ABILITY_KND.None;

    /// <summary>The result has the best level and rank of all, and their best cap plus one for each material but a piece.</summary>
    void Set_LV_MAX()
    {
        var units = Picked.ToArray();
        max_LV = units.Select(unit => unit.LV).Append(0).Max();
        max_rank = units.Select(unit => unit.rank).Append(RANK_KND.E).Max();
        cap_LV_now = units.Select(unit => unit.LV_cap).Append(0).Max();
        cap_LV_next = Math.Clamp(cap_LV_now + units.Count(unit => !IsPiece(unit)) - 1, 0, (int)UNIT_DAT_battle.LVcap_max);
        ShowResult();
    }

    bool Judge_Add_Ability_knd_list(ABILITY_KND ability_knd, bool piece_flag)
    {
        var row = Out_Abiity_dat(ability_knd);
        if (ability_knd == ABILITY_KND.None || !row.Fusion_app_flag || (piece_flag && !row.WJT_piece_flag)) return false;
        return row.Stack_flag || !Ability_knd_list.Contains(ability_knd);
    }

    void GatherAbilities()
    {
        Array.Clear(new_Ability_list);
        Ability_knd_list.Clear();
        foreach (var ability in Picked.SelectMany(unit => unit.ability_knd))
            if (Judge_Add_Ability_knd_list(ability, piece_flag: false)) Ability_knd_list.Add(ability);
        for (var slot = 1; slot < Slots; slot++)
            if (InSlot(slot) is { } material) Ability_knd_list.Add(new_Ability_list[slot - 1] = Choose_Ability(IsPiece(material)));
    }

    void ReplacePicksWithResult()
    {
        var result = Add_Unit();
        Delete_FUSION_UNIT();
        // With every ID taken, one comes free only now.
        if (result.ID == NoId) result.ID = Search_Unit_ID(result.char_knd);
    }

    battle_unit_dat_T Add_Unit()
    {
        var result = new battle_unit_dat_T(enemy_flag: false, Unit_List.Refine_char_knd)
        {
            custom_name = UNIT_LIST_ID(Sel_name_unit_ID)!.custom_name,
            LV = max_LV,
            LV_cap = cap_LV_next,
            nature = UNIT_LIST_ID(Sel_nature_unit_ID)!.nature,
            rank = max_rank,
            role_knd = ROLE_KND.ATTACKER,
            position_knd = POSITION_KND.MIDDLE,
            spell_knd = [.. UNIT_LIST_ID(Sel_spell_unit_ID)!.spell_knd],
            ability_knd = [.. Enumerable.Range(0, ABILITY_FREE_NUM).Select(ChosenAbility)],
        };
        add_UNIT_LIST(result);
        return result;
    }
}
