namespace Veltria.Game;

public static partial class ITEM_DATA
{
    /// <summary>One kind of item; furniture, floors and walls build on it.</summary>
    public class ITEM_knd_dat_T
    {
        public string name { get; init; } = "";
        public string file_name { get; init; } = "";
        public ITEM_KND Knd { get; init; }
        public string info_text { get; init; } = NoDescription;
        public float Icon_scale { get; init; } = 1;
        public ITEM_CATEGORY category { get; init; } = ITEM_CATEGORY.NORMAL;

        /// <summary>The most the player may hold. The shop can raise the limit of rare tickets.</summary>
        public ushort limit_num { get => Knd == ITEM_KND.GACHA_TICKET_RARE ? SAVE_DAT_scr.RARE_TICKET_MAX : field; init; } = 99;

        /// <summary>Marks empty and test rows, which are never offered to the player.</summary>
        public bool debug_flag { get; init; }

        /// <summary>The picture that stands for the row in lists.</summary>
        public virtual string PicturePath => $"Img/Item/{file_name}";

        /// <summary>Null for the empty row.</summary>
        public Sprite? Picture => file_name == "" ? null : Assets.Sprite(PicturePath);
    }
}
