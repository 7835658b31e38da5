namespace Veltria.Game;

public static partial class CHAR_DATA_cafe
{
    /// <summary>A staff member the player owns. The fields are saved under these names, in this order.</summary>
    public sealed class WORKER_DAT_T
    {
        public string custom_name = "";
        public WORKER_KND knd = WORKER_KND.DRAVELLE_QZ;
        public int ID = -1;
        public int LV = 1;
        public int LV_cap = (int)WORKER_enum.LVcap_ini;
        public int exp;
        public bool Lock_flag;

        /// <summary>A blank record for a save file to fill. It takes no ID; what the file leaves out keeps the start value.</summary>
        public WORKER_DAT_T()
        {
        }

        /// <summary>A new member with the lowest free ID. Add it to the staff list before making the next.</summary>
        public WORKER_DAT_T(WORKER_KND server_knd)
        {
            knd = server_knd;
            if (server_knd is not (WORKER_KND.None or WORKER_KND.Num))
                custom_name = server_knd.Row().root_name;
            ID = SAVE_DAT_scr.Search_Worker_ID(server_knd);
        }
    }
}
