namespace Veltria.Game;

public static partial class CHAR_DATA_cafe
{
    /// <summary>One kind of staff member or customer. Speeds are in percent of normal.</summary>
    public sealed record Worker_base_T
    {
        readonly ushort move_spd, cook_spd, washing_spd;
        readonly float eat_spd;

        internal Worker_base_T(ushort move_spd = 100, ushort cook_spd = 100, ushort washing_spd = 100, float eat_spd = 1) =>
            (this.move_spd, this.cook_spd, this.washing_spd, this.eat_spd) = (move_spd, cook_spd, washing_spd, eat_spd);

        public WORKER_KND knd { get; init; }
        public string root_name { get; init; } = "NAME_LESS";
        public string file_name { get; init; } = "";
        public string ability_text { get; init; } = "能力説明";

        /// <summary>Can come to the cafe as a customer.</summary>
        public bool customer_flag { get; init; }

        /// <summary>As a customer, is one of a kind and not one of the regulars.</summary>
        public bool unique_flag { get; init; }

        // Offsets of the model and of a held dish. "Front" is for facing right or back, when the face shows.
        public Vector2 correct_Stand_Front_XY { get; init; }
        public Vector2 correct_Stand_Back_XY { get; init; }
        public Vector2 correct_Sit_Front_XY { get; init; }
        public Vector2 correct_Sit_Back_XY { get; init; }
        public Vector2 correct_Dish_XY_F { get; init; }
        public Vector2 correct_Dish_XY_B { get; init; }

        // How the picture sits in a list frame.
        public Vector2 Icon_xy { get; init; }
        public float Icon_scale { get; init; }

        public string ModelPath => $"Img/Cafe/CHAR/{file_name}/{file_name}";
        public string AnimationPath => $"{ModelPath}_anim";
        public string IconPath => $"Img/Cafe/CHAR/{file_name}/icon_{file_name}";
        public string StandPath => $"Img/Cafe/CHAR/{file_name}/stand_{file_name}";
        public string SmallStandPath => $"Img/Worker_img/{file_name}/{file_name}_stand";

        public ushort get_MOVE_SPD(int buff_LV) => (ushort)(LV_status_rate(buff_LV) * move_spd);

        public ushort get_COOK_SPD(int buff_LV) => (ushort)(LV_status_rate(buff_LV) * cook_spd);

        public ushort get_WASH_SPD(int buff_LV) => (ushort)(LV_status_rate(buff_LV) * washing_spd);

        public float get_EAT_SPD(int buff_LV) => eat_spd * LV_status_rate(buff_LV);
    }
}
