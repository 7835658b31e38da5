namespace Veltria.Game;

public static partial class Spell_State
{
    /// <summary>Tries to put one of the spell's buffs on the target. A failed roll is not immunity, so it gives true.</summary>
    public static bool Spell_COMMON_BUFF(Unit A_unit, Unit R_unit, SPELL_KND knd, int buff_num, int damage, bool CRI_flag)
    {
        var spell = knd.Row();
        var buff = spell.buff_knd[buff_num];
        float level = spell.SP_val[3 * buff_num], turns = spell.SP_val[3 * buff_num + 1], chance = spell.SP_val[3 * buff_num + 2];

        if (level < 0 && R_unit.Resist_Buff(buff).IsAbsolute())
            return false;
        if (!spell.Hiting_flag)
        {
            // A unit that has just flinched holds a positive level, which shields it from flinching again.
            if (buff == BUFF_KND.WINCE && R_unit.BuffLevel(buff) > 0)
                return false;
            if (BuffChance(A_unit, R_unit, buff, chance, CRI_flag) <= Dice.Range(0, 100))
                return true;
        }
        R_unit.Set_Buff(buff, (int)level, (int)turns, damage);
        return true;
    }

    public static bool Spell_CHARGE_FLASH(Unit A_unit, Unit R_unit, SPELL_KND knd, int buff_num, int damage, bool CRI_flag)
    {
        BATTLE_DATA.FLASH_BOM_GAUGE += (int)knd.Row().SP_val[0];
        return true;
    }

    /// <summary>Wipes the target's positive buffs, all but its shield against flinching.</summary>
    public static bool Spell_PLUSE_BUFF_Cancel(Unit A_unit, Unit R_unit, SPELL_KND knd, int buff_num, int damage, bool CRI_flag)
    {
        for (var buff = BUFF_KND.None; buff < BUFF_KND.num; buff++)
            if (buff != BUFF_KND.WINCE && R_unit.BuffLevel(buff) > 0)
                R_unit.Delete_Buff(buff);
        return true;
    }

    static float BuffChance(Unit caster, Unit target, BUFF_KND buff, float chance, bool critical)
    {
        var resistance = target.Out_Resist_buff_val(buff) switch { >= Immunity => 0, 1 => 0.5f, 0 => 1, _ => 1.5f };
        return caster.LuckOver(target) * chance * resistance * (critical ? 2 : 1);
    }
}
