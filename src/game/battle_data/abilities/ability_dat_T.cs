using static Veltria.Game.Spell_State;

namespace Veltria.Game;

public static partial class Ability_State
{
    /// <summary>One row of the ability table.</summary>
    public sealed record ability_dat_T(ABILITY_KND knd, string name = "NAME_LESS")
    {
        /// <summary>By group: a stat factor, resistance levels, a damage factor, an opening buff's level, or cells of movement.</summary>
        public float val { get; init; }

        /// <summary>The turns of an opening buff.</summary>
        public float val_02 { get; init; }

        public BUFF_KND status_knd { get; init; }
        public ELEMENT_KND element_knd { get; init; }
        public BUFF_KND buff_knd { get; init; }
        public SPELL_CLASS_KND spell_class_knd { get; init; }

        /// <summary>Announces itself when a battle opens.</summary>
        public bool start_flag { get; init; }

        /// <summary>Puts <see cref="buff_knd"/> on its unit when a battle opens.</summary>
        public bool sakigake_flag { get; init; }

        public bool attack_flag { get; init; }
        public bool damage_up_flag { get; init; }
        public bool defence_flag { get; init; }
        public bool damage_down_flag { get; init; }

        /// <summary>Fusion may grant it.</summary>
        public bool Fusion_app_flag { get; init; } = true;

        /// <summary>A unit may hold it more than once.</summary>
        public bool Stack_flag { get; init; } = true;

        /// <summary>Fusion with a WJT piece may grant it.</summary>
        public bool WJT_piece_flag { get; init; } = true;

        public bool Matches(SPELL_KND knd)
        {
            var spell = knd.Row();
            return spell.class_knd == spell_class_knd || spell.element_knd.Contains(element_knd) || spell.buff_knd.Contains(buff_knd);
        }
    }
}
