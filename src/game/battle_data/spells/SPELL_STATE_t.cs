namespace Veltria.Game;

public static partial class Spell_State
{
    /// <summary>What a spell does to a target besides changing its HP. False means that the target is immune.</summary>
    public delegate bool SpecialCalc(Unit A_unit, Unit R_unit, SPELL_KND knd, int buff_num, int damage, bool CRI_flag);

    /// <summary>The yes-or-no columns of the spell table.</summary>
    [Flags]
    internal enum Traits
    {
        Plain = 0, FreeAim = 1, Foes = 2, Allies = 4, WholeSide = 8, First = 16, Late = 32, Homing = 64, MaxHp = 128, Piercing = 256,
        Revives = 512, SureHit = 1024,
    }

    /// <summary>One row of the spell table.</summary>
    public sealed record SPELL_STATE_t
    {
        public required SPELL_KND knd { get; init; }
        public required string name { get; init; }
        public required string info_text { get; init; }
        public int use_mp { get; init; }

        /// <summary>Negative damages, positive heals; 0 changes no HP and shows no number.</summary>
        public float damage_rate { get; init; }

        public DAMAGE_RANGE_KND range_knd { get; init; }
        public SPELL_CLASS_KND class_knd { get; init; }
        public IReadOnlyList<ELEMENT_KND> element_knd { get; init; } = [];
        public IReadOnlyList<BUFF_KND> buff_knd { get; init; } = [];
        public IReadOnlyList<SPELL_PLAN_KND> spell_plan { get; init; } = [];
        public DEPEND_STATE depend_state { get; init; }

        /// <summary>Turns spent charging before the spell goes off.</summary>
        public int charge_time { get; init; }

        public Effect_base.EFFECT_KND eff_knd { get; init; }

        /// <summary>Steps that the action lasts at least.</summary>
        public int effect_time { get; init; }

        /// <summary>One entry a hit; the first is the step on which the first hit lands.</summary>
        public IReadOnlyList<int> damage_time { get; init; } = [];

        public IReadOnlyList<SpecialCalc> SP_Calc { get; init; } = [];

        /// <summary>The parameters of <see cref="SP_Calc"/>. A buff takes three: level, turns, chance in percent.</summary>
        public IReadOnlyList<float> SP_val { get; init; } = [];

        /// <summary>The share of incoming damage removed while this spell is held up as a flash bomb.</summary>
        public float regist_damage_rate { get; init; }

        internal Traits Traits { get; init; }

        /// <summary>The player picks the base cell freely.</summary>
        public bool free_range_flag => Traits.HasFlag(Traits.FreeAim);

        public bool e_target_flag => Traits.HasFlag(Traits.Foes);
        public bool f_target_flag => Traits.HasFlag(Traits.Allies);

        /// <summary>Hits every unit of the affected sides, whatever the shape.</summary>
        public bool ALL_RANGE_flag => Traits.HasFlag(Traits.WholeSide);

        public bool first_attack_flag => Traits.HasFlag(Traits.First);
        public bool late_attack_flag => Traits.HasFlag(Traits.Late);

        /// <summary>Follows its target to wherever it stands when the spell is played.</summary>
        public bool horming_flag => Traits.HasFlag(Traits.Homing);

        /// <summary>Changes the target's HP ceiling instead of its HP.</summary>
        public bool MAX_flag => Traits.HasFlag(Traits.MaxHp);

        /// <summary>The target's defence counts as 0.</summary>
        public bool AP_flag => Traits.HasFlag(Traits.Piercing);

        public bool Revival_flag => Traits.HasFlag(Traits.Revives);

        /// <summary>Cannot be avoided, and its buffs skip the chance roll.</summary>
        public bool Hiting_flag => Traits.HasFlag(Traits.SureHit);

        public Damage_range_t Shape => Out_damage_range_dat(range_knd);

        /// <summary>The picture of the spell's class; null for a spell without one.</summary>
        public string? ClassIconPath => class_knd == SPELL_CLASS_KND.None ? null : $"Img/Battle/Action_Button/{class_knd}_icon";
    }
}
