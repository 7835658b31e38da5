namespace Veltria.Game;

/// <summary>The people of the cafe, staff and customers alike, and how staff level up.</summary>
public static partial class CHAR_DATA_cafe
{
    /// <summary>Stored in the save files by number.</summary>
    public enum WORKER_KND
    {
        None, DRAVELLE_QZ, ILVESSA_QZ, OMBRISK_QZ, ZUBRIN_QZ, TESSUN_QZ, VORNIK_QZ, BRISENDE_QZ, QUILLON_QZ, TEST_MOB_01,
        TEST_MOB_02, TEST_MOB_03, MOB_DRAVELLE, MOB_ILVESSA, Num,
    }

    public enum CHAR_ANIM_KND { STANBY, WALK, CARRY, ACTION, SIT, EAT, num }

    /// <summary>The level cap of a new member, and the highest it can be raised to.</summary>
    public enum WORKER_enum { LVcap_ini = 9, LVcap_max = 99 }

    public static Worker_base_T? Out_Worker_base_dat(WORKER_KND c_knd) => KindTable.RowAt(Worker_base_dat, (int)c_knd);

    public static WORKER_KND WORKER_KND_toString(string name)
    {
        if (!KindTable.TryParse(name, out WORKER_KND kind))
            Log.Info($"無効なユニット名です({name})");
        return kind;
    }

    /// <summary>Hires the two members that every new player starts with, and puts them in the team.</summary>
    public static void Set_First_server()
    {
        foreach (var (slot, kind) in new[] { WORKER_KND.DRAVELLE_QZ, WORKER_KND.ILVESSA_QZ }.Index())
        {
            var member = new WORKER_DAT_T(kind);
            SAVE_DAT_scr.WORKER_LIST.Add(member);
            SAVE_DAT_scr.WORKER_CHEAM_LIST[slot].ID = member.ID;
        }
    }

    /// <summary>0.8 at level 1, 1 at level 9 and 2 at level 99.</summary>
    public static float LV_status_rate(int lv) => lv < 10 ? 0.8f + 0.025f * (lv - 1) : 1 + 0.011111111f * (lv - 9);

    /// <summary>Grows with the square of the level, and stops at the largest int for levels that no member reaches.</summary>
    public static int Need_LVup_exp(int LV) => LV < 1 ? 0 : (int)Math.Min(int.MaxValue, 500.0 * LV * (LV + 1.0));

    /// <summary>Adds experience; true when a level was gained. Experience gained at the level cap is dropped.</summary>
    public static bool Get_EXP(WORKER_DAT_T server_dat, int amount)
    {
        var levelBefore = server_dat.LV;
        server_dat.exp += amount;
        while (server_dat.LV < server_dat.LV_cap && server_dat.exp >= Need_LVup_exp(server_dat.LV))
            server_dat.exp -= Need_LVup_exp(server_dat.LV++);
        if (server_dat.LV >= server_dat.LV_cap)
            server_dat.exp = 0;
        return server_dat.LV > levelBefore;
    }
}
