using static Veltria.Game.Ability_State;
using static Veltria.Game.Spell_State;

namespace Veltria.Game;

public static partial class CHAR_DATA_battle
{
    /// <summary>One row of the unit table.</summary>
    public sealed record Unit_base_dat_T
    {
        /// <summary>Stands in for a kind that has no pictures.</summary>
        public const string PlaceholderPath = "Img/Common/Unit_placeholder";

        /// <summary>The missing pictures already logged: a figure asks for its picture at every change of pose.</summary>
        static readonly HashSet<string> StandInsLogged = [];

        public CHAR_KND_battle Knd { get; init; }

        /// <summary>The face icon's offset in a battle banner.</summary>
        public Vector2 Icon_xy { get; init; }

        public float Icon_scale { get; init; } = 0.5f;
        public string root_name_jp { get; init; } = "参照元名前";
        public string root_name_en { get; init; } = "Root_Name";
        public string file_name { get; init; } = "FILE_NAME";

        /// <summary>Where the camera looks, from the unit's cell.</summary>
        public Vector2 look_stand { get; init; }

        public Cell grid_size { get; init; } = new(1, 1);
        public int cost { get; init; }
        public TYPE_KND type_knd { get; init; }

        /// <summary>By <see cref="OPUS_KND"/>: whether the unit appears in that work.</summary>
        public bool[] opus_knd { get; init; } = new bool[(int)OPUS_KND.num];

        public int base_MAX_HP { get; init; } = 2000;
        public int base_MAX_MP { get; init; } = 2000;
        public int base_ATK { get; init; } = 500;
        public int base_DEF { get; init; } = 500;
        public int base_S_ATK { get; init; } = 500;
        public int base_S_DEF { get; init; } = 500;
        public int base_SPD { get; init; } = 500;
        public float base_LUK { get; init; } = 5;
        public float base_CRI { get; init; } = 5;
        public float base_AVD { get; init; } = 5;
        public int base_MOV { get; init; } = 3;

        public SPELL_KND normal_attack { get; init; } = SPELL_KND.NORMAL_ATTACK;
        public Effect_base.EFFECT_KND N_Attack_Eff { get; init; } = Effect_base.EFFECT_KND.FAIRY_01_N_ATTACK;

        /// <summary>What a battle puts into each spell slot that the owned unit leaves empty.</summary>
        public SPELL_KND[] ini_spell { get; init; } = new SPELL_KND[SPELL_FLAEM_FREE_NUM];

        public SPELL_KND bom_knd { get; init; }
        public SPELL_KND flash_knd { get; init; }
        public ABILITY_KND unique_ability { get; init; }
        public PARTY_SKILL_KND party_skill { get; init; }
        public RESIST_KND[] Resist_element { get; init; } = new RESIST_KND[(int)ELEMENT_KND.num];
        public RESIST_KND[] Resist_buff { get; init; } = new RESIST_KND[(int)BUFF_KND.num];

        /// <summary>The step on which a normal attack lands.</summary>
        public int N_Attack_damage_time { get; init; } = 60;

        /// <summary>Serves as fusion material for any kind.</summary>
        public bool WJT_flag { get; init; }

        public string IconPath => PicturePath("icon");
        public string StandPath => PicturePath("stanby_none");
        public string ReadyPath => PicturePath("stanby_action");
        public string AttackPath => PicturePath("attack_01");
        public string SkillPath => PicturePath("skill_01");
        public string MoveFrontPath => PicturePath("move_front");
        public string MoveBackPath => PicturePath("move_back");
        public string LandPath => PicturePath("move_land");
        public string DamagePath => PicturePath("damage");

        public string[] PicturePaths =>
            [IconPath, StandPath, ReadyPath, AttackPath, SkillPath, MoveFrontPath, MoveBackPath, LandPath, DamagePath];

        /// <summary>
        /// What to show for one of the kind's pictures: the picture itself; for a pose that was never drawn, the kind standing by;
        /// for a kind with no pictures at all, a blank paper figure. A stand-in is logged.
        /// </summary>
        public string Shown(string path)
        {
            if (Assets.OptionalSprite(path) is not null) return path;
            var standIn = path != StandPath && Assets.OptionalSprite(StandPath) is not null ? StandPath : PlaceholderPath;
            if (StandInsLogged.Add(path))
                Log.Warning($"{root_name_en} has no picture {path}, so {standIn} stands in.");
            return standIn;
        }

        string PicturePath(string pose) => $"Img/Unit_img/{file_name}/{file_name}_{pose}";
    }
}
